namespace Heartwood.Game.Turning;

/// <summary>An authoring aid: a profile drawn as cubic Bézier curves through at least two points.</summary>
[Dormant("An aid for drawing lathe patterns, which the content writes as tables.")]
public sealed class Path(params PointNode[] nodes)
{
    /// <param name="along">0 at the first point, 1 at the second, and so on.</param>
    public Vector2 Evaluate(float along)
    {
        var index = Math.Clamp((int)along, 0, nodes.Length - 2);
        var (from, to, t) = (nodes[index], nodes[index + 1], Maths.Clamp01(along - index));
        var rest = 1 - t;
        return rest * rest * (rest * from.position + 3 * t * from.controlA)
            + t * t * (3 * rest * to.controlB + t * to.position);
    }
}

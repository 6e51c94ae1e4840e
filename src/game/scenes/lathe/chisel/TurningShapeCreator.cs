namespace Heartwood.Game;

/// <summary>An authoring aid: the outline of a blade with a semicircular end.</summary>
public sealed record TurningShapeCreator(int segment, float width, float height, Vector2 offset = default)
{
    public Vector2[] Outline() =>
        [.. Enumerable.Range(0, segment + 1).Select(OnArc), new(-width / 2, 0), new(width / 2, 0)];

    Vector2 OnArc(int step)
    {
        var angle = 180 / segment * step;
        return offset + new Vector2(0, height) + width / 2 * new Vector2(Maths.Cos(angle), Maths.Sin(angle));
    }
}

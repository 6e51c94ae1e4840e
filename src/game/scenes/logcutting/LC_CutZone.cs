namespace Heartwood.Game;

/// <summary>A mark on the log, which changes as the saw comes near.</summary>
public sealed class LC_CutZone : Component
{
    float lastV = -1;

    public required Gradient ColorGrad { get; init; }
    public required Curve ScaleGrad { get; init; }

    /// <param name="v">0 with the saw on the mark, 1 with it far away.</param>
    public void SetValue(float v)
    {
        if (v == lastV)
            return;

        lastV = v;
        Node.Require<Renderer>().Tint = ColorGrad.Evaluate(v);
        Node.LocalScale = Node.LocalScale with { Y = ScaleGrad.Evaluate(v) };
    }
}

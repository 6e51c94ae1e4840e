namespace Heartwood.Engine;

/// <summary>A line through given points.</summary>
public sealed class LineRenderer : RibbonRenderer
{
    /// <summary>In world space. They may be changed in place.</summary>
    public Vector3[] Points { get; set; } = new Vector3[2];

    protected override ReadOnlySpan<Vector3> Path => Points;
}

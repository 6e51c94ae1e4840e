namespace Heartwood.Engine;

/// <summary>A two-way road through points in the world. Roads join where they share a point.</summary>
public sealed class Road(params Vector3[] points)
{
    public IReadOnlyList<Vector3> Points { get; } = points;

    /// <summary>Asked at every scan of the graph; a road without it is always open.</summary>
    public Func<bool>? IsOpen { get; init; }
}

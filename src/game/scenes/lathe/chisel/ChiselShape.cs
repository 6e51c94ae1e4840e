namespace Heartwood.Game;

/// <summary>A chisel's outline around its position: convex and counter-clockwise.</summary>
public sealed class ChiselShape : Component
{
    public required Vector2[] points { get; init; }
    public Vector2 offset { get; init; }
}

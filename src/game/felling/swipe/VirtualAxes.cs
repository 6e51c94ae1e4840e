namespace Heartwood.Game;

/// <summary>The steering that a drag with the secondary button gives the scene's camera in this frame.</summary>
public static class VirtualAxes
{
    static readonly PerLaunch<Vector2> axes = new();

    public static float Horizontal => axes.Value.X;
    public static float Vertical => axes.Value.Y;

    internal static void Set(Vector2 value) => axes.Value = value;
}

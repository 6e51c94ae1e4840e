namespace Heartwood.Game;

/// <summary>Where scenes ask for a jolt at a moment of impact.</summary>
public static class VibrationTool
{
    /// <summary>A desktop has nothing to shake, so this has no effect.</summary>
    public static void Vibrate(long milliseconds, int amplitude = -1, bool cancel = false) { }
}

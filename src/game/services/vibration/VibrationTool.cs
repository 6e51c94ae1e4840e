namespace Heartwood.Game;

/// <summary>Where scenes ask for a jolt at a moment of impact.</summary>
public static class VibrationTool
{
    public static void Vibrate(long milliseconds, int amplitude = -1, bool cancel = false) =>
        Platform.Current.Vibrator?.Vibrate(milliseconds, amplitude, cancel);
}

namespace Heartwood.Game;

/// <summary>The release of the tools that throw whatever was swiped, without first testing it against the wood.</summary>
static class SwipeThrows
{
    /// <summary>The path to fly, if the gesture gives one. A swipe is heard, and the stroke made of a tap is drawn.</summary>
    public static IReadOnlyList<Vector3>? Throw(
        this SwipeRecorder swipe,
        Gesture gesture,
        UILineDrawer? line,
        int leastPoints = 2
    )
    {
        if (gesture == Gesture.Tap && swipe.StrokeForTap() is var (from, to))
        {
            line?.DrawLine(from, to);
            return [from, to];
        }

        if (gesture != Gesture.Swipe || swipe.Traj.Count < leastPoints)
            return null;

        SoundsManager.CreateSoundOnCamera("main:axe_swing");
        return swipe.Traj;
    }
}

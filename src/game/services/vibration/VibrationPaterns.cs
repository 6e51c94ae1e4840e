namespace Heartwood.Game;

/// <summary>Plays named vibration patterns, one at a time.</summary>
public sealed class VibrationPaterns : Component
{
    public static VibrationPaterns? Instance => Singleton<VibrationPaterns>.Found;

    public required IReadOnlyList<VibrationPatern> Paterns { get; init; }

    /// <summary>The name is matched in any letter case; an unknown one changes nothing.</summary>
    public static void StartVibration(string paternName)
    {
        if (
            Instance is not { } player
            || player.Paterns.FirstOrDefault(patern =>
                patern.Name.Equals(paternName, StringComparison.OrdinalIgnoreCase)
            )
                is not { } found
        )
            return;

        player.StopRoutines();
        player.Run(Play(found));
    }

    static IEnumerator<Wait> Play(VibrationPatern patern)
    {
        yield return Wait.NextFrame;
        foreach (var step in patern.Patern)
        {
            if (step.Vibrate)
                VibrationTool.Vibrate((long)(step.Length * 1000), step.Power);
            yield return Wait.Seconds(step.Vibrate ? step.Length : 0);
        }
    }
}

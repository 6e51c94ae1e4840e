namespace Heartwood.Game;

/// <summary>Plays named vibration patterns, one at a time.</summary>
[Dormant("A desktop has nothing to vibrate.")]
public sealed class VibrationPaterns : Component
{
    public static VibrationPaterns? Instance => Singleton<VibrationPaterns>.Found;

    public required IReadOnlyList<VibrationPatern> Paterns { get; init; }

    /// <summary>The name is matched in any letter case; an unknown one changes nothing.</summary>
    public static void StartVibration(string paternName) => Instance?.Start(paternName);

    void Start(string name)
    {
        var patern = Paterns.FirstOrDefault(known => known.Name.Equals(name, StringComparison.OrdinalIgnoreCase));
        if (patern is null)
            return;

        StopRoutines();
        Run(Play(patern));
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

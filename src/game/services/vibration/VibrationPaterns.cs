namespace Heartwood.Game;

/// <summary>Plays named vibration patterns, one at a time, a step after another as each step's time runs out.</summary>
[Dormant("A desktop has nothing to vibrate.")]
public sealed class VibrationPaterns : Component
{
    const int Idle = -1;

    /// <summary>The running pattern's index in <see cref="Paterns"/>, or negative.</summary>
    int currPatern = Idle;

    /// <summary>The running step's index in its pattern.</summary>
    int currI = Idle;

    /// <summary>The seconds left to the running step; below 0 the next frame moves on.</summary>
    float stepTimer;

    public static VibrationPaterns? Instance => Singleton<VibrationPaterns>.Found;

    public required IReadOnlyList<VibrationPatern> Paterns { get; init; }

    /// <summary>The name is matched in any letter case; an unknown one changes nothing.</summary>
    public static void StartVibration(string paternName) => Instance?.Start(paternName);

    void Start(string name)
    {
        for (var i = 0; i < Paterns.Count; i++)
            if (Paterns[i].Name.Equals(name, StringComparison.OrdinalIgnoreCase))
            {
                (currPatern, currI, stepTimer) = (i, Idle, 0);
                return;
            }
    }

    protected override void OnUpdate()
    {
        if (currPatern < 0 || (stepTimer -= Time.Delta) >= 0)
            return;

        var steps = Paterns[currPatern].Patern;
        if (++currI >= steps.Count)
        {
            (currPatern, currI) = (Idle, Idle);
            return;
        }

        // A step that does not vibrate leaves the timer below 0, so that the next frame takes the step after it.
        if (steps[currI] is { Vibrate: true } step)
        {
            stepTimer = step.Length;
            VibrationTool.Vibrate((long)(step.Length * 1000), step.Power);
        }
    }
}

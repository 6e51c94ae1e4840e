namespace Heartwood.Game;

/// <summary>A marker that points something out as a level opens, and then goes.</summary>
public sealed class MaterialAlphaPulse : Component
{
    public const string FadeTrigger = "Fade";

    const float ShownSeconds = 2;

    /// <summary>Every marker that has woken and is not destroyed, hidden ones too.</summary>
    static readonly PerLaunch<List<MaterialAlphaPulse>> objects = new(static () => []);

    public static void PulseOff()
    {
        foreach (var marker in objects.Value)
            marker.Fade();
    }

    protected override void OnWake() => objects.Value.Add(this);

    protected override void OnStart() => After(Wait.Seconds(ShownSeconds), Fade);

    protected override void OnDestroy() => objects.Value.Remove(this);

    void Fade()
    {
        if (Get<Animator>() is { } animator)
            animator.SetTrigger(FadeTrigger);
        else
            Node.Active = false;
    }
}

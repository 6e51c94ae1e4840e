namespace Heartwood.Game;

/// <summary>A marker that points something out as a level opens, and then goes.</summary>
public sealed class MaterialAlphaPulse : Component
{
    public const string FadeTrigger = "Fade";

    const float ShownSeconds = 2;

    public static void PulseOff()
    {
        foreach (var marker in Scene.FindAll<MaterialAlphaPulse>())
            marker.Fade();
    }

    protected override void OnStart() => After(Wait.Seconds(ShownSeconds), Fade);

    void Fade()
    {
        if (Get<Animator>() is { } animator)
            animator.SetTrigger(FadeTrigger);
        else
            Node.Active = false;
        Destroy();
    }
}

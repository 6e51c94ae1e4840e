namespace Heartwood.Game;

/// <summary>A finger that invites each shot, unless the timing bar's own hint is doing so.</summary>
public sealed class StackLogsFingerShower : Component
{
    const float DelaySeconds = 1;

    public required Node tutorialFinger { get; init; }
    public required Node eachLogFinger { get; init; }

    public void Show() => After(Wait.Seconds(DelaySeconds), () => eachLogFinger.Active = !tutorialFinger.ActiveInScene);

    protected override void OnStart() => Show();

    protected override void OnUpdate()
    {
        if (Ui.IsPointerDown)
            eachLogFinger.Active = false;
    }
}

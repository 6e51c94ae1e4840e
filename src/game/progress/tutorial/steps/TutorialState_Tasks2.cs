namespace Heartwood.Game;

/// <summary>Leads to the first gift, and then out of the achievements window.</summary>
public sealed class TutorialState_Tasks2 : TutorialState
{
    /// <summary>Points at the gift. The achievements window shows it.</summary>
    public required Node tutorHelp2 { get; init; }

    /// <summary>Points at the way out, once a gift has been clicked.</summary>
    public required Node tutorHelp3 { get; init; }
    public required RectNode scrollRectContainer { get; init; }

    public override void Show()
    {
        base.Show();
        LockAllButTasks();
        if (Hub.achievementsWindow.Node.Active)
            Hub.achievementsWindow.Open();
    }

    public override void Hide()
    {
        Hub.bottomNavigation.UpdateLevelInfo();
        tutorHelp2.Active = tutorHelp3.Active = false;
        base.Hide();
    }

    protected override void OnUpdate() => PinToTop(scrollRectContainer);
}

namespace Heartwood.Game;

/// <summary>Leads to the first achievement's reward.</summary>
public sealed class TutorialState_Tasks : TutorialState
{
    const float LockDelay = 1;

    public required ScrollView tasksScrollRect { get; init; }

    /// <summary>Points at the reward. The achievements window shows it.</summary>
    public required Node tutorHelp1 { get; init; }

    public override void Show()
    {
        base.Show();
        After(Wait.Seconds(LockDelay), LockAllButTasks);
    }

    public override void Hide()
    {
        Hub.bottomNavigation.UpdateLevelInfo();
        tasksScrollRect.Interactable = true;
        tutorHelp1.Active = false;
        base.Hide();
    }

    protected override void OnUpdate() => PinToTop(tasksScrollRect.Content);
}

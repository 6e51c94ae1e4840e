namespace Heartwood.Game;

/// <summary>
/// Leads to the first achievement's reward. A game whose first tree was skipped has none to collect, and then the step
/// is passed over rather than locking the player in front of it; that is judged once the map has drawn up its tasks,
/// which a relaunch does only after the step has begun.
/// </summary>
public sealed class TutorialState_Tasks : TutorialState
{
    const float LockDelay = 1;

    public required ScrollView tasksScrollRect { get; init; }

    /// <summary>Points at the reward. The achievements window shows it.</summary>
    public required Node tutorHelp1 { get; init; }

    public override void Show()
    {
        base.Show();
        Run(LeadToPay());
    }

    IEnumerator<Wait> LeadToPay()
    {
        yield return Wait.Seconds(LockDelay);
        while (MapManager.Instance is { IsUp: false })
            yield return Wait.EndOfFrame;
        if (Hub.achievementsWindow.PayWaits)
            LockAllButTasks();
        else if (manager.currentState == this)
            manager.NextState();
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

namespace Heartwood.Game;

/// <summary>The step of a new game, which lasts until its first tree is down.</summary>
public sealed class FirstEnter : TutorialState
{
    const float LockDelay = 0.5f;

    public override void Show()
    {
        base.Show();
        // The timer runs on the service, and locks the tabs of whatever map is up by then.
        GameManager.Current.StartTimer(LockDelay, () => UI_Map_MainManager.Instance?.bottomNavigation.LockAll());
    }

    public override void Hide()
    {
        Hub.bottomNavigation.UpdateLevelInfo();
        base.Hide();
    }
}

namespace Heartwood.Game;

/// <summary>The step of a new game, which lasts until its first tree is down.</summary>
public sealed class FirstEnter : TutorialState
{
    const float LockDelay = 0.5f;

    public override void Show()
    {
        base.Show();
        After(Wait.Seconds(LockDelay), Hub.bottomNavigation.LockAll);
    }

    public override void Hide()
    {
        Hub.bottomNavigation.UpdateLevelInfo();
        base.Hide();
    }
}

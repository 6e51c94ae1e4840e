namespace Heartwood.Game;

/// <summary>Keeps the shop locked until a level-up reaches the third level.</summary>
public sealed class TutorialState_AwaitLevel3 : TutorialState
{
    public override void Show()
    {
        base.Show();
        LockAllButTasks();
    }

    public override void Hide()
    {
        Hub.bottomNavigation.UpdateLevelInfo();
        base.Hide();
    }
}

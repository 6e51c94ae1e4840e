namespace Heartwood.Game;

/// <summary>Has a quest's reward taken.</summary>
public sealed class TutorialState_TakeReward : ToolBoxState
{
    public override void Show()
    {
        base.Show();
        EmptyCells();
    }
}

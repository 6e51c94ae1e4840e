/*
 * Runs the base step and empties the cells, with no focus or widget call of its own.
 */
namespace Heartwood.Game;

/// <summary>Has a quest's reward taken.</summary>
[Dormant("A step of the toolbox tutorial; the game teaches with the steps of its Wisconsin tutorial.")]
public sealed class TutorialState_TakeReward : ToolBoxState
{
    public override void Show()
    {
        base.Show();
        EmptyCells();
    }
}

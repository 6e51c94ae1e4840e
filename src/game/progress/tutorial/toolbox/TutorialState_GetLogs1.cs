/*
 * Runs the base step, then leaves the cells and focus to the inherited ShowFirstLogs.
 */
namespace Heartwood.Game;

/// <summary>Has the first cell's trees hauled.</summary>
[Dormant("A step of the toolbox tutorial; the game teaches with the steps of its Wisconsin tutorial.")]
public sealed class TutorialState_GetLogs1 : ToolBoxState
{
    public override void Show()
    {
        base.Show();
        ShowFirstLogs();
    }
}

/*
 * Runs the base step, opens the third cell as bought beside the first with its level, and focuses
 * the third.
 */
namespace Heartwood.Game;

/// <summary>Has the third cell's trees hauled.</summary>
[Dormant("A step of the toolbox tutorial; the game teaches with the steps of its Wisconsin tutorial.")]
public sealed class TutorialState_GetLogs3 : ToolBoxState
{
    public override void Show()
    {
        base.Show();
        OpenCells(Opened.WithLevel, Opened.Empty, Opened.Bought);
        FocusCell(3);
    }
}

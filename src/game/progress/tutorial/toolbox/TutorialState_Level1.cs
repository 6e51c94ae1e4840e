/*
 * Runs the base step and focuses the first cell, the only one opened as bought; the arguments
 * follow cell order.
 */
namespace Heartwood.Game;

/// <summary>Gives the player the first logging cell.</summary>
[Dormant("A step of the toolbox tutorial; the game teaches with the steps of its Wisconsin tutorial.")]
public sealed class TutorialState_Level1 : ToolBoxState
{
    public override void Show()
    {
        base.Show();
        OpenCells(Opened.Bought, Opened.Empty, Opened.Empty);
        FocusCell(1);
    }
}

/*
 * Runs the base step, opens the second cell as bought with the first and third empty, then focuses
 * the second.
 */
namespace Heartwood.Game;

/// <summary>Gives the player the second logging cell.</summary>
[Dormant("A step of the toolbox tutorial; the game teaches with the steps of its Wisconsin tutorial.")]
public sealed class TutorialState_Level2 : ToolBoxState
{
    public override void Show()
    {
        base.Show();
        OpenCells(Opened.Empty, Opened.Bought, Opened.Empty);
        FocusCell(2);
    }
}

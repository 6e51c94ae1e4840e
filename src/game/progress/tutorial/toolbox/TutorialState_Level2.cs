namespace Heartwood.Game;

/// <summary>Gives the player the second logging cell.</summary>
public sealed class TutorialState_Level2 : ToolBoxState
{
    public override void Show()
    {
        base.Show();
        OpenCells(Opened.Empty, Opened.Bought, Opened.Empty);
        FocusCell(2);
    }
}

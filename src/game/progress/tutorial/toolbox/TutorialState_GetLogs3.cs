namespace Heartwood.Game;

/// <summary>Has the third cell's trees hauled.</summary>
public sealed class TutorialState_GetLogs3 : ToolBoxState
{
    public override void Show()
    {
        base.Show();
        OpenCells(Opened.WithLevel, Opened.Empty, Opened.Bought);
        FocusCell(3);
    }
}

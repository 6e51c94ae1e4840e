namespace Heartwood.Game;

/// <summary>Has the first cell's trees hauled.</summary>
public sealed class TutorialState_GetLogs1 : ToolBoxState
{
    public override void Show()
    {
        base.Show();
        ShowFirstLogs();
    }
}

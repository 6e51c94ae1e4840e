namespace Heartwood.Game;

/// <summary>Watches the truck come for the second cell's trees.</summary>
public sealed class TutorialState_WaitForTruckArrival : ToolBoxState
{
    public override void Show()
    {
        base.Show();
        Hub.OffHomeWidget();
        OpenCells(Opened.WithLevel, Opened.Bought, Opened.Empty);
        FocusCell(2);
    }
}

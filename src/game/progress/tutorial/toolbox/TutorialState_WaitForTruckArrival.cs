namespace Heartwood.Game;

/// <summary>Watches the truck come for the second cell's trees.</summary>
[Dormant("A step of the toolbox tutorial; the game teaches with the steps of its Wisconsin tutorial.")]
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

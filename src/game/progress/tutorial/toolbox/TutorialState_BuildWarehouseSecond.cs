namespace Heartwood.Game;

/// <summary>Has the warehouse's construction started.</summary>
public sealed class TutorialState_BuildWarehouseSecond : ToolBoxState
{
    public override void Show()
    {
        base.Show();
        EmptyCells();
        FocusHome();
        Hub.OffHomeWidget();
    }
}

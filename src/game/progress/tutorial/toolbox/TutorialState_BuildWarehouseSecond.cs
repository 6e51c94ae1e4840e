namespace Heartwood.Game;

/// <summary>Has the warehouse's construction started.</summary>
public sealed class TutorialState_BuildWarehouseSecond : ToolBoxState
{
    static readonly PerLaunch<int> count = new();

    public override string Postfix() => $"{count.Value}";

    public override void Show()
    {
        base.Show();
        count.Value++;
        EmptyCells();
        FocusHome();
        Hub.OffHomeWidget();
    }
}

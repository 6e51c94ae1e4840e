namespace Heartwood.Game;

/// <summary>Has the warehouse upgraded.</summary>
public sealed class TutorialState_UpgradeWarehouse : ToolBoxState
{
    public override void Show()
    {
        base.Show();
        OpenCells(Opened.WithLevel, Opened.Empty, Opened.Empty);
        FocusHome();
    }
}

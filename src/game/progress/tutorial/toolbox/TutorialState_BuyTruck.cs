namespace Heartwood.Game;

/// <summary>Has the truck bought.</summary>
public sealed class TutorialState_BuyTruck : ToolBoxState
{
    public override void Show()
    {
        base.Show();
        EmptyCells();
        FocusHome();
    }
}

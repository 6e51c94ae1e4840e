/*
 * Runs the base step, empties the cells, then calls for the home widget before it focuses home.
 */
namespace Heartwood.Game;

/// <summary>Has the truck bought.</summary>
[Dormant("A step of the toolbox tutorial; the game teaches with the steps of its Wisconsin tutorial.")]
public sealed class TutorialState_BuyTruck : ToolBoxState
{
    public override void Show()
    {
        base.Show();
        EmptyCells();
        UI_Map_MainManager.OnHomeWidget();
        FocusHome();
    }
}

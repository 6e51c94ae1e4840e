/*
 * Shows the step, focuses home and counts the showing; Postfix gives that count as text.
 */
namespace Heartwood.Game;

/// <summary>Has the warehouse's construction started.</summary>
[Dormant("A step of the toolbox tutorial; the game teaches with the steps of its Wisconsin tutorial.")]
public sealed class TutorialState_BuildWarehouseSecond : ToolBoxState
{
    static readonly PerLaunch<int> count = new();

    public override string Postfix() => $"{count.Value}";

    public override void Show()
    {
        base.Show();
        // Raised after base.Show, so a Postfix read during that call gives the earlier count.
        count.Value++;
        EmptyCells();
        FocusHome();
        Hub.OffHomeWidget();
    }
}

/*
 * Shows the step, opens only the first cell with its level and focuses home; Postfix gives the
 * number of showings.
 */
namespace Heartwood.Game;

/// <summary>Has the warehouse upgraded.</summary>
[Dormant("A step of the toolbox tutorial; the game teaches with the steps of its Wisconsin tutorial.")]
public sealed class TutorialState_UpgradeWarehouse : ToolBoxState
{
    /// <summary>
    /// Static, so a new instance of the step carries on the same count.
    /// </summary>
    static readonly PerLaunch<int> count = new();

    public override string Postfix() => $"{count.Value}";

    public override void Show()
    {
        base.Show();
        count.Value++;
        OpenCells(Opened.WithLevel, Opened.Empty, Opened.Empty);
        UI_Map_MainManager.OnHomeWidget();
        FocusHome();
    }
}

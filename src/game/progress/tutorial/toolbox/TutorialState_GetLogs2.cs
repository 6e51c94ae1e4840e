/*
 * Leads to the second cell, unless its trees are already being hauled.
 */
namespace Heartwood.Game;

/// <summary>Has the second cell's trees hauled.</summary>
[Dormant("A step of the toolbox tutorial; the game teaches with the steps of its Wisconsin tutorial.")]
public sealed class TutorialState_GetLogs2 : ToolBoxState
{
    public required Node widgerForConstruction { get; init; }

    public override void Show()
    {
        if (IsBeingHauled(2))
        {
            // With hauling under way the step is not shown: only the second cell's state is set,
            // and camera and widgets stay as they are.
            OpenCells(Opened.Untouched, Opened.WithLevel, Opened.Untouched);
            return;
        }

        base.Show();
        Hub.OffHomeWidget();
        OpenCells(Opened.WithLevel, Opened.Bought, Opened.Empty);
        widgerForConstruction.Active = false;
        FocusCell(2);
    }
}

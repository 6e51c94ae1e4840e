/*
 * Waits two real seconds before it shows anything, then empties the cells and focuses the branch
 * remover's level cell.
 */
namespace Heartwood.Game;

/// <summary>Leads to the first level of the branch remover.</summary>
[Dormant("A step of the toolbox tutorial; the game teaches with the steps of its Wisconsin tutorial.")]
public sealed class TutorialState_RemoveBranches : ToolBoxState
{
    const float Delay = 2;

    public required MapCell cell_level_BranchRemove { get; init; }

    public override void Show()
    {
        After(
            Wait.RealSeconds(Delay),
            () =>
            {
                // Kept inside the callback with the rest, so the step and its focus appear
                // together.
                base.Show();
                EmptyCells();
                Focus(cell_level_BranchRemove);
            }
        );
    }
}

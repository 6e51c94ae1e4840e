/*
 * Waits two real seconds, then runs the base step's Show and focuses the branch-removing cell
 * without changing the zoom.
 */
namespace Heartwood.Game;

/// <summary>Has the branch remover's construction started.</summary>
[Dormant("A step of the toolbox tutorial; the game teaches with the steps of its Wisconsin tutorial.")]
public sealed class TutorialState_BuildBranchRemover : ToolBoxState
{
    const float Delay = 2;

    public required MapCell branchRemovingCell { get; init; }

    public override void Show()
    {
        After(
            Wait.RealSeconds(Delay),
            () =>
            {
                // Called inside the callback, so the step stays unshown during the delay.
                base.Show();
                Focus(branchRemovingCell, changeZoom: false);
            }
        );
    }
}

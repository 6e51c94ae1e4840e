/*
 * Gives building achievements their goal, completion test and guidance. Subclasses supply the
 * candidate building on the open map and the search for a state with work left, and the rest is
 * derived from those two.
 */
namespace Heartwood.Game;

/// <summary>An achievement for building work on whichever buildings still have some left.</summary>
public abstract class AnyGradeQuest : Quest_Base
{
    public int target_count { get; init; } = 1;

    /// <summary>The building of the open map that the quest points at.</summary>
    protected abstract MapGrade? Candidate { get; }

    public override int GetCompleteCount_GlobalTask() => GetCompleteCount();

    public override int GetMaxCount() => target_count;

    public override MapCell? TargetCell() => Candidate?.GetCell();

    public override string ActionLabel() => BuildLabelIf(Candidate?.CanComplete() ?? true);

    public override bool DoableTask() => StateWithWork(GameManager.Current) is not null;

    public override void HelperAnalysis()
    {
        // With the global map open, help ends here even if no state has work.
        if (PointAtState(StateWithWork) || Candidate is not { } grade)
            return;

        grade.Focus();
        grade.Invoke_CheckUpgrade();
    }

    protected abstract string? StateWithWork(GameManager game);

    /// <summary>
    /// Running out of work also completes the quest: with a target of 3 and a count of 1, it is met
    /// once no state has work. A target of 0 is never met.
    /// </summary>
    protected override bool IsMet_GlobalTask() =>
        target_count != 0 && (GetCompleteCount() >= target_count || !DoableTask());

    protected override void ShowTarget(bool focus) => Candidate?.ActivateConstructionWidget(focus);

    protected override void Play() => HelperAnalysis();
}

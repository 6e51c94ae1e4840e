/*
 * Is met as soon as one of the listed stages is completed. Guidance borrows the static helper of
 * the single-stage quest, while showing the target activates every unfinished stage.
 */
namespace Heartwood.Game;

/// <summary>Build any one of several stages.</summary>
public sealed class Quest_CompleteConstructionStage_Multi : ConstructionQuest
{
    public required IReadOnlyList<ConstructionStage> targetConstructionStages { get; init; }

    protected override IReadOnlyList<ConstructionStage> Stages => targetConstructionStages;

    public override bool ExecutionIsAvailable() => !IsCompleted() && Stages.Any(stage => !stage.IsProcessed());

    public override void HelperAnalysis()
    {
        // The first stage that has a place on the map ends the search, so the list order is the
        // preference.
        foreach (var stage in Stages)
            if (Quest_CompleteConstructionStage.HelperAnalysis(stage, null))
                return;
    }

    protected override bool IsMet() => Stages.Any(stage => stage.IsCompleted());

    protected override void ShowTarget(bool focus)
    {
        foreach (var stage in Unfinished)
            stage.ActivateWidget(focus);
    }
}

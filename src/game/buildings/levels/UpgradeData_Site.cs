/*
 * Answers for a level's construction by asking its site; a level without a site has no stages and
 * counts as complete and payable from the start.
 */
namespace Heartwood.Game;

/// <summary>A level that is built in the several stages of a site.</summary>
public abstract class UpgradeData_Site : UpgradeData_Base
{
    public ConstructionSite_Base? constructionSite { get; init; }

    public override IReadOnlyList<ConstructionStage> Stages => constructionSite?.constructionStages ?? [];

    public override bool IsProcessed() => constructionSite?.IsStageProcessed() ?? true;

    public override bool IsCompleted() => constructionSite?.IsCompleted() ?? true;

    public override bool CanComplete() => constructionSite?.CanComplete() ?? true;

    public override void CheckCompletedState(UI_MapCellWidget widget)
    {
        // A finished level leaves the marker as it is.
        if (!IsCompleted())
            constructionSite?.CheckVisual(widget);
    }
}

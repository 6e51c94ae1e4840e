/*
 * Puts one optional stage behind a level's construction answers, so that callers treat it like a
 * level with many; without a stage the level counts as complete.
 */
namespace Heartwood.Game;

/// <summary>A level that is built in a single stage.</summary>
public abstract class UpgradeData_Stage : UpgradeData_Base
{
    public ConstructionStage? constructionStage { get; init; }

    public override IReadOnlyList<ConstructionStage> Stages => constructionStage is null ? [] : [constructionStage];

    public override bool IsProcessed() => constructionStage?.IsProcessed() ?? true;

    public override bool IsCompleted() => constructionStage?.IsCompleted() ?? true;

    public override bool CanComplete() => constructionStage?.CanConstruction() ?? true;

    public override void CheckCompletedState(UI_MapCellWidget widget)
    {
        if (!IsCompleted())
            constructionStage?.InitConstruction(widget);
    }

    /// <summary>
    /// A single stage is the first of one; a level without a stage skips the assignment.
    /// </summary>
    protected override void OnStart() => constructionStage?.stage_info = "1/1";
}

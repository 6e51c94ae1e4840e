/*
 * Is met when the whole site reports itself completed, while guidance works stage by stage on the
 * first unfinished one. Progress is all or nothing: the count is 0 or 1 out of 1, however many
 * stages are built.
 */
namespace Heartwood.Game;

/// <summary>Build every stage of a site.</summary>
[Dormant("No state's quest line asks for it.")]
public sealed class Quest_CompleteConstructionSite : ConstructionQuest
{
    public required ConstructionSite_Base targetConstructionSite { get; init; }
    public MapCell? focusCell { get; init; }

    protected override IReadOnlyList<ConstructionStage> Stages => targetConstructionSite.constructionStages;

    public override int GetCompleteCount() => IsMet() ? 1 : 0;

    public override int GetMaxCount() => 1;

    public override MapCell? TargetCell() => focusCell ?? base.TargetCell();

    /// <summary>
    /// The focus cell is used when no stage is unfinished. An unfinished stage without a widget
    /// does nothing.
    /// </summary>
    public override void HelperAnalysis()
    {
        if (Unfinished.FirstOrDefault() is { } stage)
            stage.myWidget?.InvokeClickAction_Open();
        else
            focusCell?.FocusCell();
    }

    protected override bool IsMet() => targetConstructionSite.IsCompleted();

    protected override void ShowTarget(bool focus) => Unfinished.FirstOrDefault()?.ActivateWidget(focus);
}

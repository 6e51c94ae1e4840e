/*
 * Guides the player to a single construction stage and is met when that stage is completed. The
 * static HelperAnalysis does the guiding and reports whether it found a place, which lets
 * Quest_CompleteConstructionStage_Multi try several stages in turn.
 */
namespace Heartwood.Game;

/// <summary>Build one stage.</summary>
public sealed class Quest_CompleteConstructionStage : ConstructionQuest
{
    public required ConstructionStage targetConstructionStage { get; init; }
    public MapCell? focusCell { get; init; }

    [Dormant("How far the stage has been built, for a quest panel's bar, which only the dormant tutorial fills.")]
    public float currentBuildPercent => targetConstructionStage.currentBuildPercent;

    protected override IReadOnlyList<ConstructionStage> Stages => [targetConstructionStage];

    /// <summary>Offers to build a stage, or shows where it is being built.</summary>
    /// <returns>Whether the stage has any place on the map.</returns>
    public static bool HelperAnalysis(ConstructionStage stage, MapCell? focusCell)
    {
        var map = MapManager.Instance;
        // A started stage is shown where it stands: first its cell on the map, then focusCell,
        // then its own widget. Focus returns false for a null cell, which is what moves the chain
        // on.
        if (stage.IsStarted())
            return Focus(map?.GetCellWithConstruction(stage) ?? focusCell) || LookAt(stage.myWidget);

        // Without a widget there is nothing to open, so a cell is focused instead. Here focusCell
        // comes before the map's own cell, the reverse of the order for a started stage.
        if (WidgetOf(stage) is not { } widget)
            return Focus(focusCell ?? map?.GetCellWithConstruction(stage));

        widget.InvokeClickAction_Open();
        return true;
    }

    public override void HelperAnalysis() => HelperAnalysis(targetConstructionStage, focusCell);

    public override int GetCompleteCount() => IsMet() ? 1 : 0;

    public override int GetMaxCount() => 1;

    public override MapCell? TargetCell() => focusCell ?? CellNear(WidgetOf(targetConstructionStage));

    /// <summary>
    /// Nothing can be done while the stage is in process, nor after the quest is completed.
    /// </summary>
    public override bool ExecutionIsAvailable() => !IsCompleted() && !targetConstructionStage.IsProcessed();

    protected override bool IsMet() => targetConstructionStage.IsCompleted();

    protected override bool IsMet_GlobalTask() => IsMet();

    protected override void ShowTarget(bool focus)
    {
        // A widget that the map holds for this stage takes precedence over the stage's own
        // activation.
        if (MapManager.Instance?.GetWidgetWithConstruction(targetConstructionStage) is { } widget)
            widget.Reveal(focus);
        else
            targetConstructionStage.ActivateWidget(focus);
    }

    static UI_MapCellWidget? WidgetOf(ConstructionStage stage) =>
        stage.myWidget ?? MapManager.Instance?.GetWidgetWithConstruction(stage);

    static bool Focus(MapCell? cell)
    {
        cell?.FocusCell();
        return cell is not null;
    }

    static bool LookAt(UI_MapCellWidget? widget)
    {
        widget?.BringIntoView();
        return widget is not null;
    }
}

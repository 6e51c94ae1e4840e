namespace Heartwood.Game;

/// <summary>A quest to build something, which leads to the first of its stages that does not stand yet.</summary>
public abstract class ConstructionQuest : Quest_Base
{
    protected abstract IReadOnlyList<ConstructionStage> Stages { get; }

    protected IEnumerable<ConstructionStage> Unfinished => Stages.Where(stage => !stage.IsCompleted());

    public override string ActionLabel() => BuildLabelIf(Unfinished.FirstOrDefault()?.CanConstruction() ?? true);

    /// <summary>A stage that can be paid is built by the button itself.</summary>
    public override SO_ResourcesSet? ActionPrice() =>
        Unfinished.FirstOrDefault() is { } stage && stage.CanConstruction() ? stage.GetPrice() : null;

    public override MapCell? TargetCell() =>
        CellNear(Unfinished.Select(stage => stage.myWidget).FirstOrDefault(widget => widget is not null));

    protected static MapCell? CellNear(UI_MapCellWidget? widget) =>
        widget is null ? null : MapManager.Instance?.cells.NearestPoint(widget.Node.Position);

    protected override void Play() => HelperAnalysis();
}

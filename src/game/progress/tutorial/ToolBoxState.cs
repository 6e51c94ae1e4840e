namespace Heartwood.Game;

/// <summary>A step that teaches on the manager's three logging cells and the home cell.</summary>
[Dormant("The toolbox tutorial's steps, none of which the game teaches with.")]
public abstract class ToolBoxState : TutorialState
{
    /// <summary>How a step opens a cell.</summary>
    protected enum Opened
    {
        Untouched,
        Empty,
        WithLevel,

        /// <summary>With its level, which is given to the player.</summary>
        Bought,
    }

    public override string StoredName => $"ToolBox.{base.StoredName}";

    /// <summary>Moves the camera of the map that is up, if one is.</summary>
    protected static void Focus(MapCell cell, bool changeZoom = true) =>
        MapManager.Instance?.mapCamera.GotoNewFocus(cell.Node.Position, changeZoom);

    protected static void FocusHome() => Focus(Hub.homeCell);

    /// <param name="number">From 1 to 3.</param>
    protected void FocusCell(int number) => Focus(Site(number).Cell);

    /// <summary>Whether the truck has been sent for the trees of a cell.</summary>
    protected bool IsBeingHauled(int number) =>
        ScenesLoader.Current.currentTreesExtractionData.TargetScene == Site(number).Level.SceneName;

    protected void EmptyCells() => OpenCells(Opened.Empty, Opened.Empty, Opened.Empty);

    protected void OpenCells(params Opened[] ways)
    {
        foreach (var (index, way) in ways.Index())
        {
            var (cell, level) = Site(index + 1);
            if (way == Opened.Bought)
                level.ForceBuyObject();

            if (way == Opened.Empty)
                cell.SetEmptyAndOpen();
            else if (way != Opened.Untouched)
                cell.SetPayObjectAndOpen(level);
        }
    }

    /// <summary>Opens the first cell with its felled trees, and empties the others unless the truck is on its way.</summary>
    protected void ShowFirstLogs()
    {
        var others = IsBeingHauled(1) ? Opened.Untouched : Opened.Empty;
        OpenCells(Opened.WithLevel, others, others);
        FocusCell(1);
    }

    (MapCell Cell, MPO_Scene Level) Site(int number) =>
        (number, manager) switch
        {
            (1, { cell_level_1: { } cell, level_1: { } level }) => (cell, level),
            (2, { cell_level_2: { } cell, level_2: { } level }) => (cell, level),
            (3, { cell_level_3: { } cell, level_3: { } level }) => (cell, level),
            _ => throw new InvalidOperationException($"{StoredName} needs the tutorial's cell {number} and its level."),
        };
}

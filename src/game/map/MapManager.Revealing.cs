namespace Heartwood.Game;

// The border of cells for sale grows out from well-connected open ground.
public sealed partial class MapManager
{
    /// <summary>From this many open cells on, a thin strip of open ground no longer reveals its neighbours.</summary>
    const int LargeField = 6;

    /// <summary>The open cells, itself included, that a cell of a large field must touch.</summary>
    const int WellConnected = 3;
    const float NoBound = 1000;

    /// <summary>
    /// The reveal pass. The home cell is registered while it runs, as open ground, and the pass fits the camera's bounds
    /// to what can be seen.
    /// </summary>
    public void UpdateVisibleStateHiddenCells()
    {
        if (!cells.Contains(Hub.homeCell))
            cells.Add(Hub.homeCell);

        // By index: releasing a cell can start a pass within this one, which takes the home cell out.
        for (var index = 0; index < cells.Count; index++)
            if (cells[index].State == MapCellState.Hidden)
                CheckVisibleCell(cells[index]);
        cells.Remove(Hub.homeCell);

        var (min, max) = (new Vector3(NoBound), new Vector3(-NoBound));
        foreach (var cell in cells.Where(cell => cell.State != MapCellState.Hidden))
            (min, max) = (Vector3.Min(min, cell.Node.Position), Vector3.Max(max, cell.Node.Position));
        mapCamera.SetHorizontalLimits(min.X, max.X, min.Z, max.Z);

        RestartCurrentQuest();
    }

    public void CheckVisibleCell(MapCell targetCell)
    {
        if (targetCell.Get<CellHider_Base>() is { } hider)
        {
            if (hider.IsActive())
            {
                targetCell.SetState(MapCellState.Hidden);
                return;
            }
            hider.CheckActiveHider();
        }

        // A hider may have given the cell back open, and then it is not for sale.
        if (targetCell.State != MapCellState.Hidden)
            return;
        if (cells.ToArray().Any(cell => CellContactingWithOther(cell, targetCell) && CellInField(cell, [.. cells])))
            targetCell.SetState(MapCellState.Locked);
    }

    public bool CellContactingWithOther(MapCell cell1, MapCell cell2) =>
        Vector2.Distance(cell1.Node.Position.XZ, cell2.Node.Position.XZ) <= 2 * RadiusCell;

    /// <summary>Whether a cell is open and well connected, or leads to such a cell by its first open neighbours.</summary>
    public bool CellInField(MapCell cell, List<MapCell> candidates)
    {
        if (!cell.IsVisible())
            return false;

        var open = cells.FindAll(other => other.IsVisible());
        var need = open.Count >= LargeField ? WellConnected : 1;
        candidates.Remove(cell);
        if (open.Count(other => CellContactingWithOther(cell, other)) >= need)
            return true;

        return candidates.Find(other => other.IsVisible() && CellContactingWithOther(cell, other)) is { } next
            && CellInField(next, candidates);
    }

    /// <summary>
    /// Whether other open ground touches a cell. The home cell counts only while it is registered: until the start-up
    /// routine or a reveal pass takes it out, and during a pass.
    /// </summary>
    public bool Check_CellContactingWithOpen(MapCell targetCell) =>
        cells.Exists(cell => cell != targetCell && cell.IsVisible() && CellContactingWithOther(cell, targetCell));
}

namespace Heartwood.Game;

// Questions about the cells, and what is done to all of them. Lists are new, and in the registry's order.
public sealed partial class MapManager
{
    bool allCellsHaveRegistered;

    [Dormant("A cell by its stored id, for a caller that holds only the id, such as a record of the save.")]
    public MapCell? GetCellByID(string id) => cells.Find(cell => cell.GetID() == id);

    public MapCell? GetCellByMPO(MapPayObject_Base mpo) => cells.Find(cell => cell.payObject == mpo);

    public MapCell? GetCellBySceneName(string sceneName) =>
        cells.Find(cell => cell.payObject is MPO_FellingSite site && site.Plays(sceneName));

    public List<MapPayObject_Base> GetCellsPayObjects() =>
        [.. cells.Select(cell => cell.payObject).OfType<MapPayObject_Base>()];

    public List<MapCell> GetOpenCorCells() => Unplayed<MPO_Scene>(MapCellState.Open);

    public List<MapCell> GetLockedCorCells() => Unplayed<MPO_Scene>(MapCellState.Locked);

    public List<MapCell> GetOpenOrLockedCorCells() => [.. GetOpenCorCells(), .. GetLockedCorCells()];

    public int CountOpenOrLockedCorCell() => GetOpenOrLockedCorCells().Count;

    public List<MapCell> GetOpenCommercialCells() => Unplayed<MPO_CommercialScene>(MapCellState.Open);

    public List<MapCell> GetLockedCommercialCells() => Unplayed<MPO_CommercialScene>(MapCellState.Locked);

    [Dormant("The commercial cells that are not yet played, open first, for a quest that would lead to the next one.")]
    public List<MapCell> GetOpenOrLockedCommercialCells() =>
        [.. GetOpenCommercialCells(), .. GetLockedCommercialCells()];

    public List<MapCell> GetLockedCorOrCommercialCells() => Unplayed<MPO_FellingSite>(MapCellState.Locked);

    /// <summary>The logging cells on which felled trees wait or, when there are none, the commercial ones.</summary>
    public List<MapCell> GetExtractionTreesCells() =>
        Sites<MPO_Scene>(MapCellState.Open, site => site.HasTreesWaiting()) is { Count: > 0 } logging
            ? logging
            : Sites<MPO_CommercialScene>(MapCellState.Open, site => site.HasTreesWaiting());

    [Dormant("A logging cell whose reward is done, for a bonus or a hint that would pick one at random.")]
    public MapCell? GetRandomCompletedCorCell() =>
        Sites<MPO_Scene>(MapCellState.Open, site => site.IsRewardCompleted()).GetRandomItem();

    public bool AllCellsPurchased() => cells.TrueForAll(cell => cell.payObject?.IsPurchased() != false);

    public void Check_AllCellsArePurchased()
    {
        // The flag never resets, so it must not be judged by the first few cells to come up.
        if (Data.tutorialIsDone && allCellsHaveRegistered && AllCellsPurchased())
            Data.Set_AllCellsArePurchased(true);
    }

    public void Check_AllScenesCompleted()
    {
        if (Data.tutorialIsDone && GetCellsPayObjects().OfType<MPO_Scene>().All(site => site.IsCompleted()))
            Data.Set_AllScenesAreCompleted(true);
    }

    /// <summary>Leaves a logging site that several cells name to the first of them.</summary>
    public void CheckUniqueMPOScenes()
    {
        HashSet<MPO_Scene> seen = [];
        foreach (var cell in cells.FindAll(cell => cell.payObject is MPO_Scene site && !seen.Add(site)))
        {
            cell.payObject = null;
            cell.Refresh();
        }

        foreach (var cell in cells.ToArray())
        {
            if (cell.payObject is not MPO_Scene site)
                continue;
            site.myCell = cell;
            site.Initialization(cell.State);
            cell.Refresh();
        }
    }

    /// <summary>Also closes the message boxes.</summary>
    public void UnFocusAllCells()
    {
        Hub.homeCell.UnFocusCell();
        Hub.OffAllMessageBoxes();
        foreach (var cell in cells)
            cell.UnFocusCell();
    }

    [Dormant(
        "Refreshes every visible cell at once, for a rule that would change many cells outside the events that refresh them."
    )]
    public void UpdateOpenCells() => cells.FindAll(cell => cell.IsVisible()).ForEach(cell => cell.Refresh());

    public void OffSignalMarkersAllCells()
    {
        Hub.homeWidget.OffAllSignalMarkers();
        MapGrade.warehouse?.widgetForConstructions.OffAllSignalMarkers();
        foreach (var cell in cells)
            cell.widget.OffAllSignalMarkers();
    }

    /// <summary>Guidance picks from these, so a blocked cell, on which a tap does nothing, is not among them.</summary>
    List<MapCell> Unplayed<T>(MapCellState state)
        where T : MPO_FellingSite => Sites<T>(state, site => !site.IsCompleted() && !site.IsBlocked);

    List<MapCell> Sites<T>(MapCellState state, Func<T, bool> condition)
        where T : MPO_FellingSite =>
        cells.FindAll(cell => cell.State == state && cell.payObject is T site && condition(site));
}

namespace Heartwood.Content;

/// <summary>One cell of a state's table.</summary>
/// <param name="Id">What quests and gates know the cell by; also the id of its pay object, if it has one.</param>
public abstract record CellPlan(Hex At, string Id)
{
    /// <summary>An open cell is the player's for free. A hidden one comes up for sale next to open ground.</summary>
    public MapCellState Starts { get; init; } = MapCellState.Hidden;
    public Gate? Gate { get; init; }

    /// <summary>Whether a truck or a builder ever comes here.</summary>
    internal virtual bool HasRoad => true;

    /// <summary>Whether it lies in one of the countryside's waters, and so has no ground of its own.</summary>
    internal virtual bool IsWater => false;

    /// <summary>Gives the cell its pay object and, on a live map, its looks.</summary>
    internal abstract void Furnish(BuildingPlot plot);
}

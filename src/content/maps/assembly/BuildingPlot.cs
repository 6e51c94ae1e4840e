namespace Heartwood.Content;

/// <summary>A cell, as what stands on it sees it. The ground is at y = 0 and the camera looks north, along +z.</summary>
public sealed class BuildingPlot(StateMap map, Hex at, MapCell cell)
{
    public StateMap Map => map;
    public Hex At => at;
    public MapCell Cell => cell;

    /// <summary>The cell's open look. A lot's is shown from the start.</summary>
    public Node Node => cell.OpenRoot;
    public UI_MapCellWidget Widget => cell.widget;
    public Biome Biome => map.Plan.Biome;
    public bool IsLive => map.IsLive;

    /// <summary>Whether the cell lies in a river or a lake, and so has no ground.</summary>
    internal bool IsWater { get; init; }
    internal Gate? Gate { get; init; }

    /// <summary>Set by a building that makes its lot a construction cell.</summary>
    public ConstructionSite_Base? Site { get; set; }

    /// <summary>Another hidden marker, at an offset from the cell's middle.</summary>
    public UI_MapCellWidget NewWidget(Vector3 offset, bool isQuiet = false) =>
        IsLive ? CellWidget.Build(cell.Node, offset, isQuiet) : cell.widget;

    internal T Sell<T>(T payObject)
        where T : MapPayObject_Base
    {
        (cell.payObject, payObject.myCell) = (payObject, cell);
        return cell.Node.Add(payObject);
    }
}

/*
 * Ranks map cells for guidance. Each preset lists its sources in order of preference, and Ranked
 * walks them lazily, so Best computes one cell and LightMarkers no more than it needs.
 */
namespace Heartwood.Game;

/// <summary>Lists of cells in order of preference, from each of which those nearest to the home cell come first.</summary>
sealed class CellChoice
{
    readonly Func<MapManager, IEnumerable<MapCell>>[] sources;

    CellChoice(params Func<MapManager, IEnumerable<MapCell>>[] sources) => this.sources = sources;

    public static CellChoice Licenses { get; } =
        new(map => map.GetLockedCorCells(), map => map.GetLockedCommercialCells());
    public static CellChoice Logging { get; } = new(map => map.GetOpenCorCells(), map => map.GetLockedCorCells());
    public static CellChoice Commercial { get; } =
        new(map => map.GetOpenCommercialCells(), map => map.GetLockedCommercialCells());
    public static CellChoice FelledTrees { get; } =
        new(
            map => map.GetExtractionTreesCells(),
            map => map.GetOpenCorCells(),
            map => map.GetOpenCommercialCells(),
            map => map.GetLockedCorOrCommercialCells()
        );

    /// <summary>None without a state map.</summary>
    public MapCell? Best => Ranked().FirstOrDefault();

    /// <summary>
    /// If the first source has 2 cells and count is 3, both are lit, then the nearest of the next
    /// source. Fewer are lit when the sources run out.
    /// </summary>
    public void LightMarkers(int count)
    {
        foreach (var cell in Ranked().Take(count))
            cell.widget.ActivateSignalMarker();
    }

    IEnumerable<MapCell> Ranked()
    {
        if (MapManager.Instance is not { } map || UI_Map_MainManager.Instance is not { } hub)
            yield break;

        // Shared by all the sources, so a cell found in two lists comes up once. It also ends the
        // inner loop, since each pick is skipped from then on.
        List<MapCell> picked = [];
        foreach (var cells in sources.Select(source => source(map)))
            while (cells.NearestCenter(hub.homeCell, picked) is { } cell)
            {
                picked.Add(cell);
                yield return cell;
            }
    }
}

namespace Heartwood.Game;

/// <summary>Finds the nearest of some cells, along the ground. Of two that are equally near, the earlier wins.</summary>
public static class MapCell_Extension
{
    const float FarthestSearch = 10000;

    extension(IEnumerable<MapCell> cells)
    {
        public MapCell? NearestCenter(MapCell center) => cells.NearestPoint(center.Node.Position);

        public MapCell? NearestCenter(MapCell center, IEnumerable<MapCell> skip) =>
            cells
                .Except(skip)
                .Where(cell => Distance(cell, center.Node.Position) < FarthestSearch)
                .NearestCenter(center);

        public MapCell? NearestPoint(Vector3 point) => cells.MinBy(cell => Distance(cell, point));
    }

    static float Distance(MapCell cell, Vector3 point) => ((cell.Node.Position - point) with { Y = 0 }).Length();
}

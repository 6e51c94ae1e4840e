/*
 * Covers the rectangle from Min to Max with even facets and square chunks, and makes every point
 * forest through a constant positive Depth.
 */
namespace Heartwood.Content;

/// <summary>Level forest throughout.</summary>
sealed record WoodlandTerrain(Vector2 Min, Vector2 Max) : Terrain
{
    public override float[] Columns() => Even(Min.X, Max.X, 5.5f);

    public override float[] Rows() => Even(Min.Y, Max.Y, 5.5f);

    public override float Depth(Vector2 point) => 4;

    public override (int, int) ChunkOf(Vector2 point) => (Cell(point.X, 19), Cell(point.Y, 19));
}

/*
 * Lays out a valley along z from 0 to Length, with forest on either side.
 */
namespace Heartwood.Content;

/// <summary>A valley whose two ends match.</summary>
sealed record StripTerrain(float Length, float HalfWidth) : Terrain
{
    public override float[] Columns() => Widening(11, 3, 130);

    public override float[] Rows() => Even(0, Length, 5);

    public override float Depth(Vector2 point) => Math.Abs(point.X) - HalfWidth;

    public override (int, int) ChunkOf(Vector2 point) =>
        (Depth(point) < LandscapeSite.NearDepth ? 0 : Math.Sign(point.X), Cell(point.Y, 40));

    /// <summary>
    /// A Y of 0 and a Y of Length both fold to Length / 2, so the two ends read the same noise.
    /// </summary>
    public override Vector2 Fold(Vector2 point) => point with { Y = Math.Abs(point.Y - Length / 2) };
}

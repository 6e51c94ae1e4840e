namespace Heartwood.Content;

/// <summary>A round clearing, cut into wedges so that a camera within it draws only what it faces.</summary>
sealed record GladeTerrain(float Radius) : Terrain
{
    public override float[] Columns() => Widening(19, 1.8f, 170);

    public override float Depth(Vector2 point) => point.Length() - Radius;

    public override (int, int) ChunkOf(Vector2 point)
    {
        var (band, wedges) = Depth(point) switch
        {
            < 0 => (0, 4),
            < LandscapeSite.NearDepth => (1, 12),
            < 45 => (2, 16),
            _ => (3, 16),
        };
        return (band, Cell(MathF.Atan2(point.X, point.Y), MathF.Tau / wedges));
    }
}

namespace Heartwood.Content;

/// <summary>The lie of a landscape: how far it reaches, where its forest begins and how it is cut up for culling.</summary>
abstract record Terrain
{
    /// <summary>Where the ground's facets meet, in x.</summary>
    public abstract float[] Columns();

    /// <summary>Where the ground's facets meet, in z.</summary>
    public virtual float[] Rows() => Columns();

    /// <summary>How far a point lies beyond the clearing's edge; negative inside.</summary>
    public abstract float Depth(Vector2 point);

    public abstract (int, int) ChunkOf(Vector2 point);

    /// <summary>The point at which to read noise.</summary>
    public virtual Vector2 Fold(Vector2 point) => point;

    /// <summary>Lines that are close together in the middle and far apart at the horizon.</summary>
    protected static float[] Widening(int eachWay, float step, float reach)
    {
        var growth = (reach - step * eachWay) / MathF.Pow(eachWay, 3);
        return [.. Enumerable.Range(-eachWay, eachWay * 2 + 1).Select(i => step * i + growth * i * i * i)];
    }

    protected static float[] Even(float from, float to, float step)
    {
        var count = (int)MathF.Ceiling((to - from) / step);
        return [.. Enumerable.Range(0, count + 1).Select(i => float.Lerp(from, to, (float)i / count))];
    }

    protected static int Cell(float value, float size) => (int)MathF.Floor(value / size);
}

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

/// <summary>A valley whose two ends match.</summary>
sealed record StripTerrain(float Length, float HalfWidth) : Terrain
{
    public override float[] Columns() => Widening(11, 3, 130);

    public override float[] Rows() => Even(0, Length, 5);

    public override float Depth(Vector2 point) => Math.Abs(point.X) - HalfWidth;

    public override (int, int) ChunkOf(Vector2 point) =>
        (Depth(point) < LandscapeSite.NearDepth ? 0 : Math.Sign(point.X), Cell(point.Y, 40));

    public override Vector2 Fold(Vector2 point) => point with { Y = Math.Abs(point.Y - Length / 2) };
}

/// <summary>Level forest throughout.</summary>
sealed record WoodlandTerrain(Vector2 Min, Vector2 Max) : Terrain
{
    public override float[] Columns() => Even(Min.X, Max.X, 5.5f);

    public override float[] Rows() => Even(Min.Y, Max.Y, 5.5f);

    public override float Depth(Vector2 point) => 4;

    public override (int, int) ChunkOf(Vector2 point) => (Cell(point.X, 19), Cell(point.Y, 19));
}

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

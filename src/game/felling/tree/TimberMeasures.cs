namespace Heartwood.Game;

/// <summary>Rough measures of a piece of wood, from the bounding boxes of all the colliders at and below its node.</summary>
public static class TimberMeasures
{
    /// <summary>The colliders of the piece being measured: a falling piece is measured in every frame.</summary>
    static readonly PerLaunch<List<Collider>> found = new(() => []);

    public static float GetVol(Node wood)
    {
        // Summed in double precision, as a sum of floats in .NET is.
        var volume = 0.0;
        foreach (var collider in CollidersOf(wood))
        {
            var size = collider.Bounds.Size;
            volume += size.X * size.Y * size.Z;
        }
        return (float)volume;
    }

    public static Vector3 GetAvgCenter(Node wood)
    {
        var colliders = CollidersOf(wood);
        if (colliders.Count == 0)
            return wood.Position;

        var sum = Vector3.Zero;
        foreach (var collider in colliders)
            sum += collider.Bounds.Center;
        return sum / colliders.Count;
    }

    public static float GetMaxBoundHeight(Node wood)
    {
        var top = 0f;
        foreach (var collider in CollidersOf(wood))
            top = MathF.Max(top, collider.Bounds.Max.Y);
        return top;
    }

    /// <summary>
    /// The box by which a fall is steered. It drifts by each collider's centre before it takes that collider in, so it
    /// grows with the distance from the origin; the feel of a fall is tuned to that.
    /// </summary>
    public static Bounds GetBounds(Collider collider)
    {
        var colliders = CollidersOf(collider.Node);
        var working = collider.Bounds;
        foreach (var next in colliders)
            working = Bounds.Around(working.Center + next.Bounds.Center, working.Size).Including(next.Bounds);
        return Bounds.Around(working.Center / Math.Max(colliders.Count, 1), working.Size);
    }

    static List<Collider> CollidersOf(Node wood)
    {
        var colliders = found.Value;
        colliders.Clear();
        return wood.GetAllInChildren(results: colliders);
    }
}

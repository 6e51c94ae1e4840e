namespace Heartwood.Content;

/// <summary>Repeatable noise, from 0 up to 1.</summary>
public static class Noise
{
    /// <summary>An unrelated value for each lattice point.</summary>
    public static float At(int x, int y, int seed)
    {
        var hash = (uint)x * 0x9E3779B1 + (uint)y * 0x85EBCA77 + (uint)seed * 0xC2B2AE3D + 0x27D4EB2F;
        hash = (hash ^ (hash >> 16)) * 0x7FEB352D;
        hash = (hash ^ (hash >> 15)) * 0x846CA68B;
        return ((hash ^ (hash >> 16)) >> 8) / (float)(1 << 24);
    }

    /// <summary>Gentle swells about one unit across.</summary>
    public static float Smooth(Vector2 point, int seed)
    {
        int x = (int)MathF.Floor(point.X),
            y = (int)MathF.Floor(point.Y);
        float across = Step(0, 1, point.X - x),
            along = Step(0, 1, point.Y - y);
        return float.Lerp(
            float.Lerp(At(x, y, seed), At(x + 1, y, seed), across),
            float.Lerp(At(x, y + 1, seed), At(x + 1, y + 1, seed), across),
            along
        );
    }

    /// <summary>Eases from 0 to 1 as the value goes from one edge to the other.</summary>
    public static float Step(float from, float to, float value)
    {
        var t = Math.Clamp((value - from) / (to - from), 0, 1);
        return t * t * (3 - 2 * t);
    }
}

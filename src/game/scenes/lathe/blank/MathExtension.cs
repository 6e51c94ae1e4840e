using Clipper2Lib;

namespace Heartwood.Game;

/// <summary>Goes between the lathe's working plane and the whole numbers that polygons are clipped in.</summary>
public static class MathExtension
{
    public const float CliperLibRatio = 4096;

    /// <summary>Truncates toward zero; the point's own constructor would round.</summary>
    public static Point64 ToVector2i(this Vector2 v) => new((long)(v.X * CliperLibRatio), (long)(v.Y * CliperLibRatio));

    public static Vector2 ToVector2(this Point64 point) => new(point.X / CliperLibRatio, point.Y / CliperLibRatio);

    /// <summary>The unit vector a quarter turn to the left.</summary>
    public static Vector2 CrossWithNormalization(this Vector2 v) => new Vector2(-v.Y, v.X).Normalized;

    public static Vector2 LimitLength(this Vector2 v, float max) => v.WithZ().Limited(max).XY;
}

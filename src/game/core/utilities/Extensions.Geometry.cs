namespace Heartwood.Game;

public static partial class Extensions
{
    /// <summary>Points closer than this, squared, are taken as one.</summary>
    const float CoincidentSquared = 1e-10f;

    /// <summary>The point as seen from above.</summary>
    [Dormant("The ground-plane part of a point, kept with the geometry helpers that the scenes share.")]
    public static Vector2 ToVector2(this Vector3 vector) => vector.XZ;

    /// <summary>Turned counter-clockwise by an angle in degrees.</summary>
    [Dormant("Turns a direction on the screen by an angle, for a scene that would spread its swipes or throws.")]
    public static Vector2 VectorDeviation(this Vector2 vector, float angle)
    {
        var (sin, cos) = Math.SinCos(double.DegreesToRadians(angle));
        return vector.VectorDeviation((float)cos, (float)sin);
    }

    [Dormant("Turns a direction by an angle given as its cosine and sine, for a motion that would sway; none does.")]
    public static Vector2 VectorDeviation(this Vector2 vector, float cos, float sin) =>
        new(vector.X * cos - vector.Y * sin, vector.Y * cos + vector.X * sin);

    /// <summary>Carries a value from one range over to another, without leaving it.</summary>
    [Dormant("Maps a value from one range onto another, for a scene that would scale an effect by a measure.")]
    public static float Remap(float iMin, float iMax, float oMin, float oMax, float value) =>
        Maths.Mix(oMin, oMax, Maths.Unmix(iMin, iMax, value));

    /// <summary>A point inside a horizontal circle, or on its rim.</summary>
    public static Vector3 GetRandomCoordinatesAroundPoint(
        this Vector3 originalPoint,
        float radius,
        bool pointOnRadiusLine
    )
    {
        var angle = Rng.Range(0, 360);
        var distance = pointOnRadiusLine ? radius : Rng.Range(0, radius);
        return originalPoint + new Vector3(Maths.Cos(angle), 0, Maths.Sin(angle)) * distance;
    }

    /// <summary>A point at most <paramref name="x"/> and <paramref name="y"/> away along those axes.</summary>
    [Dormant("A random point around another, for a scene that would scatter props or effects.")]
    public static Vector3 GetRandomPointInsideRectangle(this Vector3 originalPoint, float x, float y) =>
        originalPoint + new Vector3(Rng.Range(-x, x), Rng.Range(-y, y), 0);

    /// <summary>The heading from one point to another: 90 is left, 180 down, 270 right and 360 up; 0 when they coincide.</summary>
    [Dormant("The angle of the line between two points, for a gesture that would be read by its direction; none is.")]
    public static float CalculateAngle(Vector2 firstPoint, Vector2 secondPoint)
    {
        var back = firstPoint - secondPoint;
        if (back.LengthSquared() < CoincidentSquared)
            return 0;

        var fromUp = MathF.Acos(Math.Clamp(back.Y / back.Length(), -1, 1)) * Maths.RadToDeg;
        return back.X > 0 ? 180 - fromUp : 180 + fromUp;
    }

    [Dormant("The angle of a point seen from the origin, the one-point form of CalculateAngle.")]
    public static float CalculateAngle(Vector2 secondPoint) => CalculateAngle(Vector2.Zero, secondPoint);
}

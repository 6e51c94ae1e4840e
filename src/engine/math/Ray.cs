namespace Heartwood.Engine;

/// <summary>A half-line with a unit direction.</summary>
public readonly struct Ray(Vector3 origin, Vector3 direction)
{
    public Vector3 Origin { get; } = origin;
    public Vector3 Direction { get; } = direction.Normalized;

    public Vector3 At(float distance) => Origin + Direction * distance;

    /// <summary>Where the ray meets the plane through a point, or null when it runs along it or away from it.</summary>
    public Vector3? HitPlane(Vector3 point, Vector3 normal)
    {
        var approach = Vector3.Dot(Direction, normal.Normalized);
        if (MathF.Abs(approach) <= Vectors.Negligible)
            return null;

        var distance = Vector3.Dot(point - Origin, normal.Normalized) / approach;
        return distance < 0 ? null : At(distance);
    }
}

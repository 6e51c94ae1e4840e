namespace Heartwood.Engine;

/// <summary>Plane helpers. The positive side is the one that the normal points to.</summary>
public static class Planes
{
    extension(Plane plane)
    {
        /// <summary>The plane through a point; the normal may have any length.</summary>
        public static Plane Through(Vector3 point, Vector3 normal) =>
            new(normal.Normalized, -Vector3.Dot(normal.Normalized, point));

        public float SignedDistance(Vector3 point) => Plane.DotCoordinate(plane, point);
    }
}

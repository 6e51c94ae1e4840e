using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Heartwood.Engine;

/// <summary>
/// The one form that every collider takes: the convex hull of some points, padded by a radius. A ball is one point, a
/// capsule two and a box eight.
/// </summary>
sealed class Hull
{
    /// <summary>A cast that meets a surface within this distance began on it or inside it.</summary>
    const float StartTolerance = 1e-5f;

    Vector3[] points = [];
    int count;

    public float Radius { get; private set; }
    public Bounds Bounds { get; private set; }

    /// <summary>A point that is certainly inside.</summary>
    public Vector3 Middle { get; private set; }

    public void Set(ReadOnlySpan<Vector3> corners, in Matrix4x4 placement, float radius = 0)
    {
        if (points.Length < corners.Length)
            points = new Vector3[corners.Length];
        count = corners.Length;

        var (bounds, sum) = (Bounds.Empty, Vector3.Zero);
        for (var i = 0; i < count; i++)
        {
            points[i] = Vector3.Transform(corners[i], placement);
            bounds = bounds.Including(points[i]);
            sum += points[i];
        }
        Radius = MathF.Abs(radius);
        Bounds = bounds.Grown(Radius);
        Middle = sum / count;
    }

    /// <summary>The point that reaches farthest in a direction, with the given padding.</summary>
    public Vector3 Farthest(Vector3 direction, float padding)
    {
        var (best, reach) = (points[0], float.MinValue);
        foreach (var point in points.AsSpan(0, count))
            if (Vector3.Dot(point, direction) is var along && along > reach)
                (best, reach) = (point, along);
        return padding > 0 && direction.Length() is var length and > 0 ? best + direction * (padding / length) : best;
    }

    public Vector3 ClosestPoint(Vector3 point)
    {
        var apart = NarrowPhase.Distance(
            Seen(from: point, Radius),
            new SupportPrimitives.Point(),
            JQuaternion.Identity,
            JVector.Zero,
            out var nearest,
            out _,
            out _,
            out _
        );
        return apart ? point + (Vector3)nearest : Bounds.ClosestPoint(point);
    }

    public float DistanceTo(Hull other)
    {
        var apart = NarrowPhase.Distance(
            Seen(Middle, Radius),
            other.Seen(Middle, other.Radius),
            JQuaternion.Identity,
            JVector.Zero,
            out _,
            out _,
            out _,
            out var distance
        );
        return apart ? distance : 0;
    }

    public bool Overlaps(Hull other) => Bounds.Intersects(other.Bounds) && DistanceTo(other) == 0;

    /// <summary>How far a ball of that radius gets along a ray before it touches, and the surface's normal there.</summary>
    public (float Distance, Vector3 Normal)? Cast(Ray ray, float radius, float maxDistance)
    {
        var box = Bounds.Grown(radius + 0.01f);
        if (
            ray.Direction == Vector3.Zero
            || !new JBoundingBox(box.Min, box.Max).RayIntersect(ray.Origin, ray.Direction, out var entry)
            || entry > maxDistance
        )
            return null;

        // Starting from the bounding box keeps the numbers small, and so the answer precise, however far away the eye is.
        entry = MathF.Max(entry, 0);
        var met = NarrowPhase.RayCast(
            Seen(ray.At(entry), Radius + radius),
            JVector.Zero,
            ray.Direction,
            out var rest,
            out var normal
        );
        var distance = entry + rest;
        return met && distance > StartTolerance && distance <= maxDistance
            ? (distance, ((Vector3)normal).Normalized)
            : null;
    }

    /// <summary>The hull relative to a point, in the form that the narrow phase works with.</summary>
    public View Seen(Vector3 from, float padding) => new(this, from, padding);

    public readonly struct View(Hull hull, Vector3 origin, float padding) : ISupportMappable
    {
        public void SupportMap(in JVector direction, out JVector result) =>
            result = hull.Farthest(direction, padding) - origin;

        public void GetCenter(out JVector point) => point = hull.Middle - origin;
    }
}

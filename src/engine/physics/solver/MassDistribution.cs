using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Heartwood.Engine;

/// <summary>Adds up hulls of one density into a centre and an inertia.</summary>
struct MassDistribution
{
    /// <summary>Gives flat and empty hulls a little volume, so that every body has an inertia.</summary>
    const float MinimumPadding = 0.005f;
    const int Subdivisions = 2;

    /// <summary>The inertia per unit of mass of a body without colliders: that of a ball one unit across.</summary>
    const float BareInertia = 0.1f;

    float volume;
    Vector3 weightedCenters;
    JSymmetricMatrix inertiaAboutOrigin;

    public readonly Vector3 Center => volume > 0 ? weightedCenters / volume : Vector3.Zero;

    /// <summary>The middle of a body's solid colliders in the world, whether or not it has been simulated yet.</summary>
    public static Vector3 CenterOf(Rigidbody body)
    {
        MassDistribution sum = default;
        foreach (var collider in body.Node.GetAllInChildren<Collider>())
            if (collider is { Enabled: true, IsTrigger: false } && collider.Body == body)
                sum.Add(collider.WorldHull);
        return sum.volume > 0 ? sum.Center : body.Node.Position;
    }

    /// <summary>About a point, for a mass of 1.</summary>
    public readonly JSymmetricMatrix UnitInertia(Vector3 about) =>
        volume > 0
            ? inertiaAboutOrigin * (1 / volume) - PointInertia(Center) + PointInertia(Center - about)
            : JSymmetricMatrix.Identity * BareInertia;

    public void Add(Hull hull)
    {
        var centered = hull.Seen(hull.Middle, MathF.Max(hull.Radius, MinimumPadding));
        ShapeHelper.CalculateMassInertia(centered, out var inertia, out var offset, out var size, Subdivisions);

        var center = hull.Middle + (Vector3)offset;
        volume += size;
        weightedCenters += center * size;
        inertiaAboutOrigin += inertia + (PointInertia(center) - PointInertia(offset)) * size;
    }

    static JSymmetricMatrix PointInertia(Vector3 at) =>
        JSymmetricMatrix.Identity * at.LengthSquared() - JSymmetricMatrix.Outer(at);
}

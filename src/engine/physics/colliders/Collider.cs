namespace Heartwood.Engine;

/// <summary>
/// A convex volume on a node. It belongs to the nearest <see cref="Rigidbody"/> at or above its node and is otherwise
/// static. Its answers never lag behind a move or a change of shape.
/// </summary>
public abstract class Collider : Component
{
    readonly Hull worldHull = new();
    HashSet<Collider>? ignored;
    int seenMoveCount = -1;
    int seenShapeVersion;

    /// <summary>A trigger reports what overlaps it and stops nothing.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>The layers it touches and triggers at all. With none, only rays and casts find it.</summary>
    public LayerMask Touches { get; set; } = LayerMask.All;

    public Rigidbody? Body => Node.GetInParents<Rigidbody>();

    /// <summary>The smallest axis-aligned box around it, in the world.</summary>
    public Bounds Bounds => WorldHull.Bounds;

    /// <summary>Rises with every change of the shape itself.</summary>
    internal virtual int ShapeVersion => Reshapes;

    /// <summary>Its stand-in in the solver, while it has one.</summary>
    internal HullShape? Shape { get; set; }

    internal Hull WorldHull
    {
        get
        {
            if (seenMoveCount != Node.MoveCount || seenShapeVersion != ShapeVersion)
            {
                (seenMoveCount, seenShapeVersion) = (Node.MoveCount, ShapeVersion);
                Describe(worldHull, Node.LocalToWorld);
            }
            return worldHull;
        }
    }

    private protected int Reshapes { get; private set; }

    /// <summary>The nearest point of the volume, which is the point itself when that lies within.</summary>
    public Vector3 ClosestPoint(Vector3 point) => WorldHull.ClosestPoint(point);

    /// <summary>The width of the gap between two colliders, and 0 when they touch or overlap.</summary>
    public float DistanceTo(Collider other) => WorldHull.DistanceTo(other.WorldHull);

    /// <summary>Where a ray enters this collider. One that starts inside does not.</summary>
    public Hit? Raycast(Ray ray, float maxDistance = float.MaxValue) => Cast(ray, 0, maxDistance);

    /// <summary>From now on the two pass through each other.</summary>
    public void IgnoreCollision(Collider other)
    {
        (ignored ??= []).Add(other);
        (other.ignored ??= []).Add(this);
    }

    /// <summary>Whether the two may touch or trigger each other, which either can refuse.</summary>
    internal bool Notices(Collider other) => Accepts(other) && other.Accepts(this);

    bool Accepts(Collider other) => Touches.Contains(other.Node.Layer) && ignored?.Contains(other) != true;

    internal Hit? Cast(Ray ray, float radius, float maxDistance) =>
        WorldHull.Cast(ray, radius, maxDistance) is var (distance, normal)
            ? new(this, ray.At(distance) - normal * radius, normal, distance)
            : null;

    /// <summary>Writes the volume into a hull, as a transformation places it.</summary>
    internal abstract void Describe(Hull hull, in Matrix4x4 placement);

    private protected void Reshape<T>(ref T measure, T value)
    {
        measure = value;
        Reshapes++;
    }

    private protected static float Stretch(Vector3 axis, in Matrix4x4 placement) =>
        Vector3.TransformNormal(axis, placement).Length();
}

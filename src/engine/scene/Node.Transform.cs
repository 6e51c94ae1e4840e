/*
 * Stores a node's position, rotation and scale relative to its parent and derives the world matrix
 * and rotation from them on demand. A setter that changes a local value calls MarkMoved, which
 * marks the subtree stale; reading a world value calls Recompute, which brings the ancestors up to
 * date first. World setters convert through the parent and end in the local ones.
 */
namespace Heartwood.Engine;

public partial class Node
{
    Vector3 localPosition;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 localScale = Vector3.One;

    Matrix4x4 localToWorld;
    Quaternion worldRotation;
    /// <summary>
    /// Starts true so that the first world read computes. A node turns fresh only after its
    /// ancestors have, which is what lets MarkMoved stop at a stale one.
    /// </summary>
    bool stale = true;
    int moveCount;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            if (localPosition == value)
                return;

            localPosition = value;
            MarkMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            if (localRotation == value)
                return;

            localRotation = Quaternion.Normalize(value);
            MarkMoved();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            if (localScale == value)
                return;

            localScale = value;
            MarkMoved();
        }
    }

    public Vector3 LocalEuler
    {
        get => LocalRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }
    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Recompute();
            return worldRotation;
        }
        // World rotation is the parent's times the local one, so the parent's inverse must stand
        // on the left.
        set => LocalRotation = Parent is null ? value : Parent.Rotation.Inverted * value;
    }

    public Vector3 Euler
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>The scale along the node's own axes as the world sees it; approximate under a skewing parent.</summary>
    public Vector3 WorldScale => ScaleAlong(Rotation, LocalToWorld);

    public Vector3 Right => Rotation * Vector3.UnitX;
    public Vector3 Up => Rotation * Vector3.UnitY;
    public Vector3 Forward => Rotation * Vector3.UnitZ;

    public Matrix4x4 LocalToWorld
    {
        get
        {
            Recompute();
            return localToWorld;
        }
    }

    /// <summary>Differs from an earlier reading when the node or an ancestor has moved, turned or been scaled since.</summary>
    public int MoveCount
    {
        get
        {
            Recompute();
            return moveCount;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    /// <summary>Along an axis that is scaled to zero, the answer is zero.</summary>
    public Vector3 ToLocal(Vector3 worldPoint)
    {
        // Recursion takes the point through the outermost ancestor first, then inward to this
        // node.
        var inParent = Parent?.ToLocal(worldPoint) ?? worldPoint;
        // Undoes the move, then the turn, then the scale: unturned at x 10 with scale 2, a point
        // at x 14 becomes 2.
        return Divide(localRotation.Inverted * (inParent - LocalPosition), localScale);
    }

    public void LookAt(Vector3 point, Vector3? up = null)
    {
        // Without a direction to face, the rotation is left as it was.
        if ((point - Position).Normalized != Vector3.Zero)
            Rotation = Quaternion.Look(point - Position, up);
    }

    /// <summary>Turns about the node's own axes.</summary>
    public void Rotate(float x, float y, float z) => LocalRotation *= Quaternion.Euler(x, y, z);

    /// <summary>Swings about a line in the world.</summary>
    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        var turn = Quaternion.AngleAxis(degrees, axis);
        Position = point + turn * (Position - point);
        Rotation = turn * Rotation;
    }

    /// <summary>A stale node's descendants are always stale too, so the walk can stop at one.</summary>
    void MarkMoved()
    {
        if (stale)
            return;

        stale = true;
        foreach (var child in children)
            child.MarkMoved();
    }

    void Recompute()
    {
        if (!stale)
            return;

        // The left matrix applies first: scale, turn, move, then the parent's placement.
        var local = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
        local.Translation = LocalPosition;
        localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
        // Reading the parent's field directly relies on the line above, whose LocalToWorld call
        // has just refreshed it.
        worldRotation = Parent is null ? localRotation : Parent.worldRotation * localRotation;
        stale = false;
        // Several moves between two reads raise this once, so it tells that something changed, not
        // how often.
        moveCount++;
    }

    /// <summary>
    /// SetParent calls this while Parent is still the old one, so the world values read here are
    /// those to be kept.
    /// </summary>
    void ExpressTransformIn(Node parent)
    {
        // All three are read before the first write, since each write alters what later world
        // reads return.
        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        LocalPosition = parent.ToLocal(position);
        LocalRotation = parent.Rotation.Inverted * rotation;
        // Divides the wanted world scale by what the new parent alone gives along the same axes: 6
        // under a parent of 2 gives 3. It needs the local rotation set just above.
        LocalScale = Divide(
            scale,
            ScaleAlong(rotation, Matrix4x4.CreateFromQuaternion(localRotation) * parent.LocalToWorld)
        );
    }

    /// <summary>
    /// Cancelling the rotation leaves the scale on the diagonal; skew lands off the diagonal and is
    /// dropped.
    /// </summary>
    static Vector3 ScaleAlong(Quaternion axes, Matrix4x4 placement)
    {
        var unturned = placement * Matrix4x4.CreateFromQuaternion(axes.Inverted);
        return new(unturned.M11, unturned.M22, unturned.M33);
    }

    static Vector3 Divide(Vector3 a, Vector3 b) =>
        new(b.X == 0 ? 0 : a.X / b.X, b.Y == 0 ? 0 : a.Y / b.Y, b.Z == 0 ? 0 : a.Z / b.Z);
}

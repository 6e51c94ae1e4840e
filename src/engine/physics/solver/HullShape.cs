using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Heartwood.Engine;

/// <summary>A solid collider as the solver sees it: its hull in the frame of the body that carries it.</summary>
sealed class HullShape(Collider collider, SolverBody owner) : RigidBodyShape
{
    /// <summary>Larger than the rounding in a placement that has been into the world and back.</summary>
    const float Tolerance = 0.001f;

    Matrix4x4 placement;
    int seenMoveCount = -1;
    int seenShapeVersion = -1;

    public Collider Collider => collider;
    public SolverBody Owner => owner;

    /// <summary>Relative to the owner's node, unscaled.</summary>
    public Hull Hull { get; } = new();

    /// <summary>Catches up with the collider, and says whether it has changed or shifted within its body.</summary>
    public bool Refresh()
    {
        var reshaped = seenShapeVersion != collider.ShapeVersion;
        if (!reshaped && seenMoveCount == collider.Node.MoveCount)
            return false;

        (seenMoveCount, seenShapeVersion) = (collider.Node.MoveCount, collider.ShapeVersion);
        var current = collider.Node.LocalToWorld * Pose.Of(owner.Node).WorldToLocal;
        if (!reshaped && IsNegligible(current - placement))
            return false;

        placement = current;
        collider.Describe(Hull, placement);
        return true;
    }

    public override void SupportMap(in JVector direction, out JVector result) =>
        result = Hull.Farthest(direction, Hull.Radius) - owner.Center;

    public override void GetCenter(out JVector point) => point = Hull.Middle - owner.Center;

    static bool IsNegligible(in Matrix4x4 difference) =>
        difference.X.Length() + difference.Y.Length() + difference.Z.Length() + difference.W.Length() < Tolerance;
}

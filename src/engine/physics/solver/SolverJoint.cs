/*
 * Ties a body to its partner, or to the world's null body when it has none, by a ball socket and
 * sometimes a second constraint on the angle. The constructor takes both from the current poses,
 * so Solver builds joints only after its bodies have read the scene. A changed partner is not
 * patched in: IsObsolete turns true, Solver calls Remove, and a new joint is built.
 */
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Heartwood.Engine;

/// <summary>A <see cref="Joint"/> as the solver sees it: a shared point, and usually a rule on the angle.</summary>
sealed class SolverJoint
{
    readonly Jitter2.World world;
    readonly SolverBody own;
    readonly SolverBody? other;
    readonly BallSocket pivot;
    readonly Constraint? angle;
    (Vector3 Own, Vector3 Other) centers;

    public SolverJoint(Jitter2.World world, Joint source, SolverBody own)
    {
        (this.world, Source, this.own, other) = (world, source, own, source.ConnectedBody?.Mirror);
        centers = Centers;

        var partner = other?.Body ?? world.NullBody;
        pivot = world.CreateConstraint<BallSocket>(own.Body, partner);
        pivot.Initialize(source.Node.ToWorld(source.Anchor));
        angle = ConstrainAngle(partner);
    }

    public Joint Source { get; }

    /// <summary>
    /// Comparing mirrors also catches a partner that gains its body late: a joint built against
    /// none is replaced once ConnectedBody has a Mirror.
    /// </summary>
    public bool IsObsolete =>
        !Source.IsActiveAndEnabled
        || own.IsObsolete
        || other != Source.ConnectedBody?.Mirror
        || other is { IsObsolete: true };

    (Vector3 Own, Vector3 Other) Centers => (own.Center, other?.Center ?? default);

    /// <summary>The solver keeps anchors relative to the centres of mass, so they have to be moved back when those shift.</summary>
    public void KeepAnchors()
    {
        if (centers == Centers)
            return;

        // Anchors read in world space, and the body's origin has already moved with its centre. If
        // that went 0.2 along x, unturned, the anchor reads 0.2 too far and is taken back.
        pivot.Anchor1 = (Vector3)pivot.Anchor1 - (Quaternion)own.Body.Orientation * (own.Center - centers.Own);
        if (other is not null)
            pivot.Anchor2 =
                (Vector3)pivot.Anchor2 - (Quaternion)other.Body.Orientation * (other.Center - centers.Other);
        centers = Centers;
    }

    public void Remove()
    {
        world.Remove(pivot);
        if (angle is not null)
            world.Remove(angle);
        // A body asleep on the joint would otherwise hang where it was.
        own.Body.SetActivationState(true);
    }

    Constraint? ConstrainAngle(RigidBody partner)
    {
        var axis = (Source.Node.Rotation * Source.Axis).Normalized;
        switch (Source.Kind)
        {
            case JointKind.Fixed:
                var weld = world.CreateConstraint<FixedAngle>(own.Body, partner);
                weld.Initialize();
                // Source.Softness can only loosen the weld beyond the solver's default.
                weld.Softness = MathF.Max(weld.Softness, Source.Softness);
                return weld;

            // A limit of 30 lets the axis tilt up to 30 degrees; from Unlimited upwards the socket
            // alone is enough.
            case JointKind.Ball when Source.Limit < Joint.Unlimited:
                var cone = world.CreateConstraint<ConeLimit>(own.Body, partner);
                cone.Initialize(axis, AngularLimit.FromDegree(0, Source.Limit));
                return cone;

            default:
                return null;
        }
    }
}

using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Heartwood.Engine;

/// <summary>Tells the solver which shapes may collide, and notes when they start and stop doing so.</summary>
sealed class ContactTracker(Jitter2.World world, List<ContactReport> reports) : IBroadPhaseFilter, INarrowPhaseFilter
{
    /// <summary>A contact that the solver foresees over a wider gap than this has not happened yet.</summary>
    const float TouchingGap = 0.05f;

    /// <summary>Room for the contacts of a scene where many pieces lie on one another, so that a landing does not grow the lists.</summary>
    const int UsualContacts = 256;

    readonly HashSet<(HullShape, HullShape)> touching = new(UsualContacts);
    readonly List<(HullShape Older, HullShape Newer)> inOrder = new(UsualContacts);

    /// <summary>
    /// The solver keeps the contacts that end for those that begin, but starts with none, so the first landings of a scene
    /// would each make theirs. Taking in as many as a busy scene holds, between two keys that no shape has, and letting
    /// them go at once makes them all before the scene is played.
    /// </summary>
    public void MakeRoom()
    {
        var made = new Arbiter[UsualContacts];
        for (var i = 0; i < made.Length; i++)
            world.GetOrCreateArbiter(
                ulong.MaxValue - (ulong)i,
                ulong.MaxValue - (ulong)i,
                world.NullBody,
                world.NullBody,
                out made[i]
            );
        foreach (var arbiter in made)
            world.Remove(arbiter);
    }

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
        MayCollide((HullShape)proxyA, (HullShape)proxyB);

    /// <summary>Runs before the contact is solved, so the velocities are still those of the approach.</summary>
    public bool Filter(
        RigidBodyShape shapeA,
        RigidBodyShape shapeB,
        ref JVector pointA,
        ref JVector pointB,
        ref JVector normal,
        ref float penetration
    )
    {
        var (a, b) = ((HullShape)shapeA, (HullShape)shapeB);
        var pair = a.ShapeId < b.ShapeId ? (a, b) : (b, a);
        if (penetration > -TouchingGap && touching.Add(pair))
        {
            inOrder.Add(pair);
            var approach = b.Owner.VelocityAt(pointA) - a.Owner.VelocityAt(pointA);
            reports.Add(new(ContactEvent.CollisionEnter, a.Collider, b.Collider, pointA, -(Vector3)normal, approach));
        }
        return true;
    }

    /// <summary>The solver keeps a contact until its points part, whatever the filter says by then.</summary>
    public void DropForbidden()
    {
        foreach (var (a, b) in inOrder)
        {
            if (ArbiterOf(a, b) is not { } arbiter || MayCollide(a, b))
                continue;

            a.Owner.WakeNeighbours();
            world.Remove(arbiter);
        }
    }

    public void ReportPartings()
    {
        var kept = 0;
        for (var i = 0; i < inOrder.Count; i++)
        {
            var (a, b) = inOrder[i];
            if (ArbiterOf(a, b) is not null)
            {
                inOrder[kept++] = (a, b);
                continue;
            }

            touching.Remove((a, b));
            reports.Add(new(ContactEvent.CollisionExit, a.Collider, b.Collider));
        }
        inOrder.RemoveRange(kept, inOrder.Count - kept);
    }

    Arbiter? ArbiterOf(HullShape older, HullShape newer) =>
        world.GetArbiter(older.ShapeId, newer.ShapeId, out var arbiter) ? arbiter : null;

    static bool MayCollide(HullShape a, HullShape b) =>
        (a.Owner.IsDynamic || b.Owner.IsDynamic)
        && a.Collider.Notices(b.Collider)
        && !IsTiedTo(a.Owner, b.Owner)
        && !IsTiedTo(b.Owner, a.Owner);

    /// <summary>A kinematic body that rides on another would shove its carrier for ever.</summary>
    static bool IsTiedTo(SolverBody part, SolverBody whole) =>
        whole.Source is { } body
        && (part.IsDynamic ? part.Node.Get<Joint>()?.ConnectedBody == body : part.Node.IsWithin(whole.Node));
}

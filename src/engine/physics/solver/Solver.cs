using Jitter2;

namespace Heartwood.Engine;

/// <summary>
/// Keeps a Jitter2 world in step with the scene. It compares the two before every step and is told nothing in between,
/// so bodies, colliders and joints may come, go and change parents at any moment.
/// </summary>
sealed class Solver : IDisposable
{
    /// <summary>With fewer, a felled trunk rolls on for ever.</summary>
    const int Substeps = 4;

    readonly Jitter2.World world = new()
    {
        SolveMode = SolveMode.Deterministic,
        SubstepCount = Substeps,
        Gravity = Physics.Gravity,
    };
    readonly ContactTracker contacts;
    readonly List<SolverBody> bodies = [];
    readonly List<HullShape> shapes = [];
    readonly List<SolverJoint> joints = [];
    readonly List<(int Depth, int Index)> showOrder = [];

    /// <summary>The solid colliders given a shape so far, each new one and each one that moved to another body.</summary>
    public long ShapesTakenIn { get; private set; }

    public Solver(List<ContactReport> reports)
    {
        contacts = new(world, reports);
        world.BroadPhaseFilter = contacts;
        world.NarrowPhaseFilter = contacts;
        contacts.MakeRoom();
    }

    public void Step()
    {
        RemoveObsolete();
        AddBodies();
        if (bodies.Count == 0)
            return;

        AddShapes();
        foreach (var body in bodies)
            body.ReadScene();
        AddJoints();
        contacts.DropForbidden();

        world.Step(Time.StepSeconds, multiThread: false);

        contacts.ReportPartings();
        foreach (var body in bodies)
            body.ReadSolver();
        Show(1);
    }

    public void Interpolate(float share) => Show(share);

    public void Dispose() => world.Dispose();

    /// <summary>Parents go first, because placing one drags its children along.</summary>
    void Show(float share)
    {
        showOrder.Clear();
        for (var i = 0; i < bodies.Count; i++)
            if (bodies[i] is { Source.IsKinematic: false, IsObsolete: false, WasMovedByScript: false } body)
                showOrder.Add((DepthOf(body.Node), i));
        showOrder.Sort();

        foreach (var (_, index) in showOrder)
            bodies[index].Show(bodies[index].Source is { Interpolate: true } ? share : 1);
    }

    void RemoveObsolete()
    {
        for (var i = joints.Count - 1; i >= 0; i--)
        {
            if (!joints[i].IsObsolete)
                continue;

            joints[i].Remove();
            joints[i].Source.Mirror = null;
            joints.RemoveAt(i);
        }

        // Without a body the static colliders have nothing to stop, and cost nothing.
        var anyBodies = Scene.Find<Rigidbody>() is not null;
        for (var i = shapes.Count - 1; i >= 0; i--)
        {
            var shape = shapes[i];
            if (anyBodies && IsSolid(shape.Collider) && shape.Owner.Source == CarrierOf(shape.Collider))
                continue;

            shape.Owner.Detach(shape);
            shape.Collider.Shape = null;
            shapes.RemoveAt(i);
        }

        for (var i = bodies.Count - 1; i >= 0; i--)
        {
            if (!bodies[i].IsObsolete)
                continue;

            world.Remove(bodies[i].Body);
            bodies[i].Source?.Mirror = null;
            bodies.RemoveAt(i);
        }
    }

    void AddBodies()
    {
        foreach (var body in Scene.FindAll<Rigidbody>())
            if (body.Enabled)
                body.Mirror ??= AddBody(body.Node, body);
    }

    void AddShapes()
    {
        foreach (var collider in Scene.FindAll<Collider>())
        {
            if (collider.Shape is not null || !IsSolid(collider))
                continue;

            var owner = CarrierOf(collider)?.Mirror ?? AddBody(collider.Node, null);
            collider.Shape = new(collider, owner);
            owner.Attach(collider.Shape);
            shapes.Add(collider.Shape);
            ShapesTakenIn++;
        }
    }

    void AddJoints()
    {
        foreach (var joint in joints)
            joint.KeepAnchors();

        foreach (var joint in Scene.FindAll<Joint>())
            if (
                joint is { Enabled: true, Mirror: null }
                && joint.Get<Rigidbody>() is { Mirror: { } own } body
                && body != joint.ConnectedBody
            )
                joints.Add(joint.Mirror = new(world, joint, own));
    }

    SolverBody AddBody(Node node, Rigidbody? source)
    {
        bodies.Add(new(world, node, source));
        return bodies[^1];
    }

    static bool IsSolid(Collider collider) =>
        collider is { IsActiveAndEnabled: true, IsTrigger: false, Touches.Bits: not 0 };

    static Rigidbody? CarrierOf(Collider collider) => collider.Body is { Enabled: true } body ? body : null;

    static int DepthOf(Node node) => node.Parent is { } parent ? DepthOf(parent) + 1 : 0;
}

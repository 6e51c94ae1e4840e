using System.Collections.Immutable;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Heartwood.Engine;

/// <summary>
/// A <see cref="Rigidbody"/>, or one static collider, as the solver sees it. The solver's bodies pivot on their origin,
/// so that origin is kept at the centre of mass and the shapes are offset the other way.
/// </summary>
sealed class SolverBody
{
    const float RestingSpeed = 0.12f;
    const float RestingSpin = 0.12f;
    const float SecondsUntilSleep = 0.5f;

    /// <summary>In radians a second. A blow to a splinter would otherwise spin it faster than a step can follow.</summary>
    const float FastestSpin = 25;

    static readonly ImmutableArray<(Freeze, MotionAxes)> axes =
    [
        (Freeze.PositionX, MotionAxes.LinearX),
        (Freeze.PositionY, MotionAxes.LinearY),
        (Freeze.PositionZ, MotionAxes.LinearZ),
        (Freeze.RotationX, MotionAxes.AngularX),
        (Freeze.RotationY, MotionAxes.AngularY),
        (Freeze.RotationZ, MotionAxes.AngularZ),
    ];

    readonly List<HullShape> shapes = [];
    MassDistribution distribution;
    Settings? applied;
    bool reshaped = true;

    /// <summary>The motion that a script gave the body for the step under way, if it gave any.</summary>
    (Vector3 Velocity, Vector3 Spin)? stirred;

    /// <summary>The node's true pose before and after the last step, and the one that it was last left in.</summary>
    Pose previous,
        current,
        shown;

    public SolverBody(Jitter2.World world, Node node, Rigidbody? source)
    {
        (Node, Source) = (node, source);
        previous = current = shown = Pose.Of(node);
        Body = world.CreateRigidBody();
        Body.MotionType = MotionType.Static;
        Body.Friction = 0;
        Body.DeactivationThreshold = (RestingSpin, RestingSpeed);
        Body.DeactivationTime = TimeSpan.FromSeconds(SecondsUntilSleep);
    }

    public Node Node { get; }
    public Rigidbody? Source { get; }
    public RigidBody Body { get; }

    /// <summary>The centre of mass relative to the node, unscaled.</summary>
    public Vector3 Center { get; private set; }

    public bool IsDynamic => Body.MotionType == MotionType.Dynamic;
    public bool IsSleeping => !Body.IsValid || !Body.IsActive;
    public bool IsObsolete => Source is null ? shapes.Count == 0 : !Source.IsActiveAndEnabled;

    public void Attach(HullShape shape)
    {
        shape.Refresh();
        shapes.Add(shape);
        Body.AddShape(shape, MassInertiaUpdateMode.Preserve);
        reshaped = true;
    }

    public void Detach(HullShape shape)
    {
        WakeNeighbours();
        shapes.Remove(shape);
        Body.RemoveShape(shape, MassInertiaUpdateMode.Preserve);
        reshaped = true;
    }

    /// <summary>Takes over whatever scripts have done to the node, the colliders and the body since the last step.</summary>
    public void ReadScene()
    {
        foreach (var shape in shapes)
            reshaped |= shape.Refresh();

        var pose = Pose.Of(Node);
        var moved = !pose.IsCloseTo(shown);
        if (moved)
            current = shown = pose;
        (previous, stirred) = (current, null);

        if (Source is not null)
            ReadBody(Source);
        else if (moved)
            Body.MotionType = MotionType.Kinematic; // Unlike a static body, this wakes the sleepers it runs into.

        if (moved || reshaped)
            Place();
        if (Source is not null && IsDynamic)
            ReadMotion(Source);
        reshaped = false;
    }

    /// <summary>Takes the outcome of a step.</summary>
    public void ReadSolver()
    {
        if (Source is null || !IsDynamic)
            return;

        if (IsSleeping && Body.IsValid && stirred is { } motion)
        {
            // The solver had already decided to put the body to sleep, and does so although it was woken since.
            Body.SetActivationState(true);
            (Source.Velocity, Source.AngularVelocity) = motion;
            return;
        }

        if (IsSleeping)
        {
            (Body.Data.Velocity, Body.Data.AngularVelocity) = (default, default);
        }
        else
        {
            var rotation = Quaternion.Normalize(Body.Orientation);
            current = new((Vector3)Body.Position - rotation * Center, rotation);
        }
        (Source.Velocity, Source.AngularVelocity) = (Body.Velocity, Body.AngularVelocity);
    }

    /// <summary>Puts the node part of the way from where it stood before the last step to where it stands after it.</summary>
    public void Show(float share)
    {
        var pose = share < 1 && previous != current ? Pose.Mix(previous, current, share) : current;
        if (!pose.IsCloseTo(Pose.Of(Node)))
            (Node.Position, Node.Rotation) = (pose.Position, pose.Rotation);
        shown = Pose.Of(Node);
    }

    public bool WasMovedByScript => !Pose.Of(Node).IsCloseTo(shown);

    public Vector3 VelocityAt(Vector3 point) =>
        (Vector3)Body.Velocity + Vector3.Cross(Body.AngularVelocity, point - (Vector3)Body.Position);

    public void WakeNeighbours()
    {
        foreach (var contact in Body.Contacts)
        {
            contact.Body1.SetActivationState(true);
            contact.Body2.SetActivationState(true);
        }
    }

    void ReadBody(Rigidbody source)
    {
        var settings = new Settings(source);
        if (reshaped && !source.IsKinematic || applied is { IsKinematic: true } && !source.IsKinematic)
        {
            distribution = default;
            foreach (var shape in shapes)
                distribution.Add(shape.Hull);
        }
        MoveCenter(source, source.CenterOfMass * Node.WorldScale ?? distribution.Center);
        if (reshaped || settings != applied)
            Apply(settings);
    }

    void MoveCenter(Rigidbody source, Vector3 center)
    {
        if (Vector3.Distance(center, Center) <= Vectors.Negligible)
            return;

        // Every point of the body keeps its velocity, so the new centre takes on the one that it already had.
        if (!source.IsKinematic && source.Velocity == (Vector3)Body.Velocity && Body.AngularVelocity != default)
            source.Velocity += Vector3.Cross(source.AngularVelocity, current.Rotation * (center - Center));
        Center = center;
        reshaped = true;
    }

    void Apply(Settings settings)
    {
        var allowed = MotionAxes.All;
        foreach (var (freeze, axis) in axes)
            if ((settings.Constraints & freeze) != 0)
                allowed &= ~axis;

        if (settings.IsKinematic != applied?.IsKinematic)
        {
            Body.MotionType = settings.IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
            (Body.Velocity, Body.AngularVelocity) = (default, default);
        }
        // Taken about the centre as it is set: with its natural inertia, a body steered from far outside is flung by a touch.
        Body.SetMassInertia(
            distribution.UnitInertia(about: Center) * settings.Mass,
            settings.Mass,
            setAsInverse: false
        );
        Body.Damping = (PerStep(settings.Drag), PerStep(settings.AngularDrag));
        Body.AllowedMotion = allowed;
        Body.AffectedByGravity = settings.UseGravity;
        Body.Friction = settings.Friction;
        Body.EnableCcd = settings.Continuous;
        Body.SetActivationState(true);
        (applied, stirred) = (settings, (default, default));
    }

    void Place()
    {
        WakeNeighbours();
        Body.Orientation = current.Rotation;
        Body.Position = current.Position + current.Rotation * Center;
        if (!reshaped)
            return;

        // The solver takes a shape's measure when it is added.
        foreach (var shape in shapes)
        {
            Body.RemoveShape(shape, MassInertiaUpdateMode.Preserve);
            Body.AddShape(shape, MassInertiaUpdateMode.Preserve);
        }
    }

    void ReadMotion(Rigidbody source)
    {
        var (velocity, spin) = (source.Velocity, source.AngularVelocity);
        if (!source.Pending.IsEmpty)
        {
            velocity += source.Pending.Linear / source.Mass;
            var twist = current.Rotation.Inverted * source.Pending.AngularAbout(Body.Position);
            spin += current.Rotation * (Vector3)JVector.Transform(twist, Body.InverseInertia);
            source.Pending = default;
        }

        spin = spin.Limited(FastestSpin);
        if (stirred is not null || velocity != (Vector3)Body.Velocity || spin != (Vector3)Body.AngularVelocity)
            stirred = (velocity, spin);
        if (velocity != (Vector3)Body.Velocity)
            Body.Velocity = velocity;
        if (spin != (Vector3)Body.AngularVelocity)
            Body.AngularVelocity = spin;
    }

    static float PerStep(float drag) => Maths.Clamp01(drag * Time.StepSeconds);

    readonly record struct Settings(
        bool IsKinematic,
        float Mass,
        float Drag,
        float AngularDrag,
        bool UseGravity,
        float Friction,
        Freeze Constraints,
        bool Continuous
    )
    {
        public Settings(Rigidbody body)
            : this(
                body.IsKinematic,
                body.Mass,
                body.Drag,
                body.AngularDrag,
                body.UseGravity,
                body.Friction,
                body.Constraints,
                body.Continuous
            ) { }
    }
}

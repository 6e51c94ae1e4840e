namespace Heartwood.Engine;

/// <summary>
/// Lets physics move a node, with all the colliders at and below it as one solid. Moving the node, or a parent, puts the
/// body there and wakes it. Forces and impulses take effect in the next step.
/// </summary>
public sealed class Rigidbody : Component, ISliceCopy
{
    const float LightestMass = 0.001f;

    /// <summary>The pushes that wait for the next step.</summary>
    internal Push Pending;

    public float Mass
    {
        get;
        set => field = MathF.Max(value, LightestMass);
    } = 1;

    /// <summary>The share of its velocity that it loses in a second, roughly.</summary>
    public float Drag { get; set; }
    public float AngularDrag { get; set; } = 0.05f;
    public bool UseGravity { get; set; } = true;

    /// <summary>Of two bodies in contact, the rougher one decides.</summary>
    public float Friction { get; set; } = 0.6f;
    public Freeze Constraints { get; set; }

    /// <summary>Looks ahead along its motion, so that it cannot pass through thin things at speed.</summary>
    public bool Continuous { get; set; }

    /// <summary>
    /// Hides the beat between frames and steps by showing the node up to one step late. For bodies that the eye follows
    /// and that no script moves.
    /// </summary>
    public bool Interpolate { get; set; }

    /// <summary>A kinematic body moves only with its node. It shoves others, and ignores velocity and forces.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            if (value)
                (Velocity, AngularVelocity, Pending) = (default, default, default);
        }
    }

    /// <summary>Of the centre of mass. Exactly zero while the body sleeps.</summary>
    public Vector3 Velocity
    {
        get;
        set => field = IsKinematic ? default : value;
    }

    /// <summary>In radians a second about the world's axes.</summary>
    public Vector3 AngularVelocity
    {
        get;
        set => field = IsKinematic ? default : value;
    }

    /// <summary>In the node's space, and it may lie far outside the shape. Null leaves it to the colliders.</summary>
    public Vector3? CenterOfMass { get; set; }

    public Vector3 WorldCenterOfMass =>
        CenterOfMass is { } center ? Node.ToWorld(center) : MassDistribution.CenterOf(this);

    public bool IsSleeping => Mirror is { IsSleeping: true };

    /// <summary>Its stand-in in the solver, while it has one.</summary>
    internal SolverBody? Mirror { get; set; }

    /// <summary>The node's body, which it is given first if it has none.</summary>
    public static Rigidbody On(Node node) => node.Get<Rigidbody>() ?? node.Add(new Rigidbody());

    /// <summary>Pushes for the length of one step, through the centre of mass or at a point in the world.</summary>
    public void AddForce(Vector3 force, Vector3? at = null) => AddImpulse(force * Time.StepSeconds, at);

    public void AddImpulse(Vector3 impulse, Vector3? at = null)
    {
        if (!IsKinematic)
            Pending.Add(impulse, at);
    }

    /// <summary>Twists for the length of one step, about the world's axes.</summary>
    public void AddTorque(Vector3 torque)
    {
        if (!IsKinematic)
            Pending.AddTwist(torque * Time.StepSeconds);
    }

    /// <summary>Pushes the body's nearest point away from a blast, with a force that fades to nothing at the radius.</summary>
    public void AddExplosionForce(float force, Vector3 center, float radius)
    {
        var massCenter = WorldCenterOfMass;
        var nearest = Node.GetInChildren<Collider>()?.ClosestPoint(center) ?? massCenter;
        var point = nearest == center ? massCenter : nearest;
        var strength = force * Maths.Clamp01(1 - Vector3.Distance(center, nearest) / radius);
        AddForce((point - center).Normalized * strength, point);
    }

    Component ISliceCopy.CopyForSlice() =>
        new Rigidbody
        {
            Mass = Mass,
            Drag = Drag,
            AngularDrag = AngularDrag,
            UseGravity = UseGravity,
            Friction = Friction,
            Constraints = Constraints,
            Continuous = Continuous,
            Interpolate = Interpolate,
            IsKinematic = IsKinematic,
            Velocity = Velocity,
            AngularVelocity = AngularVelocity,
        };
}

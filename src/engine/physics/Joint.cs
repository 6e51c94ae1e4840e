namespace Heartwood.Engine;

/// <summary>
/// Ties the <see cref="Rigidbody"/> on its node to another, or to the world, as the two stand when it takes hold. Joined
/// bodies do not collide.
/// </summary>
public sealed class Joint : Component
{
    public const float Unlimited = 180;

    public JointKind Kind { get; init; }

    /// <summary>Null, also once that body has been destroyed, for the world.</summary>
    public Rigidbody? ConnectedBody
    {
        get => field.OrNull();
        set;
    }

    /// <summary>The pivot, in the node's space.</summary>
    public Vector3 Anchor { get; init; }

    /// <summary>In the node's space.</summary>
    public Vector3 Axis { get; init; } = Vector3.UnitY;

    /// <summary>In degrees.</summary>
    public float Limit { get; init; } = Unlimited;

    /// <summary>How much a fixed joint bends and springs back; 1 is a limber bough of mass 1.</summary>
    public float Softness { get; init; }

    internal SolverJoint? Mirror { get; set; }
}

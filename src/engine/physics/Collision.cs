namespace Heartwood.Engine;

/// <summary>A contact, as one of its two sides sees it.</summary>
/// <param name="Collider">The other side.</param>
/// <param name="Normal">Points away from the other side.</param>
/// <param name="RelativeVelocity">The other side's velocity at the point less our own, just before the impact.</param>
public readonly record struct Collision(Collider Collider, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity)
{
    public Rigidbody? Body => Collider.Body;

    /// <summary>The other side as a whole: its body's node or, when it is static, the collider's.</summary>
    public Node Node => Body?.Node ?? Collider.Node;
}

namespace Heartwood.Game;

/// <summary>A trigger over the floor. Debris that settles in it stops being simulated.</summary>
public sealed class Destruction_FloorCollider : Component
{
    readonly List<Node> neutralParts = [];

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.Node.Has<Sliceable>() && !neutralParts.Contains(other.Node))
            neutralParts.Add(other.Node);
    }

    protected override void OnUpdate()
    {
        foreach (var part in neutralParts)
            if (part.OrNull()?.Get<Rigidbody>() is { } body && body.Velocity.Length() < Vectors.Negligible)
                body.Destroy();
    }
}

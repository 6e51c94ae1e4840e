namespace Heartwood.Game;

/// <summary>Raises dust where a tree's crown first comes down hard, and from then on keeps the tree from rolling, as boughs do.</summary>
public sealed class CrownLanding : Component
{
    const float HardSpeed = 2;
    const float BoughDrag = 8;

    public required Func<Node> Effect { get; init; }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.RelativeVelocity.Length() < HardSpeed)
            return;

        Scene.Spawn(Effect, Node.Require<Collider>().Bounds.Center with { Y = collision.Point.Y });
        Node.GetInParents<Rigidbody>()?.AngularDrag = BoughDrag;
        Destroy();
    }
}

namespace Heartwood.Game;

/// <summary>Shows an effect where its node's collider first comes down hard.</summary>
public sealed class CrashEffect : Component
{
    const float HardSpeed = 2;

    public required Func<Node> Effect { get; init; }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.RelativeVelocity.Length() < HardSpeed)
            return;

        Scene.Spawn(Effect, Node.Require<Collider>().Bounds.Center with { Y = collision.Point.Y });
        Destroy();
    }
}

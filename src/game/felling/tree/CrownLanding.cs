namespace Heartwood.Game;

/// <summary>Raises dust where a tree's crown first comes down, and from then on keeps the tree from rolling, as boughs do.</summary>
public sealed class CrownLanding : Component
{
    /// <summary>Built with the tree, so that a landing, which comes as the player cuts, has it ready.</summary>
    public required Func<Node> Effect { get; init; }

    /// <summary>The least speed of a landing that counts.</summary>
    public float HardSpeed { get; init; } = 2;

    /// <summary>Past this lean the gentlest touch counts too: a crown often meets the ground more slowly than that.</summary>
    public float LyingDegrees { get; init; } = 180;

    /// <summary>The body's angular drag from then on.</summary>
    public float Drag { get; init; } = 8;

    public bool HasLanded { get; private set; }

    Node? crash;

    protected override void OnWake()
    {
        crash = Effect();
        foreach (var effect in crash.GetAllInChildren<ParticleEffect>())
            effect.Reserve();
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        var isLying = Vector3.Angle(Node.Up, Vector3.Up) > LyingDegrees;
        if (HasLanded || (!isLying && collision.RelativeVelocity.Length() < HardSpeed))
            return;

        if (crash is not null)
        {
            crash.LocalPosition = Node.Require<Collider>().Bounds.Center with { Y = collision.Point.Y };
            Scene.Root.AddChild(crash);
        }
        Node.GetInParents<Rigidbody>()?.AngularDrag = Drag;
        HasLanded = true;
    }
}

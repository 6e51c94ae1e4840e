namespace Heartwood.Game;

/// <summary>Snow on a tree, which slides off as the tree tips.</summary>
public sealed class Snowtop : Component
{
    /// <summary>The cosine of the tilt at which it goes.</summary>
    public float DestroyOnTippedVal { get; init; } = 0.7f;

    /// <summary>Spawned with its z axis pointing down.</summary>
    public Func<Node>? OnDestroyEffect { get; init; }
    public Vector3 EffectOffset { get; init; }

    /// <summary>The snow that is hidden as it goes; the renderer of its own node unless another is given.</summary>
    public Renderer? MR { get; set; }

    public bool Destroyed { get; private set; }

    protected override void OnStart() => MR ??= Node.Require<Renderer>();

    protected override void OnUpdate()
    {
        if (Destroyed || Node.Up.Y >= DestroyOnTippedVal)
            return;

        Destroyed = true;
        if (OnDestroyEffect is not null)
            Scene.Spawn(OnDestroyEffect, Node.ToWorld(EffectOffset), Quaternion.Look(Vector3.Down));
        MR?.Enabled = false;
    }
}

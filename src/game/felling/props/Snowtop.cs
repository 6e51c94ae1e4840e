namespace Heartwood.Game;

/// <summary>Snow on a tree, which slides off as the tree tips.</summary>
public sealed class Snowtop : Component
{
    /// <summary>The cosine of the tilt at which it goes.</summary>
    public float DestroyOnTippedVal { get; init; } = 0.7f;

    /// <summary>Spawned with its z axis pointing down.</summary>
    public Func<Node>? OnDestroyEffect { get; init; }
    public Vector3 EffectOffset { get; init; }

    protected override void OnUpdate()
    {
        if (Node.Up.Y >= DestroyOnTippedVal)
            return;

        if (OnDestroyEffect is not null)
            Scene.Spawn(OnDestroyEffect, Node.ToWorld(EffectOffset), Quaternion.Look(Vector3.Down));
        Enabled = Node.Require<Renderer>().Enabled = false;
    }
}

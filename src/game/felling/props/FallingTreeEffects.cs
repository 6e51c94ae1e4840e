namespace Heartwood.Game;

/// <summary>A snowy scene's effect for a tree that lands.</summary>
public sealed class FallingTreeEffects : Component
{
    public static FallingTreeEffects? Instance => Singleton<FallingTreeEffects>.Found;

    public Func<Node>? BigPuffEffect { get; init; }

    public void MakeExplosionAtPos(Vector3 WorldPos)
    {
        if (BigPuffEffect is not null)
            Scene.Spawn(BigPuffEffect, WorldPos);
    }
}

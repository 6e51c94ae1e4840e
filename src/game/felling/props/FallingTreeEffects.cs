namespace Heartwood.Game;

/// <summary>A snowy scene's effect for a tree that lands.</summary>
public sealed class FallingTreeEffects : Component
{
    public static FallingTreeEffects? Instance => Singleton<FallingTreeEffects>.Found;

    public required Func<Node> BigPuffEffect { get; init; }

    public void MakeExplosionAtPos(Vector3 WorldPos) => Scene.Spawn(BigPuffEffect, WorldPos);
}

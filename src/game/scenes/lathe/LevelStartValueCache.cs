namespace Heartwood.Game;

/// <summary>Where the blank and the chisel begin each lathe level, and the brush that it is painted with.</summary>
public sealed class LevelStartValueCache : Component
{
    public required Node targetSpawnTransform { get; init; }
    public required Node chiselSpawnTransform { get; init; }
    public required Texture painterTexture { get; init; }
}

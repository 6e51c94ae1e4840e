namespace Heartwood.Game;

/// <summary>Where the blank and the chisel begin each lathe level, and the brush that it is painted with.</summary>
public sealed record LevelStartValueCache(Node targetSpawnTransform, Node chiselSpawnTransform, Texture painterTexture);

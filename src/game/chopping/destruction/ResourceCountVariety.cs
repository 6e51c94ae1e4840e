namespace Heartwood.Game;

/// <summary>A line of a loot table.</summary>
/// <param name="dropChance">At each blow, from 0 to 1.</param>
public sealed record ResourceCountVariety(SO_Resource resource, float dropChance, int count = 1);

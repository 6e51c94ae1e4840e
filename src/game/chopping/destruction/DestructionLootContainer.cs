namespace Heartwood.Game;

/// <summary>What a destruction level drops.</summary>
public sealed record DestructionLootContainer(params IReadOnlyList<ResourceCountVariety> dropList);

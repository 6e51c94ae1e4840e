namespace Heartwood.Game;

/// <summary>A run of daily bonuses, one set for each day.</summary>
public sealed record DailyBonusPackage(IReadOnlyList<SO_ResourcesSet> dailyBonuses);

namespace Heartwood.Game;

/// <summary>A rate of automatic production: so many units in each cycle of wall-clock time.</summary>
public sealed record ProductivityData(int units = 1, float time_seconds = 10);

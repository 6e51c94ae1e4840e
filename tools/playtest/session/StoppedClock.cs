namespace Heartwood.Playtest;

/// <summary>A wall clock that moves only when it is told to. A launch adds its own running time to it.</summary>
public sealed class StoppedClock : TimeProvider
{
    DateTimeOffset now = new(2025, 6, 2, 9, 0, 0, TimeSpan.Zero);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => now;

    /// <summary>Forwards or backwards.</summary>
    public void Jump(TimeSpan by) => now += by;
}

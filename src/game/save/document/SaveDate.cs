using System.Globalization;

namespace Heartwood.Game;

/// <summary>Dates as the save keeps them: local time as text, in whole seconds. The empty text means not set.</summary>
public static class SaveDate
{
    public static string Now => Format(Clock.Now);

    public static string Yesterday => Format(Clock.Now.AddDays(-1));

    public static string Format(DateTime date) => date.ToString(CultureInfo.InvariantCulture);

    /// <summary>A text that is no date reads as now.</summary>
    public static DateTime Parse(string text) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, out var date) ? date : Clock.Now;

    /// <summary>
    /// A stored moment as the game goes on from it. One later than now was stored by a clock that was ahead, and is now:
    /// kept, it would hold its timer back by as much as the clock was ahead, long after the clock is right again.
    /// </summary>
    public static DateTime Loaded(DateTime stored) => stored > Clock.Now ? Clock.Now : stored;

    /// <summary>The same for a moment stored in ticks of local time.</summary>
    public static long Loaded(long storedTicks) => Math.Min(storedTicks, Clock.Now.Ticks);

    /// <summary>Zero when the date is not set; negative when the clock was set back.</summary>
    public static TimeSpan Since(string text) => text == "" ? TimeSpan.Zero : Clock.Now - Parse(text);

    public static float SecondsSince(string text) => (float)Since(text).TotalSeconds;
}

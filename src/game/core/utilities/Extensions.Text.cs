using System.Text;

namespace Heartwood.Game;

public static partial class Extensions
{
    public static string ToIntString(this float value) => ((int)value).ToString();

    [Dormant("A number written with a decimal point in any culture, for a text sent to a service.")]
    public static string ToDotString(this float value) => value.ToString().Replace(',', '.');

    /// <summary>The whole magnitude, and at least 1.</summary>
    public static string ToUIntString(this float value) => Math.Max(1, (int)Math.Abs(value)).ToString();

    /// <summary>A countdown in its largest unit. It counts the running second, so it never shows 0 while time remains.</summary>
    public static string ToShortTimeString(this float timeValue) =>
        ((int)timeValue + 1) switch
        {
            >= 3600 and var seconds => $"{seconds / 3600:00}h ",
            >= 60 and var seconds => $"{seconds / 60:00}m ",
            var seconds => $"{seconds:00}s",
        };

    /// <summary>A wait such as "01h 02m 05s", without the leading units that are zero.</summary>
    /// <param name="additionalSecond">Counts the running second, so that the last one reads 01s.</param>
    public static string ToLongTimeString(this int seconds, bool additionalSecond = false) =>
        new StringBuilder().AppendLongTime(seconds, additionalSecond).ToString();

    /// <summary>Writes <see cref="ToLongTimeString"/> into a builder, for a countdown that writes it at every step.</summary>
    public static StringBuilder AppendLongTime(this StringBuilder text, int seconds, bool additionalSecond)
    {
        var (hours, minutes) = (seconds / 3600, seconds / 60 % 60);
        if (hours > 0)
            text.Append($"{hours:00}h ");
        if (hours > 0 || minutes > 0)
            text.Append($"{minutes:00}m ");
        return text.Append($"{seconds % 60 + (additionalSecond ? 1 : 0):00}s");
    }

    public static string ToShortMoneyString(this int value) => ((float)value).ToShortMoneyString();

    /// <summary>An amount such as 400, 1.2K or 12.3M. The unit is chosen before rounding, so 999999 is 1000K.</summary>
    public static string ToShortMoneyString(this float value)
    {
        var (unit, suffix) = Math.Abs(value) switch
        {
            >= 1e9f => (1e9, "B"),
            >= 1e6f => (1e6, "M"),
            >= 1e3f => (1e3, "K"),
            _ => (1.0, ""),
        };
        return $"{value / unit:0.#}{suffix}";
    }
}

using System.Collections;
using System.Globalization;
using System.Reflection;

namespace Heartwood.Playtest;

/// <summary>Compares two saves field by field, and so also sees what their documents would lose alike.</summary>
static class SaveComparison
{
    /// <returns>Where they first differ, and how; none when they are the same.</returns>
    public static string? FirstDifference(object? live, object? read) =>
        (live, read) switch
        {
            // Pictures are not stored.
            (Sprite, _) => null,
            // A moment stored before the clock was set back lies ahead of it, and loads as now.
            (string stored, string loaded) when LoadsEarlier(stored, loaded) => null,
            (long stored, long loaded) when stored > Clock.Now.Ticks && loaded < stored => null,
            (IList left, IList right) when left.Count != right.Count => $" has {left.Count} items, then {right.Count}",
            (IList left, IList right) => First(
                Enumerable.Range(0, left.Count).Select(i => Under($"[{i}]", left[i], right[i]))
            ),
            (null or string or ValueType, _) or (_, null) => Differs(live, read),
            _ => First(
                live.GetType()
                    .GetFields(BindingFlags.Public | BindingFlags.Instance)
                    .Select(field => Under($".{field.Name}", field.GetValue(live), field.GetValue(read)))
            ),
        };

    static string? Differs(object? live, object? read) => Equals(live, read) ? null : $" is '{live}', then '{read}'";

    static bool LoadsEarlier(string live, string read) =>
        IsDate(live, out var stored) && stored > Clock.Now && IsDate(read, out var loaded) && loaded < stored;

    static bool IsDate(string text, out DateTime date) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.None, out date);

    static string? Under(string step, object? live, object? read) =>
        FirstDifference(live, read) is { } difference ? step + difference : null;

    static string? First(IEnumerable<string?> differences) => differences.FirstOrDefault(found => found is not null);
}

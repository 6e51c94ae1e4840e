using System.Text.RegularExpressions;

namespace VarnokSdk.Zaltrix;

/// <summary>The comparisons behind the test words. An unknown word never fits.</summary>
abstract partial record BaseConditionChecker
{
    // ECMAScript digits are 0 to 9 alone: a digit of another script would match, and then fail the version's reading.
    [GeneratedRegex(@"(\d+(\.\d+(\.\d+)?)?)", RegexOptions.ECMAScript)]
    private static partial Regex VersionPattern { get; }

    public static bool TestNumeric(float propValue, string condition, float[] conditionValues) =>
        TestOrder(propValue, condition, conditionValues);

    public static bool TestVersion(string propValue, string condition, string[] conditionValues) =>
        TestOrder(ReadVersion(propValue), condition, [.. conditionValues.Select(ReadVersion)]);

    public static bool TestString(string propValue, string condition, string[] conditionValues)
    {
        var text = propValue.ToLowerInvariant();
        var values = conditionValues.Select(value => value.ToLowerInvariant());
        return condition switch
        {
            "=" => values.Contains(text),
            "!=" => !values.Contains(text),
            "contains" => values.Any(text.Contains),
            "not_contains" => !values.Any(text.Contains),
            _ => false,
        };
    }

    /// <summary>The first version number in a text, padded to three parts: "v1.4-rc2" becomes "1.4.0".</summary>
    public static string GetCorrectVersionString(string versionString)
    {
        var parts = VersionPattern.Match(versionString).Value.Split('.', StringSplitOptions.RemoveEmptyEntries);
        return string.Join('.', parts.Concat(["0", "0", "0"]).Take(3));
    }

    static Version ReadVersion(string text) => Version.Parse(GetCorrectVersionString(text));

    static bool TestOrder<T>(T value, string condition, T[] others)
        where T : IComparable<T> =>
        others.Length > 0
        && condition switch
        {
            "<" => value.CompareTo(others[0]) < 0,
            "<=" => value.CompareTo(others[0]) <= 0,
            ">" => value.CompareTo(others[0]) > 0,
            ">=" => value.CompareTo(others[0]) >= 0,
            "=" => others.Contains(value),
            "!=" => !others.Contains(value),
            _ => false,
        };
}

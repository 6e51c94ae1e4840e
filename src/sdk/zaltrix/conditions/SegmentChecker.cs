/*
 * Decides whether one property passes one audience test. IsFit looks the property up and settles
 * the presence tests itself; other tests go to Compare, which picks a comparison from
 * BaseConditionChecker by _valueType. Both sides are first turned into invariant text, then read
 * back as numbers or versions where the type asks for it.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;
using VarnokSdk.Core.DeviceProperties;
using VarnokSdk.Core.UserProperties;

namespace VarnokSdk.Zaltrix;

/// <summary>A test of the property named by <paramref name="_option"/>, sought among the user's first and then the device's.</summary>
sealed record SegmentChecker(
    [property: JsonPropertyName("id")] int _id,
    [property: JsonPropertyName("type")] string _valueType,
    [property: JsonPropertyName("value")] JsonElement[]? _values,
    [property: JsonPropertyName("option")] string _option,
    [property: JsonPropertyName("condition")] string _condition
) : BaseConditionChecker
{
    public bool IsFit(DeviceProps deviceProps, UserProps userProps)
    {
        // A user property hides the device's property of the same name even when its value is
        // null; it then counts as "set" but fails the comparisons.
        var present =
            userProps.UserProperties.TryGetValue(_option, out var property)
            || deviceProps.GetPropsDictionary().TryGetValue(_option, out property);
        // The two presence tests ignore _values, which may be null for them.
        return _condition switch
        {
            "set" => present,
            "not_set" => !present,
            _ => _condition.Length > 0
                && property is not null
                && _values is { Length: > 0 } values
                && Compare(TextOf(property), [.. values.Select(value => TextOf(SdkJson.ToPlain(value)))]),
        };
    }

    bool Compare(string property, string[] values) =>
        _valueType switch
        {
            "numeric" => CompareNumbers(NumberOf(property), [.. values.Select(NumberOf)]),
            "string" => TestString(property, _condition, values),
            "version" => TestVersion(property, _condition, values),
            _ => false,
        };

    /// <summary>Anything that does not read as a number, on either side, fails the test.</summary>
    bool CompareNumbers(float property, float[] values) =>
        !float.IsNaN(property) && !values.Any(float.IsNaN) && TestNumeric(property, _condition, values);

    static string TextOf(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    /// <summary>
    /// NaN marks text that is not a number. "1,000" is such a text, as this style takes no
    /// thousands separators, and so fails even "!=".
    /// </summary>
    static float NumberOf(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) ? number : float.NaN;
}

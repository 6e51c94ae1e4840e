using System.Globalization;
using System.Text.Json;

namespace VarnokSdk;

/// <summary>A test of the property named by <paramref name="Option"/>, sought among the user's first and then the device's.</summary>
sealed record SegmentChecker(int Id, string Type, JsonElement[]? Value, string Option, string Condition)
    : BaseConditionChecker
{
    public bool IsFit(DeviceProps deviceProps, UserProps userProps)
    {
        var present =
            userProps.UserProperties.TryGetValue(Option, out var property)
            || deviceProps.GetPropsDictionary().TryGetValue(Option, out property);
        return Condition switch
        {
            "set" => present,
            "not_set" => !present,
            _ => property is not null
                && Value is { Length: > 0 } values
                && Compare(TextOf(property), [.. values.Select(value => TextOf(SdkJson.ToPlain(value)))]),
        };
    }

    bool Compare(string property, string[] values) =>
        Type switch
        {
            "numeric" => CompareNumbers(NumberOf(property), [.. values.Select(NumberOf)]),
            "string" => TestString(property, Condition, values),
            "version" => TestVersion(property, Condition, values),
            _ => false,
        };

    /// <summary>Anything that does not read as a number, on either side, fails the test.</summary>
    bool CompareNumbers(float property, float[] values) =>
        !float.IsNaN(property) && !values.Any(float.IsNaN) && TestNumeric(property, Condition, values);

    static string TextOf(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    static float NumberOf(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) ? number : float.NaN;
}

using System.Text.Json.Serialization;
using VarnokSdk.Core.UserProperties;

namespace VarnokSdk.Zaltrix;

/// <summary>A test of how often an event was tracked. There is no "set" here; "at least once" is ">=" 1.</summary>
sealed record PerformedEventChecker(
    [property: JsonPropertyName("id")] int _id,
    [property: JsonPropertyName("name")] string _eventName,
    [property: JsonPropertyName("count")] int _eventCountValue,
    [property: JsonPropertyName("condition")] string _condition
) : BaseConditionChecker
{
    public bool IsFit(UserProps userProps)
    {
        var tracked = userProps.EventCounters.TryGetValue(_eventName, out var times);
        return _condition == "not_set" ? !tracked : tracked && TestNumeric(times, _condition, [_eventCountValue]);
    }
}

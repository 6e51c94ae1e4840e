using System.Text.Json.Serialization;

namespace VarnokSdk;

/// <summary>An audience: the devices that pass every segment test and every event-count test.</summary>
abstract record ConditionsChecker(
    [property: JsonPropertyName("segments")] SegmentChecker[] _segments,
    [property: JsonPropertyName("performed_events")] PerformedEventChecker[] _performedEvents
)
{
    public bool IsFit(DeviceProps deviceProps, UserProps userProps)
    {
        var segmentsFit = _segments.All(segment => segment.IsFit(deviceProps, userProps));
        var eventsFit = _performedEvents.All(test => test.IsFit(userProps));
        return segmentsFit && eventsFit;
    }
}

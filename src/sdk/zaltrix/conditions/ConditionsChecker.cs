using System.Text.Json;
using VarnokSdk.Core.DeviceProperties;
using VarnokSdk.Core.UserProperties;

namespace VarnokSdk.Zaltrix;

/// <summary>An audience: the devices that pass every segment test and every event-count test.</summary>
sealed class ConditionsChecker
{
    readonly List<SegmentChecker> _segments = [];
    readonly List<PerformedEventChecker> _performedEvents = [];

    /// <summary>The checker of the tests as the configuration gives them; one that is ill-formed fails the reading.</summary>
    public static ConditionsChecker Of(JsonElement[] segments, JsonElement[] performedEvents)
    {
        var checker = new ConditionsChecker();
        checker.SetupSegmentsCheckers(segments);
        checker.SetupPerformedEventCheckers(performedEvents);
        return checker;
    }

    public void SetupSegmentsCheckers(JsonElement[] segments) =>
        _segments.AddRange(segments.Select(Read<SegmentChecker>));

    public void SetupPerformedEventCheckers(JsonElement[] performedEvents) =>
        _performedEvents.AddRange(performedEvents.Select(Read<PerformedEventChecker>));

    public bool IsFit(DeviceProps deviceProps, UserProps userProps)
    {
        var segmentsFit = _segments.All(segment => segment.IsFit(deviceProps, userProps));
        var eventsFit = _performedEvents.All(test => test.IsFit(userProps));
        return segmentsFit && eventsFit;
    }

    static T Read<T>(JsonElement test) =>
        test.Deserialize<T>(SdkJson.Options) ?? throw new JsonException("A test of the audience is null");
}

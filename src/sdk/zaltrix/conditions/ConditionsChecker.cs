namespace VarnokSdk;

/// <summary>An audience: the devices that pass every segment test and every event-count test.</summary>
abstract record ConditionsChecker(SegmentChecker[] Segments, PerformedEventChecker[] PerformedEvents)
{
    public bool IsFit(DeviceProps deviceProps, UserProps userProps) =>
        Segments.All(segment => segment.IsFit(deviceProps, userProps))
        && PerformedEvents.All(test => test.IsFit(userProps));
}

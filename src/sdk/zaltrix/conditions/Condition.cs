namespace VarnokSdk;

/// <summary>A named audience for which parameters may have a value of their own.</summary>
sealed record Condition(
    int Id,
    string Name,
    int Priority,
    SegmentChecker[] _segments,
    PerformedEventChecker[] _performedEvents
) : ConditionsChecker(_segments, _performedEvents);

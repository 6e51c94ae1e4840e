namespace VarnokSdk;

/// <summary>A test of how often an event was tracked. There is no "set" here; "at least once" is ">=" 1.</summary>
sealed record PerformedEventChecker(int Id, string Name, int Count, string Condition) : BaseConditionChecker
{
    public bool IsFit(UserProps userProps)
    {
        var tracked = userProps.EventCounters.TryGetValue(Name, out var times);
        return Condition == "not_set" ? !tracked : tracked && TestNumeric(times, Condition, [Count]);
    }
}

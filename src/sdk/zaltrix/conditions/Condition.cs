using System.Text.Json;
using VarnokSdk.Core.DeviceProperties;
using VarnokSdk.Core.UserProperties;

namespace VarnokSdk.Zaltrix;

/// <summary>A named audience for which parameters may have a value of their own.</summary>
sealed record Condition(int Id, string Name, int Priority, JsonElement[] Segments, JsonElement[] PerformedEvents)
{
    readonly ConditionsChecker _conditionsChecker = ConditionsChecker.Of(Segments, PerformedEvents);

    public bool IsFit(DeviceProps deviceProps, UserProps userProps) => _conditionsChecker.IsFit(deviceProps, userProps);
}

/*
 * Holds one experiment's settings and answers whether a device and user meet its conditions,
 * through a checker built from the segments and events as the record is constructed.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using VarnokSdk.Core.DeviceProperties;
using VarnokSdk.Core.UserProperties;

namespace VarnokSdk.Zaltrix;

/// <summary>A trial of several variants on <paramref name="Percentage"/> per cent of an audience.</summary>
sealed record Experiment(
    int Id,
    string Name,
    string Description,
    ExperimentStatus Status,
    [property: JsonPropertyName("new_users_only")] bool IsNewUsersOnly,
    float Percentage,
    ExperimentVariant[] Variants,
    JsonElement[] Segments,
    JsonElement[] PerformedEvents
)
{
    /// <summary>
    /// A `with` copy takes this field over unchanged, so new Segments given that way would not
    /// reach the checker.
    /// </summary>
    readonly ConditionsChecker _conditionsChecker = ConditionsChecker.Of(Segments, PerformedEvents);

    public bool IsFit(DeviceProps deviceProps, UserProps userProps) => _conditionsChecker.IsFit(deviceProps, userProps);
}

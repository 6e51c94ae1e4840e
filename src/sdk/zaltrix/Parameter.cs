/*
 * Starts out with its default as the selected value, which SelectValueVariant replaces. The last
 * call wins, so the order in which the resolvers run decides the result.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace VarnokSdk.Zaltrix;

/// <summary>A remote parameter: its default, its values under conditions, and the value chosen so far.</summary>
sealed record Parameter(
    int Id,
    string Key,
    [property: JsonPropertyName("value")] JsonElement DefaultValue,
    string Description,
    ParameterValueByCondition[] Conditions
)
{
    /// <summary>
    /// Two entries with the same ConditionId make ToDictionary throw, which fails the construction
    /// of the parameter.
    /// </summary>
    [JsonIgnore]
    public Dictionary<int, ParameterValueByCondition> ValuesByConditions { get; } =
        Conditions.ToDictionary(entry => entry.ConditionId);

    [JsonIgnore]
    public ParameterVariant SelectedVariant { get; private set; } = new(SdkJson.ToPlain(DefaultValue));

    public void SelectValueVariant(JsonElement value) => SelectedVariant = new(SdkJson.ToPlain(value));
}

sealed record ParameterValueByCondition(JsonElement Value, int ConditionId);

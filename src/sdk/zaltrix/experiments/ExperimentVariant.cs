using System.Text.Json;

namespace VarnokSdk.Zaltrix;

/// <summary>One arm of an experiment. With no percentage, or zero, it shares equally in what the others leave.</summary>
sealed record ExperimentVariant(int Id, string Name, float? Percentage, ExperimentVariantParameter[] Parameters)
{
    public void Apply(Parameter[] parameters)
    {
        foreach (var (key, value, useDefaultValue) in Parameters)
        {
            var parameter = Array.Find(parameters, candidate => candidate.Key == key);
            parameter?.SelectValueVariant(useDefaultValue ? parameter.DefaultValue : value);
        }
    }
}

sealed record ExperimentVariantParameter(string Key, JsonElement Value, bool UseDefaultValue);

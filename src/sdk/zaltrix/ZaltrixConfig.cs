namespace VarnokSdk.Zaltrix;

/// <summary>The activated parameters, by key.</summary>
public sealed class ZaltrixConfig
{
    readonly Dictionary<string, Parameter> _parametersMap;

    internal ZaltrixConfig(Parameter[] parameters) =>
        _parametersMap = parameters.ToDictionary(parameter => parameter.Key);

    public bool HasValue(string key) => _parametersMap.ContainsKey(key);

    /// <summary>The parameter's value. An unknown key gives the number zero.</summary>
    public ParameterVariant GetValue(string key) => _parametersMap.GetValueOrDefault(key)?.SelectedVariant ?? new(0L);
}

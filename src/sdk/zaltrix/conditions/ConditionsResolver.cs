/*
 * Sorts the conditions once, then takes for each parameter the first one that it has a value for
 * and that fits; with none, the parameter keeps its current value.
 */
using VarnokSdk.Core;

namespace VarnokSdk.Zaltrix;

/// <summary>Gives each parameter its value under the highest-priority condition that fits.</summary>
sealed class ConditionsResolver(Condition[] conditions)
{
    /// <summary>
    /// The sort is stable, so conditions of equal priority keep the order they were given in.
    /// </summary>
    readonly Condition[] _conditions = [.. conditions.OrderByDescending(condition => condition.Priority)];

    public void ResolveConditions(Parameter[] parameters)
    {
        foreach (var parameter in parameters)
        {
            var values = parameter.ValuesByConditions;
            var best = _conditions.FirstOrDefault(condition =>
                values.ContainsKey(condition.Id) && condition.IsFit(Varnok.DeviceProps, Varnok.UserProps)
            );
            if (best is not null)
                parameter.SelectValueVariant(values[best.Id].Value);
        }
    }
}

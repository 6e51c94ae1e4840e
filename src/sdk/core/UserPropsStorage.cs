using System.Text.Json;

namespace VarnokSdk;

/// <summary>Loads and writes the maps of <see cref="UserProps"/>.</summary>
static class UserPropsStorage
{
    const string kUserProperties = "USER_PROPERTIES";
    const string kEventsCounters = "EVENT_COUNTERS";

    public static Dictionary<string, object?> GetUserProperties() =>
        Storage
            .GetJson<Dictionary<string, JsonElement>>(kUserProperties)
            ?.ToDictionary(entry => entry.Key, entry => SdkJson.ToPlain(entry.Value))
        ?? [];

    public static Dictionary<string, int> GetEventsCounters() =>
        Storage.GetJson<Dictionary<string, int>>(kEventsCounters) ?? [];

    public static void SaveUserProperties(Dictionary<string, object?> properties) =>
        Storage.SetJson(kUserProperties, properties);

    public static void SaveEventsCounters(Dictionary<string, int> counters) =>
        Storage.SetJson(kEventsCounters, counters);
}

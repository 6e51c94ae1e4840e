using System.Text.Json;
using VarnokSdk.Core.Utils;

namespace VarnokSdk.Core.UserProperties;

/// <summary>
/// Loads the maps of <see cref="UserProps"/> and writes each once after a burst of changes: every save dispatches a
/// closure of its own, over its own argument, so that only the last of a burst is still the latest when its wait ends.
/// </summary>
static class UserPropsStorage
{
    const string kUserProperties = "USER_PROPERTIES";
    const string kEventsCounters = "EVENT_COUNTERS";
    const int DebounceMs = 200;

    public static Dictionary<string, object?> GetUserProperties() =>
        Storage
            .GetJson<Dictionary<string, JsonElement>>(kUserProperties)
            ?.ToDictionary(entry => entry.Key, entry => SdkJson.ToPlain(entry.Value))
        ?? [];

    public static Dictionary<string, int> GetEventsCounters() =>
        Storage.GetJson<Dictionary<string, int>>(kEventsCounters) ?? [];

    public static void SaveUserProperties(Dictionary<string, object?> properties) =>
        SdkSession
            .State<Dispatchers>()
            ._upUpdatesDispatcher.Dispatch(() => Storage.SetJson(kUserProperties, properties));

    public static void SaveEventsCounters(Dictionary<string, int> counters) =>
        SdkSession.State<Dispatchers>()._ecUpdatesDispatcher.Dispatch(() => Storage.SetJson(kEventsCounters, counters));

    sealed class Dispatchers
    {
        public readonly DebounceDispatcher _upUpdatesDispatcher = new(DebounceMs);
        public readonly DebounceDispatcher _ecUpdatesDispatcher = new(DebounceMs);
    }
}

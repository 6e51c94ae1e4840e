using System.Globalization;
using System.Text.Json.Nodes;
using VarnokSdk.Core.Utils;

namespace VarnokSdk.Zaltrix;

/// <summary>
/// The cached configuration, and which experiments this device is in or out of. The configuration is written at once; a
/// change of the experiments' maps is followed by a write of the whole map half a second later.
/// </summary>
static class ZaltrixStorage
{
    const string kIsNotFirstLaunch = "ZALTRIX/INFL";
    const string kFetchCache = "ZALTRIX/FC";
    const string kFetchTime = "ZALTRIX/FT";
    const string kSavedVariants = "ZALTRIX/SV";
    const string kSkippedExperiments = "ZALTRIX/SE";

    const int WriteDelayMs = 500;

    static Memory State => SdkSession.State<Memory>();

    public static bool IsFirstLaunch => State.IsFirstLaunch;

    public static void Initialize()
    {
        State.IsFirstLaunch |= !Storage.GetBool(kIsNotFirstLaunch);
        Storage.SetBoot(kIsNotFirstLaunch, true);
    }

    public static DateTimeOffset GetFetchTime() =>
        long.TryParse(
            Storage.GetString(kFetchTime),
            NumberStyles.None,
            CultureInfo.InvariantCulture,
            out var milliseconds
        )
        && milliseconds <= DateTimeOffset.MaxValue.ToUnixTimeMilliseconds()
            ? DateTimeOffset.FromUnixTimeMilliseconds(milliseconds)
            : DateTimeOffset.UnixEpoch;

    public static void SaveFetchTime(DateTimeOffset time) =>
        Storage.SetString(kFetchTime, time.ToUnixTimeMilliseconds().ToString(CultureInfo.InvariantCulture));

    public static JsonObject? FindFetchCache() => Storage.GetJson<JsonObject>(kFetchCache);

    public static JsonObject GetFetchCache() =>
        FindFetchCache() ?? throw new InvalidOperationException("Config cache is empty");

    public static void SaveFetchCache(JsonObject document) => Storage.SetJson(kFetchCache, document);

    /// <summary>Zero when the device is not in the experiment.</summary>
    public static int GetSavedVariantId(int experimentId) =>
        State._savedVariants.Entries.GetValueOrDefault(experimentId);

    public static void SaveVariant(int experimentId, int variantId)
    {
        State._savedVariants.Set(experimentId, variantId);
        State._savedVariantsDispatcher.Dispatch(State.SaveSavedVariants);
    }

    public static bool IsExperimentSkipped(int experimentId) =>
        State._skippedExperiments.Entries.GetValueOrDefault(experimentId);

    public static void SetSkippedExperiment(int experimentId, bool isSkipped)
    {
        State._skippedExperiments.Set(experimentId, isSkipped);
        State._skippedExperimentsDispatcher.Dispatch(State.SaveSkippedExperiments);
    }

    /// <summary>This run's view of the experiments' maps, loaded as the run first asks for them.</summary>
    sealed class Memory
    {
        public readonly StoredMap<int, int> _savedVariants = new(kSavedVariants);
        public readonly StoredMap<int, bool> _skippedExperiments = new(kSkippedExperiments);
        public readonly DebounceDispatcher _savedVariantsDispatcher = new(WriteDelayMs);
        public readonly DebounceDispatcher _skippedExperimentsDispatcher = new(WriteDelayMs);
        public bool IsFirstLaunch;

        // Each dispatch makes a new delegate of one of these methods on this memory, and all of them are equal: none
        // stands in for another, so none is dropped.
        public void SaveSavedVariants() => _savedVariants.Write();

        public void SaveSkippedExperiments() => _skippedExperiments.Write();
    }
}

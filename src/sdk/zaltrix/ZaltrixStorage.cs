using System.Globalization;
using System.Text.Json.Nodes;

namespace VarnokSdk;

/// <summary>
/// The cached configuration, and which experiments this device is in or out of. The configuration is written at once; a
/// change of the experiments' maps is followed by a write of the whole map half a second later.
/// </summary>
sealed class ZaltrixStorage
{
    const string kIsNotFirstLaunch = "ZALTRIX/INFL";
    const string kFetchCache = "ZALTRIX/FC";
    const string kFetchTime = "ZALTRIX/FT";
    const string kSavedVariants = "ZALTRIX/SV";
    const string kSkippedExperiments = "ZALTRIX/SE";

    const int WriteDelayMs = 500;

    readonly StoredMap<int, int> _savedVariants = new(kSavedVariants);
    readonly StoredMap<int, bool> _skippedExperiments = new(kSkippedExperiments);
    readonly DebounceDispatcher _savedVariantsDispatcher = new(WriteDelayMs);
    readonly DebounceDispatcher _skippedExperimentsDispatcher = new(WriteDelayMs);

    public bool IsFirstLaunch { get; private set; }

    public void Initialize()
    {
        IsFirstLaunch |= !Storage.GetBool(kIsNotFirstLaunch);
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
    public int GetSavedVariantId(int experimentId) => _savedVariants.Entries.GetValueOrDefault(experimentId);

    public void SaveVariant(int experimentId, int variantId)
    {
        _savedVariants.Set(experimentId, variantId);
        _savedVariantsDispatcher.Dispatch(SaveSavedVariants);
    }

    public bool IsExperimentSkipped(int experimentId) => _skippedExperiments.Entries.GetValueOrDefault(experimentId);

    public void SetSkippedExperiment(int experimentId, bool isSkipped)
    {
        _skippedExperiments.Set(experimentId, isSkipped);
        _skippedExperimentsDispatcher.Dispatch(SaveSkippedExperiments);
    }

    // Each dispatch makes a new delegate of one of these methods on this storage, and all of them are equal: none
    // stands in for another, so none is dropped.
    void SaveSavedVariants() => _savedVariants.Write();

    void SaveSkippedExperiments() => _skippedExperiments.Write();
}

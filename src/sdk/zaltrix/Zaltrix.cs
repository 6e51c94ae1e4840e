using System.Text.Json.Nodes;
using VarnokSdk.Core;

namespace VarnokSdk.Zaltrix;

/// <summary>Remote parameters: fetches and caches the configuration, and works out this device's values from it.</summary>
public static class Zaltrix
{
    static ModuleState State => SdkSession.State<ModuleState>();
    static ZaltrixApi Api => State._api ?? throw Varnok.NotStarted(nameof(Zaltrix));

    public static void Initialize()
    {
        if (!Varnok.Admits(nameof(Zaltrix)))
            return;

        ZaltrixStorage.Initialize();
        State._api = new ZaltrixApi(SdkSession.Host.Addresses.Configuration, Varnok.Token);
    }

    /// <summary>The cache while the last fetch is fresh, else the service's answer, else the cache however old.</summary>
    /// <param name="cacheDuration">How long a fetch stays fresh, in seconds.</param>
    public static async Task<JsonObject> FetchConfig(int cacheDuration)
    {
        var age = (long)(SdkClock.Now - ZaltrixStorage.GetFetchTime()).TotalSeconds;
        if (age <= cacheDuration)
            return ZaltrixStorage.GetFetchCache();

        try
        {
            var document = await Api.FetchConfig();
            ZaltrixStorage.SaveFetchCache(document);
            ZaltrixStorage.SaveFetchTime(SdkClock.Now);
            return document;
        }
        catch (Exception error)
        {
            SdkLog.Error(error.Message);
            return ZaltrixStorage.GetFetchCache();
        }
    }

    /// <summary>Resolves the cached configuration: defaults, then conditions, then experiments.</summary>
    public static async Task<ZaltrixConfig> Activate()
    {
        var (remoteConfig, experiments) = ConfigDocument.Read(ZaltrixStorage.GetFetchCache());
        var parameters = remoteConfig.Parameters;
        var config = new ZaltrixConfig(parameters);

        new ConditionsResolver(remoteConfig.Conditions).ResolveConditions(parameters);
        var selected = new ExperimentsResolver(experiments).ResolveExperiments(parameters);
        if (selected.Count > 0)
            await Report(selected);
        return config;
    }

    /// <summary>A choice is remembered only once the service knows of it; until then it holds for this run alone.</summary>
    static async Task Report(Dictionary<int, int> selected)
    {
        try
        {
            await Api.PushSelectedVariants(selected);
            foreach (var (experimentId, variantId) in selected)
                ZaltrixStorage.SaveVariant(experimentId, variantId);
        }
        catch (Exception error)
        {
            SdkLog.Error(error.Message);
        }
    }

    sealed class ModuleState
    {
        public ZaltrixApi? _api;
    }
}

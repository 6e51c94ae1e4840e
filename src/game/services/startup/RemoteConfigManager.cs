/*
 * Brings up the publisher's SDKs one after another and exposes the remote parameters as properties
 * that hold defaults until fetched values replace them. OnStart claims the singleton, keeps the
 * node across scenes, then awaits StartServices: core SDK, attribution, remote values, a log of
 * them, and finally Quorbane. A failed fetch is caught in LoadRemoteValues and leaves the later
 * steps running, while a failure elsewhere in StartServices ends the sequence and is logged in
 * OnStart. Either way activate_after_loading is switched on, so the launch goes on without the
 * services.
 */
using VarnokSdk;
using VarnokSdk.Core;
using VarnokSdk.Pelkarn;
using VarnokSdk.Quorbane;
using VarnokSdk.Zaltrix;

namespace Heartwood.Game;

/// <summary>Starts the publisher's services and holds the remote parameters, which are at their defaults until then.</summary>
public sealed partial class RemoteConfigManager : Component
{
    /// <summary>
    /// Passed to FillAttribution, whose await stands before the fetch of the remote values and so
    /// delays them.
    /// </summary>
    const float AttributionSeconds = 20;
    const int ConfigCacheSeconds = 3600;

    /// <summary>
    /// The starting value of three timeouts: the first, the regular and the one after a reward.
    /// </summary>
    public const long DefaultInterTimeout = 60;
    public const float DefaultRewardTimer = 5;
    public const int DefaultPiggyLevel = 2;

    /// <summary>Exists from the launch's first frame on; until then, and in a scene without it, readers take the defaults.</summary>
    public static RemoteConfigManager? Instance => Singleton<RemoteConfigManager>.Current;

    /// <summary>Activated when the services have started, or failed to.</summary>
    public Node? activate_after_loading { get; init; }

    public bool on_admin_panel { get; private set; }
    public long firstInterTimeout { get; private set; } = DefaultInterTimeout;
    public long interTimeout { get; private set; } = DefaultInterTimeout;
    public long interAfterRewardTimeout { get; private set; } = DefaultInterTimeout;
    public float finalWindow_RewardTimer { get; private set; } = DefaultRewardTimer;
    public int start_piggy_level_number { get; private set; } = DefaultPiggyLevel;

    protected override async void OnStart()
    {
        if (!Singleton<RemoteConfigManager>.Claim(this))
        {
            // The first scene was loaded again; the services are up already.
            activate_after_loading?.Active = true;
            return;
        }

        // Both lines run before the first await, so a start scene that loads while the services
        // are still starting is not missed.
        Scene.Keep(Node);
        Scene.Loaded += OnSceneLoaded;
        try
        {
            await StartServices();
        }
        catch (Exception error)
        {
            Log.Error($"Remote config EXCEPTION: \n{error}");
        }
        // Reached after success and failure alike. Time has passed in the awaits, so the node is
        // checked through OrNull here, unlike in the early return above.
        activate_after_loading.OrNull()?.Active = true;
    }

    async Task StartServices()
    {
        // Held until the method ends, across the awaits below, and released when one of them
        // throws too.
        using var sdk = SdkHost.Enter();
        var settings = GameSettings.Current;
        // A getter is handed over, so the id is read when it is asked for and not at this point.
        Varnok.SetAttributionIdGetter(() => Platform.Current.Attribution.UserId);
        await Varnok.Initialize(settings.Token);
        Pelkarn.Initialize();

        var attribution = new AttributionModule();
        attribution.Initialize(settings.AttributionAppId, settings.AttributionKey);
        await attribution.FillAttribution(AttributionSeconds);

        await LoadRemoteValues();
        DebugInfo();
        InitQuorbane();
    }

    async Task LoadRemoteValues()
    {
        // Catching here keeps a failed fetch from stopping StartServices: CopyValues is not
        // reached, the properties keep their values, and DebugInfo and InitQuorbane still run.
        try
        {
            Zaltrix.Initialize();
            await Zaltrix.FetchConfig(ConfigCacheSeconds);
            CopyValues(await Zaltrix.Activate());
        }
        catch (Exception error)
        {
            Log.Error($"Zaltrix not initialized! Error : {error.Message}");
        }
    }

    void CopyValues(ZaltrixConfig config)
    {
        // A key that is absent keeps the current value: without inter_timeout, interTimeout stays
        // at 60, while a fetched 90 replaces it.
        on_admin_panel = Find("on_admin_panel")?.BoolValue ?? on_admin_panel;
        firstInterTimeout = Find("first_inter_timeout")?.LongValue ?? firstInterTimeout;
        interTimeout = Find("inter_timeout")?.LongValue ?? interTimeout;
        interAfterRewardTimeout = Find("inter_after_reward_timeout")?.LongValue ?? interAfterRewardTimeout;
        // The cast is applied to the nullable result, so a missing key stays null and falls
        // through to the value already held.
        finalWindow_RewardTimer = (float?)Find("final_window_reward_timer")?.DoubleValue ?? finalWindow_RewardTimer;
        start_piggy_level_number = (int?)Find("start_piggy_level_number")?.LongValue ?? start_piggy_level_number;

        ParameterVariant? Find(string key) => config.HasValue(key) ? config.GetValue(key) : null;
    }

    void DebugInfo()
    {
        const string Prefix = "     * Remote config info";
        Log.Info(new string('-', 78));
        Log.Info($"{Prefix} on_admin_panel: {on_admin_panel}.");
        Log.Info($"{Prefix} firstInterTimeout: {firstInterTimeout}.");
        Log.Info($"{Prefix} interTimeout: {interTimeout}.");
        Log.Info($"{Prefix} interAfterRewardTimeout: {interAfterRewardTimeout}.");
        Log.Info($"{Prefix} start_piggy_level_number: {start_piggy_level_number}");
    }

    static void InitQuorbane()
    {
        try
        {
            StartQuorbaneAfter(Platform.Current.CrashReporting.CheckDependencies());
        }
        catch
        {
            // The rethrow passes through StartServices to the catch in OnStart, which logs the
            // exception itself and still activates the waiting node.
            Log.Error("TEST ID : error -----------------------------------------------------");
            throw;
        }
    }

    /// <summary>Neither answer is needed: without an instance id the transactions are sent without one.</summary>
    static async void StartQuorbaneAfter(Task dependencyCheck)
    {
        // WhenAny completes even when the check has failed or was cancelled, and does not rethrow;
        // awaiting the task directly would end the method here.
        await Task.WhenAny(dependencyCheck);
        var instanceId = Platform.Current.CrashReporting.GetAnalyticsInstanceId();
        await Task.WhenAny(instanceId);
        Quorbane.Initialize(instanceId.IsCompletedSuccessfully ? await instanceId : "");
    }
}

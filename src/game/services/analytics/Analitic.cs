namespace Heartwood.Game;

/// <summary>Starts the main analytics service and the social one. Only the first to wake does anything.</summary>
public sealed class Analitic : Component
{
    [Dormant("The analytics facade, for a component that would post an event without being wired to it.")]
    public static Analitic? Instance => Singleton<Analitic>.Current;

    static ISocial Social => Platform.Current.Social;

    /// <summary>Marks where a scene's frame rate would begin to count. No service takes such reports.</summary>
    public static void StartFpsMonitoring() { }

    /// <summary>Marks where a scene's frame rate would be reported. No service takes such reports.</summary>
    public static void RegisterFpsReport(string scene_name) { }

    protected override void OnWake()
    {
        if (!Singleton<Analitic>.Claim(this))
            return;

        Platform.Current.Analytics.Initialize(GameSettings.Current.AnalyticsKey, logging: true);
        if (Social.IsInitialized)
            Social.ActivateApp();
        else
            Social.Initialize(InitCallback);
    }

    static void InitCallback()
    {
        if (Social.IsInitialized)
            Social.ActivateApp();
        else
            Log.Error("The social SDK failed to initialise");
    }
}

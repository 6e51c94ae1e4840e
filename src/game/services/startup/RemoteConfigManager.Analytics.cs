using VarnokSdk;

namespace Heartwood.Game;

// The bridge to the publisher's event tracker. Before the SDK is up, events are dropped and properties wait.
// The tracker is called through the runtime, so that its waits resume on the main thread whoever the caller is.
public sealed partial class RemoteConfigManager
{
    const float SdkPollSeconds = 0.2f;
    const float SdkPatienceSeconds = 300;

    static bool IsSdkUp
    {
        get
        {
            using var sdk = SdkHost.Enter();
            return Varnok.IsInitialized;
        }
    }

    public static void PostAnalyticsEvent(string eventName, IReadOnlyDictionary<string, object>? eventParams)
    {
        using var sdk = SdkHost.Enter();
        try
        {
            if (Varnok.IsInitialized)
                Runtime.Current.Invoke(() => Pelkarn.TrackEvent(eventName, eventParams));
        }
        catch (Exception error)
        {
            Log.Error($"Pelkarn event sending fail! Error: {error}");
        }
    }

    public static void NewUser()
    {
        SetUserProperty("user_id", Platform.Current.Analytics.DeviceId);
        SetUserProperty("reg_day", AnaliticEvent.Today);
        SetSessionID(1);
        SetRegDayCount(0);
    }

    public static void SetSessionID(int currentSession) => SetUserProperty("session_id", currentSession);

    public static void SetRegDayCount(int regDayCount) => SetUserProperty("days_after_reg", regDayCount);

    public static void RegisterLastLevel(string sceneName) => SetUserProperty("level_last", sceneName);

    static void SetUserProperty(string name, object value) =>
        Singleton<RemoteConfigManager>.Current?.Run(WaitInitialize(() => Pelkarn.SetUserProperty(name, value)));

    static IEnumerator<Wait> WaitInitialize(Action action)
    {
        for (var waited = 0f; !IsSdkUp; waited += SdkPollSeconds)
        {
            if (waited > SdkPatienceSeconds)
                yield break;
            yield return Wait.RealSeconds(SdkPollSeconds);
        }

        using var sdk = SdkHost.Enter();
        try
        {
            Runtime.Current.Invoke(action);
        }
        catch (InvalidOperationException)
        {
            // The tracker failed to start, and the start-up has logged why.
        }
    }
}

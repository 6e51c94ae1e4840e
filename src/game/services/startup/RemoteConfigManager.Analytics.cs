using VarnokSdk;
using VarnokSdk.Core;
using VarnokSdk.Pelkarn;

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

    public static void NewUser() =>
        WhenSdkIsUp(
            NewUser,
            () =>
            {
                Pelkarn.SetUserProperty("user_id", Platform.Current.Analytics.DeviceId);
                Pelkarn.SetUserProperty("reg_day", AnaliticEvent.Today);
                Pelkarn.SetUserProperty("session_id", 1);
                Pelkarn.SetUserProperty("days_after_reg", 0);
            }
        );

    public static void SetSessionID(int currentSession) =>
        WhenSdkIsUp(() => SetSessionID(currentSession), () => Pelkarn.SetUserProperty("session_id", currentSession));

    public static void SetRegDayCount(int regDayCount) =>
        WhenSdkIsUp(() => SetRegDayCount(regDayCount), () => Pelkarn.SetUserProperty("days_after_reg", regDayCount));

    public static void RegisterLastLevel(string sceneName) =>
        WhenSdkIsUp(() => RegisterLastLevel(sceneName), () => Pelkarn.SetUserProperty("level_last", sceneName));

    /// <summary>Sets the properties at once when the SDK is up, and otherwise asks again once it is.</summary>
    static void WhenSdkIsUp(Action again, Action set)
    {
        if (!IsSdkUp)
        {
            Singleton<RemoteConfigManager>.Current?.Run(WaitInitialize(again));
            return;
        }

        using var sdk = SdkHost.Enter();
        try
        {
            Runtime.Current.Invoke(set);
        }
        catch (InvalidOperationException)
        {
            // The tracker failed to start, and the start-up has logged why.
        }
    }

    static IEnumerator<Wait> WaitInitialize(Action action)
    {
        for (var waited = 0f; !IsSdkUp; waited += SdkPollSeconds)
        {
            if (waited > SdkPatienceSeconds)
                yield break;
            yield return Wait.RealSeconds(SdkPollSeconds);
        }

        action();
    }
}

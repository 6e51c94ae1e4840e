/*
 * Connects the mediation to the game. Initialize registers OnAdEvent, which routes each event by
 * its unit to the rewarded or interstitial handler, and TrackAdImpression, which reports revenue;
 * it then starts the first loads. The handlers share RetryLater for failed loads and RunOnce for
 * the caller's actions, and both defer their work through After.
 */
namespace Heartwood.Game;

/// <summary>Keeps advertisements loaded, shows them on request, and turns what follows into the caller's actions.</summary>
public sealed partial class AdsManager : Component
{
    const int MaxRetryDoublings = 6;

    static IAdMediation Mediation => Platform.Current.Ads;
    static string SDK_Key => GameSettings.Current.AdsKey;

    static string StateName =>
        GameManager.Instance?.playerData.current_state is { Length: > 0 } state ? state : "global";

    public void Initialize()
    {
        // Must come before the loads, whose results arrive through the callbacks given here.
        Mediation.Initialize(SDK_Key, GameManager.Current.OnCheats, OnAdEvent, TrackAdImpression);
        LoadInterstitial();
        LoadRewardedAd();
    }

    public static void HideBanner()
    {
        Mediation.Hide(AdUnit.Banner);
        AnaliticEvent.PostAnalyticsEvent("banner_hide");
        UI_GlobalManager.Instance?.SetActiveBannerSpace(false);
    }

    public static void DestroyBanner()
    {
        UI_GlobalManager.Instance?.SetActiveBannerSpace(false);
        HideBanner();
        Mediation.Destroy(AdUnit.Banner);
    }

    public static void TEST_OpenMediationDebugger() => Mediation.ShowDebugger();

    static async void TrackAdImpression(AdImpression impression)
    {
        var sink = Platform.Current.CrashReporting;
        // WhenAny ends even if the check's task fails and does not rethrow its exception, so the
        // event is still logged.
        await Task.WhenAny(sink.CheckDependencies());
        sink.LogEvent(
            "custom_ad_impression",
            new Dictionary<string, object>
            {
                ["ad_platform"] = Mediation.PlatformName,
                ["ad_source"] = impression.Network,
                ["ad_unit_name"] = impression.UnitId,
                ["ad_format"] = impression.Format,
                ["currency"] = "USD",
                ["value"] = impression.Revenue,
            }
        );
    }

    void OnAdEvent(AdUnit unit, AdEvent happened)
    {
        if (unit == AdUnit.Rewarded)
            OnRewardedEvent(happened);
        else if (unit == AdUnit.Interstitial)
            OnInterstitialEvent(happened);
    }

    /// <summary>
    /// Doubles the wait with each failure in a row: 2, 4, 8 seconds and so on, held at 64 from the
    /// sixth.
    /// </summary>
    void RetryLater(int failuresInARow, Action load) =>
        After(Wait.Seconds(1 << Math.Min(MaxRetryDoublings, failuresInARow)), load);

    /// <summary>Takes the action out of its field, so that it runs a single time, as the frame ends.</summary>
    void RunOnce(ref Action? action)
    {
        if (action is not null)
            After(Wait.EndOfFrame, action);
        action = null;
    }
}

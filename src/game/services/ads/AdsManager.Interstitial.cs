/*
 * Shows an interstitial with the game's time stopped and then hands control back to the caller.
 * ShowInterstitial stores the end action; OnInterstitialEvent, reached through OnAdEvent, restarts
 * time on Hidden or DisplayFailed, queues that action and loads the next advertisement.
 */
namespace Heartwood.Game;

public sealed partial class AdsManager
{
    int retryAttempt;
    Action? interEndEvent;

    [Dormant("Whether an interstitial is ready; the game shows no interstitial or banner advertisement.")]
    public static bool IsLoadInterstitial() => Mediation.IsReady(AdUnit.Interstitial);

    public static void LoadInterstitial() => Mediation.Load(AdUnit.Interstitial);

    [Dormant("The game shows no interstitial or banner advertisement.")]
    public void ShowInterstitial(Action? endAction)
    {
        // Stored before the readiness check, so with nothing ready it stays here until a failed
        // load runs it or another call replaces it.
        interEndEvent = endAction;
        if (!IsLoadInterstitial())
            return;

        PostInterstitialEvent("inter_start");
        // Before the showing, which may end inside the call and restart time.
        GameManager.SetTimeScale(0);
        Mediation.Show(AdUnit.Interstitial);
    }

    void OnInterstitialEvent(AdEvent happened)
    {
        switch (happened)
        {
            case AdEvent.Loaded:
                retryAttempt = 0;
                break;
            case AdEvent.LoadFailed:
                RetryLater(++retryAttempt, LoadInterstitial);
                RunOnce(ref interEndEvent);
                break;
            case AdEvent.Hidden:
                LoadInterstitial();
                GameManager.SetTimeScale(1);
                RunOnce(ref interEndEvent);
                PostInterstitialEvent("inter_finish");
                break;
            case AdEvent.DisplayFailed:
                GameManager.SetTimeScale(1);
                // A failed showing still runs the action, so the caller is not left waiting.
                RunOnce(ref interEndEvent);
                LoadInterstitial();
                break;
        }
    }

    static void PostInterstitialEvent(string name) =>
        AnaliticEvent.PostAnalyticsEvent(name, new() { ["placement"] = Scene.Name, ["state"] = StateName });
}

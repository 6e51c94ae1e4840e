/*
 * Shows rewarded advertisements and settles which of the caller's two actions runs. ShowRewarded
 * stores both with the placement and raises reward_ads_active; RewardReceived goes to PayOut,
 * which queues the reward, while Hidden or DisplayFailed queues the dismiss action if it is still
 * held and loads the next advertisement. The flag and the last paid placement are static and kept
 * per launch.
 */
namespace Heartwood.Game;

public sealed partial class AdsManager
{
    static readonly PerLaunch<bool> rewardShowing = new();
    static readonly PerLaunch<string> lastPaidPlacement = new(() => "");

    int retryAttemptR;
    Action? rewardAction;
    Action? rewardDismissAdAction;
    string rewardPlacement = "";

    public static bool reward_ads_active
    {
        get => rewardShowing.Value;
        private set => rewardShowing.Value = value;
    }

    /// <summary>The placement of the last advertisement that paid out; set before its reward runs.</summary>
    public static string last_reward_placement
    {
        get => lastPaidPlacement.Value;
        private set => lastPaidPlacement.Value = value;
    }

    public static bool IsLoadReward() => Mediation.IsReady(AdUnit.Rewarded);

    public static void LoadRewardedAd() => Mediation.Load(AdUnit.Rewarded);

    /// <summary>Exactly one of the actions runs, at the end of a frame; with no advertisement ready, neither does.</summary>
    public void ShowRewarded(string reward_placement, Action? rewardAction, Action? dismissAdAction = null)
    {
        if (!IsLoadReward())
            return;

        rewardPlacement = reward_placement;
        this.rewardAction = rewardAction;
        rewardDismissAdAction = dismissAdAction;
        PostRewardedEvent("rv_start");
        // Raised before the showing, which may end inside the call: raised after, it would stay
        // true.
        reward_ads_active = true;
        Mediation.Show(AdUnit.Rewarded);
    }

    void OnRewardedEvent(AdEvent happened)
    {
        switch (happened)
        {
            case AdEvent.Clicked:
                // A click changes no state here, so it skips the signal sent below.
                return;
            case AdEvent.Loaded:
                retryAttemptR = 0;
                break;
            case AdEvent.LoadFailed:
                RetryLater(++retryAttemptR, LoadRewardedAd);
                break;
            case AdEvent.RewardReceived:
                PayOut();
                break;
            case AdEvent.Hidden or AdEvent.DisplayFailed:
                RunOnce(ref rewardDismissAdAction);
                LoadRewardedAd();
                reward_ads_active = false;
                break;
        }
        EventsManager.Instance?.Send_SIGNAL_EndFrame(EventSignal.AdsUpdate);
    }

    void PayOut()
    {
        // Only queued for the end of the frame, so last_reward_placement is already set when the
        // action runs.
        RunOnce(ref rewardAction);
        // Hidden comes after the reward and would otherwise queue the dismiss action too.
        rewardDismissAdAction = null;
        // Posted before the placement is cleared, since the event reports it as target_reward.
        PostRewardedEvent("rv_finish");
        last_reward_placement = rewardPlacement;
        rewardPlacement = "";
        GameManager.Current.ResetInterstitialCooldown(
            RemoteConfigManager.Instance?.interAfterRewardTimeout ?? RemoteConfigManager.DefaultInterTimeout
        );
        reward_ads_active = false;
    }

    void PostRewardedEvent(string name) =>
        AnaliticEvent.PostAnalyticsEvent(
            name,
            new()
            {
                ["placement"] = Scene.Name,
                ["target_reward"] = rewardPlacement,
                ["state"] = StateName,
            }
        );
}

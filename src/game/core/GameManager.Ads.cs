/*
 * Puts the game's advertisement calls behind the GameManager, so that a rewarded one also restarts
 * the interstitial countdown. That countdown begins in OnStart, runs as a single routine held in
 * interstitialCooldown, and reports only to the developers' label. Interstitial requests just
 * carry on with the caller's next step, and OpenAdvMoney passes its offer to the window queue.
 */
namespace Heartwood.Game;

public sealed partial class GameManager
{
    Routine? interstitialCooldown;

    public required AdsManager adsManager { get; init; }

    /// <summary>Shows the interstitial cooldown to developers.</summary>
    public Label? testInterTMP { get; init; }

    public static bool IsLoadRewardAds() => AdsManager.IsLoadReward();

    /// <summary>Neither callback runs when no advertisement is ready, so ask <see cref="IsLoadRewardAds"/> first.</summary>
    public void ShowReward(string placement, Action completeCallback, Action? failureCallback = null)
    {
        adsManager.ShowRewarded(placement, completeCallback, failureCallback);
        // Runs straight after the request, without waiting for either callback; the default
        // timeout stands in when no remote configuration exists.
        ResetInterstitialCooldown(
            RemoteConfigManager.Instance?.interAfterRewardTimeout ?? RemoteConfigManager.DefaultInterTimeout
        );
    }

    [Dormant("The game shows no interstitial or banner advertisement.")]
    public static bool CanShowInterstitial() => false;

    public static bool TryShowInterstitial(string placement, Action? endAction)
    {
        // The caller's next step runs at once, before the return, so a flow that continues in
        // endAction is not held up.
        endAction?.Invoke();
        return false;
    }

    public void ResetInterstitialCooldown(float seconds)
    {
        // Without this stop, the earlier countdown would go on writing to the same label.
        interstitialCooldown?.Stop();
        interstitialCooldown = Run(CoolDown(seconds));
    }

    [Dormant("The game shows no interstitial or banner advertisement.")]
    public static void HideBanner() => AdsManager.HideBanner();

    public static void DestroyBanner() => AdsManager.DestroyBanner();

    public static void OpenMediationDebugger() => AdsManager.TEST_OpenMediationDebugger();

    /// <summary>Queues the open map's offer of coins for an advertisement, once all guidance is over.</summary>
    public void OpenAdvMoney()
    {
        if (playerData is not { tutorialIsDone: true, forceEnterGlobalMap: BuySecondStateHelpStage.End })
            return;

        // The state map's panel comes first, and the global map's is used only when the former is
        // absent.
        var offer = UI_Map_MainManager.Instance?.getAdvMoneyPanel ?? UI_GlobalMap_Manager.Instance?.advMoneyPanel;
        if (offer is not null)
            WindowsQueueController.Instance?.AddToQueue(offer);
    }

    protected override void OnStart()
    {
        // A duplicate manager must not start a countdown, and without a remote configuration none
        // starts here.
        if (IsInstance && Singleton<RemoteConfigManager>.Current is { } remote)
            ResetInterstitialCooldown(remote.firstInterTimeout);
    }

    IEnumerator<Wait> CoolDown(float seconds)
    {
        // Whole seconds are compared with a fractional limit, so 2.5 takes three waits and ends on
        // "3/2.5"; 0 or less skips to the final text.
        for (var elapsed = 0; elapsed < seconds; elapsed++)
        {
            yield return Wait.RealSeconds(1);
            testInterTMP?.Text = $"Inter: false : {elapsed + 1}/{seconds}";
        }

        testInterTMP?.Text = "Inter: true";
    }
}

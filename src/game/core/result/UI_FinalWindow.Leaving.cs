namespace Heartwood.Game;

// The two ways out of a finished scene: going on with the reward, and trying again without it.
public sealed partial class UI_FinalWindow
{
    bool isRewarded;

    static bool TreesAwaitTransportation =>
        Kind == TypeScene.TreesExtraction && Loader.currentTreesExtractionData.useTransportationScene;

    public void OnNext()
    {
        if (isRewarded)
            return;

        isRewarded = true;
        Loader.RegisterResultScene(restart: false);
        if (Kind == TypeScene.TreesTransportation)
            SettleTransportation();
        var hauling = TreesAwaitTransportation || Loader.currentResourcesExtractionData.useTransportationScene;
        SoundsManager.ClickSound();

        if (Kind == TypeScene.Tournament)
        {
            ShowInterstitialUnless(hauling);
            TournamentManager.instance?.NextStage(result_stars, win, is_resume: false);
        }
        else
            CollectAndLeave(hauling);
        Buttons.NextButton.Node.Active = false;
    }

    public void OnTryAgainFree()
    {
        SoundsManager.ClickSound();
        Buttons.TryAgainButtonFree.Interactable = false;
        TryAgain();
    }

    /// <summary>Trying again is free, so a paid try is only a click.</summary>
    [Dormant("No result window offers a retry for an advertisement.")]
    public static void OnTryAgainAds() => SoundsManager.ClickSound();

    public static void TryAgain()
    {
        var player = PlayerData.Current;
        Loader.RegisterResultScene(restart: true);
        if (LevelManager.Instance is { } level)
        {
            player.AddCoins(-level.collectedBonusCoins);
            level.collectedBonusCoins = 0;
            player.SaveData();
            UI_GlobalManager.Instance?.moneyCounter.UpdateUI();
        }
        player.SaveData();

        AnaliticEvent.PostAnalyticsEvent(
            "restart_game_scene",
            new()
            {
                ["scene_name"] = Scene.Name,
                ["scene_id"] = player.tmp_analytics_scene_id,
                ["state"] = player.current_state,
            }
        );
        if (!TreesAwaitTransportation)
            GameManager.TryShowInterstitial(AdsPlacements.final_screen, null);
        Loader.RestartScene();
    }

    /// <summary>A failed drive loses the cargo, and takes back the level that loading the truck had counted.</summary>
    void SettleTransportation()
    {
        if (!win)
        {
            Loader.currentTreesExtractionData.Clear();
            Loader.currentResourcesExtractionData.Clear();
        }
        if (last_result_is_win)
            return;

        var player = PlayerData.Current;
        SkinSystem.current_game_accumulation_skin?.CancelGameProgress();
        player.tmp_analytics_scene_id--;
        player.tmp_script_scene_id--;
        player.SaveIndexScene();
    }

    /// <param name="hauling">Whether the truck that was loaded drives next.</param>
    void CollectAndLeave(bool hauling)
    {
        // A beginner is never fined.
        if (!PlayerData.Current.tutorialIsDone)
            resultReward = [.. resultReward.Select(entry => entry.WithCount(Math.Max(0, entry.count)))];

        // The payout's save holds the experience too, which the level bar shows arriving later.
        if (getExpForMission > 0)
            PlayerData.Current.AddExp(getExpForMission);
        Loader.ApplyReward(resultReward, win);
        ShowInterstitialUnless(hauling);
        Loader.NextScene();
    }

    /// <summary>No interstitial stands between a loaded truck and its drive.</summary>
    static void ShowInterstitialUnless(bool hauling)
    {
        if (!hauling)
            GameManager.TryShowInterstitial(AdsPlacements.final_screen, null);
    }
}

/*
 * Offers a returning player a sum of coins, plain or multiplied. ClickOnLoose_Close pays the plain
 * sum at once; ClickOnReward shows an advertisement and pays the multiplied one only from its
 * reward callback. Both end in Pay, which adds the coins, saves and closes the window.
 */
namespace Heartwood.Game;

/// <summary>Greets a returning player with coins, multiplied by an advertisement. One that fails forfeits them all.</summary>
public sealed class OfflineReward : Component
{
    public required int countOfReward { get; init; }
    public int adRewardMultiplier { get; init; } = 3;
    public required Label rewardCountText { get; init; }
    public required Label adRewardCountText { get; init; }
    public required Button claimBtn { get; init; }

    static GameManager Manager => GameManager.Current;

    /// <summary>
    /// With a reward of 200 and the default multiplier of 3 this is 600, the same figure for the
    /// label and the payout.
    /// </summary>
    int MultipliedReward => countOfReward * adRewardMultiplier;

    /// <summary>Once a launch, and never in the first.</summary>
    public static bool CanOpen() =>
        !Manager.isOfflineRewardShowed && GameManager.IsLoadRewardAds() && AnaliticEvent.CurrentSession > 1;

    public void ClickOnReward()
    {
        SoundsManager.ClickSound();
        // An advertisement that was ready in CanOpen may be gone by now; the window then stays
        // open and the plain sum can still be taken.
        if (!GameManager.IsLoadRewardAds())
            return;

        // Switched off before the advertisement starts, so that claimBtn takes no second click
        // meanwhile.
        claimBtn.Interactable = false;
        Manager.ShowReward(AdsPlacements.offline_reward, PayMultiplied, Close);
    }

    public void ClickOnLoose_Close() => Pay(countOfReward);

    protected override void OnWake()
    {
        rewardCountText.Text = $"{countOfReward}";
        adRewardCountText.Text = $"CLAIM {MultipliedReward}";
    }

    void PayMultiplied()
    {
        // The event is posted only after the coins are paid and saved.
        Pay(MultipliedReward);
        AnaliticEvent.PostAnalyticsEvent("get_offline_reward_ads");
    }

    void Pay(int coins)
    {
        PlayerData.Current.AddCoins(coins);
        PlayerData.Current.SaveData();
        Close();
    }

    void Close() => Node.Active = false;
}

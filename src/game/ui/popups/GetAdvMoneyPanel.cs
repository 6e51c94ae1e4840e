/*
 * Pays coins for a watched advertisement: ClickOnBonus hands over Pay for success and ClosePanel
 * for failure, so the panel closes either way.
 */
namespace Heartwood.Game;

/// <summary>Offers coins for an advertisement to a player who has run out.</summary>
public sealed class GetAdvMoneyPanel : Component, IQueued
{
    public required Label rewardText { get; init; }
    public int rewardValue { get; init; } = 400;

    public void Show() => Node.Active = true;

    /// <summary>
    /// Life is checked before the node is read, so a destroyed panel counts as inactive.
    /// </summary>
    public bool isActive() => this.IsAlive() && Node.Active;

    public void ClosePanel() => Node.Active = false;

    public void ClickOnBonus()
    {
        SoundsManager.ClickSound();
        if (GameManager.IsLoadRewardAds())
            GameManager.Current.ShowReward(AdsPlacements.get_ad_money, Pay, ClosePanel);
    }

    protected override void OnWake() => rewardText.Text = Extensions.ToShortMoneyString(rewardValue);

    void Pay()
    {
        // The coins are saved before the panel closes.
        PlayerData.Current.AddCoins(rewardValue);
        PlayerData.Current.SaveData();
        ClosePanel();
    }
}

/*
 * Keeps the energy labels and the advertisement button up to date while offering energy for a
 * watched advertisement. Each time it is enabled it starts KeepFresh, which rewrites all three
 * once a second. A click goes through ClickOnAd to OnAddEnergyForAds, which hands out the energy
 * only in the advertisement's reward callback.
 */
namespace Heartwood.Game;

/// <summary>Tells how much energy there is and when the next unit comes, and offers some for an advertisement.</summary>
public sealed class EnergyInfoPopUp : Component
{
    public required Button energyAdsButton { get; init; }
    public required Label timerText { get; init; }
    public required Label energyValueText { get; init; }
    public required Label addContTMP { get; init; }
    public int addCountEnergy { get; init; } = 5;

    static GameManager Manager => GameManager.Current;

    public void ClickOnAd()
    {
        SoundsManager.ClickSound();
        OnAddEnergyForAds(addCountEnergy);
    }

    protected override void OnWake() => addContTMP.Text = $"+{addCountEnergy}";

    protected override void OnEnable() => Run(KeepFresh());

    static void OnAddEnergyForAds(int count)
    {
        // Checked again at the click, as the button's state may be up to a second old.
        if (GameManager.IsLoadRewardAds())
            Manager.ShowReward(AdsPlacements.adding_energy, () => Windfall.Collect(ResourceID.Energy, count));
    }

    IEnumerator<Wait> KeepFresh()
    {
        while (true)
        {
            energyValueText.Text = $"{PlayerData.Current.energy}/{Manager.initData.maxEnergy}";
            // The cast drops the fraction, so 59.9 seconds are shown as 59.
            timerText.Text = ((int)Manager.currentEnergyTimerTime).ToLongTimeString();
            energyAdsButton.Interactable = GameManager.IsLoadRewardAds();
            // The wait comes after the writes, so the values are right as soon as the window
            // opens.
            yield return Wait.Seconds(1);
        }
    }
}

namespace Heartwood.Game;

// The offer to multiply the coins, by the zone that the needle is stopped in, for watching an advertisement.
public sealed partial class UI_FinalWindow
{
    /// <summary>How long the offer stands alone before it can be declined.</summary>
    const float NextButtonDelaySeconds = 1.5f;

    Routine? bonusValueDisplay;

    /// <summary>The advertisement has paid the multiplied coins.</summary>
    bool bonusReady;

    public required UI_BonusSlider GetBonusAD { get; init; }
    public required Label bonusValueText { get; init; }

    /// <summary>Makes <see cref="bonusValueText"/> jump, on the trigger "animate".</summary>
    public required Animator anim { get; init; }

    /// <summary>The way on from a result that stands: through the offer when there is something to multiply and to watch.</summary>
    ResultChoices GoingOn =>
        CurrentCoins > 0 && GameManager.IsLoadRewardAds() ? ResultChoices.Multiply : ResultChoices.Next;

    int MultipliedCoins => (int)(GetBonusAD.CurrentMultiplier * CurrentCoins);

    public void OnCoinsBonus()
    {
        if (!GetBonusAD.InteractableButton())
            return;

        GetBonusAD.StopHandle();
        SoundsManager.ClickSound();
        bonusValueDisplay?.Stop();
        if (GameManager.IsLoadRewardAds())
            GameManager.Current.ShowReward(AdsPlacements.multiplier_final_reward, PayBonus, OfferBonusAgain);
    }

    /// <summary>Replaces the reward's coins, if it has any.</summary>
    public void ApplyCoinsBonus(int value) =>
        resultReward = resultReward.AddCount(ResourceID.Coin, value - resultReward.GetCountData(ResourceID.Coin));

    public static void UpdateRewardAfterAdBonus() => SoundsManager.CreateSoundOnCamera("generic:reward");

    void PayBonus()
    {
        ApplyCoinsBonus(MultipliedCoins);
        UpdateRewardAfterAdBonus();
        bonusReady = true;
        Buttons.Choices = ResultChoices.Next;
        Buttons.baseValueTextBig.Text = $"{MultipliedCoins}";
    }

    /// <summary>The needle comes back where it stopped, for another try.</summary>
    void OfferBonusAgain()
    {
        if (!bonusReady && GameManager.IsLoadRewardAds())
            GetBonusAD.Node.Active = true;
    }

    void StartMultiplierOffer()
    {
        Run(OkButtonDelay());
        bonusValueDisplay = Run(ShowBonusValue());
    }

    IEnumerator<Wait> OkButtonDelay()
    {
        Buttons.HoldBackNext(true);
        yield return Wait.Seconds(NextButtonDelaySeconds);
        Buttons.HoldBackNext(false);
    }

    IEnumerator<Wait> ShowBonusValue()
    {
        // Set and jumped every frame; the jump that plays runs on, and the next begins as it ends.
        do
        {
            bonusValueText.Text = $"{MultipliedCoins}";
            anim.SetTrigger("animate");
            yield return Wait.EndOfFrame;
        } while (GetBonusAD.CurrentMultiplier >= 1);

        // A zone that would take coins away withdraws the offer.
        GetBonusAD.Node.Active = anim.Enabled = false;
        bonusValueText.Text = $"{CurrentCoins}";
    }
}

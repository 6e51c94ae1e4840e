namespace Heartwood.Game;

/// <summary>The result window's ways out, and the one place that decides which of them show.</summary>
public sealed class ResultButtons
{
    /// <summary>The multiplier offer, with <see cref="NextButton"/> inside it.</summary>
    public required Node BonusGroup { get; init; }
    public required Button NextButton { get; init; }

    /// <summary>The small button's lettering, which gives way to <see cref="loadingIconGO"/> while the button is held back.</summary>
    public required Node okTextGO { get; init; }
    public required Node loadingIconGO { get; init; }
    public required Node NextButtonMonetaryGroup { get; init; }
    public required Node NextButtonNoMonetaryGroup { get; init; }
    public required Label baseValueText { get; init; }

    public required Button bigNextButton { get; init; }
    public required Node BigNextButtonMonetaryGroup { get; init; }
    public required Node BigNextButtonNoMonetaryGroup { get; init; }
    public required Label baseValueTextBig { get; init; }

    public required Button TryAgainButtonFree { get; init; }

    public ResultChoices Choices
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    }

    // The visibility that the progress strip found, to which the buttons return once a skin offer ends.
    bool bonus_group_active_flag = true;
    bool big_next_button_active_flag = true;
    bool try_again_button_active_flag = true;

    /// <summary>Hides the ways out while a skin is on offer; then brings back what <see cref="RecordVisibility"/> found.</summary>
    public bool Withheld
    {
        get;
        set
        {
            field = value;
            if (value)
                Show(false, false, false);
            else
                Show(bonus_group_active_flag, big_next_button_active_flag, try_again_button_active_flag);
        }
    }

    public void RecordVisibility() =>
        (big_next_button_active_flag, bonus_group_active_flag, try_again_button_active_flag) = (
            bigNextButton.Node.Active,
            BonusGroup.Active,
            TryAgainButtonFree.Node.Active
        );

    /// <summary>Writes an amount on both next buttons, which show it only if it is shown at all and is 1 or more.</summary>
    public void ShowCoins(int coins, bool shown)
    {
        baseValueText.Text = baseValueTextBig.Text = $"{coins}";
        var amount = shown && coins > 0;
        NextButtonMonetaryGroup.Active = BigNextButtonMonetaryGroup.Active = amount;
        NextButtonNoMonetaryGroup.Active = BigNextButtonNoMonetaryGroup.Active = !amount;
    }

    /// <summary>Only the big button shows, and it names no amount.</summary>
    public void ShowNoAmount()
    {
        NextButtonMonetaryGroup.Active = BigNextButtonMonetaryGroup.Active = NextButtonNoMonetaryGroup.Active = false;
        BigNextButtonNoMonetaryGroup.Active = true;
    }

    /// <summary>With no advertisement to watch, the offer and its small button give way to the big one.</summary>
    public void WithoutAdvertisement()
    {
        BonusGroup.Active = NextButton.Node.Active = false;
        bigNextButton.Node.Active = !TryAgainButtonFree.Node.Active;
        RecordVisibility();
    }

    public void HoldBackNext(bool held)
    {
        okTextGO.Active = NextButton.Interactable = !held;
        loadingIconGO.Active = held;
    }

    void Refresh()
    {
        if (!Withheld)
            Show(
                Choices.HasFlag(ResultChoices.Multiply),
                Choices.HasFlag(ResultChoices.Next),
                Choices.HasFlag(ResultChoices.TryAgain)
            );
    }

    void Show(bool bonusGroup, bool bigNext, bool tryAgain)
    {
        BonusGroup.Active = bonusGroup;
        bigNextButton.Node.Active = bigNext;
        TryAgainButtonFree.Node.Active = tryAgain;
    }
}

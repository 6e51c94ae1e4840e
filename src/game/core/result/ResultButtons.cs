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

    /// <summary>Hides every button, without forgetting the choices, while a skin is on offer.</summary>
    public bool Withheld
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    }

    /// <summary>Writes an amount on both next buttons; below 1 they show none.</summary>
    public void ShowCoins(int coins)
    {
        baseValueText.Text = baseValueTextBig.Text = $"{coins}";
        NextButtonMonetaryGroup.Active = BigNextButtonMonetaryGroup.Active = coins > 0;
        NextButtonNoMonetaryGroup.Active = BigNextButtonNoMonetaryGroup.Active = coins <= 0;
    }

    public void HoldBackNext(bool held)
    {
        okTextGO.Active = NextButton.Interactable = !held;
        loadingIconGO.Active = held;
    }

    void Refresh()
    {
        var shown = Withheld ? ResultChoices.None : Choices;
        BonusGroup.Active = shown.HasFlag(ResultChoices.Multiply);
        bigNextButton.Node.Active = shown.HasFlag(ResultChoices.Next);
        TryAgainButtonFree.Node.Active = shown.HasFlag(ResultChoices.TryAgain);
    }
}

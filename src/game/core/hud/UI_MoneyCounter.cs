namespace Heartwood.Game;

/// <summary>The coin counter. A debt shows in red.</summary>
public sealed class UI_MoneyCounter : CurrencyCounter
{
    /// <summary>Loading the save is no gain, so refreshes don't sparkle this soon after the start.</summary>
    const float QuietSeconds = 2;

    /// <summary>How long a cost stays in sight after the last coin of it was spent.</summary>
    const float SpentSeconds = 1.6f;

    static readonly Color DebtColor = new(1, 0, 0);

    bool firstUpdateUI = true;
    int old_count;
    int spent;
    Routine? spentShowing;

    public required Label MoneyText { get; init; }
    public required RectNode coinIcon { get; init; }

    /// <summary>Springs up beside the number with what was just spent, so that no cost goes unseen however small.</summary>
    public Label? spentText { get; init; }

    protected override ResourceID Currency => ResourceID.Coin;
    protected override Label Number => MoneyText;
    protected override int Balance => PlayerData.Current.coins;

    /// <summary>The coins always pulse from and back to their own size.</summary>
    protected override Vector3 PulseStart => Vector3.One;

    public void ChangeMoney(int addValue)
    {
        if (addValue < 0)
            ShowSpent(-addValue);
        Change(addValue);
    }

    [Dormant("The counters are told the change, never the old and new amounts.")]
    public void ChangeMoney(int old_value, int new_value) => Change(old_value, new_value);

    public override void UpdateUI()
    {
        if (IsCounting || UI_RewardEffect.old_data is not null)
            return;

        if (!firstUpdateUI && old_count < Balance)
            effectOnGained.Play();
        old_count = Balance;
        MoneyText.Text = $"{Balance}";
        MoneyText.Color = Balance < 0 ? DebtColor : Color.White;
    }

    /// <summary>Costs that follow one another add up, as the chops of a tree do.</summary>
    void ShowSpent(int coins)
    {
        if (spentText is null)
            return;

        spent += coins;
        spentText.Text = $"-{spent}";
        spentText.Node.Active = false;
        spentText.Node.Active = true;
        spentShowing?.Stop();
        spentShowing = GameManager.Current.After(Wait.Seconds(SpentSeconds), HideSpent, owner: this);
    }

    void HideSpent()
    {
        spent = 0;
        spentText?.Node.Active = false;
    }

    protected override void OnStart() =>
        GameManager.Current.After(Wait.Seconds(QuietSeconds), () => firstUpdateUI = false, owner: this);
}

namespace Heartwood.Game;

/// <summary>The coin counter. A debt shows in red.</summary>
public sealed class UI_MoneyCounter : CurrencyCounter
{
    /// <summary>Loading the save is no gain, so refreshes don't sparkle this soon after the start.</summary>
    const float QuietSeconds = 2;

    static readonly Color DebtColor = new(1, 0, 0);

    bool firstUpdateUI = true;
    int old_count;

    public required Label MoneyText { get; init; }
    public required RectNode coinIcon { get; init; }

    protected override ResourceID Currency => ResourceID.Coin;
    protected override Label Number => MoneyText;
    protected override int Balance => PlayerData.Current.coins;

    public void ChangeMoney(int addValue) => Change(addValue);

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

    protected override void OnStart() =>
        GameManager.Current.After(Wait.Seconds(QuietSeconds), () => firstUpdateUI = false, owner: this);
}

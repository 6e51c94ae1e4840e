namespace Heartwood.Game;

/// <summary>The energy counter. Energy never runs out, so it shows a full bar and an infinity sign instead of its number.</summary>
public sealed class UI_EnergyCounter : CurrencyCounter
{
    public required Label EnergyText { get; init; }
    public required RectNode energyIcon { get; init; }
    public required Image energySlider { get; init; }
    public required Image infinityImage { get; init; }

    protected override ResourceID Currency => ResourceID.Energy;
    protected override Label Number => EnergyText;
    protected override int Balance => PlayerData.Current.energy;

    public void ChangeEnergy(int addValue) => Change(addValue);

    [Dormant("The counters are told the change, never the old and new amounts.")]
    public void ChangeEnergy(int old_value, int new_value) => Change(old_value, new_value);

    public override void UpdateUI()
    {
        EnergyText.Node.Active = false;
        energySlider.FillAmount = 1;
        infinityImage.Node.Active = true;
    }
}

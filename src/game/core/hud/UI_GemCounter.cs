/*
 * Feeds the shared CurrencyCounter logic with the gem resource, its label and the player's gem
 * balance, and passes changes on to it.
 */
namespace Heartwood.Game;

/// <summary>The gem counter.</summary>
public sealed class UI_GemCounter : CurrencyCounter
{
    public required Label text { get; init; }
    public required RectNode icon { get; init; }

    protected override ResourceID Currency => ResourceID.Gem;
    protected override Label Number => text;
    protected override int Balance => PlayerData.Current.gems;

    public void ChangeValue(int addValue) => Change(addValue);

    [Dormant("The counters are told the change, never the old and new amounts.")]
    public void ChangeValue(int old_value, int new_value) => Change(old_value, new_value);

    public override void UpdateUI()
    {
        // A running count keeps the label to itself, as does a flight while old_data is set.
        if (!IsCounting && !(UI_RewardEffect.old_data is not null && IsInFlight))
            text.Text = $"{Balance}";
    }
}

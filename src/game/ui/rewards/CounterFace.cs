namespace Heartwood.Game;

/// <summary>What a flight needs of a persistent counter: the icon to land on and the text to count in.</summary>
readonly record struct CounterFace(Node Icon, Label Text)
{
    /// <summary>None for what isn't money, and while there is no interface root.</summary>
    public static CounterFace? Of(ResourceID id) =>
        (id, UI_GlobalManager.Instance) switch
        {
            (ResourceID.Coin, { moneyCounter: var coins }) => new(coins.coinIcon, coins.MoneyText),
            (ResourceID.Energy, { energyCounter: var energy }) => new(energy.energyIcon, energy.EnergyText),
            (ResourceID.Gem, { gemCounter: var gems }) => new(gems.icon, gems.text),
            _ => null,
        };
}

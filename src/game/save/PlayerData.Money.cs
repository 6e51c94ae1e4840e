namespace Heartwood.Game;

// The counters are told before the balance changes, because they count up from the old one.
public sealed partial class PlayerData
{
    const int CoinOfferThreshold = 14;

    public void AddCoins(int amount)
    {
        UI_GlobalManager.Instance?.moneyCounter.ChangeMoney(amount);
        coins = Amounts.Sum(coins, amount);
        if (coins <= CoinOfferThreshold)
            GameManager.Instance?.OpenAdvMoney();
    }

    public void AddGems(int amount)
    {
        UI_GlobalManager.Instance?.gemCounter.ChangeValue(amount);
        gems = Amounts.Sum(gems, amount);
    }

    /// <summary>The amount only drives the counter: any change refills the energy.</summary>
    public void AddEnergy(int amount)
    {
        UI_GlobalManager.Instance?.energyCounter.ChangeEnergy(amount);
        energy = GameManager.Instance?.initData.maxEnergy ?? InitPlayerData.DefaultMaxEnergy;
    }

    /// <summary>
    /// A gain trickles in after a pause, so that the level bar is seen to fill, but is in the next save whole; a loss is
    /// taken at once.
    /// </summary>
    public void AddExp(int amount)
    {
        if (amount > 0)
        {
            OweExperience(amount);
            GameManager.Current.Grant(new ExperienceGrant(this, amount));
        }
        else
            expForNextLevel = Amounts.Sum(expForNextLevel, amount);
    }
}

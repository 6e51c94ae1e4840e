namespace Heartwood.Game;

// A reward that is shown arriving a moment after it has been earned is owed meanwhile. The saves made in that moment
// hold it as paid, so that an end of the game at any instant neither loses it nor, once it has been marked as taken,
// offers it again.
public sealed partial class PlayerData
{
    readonly List<List<ResourceSaveData>> owed = [];
    int owedExperience;

    /// <summary>Puts a reward into every save from now on, and into this record once it is <see cref="Pay"/>ed.</summary>
    internal void Owe(List<ResourceSaveData> reward) => owed.Add(reward);

    /// <summary>Adds what was owed, telling the counters. A reward that was never owed is added all the same.</summary>
    internal void Pay(List<ResourceSaveData> reward)
    {
        owed.Remove(reward);
        this.AddResources(reward);
    }

    /// <summary>Puts experience into every save from now on; it reaches this record in <see cref="PayExperience"/>s.</summary>
    internal void OweExperience(int amount) => owedExperience = Amounts.Sum(owedExperience, amount);

    internal void PayExperience(int part)
    {
        owedExperience -= part;
        expForNextLevel = Amounts.Sum(expForNextLevel, part);
    }

    /// <summary>The document to store: this record, with what it owes paid.</summary>
    string Document()
    {
        var document = SaveDocument.Write(this);
        if (owed.Count == 0 && owedExperience == 0)
            return document;

        var paid = SaveDocument.Read(document)!;
        foreach (var reward in owed)
            paid.Deposit(reward);
        paid.expForNextLevel = Amounts.Sum(paid.expForNextLevel, owedExperience);
        return SaveDocument.Write(paid);
    }

    /// <summary>Adds a reward as <see cref="PlayerDataAdapter.AddResources"/> does, but tells no one.</summary>
    void Deposit(List<ResourceSaveData> reward)
    {
        foreach (var resource in reward)
        {
            switch (resource.id)
            {
                case ResourceID.Coin:
                    coins = Amounts.Sum(coins, resource.count);
                    break;
                case ResourceID.Gem:
                    gems = Amounts.Sum(gems, resource.count);
                    break;
                case ResourceID.Energy:
                    energy = GameManager.Instance?.initData.maxEnergy ?? InitPlayerData.DefaultMaxEnergy;
                    break;
                default:
                    this.State().collectedResources.AddResource(resource);
                    break;
            }
        }
    }
}

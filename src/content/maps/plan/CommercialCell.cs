namespace Heartwood.Content;

/// <summary>A plantation that grows back after every haul, and plays one of its levels at random.</summary>
public sealed record CommercialCell(Hex At, string Id, int Price, int Coins, int Trees, SO_ScenesList Levels)
    : CellPlan(At, Id)
{
    internal override void Furnish(BuildingPlot plot)
    {
        var site = plot.Sell(
            new MPO_CommercialScene
            {
                id = Id,
                price = Price,
                reward = [ResourceTable.Coin.Amount(Coins), ResourceTable.FelledTree.Amount(Trees)],
                ScenesList = Levels,
            }
        );
        if (plot.IsLive)
            FellingLooks.Plantation(plot, site);
    }
}

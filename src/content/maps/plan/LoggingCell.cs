namespace Heartwood.Content;

/// <summary>A licence to play one felling level, whose name is the cell's id.</summary>
public sealed record LoggingCell(Hex At, string Level, int Price, int Coins, int Trees) : CellPlan(At, Level)
{
    internal override void Furnish(BuildingPlot plot)
    {
        plot.Sell(
            new MPO_Scene
            {
                SceneName = Level,
                price = Price,
                season = plot.Map.Plan.Season,
                reward = [ResourceTable.Coin.Amount(Coins), ResourceTable.FelledTree.Amount(Trees)],
            }
        );
        if (plot.IsLive)
            FellingLooks.Grove(plot);
    }
}

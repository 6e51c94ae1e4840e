namespace Heartwood.Content;

/// <summary>A plain licence: land with something to look at, which widens the open field and may open a gate.</summary>
public sealed record SightCell(Hex At, string Id, int Price, Sight Sight) : CellPlan(At, Id)
{
    internal override bool HasRoad => false;
    internal override bool IsWater => Sight == Sight.Ship;

    internal override void Furnish(BuildingPlot plot)
    {
        plot.Sell(new MapPayObject_Base { id = Id, price = Price });
        if (!plot.IsLive)
            return;

        if (!IsWater)
            CellGround.Lay(plot, CellGround.Meadow(plot.Biome));
        Sights.Show(plot.Node, plot.Biome, Sight);
        CellLooks.ForSale(plot, CellModels.Scrub(plot.Biome));
    }
}

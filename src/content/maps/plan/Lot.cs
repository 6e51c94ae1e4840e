namespace Heartwood.Content;

/// <summary>Ground for one of the state's buildings, open from the start. While none is planned for it, it shows a sight.</summary>
public sealed record Lot : CellPlan
{
    public Lot(Hex at, Sight vacant = Sight.Cottage)
        : base(at, $"Lot {at}") => (Starts, Vacant) = (MapCellState.Open, vacant);

    public Sight Vacant { get; }

    internal override void Furnish(BuildingPlot plot)
    {
        var buildings = plot.Map.Plan.Buildings.Where(building => building.At == At).ToList();
        foreach (var building in buildings)
            plot.Map.Add(building, building.Build(plot));

        // A lot has no pay object unless its building asks for one, which would take the cell's taps from a workshop.
        if (plot.Site is { } site)
            plot.Sell(new MPO_Construction { id = Id, constructionSite = site });

        if (!plot.IsLive)
            return;
        CellGround.Lay(plot, buildings.Count > 0 ? CellGround.Yard(plot.Biome) : CellGround.Meadow(plot.Biome));
        if (buildings.Count == 0)
            Sights.Show(plot.Node, plot.Biome, Vacant);
    }
}

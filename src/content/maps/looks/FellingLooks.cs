namespace Heartwood.Content;

/// <summary>Cells on which trees stand, lie felled, and are gone or growing back.</summary>
public static class FellingLooks
{
    public static void Grove(BuildingPlot plot) =>
        Dress(plot, CellModels.Grove(plot.Biome, plot.At.Variant(CellModels.Variants)), Icons.Axe, inRows: false);

    public static void Plantation(BuildingPlot plot, MPO_CommercialScene site)
    {
        var firs = CellModels.Plantation(plot.Biome);
        Dress(plot, firs, Icons.Chainsaw, inRows: true);
        plot.Node.Show(CellModels.Furrows());

        var regrowing = plot.Node.AddChild(new Node("Regrowing") { Active = false });
        plot.Node.Add(new ShownWhile { Target = regrowing, Condition = site.IsRewardCompleted });
        regrowing.Show(CellModels.Saplings(plot.Biome), new(0.2f, 0, 0.05f)).Add(new Growth { Site = site });
        CellLooks.Tag(plot, regrowing, Icons.Clock, "", () => true);
    }

    static void Dress(BuildingPlot plot, Mesh trees, Sprite tool, bool inRows)
    {
        var site = plot.Cell.Node.Require<MapPayObject_Base>();
        CellLooks.ForSale(plot, trees);
        plot.Node.Show(CellGround.Meadow(plot.Biome), yaw: plot.At.Variant(6) * 60);

        var standing = plot.Node.Show(trees, name: "Standing");
        Sights.Person(standing, Outfit.Lumberjack, new(0.85f, 0, -0.85f), yaw: 215).Grip.Show(Tools.Axe());
        CellLooks.Tag(plot, standing, tool, "", () => !site.IsBlocked);

        var felled = plot.Node.Show(CellModels.Felled(plot.Biome), name: "Felled");
        CellLooks.Tag(plot, felled, Icons.Truck, "", () => !site.IsBlocked);

        var blocked = plot.Node.Show(CellModels.Stakes(), name: "Blocked");
        plot.Node.Add(new ShownWhile { Target = blocked, Condition = () => site.IsBlocked });
        CellLooks.Tag(plot, blocked, Icons.Lock, "", () => true);

        plot.Cell.Node.Add(
            new MapCellData
            {
                visualTree = [standing],
                visualReward = [felled],
                visualCutTree = [plot.Node.Show(CellModels.Stumps(inRows), name: "Stumps")],
            }
        );
    }

    /// <summary>Stretches saplings as their site grows back.</summary>
    sealed class Growth : Component
    {
        public required MPO_CommercialScene Site { get; init; }

        protected override void OnUpdate() => Node.LocalScale = new(1, float.Lerp(0.7f, 2, Site.Regrowth), 1);
    }
}

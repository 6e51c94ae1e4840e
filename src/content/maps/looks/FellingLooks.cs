/*
 * Sets up cells whose trees are felled, in two kinds that share Dress. Dress adds the for-sale
 * look, the ground, and the standing, felled and stump nodes, then hands those three to a
 * MapCellData on the cell's node. Signs, tape and saplings are instead switched here, by
 * conditions on the site. Plantation adds furrows and regrowth on top, and Bar marks a site that a
 * gate blocks.
 */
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
        // Not listed in the MapCellData, so the furrows stay under trees, stumps and saplings
        // alike.
        plot.Node.AddChild(CellModels.Furrows().ToNode(castsShadow: false));

        var regrowing = plot.Node.AddChild(new Node("Regrowing") { Active = false });
        plot.Node.Add(new ShownWhile { Target = regrowing, Condition = site.IsRewardCompleted });
        // Saplings share their places with the stumps, so the small offset keeps them from growing
        // out of the wood.
        regrowing.Show(CellModels.Saplings(plot.Biome), new(0.2f, 0, 0.05f)).Add(new Growth { Site = site });
        CellLooks.Tag(plot, regrowing, Icons.Clock, "", () => true, Theme.Blue);
    }

    static void Dress(BuildingPlot plot, Mesh trees, Sprite tool, bool inRows)
    {
        // The pay object must already be on the cell's node when a look is dressed.
        var site = plot.Cell.Node.Require<MapPayObject_Base>();
        CellLooks.ForSale(plot, trees);
        CellGround.Lay(plot, CellGround.Meadow(plot.Biome));

        var standing = plot.Node.Show(trees, name: "Standing");
        Townsfolk.Add(standing, Outfit.Lumberjack, new(0.9f, 0, -0.75f), yaw: 205);
        // Both tool and truck signs give way while the site is blocked, when the lock sign from
        // Bar applies.
        CellLooks.Tag(plot, standing, tool, "", () => !site.IsBlocked);

        var felled = plot.Node.Show(CellModels.Felled(plot.Biome), name: "Felled");
        CellLooks.Tag(plot, felled, Icons.Truck, "", () => !site.IsBlocked, Theme.Gold);

        if (plot.Gate is { } gate)
            Bar(plot, site, gate);

        plot.Cell.Node.Add(
            new MapCellData
            {
                visualTree = [standing],
                visualReward = [felled],
                visualCutTree =
                [
                    plot.Node.Show(
                        inRows
                            ? CellModels.StumpRows()
                            : CellModels.Stumps(plot.Biome, plot.At.Variant(CellModels.Variants)),
                        name: "Stumps"
                    ),
                ],
            }
        );
    }

    /// <summary>The lock shows while the cell is still for sale, so that nobody pays for it unwarned.</summary>
    static void Bar(BuildingPlot plot, MapPayObject_Base site, Gate gate)
    {
        var tape = plot.Node.Show(CellModels.Stakes(), name: "Blocked");
        plot.Node.Add(new ShownWhile { Target = tape, Condition = () => site.IsBlocked });

        // The post hangs on the cell's node, outside the open look that carries the tape. It
        // therefore has to rule out the hidden state itself.
        var post = plot.Cell.Node.AddChild("Lock", new(0, 0, 1));
        CellLooks.Tag(
            plot,
            post,
            Icons.Lock,
            gate.Sign,
            () => site.IsBlocked && plot.Cell.State != MapCellState.Hidden
        );
    }

    /// <summary>Stretches saplings as their site grows back.</summary>
    sealed class Growth : Component
    {
        public required MPO_CommercialScene Site { get; init; }

        /// <summary>
        /// Only the height changes: a Regrowth of 0 gives 0.7, 0.5 gives 1.35 and 1 gives 2. With
        /// the mesh's own 0.09 that is 0.063 to 0.18, still under the 0.24 of a grown fir.
        /// </summary>
        protected override void OnUpdate() => Node.LocalScale = new(1, float.Lerp(0.7f, 2, Site.Regrowth), 1);
    }
}

/*
 * Turns a plot into a construction site for a bridge with two stages, each with a price, a crew
 * and the looks before and after it. Build calls Stage for each step, and Stage calls Look to turn
 * a mesh function into a node. The three meshes nest: the finished bridge contains the piers,
 * which contain the abutments, so one look can replace another whole. On a plot that isn't live
 * the names and prices remain, but no models or workers are made.
 */
using static Heartwood.Content.ResourceTable;

namespace Heartwood.Content;

/// <summary>A timber bridge from a cell's southern corner to its northern one, built in two stages.</summary>
public sealed record BridgePlan : ProjectPlan
{
    /// <summary>
    /// A regular hexagon measures two edges from corner to opposite corner, so the bridge spans the
    /// whole cell.
    /// </summary>
    const float Span = 2 * Hex.Edge;
    const float Width = 0.9f;

    public override bool StandsInWater => true;

    public override ConstructionSite_Base Build(BuildingPlot plot)
    {
        var site = plot.Node.AddChild("Bridge site");
        return site.Add(
            new ConstructionSite_Base
            {
                startConstructionVisual = Look(Abutments, shown: true),
                constructionStages =
                [
                    Stage(
                        "Bridge piers",
                        "Sturdy piles to carry the road.",
                        [FelledTree.Amount(4), Coin.Amount(100)],
                        Abutments,
                        Piers
                    ),
                    Stage(
                        "Bridge deck",
                        "Planks and rails, and the north bank is yours.",
                        [FelledTree.Amount(5), Coin.Amount(200)],
                        Piers,
                        Finished
                    ),
                ],
            }
        );

        ConstructionStage Stage(
            string name,
            string description,
            SO_ResourcesSet price,
            Func<Mesh> before,
            Func<Mesh> after
        )
        {
            var crew = site.AddChild(new Node("Crew") { Active = false });
            // The two workers stand at opposite ends: -1 gives z -1.6 and yaw 0, 1 gives z 1.6 and
            // yaw 180. The crew node exists either way, so workersVisual has one entry even on a
            // plot that isn't live.
            if (plot.IsLive)
                foreach (var end in new[] { -1, 1 })
                    Townsfolk.Add(
                        crew,
                        Outfit.Worker,
                        new(0.2f * end, 0.03f, 1.6f * end),
                        yaw: 90 + 90 * end,
                        isBusy: true
                    );

            return site.AddChild(name)
                .Add(
                    new ConstructionStage
                    {
                        icon = Icons.Hammer,
                        visualName = name,
                        visualDescription = description,
                        priceConstruction = price,
                        constructionVisual = Look(before),
                        workersVisual = [crew],
                        finalVisual = Look(after),
                    }
                );
        }

        Node[] Look(Func<Mesh> model, bool shown = false)
        {
            // Returning before model is called also saves building the mesh. The caller gets an
            // empty array, not null.
            if (!plot.IsLive)
                return [];
            var node = site.Show(model());
            // Only the opening abutments start out shown; the looks of the stages begin hidden.
            // The piers get two nodes, one as the end of the first stage and one as the start of
            // the second.
            node.Active = shown;
            return [node];
        }
    }

    static Mesh Abutments() =>
        Models.Once(b =>
        {
            foreach (var end in b.BothEnds())
                end.At(0, -0.3f, Span / 2 - 0.4f).Block(Width + 0.2f, 0.32f, 0.8f, Palette.Stone);
        });

    static Mesh Piers() =>
        Models.Once(b =>
        {
            b.Add(Abutments());
            foreach (var side in b.BothSides())
            {
                side.At(Width / 2 - 0.1f, -0.06f, 0).Box(0.12f, 0.1f, Span - 1, Palette.DarkWood);
                foreach (var pile in side.At(Width / 2, -0.3f, 0).Row(4, Vector3.Forward * 0.8f))
                    pile.Timber(0.09f, 0.09f, 0.45f, Palette.Bark, 7);
            }
        });

    static Mesh Finished() =>
        Models.Once(b =>
        {
            b.Add(Piers());
            // Planks 0.17 long, set 0.19 apart, leave gaps of 0.02. Sixteen of them cover 15 *
            // 0.19 + 0.17 = 3.02.
            foreach (var plank in b.Row(16, Vector3.Forward * 0.19f))
                plank.Block(Width, 0.035f, 0.17f, Palette.Plank);
            foreach (var side in b.BothSides())
            {
                var truss = side.At(Width / 2, 0, 0);
                truss.Up(0.6f).Box(0.09f, 0.09f, 2.1f, Palette.Roof);
                // Each half bay rises from 0.5 off its centre to a peak at 0.6, the height of the
                // rail. Three bays one apart put the outer peaks 2 apart, within the rail's 2.1.
                foreach (var bay in truss.Row(3, Vector3.Forward))
                foreach (var half in bay.BothEnds())
                    half.Beam(new(0, 0, 0.5f), new(0, 0.6f, 0), 0.07f, 0.07f, Palette.Roof);
            }
        });
}

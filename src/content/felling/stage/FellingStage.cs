/*
 * Turns a level's plan into a playable scene under its root node. Build works through one
 * FellingSite, which carries the biome, the dice, the land and the record of taken ground: props
 * come first, then Plant for each tree, then Dress on what is left. Planting yields a tool and a
 * turn node per tree, which the HUD and the LevelManager are then wired to. Snowy biomes also get
 * caps on the living trees and snowfall over the level.
 */
namespace Heartwood.Content;

/// <summary>Builds the scene of a felling level.</summary>
static class FellingStage
{
    /// <summary>
    /// Goes both to the LevelManager and to the label over a golden lane, so that the promise and
    /// the payout agree.
    /// </summary>
    public const int BonusCoins = 25;

    const float SoftBite = 0.39f;
    const float SoftNotchSlope = 0.65f;

    public static void Build(FellingLevel level, Node root)
    {
        var site = new FellingSite(level, root);
        // Before the trees, because planting reads the site as it stands then: its captive, and
        // which ground is open.
        foreach (var prop in level.Props)
            prop.Build(site);
        // The list is needed: planting changes the scene, and a lazy sequence would plant again
        // each time it is read below.
        var trees = level.Trees.Select((plan, index) => Plant(site, plan, index)).ToList();
        Dress(site);

        SwipeLine.Add(root, alwaysDraws: trees.Count > 1);
        // The view is framed on the first tree, so a level must have at least one.
        FellingCameras.Add(root, level.View, level.Trees[0].Foot, level.Distance);
        var hud = new FellingHud(root, startsTool: level.View != FellingView.Flyover);
        hud.AddHints(level, trees[0].Tool);
        var standing = hud.AddTally([.. trees.Select(tree => tree.Tool)]);
        if (level.View == FellingView.Orbit && level.Trees.Any(tree => tree.Aim.Hour is not (3 or 9)))
            CameraControls.Add(hud.Canvas);

        // A tree's turn node is on while its turn lasts. Skip and Take pick its own tally mark,
        // and give nothing, without failing, where the tally is shorter than the list of trees.
        root.AddChild("Level")
            .Add(
                new LevelManager
                {
                    Trees =
                    [
                        .. trees.Select(
                            (tree, index) =>
                                new TreeInfo
                                {
                                    HeightLimit = FellableTrees.HeightLimit,
                                    TreeSlicesRoot = tree.Tool.Tree.MyTreeRoot,
                                    ObjectsToEnable = [tree.Turn],
                                    ObjectsToDisable = [tree.Turn, .. standing.Skip(index).Take(1)],
                                }
                        ),
                    ],
                    givePenaltyToWrongDirection = level.Rule == FellingRule.HitGold,
                    isCustomMechanicWithRoadAndMultiTree = level.Rule == FellingRule.Roadside,
                    LevelEndTimer = site.SecondsAfterCut,
                    levelDoneMaxTimer = 0.5f,
                    BonusCoins = BonusCoins,
                    GoodTitle = hud.GoodTitle,
                    BadTitle = hud.BadTitle,
                    ExcelentTitle = hud.ExcellentTitle,
                }
            );
    }

    /// <summary>Fills the ground that is still free, and lays the land. Comes after all that takes any.</summary>
    public static void Dress(FellingSite site)
    {
        Undergrowth.Scatter(site);
        // The land is built after every tree has added its patch and meadow to it.
        site.Root.Place(site.Land.Build());
        if (site.Biome.IsSnowy)
            AddSnow(site.Root);
    }

    /// <summary>A tree on its patch of earth, as yet without a tool.</summary>
    public static FellableTree Grow(FellingSite site, TreePlan plan)
    {
        var tree = FellableTrees.Build(
            plan.Species,
            plan.Radius,
            site.Biome,
            site.Ground,
            site.Dice.Below(Trees.Variants)
        );
        site.Root.Place(tree.Node, plan.Foot);
        site.Take(plan.Foot, 2);
        site.Land.Patch(plan.Foot.X, plan.Foot.Z, 1.25f).Meadow(plan.Foot.X, plan.Foot.Z, 7);
        // A dead tree has no leaves for snow to lie on.
        if (site.Biome.IsSnowy && plan.Species != Species.Dead)
            CapWithSnow(tree);
        return tree;
    }

    /// <returns>The tree's tool, and the node that holds all that is there only while it is this tree's turn.</returns>
    public static (TreeSlicerScript Tool, Node Turn) Plant(FellingSite site, TreePlan plan, int index)
    {
        var tree = Grow(site, plan);

        var rig = ToolRig.For(tree, canSlice: index > 0);
        if (plan.IsSoft)
            (rig.Tool.BaseCutSize, rig.Tool.BaseCutTangent) = (SoftBite, SoftNotchSlope);
        // Later trees keep their arrows, landing zones and camera station hidden under this node
        // until their turn.
        rig.Root.Active = index == 0;
        rig.Root.AddChild("Station").Add(new CameraStation { Enabled = index > 0 });
        var arrows = rig.Root.AddChild(GroundMarks.Arrows());
        rig.Root.Add(new HideWhenFelled { Tree = tree, Hidden = arrows });
        Landings.Add(site, plan, tree, rig.Root, BonusCoins);
        return (rig.Tool, rig.Root);
    }

    static void CapWithSnow(FellableTree tree)
    {
        var foliage = tree.CroneVisuals[0];
        var crown = foliage.Children[0].Require<MeshRenderer>();
        // The crown's top in the foliage's own space. A crown at -2, scaled by 1.02, whose mesh
        // reaches 5, ends at 3.1, and the cap sits at 2.65, sunk into the leaves.
        var top = crown.Node.LocalPosition.Y + crown.Mesh.Bounds.Max.Y * crown.Node.LocalScale.Y;
        var cap = foliage.Show(Nature.SnowCap(), Vector3.Up * (top - 0.45f), scale: 0.5f);
        // Multiplies the 0.5 given above, so the cap is stretched to 2.5 in height alone.
        cap.LocalScale *= new Vector3(1, 5, 1);
        cap.Add(new Snowtop { OnDestroyEffect = () => Effects.Snow(2).Once() });
    }

    public static void AddSnow(Node root)
    {
        var sky = root.AddChild("Snowfall", Vector3.Up * 10);
        sky.Add(Effects.Snowfall(20));
        sky.Add(new FallingTreeEffects { BigPuffEffect = () => Effects.Snow(2.5f).Once() });
    }
}

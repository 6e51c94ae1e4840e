/*
 * Builds the bonus level in which lines dragged across a plot of saplings fell them against the
 * clock. Build prepares the site, the line drawer and the manager, then gives a NewBonusRandomiser
 * one factory per species, so that Sapling runs when trees are wanted and not during the build.
 * Each sapling comes with its own axe rig, wrapped in an NB_RandomisableTree. The manager is
 * shared by the randomiser and the timer.
 */
namespace Heartwood.Content;

/// <summary>A fenced plot of saplings, planted afresh for every play and seen from well above.</summary>
public static class PathBonusScene
{
    /// <summary>
    /// First half of the scene names, which come out as "PathBonus_" and the season's name.
    /// </summary>
    public const string Kind = "PathBonus";

    const float HalfSide = 2.6f;

    /// <summary>Wide enough to meet a sapling that leans out of the axe's plane.</summary>
    const float AxeReach = 0.15f;

    /// <summary>Right through a sapling, even at a slant.</summary>
    const float NotchDepth = 0.6f;

    public static IEnumerable<SceneEntry> Scenes => SceneParts.InEverySeason(Kind, Build);

    static void Build(Node root, Biome biome)
    {
        var site = new FellingSite(root, biome, seed: 47, spread: 0);
        Surroundings(site);
        // Lies on the SwipePlane layer, which is the one the manager casts its rays at.
        root.DragPlane(Vector3.Zero, 200, 200);

        // The line has no width, so what shows is the trail, 0.2 wide and lasting 3 seconds. The
        // node starts inactive and goes to the manager as LineDrawer.
        var drawer = SwipeLine.Add(root, alwaysDraws: true);
        (drawer.line.Width, drawer.trailObject.Lifetime, drawer.trailObject.Width, drawer.Node.Active) = (
            0,
            3,
            0.2f,
            false
        );

        var level = root.AddChild("Level");
        var manager = level.Add(
            new NewBonusManager
            {
                RaycastLayer = Layers.SwipePlane,
                FinalWindow = ResultWindow.Build(root),
                LineDrawer = drawer.Node,
                LevelDuration = 35,
                startDelay = 1,
            }
        );
        Species[] kinds = [Species.Pine, Species.Fir, Species.Birch, Species.Poplar];
        // The position in kinds doubles as the variant, 0 for pine to 3 for poplar. The camera is
        // also made in this initializer: from a distance of 14.8, BonusParts.Camera lets the wheel
        // zoom between 11.8 and 16.8.
        level.Add(
            new NewBonusRandomiser
            {
                TreeTemplates =
                [
                    .. kinds.Select((species, variant) => (Func<Node>)(() => Sapling(site, species, variant))),
                ],
                TreeRadius = 0.75f,
                TreesToRandom = 12,
                Manager = manager,
                RandomisationPoint = level,
                RandomisationDistance = HalfSide,
                CamAxis = BonusParts.Camera(root, Vector3.Up * 1.8f, pitch: 27, distance: 14.8f),
            }
        );

        var canvas = BonusParts.Screen(root, "Drag across the nearest trunks");
        var clock = canvas.HudBar(Icons.Clock);
        canvas.Add(
            new UI_BonusTimer
            {
                NewBonus = manager,
                TimerText = new(clock.Caption),
                FillImage = clock.Fill,
            }
        );
        canvas.Add(
            new BonusTutorial
            {
                fingerObject = canvas.FingerHint(
                    "Draw a line across the trunks. Each line fells up to three trees.",
                    new(-400, -180),
                    new(-130, -130),
                    new(130, -180),
                    new(400, -120)
                ),
            }
        );
    }

    static void Surroundings(FellingSite site)
    {
        // Covers the whole plot: a corner lies 2.6 * 1.41, or about 3.7, from the middle, and a
        // tree's radius of 0.75 still fits inside 4.6.
        site.Take(Vector3.Zero, 4.6f);
        site.Land.Meadow(0, 0, 8).Yard(0, 0, 7.6f, 7.6f);
        foreach (var x in (float[])[-3, 3])
            site.Plot("Fence", x, 5.4f, 1).Show(Props.Fence(4));

        Prop[] props =
        [
            Prop.Track((0, 3), (0, 7), (2, 11), (1, 30)),
            Prop.Truck(-4.2f, 9.5f),
            Prop.Windmill(5.5f, 11),
            Prop.Lumberjack(2.2f, 6.8f),
            Prop.WoodPile(-2.4f, -5.6f),
        ];
        foreach (var prop in props)
            prop.Build(site);
        site.Plot("Chopping block", 2.3f, -5.4f, 0.8f).Show(Props.ChoppingBlock());
        // Comes last, when the plot, the fences and the props have their places on the site.
        FellingStage.Dress(site);
    }

    static Node Sapling(FellingSite site, Species species, int variant)
    {
        var tree = FellableTrees.Sapling(species, site.Biome, site.Ground, variant);
        var rig = ToolRig.For(tree, bite: NotchDepth);
        // Replaces the radius that the rig gave the axe, so the tool's node must already have its
        // sphere when this runs.
        rig.Tool.Node.Require<SphereCollider>().Radius = AxeReach;
        tree.Node.Add(
            new NB_RandomisableTree
            {
                Slicer = rig.Tool,
                MainAxis = tree.Node,
                TreeObject = tree.MyTreeRoot,
                RCastPlane = rig.SwipePlane,
                TrailDrawer = rig.Tool.Drag.lineRenderer.Node,
                ignoreSkins = true,
            }
        );
        // The root of the tree, with the component already on it, so the randomiser gets a
        // complete sapling from one call.
        return tree.Node;
    }
}

/*
 * Builds three levels that share one layout and differ in season, species and seconds. Build lays
 * out the scenery, the trunk with its branches and the axe, then gives a CB_LevelManager the
 * rider, the two ends of the ride and its length in time. The camera follows and looks at the
 * rider, so moving that one node moves the view. Trunk, branches and ride are all placed along x
 * by hand-matched numbers, so a change to one usually calls for a change to the others.
 */
namespace Heartwood.Content;

/// <summary>A felled tree that lies along x in a clearing, with its branches in the air.</summary>
public static class BranchScene
{
    const int Branches = 8;
    /// <summary>
    /// Also the height of the trunk's axis and of both ends of the branch row, so branches rise
    /// from the middle of the trunk.
    /// </summary>
    const float Radius = 0.5f;
    const float HalfLength = 7.5f;
    const float BranchLength = 2.5f;

    /// <summary>
    /// The entries are made once, but a level is built only when its delegate is called. The ride
    /// is 12.2 long in each, so it needs about 0.94, 1.02 and 1.11 units a second on average.
    /// </summary>
    public static IReadOnlyList<SceneEntry> Scenes { get; } =
    [
        new("Level_1_Branching", root => Build(root, Biome.Summer, Species.Pine, seconds: 13)),
        new("Level_2_Branching", root => Build(root, Biome.Autumn, Species.Birch, seconds: 12)),
        new("Level_3_Branching", root => Build(root, Biome.Winter, Species.Pine, seconds: 11)),
    ];

    static void Build(Node root, Biome biome, Species species, float seconds)
    {
        Scenery(root, biome, species);
        Trunk(root, biome, species);
        Axe(root);

        // Start and rider are both children of root, so the local position can be copied as it is.
        var start = root.AddChild("Ride's start", new(-5.6f, 0, 0));
        var rider = root.AddChild("Rider", start.LocalPosition);
        var canvas = root.JobScreen("Branch");
        canvas.HudHint("Drag across the branches as they pass!", Icons.MouseDrag);
        // The rider stays at ground height, so the look offset lifts the aim to 1.9, between the
        // trunk's axis at 0.5 and the branch tips near 3.
        var view = new VirtualCamera
        {
            Follow = rider,
            FollowOffset = new(-2.4f, 3.9f, -8.8f),
            LookAt = rider,
            LookOffset = Vector3.Up * 1.9f,
            FieldOfView = 56,
        };

        root.Add(
            new CB_LevelManager
            {
                StarRewards =
                [
                    new(0, 0),
                    new(1, 0.15f),
                    new(2, 0.3f),
                    new(3, 0.45f),
                    new(5, 0.65f),
                    new(6, 0.85f),
                    new(7, 1),
                ],
                CameraRigAnimator = CameraRig.Build(root, new(-15, 5.5f, -7), view, blendSeconds: 1),
                CamLookAtObject = rider,
                GameplayCamStartPos = start,
                GameplayCamEndPos = root.AddChild("Ride's end", new(6.6f, 0, 0)),
                LevelLength = seconds,
                Tally = canvas.HudBanner(Icons.Branch).Label,
                FinalWindow = ResultWindow.Build(root),
            }
        );
        root.Add(
            new BranchRemoveTutorial
            {
                fingerObject = canvas.FingerHint(
                    "Drag across a branch and let go to chop it off.",
                    new(-120, 40),
                    new(380, -20)
                ),
            }
        );
    }

    static void Axe(Node root)
    {
        // The sheet is centred on the origin and thin in z, so it lies in the plane of the trunk's
        // axis.
        root.PointerSheet(default, new(60, 60, 0.01f));
        SwipeLine.Add(root, alwaysDraws: true);

        // The axe flies over the trunk's middle, so its trigger reaches in depth for the branches that lean away. It
        // waits out of sight for the first swipe.
        var flyer = root.AddChild("Tool", new(0, -100, 0));
        flyer.Add(new BoxCollider { Size = new(3, 0.5f, 0.5f), IsTrigger = true });
        var axe = FlyingAxe.Build(flyer).Root;
        // Only the drawn axe is enlarged. The trigger sits on its parent and keeps the size given
        // above.
        axe.LocalScale = new(4.5f);
        flyer.Add(new CB_AxeScript { AxeRoot = axe, RaycastLayer = Layers.SwipePlane });
    }

    static void Trunk(Node root, Biome biome, Species species)
    {
        var mesh = Trees.Trunk(species, Radius * 1.15f, 2 * HalfLength);
        var trunk = root.Show(mesh, new(-HalfLength, Radius, 0), name: "Trunk");
        // The mesh grows along its own y, and this roll turns y to +x: the foot stays at x -7.5
        // and the top reaches 7.5. The crown below, at 14.6 along the trunk, ends up at x 7.1.
        trunk.LocalEuler = new(0, 0, -90);
        trunk.Add(new MeshCollider { Mesh = mesh });
        trunk.Show(Trees.Crown(species, biome), Vector3.Up * (2 * HalfLength - 0.4f), scale: 0.6f);

        // Branches hang from root and not from the trunk, whose roll would lay them flat. The row
        // runs from -4.9 to 6, inside the ride from -5.6 to 6.6, so that the first and last are
        // not passed at the very ends. The two angle bounds leave out the tilts between -8 and 8.
        root.Add(
            new CB_PosRandomiser
            {
                Branches =
                [
                    .. Enumerable.Range(0, Branches).Select(index => root.AddChild(Branch(biome, species, index % 3))),
                ],
                RandomiserStart = root.AddChild("First branch", new(-4.9f, Radius, 0)),
                RandomiserEnd = root.AddChild("Last branch", new(6, Radius, 0)),
                AngleBoundsLeft = new(-26, -8),
                AngleBoundsRight = new(8, 26),
            }
        );
    }

    static Node Branch(Biome biome, Species species, int variant)
    {
        // The key holds the one input that changes this shape. Anything more that the builder
        // reads must join the key, as in Foliage.
        var mesh = Models.Once(species, b => b.Frustum(0.18f, 0.08f, BranchLength, Trees.BarkOf(species), 7));
        var branch = mesh.ToNode("Branch");
        branch.Tag = Tags.Tree;
        branch.Add(new MeshCollider { Mesh = mesh });
        // The branch starts at the trunk's axis, so the cut is measured from there: 0.5 + 0.14 =
        // 0.64, just clear of the 0.575 that the trunk's mesh is given. The foliage sits wholly
        // above that, on the piece that comes off.
        branch.Add(
            new CutableBranch
            {
                Slice = branch.Add(new Sliceable()),
                SlicePlane = branch.AddChild("Cut", Vector3.Up * (Radius + 0.14f)),
                ParOnSlice = [branch.Show(Foliage(biome, species, variant), name: "Foliage")],
            }
        );
        return branch;
    }

    static Mesh Foliage(Biome biome, Species species, int variant) =>
        Models.Once(
            (biome, species, variant),
            b =>
            {
                var spray = Trees.Crown(species, biome, Detail.Near, variant);
                b.Up(BranchLength - 0.45f).Scaled(0.25f).Add(spray);
                // Both chains start again from b at the branch's foot. Variants 0, 1 and 2 turn
                // the twigs by -25, 0 and 25 degrees and set them at uneven heights: for variant
                // 2, 1.21 on one side and 1.69 on the other.
                foreach (var side in (int[])[-1, 1])
                    b.Yaw(variant * 25 - 25)
                        .Up(1.45f + side * (variant - 0.8f) * 0.2f)
                        .Roll(side * 42)
                        .Cylinder(0.045f, 0.5f, Trees.BarkOf(species), 5)
                        .Up(0.38f)
                        .Scaled(0.13f)
                        .Add(spray);
            }
        );

    static void Scenery(Node root, Biome biome, Species species)
    {
        root.Place(
            Landscape
                .Glade(biome, 17, seed: 11)
                .Meadow(0, -4, 30, 12)
                .Patch(-8.6f, 0, 1.3f)
                .Clear(0, 0, 15, 1)
                .Clear(1.5f, 13.5f, 3.4f)
                .Path(2.6f, (-24, 4), (-8, 8), (6, 8.5f), (26, 15))
                .Build()
        );
        root.SnowIn(biome);
        root.SolidGround(Tags.Snow);
        // On the trunk's own line, 1.1 beyond its foot, and on the patch made above, so that the
        // tree looks felled from it.
        root.Show(Nature.Stump(0.62f, 0.55f, species), new(-8.6f, 0, 0));
        // Stands on the spot cleared with radius 3.4 above; move the two together.
        root.Homestead(biome, new(1.5f, 0, 13.5f), yaw: 195);
        root.OwnTruck(new(10.5f, 0, 10), yaw: 250);
        root.Show(Props.Tent(), new(-5.5f, 0, 11.5f), yaw: 160);
        root.Show(Nature.LogPile(), new(5.5f, 0, 6), yaw: 20);
        root.Show(Nature.Rocks(biome), new(-1.5f, 0, -3.2f), scale: 0.45f);
        root.Show(Nature.Stump(0.3f, 0.3f), new(3.6f, 0, -2.9f));
        root.Show(Nature.Mushrooms(), new(-5.6f, 0, -2.2f));
        root.Onlooker(Outfit.Lumberjack, new(-0.6f, 0, 9.8f), yaw: 190);
    }
}

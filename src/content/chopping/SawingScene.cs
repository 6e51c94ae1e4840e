/*
 * Sets up a standing trunk with roots, crown and painted band, and a NEW_TreeSlicer on a flyer
 * that receives them together with the saw and the swipe's trail. Build lays the ground, camera
 * and swipe plane first, and the tree's parts join the scene while the slicer's initializer runs.
 * The same slicer then serves SawingLevel and the progress bar.
 */
namespace Heartwood.Content;

/// <summary>A lone tree with a band painted round it, for the swipe chainsaw to cut below.</summary>
static class SawingScene
{
    const float Radius = 0.34f;
    const float TrunkLength = 6;
    /// <summary>
    /// Must stay under CrownFoot: at 2.5 the band is clear of the foliage, which starts at 3.5, and
    /// leaves bare trunk below it for the cut.
    /// </summary>
    const float BandHeight = 2.5f;
    const float CrownFoot = 3.5f;
    const float CameraDistance = 10.5f;

    public static void Build(Node root, Biome biome)
    {
        Surroundings(root, biome);
        root.SolidGround();
        FellingCameras.Add(root, FellingView.Orbit, Vector3.Zero, CameraDistance);
        ToolRig.Plane(root);

        // Chosen once and passed to trunk, roots, crown and cushion alike, so that they match.
        // Snow is tested first, and any biome that is neither snowy nor autumn gets the oak.
        var species =
            biome.IsSnowy ? Species.Fir
            : biome == Biome.Autumn ? Species.Birch
            : Species.Oak;
        var flyer = ToolRig.Flyer(root);
        // The saw starts 21 from the origin, twice the camera's distance.
        flyer.Position = Vector3.Back * CameraDistance * 2;
        var saw = flyer.Add(
            new NEW_TreeSlicer
            {
                Saw = FlyingSaw.Build(flyer, cutsOnApproach: false).Pass,
                Drag = new() { lineRenderer = SwipeLine.Trail(root, Palette.Orange, width: 0.07f, seconds: 50) },
                raycasterLayerMask = Layers.SwipePlane,
                tree = Trunk(root, species),
                branches =
                [
                    Crown(root, species, biome),
                    FellableTrees.Cushion(root, species, biome, CrownFoot + 1, sound: "main:tree_fell"),
                    Band(root),
                ],
                ballast = Ballast,
            }
        );
        root.Add(new SawingLevel { Saw = saw });

        var hud = new FellingHud(root, startsTool: false, countsChops: false);
        hud.MimeSwipe(new(-260, -200), new(260, -280));
        hud.Advise("Draw a line through the trunk, below the red band. The saw will follow it.")
            .Add(new ClickDeactivator());
        // The bar is full once the cut percentage equals FelledShare, since the one is divided by
        // the other.
        hud.ShowProgress(Icons.Tree, () => saw.CuttingTreePercent() / NEW_TreeSlicer.FelledShare);
    }

    static void Surroundings(Node root, Biome biome)
    {
        root.Place(
            Landscape
                .Glade(biome, radius: 16, seed: 31)
                .Patch(0, 0, 1.3f)
                .Meadow(0, 0, 8)
                .Yard(0.5f, 8.5f, 11, 5)
                .Path(1.3f, (0, 0), (-0.8f, 3), (0.3f, 7))
                .Build()
        );
        root.Show(Buildings.Shed(biome), new(-3.9f, 0, 9), yaw: 160);
        root.Place(Vehicles.Pickup(Palette.Orange).ToNode(), new(4, 0, 8.5f), yaw: 235);
        // The log is shown on the sawhorse's own node, so its height is measured from there and it
        // turns with the sawhorse.
        root.Show(Props.Sawhorse(), new(-2.3f, 0, 4.6f), yaw: 60).Show(Nature.Log(0.22f, 2), Vector3.Up * 0.95f);
        root.Show(Nature.LogPile(), new(0.2f, 0, 10), yaw: 20);
        root.Show(Props.WarningSign(), new(3.2f, 0, 4.6f), yaw: 195);
        root.Show(Nature.Stump(), new(1.7f, 0, -3.2f));
        root.Show(Nature.Stone(biome), new(-1.6f, 0, -3.6f));
        root.Onlooker(Outfit.Worker, new(1.9f, 0, 6), yaw: 195);
        if (biome.IsSnowy)
            FellingStage.AddSnow(root);
    }

    static Sliceable Trunk(Node root, Species species)
    {
        root.Show(Trees.Roots(species, Radius));
        var trunk = FellableTrees.Trunk(root, species, Radius, TrunkLength);
        // Kinematic, so gravity and knocks leave the trunk standing for as long as that flag is
        // set.
        trunk.Node.Add(
            new Rigidbody
            {
                IsKinematic = true,
                Interpolate = true,
                Friction = 1,
                AngularDrag = 0.2f,
            }
        );
        return trunk;
    }

    static Node Crown(Node root, Species species, Biome biome)
    {
        // The node sits at 4.5 and its model is lowered by 1, which brings the foliage back to
        // 3.5. The cushion is given the same 4.5, so change both together.
        var crown = root.AddChild("Foliage", Vector3.Up * (CrownFoot + 1));
        crown.Show(Trees.Crown(species, biome), Vector3.Down);
        return crown;
    }

    static Node Band(Node root) =>
        root.Show(Models.Once(b => b.Frustum(0.31f, 0.307f, 0.2f, Palette.Red, sides: 12)), Vector3.Up * BandHeight);

    /// <summary>Solid, so that it has weight, but only to a layer that touches nothing.</summary>
    static Node Ballast()
    {
        var weight = new Node("Ballast");
        weight.Add(new SphereCollider { Radius = 0.6f, Touches = Layers.SwipePlane });
        return weight;
    }
}

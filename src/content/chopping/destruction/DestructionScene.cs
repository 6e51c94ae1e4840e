namespace Heartwood.Content;

/// <summary>A condemned structure of walls and posts, to be brought down against the clock.</summary>
static class DestructionScene
{
    /// <summary>
    /// Each wall is parted this far above the ground at the start, and only the sill below stands: whatever a slash
    /// across the wall leaves above it has nothing to hold it, and comes down. The posts stand higher, and stay whole.
    /// </summary>
    const float Sill = 0.1f;

    /// <summary>The axe waits this far under the ground for its first throw, and parts the walls from there.</summary>
    const float Hidden = 2;

    /// <summary>A level's ten sure drops and its luck come to about what a plantation pays.</summary>
    static readonly DestructionLootContainer Loot = new(
        new ResourceCountVariety(ResourceTable.FelledTree, dropChance: 0.08f),
        new ResourceCountVariety(ResourceTable.Coin, dropChance: 0.35f, count: 15)
    );

    public static void Build(Node root, Biome biome)
    {
        root.FixedCamera(new(0, 6.4f, -15.4f), new(0, 5.6f, 0), fieldOfView: 64);
        root.SolidGround();
        root.Trigger("Floor", Vector3.Zero, new(60, 0.6f, 60), Layers.Debris).Add(new Destruction_FloorCollider());
        ToolRig.Plane(root);
        var litter = Surroundings(root, biome);
        var structure = Structure.Of(biome, root);

        var canvas = Canvas.OnScreen("Destruction screen", parent: root);
        var flyer = ToolRig.Flyer(root);
        flyer.Position = Vector3.Down * Hidden;
        flyer.Require<Collider>().Touches = Layers.Tree;
        var clock = canvas.HudTimer();
        var tool = flyer.Add(
            new DestructionSlicer
            {
                targets = structure.Targets,
                MyTreeRoot = structure.Pieces,
                Swipe = new()
                {
                    RaycastLayer = Layers.SwipePlane,
                    HitsTriggers = true,
                    TimesWholePress = true,
                },
                Axe = FlyingAxe.Build(flyer),
                MyLine = SwipeLine.Add(root, alwaysDraws: true),
                Effects = new() { DustPrefab = ToolRig.Splinters },
                InitialCutHeight = Hidden + Sill,
                BaseCutSize = 0.8f,
                leveltime = 45,
                ChopsUntillDeleting = int.MaxValue,
                shakingParts = litter,
                ui_progress = canvas.HudProgress(Icons.Axe),
                TimerText = new(clock.Label),
                FillImg = Dial(clock),
                dropContainer = Loot,
                rewardEffect = root.FlyingRewards(),
                finalWindow = ResultWindow.Build(root),
            }
        );
        Hud(canvas, tool);
    }

    static Image Dial(IconLabel clock)
    {
        var dial = clock.Node.Dial(Icons.Clock, 124, Theme.Gold);
        dial.Node.Parent?.Require<Image>().Astride(Anchors.Left, 14);
        return dial;
    }

    static void Hud(RectNode canvas, DestructionSlicer tool)
    {
        var loot = canvas.Sheet("Loot");
        canvas.Add(
            new DestructionDisplay
            {
                Tool = tool,
                Loot = loot,
                Trees = loot.HudCount(Icons.FelledTree, "0", row: 1).Label,
                Coins = loot.HudCount(Icons.Coin, "0").Label,
                Ready = canvas.HudShout("Get ready!", Color.White).AtCenter(0, -700).Node,
                Advice = canvas.HudHint("Chop posts low, slash the walls", Icons.MouseDrag),
            }
        );
        canvas.Add(
            new DestructionTutorial
            {
                fingerObject = canvas.FingerHint(
                    "Drag through the timber. Bring it all down before time runs out!",
                    new(-20, -20),
                    new(260, -20)
                ),
            }
        );
    }

    /// <returns>What shudders at a blow.</returns>
    static List<Node> Surroundings(Node root, Biome biome)
    {
        root.Place(
            Landscape
                .Glade(biome, radius: 17, seed: 44)
                .Yard(0, 0.5f, 11, 4)
                .Meadow(0, 0, 9)
                .Path(1.6f, (1.5f, -14), (-0.5f, -7), (0, 0), (1, 9))
                .Clear(-4.6f, 12, 2.2f)
                .Clear(5.5f, 11, 2.5f)
                .Build()
        );
        root.Show(Buildings.Shed(biome), new(-4.6f, 0, 12), yaw: 165);
        root.Place(Vehicles.Tractor().ToNode(), new(5.5f, 0, 11), yaw: 230);
        root.Onlooker(Outfit.Worker, new(3.2f, 0, 9.5f), yaw: 190);
        if (biome.IsSnowy)
            FellingStage.AddSnow(root);

        return
        [
            root.Show(Props.Crate(0.7f), new(-2.8f, 0, -3.6f), yaw: 20),
            root.Show(Props.Barrel(), new(-3.6f, 0, -3)),
            root.Show(Nature.LogPile(radius: 0.2f, length: 1.4f), new(3.2f, 0, -3.6f), yaw: 25),
            root.Show(Props.Fence(4), new(-6, 0, 6), yaw: -8),
        ];
    }
}

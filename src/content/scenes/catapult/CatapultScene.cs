namespace Heartwood.Content;

/// <summary>
/// A felling level in which the tree is dropped into a catapult, which throws it over a road into the timber yard. The
/// throw sends a truck off, and the road is blocked until a sawyer has got through the tree that stands in it.
/// </summary>
public static class CatapultScene
{
    public const string Kind = "Catapult";

    /// <summary>The level's own end waits for the fall, the throw and the win that follows it.</summary>
    const float SecondsAfterCut = 11;
    const float SawingSeconds = 9;
    const float RoadZ = 7.4f;
    const float CupX = -1.9f;

    static readonly TreePlan Load = TreePlan.Poplar(0.38f).At(2.4f, -0.6f).Gold(9);
    static readonly TreePlan Obstacle = TreePlan.Birch(0.26f).At(0.9f, RoadZ + 0.7f);

    public static IEnumerable<SceneEntry> Scenes => SceneParts.InEverySeason(Kind, Build);

    static void Build(Node root, Biome biome)
    {
        var level = new FellingLevel(
            Kind,
            "Let the sawyer clear the road, then drag from the left to load the catapult!"
        )
        {
            Biome = biome,
            Trees = [Load],
            Distance = 8,
        };
        var site = new FellingSite(level, root);
        var (tool, turn) = FellingStage.Plant(site, Load, index: 0);
        tool.ignoreSkins = true;
        ReadyToFly(tool.Tree);
        Sawyer(site);
        Yardman(site);
        Catapult(site, Truck(site));
        Yard(site);
        FellingStage.Dress(site);

        root.FixedCamera(new(0, 7.4f, -12.4f), new(0, 3.5f, 0), FellingCameras.FieldOfView);
        SwipeLine.Add(root);
        var hud = new FellingHud(root);
        hud.AddHints(level, tool, trunkX: 270);
        root.AddChild("Level")
            .Add(
                new LevelManager
                {
                    Trees =
                    [
                        new()
                        {
                            HeightLimit = FellableTrees.HeightLimit,
                            TreeSlicesRoot = tool.Tree.MyTreeRoot,
                            ObjectsToDisable = [turn],
                        },
                    ],
                    givePenaltyToWrongDirection = true,
                    LevelEndTimer = SecondsAfterCut,
                    levelDoneMaxTimer = 0.5f,
                    BonusCoins = FellingStage.BonusCoins,
                    GoodTitle = hud.GoodTitle,
                    BadTitle = hud.BadTitle,
                    ExcelentTitle = hud.ExcellentTitle,
                }
            );
    }

    static void ReadyToFly(FellableTree tree)
    {
        // On the tree's own layer, the arm would as soon throw a chip. The arm takes the node that its ray hits, so
        // the load's layer goes to the body that the crown is handed to at the cut: the whole tree rides in the cup.
        var crown = tree.Node.GetInChildren<CrownLanding>()!.Node;
        tree.Node.Add(new CatapultLoad { Tree = tree, Crown = crown });

        // Sprung leaves would be whipped round the trunk by the throw.
        var foliage = tree.CroneVisuals[0];
        foliage.Require<Joint>().Destroy();
        foliage.Require<Rigidbody>().Destroy();
    }

    static void Catapult(FellingSite site, TruckMoving truck)
    {
        const float RayHeight = 0.6f;
        var machine = site.Plot("Catapult", CupX, Load.Foot.Z + CatapultModels.ArmLength, 2);
        machine.Show(CatapultModels.Frame);

        var arm = machine.AddChild("Arm", Vector3.Up * CatapultModels.AxleHeight);
        arm.Show(CatapultModels.Arm);
        arm.Add(new Rigidbody { IsKinematic = true });
        arm.Add(new Joint { Enabled = false });
        var release = machine.AddChild(
            new Node("Release") { LocalPosition = new(0.4f, 3.4f, -1), LocalEuler = new(-42, 0, 0) }
        );
        arm.Add(
            new RootCatapult
            {
                Layers = Layers.CatapultLoad,
                CastFrom = machine.AddChild("Before the cup", new(0, RayHeight, -CatapultModels.ArmLength - 3)),
                CastTo = machine.AddChild("Behind the cup", Vector3.Up * RayHeight),
                TargetAngle = Quaternion.Euler(88, 0, 0),
                rotationspeed = 170,
                ThrowDirector = release,
                ThrowPower = 3_350_000,
                SnapEffectTemplate = () => Effects.Puff(1.6f).Once("props:planks"),
                SnapEffectPos = machine.AddChild("Buffer", new(0, 2.3f, 0.2f)),
                DodgeDelay = 0.1f,
                Truck = truck,
                TruckDelay = 0.6f,
            }
        );
    }

    static C_DodgeGuy Yardman(FellingSite site)
    {
        var post = site.Plot("Yardman", -4.1f, 3.2f, 0.7f);
        var figure = new Figure(Outfit.Worker);
        post.Place(figure.Root, yaw: 130);
        return post.Add(
            new C_DodgeGuy
            {
                Anmtr = figure.Root.Add(
                    new Animator().State("idle", figure.Idle()).State(C_DodgeGuy.DodgeTrigger, figure.Scared())
                ),
                RotationTargetTransform = post.Place(new Node("Away"), yaw: 215),
            }
        );
    }

    static TruckMoving Truck(FellingSite site)
    {
        const float Reach = 40;
        site.Land.Path(2.8f, (-Reach, RoadZ), (0, RoadZ), (Reach, RoadZ));
        site.Take(new(-Reach, 0, RoadZ), new(Reach, 0, RoadZ), 1.6f);

        var truck = site.Root.LoadedTruck(new(-5.2f, 0, RoadZ), yaw: 90);
        truck.AddChild("Exhaust", new(0.9f, 2.6f, 0.8f)).Add(Effects.Smoke(0.5f));

        // High enough to pass over the sawyer's stump.
        truck.Add(
            new BoxCollider
            {
                Center = Vector3.Up * 2,
                Size = new(2.2f, 1.2f, 5),
                IsTrigger = true,
            }
        );
        return truck.Add(
            new TruckMoving { TargetPoint = site.Root.AddChild("Road's end", new(Reach, 0, RoadZ)), Speed = 3 }
        );
    }

    static void Sawyer(FellingSite site)
    {
        var tree = FellingStage.Grow(site, Obstacle);
        tree.StumpCutHeight = null;

        // No blow steers this tree, so it leans the way that it has to go.
        tree.Node.LocalEuler = new(9, 0, -5);
        var rig = ToolRig.For(tree);
        (rig.Tool.ignoreSkins, rig.SwipePlane.Active) = (true, false);

        var figure = new Figure(Outfit.Lumberjack);
        var post = site.Plot("Sawyer", Obstacle.Foot.X - 1.25f, Obstacle.Foot.Z + 0.9f, 0.6f, yaw: 125);
        post.AddChild(figure.Root);
        figure.Root.Add(new Animator().State("saw", figure.Saw()));
        figure.Torso.Show(Tools.Chainsaw(), new(0, 0.05f, 0.4f));

        var work = post.AddChild("Sawing", new(0, 0.6f, 1.3f));
        work.Add(Effects.Sawdust(1.2f));
        work.Add(SoundRig.Source("chainsaw:working", loop: true, playOnEnable: true)).Volume *= 0.4f;
        post.Add(new HideWhenFelled { Tree = tree, Hidden = work });

        // The wedge opens from this point, so it lies outside the trunk for the cut to go right through.
        var cut = site.Root.AddChild(
            new Node("Cut") { LocalPosition = Obstacle.Foot + new Vector3(0, 0.95f, -0.8f), LocalEuler = new(28, 0, 0) }
        );
        post.Add(
            new C_SawGuy
            {
                TreeScript = rig.Tool,
                delay = SawingSeconds,
                SlicePlane = cut,
                TreeTrunkSliceable = tree.Initial,
            }
        );
    }

    static void Yard(FellingSite site)
    {
        site.Take(new(-1.5f, 0, 13), 4);
        site.Land.Yard(-1.5f, 13.5f, 10, 7).Meadow(-1.5f, 14, 7);
        site.Plot("Shed", -7.6f, 13, 2.4f, yaw: 130).Show(Buildings.Shed(site.Biome));
        site.Plot("Warning", -2.7f, -3.9f, 0.4f, yaw: 170).Show(Props.WarningSign(), scale: 0.8f);
        Prop[] props =
        [
            Prop.WoodPile(-4.5f, 18),
            Prop.WoodPile(-1.5f, 18.4f),
            Prop.WoodPile(5, 3.4f),
            Prop.Balloon(-2, 24),
        ];
        foreach (var prop in props)
            prop.Build(site);
    }
}

/// <summary>Once the tree is felled, the body that its crown was handed to is what the catapult's arm may take.</summary>
sealed class CatapultLoad : Component
{
    public required FellableTree Tree { get; init; }
    public required Node Crown { get; init; }

    protected override void OnLateUpdate()
    {
        if (!Tree.IsFelled || Crown.Parent is not { } body)
            return;

        // The arm's ray crosses the cup where the crown lies, so the body takes a shape there that only rays meet.
        var crown = Crown.Require<Collider>().Bounds;
        body.Layer = Layers.CatapultLoad;
        body.Add(
            new BoxCollider
            {
                Center = body.ToLocal(crown.Center),
                Size = crown.Size,
                Touches = default,
            }
        );
        Enabled = false;
    }
}

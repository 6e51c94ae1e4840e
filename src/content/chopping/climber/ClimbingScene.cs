using System.Collections.Immutable;

namespace Heartwood.Content;

/// <summary>A giant of a tree, which a lumberjack works his way up from shelf to shelf until he can top it.</summary>
static class ClimbingScene
{
    const float Radius = 0.75f;
    const float TipRadius = 0.17f;
    const float ShelfRise = 2;

    /// <summary>Where he starts, in degrees about the trunk from +z. Each shelf is an eighth of a turn back from the last.</summary>
    const float FirstBearing = 175;
    const float ShelfTurn = -45;

    /// <summary>From the trunk's axis to his feet, on the ground and in each slot. He closes in as the trunk thins.</summary>
    static readonly ImmutableArray<float> StandOff = [1.6f, 1.45f, 1.35f, 1.25f, 1.25f];

    public static void Build(Node root, Biome biome)
    {
        Surroundings(root, biome);
        var tree = FellableTrees.Giant(
            biome.IsSnowy ? Species.Fir : Species.Pine,
            Radius,
            TipRadius,
            rise: 6.2f,
            biome,
            root.SolidGround()
        );
        root.Place(tree.Node);
        ToolRig.Plane(root);
        var line = SwipeLine.Add(root, alwaysDraws: true);
        var hud = new FellingHud(root, startsTool: false);

        var shelves = root.Add(
            new ShelfManager
            {
                shelfPositions =
                [
                    .. Enumerable
                        .Range(1, ShelfManager.Shelves + 1)
                        .Select(level => root.AddChild("Slot", Stand(level))),
                ],
                ShelfTemplate = () => Springboard.Build(biome),
                shelfSpeed = 13,
                treeCenter = tree.Node,
                spawnRadius = 7,
                finalWindow = hud.Result,
                camPos = root.AddChild("Camera target", Stand(1)),
            }
        );
        var camera = root.AddChild("Camera");
        camera.Add(new Camera { FieldOfView = 60 });
        camera.Add(new ClimbingCamera { Target = shelves.camPos });

        var climber = new Climber(tree, topShelf: ShelfManager.Shelves * ShelfRise);
        root.Place(climber.Animator.Node, Stand(0), yaw: FirstBearing + 180);
        climber.Edge.Add(
            new TreeSlicerScript_Character
            {
                Tree = tree,
                Swipe = new() { RaycastLayer = Layers.SwipePlane },
                MyLine = line,
                Effects = ToolRig.BlowEffects(tree),
                BaseCutSize = 0.24f,
                BaseCutTangent = 0.5f,
                CamDependent = false,
                characterAnimator = climber.Animator,
                shelfManager = shelves,
                canSlice = true,
            }
        );
        ToolRig
            .Flyer(root)
            .Add(
                new SliceDetector
                {
                    Swipe = new() { RaycastLayer = Layers.SwipePlane },
                    MyLine = line,
                    canSlice = true,
                }
            );

        // The shelves end this level; the level manager only keeps count of the chops.
        root.Add(new LevelManager { Trees = [new() { HeightLimit = 0, TreeSlicesRoot = tree.MyTreeRoot }] });
        hud.MimeSwipe(new(300, -150), new(-300, -150));
        hud.Advise("Drag across the trunk to show him where to chop. Three chops earn a shelf.")
            .Add(new ClickDeactivator());
        hud.ShowProgress(Icons.Tree, () => shelves.Progress);
    }

    static Vector3 Stand(int level) =>
        Quaternion.Euler(0, FirstBearing + ShelfTurn * level, 0) * new Vector3(0, level * ShelfRise, StandOff[level]);

    /// <summary>Spread over all that the camera turns to face on its way up.</summary>
    static void Surroundings(Node root, Biome biome)
    {
        root.Place(
            Landscape
                .Glade(biome, radius: 15, seed: 27)
                .Patch(0, 0, 2.3f)
                .Meadow(0, 0, 10)
                .Path(1.3f, (0, 0), (5, 2), (9, 4))
                .Clear(10.5f, 4.5f, 3)
                .Clear(-2.5f, 9, 2)
                .Yard(-10, -2.5f, 5, 8)
                .Lake(4, 12, 2.6f)
                .Build()
        );
        root.Show(Buildings.Cabin(biome), new(10.5f, 0, 4.5f), yaw: 245)
            .AddChild("Chimney", Buildings.CabinChimney)
            .Add(Effects.Smoke());
        root.Show(Nature.LogPile(), new(2.4f, 0, 6.3f), yaw: 70);
        root.Show(Props.Planks(), new(5.2f, 0, 0.4f), yaw: 30);
        root.Show(Props.Tent(), new(-2.5f, 0, 9), yaw: 160);
        root.Place(Props.Campfire(), new(-1.2f, 0, 6));
        root.Place(Vehicles.LogTruck().ToNode(), new(-10, 0, -2.5f), yaw: 170);
        root.Onlooker(Outfit.Worker, new(2.4f, 0, 4.4f), yaw: 210);
        if (biome.IsSnowy)
            root.AddChild("Snowfall", Vector3.Up * 12).Add(Effects.Snowfall(20));
    }
}

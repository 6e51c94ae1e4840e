/*
 * Builds the log-splitting job, in which a blade on a carriage runs between two points on a gantry
 * and a click brings it down on the log below. Build sets the camera, dresses the yard, adds the
 * block and the carriage, and then the manager, result window, progress bar and hints. Block holds
 * the clips and nodes for a log's whole, half and quarter stages, Splitter holds the moving blade,
 * and Timber builds a log. Their positions agree through the constants at the top, so a height
 * should be changed there and not in one method.
 */
namespace Heartwood.Content;

/// <summary>A chopping block under a gantry, along which a heavy blade runs to and fro.</summary>
public static class SplittingScene
{
    /// <summary>
    /// Logs stand at this height: the stump mesh, the holders in Block, the spawn point and the
    /// point of impact are all worked out from it.
    /// </summary>
    const float BlockTop = 0.7f;
    const float LogRadius = 0.58f;
    const float LogHeight = 1.2f;
    /// <summary>
    /// Half of the blade's run, from x -1.15 to 1.15. With half of the 0.7 wide carriage added it
    /// reaches 1.5, just inside the rail's end at 1.55 and clear of the legs at 1.8.
    /// </summary>
    const float Swing = 1.15f;
    const float BeamHeight = 4.3f;

    public static IEnumerable<SceneEntry> Scenes => SceneParts.InEverySeason("Splitting", Build);

    static void Build(Node root, Biome biome)
    {
        root.FixedCamera(new(0, 4, -7.4f), new(0, 2.15f, 0));
        Yard(root, biome);
        Block(root);
        Splitter(root);

        var canvas = root.JobScreen("Splitting");
        // Timber is handed over as a method, not as a node, so that the manager can have a new log
        // built with each call.
        root.Add(
            new FS_LevelManager
            {
                FinalWindow = ResultWindow.Build(root),
                LogTemplate = Timber,
                LogSpawnPoint = root.AddChild("Log's place", Vector3.Up * BlockTop),
                LogCount = 4,
                ProgressSlider = canvas.HudProgress(Icons.Firewood),
            }
        );
        canvas.HudHint("Click to split", Icons.MouseClick);
        canvas.Add(
            new FS_Tutorial
            {
                fingerObject = canvas.FingerHint("Click when the blade is over the log.", new Vector2(200, -200)),
            }
        );
    }

    static void Yard(Node root, Biome biome)
    {
        root.Place(
            Landscape
                .Glade(biome, radius: 13, seed: 8)
                .Patch(0, 0, 2)
                .Path(1.4f, (0, 0), (1, 4), (3, 7))
                .Clear(4, 9, 3)
                .Build()
        );
        root.SnowIn(biome);
        root.Homestead(biome, new(4, 0, 9), yaw: 205);
        root.Show(Nature.LogPile(rows: 4, radius: 0.28f, length: 1.2f), new(-2.7f, 0, 4.2f), yaw: -15);
        root.Show(Props.Fence(5), new(-3.5f, 0, 6.5f), yaw: -10);
        root.Onlooker(Outfit.Lumberjack, new(1.75f, 0, 3.4f), yaw: 200);
        root.Show(Nature.Stump(0.85f, BlockTop));
        root.Show(Models.Once(Gantry));
    }

    static void Gantry(MeshBuilder b)
    {
        b.Up(BeamHeight)
            .BevelBox(4.1f, 0.3f, 0.3f, 0.04f, Palette.Timber)
            .At(0, -0.17f, 0)
            .Box(3.1f, 0.06f, 0.2f, Palette.Steel);
        foreach (var side in b.BothSides())
        {
            foreach (var end in side.BothEnds())
                end.Beam(new(1.8f, 0, 0.8f), new(1.8f, BeamHeight + 0.35f, 0.12f), 0.2f, 0.2f, Palette.Timber);
            side.At(1.8f, 1.3f, 0).Box(0.14f, 0.16f, 1.3f, Palette.Plank);
        }
        // The first yaw picks the direction from the block and the second turns the chip on its
        // own spot. Distances start at 1.1 to clear the block's radius of 0.85, and end at the
        // edge of the patch of radius 2.
        for (var chip = 0; chip < 22; chip++)
            b.Yaw(b.Dice.Angle())
                .At(0, 0.03f, b.Dice.Range(1.1f, 2))
                .Yaw(b.Dice.Angle())
                .Box(0.08f, 0.04f, b.Dice.Range(0.12f, 0.3f), Palette.CutWood);
    }

    /// <summary>The half that stays is turned square to the blade, so that even a thin one is a wide target.</summary>
    static void Block(Node root)
    {
        var block = root.AddChild("Block", Vector3.Up * BlockTop);
        var (whole, kept, fallen) = (block.AddChild("Log"), block.AddChild("Left half"), block.AddChild("Right half"));
        var (left, right) = (block.AddChild("Left quarter"), block.AddChild("Right quarter"));

        // The log comes from behind the block, as the camera is on the negative Z side, and grows
        // to full size at 0.2, before it lands at 0.3.
        var arrive = new Clip(0.45f)
            .Move(whole, (0, new(0, 1, 1.6f)), (0.15f, new(0, 0.8f, 0.7f)), (0.3f, default))
            .Scale(whole, (0, 0.2f), (0.2f, 1));
        var halve = Topple(new Clip(0.7f), fallen, 1).Yaw(kept, (0.25f, 0), (0.65f, 90));
        // The half that toppled in the previous stage is held at scale zero here, so that it stays
        // out of sight while the two quarters fall.
        var quarter = Topple(Topple(new Clip(0.7f), left, -1), right, 1).Scale(fallen, (0, 0));
        block.Add(
            new FS_SplitPlace
            {
                Anmtr = block.Add(
                    new Animator { FadeSeconds = 0 }
                        .State("idle")
                        .State("reset", arrive)
                        .State("half", halve)
                        .State("quad", quarter)
                ),
                Log = whole,
                LeftHalf = kept,
                RightHalf = fallen,
                LeftQuad = left,
                RightQuad = right,
            }
        );

        // Throws a piece off the block toward the camera, with side -1 for left and 1 for right.
        // For side 1 it passes x 0.8 at 0.25 and ends at x 1.2, rolled by -85 degrees. It shrinks
        // to nothing between 0.45 and 0.6, so a clip must last at least that long.
        static Clip Topple(Clip clip, Node piece, float side) =>
            clip.Move(
                    piece,
                    (0.06f, default),
                    (0.25f, new(side * 0.8f, 0.3f, -0.3f)),
                    (0.5f, new(side * 1.2f, -0.1f, -0.9f))
                )
                .Roll(piece, (0.06f, 0), (0.5f, side * -85))
                .Scale(piece, (0.45f, 1), (0.6f, 0));
    }

    static void Splitter(Node root)
    {
        var carriage = root.AddChild("Splitter", Vector3.Up * BeamHeight);
        carriage.Show(
            Models.Once(b =>
                b.BevelBox(0.7f, 0.56f, 0.56f, 0.08f, Palette.Blue).Up(-0.55f).Cylinder(0.17f, 0.3f, Palette.Charcoal)
            )
        );
        var blade = carriage.Show(Models.Once(Blade), new(0, -1.75f, 0));
        // The red marker shows where the blade would land. Its depth of 1.24 is a little more than
        // the log's 1.16 across, so it shows at the front and back of the log.
        var sight = carriage
            .AddChild("Sight")
            .Add(
                new MeshRenderer
                {
                    Mesh = Models.Once(b => b.Up(-2.9f).Box(0.035f, 2.3f, 1.24f, Palette.Red.WithAlpha(0.55f))),
                    Material = Material.Marker,
                }
            );
        // Down in 0.07, held until 0.14, then a slower climb. The sight is hidden from the first
        // moment and returns only in the last 0.02, when the blade is back up.
        var strike = new Clip(0.42f)
            .Move(blade, (0, default), (0.07f, Vector3.Down * 1.5f), (0.14f, Vector3.Down * 1.5f), (0.42f, default))
            .Scale(sight.Node, (0, 0), (0.4f, 0), (0.42f, 1));

        // The plane's node is turned a quarter about Z, which lays its up axis along the travel
        // and stands the cut upright, in line with the blade. The point of impact is relative to
        // the carriage: 0.7 + 1.2 - 4.3 = -2.4, which is the log's top at height 1.9, and it
        // travels along as a child.
        carriage.Add(
            new FS_Splitter
            {
                SplitPlane = carriage.AddChild(new Node("Plane") { LocalEuler = new(0, 0, -90) }),
                Point1 = root.AddChild("Left end", new(-Swing, BeamHeight, 0)),
                Point2 = root.AddChild("Right end", new(Swing, BeamHeight, 0)),
                travelSpeed = 0.7f,
                SplitCDBase = 0.95f,
                SplitCDMiss = 0.45f,
                IgnoreTutorialClick = true,
                Anmtr = carriage.Add(
                    new Animator { FadeSeconds = 0 }
                        .State("idle")
                        .State("hit", strike, then: "idle")
                ),
                FXPos = carriage.AddChild("Point of impact", Vector3.Up * (BlockTop + LogHeight - BeamHeight)),
                EffectTemplate = () => Effects.WoodChips(1.2f).Once("main:split"),
            }
        );
    }

    /// <summary>Its edge is at the origin.</summary>
    static void Blade(MeshBuilder b)
    {
        b.Extrude(1.3f, Palette.Steel, (0, 0), (0.14f, 0.3f), (-0.14f, 0.3f));
        b.Extrude(
            1.3f,
            Palette.Red,
            (-0.14f, 0.3f),
            (0.14f, 0.3f),
            (0.25f, 0.7f),
            (0.25f, 0.85f),
            (-0.25f, 0.85f),
            (-0.25f, 0.7f)
        );
        b.Up(0.85f).Cylinder(0.09f, 1.6f, Palette.Steel);
    }

    static Node Timber()
    {
        var log = new Node("Firewood log");
        var wood = log.Show(Models.Once(b => b.Timber(LogRadius, LogRadius, LogHeight, Palette.Bark, sides: 14)));
        // One grain serves for the first cut; the quarters get a copy in a slightly darker shade,
        // which leaves this one unchanged.
        var grain = new CutFace(Palette.CutWood);
        log.Add(
            new FS_Log
            {
                SplittableLog = wood.Add(new Sliceable { Cap = grain }),
                QuadMat = grain with { Color = Palette.CutWood.Shaded(0.94f) },
            }
        );
        return log;
    }
}

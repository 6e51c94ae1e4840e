/*
 * Builds a sawing line in which the world moves and the log does not. Travelling gives the saws,
 * the valley, the log's place and the end trigger one common speed toward the camera, while the
 * log can slide only sideways along x. As a saw reaches the log, its triggers fire in order of
 * their z: entry, level with the saw, exit, passed. LogSlicingSystem ties the pieces together, and
 * the guide line is built before the saws because their exits switch it on.
 */
namespace Heartwood.Content;

/// <summary>A long roller table with four saws in it. The log stays at the origin and the whole valley comes toward it.</summary>
public static class SlicingScene
{
    const float TableTop = 0.9f;
    const float TableWidth = 6.2f;
    const float LogRadius = 0.5f;
    const float LogLength = 2.8f;

    /// <summary>The guide line of a whole log, which is kept on the table, gets no further to the left.</summary>
    const float SawReach = 0.8f;
    const float BladeRadius = 1.35f;
    /// <summary>
    /// At a travelling speed of 2.4 the first saw arrives after about 4.2 seconds, and the next
    /// ones follow every 3.3.
    /// </summary>
    const float FirstSaw = 10;
    const float SawSpacing = 8;
    const int SawCount = 4;
    /// <summary>
    /// 10 + 3 * 8 + 4 = 38, which is 4 beyond the last saw at 34, so the last cut is over before
    /// the end trigger reaches the log.
    /// </summary>
    const float CourseEnd = FirstSaw + (SawCount - 1) * SawSpacing + 4;
    const float TileLength = 64;

    /// <summary>
    /// The log's centre is at 0.9 + 0.5 + 0.02 = 1.42. The 0.02 keeps its bark just clear of the
    /// table.
    /// </summary>
    static readonly Vector3 LogPlace = new(0, TableTop + LogRadius + 0.02f, 0);
    /// <summary>
    /// Timber puts a log on the Tree layer. SlicingLog is included so that the triggers still
    /// respond to a log on that layer.
    /// </summary>
    static readonly LayerMask Logs = Layers.Tree | Layers.SlicingLog;
    /// <summary>
    /// At 40 wide it catches a log wherever it has been dragged, unlike the narrow gates at a
    /// blade.
    /// </summary>
    static readonly Vector3 AcrossTheCourse = new(40, 2, 0.1f);

    public static IEnumerable<SceneEntry> Scenes => SceneParts.InEverySeason("Slicing", Build);

    static void Build(Node root, Biome biome)
    {
        root.FixedCamera(new(4.2f, 5.6f, -8.8f), new(-0.9f, 2, 2.4f), 58);
        root.Place(Backdrop.Of(biome));
        root.SnowIn(biome);
        root.DragPlane(LogPlace, 60, 90);
        // The table's collider touches Debris alone. The log does not rest on it but is held at
        // its height by its own constraints.
        Floor(root);

        var guide = GuideLine(root);
        var end = Travelling(root.Trigger("End of the course", LogPlace with { Z = CourseEnd }, AcrossTheCourse, Logs));
        end.Add(new LogSlicingExitScene());

        // LogTemplate is a function because more than one log is needed. The saws are listed
        // nearest first, at z = 10, 18, 26 and 34, and minPos and maxPos use the same reach as the
        // saws' own slide.
        root.Add(
            new LogSlicingSystem
            {
                finalWindow = ResultWindow.Build(root),
                worldPositionControlObject = Travelling(Valley(root, biome)),
                spawnPosTr = Travelling(root.AddChild("Log's place", LogPlace)),
                saws = [.. Enumerable.Range(0, SawCount).Select(i => Saw(root, FirstSaw + i * SawSpacing, guide))],
                LogTemplate = Timber,
                countOfTreeLogs = 2,
                clickMask = Layers.SwipePlane,
                tableWidth = TableWidth,
                speedModifier = 600,
                minPos = -SawReach,
                maxPos = SawReach,
            }
        );

        var canvas = root.JobScreen("Slicing");
        canvas.HudBanner(Icons.Slice, "Saw on the line");
        canvas.HudHint("Drag until the line is green", Icons.MouseDrag);
        canvas.Add(
            new LogSlicingTutorController
            {
                root = canvas.FingerHint(
                    "Drag the log until its line points at the next saw.",
                    new(-220, -260),
                    new(220, -260)
                ),
            }
        );
    }

    /// <summary>
    /// The speed must be the same for all that travels, or the saws would drift along the table.
    /// Returns the node so that calls can be nested.
    /// </summary>
    static Node Travelling(Node node) => node.Add(new SawMover { moveSpd = Vector3.Back * 2.4f }).Node;

    /// <summary>The table's top for the slices to land on.</summary>
    static void Floor(Node root) =>
        root.AddChild("Table", new(0, TableTop - 0.5f, 0))
            .Add(new BoxCollider { Size = new(TableWidth, 1, 40), Touches = Layers.Debris });

    static Node Valley(Node root, Biome biome)
    {
        var valley = root.AddChild("Course");
        var land = Landscape
            .Strip(biome, TileLength, halfWidth: 7, seed: 4)
            .Clear(0, TileLength / 2, TableWidth, TileLength);
        // Two tiles, starting at -12 and 52, cover z up to 116. After the course has moved by 38
        // the ground still reaches to 78, beyond the barn.
        for (var tile = 0; tile < 2; tile++)
            valley.Place(land.Build(), new(0, 0, tile * TileLength - 12));
        // Sections as long as SawSpacing stand end to end, at -8, 0, 8 and on to 48. The last ends
        // at 52, just short of the barn at 55.
        for (var z = -8f; z < CourseEnd + 14; z += SawSpacing)
            valley.Show(Models.Once(b => TableSection(b)), new(0, 0, z));

        valley.Show(Buildings.Barn(biome), new(0, 0, CourseEnd + 17), yaw: 180, scale: 1.5f);
        for (var i = 0; i < SawCount; i++)
        {
            // Workers alternate sides, beginning on the right. There, at x = 4, the yaw is 180 +
            // 40 = 220, which turns the worker toward the table and the arriving log; on the left
            // it is 140.
            var side = i % 2 == 0 ? 1 : -1;
            var place = new Vector3(side * 4.6f, 0, FirstSaw + i * SawSpacing);
            valley.Onlooker(Outfit.Worker, place with { X = side * 4 }, yaw: 180 + side * 40);
            valley.Show(Nature.LogPile(), place with { X = -place.X });
            valley.Show(Props.Planks(), place + Vector3.Forward * 3.5f);
        }
        return valley;
    }

    static void TableSection(MeshBuilder b)
    {
        // Ten boards at a pitch of 0.8 fill the 8 of a section. A board is 0.76 long, which leaves
        // a gap of 0.04 that also falls between sections.
        foreach (var board in b.Up(TableTop - 0.06f).Row(10, new(0, 0, SawSpacing / 10)))
            board.Box(TableWidth, 0.12f, SawSpacing / 10 - 0.04f, Palette.Plank);
        b.Up(TableTop - 0.2f).Floor(TableWidth, SawSpacing, Palette.DarkWood);
        foreach (var roller in b.Up(TableTop - 0.07f).Row(5, new(0, 0, SawSpacing / 5)))
            roller.Roller(0.1f, TableWidth, Palette.Iron, sides: 6);
        foreach (var side in b.BothSides())
        {
            side.At(TableWidth / 2 + 0.12f, TableTop, 0).BevelBox(0.24f, 0.44f, SawSpacing, 0.04f, Palette.Red);
            foreach (var leg in side.At(TableWidth / 2 + 0.12f, 0, 0).Row(4, new(0, 0, SawSpacing / 4)))
                leg.Block(0.32f, TableTop + 0.3f, 0.3f, Palette.Timber);
        }
    }

    static Node GuideLine(Node root)
    {
        var guide = root.AddChild("Guide line");
        var dashes = Models.Once(b =>
        {
            // A thin ring, 0.02 wider than the log so that the bark does not hide it, marks the
            // cut. The dashes run ahead from it, 0.04 above the table.
            b.Grain(0).Roller(LogRadius + 0.02f, 0.08f, Color.White, sides: 14);
            foreach (var dash in b.Grain(0).At(0, -LogRadius + 0.02f, 4.2f).Row(10, new(0, 0, 0.75f)))
                dash.Floor(0.14f, 0.48f, Color.White);
        });
        var line = guide.AddChild("Line");
        // The controller gets both the line's node, to place it, and its renderer, to colour it by
        // ColorGrad from green at 0.15 through yellow at 0.5 to red at 1.
        guide.Add(
            new TreeLogSlicingLineController
            {
                lines = [line],
                renderer = line.Add(
                    new MeshRenderer
                    {
                        Mesh = dashes,
                        Material = Material.Glowing,
                        CastsShadow = false,
                    }
                ),
                ColorGrad = new((0.15f, Palette.Green), (0.5f, Palette.Yellow), (1, Palette.Red)),
                SliceThickness = 0.45f,
            }
        );
        return guide;
    }

    static SawMoverHorizontal Saw(Node root, float z, Node guide)
    {
        var saw = Travelling(root.AddChild("Saw", LogPlace with { Z = z }));
        var slide = saw.Add(
            new SawMoverHorizontal
            {
                minPos = -SawReach,
                maxPos = SawReach,
                movingSpeed = 0.35f,
            }
        );
        // The blade's centre is 0.45 below that of the log, so its top edge is 1.35 - 0.45 = 0.9
        // above it, well clear of a radius of 0.5: the cut goes right through.
        saw.Show(Tools.SawBlade(BladeRadius), new(0, -0.45f, 0)).Spinning(-540);
        saw.Show(
            Models.Once(b =>
                b.BevelBox(0.7f, 0.14f, 2.9f, 0.04f, Palette.Blue).Up(0.075f).Floor(0.2f, 2.6f, Palette.Charcoal)
            ),
            new(0, -LogRadius, 0)
        );

        var sawdust = saw.AddChild(
            new Node("Sawdust")
            {
                LocalPosition = new(0, 0.5f, 0),
                LocalEuler = new(-30, 0, 0),
                Active = false,
            }
        );
        sawdust.Add(Effects.Sawdust(1.6f));

        // A gate is 0.4 wide, so a log touches it only if some of its length is in line with the
        // blade. The entry and exit use it; the two wide triggers respond even when the log misses
        // the saw.
        Vector3 gate = new(0.4f, 1, 0.1f);
        var enter = saw.Trigger("Entry", new(0, 0, -1), gate, Logs)
            .Add(new LogSlicingEnter { sawMoverHor = slide, SwitchOnOnEnter = [sawdust] });
        saw.Trigger("Level with the saw", new(0, 0, -0.7f), AcrossTheCourse, Logs)
            .Add(new LogSlicingAlreadyInsideTrigger());
        // Needs the entry made above. Sawdust switched on at the entry goes off here, some 2.2 /
        // 2.4 = 0.9 seconds later, and the guide line comes back for the next saw.
        saw.Trigger("Exit", new(0, 0, 1.2f), gate, Logs)
            .Add(
                new LogSlicingExit
                {
                    sawMoverHor = slide,
                    enter = enter,
                    knifeOb = saw,
                    SwitchOffOnEnter = [sawdust],
                    SwitchOnOnEnter = [guide],
                }
            );
        saw.Trigger("Passed", new(0, 0, 1.4f), AcrossTheCourse, Logs).Add(new CheckPassedTrigger());
        return slide;
    }

    static Node Timber()
    {
        // The quarter turn is baked into the mesh, not set on the node, so the log lies along x
        // while its node stays unrotated. The wood grain of the cut face below relies on that
        // axis.
        var mesh = Models.Once(b => b.Yaw(90).Add(Nature.Log(LogRadius, LogLength, sides: 14)));
        var log = mesh.ToNode("Log");
        (log.Tag, log.Layer) = (Tags.SawnTree, Layers.Tree);
        log.Add(new MeshCollider { Mesh = mesh });
        // Without gravity and with the other axes and rotation frozen, x is the one direction left
        // in which the log can move.
        log.Add(
            new Rigidbody { UseGravity = false, Constraints = Freeze.PositionY | Freeze.PositionZ | Freeze.Rotation }
        );
        log.Add(new Sliceable { Cap = CutFace.Wood with { Grain = Vector3.Right } });
        return log;
    }
}

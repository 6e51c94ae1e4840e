/*
 * Sets up a sorting game in which logs of three colours ride down a main belt and are dragged onto
 * the side belt of their own colour. A kind's index in Kinds is its type number and links the
 * log's bark, the grinder's paint, the belt's place and the match between log and belt. Build
 * makes the yard, the belts and the trigger that removes logs left on the main belt, then hands
 * the belts to LS_LogController. The moving slats and the logs on them share one speed constant
 * per belt.
 */
using System.Collections.Immutable;

namespace Heartwood.Content;

/// <summary>The pulp yard: a main belt runs down the left, and from it three belts lead right, each to its grinder.</summary>
public static class SortingScene
{
    const float BeltHeight = 0.8f;
    const float LogRadius = 0.33f;
    /// <summary>
    /// Height of the centre of a log that lies on a belt: 0.8 + 0.33 = 1.13.
    /// </summary>
    const float RideHeight = BeltHeight + LogRadius;
    const float MainX = -2.1f;
    const float MainStart = 8.5f;
    /// <summary>
    /// A log left alone travels 8.5 + 5.6 = 14.1, which at a speed of 1.9 gives the player about
    /// 7.4 seconds.
    /// </summary>
    const float MainEnd = -5.6f;
    const float MainSpeed = 1.9f;
    const float SideSpeed = 2.4f;
    /// <summary>
    /// Both the distance between side belts and the depth of their drop areas, so the areas meet
    /// without overlapping: the middle one covers z from -0.25 to 2.45, where the upper one begins.
    /// </summary>
    const float LaneWidth = 2.7f;
    const float GrinderX = 2.5f;

    /// <summary>
    /// The order matters, as the index serves as the type. The belts lie at z = 3.8, 1.1 and -1.6,
    /// from the far one to the near one.
    /// </summary>
    static readonly ImmutableArray<(Color Bark, Color Paint, float Z)> Kinds =
    [
        (Palette.BirchBark, Palette.White, 1.1f + LaneWidth),
        (Color.Hex(0xC8482E), Palette.Red, 1.1f),
        (Color.Hex(0xE8B030), Palette.Yellow, 1.1f - LaneWidth),
    ];

    public static IEnumerable<SceneEntry> Scenes => SceneParts.InEverySeason("Sorting", Build);

    static void Build(Node root, Biome biome)
    {
        root.FixedCamera(new(0, 11.5f, -7.6f), new(0, 0.8f, 1.5f));
        Yard(root, biome);
        // Lies above the logs' ride height of 1.13, so a dragged log is lifted over the belts.
        root.DragPlane(new(0, 1.6f, 2.2f), 9, 11.6f);
        root.Trigger("End of the belt", new(MainX, RideHeight, MainEnd), new(2, 2, 0.4f)).Add(new LS_RemoveOnTrigger());

        // Typebelts is filled in the order of Kinds, so a belt's place in the list equals its
        // correctType.
        root.Add(
            new LS_LogController
            {
                FinalWindow = ResultWindow.Build(root),
                MainBelt = MainBelt(root),
                Typebelts = [.. Enumerable.Range(0, Kinds.Length).Select(type => TypeBelt(root, type))],
                LogMask = Layers.Tree,
                DragMask = Layers.SwipePlane,
            }
        );

        var canvas = root.JobScreen("Sorting");
        canvas.HudBanner(Icons.Pulp, "Sort by colour");
        canvas.HudHint("Drag logs onto their belts", Icons.MouseDrag);
        canvas.Add(
            new LogSortTutorial
            {
                tutorObj = canvas.FingerHint(
                    "Drag each log to the grinder of its own colour.",
                    new(-250, 420),
                    new(100, 20)
                ),
            }
        );
    }

    static void Yard(Node root, Biome biome)
    {
        root.Place(
            Landscape
                .Glade(biome, radius: 12, seed: 6)
                .Yard(0.4f, 1.1f, 6.4f, 9)
                .Clear(MainX, 1, 2, 16)
                .Clear(MainX, 9.5f, 3)
                .Build()
        );
        root.SnowIn(biome);
        root.Add(SoundRig.Source("props:conveyor", loop: true, playOnEnable: true));
        root.Show(Buildings.Shed(biome), new(MainX, 0, MainStart + 0.4f), yaw: 180, scale: 1.15f);
        root.Show(Models.Once(Hatch), new(MainX, 0, MainStart - 1.3f));
        root.Show(Props.Crate(), new(2.6f, 0, -4.1f), yaw: 20);
        root.Show(Props.Barrel(), new(1.4f, 0, -4.3f));
        root.Onlooker(Outfit.Worker, new(0.1f, 0, 6.4f), yaw: 200);
        // Shows the colours in the order of the belts. The piles step right and nearer: x = 1.2,
        // 2.9 and 4.6 at z = 8.6, 8 and 7.4.
        foreach (var (index, kind) in Kinds.Index())
            root.Show(
                Nature.LogPile(length: 1.6f, bark: kind.Bark),
                new(1.2f + 1.7f * index, 0, 8.6f - 0.6f * index),
                yaw: 12
            );
    }

    static LS_MainBelt MainBelt(Node root)
    {
        // The belt is 15.1 long around z = 0.95, so it runs from 8.5 to -6.6. That is 1 past the
        // trigger at MainEnd, so a log is taken away before it could run off the belt. The yaw of
        // 180 makes the slats run toward the camera.
        Conveyor(
            root,
            new(MainX, 0, (MainStart + MainEnd - 1) / 2),
            yaw: 180,
            MainStart - MainEnd + 1,
            Palette.Blue,
            MainSpeed
        );
        var start = root.AddChild("Start", new(MainX, RideHeight, MainStart));
        // MoveDir uses the speed of the slats, or the logs would seem to slide. With 1.3 to 1.9
        // seconds between them, logs follow each other at about 2.5 to 3.6, more than a log's
        // length.
        return root.AddChild("Main belt")
            .Add(
                new LS_MainBelt
                {
                    MoveDir = Vector3.Back * MainSpeed,
                    BaseLogRotation = new(0, 90, 0),
                    StartPos = start,
                    Path = [start],
                    LogTemplates =
                    [
                        .. Enumerable.Range(0, Kinds.Length).Select(type => (Func<Node>)(() => Timber(type))),
                    ],
                    SpawnInterval = (1.3f, 1.9f),
                    LogCount = 12,
                }
            );
    }

    static LS_TypeBelt TypeBelt(Node root, int type)
    {
        var (_, paint, z) = Kinds[type];
        var belt = root.AddChild("Type belt", new(0, 0, z));
        // A yaw of 90 points the conveyor's own z to the right, the way MoveDir carries the logs.
        Conveyor(belt, new(0.75f, 0, 0), yaw: 90, length: 3, paint, SideSpeed);
        belt.Show(Models.Once(paint, b => Grinder(b, paint)), new(GrinderX, 0, 0));
        belt.Show(Models.Once(Teeth), new(GrinderX - 0.35f, RideHeight, 0), yaw: 90).Spinning(500);

        // The log rides from 0 to 1.7, just short of the teeth at 2.15. The drop area has an empty
        // Touches mask, so it marks a space without colliding, and it reaches beyond the belt to
        // forgive a careless drop.
        return belt.Add(
            new LS_TypeBelt
            {
                correctType = type,
                MoveDir = Vector3.Right * SideSpeed,
                BaseLogRotation = new(0, 90, 0),
                StartPos = belt.AddChild("Start", new(0, RideHeight, 0)),
                Destination = belt.AddChild("Grinder", new(GrinderX - 0.8f, RideHeight, 0)),
                MYBBOX = belt.AddChild("Drop area", new(2, 1.5f, 0))
                    .Add(new BoxCollider { Size = new(6, 2, LaneWidth), Touches = default }),
            }
        );
    }

    /// <summary>A belt whose slats run along its own z.</summary>
    static void Conveyor(Node parent, Vector3 at, float yaw, float length, Color frame, float speed)
    {
        var belt = parent.Show(Props.Conveyor(length, 1.5f, BeltHeight, frame), at, yaw);
        var slats = belt.Show(Props.ConveyorSlats(length, 1.5f, BeltHeight));
        // A loop moves the slats by one spacing and then puts them back. As the slats are evenly
        // spaced the jump does not show, and a duration of spacing / speed makes them run at the
        // given speed.
        belt.Add(
            new Animator().State(
                "run",
                new Clip(Props.SlatSpacing / speed, loop: true).Code(progress =>
                    slats.LocalPosition = Vector3.Forward * Props.SlatSpacing * progress
                )
            )
        );
    }

    /// <summary>The hood through which the logs leave the shed.</summary>
    static void Hatch(MeshBuilder b)
    {
        b.Up(1.35f).BevelBox(2.3f, 1.5f, 1.2f, 0.1f, Palette.Blue);
        // Flaps 0.28 wide at a pitch of 0.31 leave slits of 0.03. They hang on the side toward
        // which the logs leave.
        foreach (var flap in b.At(0, 1.3f, -0.6f).Row(5, new(0.31f, 0, 0)))
            flap.Box(0.28f, 0.95f, 0.06f, Palette.Rubber);
    }

    static void Grinder(MeshBuilder b, Color paint)
    {
        b.At(0.3f, 0.2f, 0).BevelBox(1.5f, 0.4f, 2, 0.06f, Palette.Charcoal);
        b.At(0.4f, 1.1f, 0).BevelBox(1.2f, 1.5f, 1.8f, 0.14f, paint);
        b.At(0.4f, 1.85f, 0)
            .Taper(new(0.7f, 1), new(0.95f, 1.3f), 0.3f, Palette.Steel)
            .Up(0.3f)
            .Scaled(1, 0.4f, 1.3f)
            .Blob(0.42f, Palette.CutWood);
        // The two cheeks stand 1.4 apart on the inside, the length of the toothed roller that
        // turns between them. They project to -x, where the belt comes in.
        foreach (var end in b.BothEnds())
        {
            end.At(-0.4f, 1.1f, 0.78f).BevelBox(0.8f, 1, 0.16f, 0.05f, paint);
            end.At(0.4f, 1.1f, 0.9f)
                .Pitch(90)
                .Cylinder(0.38f, 0.1f, Palette.Steel)
                .Cylinder(0.12f, 0.16f, Palette.Charcoal);
        }
    }

    static void Teeth(MeshBuilder b)
    {
        b.Roller(0.22f, 1.4f, Palette.Iron);
        foreach (var blade in b.Row(5, new(0.27f, 0, 0)))
            blade.Add(Tools.SawBlade(0.42f));
    }

    /// <summary>
    /// The type must be a valid index into Kinds; it selects the bark and is also stored in LS_Log
    /// for comparison with a belt's correctType.
    /// </summary>
    static Node Timber(int type)
    {
        var log = Nature.Log(LogRadius, 1.25f, Kinds[type].Bark).ToNode("Log");
        (log.Tag, log.Layer) = (Tags.TreeSimple, Layers.Tree);
        // Much larger than the wood, so that a moving log is easy to catch.
        log.Add(new BoxCollider { Size = new(1.7f, 0.9f, 1.9f) });

        // Sawdust, sound and shrinking all sit on this inactive node, so activating it through
        // FXOnGrind starts them together.
        var grinding = log.AddChild(new Node("Grinding") { LocalPosition = new(0, 0.2f, 0.4f), Active = false });
        grinding.Add(Effects.Sawdust(1.6f));
        grinding.Add(new SoundOnEnable { Soundname = "main:split" });
        // The animator is on the child but stretches the whole log, mostly along its length: 1.25
        // shrinks to 0.25. Its 0.7 seconds equal the health given below, and the two should be
        // changed together.
        grinding.Add(
            new Animator().State("shrink", new Clip(0.7f).Stretch(log, (0, Vector3.One), (0.7f, new(0.8f, 0.8f, 0.2f))))
        );
        log.Add(
            new LS_Log
            {
                type = type,
                health = 0.7f,
                FXOnGrind = grinding,
            }
        );
        return log;
    }
}

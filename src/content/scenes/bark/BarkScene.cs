/*
 * Builds the bark peeling levels, in which a grinder strips slabs of bark from logs that turn on
 * stands. Build sets up the yard, the screen and one Stage per bark colour, and links the stages
 * into a chain through nextLog. Each stage has its own camera view, grinder and 48 bark pieces,
 * and only the first one starts enabled. The pieces are children of the log node and so turn with
 * it, while the colliders for the core and the pointer stay on the stand.
 */
namespace Heartwood.Content;

/// <summary>A yard with a turning stand for each log, which lies along z and so up the screen.</summary>
public static class BarkScene
{
    const float Radius = 0.6f;
    const float Length = 4.2f;
    /// <summary>
    /// Height of the log's axis above the ground. Stands are placed at this height, so their
    /// children count from the axis, and whatever rests on the ground goes down by the same amount.
    /// </summary>
    const float AxisHeight = 1.3f;
    const float StandsApart = 4.4f;
    const int Rings = 6;
    const int PiecesInARing = 8;

    public static IReadOnlyList<SceneEntry> Scenes { get; } =
    [
        new("Level_1_Bark", root => Build(root, Biome.Summer, Palette.Bark)),
        new("Level_2_Bark", root => Build(root, Biome.Autumn, Palette.BirchBark)),
        new("Level_3_Bark", root => Build(root, Biome.Winter, Palette.Bark, Palette.DarkWood)),
    ];

    /// <summary>
    /// Each colour in barks makes one log, so the third level has two.
    /// </summary>
    static void Build(Node root, Biome biome, params Color[] barks)
    {
        Scenery(root, biome);
        CameraRig.AddBrain(root, blendSeconds: 0.7f);

        var canvas = root.JobScreen("Bark");
        var bar = canvas.HudBar(Icons.CleanLog);
        var dial = canvas.Dial(null, 130, Theme.Orange);
        // The dial sits inside a holder, and it is the holder that moves to the corner, so that
        // the time added to it below stays with the dial. The cast fails if the dial's parent
        // isn't a RectNode.
        var clock = ((RectNode)dial.Node.Parent!).AtTopRight(20, UiKit.HudTop(130));
        canvas.HudHint("Hold and rub off the bark!", Icons.MouseDrag);
        root.Add(
            new BarkClearController
            {
                piecesPercentText = bar.Caption,
                PercentSlider = bar.AsSlider(),
                timerText = clock.Text("", 52),
                FillImg = dial,
                finalWindow = ResultWindow.Build(root),
            }
        );
        root.Add(
            new BarkRemoveTutorial
            {
                tutorObject = canvas.FingerHint(
                    "Hold the button and rub up and down the log to strip it.",
                    new(70, -170),
                    new(-140, 240),
                    new(70, -170)
                ),
            }
        );

        // Built from last to first, because a stage needs its successor when it is created. With
        // two barks, the stand at x = 4.4 comes first and gets null, which ends the chain; the
        // stand at x = 0 then gets that one as next and is enabled.
        LogCleaningSystem? next = null;
        for (var index = barks.Length - 1; index >= 0; index--)
            next = Stage(
                root.AddChild("Stand", new(index * StandsApart, AxisHeight, 0)),
                barks[index],
                next,
                isFirst: index == 0
            );
    }

    static LogCleaningSystem Stage(Node stand, Color bark, LogCleaningSystem? next, bool isFirst)
    {
        stand.Show(Stand());
        // Longer than the bark by 0.05 at each end, so that the cut wood shows.
        var wood = Nature.Log(Radius, Length + 0.1f, Palette.CutWood.Shaded(0.95f), sides: 16);
        var log = stand.Show(wood, name: "Log");
        log.Add(new StepSmoothing());
        log.Show(Chucks());
        stand
            .AddChild("Core")
            .Add(
                new CapsuleCollider
                {
                    Radius = Radius - 0.15f,
                    Height = Length,
                    Axis = Vector3.UnitZ,
                }
            );

        // What the pointer's rays hit, through clickMask. It touches no layer, so it pushes
        // nothing. It lies 0.16 outside the wood and is 1.6 longer than the log, so a drag may run
        // past the ends.
        var surface = stand.AddChild("Surface");
        surface.Layer = Layers.SwipePlane;
        surface.Add(
            new CapsuleCollider
            {
                Radius = Radius + 0.16f,
                Height = Length + 1.6f,
                Axis = Vector3.UnitZ,
                Touches = default,
            }
        );

        // Inactive at first, like the views of the other stands. The brain blends for 0.7 seconds
        // when another view goes live.
        var view = stand.AddChild(new Node("View") { Active = false, LocalPosition = new(-2.2f, 5.2f, -6.6f) });
        view.Add(
            new VirtualCamera
            {
                LookAt = stand,
                LookOffset = new(0, 0.3f, 0),
                FieldOfView = 54,
            }
        );

        return stand.Add(
            new LogCleaningSystem
            {
                Enabled = isFirst,
                nextLog = next,
                LogCamera = view,
                clickMask = Layers.SwipePlane,
                cleaner = Cleaner(stand),
                centerOfCleaner = stand.AddChild("Axis"),
                log = log,
                logRotatingSpeed = new(0, 0, 90),
                pieces = [.. Enumerable.Range(0, Rings * PiecesInARing).Select(index => Piece(log, bark, index))],
            }
        );
    }

    static BarkPiece Piece(Node log, Color bark, int index)
    {
        // Index 9 is the second piece of ring 1. Odd rings are shifted by half a piece, as in
        // brickwork, so it sits at (9 + 0.5) * 45 = 427.5 degrees, which is 67.5 after a full
        // turn. Along the log it lies at 4.2 * (1.5 / 6 - 0.5) = -1.05.
        var ring = index / PiecesInARing;
        var turn = Quaternion.Euler(0, 0, (index + ring % 2 * 0.5f) * 360 / PiecesInARing);
        // Five shapes against eight pieces in a ring, so the same slab doesn't line up from one
        // ring to the next.
        var mesh = Slab(bark, index % 5);
        var piece = log.AddChild(
            "Bark",
            turn * Vector3.Up * Radius + Vector3.Forward * Length * ((ring + 0.5f) / Rings - 0.5f)
        );
        (piece.LocalRotation, piece.Layer) = (turn, Layers.Debris);
        piece.Add(
            new BoxCollider
            {
                Size = mesh.Bounds.Size * 0.9f,
                IsTrigger = true,
                Touches = Layer.Default,
            }
        );
        // Kinematic, so that the piece rides on the turning log instead of falling off.
        piece.Add(new Rigidbody { IsKinematic = true, Mass = 1.3f });
        var peeled = piece.Add(new BarkPiece());
        // Crumbling goes on the mesh's own node, so shrinking the slab leaves the piece's collider
        // at its size.
        piece.Show(mesh).Add(new Crumbling { Piece = peeled });
        return peeled;
    }

    /// <summary>Shrinks peeled bark to a flake, so that it doesn't hide what is still on the log.</summary>
    sealed class Crumbling : Component
    {
        const float FlakeSize = 0.35f;
        const float Speed = 4;

        public required BarkPiece Piece { get; init; }

        protected override void OnUpdate()
        {
            if (!Piece.removed)
                return;

            // MoveTowards stops exactly at the target, so the comparison turns false and the
            // component switches itself off. From full size that takes (1 - 0.35) / 4, or about
            // 0.16 seconds.
            var size = Maths.MoveTowards(Node.LocalScale.X, FlakeSize, Speed * Time.Delta);
            (Node.LocalScale, Enabled) = (new(size), size > FlakeSize);
        }
    }

    /// <summary>Three ridges of bark, bent round the log, with the log's surface at their origin.</summary>
    static Mesh Slab(Color bark, int variant) =>
        Models.Once(
            (bark, variant),
            b =>
            {
                // Seeded by the variant, so a slab comes out the same whenever it is built. The
                // result is kept under bark and variant, so the shape may depend on nothing else,
                // and adding or moving a dice call changes the shapes that follow.
                var dice = new Dice(variant);
                foreach (var ridge in (int[])[-1, 0, 1])
                {
                    // Goes down to the log's axis, rolls by 15 degrees per ridge and comes back up
                    // to just above the wood. At that radius 15 degrees span about 0.16, so ridges
                    // 0.21 wide at the base overlap and leave no gap.
                    var place = b.Up(-Radius).Roll(ridge * 120f / PiecesInARing).Up(Radius + 0.02f);
                    var thickness = dice.Range(0.1f, 0.19f);
                    // Always a little longer than a ring's share of 0.7, so that neighbouring
                    // rings overlap too.
                    var length = Length / Rings + dice.Range(0.02f, 0.12f);
                    place
                        .Up(-thickness / 2)
                        .Taper(
                            new(0.21f, length),
                            new(0.15f, length - 0.06f),
                            thickness,
                            bark.Shaded(dice.Range(0.84f, 1.12f))
                        );
                    if (bark == Palette.BirchBark && dice.Chance(0.5f))
                        place.At(0, thickness / 2 + 0.005f, dice.Spread(0.22f)).Floor(0.14f, 0.07f, Palette.Charcoal);
                }
            }
        );

    /// <summary>A grinder whose disc faces +z. It waits beside the log.</summary>
    static Node Cleaner(Node stand)
    {
        // Uses the name that BarkPiece declares for its tool, as the ground trigger in Scenery
        // does for the ground. Keep both tied to those constants.
        var cleaner = stand.AddChild(BarkPiece.ToolName, new(1.25f, -0.1f, -0.6f));
        cleaner.LocalRotation = Quaternion.Look(Vector3.Down, Vector3.Left);
        cleaner.Add(new SphereCollider { Radius = 0.33f, IsTrigger = true });
        cleaner.Add(new StepSmoothing());
        cleaner.Show(
            Models.Once(b =>
            {
                var motor = b.Pitch(-90)
                    .Up(0.1f)
                    .Frustum(0.24f, 0.17f, 0.1f, Palette.Charcoal)
                    .Cylinder(0.17f, 0.34f, Palette.Orange)
                    .Up(0.34f)
                    .Frustum(0.17f, 0.1f, 0.07f, Palette.Charcoal);
                motor
                    .Rod(new(0, -0.12f, 0), new(0, 0.05f, -0.55f), 0.08f, Palette.Orange)
                    .Rod(new(0, 0.03f, -0.45f), new(0, 0.13f, -0.8f), 0.095f, Palette.Rubber);
            })
        );
        // Spinning turns a node about its x axis, and the yaw of 90 brings that axis in line with
        // the tool's z, so the disc turns in its own plane. 540 stays below the speed at which the
        // teeth seem to run backward.
        cleaner.Show(Tools.SawBlade(0.36f), Vector3.Back * 0.06f, yaw: 90).Spinning(540);
        // Belongs to the stand and not to the tool, so it stays put when the grinder moves away.
        stand.Show(Props.Barrel(Palette.Blue), new(1.25f, -AxisHeight, -0.6f), scale: 1.15f);
        return cleaner;
    }

    /// <summary>
    /// Three jaws at each end. Stage shows them on the log's node, so they turn with it.
    /// </summary>
    static Mesh Chucks() =>
        Models.Once(b =>
        {
            foreach (var end in b.BothEnds())
            foreach (
                var jaw in end.At(0, 0, Length / 2)
                    .Pitch(90)
                    .Cylinder(0.09f, 0.7f, Palette.Steel)
                    .Cylinder(0.2f, 0.16f, Palette.Iron)
                    .Around(3)
            )
                jaw.At(0.22f, 0, 0).Block(0.24f, 0.12f, 0.09f, Palette.Steel);
        });

    static Mesh Stand() =>
        Models.Once(b =>
        {
            var foot = b.Up(-AxisHeight);
            foreach (var side in foot.BothSides())
                side.At(0.55f, 0, 0).Block(0.18f, 0.16f, Length + 1.6f, Palette.Iron);
            // The posts start on top of the rails at 0.16, and the next step up of AxisHeight -
            // 0.16 ends at the axis, so the housings follow if AxisHeight changes.
            foreach (var end in foot.BothEnds())
                end.At(0, 0.16f, Length / 2 + 0.55f)
                    .Taper(new(1.3f, 0.36f), new(0.36f, 0.26f), AxisHeight - 0.2f, Palette.Green)
                    .Up(AxisHeight - 0.16f)
                    .BevelBox(0.44f, 0.4f, 0.32f, 0.06f, Palette.Yellow);
            // The drive stands at the +z end only, away from the camera, which looks from -z.
            foot.At(0, 0, Length / 2 + 1.25f)
                .Block(1.1f, 0.9f, 0.9f, Palette.Charcoal)
                .Up(AxisHeight)
                .BevelBox(0.95f, 0.85f, 1, 0.14f, Palette.Green)
                .Box(0.99f, 0.12f, 0.8f, Palette.Yellow);
        });

    /// <summary>
    /// The Clear circles match the shed and the two log piles placed below, so a prop and its
    /// circle have to move together.
    /// </summary>
    static void Scenery(Node root, Biome biome)
    {
        root.Place(
            Landscape
                .Glade(biome, 12, seed: 8)
                .Yard(2, 0.6f, 8, 8.4f)
                .Clear(4.6f, 9.5f, 2.6f)
                .Meadow(0, -5, 14, 6)
                .Clear(-1, 7.6f, 2)
                .Clear(8.4f, 6.5f, 1.8f)
                .Path(1.4f, (2, 4), (1.5f, 9), (0, 15), (6, 30))
                .Build()
        );
        root.SnowIn(biome);
        root.SolidGround();
        // Reaches 0.08 above the solid ground, whose top is at 0, so falling bark enters it before
        // it comes to rest.
        root.Trigger(BarkPiece.GroundName, default, new(80, 0.16f, 80));
        root.Show(Buildings.Shed(biome), new(4.6f, 0, 9.5f), yaw: 205);
        root.Show(Nature.LogPile(3, 0.3f, 3, Palette.Plank), new(-1, 0, 7.6f), yaw: -15);
        root.Show(Nature.LogPile(), new(8.4f, 0, 6.5f), yaw: 25);
        root.Show(Props.Fence(), new(8.4f, 0, 10.5f), yaw: 15);
        root.Onlooker(Outfit.Worker, new(3.6f, 0, 5.6f), yaw: 205);
    }
}

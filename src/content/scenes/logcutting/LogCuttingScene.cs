/*
 * Builds three log cutting scenes that differ in biome, paint and pace. The log lies still along x
 * at AxisHeight, while the carriage bears the saw, the guide light, the sawdust and a worker, and
 * the camera follows it. Build creates these parts first and then hands them to LC_LogCutter,
 * which runs the pass, and the marks to LC_PosRandomiser, which places them. Bench, carriage, saw
 * and bands derive their places from the same few constants, so a change of radius or height has
 * to be checked against the saw's angles.
 */
namespace Heartwood.Content;

/// <summary>A long bench with a clean log on it, along which a chop saw runs on rails toward -x.</summary>
public static class LogCuttingScene
{
    const int Marks = 6;
    const float Radius = 0.38f;
    const float AxisHeight = 1.2f;
    const float HalfLength = 5.2f;
    /// <summary>
    /// The pass begins 0.1 inside the log's end at 5.2 and stops at -4.3, beyond the last possible
    /// mark at -3.7, so each mark is passed over.
    /// </summary>
    const float PassStart = 5.1f;
    const float PassEnd = -4.3f;
    const float ArmLength = 1.7f;

    /// <summary>
    /// A higher pace makes a shorter level: the pass of 9.4 divided by 0.48, 0.52 and 0.56 gives a
    /// LevelLength of about 19.6, 18.1 and 16.8.
    /// </summary>
    public static IReadOnlyList<SceneEntry> Scenes { get; } =
    [
        new("Level_1_LogCutting", root => Build(root, Biome.Summer, Palette.Teal, pace: 0.48f)),
        new("Level_2_LogCutting", root => Build(root, Biome.Autumn, Palette.Blue, pace: 0.52f)),
        new("Level_3_LogCutting", root => Build(root, Biome.Winter, Palette.Orange, pace: 0.56f)),
    ];

    static void Build(Node root, Biome biome, Color paint, float pace)
    {
        Scenery(root, biome);
        // This node serves as the carriage's first position and as the start of the pass, so that
        // the two cannot drift apart.
        var start = root.AddChild("Pass's start", new(PassStart, 0, 0));
        var carriage = root.Show(Carriage(paint), start.LocalPosition, name: "Carriage");
        carriage.Onlooker(Outfit.Worker, new(3.1f, 0.4f, 1.2f), yaw: 225);
        var plane = Band(
            carriage.AddChild("Guide light", Vector3.Up * AxisHeight),
            width: 0.03f,
            Radius + 0.035f,
            Palette.White
        );

        // The timber grows upward from its place, so it starts at -HalfLength to be centred; Lying
        // then lays it along x.
        var log = Lying(
            root.Show(
                Models.Once(b => b.Up(-HalfLength).Timber(Radius, Radius, 2 * HalfLength, Palette.Plank)),
                Vector3.Up * AxisHeight,
                name: "Log"
            )
        );
        log.Add(new MeshCollider { Mesh = log.Require<MeshRenderer>().Mesh });
        // The marks are made without a position; the two nodes at x 3.7 and -3.7 bound the stretch
        // on which they may be put.
        root.Add(
            new LC_PosRandomiser
            {
                Cuts = [.. Enumerable.Range(0, Marks).Select(_ => Mark(root))],
                RandomiserStart = root.AddChild("First mark", new(3.7f, AxisHeight, 0)),
                RandomiserEnd = root.AddChild("Last mark", new(-3.7f, AxisHeight, 0)),
            }
        );

        // The dust rises from the top of the log, slightly to the front, and travels with the
        // carriage.
        var dust = carriage.AddChild("Sawdust", new(0, AxisHeight + Radius, -0.3f));
        dust.LocalEuler = new(-50, 0, 0);
        var sawdust = dust.Add(Effects.Sawdust(1.3f));
        // No dust flies at first; the cutter holds the particles and can raise the rate.
        sawdust.Rate = 0;

        var canvas = root.JobScreen("Log cutting");
        canvas.HudHint("Hold on a mark to saw!");
        var pass = canvas.HudBar(Icons.Log, row: 1);
        var view = new VirtualCamera
        {
            Follow = carriage,
            FollowOffset = new(-3.7f, 3.9f, -6.3f),
            LookAt = carriage,
            LookOffset = new(-0.25f, 1.8f, 0),
            FieldOfView = 54,
        };
        // The end cap is a child of the log, so its local height of 5.2 becomes x 5.2, the end
        // where the pass begins. It is 0.01 wider than the log, which keeps the two surfaces from
        // flickering through each other.
        root.Add(
            new LC_LogCutter
            {
                CameraRigAnimator = CameraRig.Build(root, new(-11, 5, -6), view, blendSeconds: 1),
                MainLog = log.Add(new Sliceable()),
                EndCap = log.Show(
                    Models.Once(b => b.Timber(Radius + 0.01f, Radius + 0.01f, 0.08f, Palette.Bark)),
                    Vector3.Up * HalfLength,
                    name: "End"
                ),
                CutPlane = plane,
                SawRoot = Saw(carriage, paint),
                SawEulerRised = new(52, 0, 0),
                SawEulerBeginCut = new(38, 0, 0),
                SawEulerCut = new(8, 0, 0),
                BeginCutSpeed = 5,
                CutSpeed = 2,
                CamLookAtObject = carriage,
                GameplayCamStartPos = start,
                GameplayCamEndPos = root.AddChild("Pass's end", new(PassEnd, 0, 0)),
                LevelLength = (PassStart - PassEnd) / pace,
                DustParticles = sawdust,
                Tally = canvas.HudBanner(Icons.Balk).Label,
                Pass = pass.AsSlider(),
                PassCaption = pass.Caption,
                StarRewards =
                [
                    new(0, 0),
                    new(1, 0.1f),
                    new(1, 0.2f),
                    new(2, 0.4f),
                    new(3, 0.6f),
                    new(4, 0.8f),
                    new(5, 1),
                ],
                FinalWindow = ResultWindow.Build(root),
            }
        );
        root.Add(
            new LC_Tut
            {
                fingerObject = canvas.FingerHint(
                    "When the mark turns green, hold the button until the saw is through.",
                    new Vector2(60, -260)
                ),
            }
        );
    }

    /// <summary>Turns a node's up axis to +x.</summary>
    static Node Lying(Node node)
    {
        // A turn of -90 about z takes (0, 1, 0) to (1, 0, 0), so what is modelled upward points to
        // +x.
        node.LocalEuler = new(0, 0, -90);
        return node;
    }

    /// <summary>
    /// Makes a glowing ring around the log: a short drum, centred on the node and a little wider
    /// than the log, so that only its rim is seen. The mesh is white and the colour comes from the
    /// tint, so the mesh depends on width and radius alone.
    /// </summary>
    static Node Band(Node node, float width, float radius, Color tint)
    {
        var mesh = Models.Once(
            (width, radius),
            b => b.Grain(0).Up(-width / 2).Cylinder(radius, width, Color.White, 12)
        );
        node.Add(
            new MeshRenderer
            {
                Mesh = mesh,
                Material = Material.Glowing,
                Tint = tint,
                CastsShadow = false,
            }
        );
        return Lying(node);
    }

    static Node Mark(Node root)
    {
        // The band reaches one Tolerance to either side of its centre, so its drawn width follows
        // the cutter's constant. At 0.015 above the wood it lies under the guide light, which is
        // at 0.035 and stays visible when it crosses.
        var mark = Band(root.AddChild("Mark"), 2 * LC_LogCutter.Tolerance, Radius + 0.015f, Palette.Red);
        mark.Add(
            new LC_CutZone
            {
                ColorGrad = new((0.45f, Theme.Green), (0.7f, Palette.Yellow), (1, Palette.Red)),
                ScaleGrad = new((0.4f, 1), (1, 0.6f)),
            }
        );
        return mark;
    }

    /// <summary>An arm that reaches from its pivot toward -z, with the blade at its end.</summary>
    static Node Saw(Node carriage, Color paint)
    {
        // The pivot is 1.7 behind the log and the arm 1.7 long, so a level arm holds the blade
        // right over the log's axis.
        var arm = carriage.Show(
            Models.Once(
                paint,
                b =>
                {
                    b.At(0.3f, 0, 0)
                        .Roller(0.24f, 0.7f, Palette.Charcoal)
                        .Beam(default, Vector3.Back * ArmLength, 0.24f, 0.24f, paint);
                    var hub = b.At(0, 0, -ArmLength).Roller(0.13f, 0.3f, Palette.Charcoal);
                    hub.At(0.45f, 0.18f, 0).Roller(0.28f, 0.7f, Palette.Iron);
                    // The guard is a fan of radius 1.08 around a blade of 1, from 0 to 140 degrees
                    // in steps of 20. It covers the back and the top and leaves the cutting side
                    // open; the last point closes it near the hub.
                    hub.Profile(
                        0.16f,
                        paint,
                        [
                            .. Enumerable
                                .Range(0, 8)
                                .Select(step => (1.08f * Maths.Cos(step * 20), 1.08f * Maths.Sin(step * 20))),
                            (0, 0.12f),
                        ]
                    );
                }
            ),
            new(0, 1.5f, ArmLength),
            name: "Saw"
        );
        // Equal to SawEulerRised, so the saw does not jump when play begins. At 38 degrees the
        // blade's centre is 1.394 from the log's axis, just more than 1 + 0.38, so it hovers over
        // the wood. At 8 degrees the centre is at height 1.74 and the blade reaches down to 0.74,
        // below the log's underside at 0.82.
        arm.LocalEuler = new(52, 0, 0);
        // The blade is a node of its own, so that it can spin while the arm and the guard stay
        // still.
        arm.Show(Tools.SawBlade(1), Vector3.Back * ArmLength, name: "Blade").Spinning(-540);
        return arm;
    }

    static Mesh Carriage(Color paint) =>
        Models.Once(
            paint,
            b =>
            {
                var deck = b.At(1, 0.32f, 2.05f).BevelBox(2.6f, 0.18f, 1.5f, 0.04f, Palette.Yellow);
                // The wheels are turned to roll along x, and their offset of 0.55 from the deck's
                // middle matches that of the rails in Bench.
                foreach (var corner in deck.Corners())
                    corner.At(0.8f, -0.1f, 0.55f).Yaw(90).Roller(0.14f, 0.12f, Palette.Charcoal);
                // The post starts at 0.4 and is 1.1 high, so it ends at 1.5, where the saw has its
                // pivot.
                b.At(0.3f, 0.4f, ArmLength).Taper(new(0.8f, 0.8f), new(0.5f, 0.4f), 1.1f, paint);
            }
        );

    static Mesh Bench() =>
        Models.Once(b =>
        {
            // Top is the height of the log's underside, 1.2 - 0.38 = 0.82, so the log rests on the
            // table.
            const float Length = 2 * HalfLength + 1.6f,
                Top = AxisHeight - Radius;
            b.Up(Top - 0.08f)
                .Box(Length, 0.16f, 0.8f, Palette.Iron)
                .At(0, 0, -0.41f)
                .Box(Length, 0.1f, 0.04f, Palette.Yellow);
            // The legs end at 0.66, the underside of the table top, which is 0.16 thick.
            foreach (var leg in b.Row(7, new(1.85f, 0, 0)))
                leg.Taper(new(0.22f, 1), new(0.18f, 0.6f), Top - 0.16f, Palette.Slate);
            // The rails are 3 longer than the bench and share the deck's z of 2.05; a change to
            // one needs the same in Carriage.
            foreach (var rail in b.At(0, 0.06f, 2.05f).BothEnds())
                rail.At(0, 0, 0.55f).Block(Length + 3, 0.06f, 0.1f, Palette.Steel);
            foreach (var sleeper in b.At(0, 0, 2.05f).Row(18, new(0.85f, 0, 0)))
                sleeper.Block(0.26f, 0.09f, 1.6f, Palette.DarkWood);
        });

    static void Scenery(Node root, Biome biome)
    {
        root.Place(
            Landscape
                .Glade(biome, 15, seed: 14)
                .Yard(0, 1, 17, 5.4f)
                .Meadow(0, -5, 22, 8)
                .Clear(9, 13, 4.5f)
                .Clear(-0.5f, 11, 2.4f)
                .Path(2, (4, 3), (7, 9))
                .Build()
        );
        root.SnowIn(biome);
        root.SolidGround();
        // The collider's upper face is at 0.8, which is 0.02 under the log, so the two do not
        // touch at the start. It is as long as the log, not as the bench.
        root.Show(Bench(), name: "Bench")
            .Add(
                new BoxCollider
                {
                    Center = Vector3.Up * (AxisHeight - Radius - 0.1f),
                    Size = new(2 * HalfLength, 0.16f, 0.7f),
                }
            );
        root.Show(Buildings.Barn(biome), new(9, 0, 13), yaw: 210);
        root.Show(Buildings.Shed(biome), new(-0.5f, 0, 11), yaw: 190);
        root.Show(Props.Planks(6), new(2.6f, 0, 6.5f), yaw: 70);
        root.Show(Nature.LogPile(3, 0.3f, 3, Palette.Plank), new(-3, 0, 6.6f), yaw: 15);
        root.Show(Props.Barrel(), new(7.8f, 0, 5.4f));
        root.Show(Nature.Rocks(biome), new(0.5f, 0, -3.4f), scale: 0.4f);
        root.OwnTruck(new(13, 0, 6.5f), yaw: 230);
    }
}

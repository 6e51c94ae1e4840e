/*
 * Builds the stump-grinding job, in which a tractor drives along a row of stumps and lowers a
 * spinning drum onto them while the button is held. Build lays out the clearing, assembles the
 * tractor, arms and drum, sets a camera that follows, and hands the moving parts to the controller
 * with their speeds and limits. The drum and the arms are separate children of the tractor, so
 * their heights and angles must be kept in step. PitchToward sees to that by working out the arm
 * angle for a given height of the mount.
 */
using System.Collections.Immutable;

namespace Heartwood.Content;

/// <summary>A felled clearing, across which a tractor comes toward the camera from stump to stump.</summary>
public static class UprootingScene
{
    const float DrumRadius = 0.42f;
    const float TrackSpeed = 3;
    const float WheelSpin = 480;

    static readonly Vector3 ArmPivot = new(0, 1.15f, -2.3f);
    /// <summary>
    /// The mount's origin is the drum's underside. Raised, the trigger's bottom is at 1.15 + 0.3 -
    /// 0.4 = 1.05, which clears the stumps' height of 0.85; lowered to zero, it reaches -0.1.
    /// </summary>
    static readonly Vector3 DrumRaised = Vector3.Up * 1.15f;
    /// <summary>
    /// Ground positions as X and Z, in the order in which the tractor meets them: it starts at Z 12
    /// and drives toward negative Z.
    /// </summary>
    static readonly ImmutableArray<Vector2> Stumps =
    [
        new(0.6f, 7),
        new(-0.2f, 3),
        new(0.5f, -1),
        new(-0.4f, -5),
        new(0.2f, -9),
    ];

    public static IEnumerable<SceneEntry> Scenes => SceneParts.InEverySeason("Uprooting", Build);

    static void Build(Node root, Biome biome)
    {
        Clearing(root, biome);

        var tractor = root.Place(new Node("Tractor"), new(0.6f, 0, 12), yaw: 180);
        var model = Vehicles.Tractor(Palette.Orange);
        // Set back by 2.9 so that the tractor's origin lies under the drum and not under the body.
        // Positions given for the tractor are therefore those of the drum.
        var body = tractor.Place(model.ToNode(), new(0, 0, -2.9f));
        // Sorting by X puts the two left wheels at 0 and 1 and the two right ones at 2 and 3, as
        // the controller's fields expect. Fewer than four children named "Wheel" would make the
        // indexing below throw.
        var wheels = body.Children.Where(part => part.Name == "Wheel").OrderBy(wheel => wheel.LocalPosition.X).ToList();
        body.AddChild("Exhaust", new(0.28f, 2.5f, 0.9f)).Add(Effects.Smoke(0.5f));
        var arms = tractor.Show(Models.Once(Arms), ArmPivot);
        // Starts at the same raised position as the mount. The axle is then 0.42 above the pivot
        // and 2.3 in front of it, about 10 degrees up; lowered, it is 0.73 below, about 18 degrees
        // down.
        arms.LocalEuler = PitchToward(DrumRaised);
        var mount = tractor.AddChild("Mount", DrumRaised);
        // The sawdust hangs on the tractor and not on the mount, so it stays near the ground while
        // the drum moves up and down.
        Drum(
            mount,
            sawdust: tractor.AddChild(
                new Node("Sawdust") { LocalPosition = new(0, 0.4f, 0.3f), LocalEuler = new(35, 0, 0) }
            )
        );

        CameraRig.AddBrain(root, blendSeconds: 0);
        root.AddChild("View")
            .Add(
                new VirtualCamera
                {
                    Follow = tractor,
                    FollowOffset = new(-3.6f, 4.4f, -7.6f),
                    LookAt = tractor,
                    LookOffset = new(0.15f, 1.3f, 0.9f),
                    FieldOfView = 55,
                }
            );

        var canvas = root.JobScreen("Uprooting");
        // The drum and arm speeds are matched pairs: 1.15 of height at 0.62 and 28 degrees at 15
        // both take about 1.86, and at 2.4 and 58 both take about 0.48. Change one without the
        // other and the arms part from the axle on the way.
        root.Add(
            new UprootingSceneController
            {
                FinalWindow = ResultWindow.Build(root),
                uI_Controller = canvas.Add(new U_UI_Controller { slider = canvas.HudProgress(Icons.Stump) }),
                tractorRoot = tractor,
                leftTractorWheel = CrawlerTrack.Fit(
                    body,
                    [.. model.Wheels.Where(wheel => wheel.Hub.X < 0)],
                    TrackSpeed
                ),
                rightTractorWheel = CrawlerTrack.Fit(
                    body,
                    [.. model.Wheels.Where(wheel => wheel.Hub.X > 0)],
                    TrackSpeed
                ),
                leftRotator1 = wheels[0].Spinning(WheelSpin),
                leftRotator2 = wheels[1].Spinning(WheelSpin),
                rightRotator1 = wheels[2].Spinning(WheelSpin),
                rightRotator2 = wheels[3].Spinning(WheelSpin),
                uprootingCylinderRoot = mount,
                cylinderBaseOffset = DrumRaised,
                cylinderSpeedDown = 0.62f,
                cylinderSpeedUp = 2.4f,
                tractorArms = arms,
                upRotation = PitchToward(DrumRaised),
                downRotation = PitchToward(Vector3.Zero),
                armSpeedDown = 15,
                armSpeedUp = 58,
                woodStumps = [.. Stumps.Select(place => Stump(root, place))],
            }
        );
        canvas.HudHint("Hold to grind the stump", Icons.MouseClick);
        canvas.Add(
            new U_Tutorial
            {
                fingerObject = canvas.FingerHint("Hold the button down to lower the grinder.", new Vector2(220, -160)),
            }
        );
    }

    /// <summary>The arms' angles at which they reach the drum's axle.</summary>
    static Vector3 PitchToward(Vector3 mount) =>
        Quaternion.Look(mount + Vector3.Up * DrumRadius - ArmPivot).EulerAngles;

    static void Clearing(Node root, Biome biome)
    {
        var land = Landscape.Glade(biome, radius: 19, seed: 9).Meadow(-1, -2, 9, 36).Clear(7, 9, 3.5f);
        foreach (var stump in Stumps)
            land.Patch(stump.X, stump.Y, 1.3f);
        root.Place(land.Build());

        root.SnowIn(biome);
        root.LoadedTruck(new(7, 0, 9), yaw: 240, grade: 1);
        root.Show(Nature.LogPile(), new(4.2f, 0, 2.5f), yaw: 30);
        root.Show(Nature.LogPile(rows: 2), new(3.6f, 0, -4.5f), yaw: -20);
        root.Show(Props.WarningSign(), new(3, 0, -0.8f), yaw: 200);
        root.Onlooker(Outfit.Lumberjack, new(3, 0, 6.6f), yaw: 240);
    }

    static void Arms(MeshBuilder b)
    {
        // The origin is the pivot, and the arms end at Z 2.4, close to the 2.34 to 2.41 between
        // pivot and axle.
        b.Roller(0.1f, 1.9f, Palette.Iron);
        foreach (var side in b.BothSides())
        {
            side.Beam(new(0.88f, 0, 0), new(0.88f, 0.35f, 1.1f), 0.14f, 0.22f, Palette.Yellow);
            side.Beam(new(0.88f, 0.35f, 1.05f), new(0.88f, 0, 2.4f), 0.14f, 0.22f, Palette.Yellow);
            side.Rod(new(0.88f, -0.2f, 0.2f), new(0.88f, 0.15f, 1.4f), 0.045f, Palette.Steel);
        }
    }

    static void Drum(Node mount, Node sawdust)
    {
        mount
            .Show(
                Models.Once(b =>
                {
                    b.Roller(DrumRadius - 0.1f, 1.5f, Palette.Charcoal, sides: 10).Roller(0.12f, 2, Palette.Steel);
                    foreach (var blade in b.Row(6, new(0.27f, 0, 0)))
                        blade.Pitch(b.Dice.Angle()).Add(Tools.SawBlade(DrumRadius + 0.04f));
                }),
                Vector3.Up * DrumRadius
            )
            .Spinning(540);

        // Lowered, the trigger reaches below the ground, where the last of a stump is.
        mount
            .Trigger("Cylinder", Vector3.Up * 0.3f, new(1.5f, 0.8f, 0.8f))
            .Add(new UprootingCylinder { sawdustFX = sawdust.Add(Effects.BarkFlakes(1.6f)), speed = 0.55f });
    }

    static Node Stump(Node root, Vector2 place)
    {
        var mesh = Nature.Stump(0.62f, 0.85f);
        // The yaw follows from the position, so each stump in the row shows another side: Z 7
        // gives 280 degrees and Z 3 gives 120.
        var stump = root.Show(mesh, place.OnGround(), yaw: place.Y * 40);
        stump.Tag = Tags.SawnTree;
        stump.Add(BoxCollider.Filling(mesh.Bounds));
        return stump;
    }
}

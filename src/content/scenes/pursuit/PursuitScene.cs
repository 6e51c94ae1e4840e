/*
 * Assembles the chase from a truck the player drives, a thief who throws logs, a slow car, the
 * road and the screen. Build works in order of need: the thief comes first because the truck's
 * wreck camera and smoke attach to him, then the truck because the road and its horizon follow it,
 * and the screen last because it points at both. The scene entries differ in biome, the thief's
 * speed and the blocks at which oncoming cars are due.
 */
namespace Heartwood.Content;

/// <summary>The road home, on which a thief makes off with a pickup full of logs.</summary>
public static class PursuitScene
{
    /// <summary>
    /// The truck's z at the start. The slow car and the thief are placed relative to it, so they
    /// shift together when it changes.
    /// </summary>
    const float Start = 22;
    const float Lane = PursuitRoad.Lane;

    /// <summary>The first is every state's road, and takes that state's season; the others are for the tournament.</summary>
    public static IReadOnlyList<SceneEntry> Scenes { get; } =
    [
        // A new player has to win this one, so it leaves time to hesitate and to overtake.
        new("TransportationTrees", root => Build(root, StateMaps.CurrentBiome, thiefSpeed: 15.5f, oncomingAt: [6])),
        new("Pursuit_Autumn", root => Build(root, Biome.Autumn, thiefSpeed: 16.5f, oncomingAt: [3, 5])),
        new("Pursuit_Winter", root => Build(root, Biome.Winter, thiefSpeed: 17, oncomingAt: [3, 5, 6])),
    ];

    /// <summary>
    /// The thief's speed has to stay between the truck's MinSpeed of 14 and MaxSpeed of 22, or
    /// changing lanes could no longer decide whether the gap closes.
    /// </summary>
    static void Build(Node root, Biome biome, float thiefSpeed, int[] oncomingAt)
    {
        // The chase view and the wreck view are two virtual cameras; this brain blends from one to
        // the other over 0.8 seconds.
        CameraRig.AddBrain(root, blendSeconds: 0.8f);

        var thief = Thief(root, thiefSpeed);
        var truck = Truck(root, thief);
        thief.Node.Add(
            new Pursuit_TrunkShooter
            {
                TrunkTemplates = [LooseLog],
                SpawnPoint = thief.Node.AddChild("Tailgate", new(0.8f, 2.6f, -2)),
                ShootVelocity = new(4, 3, 11),
                MinMaxDelay = new(0.5f, 1.1f),
                DistanceToPlayerToShoot = 18,
            }
        );

        // The road moves the thief and the traffic another 20 ahead. The thief does not steer, so no car starts before him.
        var slowCar = PursuitRoad.Car(Vehicles.Car(Palette.Teal), speeds: new(10, 10.3f));
        // Placed at 14 and moved to 34 by the road, it starts 12 ahead of the truck at 22 and 18
        // behind the thief, who goes from 32 to 52. The Traffic layer is the one the truck's
        // CastLayer looks for.
        root.Place(slowCar, new(Lane, PursuitRoad.CarHeight, Start - 8)).Layer = Layers.Traffic;
        PursuitRoad.Build(root, biome, truck.Node, oncomingAt);
        Hud(root, truck, thief);
    }

    static PursuitPlayerCar Truck(Node root, PursuitEnemyCar thief)
    {
        var model = Vehicles.LogTruck();
        var truck = root.AddChild("Truck", new(Lane, PursuitRoad.CarHeight, Start));
        // The visible truck is a child of its own, so it can yaw during a lane change while the
        // node with the collider keeps its heading.
        var look = truck.Place(model.ToNode(), Vector3.Down * PursuitRoad.CarHeight);
        look.Show(model.Load);
        truck.Add(PursuitRoad.Hull(model));
        // With position and rotation frozen, neither gravity nor a collision can move the truck;
        // its motion has to come from code.
        truck.Add(new Rigidbody { Mass = 1000, Constraints = Freeze.All });
        // The chase moves at physics steps: these are drawn between their last two poses.
        truck.Add(new StepSmoothing());
        // The body turns relative to the truck, so smoothing the parent alone would leave its yaw
        // stepping.
        look.Add(new StepSmoothing());

        var words = Canvas.OnScreen("Pursuit's end", parent: root);
        // Where the camera rides in its own lane at the lowest speed, until the chase moves it.
        var chase = truck.AddChild("Chase view", new(0, 6.8f, -12));
        // Must equal CamBaseAngles below, and the position must match the camera curves: at 1, the
        // own lane, CamXPos and CamYPos give 0 and 6.8, and at 0, the lowest speed, CamZPos gives
        // -12. Otherwise the view jumps when the chase takes over.
        chase.LocalEuler = new(17, -2, 0);
        chase.Add(new VirtualCamera { FieldOfView = 58 });
        chase.Add(new StepSmoothing());
        var wreck = root.AddChild(new Node("Wreck view") { Active = false });
        wreck.Add(
            new VirtualCamera
            {
                Follow = thief.Node,
                FollowOffset = new(-5, 8, -15),
                LookAt = thief.Node,
                LookOffset = Vector3.Up,
                FieldOfView = 55,
            }
        );
        // The smoke is created inactive and waits for this view. Activating the wreck view on a
        // win thus starts the smoke on the thief as well.
        wreck.Add(new EnableOnEnable { enableOnEnable = [Smoke(thief.Node)] });

        // SidePosCurve sets the scale for a lane change: 0 is the oncoming lane and 1 the truck's
        // own. CarYaw returns to 0 at both ends and peaks at 24 halfway, so the truck points
        // straight ahead again once it has changed lanes. ImpactEffect is a function, so a call
        // builds a new explosion.
        return truck.Add(
            new PursuitPlayerCar
            {
                MinSpeed = 14,
                MaxSpeed = 22,
                OppositeLaneSpeedGain = 5,
                OwnLaneSpeedLoose = 2.5f,
                xPosOwn = Lane,
                xPosOpposite = -Lane,
                sideMoveTime = 0.38f,
                SidePosCurve = new((0, -Lane), (1, Lane)),
                CarYaw = new((0, 0), (0.5f, 24), (1, 0)),
                CarModel = look,
                OrdinaryModel = look,
                CastLayer = Layers.Traffic,
                Camera = chase,
                CamXPos = new((0, 1.8f), (1, 0)),
                CamYPos = new((0, 6.2f), (1, 6.8f)),
                CamZPos = new((0, -12), (1, -13.5f)),
                CamRoll = new((0, 1.5f), (1, 0)),
                CamBaseAngles = new(17, -2, 0),
                WinVirtualCamera = wreck,
                SpeedingEffect = Slipstream(look),
                ImpactEffect = () => Effects.Explosion(0.9f).Once(),
                FinalWindow = ResultWindow.Build(root),
                CrashShout = words.HudShout("Crash!", Theme.Red).Node,
            }
        );
    }

    static Node Smoke(Node thief)
    {
        var smoke = thief.AddChild(new Node("Smoke") { Active = false, LocalPosition = Vector3.Up * 1.5f });
        smoke.Add(Effects.BlackSmoke(1.4f));
        return smoke;
    }

    /// <summary>
    /// Four trails from the rear corners of the body, inactive until the truck speeds. They hang
    /// under the turning body and so swing out with it. At a speed of 22 a trail that lives 0.2
    /// seconds is about 4.4 long.
    /// </summary>
    static Node Slipstream(Node truck)
    {
        var streaks = truck.AddChild(new Node("Slipstream") { Active = false });
        foreach (
            var corner in (Vector3[])
                [new(-1.1f, 2.1f, -2.3f), new(1.1f, 2.1f, -2.3f), new(-1.1f, 0.7f, -2.4f), new(1.1f, 0.7f, -2.4f)]
        )
            streaks
                .AddChild("Streak", corner)
                .Add(
                    new TrailRenderer
                    {
                        Material = Material.Marker,
                        Width = 0.14f,
                        Lifetime = 0.2f,
                        EndColor = Color.White.WithAlpha(0),
                        CastsShadow = false,
                    }
                );
        return streaks;
    }

    /// <summary>
    /// Unlike the other cars, the thief has his node on the road itself at y = 0, so his model
    /// needs no lowering.
    /// </summary>
    static PursuitEnemyCar Thief(Node root, float speed)
    {
        const float Size = 1.25f;
        var model = Vehicles.Pickup(Palette.Purple);
        var thief = root.AddChild("Thief", new(Lane, 0, Start + 10));
        // What is placed under the body grows with it: the raccoon's scale of 1.2 becomes 1.5. The
        // collider sits on the unscaled node, so its sizes are final.
        var look = thief.Place(model.ToNode(), scale: Size);
        thief.Add(new StepSmoothing());
        look.Add(new StepSmoothing());
        look.Show(Nature.LogPile(rows: 3, radius: 0.23f, length: 2), new(0, 0.9f, -1.35f));
        var raccoon = new Raccoon();
        raccoon.Root.Add(new Animator().State("idle", raccoon.Idle()));
        look.Place(raccoon.Root, new(0, 2.1f, -1.2f), yaw: 180, scale: 1.2f);

        // Debris is left out because the logs he throws are on that layer and start within reach
        // of his own car.
        thief.Add(
            new BoxCollider
            {
                Center = Vector3.Up * 1.2f,
                Size = new(2.3f, 2, 5.2f),
                Touches = LayerMask.All.Except(Layers.Debris),
            }
        );
        thief.Add(new Rigidbody { IsKinematic = true });
        // CrashX starts at Lane, where he drives, so he does not jump sideways when the crash
        // begins. He swerves out to 3.2, back to 1 and comes to rest at 1.6, turned by 75.
        return thief.Add(
            new PursuitEnemyCar
            {
                CarModel = look,
                Speed = speed,
                CrashTime = 1.4f,
                CrashX = new((0, Lane), (0.3f, 3.2f), (0.6f, 1), (1, 1.6f)),
                CrashYaw = new((0, 0), (0.2f, 28), (0.5f, -24), (1, 75)),
            }
        );
    }

    /// <summary>
    /// Runs anew for a thrown log, so each gets its own node and its own random tilt: up to 20
    /// degrees of pitch and 50 of yaw either way.
    /// </summary>
    static Node LooseLog()
    {
        var mesh = Nature.Log(0.26f, 2.2f);
        var log = mesh.ToNode("Loose log");
        (log.Layer, log.LocalEuler) = (Layers.Debris, new(Rng.Range(-20f, 20), Rng.Range(-50f, 50), 0));
        log.Add(new MeshCollider { Mesh = mesh });
        log.Add(new Rigidbody { Mass = 20, Interpolate = true });
        return log;
    }

    static void Hud(Node root, PursuitPlayerCar truck, PursuitEnemyCar thief)
    {
        var canvas = Canvas.OnScreen("Pursuit screen", parent: root);
        LevelLabel.Build(canvas);

        var gauges = canvas.Sheet("Gauges");
        var marker = gauges.Area(100, 100, "Thief's marker").AtBottomLeft();
        marker.Icon(Icons.ArrowDown, 100).Bobbing();
        marker.Add(new StepSmoothing());
        // The arrow is tied to a point 4.2 above the thief's node, which moves with him and clears
        // the raccoon on his load.
        marker.Add(
            new PursuitCarArrow
            {
                IconButton = marker,
                IconOrigin = thief.Node.AddChild("Marker's place", Vector3.Up * 4.2f),
            }
        );

        var bar = gauges.HudBar(Icons.Truck, Theme.Orange);
        bar.Caption.Text = "Catch the thief!";
        bar.Rect.Icon(Icons.Target, 100).Astride(Anchors.Right, 30);
        gauges.HudHint("Click to change lanes");
        gauges.Add(new ui_DistanceMeter { FillingImage = bar.Fill });

        // In his lane the thief is faster: he is caught only from the oncoming lane, where the truck swerves back into
        // his side as it draws level.
        var prompt = canvas.FingerHint(
            "Click to pull out and gain on him. Draw level to ram him, and click back to dodge cars!",
            new Vector2(-220, -120)
        );
        // PursuitTTC sits on the prompt itself and would not run on an inactive node, so the
        // prompt has to be active from the start.
        prompt.Active = true;
        prompt.Add(new PursuitTTC { Player = truck, animation_timer = 0.4f });
    }
}

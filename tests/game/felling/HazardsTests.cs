/*
 * Drives the game's hazard components in small hand-built scenes, without a whole felling session.
 * A test adds its props under the static Scene.Root, advances the instance's runtime with Step or
 * Run, and then reads the result from the nodes, from the log lines in logged or from the nodes in
 * puffs. Where a test strikes or moves a prop itself, it takes one step first, so that the
 * components have started. Raccoon and Road build the props that several tests share. xUnit makes
 * a new instance for every test case, so the fields start afresh, and Dispose ends the runtime.
 */
namespace Heartwood.Game.Tests;

/// <summary>What a felled tree can break, where its wood may land, the raccoon that answers, and the traffic.</summary>
public sealed class HazardsTests : IDisposable
{
    /// <summary>
    /// A field initialiser runs before the constructor and the test body, so the runtime exists
    /// before anything is added to Scene.Root.
    /// </summary>
    readonly Runtime runtime = new(new());
    readonly List<string> logged = [];
    readonly List<Node> puffs = [];

    public HazardsTests() => Log.Written += entry => logged.Add(entry.Message);

    public void Dispose() => runtime.Dispose();

    void Run(float seconds)
    {
        // A step counts as 1/60 s, so 0.1 s gives 6 steps. Rounding keeps single-precision
        // products such as 0.1f * 60 from gaining or losing a frame.
        for (var frame = 0; frame < MathF.Round(seconds * 60); frame++)
            runtime.Step();
    }

    Node Puff()
    {
        // The collectors call this as their effect factory. Keeping the node lets a test count the
        // effects asked for and read where the collector put them afterwards.
        var puff = new Node("Puff");
        puffs.Add(puff);
        return puff;
    }

    [Fact]
    public void ASnappedWireDarkensEveryLampAndPulsingOffHidesEveryMarkerThatHasWokenHiddenOnesToo()
    {
        var shelter = Scene.Root.AddChild("Shelter");
        var lamp = shelter.AddChild("Lamp");
        var glow = lamp.AddChild("Glow");
        // The copy is a separate object from Material.Lit, so the check by reference below passes
        // only if the lamp was given this very material.
        var dark = Material.Lit with { };
        var light = lamp.Add(
            new LightObject
            {
                meshLamp = lamp.Add(new MeshRenderer { Mesh = Nature.SnowCap() }),
                darkMaterial = dark,
                disableObjects = [glow],
            }
        );
        var marker = shelter.AddChild("Warning");
        marker.Add(new MaterialAlphaPulse());
        // Lets the lamp and the marker wake while they are still shown; the static calls below
        // must then reach them inside a hidden parent.
        runtime.Step();

        shelter.Active = false;
        LightObject.OffAllLightObjects();
        MaterialAlphaPulse.PulseOff();
        // With the shelter shown again, a marker that reads as inactive was put out by PulseOff
        // and not by its parent. The step after it gives the components a chance to undo the
        // change.
        shelter.Active = true;
        runtime.Step();

        Assert.Same(dark, light.meshLamp.Material);
        Assert.False(glow.Active);
        Assert.False(marker.Active);
    }

    [Fact]
    public void AHighlightFindsItsOwnRendererPulsesAndSaysWhetherEachPhaseStartedAtItsGoal()
    {
        var field = Scene.Root.AddChild("Field");
        var renderer = field.Add(new MeshRenderer { Mesh = Nature.SnowCap(), Tint = Color.Black });
        var highlight = field.Add(new HighlightMaterials { highlightColor = Color.White });
        // There is no renderer on this node, and the highlight is expected to have removed itself
        // by the end of the first second.
        var bare = Scene.Root.AddChild("Bare").Add(new HighlightMaterials { highlightColor = Color.White });
        Run(1);
        Assert.Equal(Color.Black, renderer.Tint);
        Assert.False(bare.IsAlive());

        // Ends at 3 s, one second after the turn at 2 s, when the tint must be more than halfway
        // from black to white. The next run ends at 5 s, inside the third phase.
        Run(2);
        Assert.Same(renderer, highlight.meshRenderer);
        Assert.True(renderer.Tint.R > 0.5f, $"The tint is {renderer.Tint}.");
        Run(2);
        var checks = logged.Where(line => line.StartsWith("CHECK : ", StringComparison.Ordinal)).ToList();
        // The runs add up to 60 + 120 + 120 = 300 frames, or 5 s. 250 lines in that time is one
        // every 0.02 s, so the check follows the fixed step and not the frame.
        Assert.Equal(250, checks.Count);
        // Distinct keeps the order of first appearance, so this checks the sequence of the three
        // phases as well as their texts.
        Assert.Equal(["CHECK : True  :  True", "CHECK : False  :  True", "CHECK : False  :  False"], checks.Distinct());

        // The phase turns once its time, summed step by step in single precision, reaches 2 s.
        Assert.InRange(checks.IndexOf("CHECK : False  :  True"), 100, 101);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ABlowSwapsTheDentsWithTheModelsAndThrowsPartsAlongItsLineAgainWhileTheyHaveAParent(bool gathered)
    {
        var prop = Scene.Root.AddChild("Cabin");
        var (intact, wreck) = (prop.AddChild("Intact"), prop.AddChild(new Node("Wreck") { Active = false }));
        var part = prop.AddChild("Board", new Vector3(1, 1, 0));
        part.Add(new BoxCollider { Enabled = false });
        // Without gravity, and frozen again before each blow, the board can owe its speed to
        // nothing but the blow being checked.
        var body = part.Add(new Rigidbody { IsKinematic = true, UseGravity = false });
        var wrecking = prop.Add(
            new DeformSwitchModels
            {
                go_Base = intact,
                go_BaseDeformed = wreck,
                impact_Base = intact.Add(new DentableMesh()),
                impact_BaseDeformed = wreck.Add(new DentableMesh()),
                fallingPartsGO = [part],
                parentFallingParts = gathered ? Scene.Root.AddChild("Fallen") : null,
                HitForce = 50,
            }
        );
        runtime.Step();
        // The component empties the list it was given as it starts, yet the first blow below still
        // throws the board.
        Assert.Empty(wrecking.fallingPartsGO);

        // With a parent for fallen parts, the board is thrown by both blows. Without one, the
        // first blow leaves it with no parent, so at the second it must stay kinematic.
        for (var blow = 0; blow < 2; blow++)
        {
            (body.IsKinematic, body.Velocity) = (true, Vector3.Zero);
            wrecking.Break(part.Position, new Vector3(-3, 0, 0));
            Run(0.1f);

            // A part thrown along x goes straight along it, whatever the angles drawn.
            Assert.Equal(blow == 0 || gathered, !body.IsKinematic);
            if (!body.IsKinematic)
                Assert.True(
                    body.Velocity.X < -0.1f && MathF.Abs(body.Velocity.Z) < 1e-4f,
                    $"It moves {body.Velocity}."
                );
        }
        // Read after two blows, so this also shows that the second blow does not swap the models
        // or their dents back.
        Assert.Equal((false, true), (intact.Active, wreck.Active));
        Assert.Equal((false, true), (wrecking.impact_Base!.Enabled, wrecking.impact_BaseDeformed!.Enabled));
    }

    [Fact]
    public void ABystanderThatATreeHitsGoesLimpWhereItStands()
    {
        var person = Scene.Root.AddChild("Person", new Vector3(0, 0, 0));
        var hips = person.AddChild("Hips", new Vector3(0, 1, 0));
        hips.Layer = Layers.Debris;
        // The hips touch just the default layer while the log is on the tree layer, so the log
        // meets the capsule and not the limb. A limb struck directly would fail the check of its
        // speed.
        hips.Add(new BoxCollider { Size = new(0.5f, 0.9f, 0.35f), Touches = Layer.Default });
        var limb = hips.Add(new Rigidbody { IsKinematic = true });
        var ragdoll = person.Add(
            new RagdollEnabler
            {
                anim = person.Add(new Animator().State("idle")),
                col = person.Add(
                    new CapsuleCollider
                    {
                        Center = Vector3.Up,
                        Radius = 0.55f,
                        Height = 2,
                        Touches = Layers.Tree,
                    }
                ),
                limbs = [limb],
            }
        );
        var wood = Scene.Root.AddChild(new Node("Log") { Layer = Layers.Tree, LocalPosition = new(-2, 1, 0) });
        wood.Add(new BoxCollider { Size = new(0.6f, 0.6f, 0.6f) });
        wood.Add(new Rigidbody { UseGravity = false, Mass = 50 }).Velocity = new(6, 0, 0);

        // The log's face starts at x = -1.7 and the capsule's side is at -0.55, so at 6 a second
        // they meet after about 0.19 s, some 12 frames. The loop stops as soon as the ragdoll
        // turns itself off, and 60 frames is the limit if it does not.
        for (var frame = 0; frame < 60 && ragdoll.Enabled; frame++)
            runtime.Step();

        Assert.False(ragdoll.Enabled || ragdoll.anim.Enabled || ragdoll.col.Enabled);
        // The vertical speed is left out, since a limb that has been let loose may already be
        // falling.
        Assert.True(limb.Velocity.Flat.Length() < 0.01f, $"The hips move {limb.Velocity}.");
    }

    /// <summary>
    /// Without the service object a collector makes the wood harmless at once, and a collector may be told to; either
    /// way it counts the log first, or no fresh log would ever count.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACollectorThatMakesWoodHarmlessAtOnceStillCountsIt(bool ignoreTagTimer)
    {
        var zone = Scene.Root.AddChild("Zone");
        zone.Add(new BoxCollider { Size = new(4, 2, 4), IsTrigger = true });
        zone.Add(new TimberCollector { ignoreTagTimer = ignoreTagTimer, puffEffect = Puff });
        var log = Scene.Root.AddChild(new Node("Log") { Tag = Tags.Timber, LocalPosition = new(0, 5, 0) });
        log.Add(new BoxCollider());
        log.Add(new Rigidbody { IsKinematic = true });
        // The log waits above the zone during this step, so that its entry comes after the
        // collector has started.
        runtime.Step();

        log.Position = Vector3.Zero;
        Run(0.1f);

        Assert.Equal((true, Tags.BreakIgnore), (log.Get<TimberMarker>()?.marked, log.Tag));
        // Six frames pass with the log in the zone, and still it may puff just once.
        Assert.Single(puffs);
    }

    [Fact]
    public void ARiverLogsTheScaledVolumeAndPuffsAtTheLogsFirstColliderWhenItTakesTheLog()
    {
        var river = Scene.Root.AddChild("River");
        river.Add(new BoxCollider { Size = new(4, 2, 4), IsTrigger = true });
        var timbers = new[] { river.AddChild(new Node("Afloat") { Active = false }) };
        river.Add(
            new TimberCollector_River
            {
                PuffObject = Puff,
                RemoveDelay = 0.5f,
                Timbers = timbers,
            }
        );
        var log = Scene.Root.AddChild(new Node("Log") { LocalPosition = new(0, 5, 0), LocalScale = new(1, 2, 1) });
        log.Add(new Rigidbody { IsKinematic = true });
        // Six units to the side, the butt stays outside the river, which reaches from x = -2 to 2;
        // the top is what enters. The puff must still come at the butt, whose collider is the
        // first under the log.
        var butt = log.AddChild(new Node("Butt") { Tag = Tags.Timber, LocalPosition = new(6, 0, 0) });
        butt.Add(new BoxCollider());
        butt.Add(new MeshRenderer { Mesh = Nature.SnowCap() });
        var top = log.AddChild(new Node("Top") { Tag = Tags.Timber });
        top.Add(new BoxCollider());
        runtime.Step();

        log.Position = Vector3.Zero;
        // 0.2 s is short of the removal delay of 0.5 s: the tag, the floating timber and the
        // logged volume must already have changed, but the puff must not have come.
        Run(0.2f);
        Assert.Equal(Tags.BreakIgnore, top.Tag);
        Assert.Empty(puffs);
        Assert.True(timbers[0].Active);
        Assert.Contains("Volume: 8", logged);

        // Read now, because the log and its colliders are gone after the next run, which brings
        // the time in the river to about 0.7 s.
        var buttCentre = butt.Get<Collider>()!.Bounds.Center;
        Run(0.5f);
        Assert.False(log.IsAlive());
        Assert.True(Vector3.Distance(buttCentre, Assert.Single(puffs).Position) < 0.001f);
    }

    OnDefeatedRaccon Raccoon(out Node cage)
    {
        var plot = Scene.Root.AddChild("Plot", new Vector3(3, 0, 0));
        cage = plot.AddChild("Cage");
        var runner = plot.AddChild("Runner");
        var pelvis = runner.AddChild("Pelvis");
        var body = pelvis.Add(new Rigidbody { Mass = 5 });
        pelvis.Add(new BoxCollider { Size = new(0.4f, 0.4f, 0.6f) });
        // The animator's states and trigger take their names from the component's own constants,
        // so that what it plays is found here.
        var raccoon = runner.Add(
            new OnDefeatedRaccon
            {
                holders = [cage],
                main_rb = [body],
                mainRb = body,
                pelvis_transform = pelvis,
                target_point = Scene.Root.AddChild("Freedom", new Vector3(3, 0, -50)),
                rAnim = runner.Add(
                    new Animator()
                        .State("idle")
                        .State(OnDefeatedRaccon.WalkState)
                        .On(OnDefeatedRaccon.ArrivalTrigger, "idle")
                ),
                virtualCamera = Scene.Root.AddChild(new Node("View") { Active = false }).Add(new VirtualCamera()),
            }
        );
        // Saved before the first step, while the pelvis is still where it was built and physics
        // has not moved it.
        raccoon.SaveBonesData();
        runtime.Step();
        return raccoon;
    }

    [Theory]
    [InlineData(false, 0.5f)]
    [InlineData(true, 1)]
    public void TheRaccoonsCageLeavesItsPlotAndIsHiddenAgainAfterAWhile(bool victory, float hiddenAgainAt)
    {
        var raccoon = Raccoon(out var cage);
        if (victory)
            raccoon.Victory();
        else
            raccoon.Defeat();
        // A node that is its own top level has no parent, so the cage has left the plot.
        Assert.Equal((false, cage), (cage.Active, cage.TopLevel));
        Assert.Equal(Vector3.Zero, raccoon.mainRb.AngularVelocity);

        // The cage was hidden at once, so it is shown by hand to make a second hiding visible.
        // After a defeat it must still show at 0.4 s and be gone at 0.6 s; after a victory the
        // times are 0.9 s and 1.1 s.
        cage.Active = true;
        Run(hiddenAgainAt - 0.1f);
        Assert.True(cage.Active);
        Run(0.2f);
        Assert.False(cage.Active);
    }

    [Fact]
    public void ARaccoonThatHasRisenFromADefeatFallsAgainAtTheNext()
    {
        var raccoon = Raccoon(out _);
        raccoon.Defeat();
        raccoon.Victory();
        // Three seconds are enough for the rise to finish, which shows as the animator running and
        // the body being kinematic again. The second defeat must undo both at once, without a
        // step.
        Run(3);
        Assert.True(raccoon.rAnim.Enabled && raccoon.mainRb.IsKinematic);

        raccoon.Defeat();
        Assert.False(raccoon.rAnim.Enabled || raccoon.mainRb.IsKinematic);
    }

    /// <summary>A road from a start to an end, its two waypoints, that sends a car facing along x at each interval.</summary>
    static MainCarGenerator Road(
        bool pregen = false,
        int pregenCount = 0,
        float length = 100,
        bool waypoints = true,
        float interval = 100,
        float speed = 0
    )
    {
        var (start, end) = (Scene.Root.AddChild("Start"), Scene.Root.AddChild("End", new Vector3(0, 0, length)));
        // Equal ends of a range leave nothing to chance. The default interval of 100 s keeps
        // regular cars out of a short test, and the default speed of 0 keeps the placed ones where
        // they were put.
        return Scene
            .Root.AddChild("Road")
            .Add(
                new MainCarGenerator
                {
                    MinMaxSpawnInterval = (interval, interval),
                    StartPoint = start,
                    EndPoint = end,
                    Targets = waypoints ? [start, end] : [],
                    CarPrefabs =
                    [
                        () =>
                        {
                            // Faces the car along x while the road runs along z, so that any
                            // steering shows as a change of yaw.
                            var car = new Node("Car") { LocalRotation = Quaternion.Euler(0, 90, 0) };
                            car.Add(new MainPassingCar { MinMaxSpeed = (speed, speed) });
                            return car;
                        },
                    ],
                    pregen = pregen,
                    pregenCount = pregenCount,
                }
            );
    }

    /// <summary>
    /// Cars stand at multiples of length / count from the start: 100 / 4 gives 0, 25, 50 and 75,
    /// with none at the end itself. A road of no length gets none, whatever the count.
    /// </summary>
    [Theory]
    [InlineData(true, 4, 100, new float[] { 0, 25, 50, 75 })]
    [InlineData(false, 4, 100, new float[0])]
    [InlineData(true, 3, 0, new float[0])]
    public void ARoadIsFilledWithCarsAtTheStartOnlyWhenAskedTo(bool pregen, int count, float length, float[] placed)
    {
        Road(pregen, count, length);
        runtime.Step();

        Assert.Equal(placed, Scene.FindAll<MainPassingCar>().Select(car => MathF.Round(car.Node.Position.Z, 3)));
    }

    [Fact]
    public void ACarWithoutWaypointsTurnsTowardTheEndAtItsOwnPace()
    {
        var road = Road(waypoints: false, interval: 0, speed: 1);
        for (var frame = 0; frame < 5 && Scene.Find<MainPassingCar>() is null; frame++)
            runtime.Step();
        // With an interval of 0 the road could send another car in the step that is measured, so
        // it is stopped first.
        road.Enabled = false;
        var car = Scene.FindAll<MainPassingCar>().Single();
        runtime.Step();

        var yaw = MathF.Atan2(car.Node.Forward.X, car.Node.Forward.Z) * 180 / MathF.PI;
        // The yaw is 90 along x and 0 toward the end. The lower bound allows 80 degrees a second
        // for three frames, 90 - 4 = 86, and the upper one asks for at least one degree of turn. A
        // car that snapped round would read about 0.
        Assert.InRange(yaw, 90 - 80 * 3 / 60f, 89);
    }

    [Fact]
    public void AShuntingTractorDrivesByWholeStepsUntilItIsFarEnoughAndShowsItsSmoke()
    {
        var tractor = Scene.Root.AddChild("Tractor");
        var exhaust = tractor.AddChild(new Node("Exhaust") { Active = false });
        var puff = exhaust.Add(new ParticleEffect { Styles = [] });
        tractor.Add(
            new DynamicCar
            {
                time_StartWait = 0,
                time_PauseInMaxDistance = 10,
                maxDistance = 0.05f,
                explosionSmokeEffect = puff,
                trailSmokeEffect = exhaust.Add(new ParticleEffect { Styles = [] }),
            }
        );
        runtime.Step();
        Assert.True(exhaust.Active);

        Run(1);
        // The tractor stops at the first whole step past 0.05, which is 0.06; a position clamped
        // to the limit would fail. The pause of 10 s holds it there for the rest of the second.
        Assert.Equal(0.06f, tractor.Position.Z, 0.0001f);
    }
}

using Heartwood.Playtest;

namespace Heartwood.Game.Tests;

public sealed class HaulageTests
{
    static SL_LevelManager Loading => SL_LevelManager.Instance!;

    [Theory]
    [InlineData(true, 0, 3)]
    [InlineData(true, 1, 2)]
    [InlineData(true, 3, 0)]
    [InlineData(false, 3, 3)]
    public void OnlyWhatLandsIsLoadedOnceTheTutorialIsDone(bool tutorialIsDone, int misses, int loaded)
    {
        using var session = OpenLoading(logs: 3);
        PlayerData.Current.tutorialIsDone = tutorialIsDone;

        for (var shot = 0; shot < misses; shot++)
        {
            session.WaitUntil(() => Loading is { isStart: true, new_joystick.isLock: false }, "the next log");
            session.Hand.Click(Screen.Center);
        }
        var result = session.PlayToResult(Haulers.Load);

        Assert.Equal(loaded, ScenesLoader.Current.currentTreesExtractionData.collectedTrees);
        Assert.Equal(loaded < 3, result.Buttons.Choices.HasFlag(ResultChoices.TryAgain));
        if (loaded == 3)
            return;

        session.TryAgain(result);
        session.Win(Haulers.Load);
    }

    [Fact]
    public void ALogThatComesToRestNowhereDoesNotHoldUpTheResult()
    {
        using var session = OpenLoading(logs: 1);
        Scene.Find<SL_Resource>()!.Node.Require<Rigidbody>().UseGravity = false;

        session.PlayToResult(Haulers.Load);

        Assert.Empty(Loading.collectedObjects);
        Assert.Empty(Loading.missingObjects);
    }

    [Fact]
    public void TheFloorsRoutineShrinksAThingOutOfThePhysicsByOnePerSecond()
    {
        using var session = OpenLoading(logs: 1);
        var log = Scene.Find<SL_Resource>()!.Node;
        log.LocalScale = Vector3.One;

        Scene.Find<SL_Floor>()!.Run(SL_Floor.ShrinkAway(log));
        session.Wait(0.5f);

        Assert.Null(log.Get<Rigidbody>());
        Assert.Null(log.Get<Collider>());
        Assert.InRange(log.LocalScale.X, 0.4f, 0.6f);
        Assert.Equal(log.LocalScale.X, log.LocalScale.Z);
        session.Wait(0.6f);
        Assert.False(log.IsAlive());
    }

    [Fact]
    public void AMixedLoadIsHandedOverKindByKind()
    {
        using var session = Session.Game();
        SO_ResourcesSet load = [ResourceTable.Balk.Amount(2), ResourceTable.Pulp.Amount(1)];
        session.OpenLevel(director => director.StartExtractionResources(load, load.Clone(), "Cell", Season.Summer));

        session.PlayToResult(Haulers.Load);

        var collected = ScenesLoader.Current.currentResourcesExtractionData.CollectedResources;
        Assert.Equal((2, 1), (collected.GetCountData(ResourceID.Balk), collected.GetCountData(ResourceID.Pulp)));
    }

    public enum Mishap
    {
        Dawdles,
        RunsIntoACar,
        TouchesACarsTrigger,
    }

    /// <summary>
    /// A crash ends the chase and its engine at once; a thief who gets away, or a car's trigger that only stops the
    /// truck, leaves the engine running, and the distance meter says at last that he got away.
    /// </summary>
    [Theory]
    [InlineData(Mishap.Dawdles, false, true, "The thief got away")]
    [InlineData(Mishap.RunsIntoACar, true, false, "You ran into a car")]
    [InlineData(Mishap.TouchesACarsTrigger, false, true, "The thief got away")]
    public void AChaseIsLostByDawdlingOrByCrashingAndCanBeTriedAgain(
        Mishap mishap,
        bool crashes,
        bool engineRuns,
        string tally
    )
    {
        using var session = Session.Game();
        session.OpenLevel("Pursuit_Winter", TypeScene.TreesTransportation);
        var truck = Haulers.StartChase(session);
        Assert.False(truck.GoOpposite);

        if (mishap == Mishap.RunsIntoACar)
            session.Hand.Click(Screen.Center);
        if (mishap == Mishap.TouchesACarsTrigger)
            TriggerAhead(truck);
        var result = session.PlayToResult(_ => session.Wait(20));

        Assert.False(UI_FinalWindow.last_result_is_win);
        Assert.Equal((crashes, crashes, crashes), (truck.completed, truck.crashed, truck.CrashShout.Active));
        Assert.Equal(engineRuns, EngineRuns());
        Assert.False(truck.Enabled);
        Assert.True(result.tallyGO.Active);
        Assert.Equal(tally, result.achievedText.Text);
        session.TryAgain(result);
        session.Win(Haulers.Chase);
    }

    /// <summary>Puts a car with a trigger around its tail just ahead of the truck, clear of its hull.</summary>
    static void TriggerAhead(PursuitPlayerCar truck)
    {
        var car = Scene.FindAll<MovingCar>().First(car => car.Node.Forward.Z > 0).Node;
        car.Position = StepSmoothing.TruePositionOf(truck.Node) + Vector3.Forward * 7;
        car.Add(
            new BoxCollider
            {
                IsTrigger = true,
                Center = new(0, 0, -4),
                Size = new(2, 2, 8),
            }
        );
    }

    static bool EngineRuns() =>
        Scene.FindAll<AudioSource>().Any(source => source is { Clip.Name: "fastlane" or "slowlane", IsPlaying: true });

    /// <summary>Before the chase the traffic stands, but its wheels turn; the Space key starts it under the prompt.</summary>
    [Fact]
    public void WhileTheChaseWaitsTheWheelsTurnAndOnlyThePromptsButtonSendsItAway()
    {
        using var session = Session.Game();
        session.OpenLevel("Pursuit_Winter", TypeScene.TreesTransportation);
        var prompt = session.WaitFor<PursuitTTC>();
        session.WaitUntil(() => prompt.Node.Active && prompt.animation_timer <= 0, "the prompt");
        var wheel = Scene.FindAll<Pursuit_WheelRotation>().First().Node;
        var turn = wheel.LocalRotation;

        session.Step();
        Assert.False(PursuitPlayerCar.GameStarted);
        Assert.NotEqual(turn, wheel.LocalRotation);

        session.Hand.Type(Key.Space);
        session.Step();
        Assert.True(PursuitPlayerCar.GameStarted);
        Assert.True(prompt.Node.Active);

        session.Hand.Click(FingerTutorial.ButtonName);
        session.Step();
        Assert.False(prompt.Node.Active);
    }

    [Fact]
    public void TheOpeningStretchOfTheRoadEndsOneBlockLaterThanItSays()
    {
        using var session = Session.Game();
        session.OpenLevel("Pursuit_Winter", TypeScene.TreesTransportation);

        Assert.Equal(6, session.WaitFor<RoadGenerator>().RandomOppositeCarsAfterBlock);
    }

    /// <summary>
    /// In its own lane the truck is slower than the thief, so following him loses however long it lasts. One click into
    /// the oncoming lane gains on him, and once level the truck swerves into his side. Card and tally teach just that.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheFirstChaseIsWonByPullingOutAndDrawingLevelNotByFollowing(bool pullsOut)
    {
        using var session = Session.Game();
        session.OpenLevel("TransportationTrees", TypeScene.TreesTransportation);
        var card = session.WaitFor<PursuitTTC>().Node.GetAllInChildren<Label>(includeInactive: true);
        var truck = Haulers.StartChase(session);
        var gapAtTheCatch = float.NaN;
        session.Stepped += () =>
        {
            if (truck.PEC.crashing && float.IsNaN(gapAtTheCatch))
                gapAtTheCatch = MathF.Abs(truck.PEC.Node.Position.Z - truck.Node.Position.Z);
        };

        if (pullsOut)
            session.Hand.Click(Screen.Center);
        var result = session.PlayToResult(_ => session.Wait(60));

        Assert.Equal(pullsOut, UI_FinalWindow.last_result_is_win);
        Assert.Contains(card, label => label.Text.Contains("pull out", StringComparison.OrdinalIgnoreCase));
        if (pullsOut)
            Assert.InRange(gapAtTheCatch, 0, 2.6f);
        else
            Assert.Equal(
                ("The thief got away", true),
                (
                    result.achievedText.Text,
                    result.neededText.Text.Contains("pull out", StringComparison.OrdinalIgnoreCase)
                )
            );
    }

    /// <summary>A catch stops the truck where it is: it does not skid on into the wreck.</summary>
    [Fact]
    public void ACatchStopsTheTruckDead()
    {
        using var session = Session.Game();
        session.OpenLevel("TransportationTrees", TypeScene.TreesTransportation);
        var truck = Haulers.StartChase(session);
        session.Hand.Click(Screen.Center);
        session.WaitUntil(() => truck.PEC.crashing, "the catch");
        var caught = StepSmoothing.TruePositionOf(truck.Node);

        session.Wait(0.5f);

        Assert.InRange(StepSmoothing.TruePositionOf(truck.Node).Z - caught.Z, -1, 1);
    }

    [Fact]
    public void TheResultOpensInTheFrameThatTheThiefGetsAway()
    {
        using var session = Session.Game();
        session.OpenLevel("Pursuit_Winter", TypeScene.TreesTransportation);
        var truck = Haulers.StartChase(session);
        var farthest = Scene.Find<ui_DistanceMeter>()!.MaxDistance;

        for (var frame = 0; frame < 60 * Time.FramesPerSecond && Lead() <= farthest; frame++)
        {
            Assert.False(truck.FinalWindow.isOpen);
            session.Step();
        }

        Assert.True(Lead() > farthest);
        Assert.True(truck.FinalWindow.isOpen);
        Assert.Equal("The thief got away", truck.FinalWindow.achievedText.Text);

        float Lead() => Vector3.Distance(truck.Node.Position, truck.PEC.Node.Position);
    }

    /// <summary>
    /// The truck, the thief and the traffic move at physics steps, and stand still in a frame without one; what is drawn
    /// of them, and the view from the truck, moves on in every frame.
    /// </summary>
    [Fact]
    public void TheChaseDrivesAtPhysicsSteps()
    {
        using var session = Session.Game();
        session.OpenLevel("Pursuit_Winter", TypeScene.TreesTransportation);
        var truck = Haulers.StartChase(session);
        var steps = Scene.Root.AddChild("Steps").Add(new StepCounter());
        Node[] drivers = [truck.Node, truck.PEC.Node, Scene.FindAll<MovingCar>().First().Node];
        Node[] drawn = [.. drivers, truck.Camera];

        var (still, moving) = (0, 0);
        for (var frame = 0; frame < 30; frame++)
        {
            var before = drivers.Select(StepSmoothing.TruePositionOf).ToList();
            var (drawnBefore, stepsBefore) = (drawn.Select(node => node.Position).ToList(), steps.Count);
            session.Step();
            var moved = drivers.Select((node, i) => StepSmoothing.TruePositionOf(node) != before[i]).ToList();
            Assert.All(drawn, (node, i) => Assert.NotEqual(drawnBefore[i], node.Position));
            if (steps.Count == stepsBefore)
            {
                Assert.DoesNotContain(true, moved);
                still++;
            }
            else
            {
                Assert.DoesNotContain(false, moved);
                moving++;
            }
        }
        Assert.True(still > 0 && moving > 0, $"{still} frames still and {moving} moving.");
    }

    sealed class StepCounter : Component
    {
        public int Count { get; private set; }

        protected override void OnPhysicsStep() => Count++;
    }

    /// <summary>
    /// Once a change of lanes has ended within 35 % of its lane, the car takes up the lane asked for at every other
    /// step until it is there: a settled step sets off again for the lane that is not yet reached, and the change ends
    /// at the next one. So a tap there turns the car back at the first or the second step after it.
    /// </summary>
    [Fact]
    public void NearItsLaneTheCarTakesUpATapAtTheFirstOrTheSecondStep()
    {
        var stepsToTurn = new HashSet<int>();
        for (var late = 0; late < 4; late++)
        {
            using var session = Session.Game();
            session.OpenLevel("Pursuit_Winter", TypeScene.TreesTransportation);
            var truck = Haulers.StartChase(session);
            var watch = Scene.Root.AddChild("Lanes").Add(new LaneWatch(truck));
            var nearOncoming = truck.xPosOpposite + 0.35f * (truck.xPosOwn - truck.xPosOpposite);

            session.Hand.Click(Screen.Center);
            session.WaitUntil(() => StepSmoothing.TruePositionOf(truck.Node).X < nearOncoming, "the change's end");
            session.Step(late);
            Assert.True(StepSmoothing.TruePositionOf(truck.Node).X > truck.xPosOpposite);
            session.Hand.Click(Screen.Center);
            session.WaitUntil(() => watch.Turned is not null, "the way back");

            stepsToTurn.Add(watch.Turned!.Value);
        }

        Assert.Equal([1, 2], stepsToTurn.Order());
    }

    /// <summary>Counts the steps from a tap back to the own lane until the car moves that way.</summary>
    sealed class LaneWatch(PursuitPlayerCar truck) : Component
    {
        float x = float.NaN;
        int? stepsSinceTap;

        public int? Turned { get; private set; }

        protected override int Order => 1000;

        protected override void OnPhysicsStep()
        {
            var now = truck.Node.Position.X;
            if (stepsSinceTap is { } steps && Turned is null)
            {
                stepsSinceTap = steps + 1;
                if (now > x)
                    Turned = stepsSinceTap;
            }
            x = now;
        }

        protected override void OnUpdate()
        {
            if (stepsSinceTap is null && !truck.GoOpposite && x < truck.xPosOwn - 1)
                stepsSinceTap = 0;
        }
    }

    [Fact]
    public void ReachingTheFinishWinsTheChase()
    {
        using var session = Session.Game();
        session.OpenLevel("TransportationTrees", TypeScene.TreesTransportation);
        var truck = Haulers.StartChase(session);
        Scene.Root.Find("Finish")!.Position = truck.Node.Position.Flat + Vector3.Forward * 6;

        session.PlayToResult(_ => session.Wait(2));

        Assert.True(UI_FinalWindow.last_result_is_win);
        Assert.False(truck.PEC.crashing);
    }

    [Fact]
    public void ARammingTruckDrivesThroughOncomingTraffic()
    {
        using var session = Session.Game();
        session.OpenLevel("TransportationTrees", TypeScene.TreesTransportation);
        var truck = Haulers.StartChase(session);
        truck.PEC.Speed = truck.MaxSpeed - 2;
        truck.SwitchToTerminator();

        session.Hand.Click(Screen.Center);
        var rammed = session.WaitFor(
            () => Scene.FindAll<MovingCar>().FirstOrDefault(car => !car.Enabled),
            "a rammed car"
        );
        session.Wait(0.5f);

        Assert.False(rammed.RB.IsKinematic);
        Assert.True(truck is { Enabled: true, completed: false });
    }

    [Theory]
    [InlineData("ExtractionTrees", "MAP_OREGON", "Autumn")]
    [InlineData("ExtractionTrees", "MAP_MINNESOTA", "Winter")]
    [InlineData("TransportationTrees", "MAP_MINNESOTA", "Winter")]
    public void AHaulTakesPlaceInTheSeasonOfItsState(string scene, string state, string season)
    {
        using var session = Session.Game();

        session.OpenLevel(director =>
        {
            PlayerData.Current.current_state = state;
            director.LoadScene(scene, TypeScene.TreesExtraction);
        });

        Assert.Equal(
            Biome.All.Single(biome => biome.Name == season).Atmosphere.Sky,
            Scene.Find<Weather>()!.Atmosphere.Sky
        );
    }

    /// <summary>The truck that stands in the yard of a building or waits to be loaded is the one that was bought.</summary>
    [Theory]
    [InlineData("Level_1_Branching", TypeScene.BranchRemoving)]
    [InlineData("Level_2_LogCutting", TypeScene.CreatingBars)]
    [InlineData("ExtractionTrees", TypeScene.TreesExtraction)]
    public void TheTruckInAScenesYardIsThePlayersOwn(string scene, TypeScene kind)
    {
        foreach (var bought in (int[])[0, 1])
        {
            using var session = Session.Game();
            session.OpenLevel(
                scene,
                kind,
                prepare: save =>
                {
                    save.PurchasedGrades().Add(new GradeSaveData(Grade_Truck.Id));
                    for (var level = 0; level < bought; level++)
                        save.PurchasedGrades().Upgrade(Grade_Truck.Id);
                }
            );

            Assert.Same(Vehicles.LogTruck(bought).Whole, Scene.Root.Find("Truck")!.Require<MeshRenderer>().Mesh);
        }
    }

    [Fact]
    public void TheDragPanelAimsAndFiresOnceUntilItIsUnlocked()
    {
        using var session = OpenLoading(logs: 3);
        session.WaitUntil(() => Loading.isStart, "the logs");
        var curve = Loading.curve;
        var sheet = Canvas.OnScreen("Aiming", parent: Scene.Root).Sheet("Drag panel");
        Loading.new_joystick.Node.Active = false;
        sheet.Add(new Image { Color = Color.Clear });
        var panel = sheet.Add(new UI_SL_JoystickPanel { curve = curve });
        var aim = curve.target.Position;

        Flick();
        Assert.True(curve.Node.Active);
        Assert.True(curve.target.Position.X > aim.X + 0.3f && curve.target.Position.Z > aim.Z + 0.3f);

        Flick();
        Assert.Equal(1, Loading.shootCounter);

        panel.UnlockShoot();
        Flick();
        Assert.Equal(2, Loading.shootCounter);

        void Flick() => session.Hand.Drag(Screen.Center, Screen.Center + new Vector2(300), seconds: 0.2f);
    }

    /// <summary>A load that the director hands over without a record, as a tournament's, has nothing waiting at a source.</summary>
    [Fact]
    public void ALoadWithoutARecordHasNothingWaiting()
    {
        using var session = Session.Game();
        session.OpenLevel(LoadingScene.WinterTrees, TypeScene.Tournament);

        session.WaitUntil(() => Loading.isStart, "the set-up");
        session.Step();
        Assert.Equal(("0", "0/5"), (Loading.infoTrees.Text, Loading.infoTruck.Text));
    }

    /// <summary>As the row slides up, a log rolls about its length the other way to the row's direction.</summary>
    [Fact]
    public void TheRowRollsItsLogsAsItSlidesUp()
    {
        using var session = OpenLoading(logs: 3);
        session.WaitUntil(() => Loading is { isStart: true, new_joystick.isLock: false }, "the first log");
        Assert.Equal(AlignmentDirection.Invert, Loading.holder.direction);

        session.Hand.Click(Screen.Center);
        session.WaitUntil(() => Loading.shootCounter == 1, "the shot");
        var log = Loading.holder.FirstObject()!;
        var before = log.LocalRotation;
        session.WaitUntil(() => !Loading.new_joystick.isLock, "the row to slide");
        session.Wait(0.3f);

        Assert.InRange((before.Inverted * log.LocalRotation).Z, 0.5f, 1);
    }

    /// <summary>
    /// Resetting the aim puts the target back and then the curve's turn, which swings the target with it. A shot aims
    /// afresh from there, so it still lands where it was sent.
    /// </summary>
    [Fact]
    public void ResettingTheAimUndoesTheCurvesTurnAfterPuttingTheTargetBack()
    {
        using var session = OpenLoading(logs: 1);
        session.WaitUntil(() => Loading.isStart, "the logs");
        var curve = Loading.curve;
        var (pivot, aim, facing) = (curve.Node.Position, curve.target.Position, curve.Node.Rotation);

        curve.Node.Rotate(0, 40, 0);
        curve.ResetAim();

        Assert.True(Quaternion.Dot(facing, curve.Node.Rotation) > 0.99999f);
        var (stored, now) = ((aim - pivot).Flat, (curve.target.Position - pivot).Flat);
        Assert.InRange(Vector3.Angle(stored, now), 39.9f, 40.1f);
        Assert.InRange(now.Length(), stored.Length() - 0.01f, stored.Length() + 0.01f);
    }

    /// <summary>
    /// A press on the bar before the row is set up is let go: it would lock the bar with nothing to shoot, so that no
    /// shot ever unlocks it, and a load from the warehouse, whose row fills only then, could never be loaded.
    /// </summary>
    [Fact]
    public void APressBeforeTheSetUpLeavesTheBarArmed()
    {
        using var session = Session.Game();
        SO_ResourcesSet load = [ResourceTable.Balk.Amount(2)];
        session.OpenLevel(director => director.StartExtractionResources(load, load.Clone(), "Cell", Season.Summer));
        Assert.False(Loading.isStart);

        Loading.new_joystick.OnPointerDown(default);
        Assert.False(Loading.new_joystick.isLock);
        session.PlayToResult(Haulers.Load);

        var collected = ScenesLoader.Current.currentResourcesExtractionData.CollectedResources;
        Assert.Equal(2, collected.GetCountData(ResourceID.Balk));
    }

    static Session OpenLoading(int logs)
    {
        var session = Session.Game();
        session.OpenLevel(director => director.StartExtractionTrees(logs, logs, "Cell", Season.Summer));
        return session;
    }
}

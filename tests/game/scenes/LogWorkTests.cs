/*
 * Plays the log-cutting, bark and branching scenes through simulated input and checks what they
 * count, show and leave behind. Most tests open a session, either straight at a scene or by
 * opening a level from the game, wait for the controller component they need, act through the
 * session's hand or by direct calls, and then read the controller's public state. Time moves on
 * only as the session or runtime is stepped, so readings meant for comparison are taken before the
 * action and again after it. Some controllers keep static state that outlives a scene, and two
 * tests dirty it on purpose before opening a level. Two others build a small scene of their own
 * instead of loading a level.
 */
using System.Reflection;
using Heartwood.Playtest;

namespace Heartwood.Game.Tests;

public sealed class LogWorkTests
{
    /// <summary>
    /// The same scene is played twice in one session: first with a play that only waits, then,
    /// after the retry, with the play that the catalogue holds for it. Lit confetti is what tells a
    /// full win from a bare one.
    /// </summary>
    [Theory]
    [InlineData("Level_1_Branching")]
    [InlineData("Level_3_Bark")]
    [InlineData("Level_1_LogCutting")]
    public void DoingNothingLosesAndASecondTryIsAFullWin(string scene)
    {
        using var session = Session.At(scene);

        var result = session.PlayToResult(_ => session.Wait(30));
        Assert.False(UI_FinalWindow.last_result_is_win);

        session.TryAgain(result);
        Assert.True(session.PlayToResult(Catalogue.Named(scene).Play!).confettiGO.Active);
    }

    /// <summary>The log turns at physics steps, a frame's worth at each, and stands still in a frame without one; it is drawn turning in every frame.</summary>
    [Fact]
    public void TheBarkedLogTurnsAtPhysicsSteps()
    {
        using var session = Session.At("Level_1_Bark");
        var stage = session.WaitFor<LogCleaningSystem>();
        var steps = Scene.Root.AddChild("Steps").Add(new StepCounter());
        // The expected turn of one physics step, measured as an angle from no rotation so that it
        // compares directly with the angles gathered below.
        var perStep = Quaternion.Angle(
            Quaternion.Identity,
            Quaternion.Euler(stage.logRotatingSpeed * Time.FrameSeconds)
        );

        // The smoothing component holds the rotation the physics steps really reached, while the
        // node's own LocalRotation is the one drawn. The test needs both, as only the first may
        // stand still.
        var smoothing = stage.log.Require<StepSmoothing>();
        List<(int Steps, float Turned, float Drawn)> frames = [];
        for (var frame = 0; frame < 30; frame++)
        {
            // All three readings must come before the step, so that each entry holds the change of
            // exactly one frame.
            var (before, drawn, stepsBefore) = (smoothing.TrueLocalRotation, stage.log.LocalRotation, steps.Count);
            session.Step();
            frames.Add(
                (
                    steps.Count - stepsBefore,
                    Quaternion.Angle(before, smoothing.TrueLocalRotation),
                    Quaternion.Angle(drawn, stage.log.LocalRotation)
                )
            );
        }

        // A frame with no physics step must show no true turn, and one with two steps twice the
        // turn of a single one.
        Assert.All(frames, frame => Assert.Equal(frame.Steps * perStep, frame.Turned, 0.01f));
        // Without at least one frame that had no physics step, the check above would never have
        // tried the standing still.
        Assert.Contains(frames, frame => frame.Steps == 0);
        // The lower bound is above zero, so a frame without a physics step must be drawn turning
        // too. The first frame is left out of this check.
        Assert.All(frames.Skip(1), frame => Assert.InRange(frame.Drawn, perStep / 2, perStep * 2));
    }

    sealed class StepCounter : Component
    {
        /// <summary>
        /// Only ever grows, so callers take the difference of two readings to learn how many
        /// physics steps a frame had.
        /// </summary>
        public int Count { get; private set; }

        protected override void OnPhysicsStep() => Count++;
    }

    /// <summary>
    /// The rows are not assumed to be sorted. With needs of 3, 6, 1 and 9 and a count of 7, rows 0,
    /// 1 and 2 are met and row 3 is not, so row 2 gives two stars. A need equal to the count is
    /// met, and an empty table gives nothing.
    /// </summary>
    [Theory]
    [InlineData(new int[0], 4, 0)]
    [InlineData(new[] { 0, 3, 6 }, 4, 1)]
    [InlineData(new[] { 0, 3, 6 }, 6, 2)]
    [InlineData(new[] { 3, 6, 1, 9 }, 7, 2)]
    public void TheLastSatisfiedRowOfAStarTableWins(int[] needed, int count, int stars)
    {
        // Each row's share is its index over four, so the share expected is stars / 4. Quarters
        // are exact as floats, which lets the assertion compare without a tolerance.
        IStarReward[] table =
        [
            .. needed.Select((cuts, row) => new LC_LogCutter.LC_RewardDistributionElement(cuts, row / 4f)),
        ];

        Assert.Equal((stars, stars / 4f), table.Judge(count));
    }

    /// <summary>
    /// The cases run in one session and build on each other, so the expected number is a running
    /// total and their order matters. The distance from saw to mark shrinks as the pass goes on,
    /// which is why the thresholds fall from 0.4 to 0.
    /// </summary>
    [Fact]
    public void TheSawCountsOnlyWholeCutsOnAMarkButCountsThemAgain()
    {
        using var session = Session.Game();
        session.OpenLevel("Level_1_LogCutting", TypeScene.CreatingBars);
        var cutter = session.WaitFor<LC_LogCutter>();
        var mark = Scene.Find<LC_CutZone>()!.Node;

        var effects = Scene.FindAll<ParticleEffect>().Count();
        // The first hold is long enough but 0.4 from the mark, and the second is nearer but lasts
        // only 0.3 s, so neither counts. The third is a whole cut on the mark, and the fourth, on
        // the same mark, counts once more.
        foreach (var (before, seconds, correct) in new[] { (0.4f, 1, 0), (0.1f, 0.3f, 0), (0.05f, 1, 1), (0, 1, 2) })
        {
            session.WaitUntil(() => cutter.CutPlane.Position.X - mark.Position.X < before, "the saw to get there");
            session.Hand.Hold(Screen.Center, seconds);
            Assert.Equal(correct, LC_LogCutter.CorrectCuts);
        }
        // Equal numbers before and after show that four holds, two of them counted cuts, left no
        // particle effect in the scene.
        Assert.Equal(effects, Scene.FindAll<ParticleEffect>().Count());
    }

    /// <summary>What the scene left behind in its statics is cleared as it starts, and play begins 0.8 s later.</summary>
    [Fact]
    public void TheLogCutterStartsItsCountAfreshAndPlaysOnceItsIntroIsOver()
    {
        using var session = Session.Game();
        (LC_LogCutter.LevelState, LC_LogCutter.CorrectCuts) = (LC_LogCutter.Play, 5);
        // The statics were set to a running game with five cuts just before this, so the values
        // checked below can only come from the scene's own start.
        session.OpenLevel("Level_1_LogCutting", TypeScene.CreatingBars);
        session.WaitFor<LC_LogCutter>();
        // Taken as soon as the cutter is found, so the 0.8 s runs from there. The tolerance of
        // 0.02 s is a little over one frame at 60 frames a second.
        var start = Time.Now;

        Assert.Equal((LC_LogCutter.Intro, 0), (LC_LogCutter.LevelState, LC_LogCutter.CorrectCuts));
        session.WaitUntil(() => LC_LogCutter.LevelState == LC_LogCutter.Play, "the play");
        Assert.Equal(0.8f, Time.Now - start, 0.02f);
    }

    /// <summary>A piece sawn off is given a plain body, and falls with nothing to push it or hold back its turning.</summary>
    [Fact]
    public void APieceSawnOffFallsAwayUnpushed()
    {
        using var session = Session.Game();
        session.OpenLevel("Level_1_LogCutting", TypeScene.CreatingBars);
        var cutter = session.WaitFor<LC_LogCutter>();
        session.WaitUntil(() => LC_LogCutter.LevelState == LC_LogCutter.Play, "the play");

        session.Hand.Press(Screen.Center);
        // The end cap may have no parent, or one without a body, until the cut is through. The
        // null-conditional chain then gives null and the wait goes on.
        var piece = session.WaitFor(() => cutter.EndCap.Parent?.Get<Rigidbody>(), "the first piece");

        // Only the sideways parts are compared, as gravity may already have given the piece a
        // downward speed.
        Assert.Equal(Vector2.Zero, new Vector2(piece.Velocity.X, piece.Velocity.Z));
        // A fresh body supplies the expected drag, so the check follows the engine's default
        // instead of repeating a number.
        Assert.Equal(new Rigidbody().AngularDrag, piece.AngularDrag);
    }

    /// <summary>
    /// Bark that the tool knocks off flies and is counted, and nothing else comes of it. The end of an earlier scene,
    /// which its static outlives, holds back no tool in a new one.
    /// </summary>
    [Fact]
    public void BarkKnockedOffIsCountedAndLeavesNoEffectBehind()
    {
        using var session = Session.Game();
        // Must be set before the level opens, as it stands in for the end of an earlier scene. If
        // the new scene took it for its own end, the tool would knock nothing off and the range
        // check below would fail.
        BarkClearController.finish = true;
        session.OpenLevel("Level_1_Bark", TypeScene.BarkRemoving);
        var bark = session.WaitFor<BarkClearController>();
        session.Step();
        session.DismissHint();
        var (pieces, effects) = (bark.staticPieceCount, Scene.FindAll<ParticleEffect>().Count());

        session.Hand.Hold(Screen.Center, seconds: 1);

        // The upper bound of one less than before demands that at least one piece came off.
        Assert.InRange(bark.staticPieceCount, 0, pieces - 1);
        Assert.Equal(effects, Scene.FindAll<ParticleEffect>().Count());
    }

    /// <summary>Until the saw touches the log it only comes down, so the frame that brings it there leaves it there.</summary>
    [Fact]
    public void TheSawComingDownStopsWhereItTouchesTheLog()
    {
        using var session = Session.Game();
        session.OpenLevel("Level_1_LogCutting", TypeScene.CreatingBars);
        var cutter = session.WaitFor<LC_LogCutter>();
        session.WaitUntil(() => LC_LogCutter.LevelState == LC_LogCutter.Play, "the play");
        // The field is private, so it is read by reflection. Renaming it still compiles, but
        // GetField then gives null and the first call of T() throws.
        var progress = typeof(LC_LogCutter).GetField("t", BindingFlags.Instance | BindingFlags.NonPublic)!;
        float T() => (float)progress.GetValue(cutter)!;

        session.Hand.Press(Screen.Center);
        // The press must leave the value in its first half, so that the loop below still has
        // frames of the lowering to check.
        Assert.InRange(T(), 0, 0.5f);
        for (var before = T(); before < 1; before = T())
        {
            session.Step();
            // The frame that ends the lowering may carry the value past 1. Clamping it makes the
            // expected pose exactly SawEulerBeginCut there, so a saw that had already begun to cut
            // in that frame would fail.
            var lowering = Vector3.Mix(cutter.SawEulerRised, cutter.SawEulerBeginCut, Math.Min(T(), 1));
            Assert.Equal(0, Vector3.Distance(lowering, cutter.SawRoot.LocalEuler), 1e-4f);
        }
    }

    [Fact]
    public void TheLogCutterShowsThePassLeftAndThatAHeldSawKeepsItWaiting()
    {
        using var session = Session.Game();
        session.OpenLevel("Level_1_LogCutting", TypeScene.CreatingBars);
        var cutter = session.WaitFor<LC_LogCutter>();
        var mark = Scene.Find<LC_CutZone>()!.Node;
        session.WaitUntil(() => cutter.CutPlane.Position.X - mark.Position.X < 0.05f, "the saw to get there");

        // Pressed and not released, since the three seconds of waiting below must pass with the
        // saw held.
        session.Hand.Press(Screen.Center);
        session.WaitUntil(() => cutter.wasCut, "the cut");
        var pass = cutter.Pass.Value;
        session.Wait(3);
        Assert.Equal(pass, cutter.Pass.Value);
        Assert.Equal("Let go to ride on", cutter.PassCaption.Text);

        // Six more cuts on the same mark follow the first one, which makes the seven checked
        // below.
        for (var again = 1; again <= 6; again++)
        {
            session.Hand.Release();
            session.Hand.Press(Screen.Center);
            session.WaitUntil(() => cutter.wasCut, "the cut");
        }
        Assert.Equal(7, LC_LogCutter.CorrectCuts);
        Assert.Equal("7 good cuts", cutter.Tally.Text);

        session.Hand.Release();
        session.Wait(1);
        Assert.Equal("", cutter.PassCaption.Text);
        // A second after the release the value must have grown by more than 0.01, which proves
        // that the pass moves again once the saw is let go.
        Assert.InRange(cutter.Pass.Value, pass + 0.01f, 1);
        session.WaitFor<UI_FinalWindow>(seconds: cutter.LevelLength);
        Assert.Equal(1, cutter.Pass.Value);
    }

    /// <summary>A swipe drawn to the ride's last moment and let go once the result is open still flies through branches.</summary>
    [Fact]
    public void BranchesCutAfterTheResultOpensChangeNeitherItsCountNorTheHeadsUpCount()
    {
        using var session = Session.Game();
        session.OpenLevel("Level_1_Branching", TypeScene.BranchRemoving);
        var level = session.WaitFor<CB_LevelManager>();
        session.WaitUntil(() => level.LevelState == CB_LevelManager.State.Playing, "the ride");
        session.Wait(2.5f);
        session.DismissHint();
        // With the 2.5 s already waited this comes to about two seconds before the ride's end,
        // which leaves time to draw the swipe while the ride still takes it.
        session.Wait(level.LevelLength - 4.5f);

        // Takes a point 1.2 up each branch's own axis, projects it to the screen, drops those
        // outside the width and sorts from left to right, so that the swipe meets them in one
        // sweep.
        var branches = Scene
            .FindAll<CutableBranch>()
            .Select(branch => Hand.OnScreen(branch.Node.ToWorld(Vector3.Up * 1.2f)))
            .Where(point => point.X is > 0 and < 1080)
            .OrderBy(point => point.X)
            .ToList();
        session.Hand.Press(branches[0] + new Vector2(-200, 0));
        foreach (var point in branches)
            session.Hand.MoveTo(point, 0.1f);
        // The hand stays down until the result is open. Releasing earlier would fly the axe during
        // the ride and its cuts would rightly be counted.
        session.WaitUntil(() => Levels.Result is not null, "the result");
        var tally = Levels.Result!.Tally!;
        session.Hand.Release();
        session.Wait(2);

        // Proves that the late flight did cut something, as otherwise the unchanged text would
        // mean nothing. With 0 of 8 done when the result opened, at most 7 branches may be left
        // now.
        Assert.True(level.LeftBranches < tally.Of - tally.Done, "no branch was cut after the result opened");
        Assert.Equal($"{tally.Done} / {tally.Of}", level.Tally.Text);
    }

    /// <summary>The view rides from one end to the other and no further, and the result opens a second after the ride.</summary>
    [Fact]
    public void TheRideStopsAtItsEndAndTheResultOpensASecondLater()
    {
        using var session = Session.At("Level_1_Branching");
        var level = session.WaitFor<CB_LevelManager>();
        var (start, end) = (level.GameplayCamStartPos.Position, level.GameplayCamEndPos.Position);
        // The greatest distance over the whole ride is kept, because a view that overshot and was
        // then put back would still end at the right place.
        var farthest = 0f;
        while (level.LevelState != CB_LevelManager.State.RideOver)
        {
            session.Step();
            farthest = MathF.Max(farthest, Vector3.Distance(start, level.CamLookAtObject.Position));
        }
        var frames = 0;
        for (; level.LevelState != CB_LevelManager.State.Judged; frames++)
            session.Step();

        Assert.Equal(Vector3.Distance(start, end), farthest, 0.0001f);
        Assert.Equal(end, level.CamLookAtObject.Position);
        // One second is 60 frames, with one more allowed for where the end of the wait falls
        // between frames.
        Assert.InRange(frames, 60, 61);
    }

    /// <summary>
    /// A cut sounds once and adds only the part that falls, which lands without a sound of its own: the fall is heard
    /// only by the branch, which is gone once it is cut.
    /// </summary>
    [Fact]
    public void ACutBranchAddsOnlyItsFallingPartAndSoundsOnlyItsCut()
    {
        using var session = Session.At("Level_1_Branching");
        session.Step(3);
        var branches = Scene.FindAll<CutableBranch>().ToList();
        // Counted before the cuts, so that the growth of the root's children gives the number of
        // nodes the cuts added: one for each branch.
        var nodes = Scene.Root.Children.Count;
        var sounds = 0;
        void Count(AudioSource _) => sounds++;
        // The event is static and would keep this handler beyond the test, so the finally block
        // takes it off even when an assertion fails.
        AudioSource.Started += Count;
        try
        {
            foreach (var branch in branches)
                session.Runtime.Invoke(branch.MakeSlice);
            session.Step(2);
            Assert.Equal(nodes + branches.Count, Scene.Root.Children.Count);
            // Gives the parts time to land before the sounds are compared, so that a sound made on
            // landing would be counted too. The height check below confirms that they did come
            // down.
            session.Wait(4);
        }
        finally
        {
            AudioSource.Started -= Count;
        }

        Assert.All(
            branches,
            branch => Assert.True(branch.ParOnSlice[0].Position.Y < 0.3f, "a cut branch still stands")
        );
        Assert.Equal(branches.Count, sounds);
    }

    /// <summary>Whether the press began on the ride or after it, what is drawn once the ride is over records nothing.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASwipeDrawnAfterTheRideCutsNothing(bool pressedOnTheRide)
    {
        using var session = Session.Game();
        session.OpenLevel("Level_1_Branching", TypeScene.BranchRemoving);
        var level = session.WaitFor<CB_LevelManager>();
        var line = session.WaitFor<UILineDrawer>();
        session.WaitUntil(() => level.LevelState == CB_LevelManager.State.Playing, "the ride");
        session.Wait(2.5f);
        session.DismissHint();
        // Together with the 2.5 s before, this stops about 0.3 s short of the ride's end, so the
        // early press falls on the ride and is still held when it ends.
        session.Wait(level.LevelLength - 2.8f);

        // High in the sky, far above every branch.
        var sky = new Vector2(Screen.Center.X, 30);
        if (pressedOnTheRide)
            session.Hand.Press(sky);
        session.WaitUntil(() => level.LevelState == CB_LevelManager.State.RideOver, "the ride's end");
        if (!pressedOnTheRide)
            session.Hand.Press(sky);

        var branches = Scene
            .FindAll<CutableBranch>()
            .Select(branch => Hand.OnScreen(branch.Node.ToWorld(Vector3.Up * 1.2f)))
            .Where(point => point.X is > 0 and < 1080)
            .OrderBy(point => point.X)
            .ToList();
        // With no branch on the screen the swipe would cross nothing and the test would pass
        // without trying anything.
        Assert.NotEmpty(branches);
        session.Hand.MoveTo(branches[0] + new Vector2(-150, 0), 0.05f);
        foreach (var point in branches)
        {
            session.Hand.MoveTo(point, 0.05f);
            Assert.False(line.line.Enabled, "a line is drawn after the ride");
        }
        session.Hand.Release();
        // Leaves time for an axe to fly the path, had one been recorded, before the branches are
        // counted.
        session.Wait(1.5f);

        Assert.Equal(level.TotalBranches, level.LeftBranches);
    }

    /// <summary>A new press leaves the axe where it was, however far it had flown; the path is flown once it lifts.</summary>
    [Fact]
    public void TheBranchAxeKeepsStillWhileAPressIsRecordedAndFliesFromItsFirstPoint()
    {
        using var session = RideUnderWay();
        var axe = session.WaitFor<CB_AxeScript>().Node;
        var height = Hand.OnScreen(Scene.Find<CutableBranch>()!.Node.ToWorld(Vector3.Up * 1.2f)).Y;
        var (left, right) = (new Vector2(80, height), new Vector2(1000, height));

        // The swipe takes 0.1 s and the wait after it is short, so that the new press comes while
        // the axe is out on its flight.
        session.Hand.Swipe(left, right, 0.1f);
        session.Wait(0.15f);
        var inFlight = axe.Position;
        Assert.InRange(inFlight.Y, -10, 10);

        session.Hand.Press(right);
        // The ray is taken at the moment of the press, because the view rides on and the same
        // screen point would later give another line.
        var firstPoint = Camera.Main!.ScreenToRay(right);
        for (var frame = 0; frame < 12; frame++)
        {
            // The fraction runs from 0 to 11/12, so the hand moves steadily away from the first
            // point while the axe must hold exactly its old position.
            session.Hand.MoveTo(Vector2.Lerp(right, left, frame / 12f));
            Assert.Equal(inFlight, axe.Position);
        }
        session.Hand.Release();

        // The length of the cross product is the axe's distance from the ray, given a direction of
        // unit length. It works at whatever depth along the ray the axe flies.
        Assert.InRange(Vector3.Cross(firstPoint.Direction, axe.Position - firstPoint.Origin).Length(), 0, 0.2f);
    }

    /// <summary>
    /// The axe strikes as its trigger enters a branch, and only when it is away from the press's first point: a path
    /// that begins inside a branch is on that point when it meets the branch. Whatever frame the release falls on, no
    /// more than one in the six of the physics steps' cycle finds it moved on.
    /// </summary>
    [Fact]
    public void ABranchIsStruckAsTheAxeEntersItAndNotWhileItStaysInside()
    {
        var cuts = 0;
        // Each turn starts a new session and steps it one frame further than the last, so the six
        // releases fall on six different frames of the physics cycle. The cuts are summed over all
        // of them.
        for (var phase = 0; phase < 6; phase++)
        {
            using var session = RideUnderWay();
            session.Step(phase);
            var branch = Scene
                .FindAll<CutableBranch>()
                .Select(branch => branch.Node.ToWorld(Vector3.Up * 1.2f))
                .First(point => Hand.OnScreen(point).X is > 300 and < 800);
            var start = Hand.OnScreen(branch);
            // The swipe begins on the branch's own point and moves only some 30 pixels, so the
            // path starts inside the branch.
            session.Hand.Swipe(start, start + new Vector2(30, -5), 0.05f);
            session.Wait(0.5f);
            cuts += CB_LevelManager.Instance!.TotalBranches - CB_LevelManager.Instance.LeftBranches;
        }
        Assert.InRange(cuts, 0, 1);
    }

    /// <summary>
    /// Opens the branching level, waits for play to begin and sends the hint away, so that the next
    /// press is the caller's own. The session is handed over open, and the caller must dispose of
    /// it.
    /// </summary>
    static Session RideUnderWay()
    {
        var session = Session.Game();
        session.OpenLevel("Level_1_Branching", TypeScene.BranchRemoving);
        var level = session.WaitFor<CB_LevelManager>();
        session.WaitUntil(() => level.LevelState == CB_LevelManager.State.Playing, "the ride");
        session.Wait(2.5f);
        session.DismissHint();
        return session;
    }

    /// <summary>Each branch keeps its order between the ends, and one draw both picks its side and places its lean within that side's bounds.</summary>
    [Fact]
    public void EachBranchIsPlacedByItsOwnJitterAndLeansByOneDraw()
    {
        const int seed = 11;
        using var runtime = new Runtime(new() { Seed = seed });
        var branches = Enumerable.Range(0, 5).Select(i => Scene.Root.AddChild($"Branch {i}")).ToList();
        // The ends lie at heights 1 and 9, so five places are (9 - 1) / 4 = 2 apart, which is
        // where the 1 + 2 * (i + jitter) below comes from.
        var (start, end) = (Scene.Root.AddChild("Start", new(0, 1, 0)), Scene.Root.AddChild("End", new(0, 9, 0)));
        Scene
            .Root.AddChild("Randomiser")
            .Add(
                new CB_PosRandomiser
                {
                    Branches = [branches[0], branches[1], null, branches[3], branches[4]],
                    RandomiserStart = start,
                    RandomiserEnd = end,
                    AngleBoundsLeft = new(-60, -20),
                    AngleBoundsRight = new(20, 60),
                }
            );
        runtime.Step();

        // The same draws, in the rule's order: a jitter and then one number for the lean, branch by branch.
        var draws = new Random(seed);
        for (var i = 0; i < 5; i++)
        {
            // The empty entry uses up no draw, yet it keeps its place in the row: the branch after
            // it is still placed around 1 + 2 * 3 = 7. Its node is not in the list and so stays at
            // the origin.
            if (i == 2)
            {
                Assert.Equal(Vector3.Zero, branches[2].Position);
                continue;
            }
            // The first branch may only move inwards and so may the last, which keeps both between
            // the ends. Neighbours can close in by at most 0.8 of a place, so they never swap.
            var (low, high) = (i == 0 ? 0 : -0.4f, i == 4 ? 0 : 0.4f);
            var jitter = low + (high - low) * draws.NextSingle();
            Assert.Equal(1 + 2 * (i + jitter), branches[i].Position.Y, 3);
            var r = draws.NextSingle();
            // Each half of the draw is stretched over one side's bounds: 0.25 gives -60 + 0.5 * 40
            // = -40, and 0.75 gives 20 + 0.5 * 40 = 40.
            var lean = r < 0.5f ? -60 + 2 * r * 40 : 20 + 2 * (r - 0.5f) * 40;
            // Angles are compared modulo a full turn, so a lean of -40 that reads back as 320
            // still counts as equal.
            Assert.Equal(0, Math.IEEERemainder(branches[i].LocalEuler.X - lean, 360), 2);
        }
    }

    [Fact]
    public void TheBareEndPanelShowsTheBranchesCutAndLeavesWithoutAReward()
    {
        using var session = Session.Game();
        session.OpenLevel("Level_1_Branching", TypeScene.BranchRemoving);
        var coins = PlayerData.Current.coins;
        session.Runtime.Invoke(Scene.Find<CutableBranch>()!.MakeSlice);
        session.Step(3);

        var canvas = Canvas.OnScreen("End", parent: Scene.Root);
        var panel = canvas.Add(
            new CB_UI_FinalWindow
            {
                NextButton = canvas.Button("Next").AtCenter(),
                BranchCounter = canvas.Lettering(""),
            }
        );
        // No step is made between adding the panel and reading its text, so the panel must fill in
        // the counter as it is added. The one sliced branch out of the level's eight gives the 1.
        Assert.Equal("1 / 8", panel.BranchCounter.Text);
        session.ChangeScene(() => session.Hand.Click(panel.NextButton));

        Assert.True(ScenesLoader.Current.IsActiveScene_StateMap());
        Assert.Equal(coins, PlayerData.Current.coins);
    }

    [Fact]
    public void AHangingPropFallsOnceSomethingHitsIt()
    {
        using var session = Session.Studio(root =>
        {
            Crate(root, 0, isKinematic: true).Add(new BarkCrusher());
            Crate(root, 3, isKinematic: false);
        });
        var prop = session.WaitFor<BarkCrusher>().Node;

        // The unit crates start with a gap of 2 between them. Under a gravity of 9.81 the upper
        // one needs about 0.64 s to close it, so at 0.4 s nothing has touched the prop, and by 1.4
        // s it has been hit and had time to fall.
        session.Wait(0.4f);
        Assert.Equal(0, prop.Position.Y);
        session.Wait(1);
        Assert.True(prop.Position.Y < -1);

        static Node Crate(Node root, float height, bool isKinematic)
        {
            var crate = root.AddChild("Crate", Vector3.Up * height);
            crate.Add(new BoxCollider { Size = Vector3.One });
            return crate.Add(new Rigidbody { IsKinematic = isKinematic }).Node;
        }
    }
}

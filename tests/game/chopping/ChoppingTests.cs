/*
 * Plays the three kinds of tree and demolition level: climbing, sawing and destruction. A test
 * opens a scene through Open, makes strokes through session or Chopper, and lets frames pass until
 * the tool's state, the physics bodies or the final window show the outcome. Handlers on
 * session.Stepped watch values that last for a single frame, so they are attached before the
 * stroke that they measure. Destruction tests take their aim from Walls and Slash, and wait for
 * canSlice first where a blow has to count.
 */
using Heartwood.Playtest;

namespace Heartwood.Game.Tests;

public sealed class ChoppingTests : SessionTest
{
    [Theory]
    [InlineData(0.7f, true)]
    [InlineData(1.2f, false)]
    [InlineData(1.7f, true)]
    public void TheClimberChopsAtTheSwipedHeightAndOnlyTopsTheTreeFromTheLastShelf(float height, bool fromRight)
    {
        var lumberjack = Open<TreeSlicerScript_Character>("Climbing_Summer");
        var figure = lumberjack.characterAnimator.Node;
        // Heights of the blows above the climber's feet, one for each rise of chopID; the count of
        // the list doubles as the last chopID seen.
        List<float> blows = [];
        session.Stepped += () =>
        {
            if (lumberjack.chopID > blows.Count)
                blows.Add(lumberjack.Node.Position.Y - figure.Position.Y);
        };

        for (var swing = 0; swing < 12; swing++)
        {
            // Integer division gives the shelf: swings 0 to 2 stand at 0, 3 to 5 at 2, 6 to 8 at
            // 4, and 9 to 11 at 6.
            Assert.Equal(swing / 3 * 2, figure.Position.Y, 0.01f);
            // Checked before the swing, so at index 9 nine swings are done and the tree must still
            // stand. The tenth, the first from the shelf at 6, is the earliest that may fell it.
            Assert.False(swing <= 9 && lumberjack.Tree.IsFelled);
            Chopper.Swing(session, lumberjack, height, fromRight);
        }

        Assert.InRange(blows.Count, 10, 12);
        Assert.All(blows, blow => Assert.Equal(height, blow, 0.1f));
        // The felling alone does not end the level at once; the result follows within the next 2
        // s.
        Assert.Null(Levels.Result);
        session.WaitFor<UI_FinalWindow>(seconds: 2);
        Assert.True(UI_FinalWindow.last_result_is_win);
    }

    /// <summary>His right hand is pulled to the height of the chop point, however high that is.</summary>
    [Fact]
    public void TheClimbersHandReachesTheChopPointsHeight()
    {
        var lumberjack = Open<TreeSlicerScript_Character>("Climbing_Summer");
        var feet = lumberjack.characterAnimator.Node.Position.Y;
        var hand = lumberjack.characterAnimator.Node.Require<Shelf_IK_Controller>().RHand;
        var reached = float.MinValue;
        // The hand passes its highest point in mid-swing, so the maximum over the frames is kept
        // instead of the position at the end.
        session.Stepped += () => reached = MathF.Max(reached, hand.Position.Y - feet);

        lumberjack.CharacterHit(lumberjack.shelfManager!.treeCenter.Position with { Y = feet + 3 });
        session.WaitUntil(() => !lumberjack.IsBusy, "the swing");

        Assert.InRange(reached, 2.9f, 3.05f);
    }

    /// <summary>Once the fall's shift is over, the centre of mass is kept in the middle of the falling wood in every frame.</summary>
    [Fact]
    public void TheClimbersTreeKeepsItsCentreOfMassInTheMiddleAsItFalls()
    {
        var lumberjack = Open<TreeSlicerScript_Character>("Climbing_Summer");
        // Swings alternate between the two sides and stop at the felling, or after 12 if the tree
        // still stands, which the next check reports.
        for (var swing = 0; swing < 12 && !lumberjack.Tree.IsFelled; swing++)
            Chopper.Swing(session, lumberjack, 1.2f, swing % 2 == 0);
        Assert.True(lumberjack.Tree.IsFelled);
        // Lets the shift at the start of the fall finish, since the centre of mass is not expected
        // in the middle before that.
        session.Wait(0.5f);

        var checkedFrames = 0;
        for (var frame = 0; frame < 60; frame++)
        {
            session.Step();
            // Timber is measured if it has a centre of mass set, a collider more than 0.6 high and
            // a body that is awake; other pieces are passed over.
            foreach (var timber in Scene.FindAll<FallingTimber>())
                if (
                    timber.Get<Rigidbody>() is { CenterOfMass: { } centre } body
                    && timber.Get<Collider>() is { } collider
                    && TimberMeasures.GetBounds(collider).Extents.Y > 0.3f
                    && !body.IsSleeping
                )
                {
                    // The measured centre is in world space and the body's is local to its node,
                    // so it is converted before the two are compared.
                    var middle = timber.Node.ToLocal(TimberMeasures.GetAvgCenter(timber.Node));
                    Assert.Equal(0, Vector3.Distance(middle, centre), 0.01f);
                    checkedFrames++;
                }
        }
        // Guards against a pass without evidence: if the filter let nothing through, the loop
        // would have compared nothing.
        Assert.InRange(checkedFrames, 10, int.MaxValue);
    }

    [Fact]
    public void ASwingThatCutsNothingStillCountsTowardAShelf()
    {
        var lumberjack = Open<TreeSlicerScript_Character>("Climbing_Summer");
        for (var swing = 0; swing < 3; swing++)
        {
            // The hit is called without a swipe or a command before it, so the axe is unarmed and
            // chopID stays 0. Three such swings still lift the climber one shelf, from 0 to 2.
            session.Runtime.Invoke(() => lumberjack.CharacterHit(Vector3.Up));
            session.WaitUntil(() => !lumberjack.IsBusy, "the swing");
        }

        Assert.Equal(0, lumberjack.chopID);
        Assert.Equal(2, lumberjack.characterAnimator.Node.Position.Y, 0.01f);
    }

    /// <summary>Made on its own, a shelf leaves the count of shelves to the hit that brought it.</summary>
    [Fact]
    public void AShelfStartsBesideTheTrunkAtTheChopsHeightFacingItAndFliesStraightToItsSlot()
    {
        var shelves = Open<TreeSlicerScript_Character>("Climbing_Summer").shelfManager!;
        var centre = shelves.treeCenter.Position;
        // The chop point lies (3, 4) from the trunk on the ground plane, a distance of 5, which
        // gives the direction (0.6, 0.8). The shelf starts that way at spawnRadius, whatever the
        // distance of the chop, and 1.5 up.
        var start = centre with { Y = centre.Y + 1.5f } + new Vector3(0.6f, 0, 0.8f) * shelves.spawnRadius;
        var slot = shelves.shelfPositions[0].Position;
        session.Runtime.Invoke(() => shelves.CreateShelf(centre + new Vector3(3, 1.5f, 4)));

        var shelf = shelves.lastShelf!.Node;
        var flown = Vector3.Distance(start, shelf.Position);
        // By the end of Invoke the shelf has already flown one frame, a sixtieth of its speed per
        // second.
        Assert.Equal(shelves.shelfSpeed / 60, flown, 0.001f);
        // The two distances add up to the whole just when the shelf lies on the straight line
        // between start and slot.
        Assert.Equal(Vector3.Distance(start, slot), flown + Vector3.Distance(shelf.Position, slot), 0.001f);
        Assert.Equal(0, Vector3.Distance(new(-0.6f, 0, -0.8f), shelf.Forward), 0.001f);
        Assert.Equal(0, shelves.currentShelfIndex);

        // Starts at 1 for the frame flown during Invoke. The limit of 1000 ends the loop if the
        // shelf never arrives, and the range below then fails.
        var frames = 1;
        for (; !shelves.lastShelf.alignmentDone && frames < 1000; frames++)
            session.Step();
        // The last frame covers whatever distance remains, hence the rounding up; one frame more
        // is allowed for noticing the arrival.
        var steps = (int)MathF.Ceiling(Vector3.Distance(start, slot) / (shelves.shelfSpeed / 60));
        Assert.InRange(frames, steps, steps + 1);
        Assert.Equal(shelves.shelfPositions[0].Position, shelves.camPos.Position);
    }

    [Fact]
    public void ACommandArmsTheClimbersAxeWithoutASwipe()
    {
        var lumberjack = Open<TreeSlicerScript_Character>("Climbing_Summer");
        // Two points are enough to arm the axe: the same hit that cuts nothing on its own now
        // raises chopID to 1.
        lumberjack.CommandToCut([Vector3.Up, Vector3.Up * 2]);
        session.Runtime.Invoke(() => lumberjack.CharacterHit(Vector3.Up));
        session.WaitUntil(() => !lumberjack.IsBusy, "the swing");

        Assert.Equal(1, lumberjack.chopID);
    }

    /// <summary>Once the crown's body has gone, the climber takes no swipe, as the felling tool does.</summary>
    [Fact]
    public void TheClimberTakesNoSwipeOnceTheFallenCrownHasGone()
    {
        var lumberjack = Open<TreeSlicerScript_Character>("Climbing_Summer");
        for (var swing = 0; swing < 12 && !lumberjack.Tree.IsFelled; swing++)
            Chopper.Swing(session, lumberjack, 1.2f, swing % 2 == 0);
        Assert.True(lumberjack.Tree.IsFelled);
        // Rules out the other reasons for refusing a swipe, so that the missing crown is what the
        // press below meets.
        session.WaitUntil(() => !lumberjack.IsBusy && lumberjack.canSlice, "the climber");

        // Single also checks that exactly one such detector exists; its whole node goes, as when
        // the fallen crown is cleared away.
        session.Runtime.Invoke(Scene.FindAll<FallingTreeCollisionDetector>().Single().Node.Destroy);
        session.Step();
        session.Hand.Press(Hand.OnScreen(lumberjack.shelfManager!.treeCenter.Position + Vector3.Up * 0.5f));
        session.Step(2);
        Assert.False(lumberjack.Swipe.TrajectoryStarted);
        session.Hand.Release();
    }

    [Fact]
    public void EachOfTheClimbersBlowsSpraysItsOwnDustForSixSeconds()
    {
        var lumberjack = Open<TreeSlicerScript_Character>("Climbing_Summer");
        for (var blow = 0; blow < 2; blow++)
        {
            lumberjack.CommandToCut([Vector3.Up, Vector3.Up * 2]);
            session.Runtime.Invoke(() => lumberjack.CharacterHit(Vector3.Up));
            session.WaitUntil(() => !lumberjack.IsBusy, "the swing");
        }
        // Both sprays are alive at once, so the second blow did not take over the first one's
        // effect.
        Assert.Equal((2, 2), (lumberjack.chopID, Sprays()));

        session.Wait(6.5f);
        Assert.Equal(0, Sprays());

        // Counts the effects whose parent node is named Splinters, which leaves the scene's other
        // particles out.
        static int Sprays() => Scene.FindAll<ParticleEffect>().Count(spray => spray.Node.Parent?.Name == "Splinters");
    }

    /// <summary>After a flight the detector is parked 1.1 s later, at half that while it holds no points of a new press.</summary>
    [Fact]
    public void TheClimbersDetectorRestsLongerWhileANewPressHoldsPoints()
    {
        var detector = Open<SliceDetector>("Climbing_Summer");
        var beside = Vector3.Up * 1.2f + session.WaitFor<Camera>().Node.Right * 3;
        session.SwipeAcross(beside, reach: 0.3f);
        session.Wait(0.4f);
        var rest = detector.Node.Position;
        // A height of -100 marks a parked detector, so it must still be resting where its flight
        // ended.
        Assert.NotEqual(-100, rest.Y);

        session.Hand.Press(Hand.OnScreen(beside));
        // Longer than the halved rest of 0.55 s: a press without points would have let it be
        // parked by now. The further 0.5 s below brings the wait to 1.2 s, past the full 1.1 s.
        session.Wait(0.7f);
        Assert.Equal(0, Vector3.Distance(rest, detector.Node.Position), 0.05f);
        session.Wait(0.5f);
        Assert.Equal(-100, detector.Node.Position.Y);
        session.Hand.Release();
    }

    /// <summary>A detector with neither a line nor a model of its own draws its taps with the scene's line, and readies a model at a press.</summary>
    [Fact]
    public void ADetectorDrawsItsTapsWithTheScenesLineAndReadiesItsModelAtAPress()
    {
        var scenes = Open<SliceDetector>("Climbing_Summer");
        var drawer = Scene.Find<UILineDrawer>()!;
        var beside = Vector3.Up * 1.2f + session.WaitFor<Camera>().Node.Right * 3;
        Animator? model = null;
        session.Runtime.Invoke(() =>
        {
            // The scene's own detector and climber are switched off so that they do not answer the
            // same strokes as the second detector.
            scenes.Enabled = Scene.Find<TreeSlicerScript_Character>()!.Enabled = false;
            var node = scenes.Node.Parent!.AddChild("Second detector");
            model = node.AddChild("Model").Add(new Animator().State("idle").State("start"));
            // Neither a line nor an animator is handed over, just the axe's root: the detector has
            // to find the drawer in the scene and the animator on that node.
            node.Add(
                new SliceDetector
                {
                    Swipe = new() { RaycastLayer = Layers.SwipePlane },
                    AxeRoot = model.Node,
                    canSlice = true,
                }
            );
        });
        session.Wait(0.2f);
        session.SwipeAcross(beside, reach: 0.3f);
        session.Wait(0.4f);
        // Moves the model out of "start", so that finding it there after the press proves that the
        // press put it back.
        session.Runtime.Invoke(() => model!.Play("idle"));

        session.Hand.Press(Hand.OnScreen(beside));
        session.Step();
        Assert.Equal("start", model!.StateName);
        session.Hand.Release();

        Assert.True(drawer.line.Enabled);
        // A tap is drawn as a stroke of fixed length, 1.1 to either side of its point, however
        // short the movement was.
        Assert.Equal(2.2f, Vector3.Distance(drawer.line.Points[0], drawer.line.Points[1]), 0.01f);
    }

    [Fact]
    public void TheSawFellsTheTreeOnlyBelowItsMiddle()
    {
        var saw = Open<NEW_TreeSlicer>("Sawing_Summer");
        session.Runtime.Invoke(saw.StopCutting);

        // A cut at 3.3 takes off less than half of the tree, a share of 0.35 to 0.49. The 5 s that
        // follow give a result time to appear, so its absence means that the level goes on.
        Chopper.SawAt(session, saw, height: 3.3f);
        session.Wait(5);
        Assert.InRange(saw.CuttingTreePercent(), 0.35f, 0.49f);
        Assert.Null(Levels.Result);
        // One branch is left on the standing part, below the first cut; the cut at 1 then takes
        // that one off too.
        Assert.True(Assert.Single(saw.branches).IsWithin(saw.tree.Node));

        Chopper.SawAt(session, saw, height: 1);
        Assert.Empty(saw.branches);
        session.WaitFor<UI_FinalWindow>();
    }

    /// <summary>The saw flies in from beside the screen at 5 units a second, a physics step at a time.</summary>
    [Fact]
    public void TheSawFliesInAtFiveUnitsASecond()
    {
        var saw = Open<NEW_TreeSlicer>("Sawing_Summer");
        session.Runtime.Invoke(saw.StopCutting);
        session.SwipeAcross(Vector3.Up * 1.2f, reach: 1.3f);
        Assert.True(saw.Saw.swipeProcessing);
        // Taken as soon as the swipe is accepted, so the half second below measures the flight
        // from its start: 5 units a second make 2.5.
        var from = saw.Node.Position;

        session.Wait(0.5f);

        Assert.Equal(2.5f, Vector3.Distance(from, saw.Node.Position), 0.15f);
    }

    /// <summary>A branch without a joint is only carried off by the part that is sawn off below it: its own body stays free.</summary>
    [Fact]
    public void ABranchWithoutAJointIsOnlyCarriedOffByThePartAboveTheCut()
    {
        var saw = Open<NEW_TreeSlicer>("Sawing_Summer");
        var crown = saw.branches[0];
        Rigidbody? body = null;
        // Gravity is off so that the branch does not fall by itself, and the body starts
        // non-kinematic so that a switch to kinematic by the cut would show.
        session.Runtime.Invoke(() => body = crown.Add(new Rigidbody { UseGravity = false, IsKinematic = false }));

        Chopper.SawAt(session, saw, height: 1);

        Assert.DoesNotContain(crown, saw.branches);
        Assert.False(crown.IsWithin(saw.tree.Node));
        Assert.False(body!.IsKinematic);
    }

    [Fact]
    public void DestructionTakesNoEarlySwipeAndTimesOutWithItsLoot()
    {
        var tool = Open<DestructionSlicer>("Destruction_Autumn");
        var foot = tool.targets[^1].Node.Position + Vector3.Up;
        // Made before the axe is ready: it must be dropped rather than kept until canSlice turns
        // true, hence the chopID of 0 after the wait.
        session.SwipeAcross(foot, reach: 0.9f);
        session.WaitUntil(() => tool.canSlice, "the axe");
        Assert.Equal(0, tool.chopID);

        session.SwipeAcross(foot, reach: 0.9f);
        // One blow is not enough to win, so the window has to come from the timer; the extra
        // second covers the moment of its opening.
        var result = session.WaitFor<UI_FinalWindow>(seconds: tool.leveltime + 1);

        Assert.InRange(tool.ui_progress.Value, 0.1f, 0.2f);
        Assert.Equal("0:0", tool.TimerText?.Text);
        Assert.False(UI_FinalWindow.last_result_is_win);
        // Loot is either a felled tree or 15 coins, so dividing the coins by 15 puts both into one
        // count of drops.
        var drops = result.resultReward.GetCountData(ResourceID.FelledTree) + result.CurrentCoins / 15;
        Assert.InRange(drops, 1, 4);
    }

    /// <summary>
    /// Each scene is slashed at another share of the wall's height, from high up to near the foot.
    /// </summary>
    [Theory]
    [InlineData("Destruction_Summer", 0.7f)]
    [InlineData("Destruction_Autumn", 0.45f)]
    [InlineData("Destruction_Winter", 0.2f)]
    public void ASlashAcrossAWallBringsDownAllOfItAboveTheSlash(string scene, float height)
    {
        var tool = Open<DestructionSlicer>(scene);
        var wall = Walls(tool)[0];
        session.WaitUntil(() => tool.canSlice, "the axe");

        // The least progress expected below follows from this height: a slash at 0.7 brings down
        // 0.3 of the wall, which is at least 0.35 * 0.3 = 0.105 of the level.
        var y = Slash(wall, height);
        session.Wait(1.5f);

        Assert.Equal(1, tool.chopID);
        // Two points on the wall's middle line are probed, just above the cut and just under the
        // old top, so that neither a hanging remnant nor a stuck upper piece goes unseen.
        foreach (var above in (float[])[y + 0.4f, wall.Max.Y - 0.1f])
            Assert.DoesNotContain(
                tool.MyTreeRoot.GetAllInChildren<Collider>(),
                piece => piece.Bounds.Contains(wall.Center with { Y = above })
            );
        // A wall is over a third of what is to be brought down.
        Assert.InRange(tool.ui_progress.Value, 0.35f * (wall.Max.Y - y) / wall.Size.Y, 1);
    }

    /// <summary>The axe is readied at a press, even one in its rest, and when it is put away after a blow.</summary>
    [Fact]
    public void TheDestructionAxeIsReadiedAtAPressAndWhenPutAway()
    {
        var tool = Open<DestructionSlicer>("Destruction_Summer");
        var model = tool.Axe.Animator;
        var wall = Walls(tool)[0];
        session.WaitUntil(() => tool.canSlice, "the axe");
        for (var blow = 1; blow <= 2; blow++)
        {
            // The second slash is lower, because the wood above the first has already come down.
            Slash(wall, blow == 1 ? 0.7f : 0.35f);
            session.WaitUntil(() => tool.chopID == blow, "the blow");
            session.Step();
            Assert.StartsWith("hit", model.StateName);
            if (blow == 1)
            {
                // Aimed away from the walls and made straight after the blow, while the axe is
                // still at rest in the wood.
                session.Hand.Press(Hand.OnScreen(tool.MyTreeRoot.Position + new Vector3(3, 4, 0)));
                session.Step();
                Assert.Equal("start", model.StateName);
                session.Hand.Release();
                session.Wait(1.2f);
            }
        }

        // Nothing is pressed after the second blow, so here it is the parking at -100 that has to
        // bring the model back to "start".
        session.Wait(2.5f);
        Assert.Equal(-100, tool.Node.Position.Y);
        Assert.Equal("start", model.StateName);
    }

    /// <summary>Until its first throw the axe stays where the scene put it, and each blow sprays splinters of its own for 6 s.</summary>
    [Fact]
    public void TheDestructionAxeWaitsWhereItStandsAndEachBlowSpraysItsOwnSplinters()
    {
        var tool = Open<DestructionSlicer>("Destruction_Summer");
        session.WaitUntil(() => tool.canSlice, "the axe");
        Assert.NotEqual(-100, tool.Node.Position.Y);

        var wall = Walls(tool)[0];
        for (var blow = 1; blow <= 2; blow++)
        {
            Slash(wall, blow == 1 ? 0.7f : 0.35f);
            session.WaitUntil(() => tool.chopID == blow, "the blow");
            session.Step();
        }
        // Taken right after the second blow, while the first spray still lasts; a shared effect
        // would count as 1.
        Assert.Equal(2, Sprays());

        session.Wait(6.5f);
        Assert.Equal(0, Sprays());

        static int Sprays() => Scene.FindAll<ParticleEffect>().Count(spray => spray.Node.Parent?.Name == "Splinters");
    }

    /// <summary>The chip of a notch is pushed back against the blow, and given no spin of its own.</summary>
    [Fact]
    public void TheChipOfANotchIsPushedBackWithoutASpin()
    {
        var tool = Open<DestructionSlicer>("Destruction_Summer");
        session.WaitUntil(() => tool.canSlice, "the axe");
        Rigidbody? chip = null;
        var spin = 0f;
        session.Stepped += () =>
        {
            // The chip is recognised by its tag and kept once found, so later bodies with that tag
            // do not replace it.
            chip ??= Scene.FindAll<Rigidbody>().FirstOrDefault(body => body.Node.Tag == Tags.BreakIgnore);
            if (chip is not null && spin == 0)
                spin = chip.AngularVelocity.Length() + float.Epsilon;
        };

        Slash(Walls(tool)[0], 0.7f);
        session.WaitUntil(() => chip is not null, "the chip");

        Assert.Equal(Layers.Debris, chip!.Node.Layer);
        // The small range leaves room for what contact adds within the first frame.
        Assert.InRange(spin, 0, 2);
    }

    /// <summary>At a blow the scenery squashes from the scale that it had as the scene started, grows to 1 and takes that scale again.</summary>
    [Fact]
    public void TheSceneryOfADestructionSquashesFromItsStartingScaleAtABlow()
    {
        var tool = Open<DestructionSlicer>("Destruction_Summer");
        var part = tool.shakingParts[0];
        var own = part.LocalScale;
        // Halved after the start, so that a squash from the current scale would end at half size;
        // the last check wants the starting scale back.
        session.Runtime.Invoke(() => part.LocalScale = own / 2);
        session.WaitUntil(() => tool.canSlice, "the axe");
        var largest = 0f;
        session.Stepped += () => largest = MathF.Max(largest, part.LocalScale.X);

        Slash(Walls(tool)[0], 0.7f);
        session.WaitUntil(() => tool.chopID == 1, "the blow");
        session.Wait(1);

        // The largest scale seen has to reach 1 and may overshoot it slightly, whatever the part's
        // own scale is.
        Assert.InRange(largest, 1, 1.05f);
        Assert.Equal(own, part.LocalScale);
    }

    /// <summary>A press of a single frame is a tap: the axe is thrown along a stroke of 2.2 through the point.</summary>
    [Fact]
    public void APressOfOneFrameThrowsTheDestructionAxeAsATap()
    {
        var tool = Open<DestructionSlicer>("Destruction_Summer");
        session.WaitUntil(() => tool.canSlice, "the axe");

        session.Hand.Press(Hand.OnScreen(tool.MyTreeRoot.Position + new Vector3(3, 4, 0)));
        // No step is made between press and release, so the trajectory holds a single point.
        session.Hand.Release();

        Assert.Single(tool.Swipe.Traj);
        // The axe is found near one end of the stroke, half of 2.2 from the point that was tapped.
        Assert.Equal(1.1f, Vector3.Distance(tool.Node.Position, tool.Swipe.Traj[0]), 0.2f);
    }

    /// <summary>A press stops the axe where it is, in the wood or in the air, and it stays there for as long as the press lasts.</summary>
    [Fact]
    public void APressKeepsTheDestructionAxeWhereItIs()
    {
        var tool = Open<DestructionSlicer>("Destruction_Summer");
        session.WaitUntil(() => tool.canSlice, "the axe");
        Slash(Walls(tool)[0], 0.7f);
        session.WaitUntil(() => tool.chopID == 1, "the blow");
        session.Step();
        var inWood = tool.Node.Position;

        session.Hand.Press(Hand.OnScreen(tool.MyTreeRoot.Position + new Vector3(3, 4, 0)));
        // Longer than the 2.5 s within which an unpressed axe is parked, so it would have left the
        // wood if the press did not hold it.
        session.Wait(3);
        Assert.Equal(inWood, tool.Node.Position);
        Assert.Equal(1, tool.chopID);
        session.Hand.Release();
    }

    /// <summary>Slashes each wall across its stripes and then lower, and chops each post low, a quarter of a second a stroke.</summary>
    [Theory]
    [InlineData("Destruction_Summer")]
    [InlineData("Destruction_Autumn")]
    [InlineData("Destruction_Winter")]
    public void APersonWhoSlashesTheWallsAndChopsThePostsBringsItAllDown(string scene)
    {
        var tool = Open<DestructionSlicer>(scene);
        // The bounds are copied into a list before the first stroke, since cutting replaces the
        // colliders that they come from.
        var posts = tool.MyTreeRoot.GetAllInChildren<Collider>().Select(piece => piece.Bounds).Where(IsUp).ToList();
        var walls = Walls(tool);
        session.WaitUntil(() => tool.canSlice, "the axe");

        var strokes = new List<(Bounds Piece, float Height)>();
        // Every wall is slashed high before any is slashed low: a low stroke first would bring
        // down the wood that the high one is meant for. Both heights are shares of the whole wall
        // as it stood at the start.
        foreach (var height in (float[])[0.7f, 0.35f])
            strokes.AddRange(walls.Select(wall => (wall, height)));
        strokes.AddRange(posts.Select(post => (post, 0.25f)));
        foreach (var (piece, height) in strokes)
        {
            Slash(piece, height);
            session.Wait(0.6f);
        }

        session.WaitFor<UI_FinalWindow>(seconds: 2);
        Assert.True(UI_FinalWindow.last_result_is_win);
    }

    [Theory]
    [InlineData("Destruction_Summer")]
    [InlineData("Destruction_Autumn")]
    [InlineData("Destruction_Winter")]
    public void DestructionCanStillBeWonAfterChoppingEverythingTooHigh(string scene)
    {
        var tool = Open<DestructionSlicer>(scene);
        session.WaitUntil(() => tool.canSlice, "the axe");
        // ConvertAll builds the full list of bounds first, so the pieces that arise from the cuts
        // do not join the loop.
        foreach (var piece in tool.MyTreeRoot.GetAllInChildren<Collider>().ConvertAll(piece => piece.Bounds))
        {
            // Half an extent above the centre is three quarters of the height: a piece from 0 to 2
            // is cut at 1.5, which leaves too much standing to win.
            session.SwipeAcross(piece.Center + Vector3.Up * piece.Extents.Y / 2, reach: piece.Extents.X + 0.5f);
            session.Wait(1);
        }
        Assert.False(tool.result);

        // Works on the stumps that are left, which must still be enough to reach a win.
        session.PlayToResult(Chopper.Demolish);
        Assert.True(UI_FinalWindow.last_result_is_win);
    }

    [Fact]
    public void AnEmptyLootTableDropsNothingAndTheLevelIsStillWon()
    {
        var authored = Open<DestructionSlicer>("Destruction_Summer");
        var wall = authored.targets[0];
        // Built by hand with an empty drop container and no targets, while the window, bar and axe
        // are borrowed from the scene's own tool, so that the level can end as usual.
        var tool = new Node("Lootless tool").Add(
            new DestructionSlicer
            {
                dropContainer = new(),
                targets = [],
                InitialCutHeight = 0,
                MyTreeRoot = authored.MyTreeRoot,
                Swipe = authored.Swipe,
                Axe = authored.Axe,
                ui_progress = authored.ui_progress,
                finalWindow = authored.finalWindow,
                rewardEffect = authored.rewardEffect,
            }
        );

        // Reporting this one part as destroyed is enough to end the level, without any stroke.
        tool.AddDestructPartVolume(wall.Node);

        Assert.Empty(tool.finalReward.list);
        Assert.True(UI_FinalWindow.last_result_is_win);
    }

    /// <summary>Slashes as a person does: a quarter of a second across the screen, from beside a piece to beside it.</summary>
    /// <param name="height">The share of the piece's height at which to slash.</param>
    /// <returns>The height of the slash in the world.</returns>
    float Slash(Bounds piece, float height)
    {
        // A share of 0.7 on a piece from 0 to 3 gives a world height of 2.1.
        var y = piece.Min.Y + height * piece.Size.Y;
        // The stroke starts and ends 0.3 outside the piece, so that it crosses the full width,
        // along the face at the lowest Z.
        session.Hand.Swipe(
            Hand.OnScreen(new(piece.Min.X - 0.3f, y, piece.Min.Z)),
            Hand.OnScreen(new(piece.Max.X + 0.3f, y, piece.Min.Z)),
            seconds: 0.25f
        );
        return y;
    }

    /// <summary>
    /// Separates the posts, whose lower edge is above 1, from the parts of the walls. Walls joins
    /// the rest by the sign of their centre's X, one wall to each side; a part centred on exactly 0
    /// would form a group of its own.
    /// </summary>
    static bool IsUp(Bounds piece) => piece.Min.Y > 1;

    /// <summary>Each wall whole, of the sill that it was parted from at the start and all above it.</summary>
    static List<Bounds> Walls(DestructionSlicer tool) =>
        [
            .. tool
                .MyTreeRoot.GetAllInChildren<Collider>()
                .Select(piece => piece.Bounds)
                .Where(piece => !IsUp(piece))
                .GroupBy(piece => MathF.Sign(piece.Center.X))
                .Select(side => side.Aggregate(Bounds.Empty, (wall, piece) => wall.Including(piece))),
        ];

    /// <summary>
    /// Waits half a second before looking for the component, which lets the scene settle. A
    /// destruction axe is not yet ready at that point, so tests that need a blow wait for canSlice
    /// as well.
    /// </summary>
    T Open<T>(string scene)
        where T : Component
    {
        session.OpenLevel(scene, TypeScene.Commercial);
        session.Wait(0.5f);
        return session.WaitFor<T>();
    }
}

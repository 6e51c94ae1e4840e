/*
 * Plays felling levels in a Session and checks the score, the scene and the player's data that
 * result. A test calls Open first, with a catalogued level or a small one from Level, and then
 * lets Finish play it to the result window or drives the hand, the input and the camera rig
 * itself. Referee and Data look up the running scene and the current save at each use, so they
 * follow a change of scene, but a value to compare with later must be read beforehand.
 */
using Heartwood.Playtest;
using static Heartwood.Content.TreePlan;

namespace Heartwood.Game.Tests;

public sealed class FellingLevelTests : IDisposable
{
    const string Made = "Test level";

    Session? session;

    /// <summary>
    /// Gives two rows for each level, one for the axe and one for the chainsaw. A row carries the
    /// level's name, and the test finds the level again with Single, so names must be unique.
    /// </summary>
    public static IEnumerable<object[]> Catalogued =>
        FellingLevels.All.SelectMany(level =>
            (object[][])
                [
                    [level.Name, false],
                    [level.Name, true],
                ]
        );

    Session Game => session ?? throw new InvalidOperationException("No level is open.");
    static LevelManager Referee => Scene.FindAll<LevelManager>().Single();
    static PlayerData Data => PlayerData.Current;

    public void Dispose() => session?.Dispose();

    [Theory]
    [MemberData(nameof(Catalogued))]
    public void FellingAsPlannedScoresInEveryLaneAndEarnsAllStars(string name, bool withChainsaw)
    {
        var level = FellingLevels.All.Single(level => level.Name == name);
        Open(level, variants: withChainsaw ? [Staging.Chainsaw] : []);
        Assert.Equal(withChainsaw, Game.WaitFor<TreeSlicerScript>().isChainsaw);
        Finish(level);

        // Gold and Bullseye landings both count as excellent; a landing of another kind adds
        // nothing to that number.
        var golden = level.Trees.Count(tree => tree.Landing is Landing.Gold or Landing.Bullseye);
        Assert.Equal((6, 0, golden), (Referee.Stars, Referee.badResults, Referee.excellentResults));
        // Assert.All passes on an empty list, so this check and the river's say nothing about
        // levels without such objects.
        Assert.All(Scene.FindAll<TimberPlacer>(), placer => Assert.True(placer.targetTransform.Active));
        Assert.All(
            Scene.FindAll<TimberCollector_River>(),
            river => Assert.Equal(level.Trees.Count, river.Timbers.Count(log => log.Active))
        );
        // Where no tree is meant for the crew the expected count is 0, so a worker who sets off
        // without cause fails the test as well.
        Assert.Equal(
            level.Trees.Count(tree => tree.Landing == Landing.Crew),
            Scene.FindAll<MovementAgentController>().Count(worker => worker.agent.HasPath)
        );
        Assert.All(
            Scene.FindAll<UI_ChopCount>(),
            pip =>
                Assert.Contains(
                    pip.Node.GetAllInChildren<Image>(),
                    image => image.Sprite == Icons.WhiteTick && image.IsActiveAndEnabled
                )
        );
    }

    [Theory]
    [InlineData("cabin")]
    [InlineData("tent")]
    [InlineData("car")]
    [InlineData("bystander")]
    [InlineData("fence")]
    [InlineData("snowman")]
    [InlineData("greenhouse")]
    [InlineData("seedlings")]
    [InlineData("raccoon")]
    [InlineData("wires")]
    [InlineData("road")]
    public void ATreeOnAHazardFailsALoggingLevel(string hazard)
    {
        // A lamp stands in each of these levels, so that the test can also tell that it goes out
        // for the wires and for no other hazard.
        var level = Level(
            hazard switch
            {
                "cabin" => Prop.Cabin(-4.4f, 0),
                "tent" => Prop.Tent(-3.8f, 0),
                "car" => Prop.Car(-3.6f, 0),
                "bystander" => Prop.Bystander(-3.1f, 0),
                "fence" => Prop.Fence(-3.2f, 0, 12),
                "snowman" => Prop.Snowman(-3.2f, 0),
                "greenhouse" => Prop.Greenhouse(-3.6f, 0),
                "seedlings" => Prop.Seedlings(-3.3f, 0),
                "raccoon" => Prop.CagedRaccoon(-3, 0),
                "wires" => Prop.PowerLine(9),
                _ => Prop.Road(9),
            },
            Prop.Lamp(3, 3)
        );
        Open(level);
        var result = Finish(level);

        Assert.Equal((0, 1, ResultChoices.TryAgain), (Referee.Stars, Referee.badResults, result.Buttons.Choices));
        Assert.Equal(hazard == "wires", !Scene.FindAll<LightObject>().Single().disableObjects[0].Active);
        // The pattern is false when there is no raccoon at all, so the other hazards compare false
        // with false.
        Assert.Equal(hazard == "raccoon", Scene.Find<OnDefeatedRaccon>() is { isDefeated: true, isVIctory: false });
        Assert.Null(Scene.Find<DestroyOnNoParent>());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADentReshapesTheColliderOnlyWhenAskedTo(bool asked)
    {
        Open(Level(Prop.Cabin(-4.4f, 0)));
        var wreck = Assert.IsType<DentableMesh>(Game.WaitFor<DeformSwitchModels>().impact_BaseDeformed);
        var renderer = wreck.Node.Require<MeshRenderer>();
        // Kept to compare with later. The dent must give the renderer another mesh: if it changed
        // this one in place, both positions below would be the same and the test would fail.
        var whole = renderer.Mesh;
        var collider = wreck.Node.Add(new MeshCollider { Mesh = whole });
        wreck.DeformMeshCollider = asked;

        wreck.Dent(wreck.Node.ToWorld(whole.Vertices[0].Position), Vector3.Down);

        Assert.NotEqual(whole.Vertices[0].Position, renderer.Mesh.Vertices[0].Position);
        Assert.Same(asked ? renderer.Mesh : whole, collider.Mesh);
    }

    [Theory]
    [InlineData(TypeScene.Cor, 1)]
    [InlineData(TypeScene.Commercial, 0)]
    public void ChopsCostCoinsOnLoggingCellsOnlyWhereTheDisplaySaysSoAndAGoldenLanePaysABonus(TypeScene kind, int price)
    {
        // Only the trees are replaced; the level keeps the name and the empty list of props from
        // Level.
        var level = Level() with { Trees = [Pine(0.4f).Gold(9)] };
        Open(level, kind);
        var coins = Data.coins;
        var chops = Scene.Find<UI_MainManager>()!.chopCountTMP!.Node.Parent!;
        Assert.Equal(price > 0, chops.Find("Price")?.ActiveInScene == true);
        Finish(level);

        // With a single chop, a price for each chop could not be told from one charge for the
        // whole level.
        Assert.True(Referee.ChopCount > 1);
        // Four chops on a logging cell, for example, must leave coins - 4 + BonusCoins, and on a
        // commercial cell coins + BonusCoins.
        Assert.Equal(coins - Referee.ChopCount * price + Referee.BonusCoins, Data.coins);
    }

    [Fact]
    public void AMishapOnACommercialCellIsFinedAndSilencesLaterBonuses()
    {
        // The car stands level with the first tree, at -4, so the mishap comes before the two
        // golden landings, which then must add no bonus.
        var level = Level(Prop.Car(-3.6f, -4)) with
        {
            Trees = [Pine(0.3f).At(0, -4), Pine(0.3f).Gold(3), Pine(0.3f).At(0, 4).Gold(3)],
        };
        Open(level, TypeScene.Commercial);
        var result = Finish(level);

        // A fine of 150, for example, would leave 300 - 150 = 150 coins in the result.
        Assert.InRange(Referee.totalPenalty, 100, 199);
        Assert.Equal((3, 0), (Referee.Stars, Referee.collectedBonusCoins));
        Assert.Equal((300 - Referee.totalPenalty, ResultChoices.Next), (result.CurrentCoins, result.Buttons.Choices));

        // At the top level no experience is spent on levelling up.
        Data.currentLevel = GameManager.Current.expForLevels.Count;
        // Worked out before GoOn, which pays the result into the save. The fine lowers the coins
        // alone: the experience still grows by the full 300.
        var due = (Data.coins + result.CurrentCoins, Data.expForNextLevel + 300);
        Game.GoOn(result);
        Game.Wait(5);
        Assert.Equal(due, (Data.coins, Data.expForNextLevel));
    }

    [Fact]
    public void AHighSlantingCutStillScoresAndEndsTheLevel()
    {
        Open(Level() with { Trees = [Pine(0.5f)] }, variants: [Staging.Chainsaw]);

        // The swipe climbs 2.1 over a width of 3, about 35 degrees, and passes x = 0 at a height
        // of 2.75.
        Game.Hand.Swipe(Hand.OnScreen(new(-1.5f, 1.7f, 0)), Hand.OnScreen(new(1.5f, 3.8f, 0)));
        Game.WaitUntil(() => Referee.GoodTitle is { Active: true }, "the title");
        Game.WaitFor<UI_FinalWindow>();
    }

    [Fact]
    public void TheSpikeThatTheSteepestCutLeavesPassesForAStump()
    {
        Open(Level() with { Trees = [Pine(0.5f)] }, variants: [Staging.Chainsaw]);

        // This one climbs 4.52 over a width of 2.6, about 60 degrees.
        Game.Hand.Swipe(Hand.OnScreen(new(-1.3f, 0.95f, 0)), Hand.OnScreen(new(1.3f, 5.47f, 0)));
        Game.WaitFor<UI_FinalWindow>();
        // Shows that the cut did leave more than CrownCutHeight standing; with a shorter stump,
        // reaching the result would prove nothing about the spike.
        Assert.True(Referee.Trees[0].Span > FellableTrees.CrownCutHeight);
    }

    [Theory]
    [InlineData(Landing.Unmarked, 0.9f)]
    [InlineData(Landing.Unmarked, 2.3f)]
    [InlineData(Landing.Gold, 0.9f)]
    [InlineData(Landing.Gold, 1.4f)]
    public void TheTitleComesWithTheCrash(Landing landing, float height)
    {
        Open(Level() with { Trees = [Pine(0.38f) with { Landing = landing }] });
        var (tool, crown) = (Game.WaitFor<TreeSlicerScript>(), Game.WaitFor<CrownLanding>());
        var title = landing == Landing.Gold ? Referee.ExcelentTitle : Referee.GoodTitle;
        // The limit of ten keeps a tree that will not fall from looping for ever; the wait that
        // follows then reports the failure.
        for (var swipes = 0; swipes < 10 && !tool.Tree.IsFelled; swipes++)
            Feller.Swipe(Game, tool, height: height);

        // Stops at whichever comes first, the landing or the title. The other then has 0.45 to
        // follow, so the test allows either order but not a wider gap.
        Game.WaitUntil(() => crown.HasLanded || title is { Active: true }, "the landing");
        Game.Wait(0.45f);
        Assert.Equal((true, true), (crown.HasLanded, title?.Active));
    }

    /// <summary>A bullseye ends the level while its title is up, which stays up for its time but behind the window.</summary>
    [Fact]
    public void ATitleThatOutlastsItsLevelStandsBackForTheResult()
    {
        Open(Level() with { Trees = [Pine(0.38f) with { Landing = Landing.Bullseye }] });
        var tool = Game.WaitFor<TreeSlicerScript>();
        var title = Referee.ExcelentTitle!;
        for (var swipes = 0; swipes < 10 && !tool.Tree.IsFelled; swipes++)
            Feller.Swipe(Game, tool, height: 0.9f);
        Game.WaitUntil(() => title.Active, "the title");
        // The title has to be in sight before the window opens, or its being hidden afterwards
        // would not show that it gave way to the window.
        Assert.True(Seeing.IsSeen(title));

        var window = Game.WaitFor<UI_FinalWindow>();
        Game.Step();

        Assert.True(window.isOpen);
        Assert.Equal((true, false), (title.Active, Seeing.IsSeen(title)));
    }

    [Fact]
    public void TheFirstTreeForgivesScatteredSwipes()
    {
        Open(FellingLevels.All.Single(level => level.Name == "Summer_FirstPine"));
        var tool = Game.WaitFor<TreeSlicerScript>();
        // The heights are spread over 0.6, from 0.9 to 1.5, and these five swipes must be enough
        // to fell the tree.
        foreach (var height in (float[])[1.1f, 1.5f, 0.9f, 1.35f, 1.2f])
            Feller.Swipe(Game, tool, height: height);
        Assert.True(tool.Tree.IsFelled);
    }

    [Fact]
    public void TryingAgainTakesTheBonusBack()
    {
        // The golden tree at -2 earns its bonus first; the second tree then falls on the car
        // beside it, and so the player may try again.
        var level = Level(Prop.Car(-3.6f, 2)) with { Trees = [Pine(0.3f).At(0, -2).Gold(3), Pine(0.3f).At(0, 2)] };
        Open(level);
        var coins = Data.coins;
        var result = Finish(level);
        var chops = Referee.ChopCount;
        // Makes sure that the bonus was really paid, since otherwise the last check would hold
        // with nothing taken back.
        Assert.Equal(Referee.BonusCoins, Referee.collectedBonusCoins);

        Game.TryAgain(result);
        // The bonus is returned but the price of the chops is not: after five chops the player has
        // five coins fewer than at the start.
        Assert.Equal(coins - chops, Data.coins);
    }

    [Theory]
    [InlineData(FellingRule.NoDamage, 6)]
    [InlineData(FellingRule.HitGold, 3)]
    [InlineData(FellingRule.Roadside, 1)]
    public void MissingTheGoldenLaneCostsStarsByTheLevelsRule(FellingRule rule, int stars)
    {
        Open(Level() with { Trees = [Pine(0.3f).Gold(3)], Rule = rule });
        // The player gets the plan of a plain level, not of the one that is open, so it fells the
        // tree with no golden lane in mind and misses it.
        Finish(Level());
        Assert.Equal(stars, Referee.Stars);
    }

    [Fact]
    public void AFreedRaccoonRunsOff()
    {
        var level = Level(Prop.CagedRaccoon(3, 0)) with { Trees = [Pine(0.3f).Gold(9)] };
        Open(level);
        Finish(level);
        Game.Wait(2);

        var raccoon = Scene.FindAll<OnDefeatedRaccon>().Single();
        Assert.InRange(Vector3.Distance(raccoon.mainRb.Node.Position, raccoon.target_point.Position), 0, 1.1f);
    }

    [Fact]
    public void LootIsPaidOnceForAClick()
    {
        Open(Level(Prop.Coins(2, -3.6f)));
        var (coins, place) = (Data.coins, Scene.FindAll<LootItem>().Single().Node.Position);
        // The place was read before the first click, so the second lands on the same spot even if
        // the loot has gone. Paying twice would add 60, not 30.
        Game.Hand.Click(place);
        Game.Hand.Click(place);
        Assert.Equal(coins + 30, Data.coins);
    }

    /// <summary>Of a kind other than a cell's, such as a tournament's, the hand shows up to five times, and goes as well.</summary>
    [Theory]
    [InlineData(2, TypeScene.Cor, true)]
    [InlineData(3, TypeScene.Cor, false)]
    [InlineData(3, TypeScene.Tournament, true)]
    public void TheFirstThreePlaysShowAHandAndTheSwipeThatDismissesItChops(int seen, TypeScene kind, bool shows)
    {
        // Sets how often the hand has been shown before the level opens. From 2 it shows once more
        // and the save goes to 3; from 3 a logging cell shows nothing and the save stays as it is.
        Open(Level(), kind, prepare: save => save.Main_tutorialShowed = seen);
        Game.Wait(2);
        Assert.Equal(
            (shows, shows ? seen + 1 : seen),
            (LevelManager.LastTutorial is not null, Data.Main_tutorialShowed)
        );

        // One swipe must do both, put the hand away and count as a chop; if the first touch were
        // swallowed, ChopCount would be 0.
        Feller.Swipe(Game, Game.WaitFor<TreeSlicerScript>());
        Assert.Equal((null, 1), (LevelManager.LastTutorial, Referee.ChopCount));
    }

    [Theory]
    [InlineData("Summer_FirstPine")]
    [InlineData("Summer_GoldenLane")]
    [InlineData("Summer_Cabin")]
    public void AfterATouchThatChopsNothingTheHandShowsTheSwipeAgainUnderOneCard(string name)
    {
        var level = FellingLevels.All.Single(level => level.Name == name);
        Open(level, prepare: save => save.Main_tutorialShowed = 0);
        Assert.NotNull(LevelManager.LastTutorial);

        // The touch that puts the hand away is a swipe that missed, which calls the hand back.
        Game.Hand.Click(Screen.Center + new Vector2(0, 500));
        Game.Wait(0.5f);
        Assert.True(UI_MainManager.Instance!.horizontalSwipesHelper!.ActiveInScene);
        Assert.Contains(Scene.FindAll<GestureMime>(), hand => hand.Node.ActiveInScene);

        // What the player reads over play: each card as a whole, and lettering that stands on no card by itself.
        var canvas = Scene.FindAll<Canvas>().Single(canvas => canvas.Node.Name == "Felling interface").Node;
        // Pairs each visible text with the box it takes up on the screen: that of its whole card
        // if it is on one, otherwise its own.
        var shown = Scene
            .FindAll<Label>()
            .Where(label => label.Node.IsWithin(canvas) && label.Text.Length > 0 && IsSeen(label))
            .Select(label => (label.Text, Card: Card(label), Box: (Card(label) ?? label.Rect).ScreenBounds))
            .ToList();
        // Skip(i + 1) takes each pair once. Labels on the same card share one box and would always
        // overlap, so they are left out, while two labels without a card are still compared.
        Assert.All(
            shown.SelectMany(
                (one, i) => shown.Skip(i + 1).Where(other => other.Card is null || other.Card != one.Card),
                (one, other) => (one, other)
            ),
            pair =>
                Assert.False(pair.one.Box.Intersects(pair.other.Box), $"'{pair.one.Text}' covers '{pair.other.Text}'")
        );
        // Compares the whole list, so a second card, or a second label on the one card, fails the
        // test too.
        Assert.Equal([level.Advice], shown.Where(words => words.Card is not null).Select(words => words.Text));

        static bool IsSeen(Label label)
        {
            if (!label.Node.ActiveInScene || label.Alpha <= 0)
                return false;
            // A label's own alpha is not enough, as an OpacityGroup on any node above it can hide
            // it.
            for (var node = label.Node; node is not null; node = node.Parent)
                if (node.Get<OpacityGroup>() is { Enabled: true, Alpha: <= 0 })
                    return false;
            return true;
        }

        static RectNode? Card(Label label)
        {
            // Climbs from the label itself to the nearest RectNode named "Advice"; null means that
            // the text stands on no card.
            for (Node? node = label.Node; node is not null; node = node.Parent)
                if (node is RectNode { Name: "Advice" } card)
                    return card;
            return null;
        }
    }

    [Fact]
    public void TheHintsOnTheViewLeaveThePriceOfAChopInSight()
    {
        var level = FellingLevels.All.First(level => level.TeachesCamera);
        // With three showings already in the save, the hand stays away on a logging cell and only
        // the hints on the view are on the screen.
        Open(level, prepare: save => (save.tutorialIsDone, save.Main_tutorialShowed) = (true, 3));
        var canvas = Scene.FindAll<Canvas>().Single(canvas => canvas.Node.Name == "Felling interface").Node;
        var price = (RectNode)canvas.Find("Price")!;
        var cards = canvas
            .GetAllInChildren<Image>()
            .Select(image => image.Node)
            .OfType<RectNode>()
            .Where(node => node.Name == "Advice")
            .Select(card => card.ScreenBounds)
            .ToList();

        Assert.True(price.ActiveInScene);
        Assert.Equal(3, cards.Count);
        Rect[] shown = [price.ScreenBounds, .. cards];
        // The price and three cards make six pairs, and Assert.False is called with the result of
        // each.
        Assert.All(
            shown.SelectMany((one, i) => shown.Skip(i + 1), (one, other) => one.Intersects(other)),
            Assert.False
        );
    }

    [Fact]
    public void TheZoomHintGoesOnlyWithTheWheel()
    {
        Open(Level() with { TeachesCamera = true, Trees = [Pine(0.3f).Gold(12)] });
        var rig = Game.WaitFor<CamSystem>();
        Game.Hand.Wheel(50);
        Game.Wait(1.2f);
        // The turn of the wheel is large enough to reach the end of the range, so the zoom must
        // stop exactly at its lower limit.
        Assert.Equal((false, rig.ZoomLimits.Min), (CameraZoomTutorial.isActive, rig.CurrentZoom));

        // The hint that follows goes at a press, and a press on the arrows that it names is one.
        var arrows = Scene.FindAll<Label>().Single(label => label.Text == "Or hold the blue arrows").Node;
        Assert.True(arrows.ActiveInScene);
        Game.Hand.Hold(Game.WaitFor<UI_CamRotation>().RightArea.ScreenBounds.Center, 0.2f);
        Assert.False(arrows.ActiveInScene);

        // The restarted scene must bring the hint back, although the wheel had put it away before.
        Game.ChangeScene(() => Game.Runtime.Invoke(ScenesLoader.Current.RestartScene));
        Assert.True(CameraZoomTutorial.isActive);
        // Only a hint that has seen the zoom puts it away: one left unseen still holds the hand back in the next level.
        Game.ChangeScene(() => Game.Runtime.Invoke(ScenesLoader.Current.GotoStateMap));
        Assert.True(CameraZoomTutorial.isActive);
    }

    /// <summary>After a result without a fine, the closing view is asked for in every frame, and so stays on the play.</summary>
    [Fact]
    public void TheClosingViewKeepsToThePlayAfterTheResult()
    {
        var level = Level() with { View = FellingView.Flyover };
        Open(level);
        Finish(level);
        var rig = CameraController_2.Instance!;
        Game.Wait(1);

        Assert.Equal(0, Vector3.Distance(rig.startLookPoint.Position, rig.dynamicLookPoint.Position), 0.05f);
    }

    /// <summary>The hint goes with the first blow of the axe, which a chainsaw never strikes.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheHintGoesWithTheFirstBlow(bool withChainsaw)
    {
        var level = Level();
        Open(level, variants: withChainsaw ? [Staging.Chainsaw] : []);
        // Held from before the play, so that the same object is looked at afterwards. With the
        // chainsaw it must still be active.
        var hint = Scene.FindAll<TutorialScript>().Single().HelperUI;
        Assert.True(hint.Active);

        Finish(level);
        Assert.Equal(withChainsaw, hint.Active);
    }

    /// <summary>Fingers held still wider apart than they began go on zooming; lifting one stops it.</summary>
    [Fact]
    public void APinchHeldOpenKeepsZoomingUntilAFingerIsLifted()
    {
        Open(Level());
        var (rig, input) = (Game.WaitFor<CamSystem>(), Game.Runtime.Input);
        input.PressFinger(0, new(300, 900));
        input.PressFinger(1, new(600, 900));
        Game.Step(2);
        // The fingers began 300 apart and are now 354 apart, so the pinch is 54 wider, and stays
        // so for the frames that follow.
        input.MoveFinger(1, new(654, 900));
        Game.Step();
        var zoom = rig.CurrentZoom;
        Game.Step(6);
        // The zoom changes with time and not with each movement: six frames at sixty a second make
        // the 0.1.
        Assert.Equal(-54 / Screen.Width * rig.ZoomSpeed * 0.1f, rig.CurrentZoom - zoom, 0.005f);

        input.LiftFinger(1);
        Game.Step();
        // Read again a frame after the finger is lifted, so that a last change in that frame does
        // not count. From here on the zoom must not move at all.
        zoom = rig.CurrentZoom;
        Game.Step(6);
        Assert.Equal(zoom, rig.CurrentZoom);
    }

    /// <summary>The view turns about the pivot's own axes, and is brought back within its limits in the next frame.</summary>
    [Fact]
    public void TheViewTurnsAboutItsOwnAxesAndKeepsItsPitchWithinItsLimits()
    {
        Open(Level());
        var rig = Game.WaitFor<CamSystem>();
        // The pitch is set first because a turn about the world's vertical axis could leave the up
        // direction of an untilted view unchanged as well, and the test could not tell the two
        // apart.
        Game.Runtime.Invoke(() => rig.SetVerticalAngVal(0.5f));
        Game.Step();
        var up = rig.CamAxis.Up;
        Game.Runtime.Invoke(() => rig.RotateHorizontal(20));
        Assert.Equal(0, Vector3.Distance(up, rig.CamAxis.Up), 0.001f);

        Game.Runtime.Invoke(() => rig.SetVerticalAngVal(1.5f));
        // The value is taken as given at first, beyond the limit of 1, and only the next frame
        // brings it back.
        Assert.Equal(1.5f, rig.GetVerticalVal(), 0.001f);
        Game.Step();
        Assert.Equal(1, rig.GetVerticalVal(), 0.001f);
    }

    /// <summary>
    /// A glance at a point leaves the goal on the wood that it last rode with, and the goal is made anew once that wood is
    /// gone: without it, each later glance would fail, and with it what asked for the glance.
    /// </summary>
    [Fact]
    public void AGlanceRidesWithTheLastWoodAndOutlivesIt()
    {
        Open(Level());
        var rig = Game.WaitFor<CamSystem>();
        var log = Scene.Root.AddChild("Log", new(3, 0, 0));
        Game.Runtime.Invoke(() =>
        {
            rig.LookAtObj(log, new(3, 1, 0));
            rig.LookAtPos(new(0, 2, 4));
            // Moves the log after the glance. The goal rides along, so the point asked for, (0, 2,
            // 4), becomes (5, 2, 4).
            log.Position += Vector3.Right * 5;
        });
        Game.Wait(3);
        Assert.Equal(0, Vector3.Distance(new(5, 2, 4), rig.DynamicLookPoint.Position), 0.5f);

        // The log goes with the goal still on it, and a frame passes before the next glance, which
        // must then work without either.
        Game.Runtime.Invoke(log.Destroy);
        Game.Step();
        Game.Runtime.Invoke(() => rig.LookAtPos(new(-2, 2, 0)));
        Game.Wait(3);
        Assert.Equal(0, Vector3.Distance(new(-2, 2, 0), rig.DynamicLookPoint.Position), 0.5f);
    }

    /// <summary>The height slider follows the view only while the primary button is held.</summary>
    [Fact]
    public void TheHeightSliderFollowsTheViewWhileAPressIsHeld()
    {
        Open(Level() with { Trees = [Pine(0.3f).Gold(12)] });
        var (rig, slider) = (Game.WaitFor<CamSystem>(), Game.WaitFor<UI_CamRotation>().CamSlider);
        var before = slider.Value;
        // Picks a value on the other side of the middle, at least 0.3 from where the slider
        // stands, so that a slider that follows too early is noticed.
        Game.Runtime.Invoke(() => rig.SetVerticalAngVal(before > 0.5f ? 0.2f : 0.8f));
        Game.Step(2);
        Assert.Equal(before, slider.Value);

        Game.Hand.Press(Screen.Center + new Vector2(0, 600));
        Game.Step();
        Assert.Equal(rig.GetVerticalVal(), slider.Value, 0.001f);
        Game.Hand.Release();
    }

    [Fact]
    public void AnArrowTurnsTheViewWhileItIsHeldAndThenLetsTheToolGoOn()
    {
        Open(Level() with { Trees = [Pine(0.3f).Gold(12)] });
        var arrow = Game.WaitFor<UI_CamRotation>().RightArea.ScreenBounds.Center;
        var before = Bearing();
        Game.Hand.Hold(arrow, 0.12f);
        // The whole turn below is 100 to 140 degrees in one second, so 0.12 of a second comes to
        // about 12 to 17.
        Assert.InRange(Math.Abs(Maths.DeltaAngle(before, Bearing())), 10, 20);

        // Adds the rest of one second to the first hold. DeltaAngle measures the shorter way
        // round, so a total beyond 180 degrees would read as less.
        Game.Hand.Hold(arrow, 1 - 0.12f);
        Game.Wait(0.5f);

        Assert.InRange(Math.Abs(Maths.DeltaAngle(before, Bearing())), 100, 140);
        Feller.Swipe(Game, Game.WaitFor<TreeSlicerScript>());
        // Exactly one chop also shows that neither hold on the arrow was taken for a swipe at the
        // tree.
        Assert.Equal(1, Referee.ChopCount);

        // A click is about a tenth of a second, and should turn the view by more than a nudge.
        float Bearing()
        {
            var eye = Game.WaitFor<Camera>().Node.Position;
            // The bearing of the camera round the origin, in degrees: 0 on the positive Z axis and
            // 90 on the positive X axis.
            return MathF.Atan2(eye.X, eye.Z) * 180 / MathF.PI;
        }
    }

    /// <summary>
    /// The smallest level the tests build on, one pine with an unmarked landing. Tests that need
    /// other trees, a rule or a view replace them using "with".
    /// </summary>
    static FellingLevel Level(params Prop[] props) => new("Test", "") { Trees = [Pine(0.38f)], Props = props };

    void Open(
        FellingLevel level,
        TypeScene kind = TypeScene.Cor,
        Action<PlayerData>? prepare = null,
        string[]? variants = null
    )
    {
        // Stored before the level is opened, so that Dispose also ends a session whose level
        // failed to open.
        session = Session.Game(new() { Scenes = { [Made] = level.Build }, Variants = variants ?? [] });
        // The reward of 300 coins is what the test of the fine counts on; change both together.
        session.OpenLevel(Made, kind, reward: [ResourceTable.Coin.Amount(300)], prepare: prepare);
        session.Wait(0.5f);
    }

    /// <summary>
    /// The plan guides only the player and does not alter the open level, so it should normally be
    /// the level given to Open.
    /// </summary>
    UI_FinalWindow Finish(FellingLevel level) => Game.PlayToResult(player => Forester.Play(player, level));
}

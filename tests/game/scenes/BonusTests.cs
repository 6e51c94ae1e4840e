/*
 * Plays the swipe, path and catapult bonus levels in their scenes and checks how they count, pay
 * and end. A test that needs a scene opens its own Session, waits for the component it studies,
 * and then either gives PlayToResult a script that plays the level or calls the component directly
 * and steps frames between the calls. Coins reads the payout from the result window. The swipe
 * count and the last result are static, so they belong to no scene object, and two tests check
 * what a scene load leaves of the swipe state. Path simplifying and star counting are static
 * functions and need no session.
 */
using System.Runtime.CompilerServices;
using Heartwood.Playtest;

namespace Heartwood.Game.Tests;

public class BonusTests
{
    [Fact]
    public void SwipingThroughWholeGrovesEarnsAllWithSwipesToSpare()
    {
        using var session = Session.At("SwipeBonus_Summer");
        var level = session.WaitFor<BonusLevelManager>();

        var result = session.PlayToResult(BonusHunter.SwipeGroves);

        Assert.Equal(120, Coins(result));
        // The upper bound leaves at least five swipes unspent, so the win cannot have come from
        // running out of them.
        Assert.InRange(BonusLevelManager.Swipes, 3, level.SwipesLimit - 5);
    }

    /// <summary>
    /// Felling only the first grove pays 60, half of the 120 for a full clearance, and still counts
    /// as a win; felling nothing pays 0 and loses.
    /// </summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 60)]
    public void WastedSwipesEndTheLevelWithWhatIsDown(bool fellsFirstGrove, int coins)
    {
        using var session = Session.At("SwipeBonus_Summer");
        var level = session.WaitFor<BonusLevelManager>();
        if (fellsFirstGrove)
        {
            // The script would go on to the next grove, so it is cut off as soon as the stage
            // counter reaches 1.
            session.Interrupt(() => BonusHunter.SwipeGroves(session), when: () => level.currStage == 1);
            session.Wait(3);
        }

        var result = session.PlayToResult(_ =>
        {
            // The loop has no exit of its own: it goes on swiping until the level's end breaks the
            // script off.
            while (true)
                Feller.Swipe(session, session.WaitFor<TreeSlicerScript>(), height: 3.4f);
        });

        Assert.Equal(coins, Coins(result));
        Assert.Equal(fellsFirstGrove, UI_FinalWindow.last_result_is_win);
    }

    [Fact]
    public void AxesThatLaunchTogetherMakeOneSwipeAndANewLevelCountsAfresh()
    {
        using var session = Session.At("SwipeBonus_Summer");
        session.WaitFor<BonusLevelManager>();
        var axes = Scene.FindAll<TreeSlicerScript>().ToList();

        // Three calls within one frame, one axe even twice, must add a single swipe. The call
        // after two more frames adds the second, which gives the 2 asserted below.
        foreach (var axe in (TreeSlicerScript[])[axes[0], axes[1], axes[0]])
            BonusLevelManager.RegSwipe(axe);
        session.Step(2);
        BonusLevelManager.RegSwipe(axes[1]);
        session.Step();
        Assert.Equal(2, BonusLevelManager.Swipes);

        // The count is static and would survive the load by itself, so the 0 shows that a new
        // level clears it, even when the same scene is loaded again.
        Scene.Load(Scene.Name);
        session.Step(2);
        Assert.Equal(0, BonusLevelManager.Swipes);
    }

    [Fact]
    public void TheAxesOfAFellingLevelThatHasGoneAreNotKeptForTheNextBonusLevel()
    {
        using var session = Session.At("Autumn_Depot");
        var gone = SwipeWithEveryAxe(session);
        Scene.Load("Summer_River");
        session.Step(2);
        // A swipe in the new scene gives the swipe register its chance to let go of the axe from
        // the old one.
        BonusLevelManager.RegSwipe(session.WaitFor<TreeSlicerScript>());

        // The second collection takes what was only waiting for its finalizer during the first.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(gone.IsAlive);
    }

    /// <summary>
    /// Without inlining, the only local reference to the axe ends with this method's frame.
    /// Inlined, it could stay alive in the caller and keep the axe from being collected.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference SwipeWithEveryAxe(Session session)
    {
        var axe = session.WaitFor<TreeSlicerScript>();
        BonusLevelManager.RegSwipe(axe);
        return new(axe);
    }

    [Fact]
    public void APinchZoomsByTheSpreadOfTheFrameBeforeAndStartsAfreshWhenAFingerReturns()
    {
        using var session = Session.At("SwipeBonus_Summer");
        var zoom = session.WaitFor<BonusCameraZoom>();
        var direction = zoom.View.FollowOffset.Normalized;
        var start = zoom.View.FollowOffset.Length();
        var input = session.Runtime.Input;
        var lengths = new List<float>();
        // Moves the fingers first, then runs one frame, then records how far the camera's distance
        // has changed since the start, so each entry shows the effect of that frame's input.
        void Frame(params (int Finger, float X)[] moves)
        {
            foreach (var (finger, x) in moves)
                input.MoveFinger(finger, new(x, Screen.Height / 2));
            session.Step();
            lengths.Add(zoom.View.FollowOffset.Length() - start);
        }

        input.PressFinger(1, new(440, Screen.Height / 2));
        Frame();
        input.PressFinger(2, new(640, Screen.Height / 2));
        Frame();
        // The spread grows from 200 to 400 here, but the camera answers one frame later: the third
        // entry is still 0 and the fourth is the full step.
        Frame((1, 340), (2, 740));
        Frame();
        Frame();
        input.LiftFinger(2);
        Frame();
        // The finger comes back 700 away from the other, where the spread was last 400. The last
        // two entries stay at one step, so this jump is not taken for a pinch.
        input.PressFinger(2, new(1040, Screen.Height / 2));
        Frame();
        Frame();

        var step = 200 / Math.Min(Screen.Width, Screen.Height) * zoom.ZoomSpeed;
        Assert.Equal([0, 0, 0, step, step, step, step, step], lengths, (a, b) => MathF.Abs(a - b) < 1e-4f);
        Assert.Equal(0, Vector3.Distance(direction, zoom.View.FollowOffset.Normalized), 1e-4f);
    }

    [Fact]
    public void TheWheelZoomsWithinBoundsAndKeepsTheDirection()
    {
        using var session = Session.At("SwipeBonus_Summer");
        var zoom = session.WaitFor<BonusCameraZoom>();
        var direction = zoom.View.FollowOffset.Normalized;

        // Twenty notches are meant to overshoot, so the offset must stop exactly at the lower
        // bound along its old direction.
        session.Hand.Wheel(20);
        session.Step(2);

        Assert.Equal(0, Vector3.Distance(direction * zoom.ZoomBoundsMinMax.Min, zoom.View.FollowOffset), 0.001f);
    }

    [Fact]
    public void APathTakesTheThreeNearestTreesAndNoneFromAbove()
    {
        using var session = Session.At("PathBonus_Summer");
        var level = session.WaitFor<NewBonusManager>();
        var camera = session.WaitFor<Camera>().Node;
        // Distance is measured on the ground plane, so the camera's height does not affect the
        // order.
        var nearest = level.Trees.OrderBy(tree => (tree.MainAxis.Position - camera.Position).Flat.Length()).ToList();
        level.CalculateTreeDescription();
        level.UpdateHeights();

        Assert.Equal(nearest[..3], level.TreesOnPath([new(-9, 0, -1), new(9, 0, -1)]));
        // Going there and back meets the nearest tree twice, and both meetings use up places: the
        // limit of three counts hits, not different trees.
        Assert.Equal(
            [nearest[0], nearest[0], nearest[1]],
            level.TreesOnPath([new(-9, 0, -1), new(9, 0, -1), new(-9, 0, -1)])
        );
        Assert.Empty(level.TreesOnPath([new(-60, 0, 60), new(60, 0, 60)]));
    }

    [Fact]
    public void APathIsJudgedFromWhereTheCameraStoodAtThePress()
    {
        using var session = Session.At("PathBonus_Summer");
        var level = session.WaitFor<NewBonusManager>();
        var camera = session.WaitFor<Camera>().Node;
        Vector3[] path = [new(-9, 0, -1), new(9, 0, -1)];
        level.CalculateTreeDescription();
        level.UpdateHeights();
        // The list fixes the answer before the camera moves; a lazy sequence would be worked out
        // only at the comparison.
        var fromThePress = level.TreesOnPath(path).ToList();

        // The wheel may move the camera while the finger is down; the press's bearings and distances stand, and the
        // heights are measured again as the finger lifts.
        camera.Position += camera.Right * 8 + camera.Forward * 5;
        level.UpdateHeights();

        Assert.Equal(fromThePress, level.TreesOnPath(path));
    }

    /// <summary>
    /// A tree's top is the upper corner of the first collider listed, unless a later one tagged as wood is higher; an
    /// untagged first collider leaves the ground's height to beat.
    /// </summary>
    [Theory]
    [InlineData(Tags.Tree, -1.5f)]
    [InlineData("Untagged", 0)]
    public void ATreesTopIsItsFirstColliderUnlessALaterOneIsHigher(string firstTag, float top)
    {
        using var session = Session.At("PathBonus_Summer");
        var level = session.WaitFor<NewBonusManager>();
        // The unit boxes have their tops at -3.5 for this node, -6.5 for Lower and -1.5 for
        // Higher. With a tagged first collider, -3.5 is beaten by -1.5; with an untagged one the
        // start is 0, which neither child beats.
        var sunk = Scene.Root.AddChild(new Node("Sunk") { Position = new(30, -4, 30), Tag = firstTag });
        sunk.Add(new BoxCollider { Size = Vector3.One });
        var lower = sunk.AddChild(new Node("Lower") { LocalPosition = Vector3.Down * 3, Tag = Tags.Tree });
        lower.Add(new BoxCollider { Size = Vector3.One });
        var higher = sunk.AddChild(new Node("Higher") { LocalPosition = Vector3.Up * 2, Tag = Tags.Tree });
        higher.Add(new BoxCollider { Size = Vector3.One });
        session.Step();

        Assert.Equal(top, level.MaxObjPoint(sunk).Y, 0.001f);
    }

    [Fact]
    public void SimplifyingKeepsTheEndsAndAPointForEachStep()
    {
        float[] drawn = [0, 0.08f, 0.16f, 0.24f, 0.32f, 0.5f, 0.52f];

        // The leftover point shows that the output list is emptied first, for an empty path too.
        List<Vector3> kept = [Vector3.Up];

        // From 0, the points at 0.08 and 0.16 are too near and 0.24 is kept; from there 0.32 is
        // dropped and 0.5 kept. The last point stays although it is only 0.02 further on.
        NewBonusManager.SimplifyPath([.. drawn.Select(x => Vector3.Right * x)], kept);
        Assert.Equal([0, 0.24f, 0.5f, 0.52f], kept.Select(point => point.X));
        NewBonusManager.SimplifyPath([], kept);
        Assert.Empty(kept);
    }

    [Theory]
    [InlineData(6, 6)]
    [InlineData(5, 3)]
    [InlineData(1, 0)]
    public void ThePathLevelsThresholdsMustBeExceeded(int cutOfTen, int stars) =>
        Assert.Equal(stars, NewBonusManager.StarsFor(cutOfTen / 10f));

    [Theory]
    [InlineData(3, false)]
    [InlineData(12, true)]
    public void ThePathLevelPaysByTheTreesAndEndsEarlyOnlyWithAll(int wanted, bool won)
    {
        using var session = Session.At("PathBonus_Summer");
        var level = session.WaitFor<NewBonusManager>();

        var result = session.PlayToResult(_ => BonusHunter.DrawPaths(session, wanted));

        // The payout is compared with the trees really cut, not with the number wanted, since a
        // stroke may take several.
        Assert.Equal(10 * level.Trees.Count(tree => tree.IsCut), Coins(result));
        Assert.Equal((won, won), (UI_FinalWindow.last_result_is_win, level.LevelDuration > 0));
    }

    [Fact]
    public void TheCatapultThrowsTheTreeOverTheRoadAndWinsBeforeTheLevelEnds()
    {
        using var session = Session.At("Catapult_Summer");
        var crown = session.WaitFor<TreeSlicerScript>().Tree.CroneVisuals[0];

        var arm = session.WaitFor<RootCatapult>();
        var wholeTreeInCup = false;

        var result = session.PlayToResult(_ =>
        {
            BonusHunter.LoadCatapult(session);
            session.WaitUntil(() => arm.resolved, "the load in the cup");
            // Noted at the moment of the catch, because the throw that follows may change what the
            // joint holds.
            wholeTreeInCup = arm.CJ.ConnectedBody?.Node.Parent == arm.Node;
        });

        Assert.True(wholeTreeInCup);
        Assert.InRange(crown.Position.Z, 11, 18);
        Assert.True(session.WaitFor<TruckMoving>().going);
        Assert.True(result.confettiGO.Active);
        Assert.Equal(0, LevelManager.LevelState);
    }

    [Fact]
    public void TheArmTakesTheNodeOfTheColliderThatItsRayHits()
    {
        using var session = Session.At("Catapult_Summer");
        var arm = session.WaitFor<RootCatapult>();
        var load = Scene.Root.AddChild(
            new Node("Load") { Position = (arm.CastFrom.Position + arm.CastTo.Position) / 2 }
        );
        // A kinematic body is not pulled down by gravity, so the load stays in the ray's way,
        // halfway between its two ends.
        var body = load.Add(new Rigidbody { IsKinematic = true });
        var part = load.AddChild(new Node("Part") { Layer = Layers.CatapultLoad });
        part.Add(new SphereCollider { Radius = 0.3f });

        session.WaitUntil(() => arm.resolved, "the arm's find");

        // Only the node with the collider moves under the arm. Its parent stays at the scene's
        // root, yet the joint holds the parent's body.
        Assert.Equal((arm.Node, load.Parent, body), (part.Parent, Scene.Root, arm.CJ.ConnectedBody));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AHastyThrowWrecksTheTruckAndAFallAwayThrowsNothing(bool awayFromCup)
    {
        using var session = Session.At("Catapult_Summer");
        var tool = session.WaitFor<TreeSlicerScript>();
        session.WaitUntil(() => tool.canSlice, "the axe");

        var result = session.PlayToResult(_ => Feller.Fell(session, tool, toRight: awayFromCup));

        Assert.False(result.confettiGO.Active);
        Assert.Equal(!awayFromCup, session.WaitFor<RootCatapult>().resolved);
        // A fall towards the cup is caught and counts one bad result; a fall away is never caught
        // and counts none, though neither earns confetti.
        Assert.Equal(awayFromCup ? 0 : 1, session.WaitFor<LevelManager>().badResults);
    }

    /// <summary>
    /// Single throws unless there is exactly one coin entry, so a level that pays nothing must
    /// still list coins with a count of 0.
    /// </summary>
    static int Coins(UI_FinalWindow result) =>
        result.resultReward.list.Single(entry => entry.resource.id == ResourceID.Coin).count;
}

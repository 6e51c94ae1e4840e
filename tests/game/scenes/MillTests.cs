using Heartwood.Playtest;

namespace Heartwood.Game.Tests;

public class MillTests
{
    /// <summary>
    /// Each saw cuts the log on its line, and the log alone brings on the next: the line shows again after each cut
    /// and moves to the new end, and the off-cuts go out of the way of the triggers.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(-1.5f, false)]
    public void SlicingIsWonBySteeringIntoEverySaw(float miss, bool won)
    {
        using var session = Session.At("Slicing_Summer");

        session.PlayToResult(_ => MillHand.Steer(session, miss));

        Assert.Equal(won, UI_FinalWindow.last_result_is_win);
    }

    /// <summary>At a height of 1 the pointer goes up into the sky, off the sheet that it is dragged on.</summary>
    [Theory]
    [InlineData(0.3f)]
    [InlineData(0.72f)]
    [InlineData(1)]
    public void ALogYankedFromEdgeToEdgeStaysOnTheTable(float height)
    {
        using var session = Session.At("Slicing_Summer");
        var (left, right) = (new Vector2(0, Screen.Height * height), new Vector2(Screen.Width, Screen.Height * 0.4f));
        session.Stepped += () =>
            Assert.InRange(Scene.Find<TreeLogSlicingLineController>()?.Node.Position.X ?? 0, -5, 5);

        session.PlayToResult(_ =>
        {
            while (true)
                session.Hand.Trace([right, left, left, right, Screen.Size, Screen.Size], seconds: 1);
        });
    }

    [Theory]
    [InlineData(2, 4, 3, 0)]
    [InlineData(3, 5, 3, 1)]
    [InlineData(11, 12, 5, 1)]
    [InlineData(12, 12, 6, 1)]
    public void SortingRoundsStarsDownAndPaysOnlyAboveOneHalf(int correct, int total, int stars, float share) =>
        Assert.Equal((stars, share), LS_LogController.Grade(correct, total));

    /// <summary>Picking a log up and putting it down again are silent.</summary>
    [Fact]
    public void ALogDroppedBesideTheBeltsGoesBackAndUnsortedLogsLose()
    {
        using var session = Session.At("Sorting_Summer");
        var log = session.WaitFor(
            () => Scene.FindAll<LS_Log>().FirstOrDefault(log => log.Node.Position.Z < 4),
            "a log"
        );
        var beltLine = log.Node.Position.X;
        var sounds = SoundsManager.Sounds.Count;
        var mostSounds = sounds;
        session.Stepped += () => mostSounds = Math.Max(mostSounds, SoundsManager.Sounds.Count);

        session.Hand.Drag(Hand.OnScreen(log.Node.Position), Hand.OnScreen(new(1, 1.6f, 6.5f)));
        session.Step();
        Assert.Equal(sounds, mostSounds);
        Assert.True(log.onMain);
        Assert.Equal(beltLine, log.Node.Position.X, 0.001f);
        Assert.True(log.Node.Position.Z > 5);

        session.PlayToResult(_ => session.Wait(60));
        Assert.False(UI_FinalWindow.last_result_is_win);
    }

    [Fact]
    public void AStrikeBesideTheLogSplitsNothing()
    {
        using var session = Session.At("Splitting_Summer");
        var splitter = session.WaitFor<FS_Splitter>();
        session.WaitUntil(() => splitter.Node.Position.X < -1, "the end of the swing");

        session.Hand.Click(Screen.Center);
        session.Step(5);

        Assert.True(splitter.spCD > 0);
        Assert.Null(splitter.CurrentLog!.NegativeSideLog);
        Assert.Equal(0, FS_LevelManager.Instance!.ProgressSlider!.Value);
    }

    [Fact]
    public void AStumpSinksOnlyWhileTheButtonIsHeldAndStaysSunk()
    {
        using var session = Session.At("Uprooting_Summer");
        var tractor = session.WaitFor<UprootingSceneController>();
        var stump = tractor.woodStumps[0];
        Assert.True(tractor.leftTractorWheel.Enabled);
        session.Wait(3);
        Assert.Equal(1, stump.LocalScale.Y);
        Assert.False(tractor.leftRotator1.Enabled || tractor.rightRotator2.Enabled);

        session.Hand.Hold(Screen.Center, seconds: 1.3f);
        session.Wait(1);
        var height = stump.LocalScale.Y;
        session.Wait(1);

        Assert.InRange(height, 0.1f, 0.9f);
        Assert.Equal(height, stump.LocalScale.Y);
    }

    /// <summary>
    /// A press held anywhere lowers the grinder, also the one that goes down on the hint and sends it away, as the hint
    /// tells the player to hold.
    /// </summary>
    [Fact]
    public void ThePressThatSendsTheHintAwayLowersTheGrinderWhileItIsHeld()
    {
        var entry = Catalogue.Named("Uprooting_Summer");
        using var session = entry.Launch(new() { Variants = [Staging.Hints] });
        entry.Stage(session);
        var tractor = session.WaitFor<UprootingSceneController>();
        var hint = session.WaitFor<U_Tutorial>();
        session.WaitUntil(() => hint.IsShowing && tractor.isOnStumpPoint, "the hint at the first stump");
        var raised = tractor.uprootingCylinderRoot.LocalPosition;

        session.Hand.Press(Screen.Center);
        session.Wait(0.5f);
        var held = tractor.uprootingCylinderRoot.LocalPosition;
        session.Hand.Release();

        Assert.False(hint.IsShowing, "the press left the hint");
        Assert.True(held.Y < raised.Y - 0.2f, $"the grinder stayed at {held.Y}, raised at {raised.Y}");
    }

    /// <summary>A press held on a control of the screen lowers the grinder too; only the release on it restarts the scene.</summary>
    [Fact]
    public void APressHeldOnTheRestartButtonLowersTheGrinderToo()
    {
        using var session = Session.At("Uprooting_Summer");
        var tractor = session.WaitFor<UprootingSceneController>();
        session.WaitUntil(() => tractor.isOnStumpPoint, "the first stump");
        var raised = tractor.uprootingCylinderRoot.LocalPosition;
        var restart = session.WaitFor<RestartButton>().Node.Require<Button>();

        session.Hand.Press(Ui.FindPressPoint(restart)!.Value);
        session.Wait(0.5f);
        var held = tractor.uprootingCylinderRoot.LocalPosition;
        session.Hand.MoveTo(Screen.Center);
        session.Hand.Release();

        Assert.True(held.Y < raised.Y - 0.2f, $"the grinder stayed at {held.Y}, raised at {raised.Y}");
    }

    [Fact]
    public void TheTracksRunWheneverTheTractorIsNotAtAStumpAlsoAfterTheLast()
    {
        using var session = Session.At("Uprooting_Summer");
        var tractor = session.WaitFor<UprootingSceneController>();
        session.WaitUntil(() => tractor.isOnStumpPoint, "the first stump");
        foreach (var stump in tractor.woodStumps)
        {
            stump.Destroy();
            tractor.NextStump();
        }
        session.Step();

        Assert.False(tractor.isOnStumpPoint);
        Assert.True(tractor.leftTractorWheel.Enabled && tractor.rightRotator2.Enabled);
    }

    /// <summary>After k of n stumps the bar heads for k / n; once the last has gone the scene ends by its flag, still enabled.</summary>
    [Fact]
    public void TheUprootingBarHeadsForTheShareClearedAndTheEndIsAFlag()
    {
        using var session = Session.At("Uprooting_Summer");
        var tractor = session.WaitFor<UprootingSceneController>();
        session.WaitUntil(() => tractor.isOnStumpPoint, "the first stump");
        List<float> heading = [];
        foreach (var stump in tractor.woodStumps)
        {
            stump.Destroy();
            tractor.NextStump();
            heading.Add(tractor.uI_Controller.needValue);
        }
        session.WaitFor<UI_FinalWindow>(seconds: 1);

        Assert.Equal([0.2f, 0.4f, 0.6f, 0.8f, 1], heading);
        Assert.True(tractor.finish && tractor.Enabled, "the scene ends by its flag");
        Assert.False(tractor.cutting);
    }
}

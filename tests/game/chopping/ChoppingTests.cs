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
        List<float> blows = [];
        session.Stepped += () =>
        {
            if (lumberjack.chopID > blows.Count)
                blows.Add(lumberjack.Node.Position.Y - figure.Position.Y);
        };

        for (var swing = 0; swing < 12; swing++)
        {
            Assert.Equal(swing / 3 * 2, figure.Position.Y, 0.01f);
            Assert.False(swing <= 9 && lumberjack.Tree.IsFelled);
            Chopper.Swing(session, lumberjack, height, fromRight);
        }

        Assert.InRange(blows.Count, 10, 12);
        Assert.All(blows, blow => Assert.Equal(height, blow, 0.1f));
        Assert.Null(Levels.Result);
        session.WaitFor<UI_FinalWindow>(seconds: 2);
        Assert.True(UI_FinalWindow.last_result_is_win);
    }

    [Fact]
    public void ASwingThatCutsNothingStillCountsTowardAShelf()
    {
        var lumberjack = Open<TreeSlicerScript_Character>("Climbing_Summer");
        for (var swing = 0; swing < 3; swing++)
        {
            session.Runtime.Invoke(() => lumberjack.CharacterHit(Vector3.Up));
            session.WaitUntil(() => !lumberjack.IsBusy, "the swing");
        }

        Assert.Equal(0, lumberjack.chopID);
        Assert.Equal(2, lumberjack.characterAnimator.Node.Position.Y, 0.01f);
    }

    [Fact]
    public void ACommandArmsTheClimbersAxeWithoutASwipe()
    {
        var lumberjack = Open<TreeSlicerScript_Character>("Climbing_Summer");
        lumberjack.CommandToCut();
        session.Runtime.Invoke(() => lumberjack.CharacterHit(Vector3.Up));
        session.WaitUntil(() => !lumberjack.IsBusy, "the swing");

        Assert.Equal(1, lumberjack.chopID);
    }

    [Fact]
    public void TheSawFellsTheTreeOnlyBelowItsMiddle()
    {
        var saw = Open<NEW_TreeSlicer>("Sawing_Summer");
        session.Runtime.Invoke(saw.StopCutting);

        Chopper.SawAt(session, saw, height: 3.3f);
        session.Wait(5);
        Assert.InRange(saw.CuttingTreePercent(), 0.35f, 0.49f);
        Assert.Null(Levels.Result);
        Assert.True(Assert.Single(saw.branches).IsWithin(saw.tree.Node));

        Chopper.SawAt(session, saw, height: 1);
        Assert.Empty(saw.branches);
        session.WaitFor<UI_FinalWindow>();
    }

    [Fact]
    public void DestructionTakesNoEarlySwipeAndTimesOutWithItsLoot()
    {
        var tool = Open<DestructionSlicer>("Destruction_Autumn");
        var foot = tool.targets[^1].Node.Position + Vector3.Up;
        session.SwipeAcross(foot, reach: 0.9f);
        session.WaitUntil(() => tool.canSlice, "the axe");
        Assert.Equal(0, tool.chopID);

        session.SwipeAcross(foot, reach: 0.9f);
        var result = session.WaitFor<UI_FinalWindow>(seconds: tool.leveltime + 1);

        Assert.InRange(tool.ui_progress.Value, 0.1f, 0.2f);
        Assert.Equal("0:0", tool.TimerText?.Text);
        Assert.False(UI_FinalWindow.last_result_is_win);
        var drops = result.resultReward.GetCountData(ResourceID.FelledTree) + result.CurrentCoins / 15;
        Assert.InRange(drops, 1, 4);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(2, false)]
    public void AWallKeepsItsTopAfterOneNotchAndAPostDoesNot(int target, bool stays)
    {
        var tool = Open<DestructionSlicer>("Destruction_Summer");
        session.WaitUntil(() => tool.canSlice, "the axe");
        var whole = tool.targets[target].Node.Require<Collider>().Bounds;

        session.SwipeAcross(whole.Center, reach: whole.Extents.X + 0.5f);
        session.Wait(1);

        var top = whole.Center with { Y = whole.Max.Y - 0.1f };
        Assert.Equal(1, tool.chopID);
        Assert.Equal(stays, tool.MyTreeRoot.GetAllInChildren<Collider>().Exists(piece => piece.Bounds.Contains(top)));
    }

    [Theory]
    [InlineData("Destruction_Summer")]
    [InlineData("Destruction_Autumn")]
    [InlineData("Destruction_Winter")]
    public void DestructionCanStillBeWonAfterChoppingEverythingTooHigh(string scene)
    {
        var tool = Open<DestructionSlicer>(scene);
        session.WaitUntil(() => tool.canSlice, "the axe");
        foreach (var piece in tool.MyTreeRoot.GetAllInChildren<Collider>().ConvertAll(piece => piece.Bounds))
        {
            session.SwipeAcross(piece.Center + Vector3.Up * piece.Extents.Y / 2, reach: piece.Extents.X + 0.5f);
            session.Wait(1);
        }
        Assert.False(tool.result);

        session.PlayToResult(Chopper.Demolish);
        Assert.True(UI_FinalWindow.last_result_is_win);
    }

    [Fact]
    public void AnEmptyLootTableDropsNothingAndTheLevelIsStillWon()
    {
        var authored = Open<DestructionSlicer>("Destruction_Summer");
        var wall = authored.targets[0];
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

        tool.AddDestructPartVolume(wall.Node);

        Assert.Empty(tool.finalReward.list);
        Assert.True(UI_FinalWindow.last_result_is_win);
    }

    T Open<T>(string scene)
        where T : Component
    {
        session.OpenLevel(scene, TypeScene.Commercial);
        session.Wait(0.5f);
        return session.WaitFor<T>();
    }
}

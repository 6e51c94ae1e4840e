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
    public void AMixedLoadIsHandedOverKindByKind()
    {
        using var session = Session.Game();
        SO_ResourcesSet load = [ResourceTable.Balk.Amount(2), ResourceTable.Pulp.Amount(1)];
        session.OpenLevel(director => director.StartExtractionResources(load, load.Clone(), "Cell", Season.Summer));

        session.PlayToResult(Haulers.Load);

        var collected = ScenesLoader.Current.currentResourcesExtractionData.CollectedResources;
        Assert.Equal((2, 1), (collected.GetCountData(ResourceID.Balk), collected.GetCountData(ResourceID.Pulp)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AChaseIsLostByDawdlingOrByCrashingAndCanBeTriedAgain(bool keepsToTheOncomingLane)
    {
        using var session = Session.Game();
        session.OpenLevel("TransportationTrees", TypeScene.TreesTransportation);
        var truck = Haulers.StartChase(session);
        Assert.False(truck.GoOpposite);

        if (keepsToTheOncomingLane)
            session.Hand.Click(Screen.Center);
        var result = session.PlayToResult(_ => session.Wait(20));

        Assert.False(UI_FinalWindow.last_result_is_win);
        Assert.Equal(keepsToTheOncomingLane, truck.completed);
        session.TryAgain(result);
        session.Win(Haulers.Chase);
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

    static Session OpenLoading(int logs)
    {
        var session = Session.Game();
        session.OpenLevel(director => director.StartExtractionTrees(logs, logs, "Cell", Season.Summer));
        return session;
    }
}

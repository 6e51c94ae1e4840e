/*
 * Sends the director through whole levels and checks where rewards land, what is counted and which
 * scene comes next. The constructor starts a game that owns one cell; a test then asks for a
 * level, and Finish plays its end as the result window would leave it. Loads take effect as frames
 * are stepped, so each test steps before it looks at the scene. The later tests follow what hangs
 * on those loads: the piggy bank's offer, the restart, the loading screen and the map a launch
 * opens on.
 */
namespace Heartwood.Game.Tests;

public sealed class ScenesLoaderTests : GameTest
{
    const string Cell = "Bought cell";
    const string Elsewhere = "Elsewhere";

    /// <summary>
    /// The scenes are registered before Start, so that the director finds each name it is later
    /// asked to load.
    /// </summary>
    public ScenesLoaderTests()
    {
        AddBlankScenes(Cell, Elsewhere, "ExtractionTrees", "TransportationTrees");
        Start();
        Data.PurchasedScenes().Add(new(Cell));
    }

    static SO_ResourcesSet Reward(int trees) => [ResourceTable.Coin.Amount(30), ResourceTable.FelledTree.Amount(trees)];

    /// <summary>
    /// A cell with no reward waiting counts as zero trees.
    /// </summary>
    static int Parked(List<ScenesSaveData> cells, string id) =>
        cells.GetRemainingReward(id)?.GetCount(ResourceID.FelledTree) ?? 0;

    /// <summary>
    /// The first Step lets the level the caller asked for come up, and the last one does the same
    /// for the scene that NextScene picks. The win flag is static and outlives a test, so it is set
    /// on each call.
    /// </summary>
    void Finish(SO_ResourcesSet reward, bool win = true)
    {
        Step();
        UI_FinalWindow.last_result_is_win = win;
        Director.RegisterResultScene(restart: false);
        Director.ApplyReward(reward, win);
        Director.NextScene();
        Step();
    }

    /// <summary>
    /// The numbers are the trees won, those in stock, those parked on the cell, and the wins
    /// counted. On the bought cell, Cor parks its trees, the quest kinds both stock and park them,
    /// and BarkRemoving does neither and is not counted; elsewhere BarkRemoving stocks them and
    /// counts. A Cor win with no trees is not counted either.
    /// </summary>
    [Theory]
    [InlineData(Cell, TypeScene.Cor, 5, 0, 5, 1)]
    [InlineData(Cell, TypeScene.Cor, 0, 0, 0, 0)]
    [InlineData(Cell, TypeScene.QuestGift, 5, 5, 5, 1)]
    [InlineData(Cell, TypeScene.QuestLevel, 5, 5, 5, 1)]
    [InlineData(Cell, TypeScene.BarkRemoving, 5, 0, 0, 0)]
    [InlineData(Elsewhere, TypeScene.BarkRemoving, 5, 5, 0, 1)]
    public void CoinsGoToThePurseAndGoodsWhereTheLevelSendsThem(
        string scene,
        TypeScene kind,
        int trees,
        int stocked,
        int parked,
        int counted
    )
    {
        var coins = Data.coins;
        Director.SetReward([ResourceTable.Coin.Amount(10)], Reward(trees));
        Director.LoadScene(scene, kind);
        Finish(Director.GetOutputResources()!);

        // The check reads the stored save and not the live data, so it also shows that the result
        // was saved by the time the map is up.
        var stored = SaveDocument.Read(StoredSave)!;
        // The purse gains 20: the 30 coins won less the 10 set as the level's input.
        Assert.Equal((PlayerData.FirstState, coins + 20), (Scene.Name, stored.coins));
        Assert.Equal(
            (stocked, parked),
            (stored.GetResourceCount(ResourceID.FelledTree), Parked(stored.PurchasedScenes(), Cell))
        );
        Assert.Equal(counted, stored.Achievements().quest_completed_types_counters.GetCount(kind));
        // The input must not linger, or the next level would be charged for it too.
        Assert.Null(Director.GetInputResources());
    }

    [Fact]
    public void ACommercialLevelParksItsTreesOnTheCellThatStartedIt()
    {
        Data.PurchasedCommercialCells().Add(new("Grove"));
        Director.LoadSceneCommercial("Grove", Cell);
        Finish(Reward(4));

        // Both lists are checked, since the trees belong to the commercial cell and not to the
        // bought cell named beside it.
        Assert.Equal((4, 0), (Parked(Data.PurchasedCommercialCells(), "Grove"), Parked(Data.PurchasedScenes(), Cell)));
    }

    [Fact]
    public void AQuestLevelAlwaysPaysButCountsOnlyItsFirstWin()
    {
        // One loss and two wins, each with two trees, give six trees in stock but a count of one.
        foreach (var win in new[] { false, true, true })
        {
            Director.LoadScene(Elsewhere, TypeScene.QuestLevel);
            Finish(Reward(2), win);
        }

        Assert.Equal(
            (6, 1),
            (Data.GetResourceCount(ResourceID.FelledTree), Data.CompletedTypesCounters().GetCount(TypeScene.QuestLevel))
        );
        // Single with a value looks for that one event and ignores the others, so this shows that
        // just the loss was reported as a failure.
        Assert.Single(
            Events,
            "fail_game_scene scene_name=Elsewhere scene_id=1 scene_type=QuestLevel state=MAP_WISCONSIN"
        );
    }

    [Fact]
    public void LoadedTreesAreDrivenAwayAndLeftToTheDelivery()
    {
        Director.currentTreesExtractionData.useTransportationScene = true;
        Director.StartExtractionTrees(12, 12, Cell, Season.Summer);
        Assert.Null(Director.currentTreesExtractionData.so_FelledTree);
        // Finish hands over the reward only; the number of trees collected has to be set on the
        // extraction data by hand.
        Director.currentTreesExtractionData.collectedTrees = 12;
        Finish(Reward(12));
        Assert.Equal(("TransportationTrees", 1), (Scene.Name, Data._analytics_scene_id));

        Finish(Reward(12));
        Assert.Equal((PlayerData.FirstState, 3), (Scene.Name, Data._analytics_scene_id));
        // Neither level leaves trees in stock or in the quest's tally, though each reward held 12.
        // The coins of both are tallied: 2 × 30 = 60.
        Assert.Equal(0, Data.GetResourceCount(ResourceID.FelledTree));
        Assert.Equal(0, Data.GetCollectedResourcesForQuest().GetCount(ResourceID.FelledTree));
        Assert.Equal(60, Data.GetCollectedResourcesForQuest().GetCount(ResourceID.Coin));
    }

    /// <summary>
    /// An offer needs a win, and then either a level number of 2 or savings already in the bank:
    /// level 1 with 200 saved gets one, level 2 with 200 saved gets none after a loss.
    /// </summary>
    [Theory]
    [InlineData(1, 0, true, false)]
    [InlineData(2, 0, true, true)]
    [InlineData(1, 200, true, true)]
    [InlineData(2, 200, false, false)]
    public void AWinBringsThePiggyBankOnceTheMapIsUncovered(int level, int saved, bool win, bool offered)
    {
        // With the tutorial done the loading screen can lift, which the offer waits for.
        Data.ForceCompleteTutorial();
        (Data.analytics_scene_id, Data.piggy_bank_data.collected_coins) = (level, saved);
        var piggyBank = UI_GlobalManager.Instance!.piggy_bank_window.Node;
        Director.LoadScene(Elsewhere, TypeScene.BarkRemoving);
        Finish(Reward(0), win);
        Assert.False(piggyBank.Active);

        // Right after the result the map is still covered, so the window is looked at twice:
        // closed at first, then as expected once the screen has had time to go.
        StepSeconds(1.5f);
        Assert.Equal(offered, piggyBank.Active);
    }

    /// <summary>
    /// An offer waits for the loading screen, which stays up over the map until the tutorial is done. Later loads
    /// meanwhile start no second offer: each would open the window again and add to the savings once more. A level
    /// that the tutorial's map hands on to behind that screen uncovers at once, and the offer comes up over it.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AWinPutsCoinsInThePiggyBankOnceHoweverManyMapsComeUpBeforeItShows(bool handedToALevel)
    {
        Data.analytics_scene_id = 5;
        Director.LoadScene(Elsewhere, TypeScene.BarkRemoving);
        Finish(Reward(0));
        // This is the second map to come up while the offer waits; nothing may be added to the
        // savings yet.
        Director.GotoStateMap();
        Step(2);
        Assert.Equal(0, Data.piggy_bank_data.collected_coins);

        if (handedToALevel)
            Director.LoadScene(Elsewhere, TypeScene.TreesExtraction);
        else
        {
            Data.tutorialIsDone = true;
            Director.GotoStateMap();
        }
        // A level uncovers at once, so 0.1 seconds will do, while the map needs time for its
        // screen to lift.
        StepSeconds(handedToALevel ? 0.1f : 1.5f);
        Assert.True(UI_GlobalManager.Instance!.piggy_bank_window.Node.Active);
        // Equality with a single addition is what catches a second offer: two would leave double
        // the amount.
        Assert.Equal(Manager.piggy_bank_adding_coins, Data.piggy_bank_data.collected_coins);
    }

    /// <summary>The button restarts through the director; F1, a shortcut for developers, reloads the scene alone.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheRestartButtonKeepsTheLevelsKindAndReward(bool byKey)
    {
        Director.SetReward(null, Reward(3));
        Director.LoadScene(Elsewhere, TypeScene.BarkRemoving);
        Step();
        // The canvas hangs from the scene's root, so its death below proves that the scene was
        // really loaded again.
        var hud = Canvas.OnScreen("Screen", parent: Scene.Root);
        RestartCorner.Build(hud);
        Step();
        if (byKey)
        {
            // The key is held for one frame, so that the game sees it down before it is released.
            Runtime.Input.SetKey(Key.F1, down: true);
            Step();
            Runtime.Input.SetKey(Key.F1, down: false);
        }
        else
        {
            hud.GetInChildren<Button>()!.Click();
        }
        Step(2);

        Assert.False(hud.IsAlive());
        // The total of 33 is the 30 coins and 3 trees set before the level, still there after the
        // restart.
        Assert.Equal(
            (Elsewhere, TypeScene.BarkRemoving, 33),
            (Scene.Name, Director.CurrentTypeScene, Director.GetOutputResources()?.TotalCount())
        );
    }

    [Fact]
    public void TheMapStaysCoveredUntilTheTutorialIsDone()
    {
        // Three seconds is twice the wait that is enough below, so the screen is held by the
        // tutorial and not merely slow to lift.
        StepSeconds(3);
        Assert.True(UI_GlobalManager.Instance!.LoadingScreen.Active);

        Data.tutorialIsDone = true;
        Director.GotoStateMap();
        StepSeconds(1.5f);
        Assert.False(UI_GlobalManager.Instance.LoadingScreen.Active);
    }

    [Theory]
    [InlineData("MAP_ATLANTIS", false)]
    [InlineData("MAP_OREGON", false)]
    [InlineData(PlayerData.FirstState, true)]
    public void WithoutAStateToWorkOnTheGameOpensOnTheGlobalMap(string state, bool completed)
    {
        Data.State().stateCompleted = completed;
        Data.current_state = state;
        // This is the second launch on the same data, after the constructor's, hence session 2
        // below. The state is cleared in each case, and the tutorial counts as done only where a
        // state was completed.
        Start();

        Assert.Equal(("GLOBAL_MAP", "", completed), (Scene.Name, Data.current_state, Data.tutorialIsDone));
        Assert.Equal(2, AnaliticEvent.CurrentSession);
    }
}

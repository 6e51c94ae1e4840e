/*
 * Checks the main quest line: when quests complete, what the helper shows and does for the current
 * one, and how progress, rewards and previews behave. A test opens a map whose line it supplies,
 * changes the save or presses buttons, then waits a few passes, because the line is checked at
 * intervals and not at the moment of the change. Quests are handled in order, so a later one does
 * not start before those ahead of it are complete. The last test turns to the real plans and
 * checks that their lines cover what can be built.
 */
using Heartwood.Playtest;
using static Heartwood.Content.ResourceTable;

namespace Heartwood.Game.Tests;

public sealed class QuestLineTests : QuestTest
{
    /// <summary>
    /// Asks the current map at each call, so it stays valid after a restart has built new quests.
    /// </summary>
    static bool Done(int index) => Map.quests_line[index].IsCompleted();

    [Fact]
    public void SatisfiedQuestsAreCompletedOnTheWayAndTheShareIsPublished()
    {
        OpenLine(_ => [Have(Coin.Amount(1)), Have(Coin.Amount(2)), Have(FelledTree.Amount(3)), Have(Balk.Amount(1))]);

        // The first two quests are satisfied at the start and are passed in one go; the third is
        // current, and the fourth has no record yet. Two of four done gives a share of 0.5, and
        // finishing the current quest would make it 0.75. The current quest has reported its start
        // but not its finish.
        Assert.Equal([true, true, false], Data.OpenedQuests().Select(record => record.isCompleted));
        Assert.Equal((0.5f, 0.75f), (ScenesLoader.CurrentQuestCompletion, ScenesLoader.NextQuestCompletion));
        Assert.True(Data.OpenedQuests()[2] is { analytics_start_done: true, analytics_finish_done: false });
    }

    [Fact]
    public void AnEmptyLinePublishesNoProgress()
    {
        OpenLine(_ => []);

        Assert.Equal((0, 0), (ScenesLoader.CurrentQuestCompletion, ScenesLoader.NextQuestCompletion));
        Assert.False(Helper.Node.Active);
    }

    [Fact]
    public void ThePlayButtonBuysWithoutAskingAndTheHelperMovesOn()
    {
        // One quest has two steps here. The first press buys the license without a question, and
        // the helper then stays with the same quest and offers to play the level.
        OpenLine(map => [new Quest_CompleteLevel { scene_data = map.Cell((-1, 1)).payObject! }]);
        Assert.Equal(("Buy license", "BUY LICENSE"), (Helper.message.Text, Helper.playButtonTMP.Text));

        Player.Hand.Click(Helper.playButton);
        Player.Wait(Pass);

        Assert.True(CellAt((-1, 1)).IsVisible());
        Assert.Equal((true, "Complete", "PLAY"), (Helper.Node.Active, Helper.message.Text, Helper.playButtonTMP.Text));
    }

    [Fact]
    public void ALicenseIsOfferedOnlyOnceItsCoinsAreThere()
    {
        OpenLicenseLine(coins: 20);
        // The license costs 50, so 20 coins are too few, and 30 more reach the price exactly. The
        // purse must still hold 50 afterwards, as offering the license must not buy it.
        Assert.Equal("The license for the west grove costs 50 coins. Earn them first!", Helper.message.Text);

        Player.Runtime.Invoke(() => Data.AddCoins(30));
        Player.Wait(3 * Pass);
        Assert.Equal(50, Data.coins);
        Assert.Equal(
            ("Buy a license for the west grove.", "BUY LICENSE"),
            (Helper.message.Text, Helper.playButtonTMP.Text)
        );
    }

    [Fact]
    public void TheHelperLeadsToCoinsForALicenseInsteadOfToTheLicense()
    {
        OpenLicenseLine(coins: 20);

        // The press leaves the map, so it is made inside ChangeScene. With 20 of the 50 coins in
        // hand it has to lead to logging, where coins are earned.
        Player.ChangeScene(() => Player.Hand.Click(Helper.playButton));

        Assert.Equal(TypeScene.Cor, ScenesLoader.Current.CurrentTypeScene);
    }

    /// <summary>
    /// Adds the difference to what the save already holds, so the purse ends at exactly the given
    /// sum whatever it started with.
    /// </summary>
    void OpenLicenseLine(int coins) =>
        OpenGuided(
            Wisconsin.Plan with
            {
                Quests = map => new QuestLine(map).Log((-1, 1), "the west grove"),
            },
            save => save.AddCoins(coins - save.coins)
        );

    [Fact]
    public void TheHelperCountsAnAmountAndNothingElse()
    {
        OpenLine(map => [Have(FelledTree.Amount(7)), new Quest_BuyCell { targetCell = map.Cell((-1, 1)) }]);
        var tally = Helper.Tally;

        Gain(ResourceID.FelledTree, 3);
        Assert.Equal((true, "3/7", FelledTree.icon), (tally.Node.ActiveInScene, tally.Count.Text, tally.Icon.Sprite));

        Gain(ResourceID.FelledTree, 4);
        Player.Wait(Pass);
        Assert.Equal((false, true), (tally.Node.ActiveInScene, tally.StandIn.ActiveInScene));
    }

    [Fact]
    public void AStageIsBuiltByThePlayButtonWhichShowsItsPriceAndIsGoneMeanwhile()
    {
        // Set from inside the callback because the stage does not exist until the map is being
        // built. It is filled once OpenLine has returned.
        ConstructionStage? stage = null;
        OpenLine(map =>
            [
                new Quest_CompleteConstructionStage
                {
                    targetConstructionStage = stage = map.Grade(Grade_Warehouse.Id).Stages.First(),
                },
            ]
        );

        // This query runs when it is compared, not here, so the comparison has to come before the
        // press on BUILD, which hides the price.
        var price = Helper.priceParent.GetAllInChildren<UI_InfoSlot>().Select(slot => slot.ui_info.Text);
        Assert.True(Helper.priceParent.ActiveInScene);
        Assert.Equal(stage!.GetPrice()!.Select(entry => $"{entry.count}"), price);
        Player.Hand.Click("BUILD");
        // One second in, the stage is still being built: the helper stays but its button and price
        // are gone. After three more seconds the quest is done and the helper leaves too.
        Player.Wait(1);
        Assert.Equal(
            (true, false, false),
            (Helper.Node.Active, Helper.playButton.Node.Active, Helper.priceParent.Active)
        );

        Player.Wait(3);
        Assert.Equal((true, false), (Done(0), Helper.Node.Active));
    }

    /// <summary>
    /// These names select the arms of the switch below. The stage is the default arm, so a new name
    /// without an arm of its own would quietly test the stage again.
    /// </summary>
    public static TheoryData<string> Purchases =>
        ["truck", "license", "cell", "pay object", "stage", "trees behind a license"];

    /// <summary>
    /// The play button says yes to what it leads to, so what that takes is shown under it beforehand, also when the
    /// coins for it came after the quest did.
    /// </summary>
    [Theory]
    [MemberData(nameof(Purchases))]
    public void ThePlayButtonShowsWhatItPaysBeforeItPays(string purchase)
    {
        var plan = purchase == "trees behind a license" ? Field(Woods((0, 1), MapCellState.Locked)) : Wisconsin.Plan;
        // The quest begins with an empty purse, so nothing is affordable when the helper first
        // shows it. The price has to appear later, once the coins are in.
        OpenGuided(
            WithLine(
                plan,
                map =>
                    [
                        purchase switch
                        {
                            "trees behind a license" => Have(FelledTree.Amount(5)),
                            "truck" => new Quest_BuyGrade { targetGrade = map.Grade(Grade_Truck.Id), indexUpgrade = 1 },
                            "license" => new Quest_CompleteLevel { scene_data = map.Cell((-1, 1)).payObject! },
                            "cell" => new Quest_BuyCell { targetCell = map.Cell((-1, 1)) },
                            "pay object" => new Quest_BuyMPO { targetMPO = map.Cell((0, 2)).payObject! },
                            _ => new Quest_CompleteConstructionStage
                            {
                                targetConstructionStage = map.Grade(Grade_Warehouse.Id).Stages.First(),
                            },
                        },
                    ]
            ),
            save => save.coins = 0
        );
        // The coins come in by a way that does not touch the stock, as the purse of a new launch may.
        Player.Runtime.Invoke(() => Data.AddCoins(1000));
        Player.Wait(2 * Pass);
        // Each slot becomes text such as "50 Coin", with the resource found from its icon. If the
        // price panel is hidden the list comes out empty, so prices the player could not see do
        // not count as shown.
        string[] shown =
        [
            .. Helper
                .priceParent.GetAllInChildren<UI_InfoSlot>()
                .Where(_ => Helper.priceParent.ActiveInScene)
                .Select(slot => $"{slot.ui_info.Text} {UI_Map_MainManager.GetResourceData(slot.ui_icon.Sprite)?.id}"),
        ];
        // Must be taken after the coins have been added and before the press, or the difference
        // would not be the cost of the purchase.
        var before = Holdings();

        Player.Hand.Click(Helper.playButton);
        Player.Wait(Pass);

        // Only what went down is kept, so things gained by the purchase do not appear. A purse
        // going from 1000 to 950 yields "50 Coin", the same form as the shown prices.
        var spent = Holdings()
            .Select(held => (held.Key, Count: before.GetValueOrDefault(held.Key) - held.Value))
            .Where(change => change.Count > 0)
            .Select(change => $"{change.Count} {change.Key}");
        // Without this check, a press that bought nothing and a helper that showed nothing would
        // agree, and the test would pass.
        Assert.NotEmpty(spent);
        Assert.Equal(spent.Order(), shown.Order());

        // Coins are added separately because the purse is not part of the stock. Entries are
        // summed by kind first, since a dictionary does not accept the same key twice.
        static Dictionary<ResourceID, int> Holdings() =>
            new(
                Data.GetCollectedResources()
                    .GroupBy(entry => entry.id)
                    .Select(kind => KeyValuePair.Create(kind.Key, kind.Sum(entry => entry.count)))
                    .Append(KeyValuePair.Create(ResourceID.Coin, Data.coins))
            );
    }

    [Fact]
    public void DraggingCompletesItsQuestAlsoAfterTheStockHasChanged()
    {
        var hint = new Node { Active = false };
        OpenLine(_ => [new Quest_Tutorial { ui_helper = hint }]);
        // The new log changes the stock and so gives the line a reason to look again. The quest
        // must survive that, still open and with its hint showing.
        Gain(ResourceID.Log, 1);
        Assert.Equal((false, true), (Done(0), hint.Active));

        Player.Hand.Drag(Screen.Center, Screen.Center + new Vector2(200, 0));
        Player.Wait(Pass);
        Assert.Equal((true, false), (Done(0), hint.Active));
    }

    [Fact]
    public void CountingQuestsCountFromTheirOwnStartAndAcrossARestart()
    {
        // The save has a past before the quests begin: nine balks collected and three sold. None
        // of that may count. Four new balks therefore read as 4 of 5, not 13, and the three sold
        // earlier do not satisfy the quest to sell two.
        OpenLine(
            _ =>
                [
                    new Quest_CollectResources { targetResource = Balk.Amount(5), checkDelta = true },
                    new Quest_SellResources { targetResource = Balk.Amount(2) },
                    new Quest_BuyMPO_Multi { targetCount = 2 },
                ],
            save =>
            {
                save.coins = 1000;
                save.CollectResources([new(ResourceID.Balk, 9)]);
                save.SellResource(Balk, 3, 1);
            }
        );
        Gain(ResourceID.Balk, 4);
        // The count of 4 must survive the restart, which means that the starting point of the
        // quest is saved along with it.
        Restart();
        Assert.Equal((false, 4), (Done(0), Map.quests_line[0].GetCompleteCount()));

        Gain(ResourceID.Balk, 1);
        Player.Wait(2 * Pass);
        Assert.Equal((true, false), (Done(0), Done(1)));

        Data.SellResource(Balk, 2, 1);
        Player.Wait(2 * Pass);
        // The last quest wants two purchases, so the first press must leave it open and the second
        // must finish it.
        Player.Hand.Click("BUY LICENSE");
        Player.Wait(Pass);
        Assert.Equal((true, false), (Done(1), Done(2)));

        Player.Hand.Click("BUY LICENSE");
        Player.Wait(Pass);
        Assert.True(Done(2));
    }

    [Fact]
    public void PassingLoggingCellsAsksForNoMoreThanTheCellsLeft()
    {
        LoggingCell[] woods =
        [
            Woods((0, 1), MapCellState.Open),
            Woods((-1, 1), MapCellState.Open),
            Woods((1, 0), MapCellState.Open),
        ];
        // The quest asks for five cells but the field has three, so its goal is lowered to 3 from
        // the start.
        OpenGuided(WithLine(Field(woods), _ => [new Quest_PassScenes { target = new(TypeScene.Cor, 5) }]));
        Assert.Equal((false, 3), (Done(0), Map.quests_line[0].GetMaxCount()));

        // The goal falls to the cells still unplayed, whatever the count already holds: two played, one left.
        foreach (var cell in woods[..2])
        {
            Data.PurchasedScenes().SetCompletedData(cell.Id, []);
            Data.CountCompletedScene(TypeScene.Cor);
            Player.Wait(Pass);
        }
        Assert.Equal((true, 1), (Done(0), Map.quests_line[0].GetMaxCount()));
    }

    [Fact]
    public void QuestsForWhatCannotBeHadOrIsHadAlreadyDoNotHoldUpTheLine()
    {
        // The first four quests would stop the line for good if they waited to be fulfilled. The
        // truck's first upgrade, placed last, can still be bought, so it has to stay open; it
        // shows that the line passes over hopeless quests and not over all of them.
        OpenLine(map =>
        {
            var truck = map.Grade(Grade_Truck.Id);
            return
            [
                new Quest_BuyCell { targetCell = map.Cell((0, 4)) },
                new Quest_BuyGrade { targetGrade = truck, indexUpgrade = 99 },
                new Quest_BuyGrade_Multi { gradesData = [new(truck, 2), new(truck, 0)] },
                new Quest_CompleteLevel
                {
                    scene_data = new MPO_Scene { SceneName = "Nowhere", reward = [] },
                },
                new Quest_BuyGrade { targetGrade = truck, indexUpgrade = 1 },
            ];
        });

        Assert.Equal([true, true, true, true, false], Map.quests_line.Select(quest => quest.IsCompleted()));
    }

    /// <summary>A given level that names no scene is never played through, whatever the save says of it.</summary>
    [Fact]
    public void AGivenLevelWithoutASceneNeverCompletes()
    {
        OpenLine(
            _ =>
                [
                    new Quest_CompleteCorScene1
                    {
                        mpo_scene = new Node("Nameless").Add(new MPO_Scene { SceneName = "", reward = [] }),
                    },
                ],
            save => save.PurchasedScenes().Add(new("Nameless") { completed = true, rewardCompleted = true })
        );

        Assert.False(Done(0));
    }

    [Fact]
    public void AnyStageEndsAChoiceButASiteTakesThemAll()
    {
        // Both quests look at the same five stages. Completing one satisfies the choice, while the
        // site counts it as 1/5 and goes on pointing at the main building's cell.
        OpenLine(map =>
        {
            var site = map.Grade(OfficePlan.Id).Node.Require<ConstructionSite_Base>();
            return
            [
                new Quest_CompleteConstructionStage_Multi { targetConstructionStages = site.constructionStages },
                new Quest_CompleteConstructionSite { targetConstructionSite = site },
            ];
        });

        Map.GetMainOffice()!.Stages.First().Test_ForceCompleteConstruction();
        Player.Wait(2 * Pass);

        Assert.Equal((true, false), (Done(0), Done(1)));
        Assert.Same(Map.GetMainBuildingCell(), Map.quests_line[1].TargetCell());
        Assert.Equal("1/5", Scene.Find<UI_MainQuestPanel>()!.stage_TMP.Text);
    }

    [Fact]
    public void ARewardIsPaidOnceAndOnlyWhenEarnedAndSkippingPaysNothing()
    {
        OpenLine(_ => [Paying(), Paying()]);
        var (earned, skipped) = (Map.quests_line[0], Map.quests_line[1]);

        // Asked for before the quest is complete, the reward must not be paid. The call after
        // completion pays five balks and half as much again, 7.5, which arrives as 7; the repeated
        // call adds nothing. Had either extra call paid, the total would be higher.
        earned.ApplyReward(0, 0);
        earned.ApplyCompletedState(0);
        earned.ApplyReward(0, 0.5f);
        earned.ApplyReward(0, 0.5f);
        // Skipping marks the reward as settled without paying it, so the later request finds
        // nothing to pay out.
        skipped.SkipQuest(1);
        skipped.ApplyReward(1, 0);

        // The reward has to reach both the stock and the tally of collected resources that quests
        // count by.
        Assert.Equal(
            (7, 7),
            (
                Data.GetResourceCount(ResourceID.Balk),
                Data.Achievements().collected_resources_for_quest.GetCount(ResourceID.Balk)
            )
        );
        Assert.True(skipped.IsCompletedReward());

        static Quest_Base Paying() => new Quest_PlayTournament { reward = [Balk.Amount(5)] };
    }

    [Fact]
    public void ALevelQuestsPreviewHoldsTheStartWindowOpenUntilItHasBeenShownAndHidden()
    {
        OpenLine(map => [new Quest_CompleteLevel { scene_data = map.Cell((0, 1)).payObject! }, Have(Balk.Amount(1))]);
        var panel = Hub.questPanel_Map;
        panel.Node.Active = true;

        // For a level quest the panel goes on reporting an open preview for 60 steps although the
        // start window is not yet active. It must be shown and hidden once before the report ends;
        // merely being hidden is not enough.
        panel.ShowPreviewQuest(Map.quests_line[0]);
        Player.Step(60);
        Assert.Equal((true, false), (panel.PreviewWindowsOpens(), Hub.startQuestLevelWindow.Node.Active));

        Hub.startQuestLevelWindow.Node.Active = true;
        Hub.startQuestLevelWindow.Node.Active = false;
        Assert.False(panel.PreviewWindowsOpens());
        // A quest without a level does not wait for the start window: its preview ends when its
        // own button is pressed.
        panel.ShowPreviewQuest(Map.quests_line[1]);
        Assert.True(panel.PreviewWindowsOpens());
        Player.Hand.Click("Show me");
        Assert.False(panel.PreviewWindowsOpens());
    }

    [Fact]
    public void AFinishedListLeavesThePanelSpeakingOfItsGift()
    {
        OpenLine(_ => [Have(Balk.Amount(1))]);
        var panel = Hub.questPanel_Map;
        panel.Node.Active = true;
        Player.Runtime.Invoke(() => panel.OpenGift(null, showPopup: false, null));
        Player.Step(2);

        // Hidden and empty labels are left out, so the word has to stand where the player can read
        // it.
        var shown = panel.Node.GetAllInChildren<Label>().Where(label => label.Node.ActiveInScene && label.Text != "");
        Assert.Contains(shown, label => label.Text.Contains("gift"));
    }

    [Theory]
    [MemberData(nameof(ContentCheckTests.States), MemberType = typeof(ContentCheckTests))]
    public void AStatesLineLeadsToEveryStageAndEndsWithItsMainBuilding(string state)
    {
        // Single throws if no plan, or more than one, has this name, so a misspelt state cannot
        // pass unnoticed.
        OpenGuided(StateMaps.All.Single(plan => plan.Name == state));
        var led = Map
            .quests_line.OfType<Quest_CompleteConstructionStage>()
            .Select(quest => quest.targetConstructionStage);
        // The warehouse stages after the first need not be led to by the line, so they are excused
        // from the check below.
        var optional = Map.GetWarehouse()!.Stages.Skip(1);
        var ids = Map.quests_line.Concat(Map.achievements_quests).Select(quest => quest.GetID());

        // What remains are stages that no quest leads to. They are turned into their IDs so that a
        // failure names them.
        Assert.Empty(Scene.FindAll<ConstructionStage>().Except(led).Except(optional).Select(stage => stage.GetID()));
        Assert.Same(
            Map.grades.OfType<MainGrade>().Single().Stages.Last(),
            Assert.IsType<Quest_CompleteConstructionStage>(Map.quests_line[^1]).targetConstructionStage
        );
        // IDs must be unique across the line and the achievements together, not just within each
        // list.
        Assert.Empty(StateCheck.Repeated(ids));
    }
}

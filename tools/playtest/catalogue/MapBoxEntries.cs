/*
 * Opens the map's message boxes one at a time over a freshly prepared Wisconsin map and closes
 * each by clicking a button. Nearly all entries go through Box, which prepares the save, waits,
 * runs the opening code inside the game and then clicks the label given as the answer. The
 * callbacks handed to the boxes do nothing, so an answer only has to be clickable. Two entries
 * stand apart: the full map screen sets up its own save, and the business window is opened by a
 * click instead of a call.
 */
namespace Heartwood.Playtest;

/// <summary>The boxes and small windows of a state's map, each with a player that answers it.</summary>
sealed class MapBoxEntries : IEntries
{
    /// <summary>
    /// Input and Output are computed properties, so each read builds a new set and no two boxes
    /// share one.
    /// </summary>
    static SO_ResourcesSet Input => [ResourceTable.FelledTree.Amount(3), ResourceTable.Energy.Amount(1)];
    static SO_ResourcesSet Output => [ResourceTable.Log.Amount(6), ResourceTable.Coin.Amount(120)];

    public IEnumerable<Entry> Entries =>
        [
            Box(
                "question",
                "Yes",
                hub =>
                {
                    // The text is set before the box opens, an order that the other boxes with a
                    // message keep too.
                    hub.messageBox.SetMessage("Buy a logging license?", 250);
                    hub.messageBox.Open(Nothing, Input, Output, showHelp: true);
                }
            ),
            Box(
                "exchange",
                "Yes",
                hub =>
                {
                    hub.messageBoxResources.SetMessage("Here you can process wood from this to this");
                    hub.messageBoxResources.Open(Nothing, Input, Output, showHelp: true);
                }
            ),
            Box(
                "resource-card",
                "Find more",
                hub =>
                {
                    hub.messageBoxAdResources.SetAddingCountByAds(5);
                    hub.messageBoxAdResources.Open_HelperAndAD(ResourceTable.Log, "12", Nothing, Nothing);
                }
            ),
            Box(
                "lack",
                "Show me",
                hub =>
                {
                    hub.messageBox_QuestHelper.SetMessage("You need a truck to haul the trees.");
                    hub.messageBox_QuestHelper.Open(Nothing, [ResourceTable.TruckLevel.Amount(1)]);
                }
            ),
            Box(
                "construction",
                "Close",
                hub =>
                    hub.messageBoxBuilding.Open(
                        [ResourceTable.Coin.Amount(40), ResourceTable.Log.Amount(6)],
                        AnyStage(),
                        onClick: null
                    )
            ),
            Box("countdown", "OK", hub => hub.messageBoxTimer.Open("Time to reforestation: ", 95)),
            Box(
                "quest-reward",
                "Collect",
                hub => hub.questPanel_Map.messageBoxMultiplyReward.Open(Rewarding(), 0, Nothing, Nothing)
            ),
            Box("warehouse-full", "close", hub => hub.messageBox_warehouseFull.Open_Default()),
            Box(
                "second-state",
                "Let's go!",
                hub =>
                {
                    hub.buySecondStateHelper.SetMessage("Time to expand your business!");
                    hub.buySecondStateHelper.Open_NoClose(Nothing);
                }
            ),
            Box(
                "quest-helper",
                "Quest play",
                hub =>
                {
                    // As the quest line presents it: the open quest's own words, button and tally.
                    var quest = MapManager.Instance!.quests_line.First(quest => !quest.IsCompleted());
                    // The quest was picked with First, which throws if the whole line is
                    // completed. On the map that Box prepares, the line still has to hold an open
                    // quest.
                    var helper = hub.linearLogicHelper;
                    helper.SetMessage(quest.ui_helperMessage);
                    helper.playButtonTMP.Text = quest.ActionLabel();
                    // The tally gets the same quest as the message and the button label, so the
                    // three describe one task. All of them are filled in before the helper opens.
                    helper.Tally.Show(quest);
                    helper.Open(Nothing);
                }
            ),
            Box(
                "plot",
                "OK",
                hub =>
                {
                    hub.plotWindow.SetData(Icons.Gift, "A ship has come in, and her captain is buying timber.");
                    hub.plotWindow.Open(Nothing);
                }
            ),
            Entry.Map(
                "map-screen-full",
                session =>
                    MapEntries.Open(
                        session,
                        Wisconsin.Plan,
                        save =>
                        {
                            // The amount comes from the game manager's own setting, so the picture
                            // follows that setting if it changes.
                            save.piggy_bank_data.collected_coins = GameManager.Current.piggy_bank_coins;
                            (save.currentLevel, save.canShowMapQuestPanel) = (7, true);
                        }
                    )
            ),
            Entry.Window(
                "box-business",
                session =>
                {
                    // This entry bypasses Box and its prepared save: it opens the map plainly and
                    // clicks "Business" as a player would. Its way out is the close button object
                    // and not a label.
                    session.OpenMap();
                    session.Hand.Click("Business");
                },
                session => session.Hand.Click(UI_Map_MainManager.Current.tabsManager.closeButton)
            ),
        ];

    /// <summary>
    /// Stands in for the callbacks that the boxes ask for, so clicking an answer runs no game
    /// action from here.
    /// </summary>
    static void Nothing() { }

    /// <summary>
    /// Takes the first stage of the branch remover's grade, and First throws if that grade has no
    /// stages. The costs shown in the construction box are passed separately and do not come from
    /// this stage.
    /// </summary>
    static ConstructionStage AnyStage() => BuildingEntries.Grade(Works.BranchRemover.Id).Stages.First();

    /// <summary>
    /// The quest is a component, so it is added to a new node before use. Its reward is Output: 6
    /// logs and 120 coins.
    /// </summary>
    static Quest_BuyNewState Rewarding() => new Node().Add(new Quest_BuyNewState { reward = Output });

    /// <summary>
    /// The answer must match the text of a button in the opened box, since the closing step clicks
    /// by that text. A changed label in the game therefore has to be changed in the entry too.
    /// </summary>
    static Entry Box(string name, string answer, Action<UI_Map_MainManager> open) =>
        Entry.Window(
            $"box-{name}",
            session =>
            {
                // Adds 12 logs to the save before the map loads, so the boxes open over a stock
                // that is not bare.
                MapEntries.Open(session, Wisconsin.Plan, save => save.AddResource(new(ResourceID.Log, 12)));
                session.Wait(1);
                // The main manager is looked up inside the invoked code, after the map has loaded
                // and the wait is over, so the box is opened on the map now showing.
                session.Runtime.Invoke(() => open(UI_Map_MainManager.Current));
            },
            session => session.Hand.Click(answer)
        );
}

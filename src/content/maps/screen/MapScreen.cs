/*
 * Lays out the whole screen of one state's map on a canvas and returns its UI_Map_MainManager.
 * Build first makes the sheets, then the side panels and the bar, then the manager, whose
 * initialiser builds the boxes, windows and popups on their sheets. Wiring that needs the finished
 * manager comes last: the business button, the bar and the fading price. The map must already have
 * its home cell, because the cell's widget is read on the way.
 */
namespace Heartwood.Content;

/// <summary>The whole interface of a state's map.</summary>
public static class MapScreen
{
    public static UI_Map_MainManager Build(StateMap map)
    {
        // Each layer covers those before it.
        var canvas = Canvas.OnScreen("Map screen", parent: map.Root);
        var panels = canvas.Sheet("Panels");
        var boxes = canvas.Sheet("Boxes");
        // Made before the bar, so the bar still covers the achievements and skin windows while one
        // of them is open.
        var tabWindows = canvas.Sheet("Windows of the bar");
        var bar = canvas.Sheet("Bar");
        var windows = canvas.Sheet("Windows");
        var popups = canvas.Sheet("Popups");

        QuestPanels.MainBuilding(panels, map);
        var side = panels.Column(44).AtTopRight(MapLayout.Margin, MapLayout.QuestPanelTop);
        var business = side.PictureButton(Icons.House, "Build").Called("Business");
        var piggyBank = side.PictureButton(Icons.PiggyBank, "Full!").Called("Piggy bank").Wiggling();
        var stock = panels.Column().AtTopLeft(MapLayout.Margin, MapLayout.UnderQuestPanel).Called("Stock");
        // The template is passed as a method, so the widget can make a new tile whenever it needs
        // one rather than share a single tile.
        stock.Add(new UI_WarehouseWidget { infoSlotsParent = stock, slotTemplate = InfoSlots.Explaining });

        var tabs = new BottomBar(bar);
        SettingsWindow.Opener(panels);

        // The initialiser runs from top to bottom and adds nodes as it goes. The click blocker's
        // sheet is made here, after the six above, so it covers the popups too; its image has
        // alpha 0, so it lies there unseen.
        var hub = new UI_Map_MainManager
        {
            homeCell = map.HomeCell,
            homeWidget = map.HomeCell.widget,
            rewardEffect = map.Root.FlyingRewards(),
            piggy_bank_button_root = piggyBank.Node,
            piggy_bank_button = piggyBank,
            linearLogicHelper = Boxes.QuestHelper(boxes),
            messageBox = Boxes.Question(boxes),
            messageBoxResources = Boxes.Exchange(boxes, InfoSlots.Explaining),
            messageBoxAdResources = Boxes.ResourceCard(boxes),
            messageBox_QuestHelper = Boxes.Lack(boxes),
            messageBoxBuilding = Boxes.Construction(boxes),
            messageBoxTimer = Boxes.Countdown(boxes),
            messageBox_warehouseFull = Boxes.WarehouseFull(boxes),
            tabsManager = BuildingWindow.Build(windows),
            tabs_banner_space = bar.Area(Screen.Width, 0, "Banner space").AtBottom(),
            plotWindow = InfoWindows.Plot(windows),
            factoryInfo = InfoWindows.Factory(windows),
            buySecondStateHelper = Boxes.SecondStateOffer(popups),
            clickBlocker = canvas.Sheet("Click blocker").Hidden().Add(new Image { Alpha = 0 }).Node,
            questPanel_Map = QuestPanels.Current(panels, windows),
            startQuestLevelWindow = QuestPanels.StartLevel(windows),
            achievementsWindow = AchievementsWindow.Build(tabWindows),
            skinWindow = SkinShop.Build(tabWindows),
            openChestWindow = ChestWindow.Build(windows),

            bottomNavigation = tabs.Navigation,
            globalMapButton = tabs.Map.Button,
            globalMapLocker = tabs.Map.Lock,
            achievementsSignal = tabs.Tasks.Signal,
            tournamentSignal = tabs.Tournament.Signal,
            helpHandAchievementsButton = tabs.Tasks.Hand,
            helpHandTournamentButton = tabs.Tournament.Hand,
            helpHandGlobalMapButton = tabs.Map.Hand,
            noMoneyPopUp = Popups.MissingResources(popups),
            getAdvMoneyPanel = Popups.CoinOffer(popups),
            RateUsWindow = Popups.RatingRequest(popups),
            newBuildingsWindow = StateIntroduction.Build(popups, map),
            offlineRewardWindow = Popups.OfflineEarnings(popups),
            stateCompleteWindow = Popups.StateComplete(popups),
        };

        // The boxes are closed first, since the window opens on a later sheet and would cover any
        // that stayed open.
        business.Does(() =>
        {
            hub.OffAllMessageBoxes();
            hub.tabsManager.Node.Active = true;
        });
        tabs.Connect(hub);
        // Both parts are read from the manager, so this has to follow its creation.
        HideHelperPriceUnder(hub.linearLogicHelper, hub.messageBoxTimer);
        return canvas.Add(hub);
    }

    /// <summary>
    /// The countdown leaves the quest helper open under it, and the price that hangs below the helper's button would
    /// peep out under the countdown's edge, cut in half.
    /// </summary>
    static void HideHelperPriceUnder(UI_LinearLogicHelper helper, MessageBoxTimer countdown)
    {
        var price = helper.priceParent.Add(new OpacityGroup());
        // The condition is a delegate, so the price follows the countdown as it opens and closes
        // instead of keeping the state it had at build time.
        helper.Node.Add(new FadedWhile { Group = price, Condition = () => countdown.Node.Active });
    }
}

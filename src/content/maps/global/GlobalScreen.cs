namespace Heartwood.Content;

/// <summary>The interface of the global map.</summary>
static class GlobalScreen
{
    const float BoxBottom = 50;

    public static UI_GlobalMap_Manager Build(Node root, RectNode canvas, UI_StateWidget mainWidget)
    {
        canvas.HudHint("Drag to explore, click a state", Icons.MouseDrag).AtBottom(70);
        SettingsWindow.Opener(canvas);
        var wait = mainWidget.openGO.Dial(Icons.Clock, 70, Theme.Gold);
        wait.Node.Parent?.Astride(Anchors.Right, 22, -16);
        return canvas.Add(
            new UI_GlobalMap_Manager
            {
                mainWidget = mainWidget,
                dailyBonusFilledImage = wait,
                rewardEffect = root.FlyingRewards(servesMap: true),
                so_coin = ResourceTable.Coin,
                messageBox = Boxes.Question(canvas).AtBottom(BoxBottom),
                messageBoxResources = Boxes.Exchange(canvas, InfoSlots.Plain).AtBottom(BoxBottom),
                factoryInfo = InfoWindows.Factory(canvas),
                welcomeScreen = Welcome(canvas),
                advMoneyPanel = Popups.CoinOffer(canvas),
            }
        );
    }

    /// <summary>Jack's advice under the counters, hidden until the guidance shows it.</summary>
    public static RectNode Guide(RectNode canvas, string name, string advice)
    {
        var board = canvas
            .Board(MapLayout.PanelWidth, 250)
            .Called(name)
            .AtTop(MapLayout.QuestPanelTop)
            .AsRow(20, new(24, 0, 24, 18))
            .AsBox();
        board.Icon(Icons.PlayerAvatar, 180);
        board.Text(advice, 38).Sized(570, 210).Aligned(Align.Start);
        board.Answer("OK", width: 180).Hides(board);
        return board;
    }

    /// <summary>The screen itself sizes the panel and places the cards, by how many there are.</summary>
    static WelcomeScreen Welcome(RectNode canvas)
    {
        var root = canvas.Dimmer("Welcome").Hidden();
        var panel = root.Panel(960, 355).AtCenter().PoppingIn(from: 0.7f);
        panel.Add(new Backing());
        panel.Ribbon("Welcome back!").Astride(Anchors.Top, 0, 20);
        panel.Text("While you were away, your crews made:", 40).AtTop(84);
        panel.Icon(Icons.PlayerAvatar, 160).AtBottomRight(250, 44);
        var ok = panel.Answer("OK", width: 200).AtBottomRight(36, 56);
        var cards = panel
            .Area(0, 0)
            .AtCenter(0, 58)
            .Area(1, 1, "Cards")
            .AtCenter()
            .AsGrid(4, 104, 104, 6)
            .Aligned(Align.Start, Align.Start);
        var screen = root.Add(
            new WelcomeScreen
            {
                commonBack = panel,
                backCards = cards,
                cardTemplate = () => InfoSlots.Slot(null, 104),
            }
        );
        ok.Does(screen.ClickOnOkButton);
        return screen;
    }
}

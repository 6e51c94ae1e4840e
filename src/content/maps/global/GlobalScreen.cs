using System.Collections.Immutable;

namespace Heartwood.Content;

/// <summary>The interface of the global map.</summary>
static class GlobalScreen
{
    const float BoxBottom = 50;

    /// <summary>The panel grows by a row of four cards at a time, and a short row keeps to the left.</summary>
    static readonly ImmutableArray<WelcomeScreen.Layout> WelcomeLayouts =
    [
        new(1, 87, 355, new(122.0069f, 125.5895f), new(-338.7344f, -107.6f)),
        new(2, 87, 355, new(232.2952f, 125.5895f), new(-295, -107.6f)),
        new(3, 87, 355, new(342.2462f, 125.5895f), new(-248.5374f, -107.6f)),
        new(4, 87, 355, new(453.242f, 125.5895f), new(-208, -107.6f)),
        new(8, 30, 470, new(450.8849f, 230.35f), new(-206.4904f, -121.1f)),
        new(12, -0.1673f, 530.3346f, new(450.8849f, 338.0886f), new(-206.4904f, -105)),
        new(16, -42.6933f, 615.3866f, new(450.8849f, 450.5755f), new(-206.4904f, -105)),
    ];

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
                rewardEffect = root.FlyingRewards(),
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
        // It comes with the first visit in a launch, which may follow an hour of play in a state.
        panel.Ribbon("Busy crews!").Astride(Anchors.Top, 0, 20);
        panel.Text("Your buildings have made:", 40).AtTop(84);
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
                layouts = WelcomeLayouts,
            }
        );
        ok.Does(screen.ClickOnOkButton);
        return screen;
    }
}

/*
 * Builds the developers' canvas: a small opener, a window of keys, and a second window that lists
 * scenes. Some keys are handed to UI_Test_DebugData as fields, while AddOperations ties others
 * straight to its methods. Build therefore makes the component first, then adds it to the canvas,
 * and after that wires the remaining keys. The energy row, the console and the scene list come
 * from helpers, each with a component of its own.
 */
namespace Heartwood.Content;

/// <summary>The developers' tools, behind a small button at the left edge of every scene.</summary>
static class DeveloperPanel
{
    const float Width = 1020;
    /// <summary>
    /// Three keys of 304 with two gaps of 14 come to exactly 940, so change KeyWidth, the gap or
    /// the number of columns together with this.
    /// </summary>
    const float InnerWidth = 940;
    const float KeyWidth = 304;
    const float KeyHeight = 92;

    public static UI_Test_DebugData Build(Node parent)
    {
        // The whole canvas starts hidden, the opener included.
        var root = Canvas.OnScreen("Developer tools", CanvasOrder.Developer, parent).Hidden();
        var opener = root.Patch(Theme.Smoke, 96, 72).Called("Developer").AtLeft(6, -120);
        var window = root.Window("Developer", Width, ribbon: Theme.Purple);
        var sceneName = window.Body.Text();
        // Made before the energy row, the console and the platform note, which puts the keys above
        // them in the body.
        var keys = window.Body.Grid(3, KeyWidth, KeyHeight, 14);
        var panel = new UI_Test_DebugData
        {
            openPanelButton = opener.Rect.AsButton(),
            openPanelButtonImage = opener,
            openPanelButtonTMP = opener.Rect.Lettering("DEV", Theme.SmallSize),
            closePanelButton = window.AddClose(),
            panelRoot = window.Root,
            energyCooldownPanel = AddEnergy(window.Body),
            sceneName = sceneName,
            scenesListWindow = SceneList(root, window.Root),
            forceVictoryButton = keys.Key("Win (F3)", Theme.Green),
            scenesListButton = keys.Key("Scenes", Theme.Green),
            skipTutorialButton = keys.Key("Skip tutorial", Theme.Green),
            previousQuestButton = keys.Key("Previous quest"),
            nextQuestButton = keys.Key("Next quest"),
            forceCompleteConstruction = keys.Key("Finish building"),
            testMoneyAddingButton = keys.Key("+100 coins"),
            testGemAddingButton = keys.Key("+100 gems"),
            resetButton = keys.Key("Reset game", Theme.Red),
        };
        // Add returns the panel it was given, so the component is on the canvas before its methods
        // are bound to keys. These keys follow the nine made in the initialiser above.
        AddOperations(keys, root.Add(panel));
        root.Add(Console(window.Body));
        window.Body.Note("", Theme.LeastSize).Node.Add(new TextShowGraphicPlatform());
        return panel;
    }

    /// <summary>
    /// Colours are not compile-time constants and cannot be default values, hence the null that
    /// stands for blue.
    /// </summary>
    static Button Key(this RectNode grid, string caption, Color? color = null) =>
        grid.Button(caption, color ?? Theme.Blue, KeyWidth, KeyHeight);

    static void AddOperations(RectNode keys, UI_Test_DebugData panel)
    {
        // RemoveMoney and Test_SendNotification are static and so bound through the type; the
        // other handlers belong to this panel instance.
        keys.Key("No coins").Does(UI_Test_DebugData.RemoveMoney);
        keys.Key("Finish state").Does(panel.ForceCompleteState);
        keys.Key("Reset state", Theme.Red).Does(panel.ResetStateProgress);
        keys.Key("Freeze").Does(panel.FreezeGame);
        keys.Key("Unfreeze").Does(panel.UnfreezeGame);
        keys.Key("Restart (F4)").Does(panel.RestartCurrentScene);
        keys.Key("Ripen piggy").Does(panel.ForceComplete_PiggyBankInapTimer);
        keys.Key("Notify").Does(UI_Test_DebugData.Test_SendNotification);
        keys.Key("Hide opener").Does(panel.OnMainCloseButton);

        // A plain card the size of a key, so that it fills a cell of the grid while its own
        // component, not a click handler, deals with the press.
        var hold = keys.Card(KeyWidth, KeyHeight).Called("Ad debugger");
        hold.Text("Hold: ad debugger", Theme.LeastSize).AtCenter(0, 3);
        hold.Add(new UI_MediationDebuggerStarter());
    }

    static RectNode AddEnergy(RectNode body)
    {
        var row = body.Well(InnerWidth, 116).AsRow(8);
        row.Icon(Icons.Energy, 64);
        // Initialisers run from top to bottom and each one puts its control into the row, so their
        // order is the order on screen. Icon 64, six buttons of 94, the text of 230 and seven gaps
        // of 8 make 914, which fits the 940 of the well.
        row.Add(
            new UI_Test_EnergyCooldown
            {
                minusButton = Key("-1"),
                plusButton = Key("+1"),
                ui_currentCooldown = row.Text("", Theme.SmallSize).Sized(230, 60),
                button_30 = Key("30m"),
                button_10 = Key("10m"),
                button_5 = Key("5m"),
                button_1 = Key("1m"),
            }
        );
        return row;

        Button Key(string caption) => row.Button(caption, Theme.Orange, 94, 84);
    }

    static IngameConsole Console(RectNode body)
    {
        var well = body.Well(InnerWidth, 280);
        var lines = well.ScrollList(InnerWidth - 20, 260, 0).Content;
        // The text is 740 wide, which leaves 200 of the well clear for the button, itself 150 wide
        // and 12 from the edge. The console has to exist before that button can be tied to its
        // ClearText.
        var console = new IngameConsole
        {
            ConsoleText = lines.Note("", Theme.LeastSize, InnerWidth - 200).Aligned(Align.Start),
        };
        lines.Aligned(Align.Start);
        well.Button("Clear", Theme.Orange, 150, 84).AtTopRight(12, 12).Does(console.ClearText);
        return console;
    }

    static Test_UI_ScenesListWindow SceneList(RectNode root, Node developerWindow)
    {
        var window = root.Window("Scenes", Width, ribbon: Theme.Purple);
        // Two cells of 460 and a gap of 14 make 934, just inside InnerWidth. SceneSlot repeats the
        // 460 by 88, so change both together.
        var list = window.Body.ScrollList(InnerWidth, 1300, arrange: content => content.AsGrid(2, 460, 88, 14));
        return window.Root.Add(
            new Test_UI_ScenesListWindow
            {
                adminPanelRoot = developerWindow,
                CloseButton = window.AddClose(),
                cellsContainer = list.Content,
                slotTemplate = SceneSlot,
                scenes = SceneCatalogue.Names.Except([FirstLoading.FirstScene, FirstLoading.StartScene]),
            }
        );
    }

    /// <summary>
    /// Handed over as a method and not called here, so the list window can make a slot for each
    /// scene. The card is made without a parent.
    /// </summary>
    static Test_UI_SceneSlot SceneSlot()
    {
        var card = UiKit.Card(null, 460, 88);
        return card.Add(
            new Test_UI_SceneSlot { button = card.AsButton(), label = card.Text("", Theme.SmallSize).Filling(10) }
        );
    }
}

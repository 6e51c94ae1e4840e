namespace Heartwood.Content;

/// <summary>The developers' tools, behind a small button at the left edge of every scene.</summary>
static class DeveloperPanel
{
    const float Width = 1020;
    const float InnerWidth = 940;
    const float KeyWidth = 304;
    const float KeyHeight = 92;

    public static UI_Test_DebugData Build(Node parent)
    {
        var root = Canvas.OnScreen("Developer tools", CanvasOrder.Developer, parent).Hidden();
        var opener = root.Patch(Theme.Smoke, 96, 72).Called("Developer").AtLeft(6, -120);
        var window = root.Window("Developer", Width, ribbon: Theme.Purple);
        var panel = root.Add(
            new UI_Test_DebugData
            {
                openPanelButton = opener.Rect.AsButton(),
                openPanelButtonImage = opener,
                openPanelButtonTMP = opener.Rect.Lettering("DEV", Theme.SmallSize),
                panelRoot = window.Root,
                sceneName = window.Body.Text(),
                scenesListWindow = SceneList(root),
            }
        );

        window.AddClose().Does(panel.Close);
        AddKeys(window.Body.Grid(3, KeyWidth, KeyHeight, 14), panel);
        AddEnergy(window.Body);
        root.Add(Console(window.Body));
        window.Body.Note("", Theme.LeastSize).Node.Add(new TextShowGraphicPlatform());
        return panel;
    }

    static void AddKeys(RectNode grid, UI_Test_DebugData panel)
    {
        Key("Win (F3)", panel.ClickForceVicory, Theme.Green);
        Key("Restart (F4)", panel.RestartCurrentScene, Theme.Green);
        Key("Scenes", panel.scenesListWindow.Open, Theme.Green);
        Key("+100 coins", Cheats.AddCoins);
        Key("+100 gems", Cheats.AddGems);
        Key("No coins", Cheats.RemoveMoney);
        Key("Previous quest", () => MapManager.Instance?.Test_GoToPreviousQuest());
        Key("Next quest", () => MapManager.Instance?.Test_GoToNextQuest());
        Key("Skip tutorial", Closing(Cheats.SkipTutorial));
        Key("Finish building", () => MapManager.Instance?.Test_ForceCompleteActiveConstructionStages());
        Key("Finish state", Closing(() => MapManager.Instance?.Test_ForceCompleteMainBuilding()));
        Key("Ripen piggy", Closing(Cheats.ForceComplete_PiggyBankInapTimer));
        Key("Freeze", Closing(() => GameManager.SetTimeScale(0)));
        Key("Unfreeze", Closing(() => GameManager.SetTimeScale(1)));
        Key("Notify", Cheats.Test_SendNotification);
        Key("Hide opener", panel.OnMainCloseButton);
        Key("Reset state", Closing(Cheats.ResetStateProgress), Theme.Red);
        Key("Reset game", Closing(Cheats.ResetGame), Theme.Red);

        var hold = grid.Card(KeyWidth, KeyHeight).Called("Ad debugger");
        hold.Text("Hold: ad debugger", Theme.LeastSize).AtCenter(0, 3);
        hold.Add(new UI_MediationDebuggerStarter());

        void Key(string caption, Action action, Color? color = null) =>
            grid.Button(caption, color ?? Theme.Blue, KeyWidth, KeyHeight).Does(action);

        Action Closing(Action action) => action + panel.Close;
    }

    static void AddEnergy(RectNode body)
    {
        var row = body.Well(InnerWidth, 116).AsRow(8);
        row.Icon(Icons.Energy, 64);
        row.Add(
            new UI_Test_EnergyCooldown
            {
                minusButton = Key("-1"),
                plusButton = Key("+1"),
                ui_currentCooldown = row.Text("", Theme.SmallSize).Sized(230, 60),
                cooldownButtons = [.. new[] { 30, 10, 5, 1 }.Select(minutes => (minutes, Key($"{minutes}m")))],
            }
        );

        Button Key(string caption) => row.Button(caption, Theme.Orange, 94, 84);
    }

    static IngameConsole Console(RectNode body)
    {
        var well = body.Well(InnerWidth, 280);
        var lines = well.ScrollList(InnerWidth - 20, 260, 0).Content;
        var console = new IngameConsole
        {
            ConsoleText = lines.Note("", Theme.LeastSize, InnerWidth - 200).Aligned(Align.Start),
        };
        lines.Aligned(Align.Start);
        well.Button("Clear", Theme.Orange, 150, 84).AtTopRight(12, 12).Does(console.ClearText);
        return console;
    }

    static Test_UI_ScenesListWindow SceneList(RectNode root)
    {
        var window = root.Window("Scenes", Width, ribbon: Theme.Purple);
        var list = window.Body.ScrollList(InnerWidth, 1300, arrange: content => content.AsGrid(2, 460, 88, 14));
        return window.Root.Add(
            new Test_UI_ScenesListWindow
            {
                CloseButton = window.AddClose(),
                cellsContainer = list.Content,
                slotTemplate = SceneSlot,
                scenes = SceneCatalogue.Names.Except([FirstLoading.FirstScene, FirstLoading.StartScene]),
            }
        );
    }

    static Test_UI_SceneSlot SceneSlot()
    {
        var card = UiKit.Card(null, 460, 88);
        return card.Add(
            new Test_UI_SceneSlot { button = card.AsButton(), label = card.Text("", Theme.SmallSize).Filling(10) }
        );
    }
}

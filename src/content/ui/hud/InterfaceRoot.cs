namespace Heartwood.Content;

/// <summary>The interface that lies over every scene: the counters, the game-wide windows and the loading screen.</summary>
public static class InterfaceRoot
{
    public static Node Build()
    {
        var root = new Node("Interface");
        var counters = Canvas.OnScreen("Counters", CanvasOrder.Counters, root);
        var windows = Canvas.OnScreen("Global windows", CanvasOrder.GlobalWindows, root);

        root.Add(new WindowsQueueController());
        root.Add(
            new UI_GlobalManager
            {
                levelInfo = TopCounters.Level(counters),
                moneyCounter = TopCounters.Coins(counters),
                gemCounter = TopCounters.Gems(counters),
                energyCounter = TopCounters.Energy(counters),
                adBanner = counters.Area(Screen.Width, 150, "Banner space").AtBottom().Hidden(),
                LoadingScreen = LoadingCover.Build(root),

                // TODO the windows themselves
                dailyBonusWindow = windows.Sheet("Daily bonus").Hidden().Add(new UI_DailyBonusWindow()),

                taskNotificationWindow = AchievementsWindow.Notification(windows),

                energyInfoPopUp = windows.Sheet("Energy").Hidden().Add(new EnergyInfoPopUp()),

                piggy_bank_window = windows.Sheet("Piggy bank").Hidden().Add(new UI_PiggyBank()),

                admin_panel = windows.Sheet("Developer panel").Hidden().Add(new UI_Test_DebugData()),
            }
        );
        return root;
    }
}

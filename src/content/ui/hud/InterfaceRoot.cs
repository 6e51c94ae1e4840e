/*
 * Assembles the persistent interface under one node and gives its parts to UI_GlobalManager.
 * Counters and game-wide windows share two canvases made here, while the loading screen, the save
 * notice and the developer tools bring their own. CanvasOrder settles which covers which: the
 * windows at 20 cover the counters at 10, and the loading screen at 80 covers both.
 */
namespace Heartwood.Content;

/// <summary>The interface that lies over every scene: the counters, the game-wide windows and the loading screen.</summary>
public static class InterfaceRoot
{
    public static Node Build()
    {
        var root = new Node("Interface");
        var counters = Canvas.OnScreen("Counters", CanvasOrder.Counters, root);
        var windows = Canvas.OnScreen("Global windows", CanvasOrder.GlobalWindows, root);

        // Held in variables because the manager needs the counters and the bonus and piggy bank
        // windows need their icons.
        var coins = TopCounters.Coins(counters);
        var energy = TopCounters.Energy(counters);

        SettingsWindow.Build(windows);
        SaveTroubleCard.Build(root);
        root.Add(new WindowsQueueController());
        root.Add(
            new UI_GlobalManager
            {
                levelInfo = TopCounters.Level(counters),
                moneyCounter = coins,
                gemCounter = TopCounters.Gems(counters),
                energyCounter = energy,
                adBanner = counters.Area(Screen.Width, 150, "Banner space").AtBottom().Hidden(),
                LoadingScreen = LoadingCover.Build(root),
                dailyBonusWindow = DailyBonusWindow.Build(windows, coins.coinIcon, energy.energyIcon),

                taskNotificationWindow = AchievementsWindow.Notification(windows),
                energyInfoPopUp = Popups.Energy(windows),
                piggy_bank_window = PiggyBankWindow.Build(windows, coins.coinIcon),
                admin_panel = DeveloperPanel.Build(root),
            }
        );
        return root;
    }
}

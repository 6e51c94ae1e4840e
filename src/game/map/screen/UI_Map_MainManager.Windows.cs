/*
 * Holds the references through which the map's code reaches its boxes, windows and buttons, and
 * answers which of them are open. OffAllMessageBoxes clears the boxes, and AllMessageBoxesDisabled
 * tells whether one is up. The two meet in MakeRoomForBox, which runs at the end of the frame and
 * closes the quest helper if a box has opened by then. IsActivePopups covers a separate group of
 * popups, so a window added here must be entered in whichever of these methods should know of it.
 */
namespace Heartwood.Game;

// Everything that the map's screen holds, and which of it is open.
public sealed partial class UI_Map_MainManager
{
    // The map
    public required MapCell homeCell { get; init; }
    public required UI_MapCellWidget homeWidget { get; init; }

    /// <summary>Takes all clicks while the camera zooms.</summary>
    public required Node clickBlocker { get; init; }
    /// <summary>
    /// ApplyRewardFromCompletedLevel calls the static UI_RewardEffect.Prepare with the delivered
    /// load before it starts the effect here.
    /// </summary>
    public required UI_RewardEffect rewardEffect { get; init; }

    /// <summary>Registers itself in its first frame.</summary>
    public UI_WarehouseWidget? resourcesPanel { get; set; }

    // Buttons and their marks
    public required BottomNavigation bottomNavigation { get; init; }
    /// <summary>
    /// May be null, like the other optional nodes here, so each use needs a null check.
    /// </summary>
    public Button? globalMapButton { get; init; }
    public Node? globalMapLocker { get; init; }
    public required Node achievementsSignal { get; init; }
    public required Node tournamentSignal { get; init; }
    public Node? helpHandAchievementsButton { get; init; }
    public Node? helpHandGlobalMapButton { get; init; }
    public Node? helpHandTournamentButton { get; init; }
    public required Node piggy_bank_button_root { get; init; }
    public required Button piggy_bank_button { get; init; }

    // Quests
    public required UI_QuestPanel questPanel_Map { get; init; }
    public required UI_LinearLogicHelper linearLogicHelper { get; init; }

    [Dormant("Asked only by the quest panel's dormant preview; the playtest photographs it.")]
    public required UI_StartQuestLevelWindow startQuestLevelWindow { get; init; }
    public required UI_AchievementsWindow achievementsWindow { get; init; }

    // Boxes
    public required UI_MessageBox messageBox { get; init; }
    /// <summary>
    /// Asks before a play, with its cost and reward, and also tells the player that a construction
    /// site has no clear path.
    /// </summary>
    public required UI_MessageBox_Resources messageBoxResources { get; init; }
    public required UI_MessageBox_Resources messageBoxAdResources { get; init; }
    public required UI_MessageBox_QuestHelper messageBox_QuestHelper { get; init; }
    public required MessageBoxBuilding messageBoxBuilding { get; init; }
    /// <summary>
    /// Gets the seconds left as they stand at the tap, worked out by the running timer of the cell.
    /// </summary>
    public required MessageBoxTimer messageBoxTimer { get; init; }
    public required UI_MessageBox buySecondStateHelper { get; init; }
    public required UI_MessageBox messageBox_warehouseFull { get; init; }

    // Windows and popups
    public required UI_TabsManager tabsManager { get; init; }
    public required Node tabs_banner_space { get; init; }
    public required UI_PlotInfo plotWindow { get; init; }
    public required UI_FactoryInfo factoryInfo { get; init; }
    public required ui_skinWindow skinWindow { get; init; }
    public required OpenChestWindow openChestWindow { get; init; }
    public required NoMoneyPopUp noMoneyPopUp { get; init; }
    public required OfflineReward offlineRewardWindow { get; init; }
    public required GetAdvMoneyPanel getAdvMoneyPanel { get; init; }
    public required StateCompleteWindow stateCompleteWindow { get; init; }
    public NewBuildingsWindow? newBuildingsWindow { get; init; }
    public required Node RateUsWindow { get; init; }
    public Node? lastHelper { get; init; }

    /// <summary>
    /// Leaves buySecondStateHelper, RateUsWindow, newBuildingsWindow and getAdvMoneyPanel alone;
    /// those count as popups in IsActivePopups, not as boxes.
    /// </summary>
    public void OffAllMessageBoxes()
    {
        messageBox.Close();
        messageBoxResources.Close();
        messageBoxAdResources.Close();
        messageBox_QuestHelper.Close();
        messageBoxBuilding.Node.Active = messageBoxTimer.Node.Active = messageBox_warehouseFull.Node.Active = false;
        achievementsWindow.Node.Active = false;
        UI_GlobalManager.Instance?.OffAllGlobalWindows();
        helpHandGlobalMapButton?.Active = false;
        helpHandAchievementsButton?.Active = false;

        // In a completed state the helper closes at once. Otherwise the decision waits, because a
        // caller may clear the boxes and open a new one within the same frame: if it does, the
        // helper closes, and if nothing opens, it stays.
        if (Player.StateIsCompleted())
            linearLogicHelper.Close();
        else
            GameManager.Current.StartTimerForEndOfFrame(MakeRoomForBox, owner: this);
    }

    /// <summary>
    /// Also counts the tournament's start window, which OffAllMessageBoxes does not name, so the
    /// answer can be false right after a clearing. Without a TournamentManager that window counts
    /// as closed. The plot, factory and skin windows are not asked.
    /// </summary>
    public bool AllMessageBoxesDisabled() =>
        !(
            messageBox.Node.Active
            || messageBoxResources.Node.Active
            || messageBoxAdResources.Node.Active
            || messageBox_QuestHelper.Node.Active
            || messageBoxBuilding.Node.Active
            || messageBoxTimer.Node.Active
            || messageBox_warehouseFull.Node.Active
            || achievementsWindow.Node.Active
            || TournamentManager.instance is { startTournamentWindow.Node.Active: true }
        );

    /// <summary>Whether a popup is up that the daily bonus and the quests wait for.</summary>
    public bool IsActivePopups() =>
        lastHelper is { Active: true }
        || buySecondStateHelper.Node.Active
        || RateUsWindow.Active
        || UI_GlobalManager.Instance is { dailyBonusWindow.Node.Active: true }
        || newBuildingsWindow is { Node.Active: true }
        || getAdvMoneyPanel.Node.Active;

    /// <summary>The quest helper gives way only to a box that really shows, which is known at the end of the frame.</summary>
    void MakeRoomForBox()
    {
        // Asked here and not in OffAllMessageBoxes, where the boxes have just been closed and a
        // new one could not yet be seen.
        if (!AllMessageBoxesDisabled())
            linearLogicHelper.Close();
    }
}

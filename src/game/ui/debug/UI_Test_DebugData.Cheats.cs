/*
 * Changes the running game from the developer panel: its money, scene, state progress, time scale
 * and tutorial. The actions are reached through the click handlers that OnWake assigns, through
 * the F3 and F4 keys, or from outside through the public methods. Those that touch the scene, the
 * time or the progress end in Close, while the coin and gem actions leave the panel open for
 * another press. AddCoins and AddGems also depend on cheatsAtWake, so OnWake has to run before
 * them.
 */
namespace Heartwood.Game;

// What the panel's buttons do to the game.
public sealed partial class UI_Test_DebugData
{
    const int Handout = 100;
    const float PursuitWinDelay = 1;

    static PlayerData Data => PlayerData.Current;
    static GameManager Manager => GameManager.Current;

    /// <summary>The result window of a scene that is won by just opening it.</summary>
    static UI_FinalWindow? PlainResult =>
        UI_MainManager.Instance?.finalWindow
        ?? BonusLevelManager.Instance?.FinalWindow
        ?? CB_LevelManager.Instance?.FinalWindow
        ?? LC_LogCutter.Instance?.FinalWindow
        ?? LogSlicingSystem.Instance?.finalWindow
        ?? BarkClearController.Instance?.finalWindow;

    public static void RemoveMoney()
    {
        // Adding the negated balance brings it to zero: 250 coins get -250.
        Data.AddCoins(-Data.coins);
        UI_GlobalManager.Instance?.moneyCounter.UpdateUI();
    }

    public static void Test_SendNotification()
    {
        // Both managers may be missing, and then there is nothing to send with.
        if (Manager.notificationManager?.notificationManager is not { } notifications)
            return;

        notifications.ClearAllNotifations();
        notifications.SendNotification("Test", Clock.Now.AddSeconds(2));
    }

    /// <summary>Wins the open scene, if it is of a kind that can be won this way.</summary>
    public void ClickForceVicory()
    {
        // The first match wins: a plain result window, then the loading level, then the pursuit
        // car, which is searched for only in a transportation scene. Where none fits, the method
        // returns before Close and the panel stays as it was.
        if (PlainResult is { } result)
            result.Open(UI_FinalWindow.FullWin, 1);
        else if (SL_LevelManager.Instance is { } loading)
            loading.Test_ForceVictory();
        else if (
            ScenesLoader.Current.CurrentTypeScene == TypeScene.TreesTransportation
            && Scene.Find<PursuitPlayerCar>() is { } car
        )
            Run(car.ShowWinCanvas(PursuitWinDelay), owner: car);
        else
            return;

        Close();
    }

    public void RestartCurrentScene()
    {
        Scene.Load(Scene.Name);
        Close();
    }

    public void ForceCompleteState()
    {
        MapManager.Instance?.Test_ForceCompleteMainBuilding();
        Close();
    }

    public void ForceComplete_PiggyBankInapTimer()
    {
        // Backdates the start by 25 hours, so a wait of one day is over with an hour to spare. The
        // bank must still be full before it can be broken.
        Data.piggy_bank_data.inap_start_date = SaveDate.Format(Clock.Now.AddHours(-25));
        Data.SaveData();
        Close();
    }

    public void FreezeGame()
    {
        // The scale outlives the closing of the panel; UnfreezeGame is the counterpart that sets
        // it back to 1.
        GameManager.SetTimeScale(0);
        Close();
    }

    public void UnfreezeGame()
    {
        GameManager.SetTimeScale(1);
        Close();
    }

    public void ResetStateProgress()
    {
        // FindIndex gives -1 when the current state has no record yet; then nothing is reset and
        // the panel just closes.
        if (Data.states.FindIndex(state => state.id == Data.current_state) is >= 0 and var index)
        {
            // A new record under the same id takes the old one's place in the list, and the map is
            // then opened again to show it.
            Data.states[index] = new(Data.current_state);
            ScenesLoader.Current.GotoStateMap();
        }

        Close();
    }

    void AddCoins()
    {
        // This runs with or without cheats; only the handout below needs them.
        Manager.OpenAdvMoney();
        if (!cheatsAtWake)
            return;

        Windfall.Collect(ResourceID.Coin, Handout);
        UI_GlobalManager.Instance?.moneyCounter.UpdateUI();
    }

    void AddGems()
    {
        if (!cheatsAtWake)
            return;

        Windfall.Collect(ResourceID.Gem, Handout);
        UI_GlobalManager.Instance?.gemCounter.UpdateUI();
    }

    /// <summary>Empties the game's own store and starts a new game.</summary>
    void ResetGame()
    {
        // The order matters: the store is emptied before the player data is reset, and the camera
        // reads its place from that data only afterwards.
        Prefs.DeleteAll();
        Manager.ResetPlayerData();
        MapManager.Instance?.mapCamera.ReinitFromSaveData();
        ScenesLoader.Current.NextScene();
        Close();
    }

    void SkipTutorial()
    {
        if (MapGrade.truck is { } truck && !truck.IsPurchased())
            truck.ForceBuyUpgrade();
        // The state is stored by its class name, so renaming that class changes the value that is
        // saved.
        Data.lastTutorialState = nameof(TutorialState_BranchRemove_Done);
        // Leaves the player with at least one log, and adds none to a stock that already has some.
        if (Data.GetResourceCount(ResourceID.Log) == 0)
            Data.AddResource(new(ResourceID.Log, 1));
        Data.current_state = PlayerData.FirstState;
        Data.tutorialIsDone = true;
        // Saved before the scene changes, so that the finished tutorial is on record when the map
        // opens.
        Data.SaveData();
        ScenesLoader.Current.GotoStateMap();
        Close();
    }
}

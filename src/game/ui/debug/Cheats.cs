/*
 * Changes player data or the running scene directly, for the developer panel. The methods are
 * independent of each other and keep no state here: they act on the current PlayerData,
 * GameManager and scene. Those that alter progress finish by loading a scene, so that it is built
 * from the changed data.
 */
namespace Heartwood.Game;

/// <summary>What the buttons of the developer panel do to the game.</summary>
public static class Cheats
{
    const int Handout = 100;

    static PlayerData Data => PlayerData.Current;
    static GameManager Manager => GameManager.Current;

    /// <summary>Empties the game's own store and starts a new game.</summary>
    public static void ResetGame()
    {
        Prefs.DeleteAll();
        Manager.ResetPlayerData();
        MapManager.Instance?.mapCamera.ReinitFromSaveData();
        ScenesLoader.Current.NextScene();
    }

    public static void ResetStateProgress()
    {
        // Puts a fresh record with the same id in the current state's place in the list; if no
        // record has that id, nothing happens and no scene is loaded.
        var index = Data.states.FindIndex(state => state.id == Data.current_state);
        if (index < 0)
            return;

        Data.states[index] = new(Data.current_state);
        ScenesLoader.Current.GotoStateMap();
    }

    public static void SkipTutorial()
    {
        // The tutorial's results are supplied by hand: the truck is bought if it is not owned, and
        // one log is given only when there are none.
        if (MapGrade.truck is { } truck && !truck.IsPurchased())
            truck.ForceBuyUpgrade();
        Data.lastTutorialState = nameof(TutorialState_BranchRemove_Done);
        if (Data.GetResourceCount(ResourceID.Log) == 0)
            Data.AddResource(new(ResourceID.Log, 1));

        Data.current_state = PlayerData.FirstState;
        Data.tutorialIsDone = true;
        // Saved once all the fields are set and before the map is loaded.
        Data.SaveData();
        ScenesLoader.Current.GotoStateMap();
    }

    public static void AddCoins()
    {
        Manager.OpenAdvMoney();
        Windfall.Collect(ResourceID.Coin, Handout);
    }

    public static void AddGems() => Windfall.Collect(ResourceID.Gem, Handout);

    /// <summary>
    /// Adds the negative of the balance: 250 coins get -250 and end at 0.
    /// </summary>
    public static void RemoveMoney() => Data.AddCoins(-Data.coins);

    /// <summary>Wins the scene that is being played; false when there is none to win.</summary>
    public static bool ForceVictory()
    {
        // These two work out what the truck carries on their way to the result.
        if (Scene.Find<SL_LevelManager>() is { } loading)
            loading.Test_ForceVictory();
        else if (Scene.Find<PursuitPlayerCar>() is { } car)
            car.Run(car.ShowWinCanvas(delay: 1));
        else if (Scene.Root.GetInChildren<UI_FinalWindow>(includeInactive: true) is { } result)
            result.Open(UI_FinalWindow.FullWin, 1);
        else
            return false;

        return true;
    }

    public static void Test_SendNotification()
    {
        if (Manager.notificationManager?.notificationManager is not { } notifications)
            return;

        // Earlier notifications are cleared first, so the test one, due in two seconds, stands
        // alone.
        notifications.ClearAllNotifations();
        notifications.SendNotification("Test", Clock.Now.AddSeconds(2));
    }

    public static void ForceComplete_PiggyBankInapTimer()
    {
        // Moves the recorded start back 25 hours, so at 10:00 it reads 09:00 of the day before,
        // and saves it.
        Data.piggy_bank_data.inap_start_date = SaveDate.Format(Clock.Now.AddHours(-25));
        Data.SaveData();
    }
}

namespace Heartwood.Game;

// Opening the first map, and what happens whenever a scene has come up.
public sealed partial class ScenesLoader
{
    const float FirstMapDelay = 0.1f;
    const float MapCoverSeconds = 1.2f;
    const float SettleSeconds = 0.7f;

    Routine? piggyBankOffer;

    /// <summary>The last step of the start-up chain.</summary>
    public void StartGame() => Run(OpenFirstMap());

    IEnumerator<Wait> OpenFirstMap()
    {
        while (UI_GlobalManager.Instance is null)
            yield return Wait.EndOfFrame;

        ReportLaunch();
        Scene.Loaded += OnSceneLoaded;
        yield return Wait.RealSeconds(FirstMapDelay);

        // With the only state finished, the next thing to do is on the global map.
        if (Data.IsFirstStateCompleted() && Data.states.Count == 1)
            Data.current_state = "";
        GotoStateMap();
        TournamentManager.instance?.CheckTournament();
    }

    static void ReportLaunch()
    {
        if (AppVersion.IsNew)
        {
            AppVersion.Store();
            AnaliticEvent.NewUser();
        }
        else
        {
            AnaliticEvent.SessionIncrement();
        }

        AnaliticEvent.SessionStart();
    }

    void OnSceneLoaded(string sceneName)
    {
        if (sceneName.Contains("WISCONSIN") && Data.forceEnterGlobalMap == BuySecondStateHelpStage.ShowHelper2_Done)
        {
            Data.forceEnterGlobalMap = BuySecondStateHelpStage.End;
            Data.SaveData();
        }

        UI_GlobalManager.Instance?.UpdateCounters();

        // Until the tutorial is done the map plays itself behind the loading screen.
        var isTutorialMap = sceneName == MapTutorialSceneName;
        if (Data.tutorialIsDone || !(isTutorialMap || IsActiveScene_StateMap()))
            Run(Uncover());

        if (isTutorialMap)
            BeginMapTutorial();
        if (!CheckIsActiveSceneIsLobby())
            ReportScene("start_game_scene");
        // One offer at a time: each opening after a win adds to the savings.
        if (need_show_piggy_bank && piggyBankOffer is not { IsRunning: true })
            piggyBankOffer = Run(OfferPiggyBank());
        AnaliticEvent.RegisterLastLevel();
        Analitic.StartFpsMonitoring();
    }

    IEnumerator<Wait> Uncover()
    {
        var isStateMap = IsActiveScene_StateMap();
        if (!isStateMap)
            ShowLoadingScreen(false);

        yield return Wait.RealSeconds(isStateMap ? MapCoverSeconds : SettleSeconds);
        ShowLoadingScreen(false);
        UI_Map_MainManager.Instance?.bottomNavigation.UpdateLevelInfo();
    }

    static void BeginMapTutorial()
    {
        if (AdvanceTutorial(from: PlayerData.FirstTutorialState, to: "ToolBox.TutorialState_CameraMoving"))
            TutorialManager.Instance?.RestartStates();
    }

    static bool AdvanceTutorial(string from, string to)
    {
        if (Data.lastTutorialState != from)
            return false;

        Data.lastTutorialState = to;
        Data.SaveData();
        return true;
    }

    /// <summary>As soon as the loading screen has gone, over whatever else the scene opened.</summary>
    IEnumerator<Wait> OfferPiggyBank()
    {
        yield return Wait.Until(() => UI_GlobalManager.Instance is not { LoadingScreen.Active: true });
        UI_GlobalManager.Instance?.piggy_bank_window.Open(false, true);
        need_show_piggy_bank = false;
        UI_FinalWindow.last_result_is_win = false;
    }
}

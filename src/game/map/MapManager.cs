namespace Heartwood.Game;

/// <summary>Runs one state's map: it brings the map up, reveals its cells and answers questions about it.</summary>
public sealed partial class MapManager : Component
{
    public static MapManager? Instance => Singleton<MapManager>.Current;

    /// <summary>The instance, for code that only ever runs on a state's map.</summary>
    public static MapManager Current => Singleton<MapManager>.Required;

    /// <summary>The state's id: the name of its scene and the key of its record.</summary>
    public string map_scene_name { get; init; } = "MAP 1";
    public required MapCameraController mapCamera { get; init; }

    /// <summary>Two cells are neighbours within twice this distance.</summary>
    public float RadiusCell { get; init; } = 2;
    public SO_ResourcesSet rewardForCompleteState { get; init; } = [];
    public string officeSceneName { get; init; } = "";

    /// <summary>What the state's office record is named after once the state is complete.</summary>
    public string OfficeSceneName => officeSceneName;

    /// <summary>The buildings, in the order in which every query walks them.</summary>
    public List<MapGrade> grades { get; } = [];

    /// <summary>The cells in the order of their first frames. Once the map is up, the home cell is not among them.</summary>
    public List<MapCell> cells { get; } = [];
    public Sprite? NextStateLockedSprite { get; init; }
    public Sprite? NextStateUnlockedSprite { get; init; }

    /// <summary>Whether the start-up has run to its end, the tasks' rows drawn up included.</summary>
    public bool IsUp { get; private set; }

    protected override int Order => -50;

    static PlayerData Data => PlayerData.Current;
    static UI_Map_MainManager Hub => Singleton<UI_Map_MainManager>.Required;

    public void UpdateGradesConditions() => grades.ForEach(grade => grade.UpdateConditions());

    /// <summary>Sends a player who can afford a second state to the global map.</summary>
    public void CheckBuySecondState()
    {
        var isDue =
            ScenesLoader.Current.IsActiveScene_StateMap()
            && Data.forceEnterGlobalMap == BuySecondStateHelpStage.CollectedCoins_Done
            && Data.states.Count == 1
            && Data.CheckCoins(GameManager.Current.initData.coinsForTeleportationToGlobalMap);
        if (!isDue)
            return;

        Hub.questPanel_Map.questDescriptionPanel.Node.Active = false;
        Hub.questPanel_Map.messageBoxMultiplyReward.Node.Active = false;
        mapCamera.LockCamera = true;
        Hub.buySecondStateHelper.SetMessage("Maybe it's time to expand your business to the federal level!", 0);
        Hub.buySecondStateHelper.Open_NoClose(() =>
        {
            mapCamera.SaveCameraTransformData();
            ScenesLoader.Current.GotoGlobalMap();
        });
    }

    /// <summary>Whatever the quest, its reward flies from the map's one quest panel.</summary>
    public static UI_QuestPanel GetQuestPanel(Quest_Base? quest)
    {
        _ = quest;
        return Hub.questPanel_Map;
    }

    /// <summary>Called whenever the stock changes. No story of a state map waits on it: each tells itself.</summary>
    public static void CheckPlotEvents() { }

    public void InitAchievements()
    {
        Data.Achievements().InitAchievementsList(achievements_quests);
        Hub.achievementsWindow.Init();
    }

    protected override void OnWake()
    {
        if (!Singleton<MapManager>.Claim(this))
            Node.Destroy();
    }

    protected override void OnStart()
    {
        UI_FinalWindow.NextStateLockedSprite = NextStateLockedSprite;
        UI_FinalWindow.NextStateUnlockedSprite = NextStateUnlockedSprite;
        Run(FirstInitMap());
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
            return;

        // Reloading works every timer out afresh from its stored date.
        if (!AdsManager.reward_ads_active)
            ScenesLoader.Current.RestartScene();
        WindowsQueueController.Instance?.Clear();
        Hub.achievementsWindow.UpdateLayout();
    }

    IEnumerator<Wait> FirstInitMap()
    {
        yield return Wait.EndOfFrame;
        allCellsHaveRegistered = true;
        CheckUniqueMPOScenes();

        while (Data.tutorialIsDone && UI_GlobalManager.Instance is { LoadingScreen.Active: true })
            yield return Wait.EndOfFrame;

        cells.Remove(Hub.homeCell);
        Hub.UpdateInitializationHomeCell();
        UpdateVisibleStateHiddenCells();
        UpdateGradesConditions();
        CheckBuySecondState();
        Hub.tabsManager.InitPages();
        Check_AllCellsArePurchased();
        Check_AllScenesCompleted();
        TournamentManager.instance?.Check_RewardEffect();
        InitAchievements();

        if (Data.tutorialIsDone)
            Hub.rewardEffect.ShowRewardEffect_ExceptFelledTrees();
        else
            UI_RewardEffect.ClearData();

        IsUp = true;
        StartChecking_QuestsLine();
    }
}

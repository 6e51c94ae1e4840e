namespace Heartwood.Game;

/// <summary>The hub of a state map's interface, through which cells, buildings, quests and the tutorial reach its windows.</summary>
public sealed partial class UI_Map_MainManager : SignalListener
{
    const float CompleteWindowDelay = 0.5f;
    const float MapUnlockDelay = 1.5f;

    bool isShowEnergy;

    public static UI_Map_MainManager? Instance => Singleton<UI_Map_MainManager>.Current;

    /// <summary>The hub, for code that only ever runs on a state's map.</summary>
    public static UI_Map_MainManager Current => Singleton<UI_Map_MainManager>.Required;

    static PlayerData Player => PlayerData.Current;

    public static SO_Resource? GetResourceData(ResourceID resourceID) =>
        GameManager.Instance?.resourcesDB.GetResourceData(resourceID);

    public static SO_Resource? GetResourceData(Sprite? icon) => GameManager.Instance?.resourcesDB.GetResourceData(icon);

    public void UpdateInitializationHomeCell()
    {
        if (Player.tutorialIsDone)
            homeCell.SetClickCellAction(ClickHome);
    }

    public void OffHomeWidget()
    {
        homeWidget.Node.Active = false;
        homeCell.SetClickCellAction(null);
    }

    /// <summary>A step that points at home leaves the home widget as it is.</summary>
    [Dormant("Called only by steps of the toolbox tutorial, which the game does not teach.")]
    public static void OnHomeWidget() { }

    public void ClickHome()
    {
        homeCell.FocusCell();
        OffAllMessageBoxes();
    }

    public void UpdatePiggyBankButton() => piggy_bank_button_root.Active = Player.piggy_bank_data.IsPiggyBankFull();

    protected override void OnWake()
    {
        // A map that comes up outside the started game is about to be replaced by the first scene.
        if (GameManager.Instance is null || !Singleton<UI_Map_MainManager>.Claim(this))
        {
            Node.Destroy();
            return;
        }

        homeWidget.SetAtion(ClickHome);
        OffHomeWidget();
        noMoneyPopUp.Init();
        tabsManager.Node.Active =
            plotWindow.Node.Active =
            factoryInfo.Node.Active =
            buySecondStateHelper.Node.Active =
                false;
        globalMapButton?.OnClick = GotoGlobalMap;
        UpdateGlobalMapLock();
        UpdateBannerSpace();
    }

    protected override void OnStart()
    {
        lastHelper?.Active = false;
        if (Player.lastTutorialState == PlayerData.FinalTutorialState)
            Player.SaveData();
        questPanel_Map.Node.Active = false;
        ExplainEmptyEnergy();

        Listen(EventSignal.ChangeCompletedResources, OnChangeResources);
        Listen(EventSignal.ConstructionDone, OnConstructionDone);
        Listen(EventSignal.AdsUpdate, OnAdsUpdate);

        tournamentSignal.Active = Amounts.Sum(Player.currentLevel, 1) >= GameManager.Current.levelForOpenTournament;
        piggy_bank_button.OnClick = OpenPiggyBank;
        UpdatePiggyBankButton();
        OfferOfflineReward();

        // Leaving a map clears the bus, so nobody heard of a stage that ended in its last frame.
        CompleteStateIfBuilt();
    }

    static void GotoGlobalMap()
    {
        MapManager.Instance?.mapCamera.SaveCameraTransformData();
        ScenesLoader.Current.GotoGlobalMap();
    }

    static void OpenPiggyBank()
    {
        UI_GlobalManager.Instance?.piggy_bank_window.Open(true, false);
        SoundsManager.ClickSound();
    }

    void OnChangeResources()
    {
        ExplainEmptyEnergy();
        UI_GlobalManager.Instance?.UpdateCounters();
        MapManager.CheckPlotEvents();
        MapManager.Instance?.RestartCurrentQuest();
        UpdateBannerSpace();
    }

    void OnConstructionDone()
    {
        CompleteStateIfBuilt();
        MapManager.Instance?.RestartCurrentQuest();
    }

    void OnAdsUpdate()
    {
        if (this.IsAlive())
            OfferOfflineReward();
    }

    /// <summary>The flag is stored at once, and with the reward once more at the end.</summary>
    void CompleteStateIfBuilt()
    {
        if (Player.StateIsCompleted() || MapManager.Instance is not { } map || !map.IsStateCompleted())
            return;

        Player.Apply_StateCompleted(map.OfficeSceneName);
        Player.SaveData();
        map.StopCheckingQuests();
        OffAllMessageBoxes();

        Player.AddResources(map.rewardForCompleteState.ToResourcesList());
        stateCompleteWindow.SetReward(map.rewardForCompleteState.GetCountData(ResourceID.Gem));
        // Both fire even if the map has been left meanwhile: what they touch is gone with it, and stays asleep.
        GameManager.Current.StartTimer(CompleteWindowDelay, () => stateCompleteWindow.Node.Active = true);
        GameManager.Current.StartTimer(MapUnlockDelay, UpdateGlobalMapLock);

        Player.tmp_script_scene_id = 1;
        Player.SaveIndexScene();
        Player.SaveData();
    }

    void ExplainEmptyEnergy()
    {
        if (isShowEnergy || Player.energy != 0 || UI_GlobalManager.Instance is not { } root)
            return;

        root.OpenEnergyInfo();
        isShowEnergy = true;
    }

    void OfferOfflineReward()
    {
        if (!OfflineReward.CanOpen())
            return;

        GameManager.Current.isOfflineRewardShowed = true;
        offlineRewardWindow.Node.Active = true;
    }

    void UpdateGlobalMapLock()
    {
        if (globalMapButton is not null)
            globalMapLocker?.Active = !Player.CanShowGlobalMapButton();
    }

    void UpdateBannerSpace() => tabs_banner_space.Active = Player.lastTutorialState != PlayerData.FinalTutorialState;
}

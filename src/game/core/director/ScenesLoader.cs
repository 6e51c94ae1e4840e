namespace Heartwood.Game;

/// <summary>The scene director: it leads from each scene to the next, and keeps what has to outlast the change.</summary>
public sealed partial class ScenesLoader : SingletonParent<ScenesLoader>
{
    static readonly PerLaunch<float> currentQuestCompletion = new();
    static readonly PerLaunch<float> nextQuestCompletion = new();

    public required SO_ScenesList states_scenes { get; init; }
    public string GlobalMapSceneName { get; init; } = "GLOBAL_MAP";
    public string MapTutorialSceneName { get; init; } = "MAP_Tutorial";
    public string ExtractionTreesScene_Summer { get; init; } = "ExtractionTrees";
    public string ExtractionTreesScene_Winter { get; init; } = "ExtractionTrees";

    [Dormant("Loaded only by the dormant StartExtractionResources.")]
    public string ExtractionResourcesScene_Summer { get; init; } = "ExtractionResources";

    [Dormant("Loaded only by the dormant StartExtractionResources.")]
    public string ExtractionResourcesScene_Winter { get; init; } = "ExtractionResources";
    public string TransportationTreesScene { get; init; } = "TransportationTrees";
    public int energyForExtraction { get; init; } = 1;

    /// <summary>The share of the quest line that was done before the running quest.</summary>
    public static float CurrentQuestCompletion
    {
        get => currentQuestCompletion.Value;
        set => currentQuestCompletion.Value = value;
    }

    /// <summary>The share of the quest line that is done with the running quest.</summary>
    public static float NextQuestCompletion
    {
        get => nextQuestCompletion.Value;
        set => nextQuestCompletion.Value = value;
    }

    public TypeScene CurrentTypeScene { get; private set; }

    /// <summary>Names a commercial cell while its level is played, and is empty at other times.</summary>
    public string CommercialID { get; private set; } = "";
    public ExtractionTreesData currentTreesExtractionData { get; } = new();
    public ExtractionResourcesData currentResourcesExtractionData { get; } = new();

    /// <summary>The daily bonus fell due during a level.</summary>
    public bool needUpdateDaily { get; set; }

    static PlayerData Data => PlayerData.Current;

    public bool IsValidStateSceneName(string? scene_name) =>
        !string.IsNullOrEmpty(scene_name) && states_scenes.ContainsScene(scene_name);

    public bool IsActiveScene_StateMap() => IsValidStateSceneName(Scene.Name);

    public bool ActiveSceneIsGlobalMap() => Scene.Name == GlobalMapSceneName;

    /// <summary>Whether a map is open, as opposed to a playable scene.</summary>
    public bool CheckIsActiveSceneIsLobby() =>
        ActiveSceneIsGlobalMap() || IsActiveScene_StateMap() || Scene.Name == MapTutorialSceneName;

    public void LoadScene(string sceneName, TypeScene typeScene)
    {
        UI_GlobalManager.Instance?.dailyBonusWindow.Node.Active = false;
        EventsManager.Instance?.Clear();
        Open(sceneName, typeScene);
    }

    public void LoadSceneCommercial(string id, string sceneName)
    {
        CommercialID = id;
        Open(sceneName, TypeScene.Commercial);
    }

    public void RestartScene() => LoadScene(Scene.Name, CurrentTypeScene);

    /// <summary>
    /// Goes back to the current state, or out to the global map when there is no such state, or the player owns none:
    /// a state's map works on its record, and one not owned has none.
    /// </summary>
    public void GotoStateMap()
    {
        if (IsValidStateSceneName(Data.current_state) && Data.states.ContainsStateMap(Data.current_state))
            LoadScene(Data.current_state, TypeScene.None);
        else
            GotoGlobalMap();
    }

    public void GotoGlobalMap()
    {
        Data.current_state = "";
        Data.SaveData();
        if (ActiveSceneIsGlobalMap())
            return;

        UI_RewardEffect.ClearData();
        LoadScene(GlobalMapSceneName, TypeScene.None);
    }

    public ExtractionTreesData GetTreesExtractionData() => currentTreesExtractionData;

    public ExtractionResourcesData GetResourcesExtractionData() => currentResourcesExtractionData;

    public int EnergyForExtraction() => energyForExtraction;

    public void StartExtractionTrees(int maxCountTrees, int allRemainingTrees, string targetSceneName, Season season)
    {
        var load = currentTreesExtractionData;
        if (load.so_FelledTree is null && UI_Map_MainManager.Instance is not null)
            load.so_FelledTree = UI_Map_MainManager.GetResourceData(ResourceID.FelledTree);
        load.TargetScene = targetSceneName;
        load.MaxTreesForTruck = maxCountTrees;
        load.AllRemainingTrees = allRemainingTrees;
        LoadScene(
            season == Season.Winter ? ExtractionTreesScene_Winter : ExtractionTreesScene_Summer,
            TypeScene.TreesExtraction
        );
    }

    [Dormant("Loads goods onto the truck, which no cell yields; the playtest photographs the scene.")]
    public void StartExtractionResources(
        SO_ResourcesSet maxResources,
        SO_ResourcesSet remainingResources,
        string targetID,
        Season season
    )
    {
        var load = currentResourcesExtractionData;
        load.TargetID = targetID;
        load.MaxResources = maxResources;
        load.RemainingResources = remainingResources;
        LoadScene(
            season == Season.Winter ? ExtractionResourcesScene_Winter : ExtractionResourcesScene_Summer,
            TypeScene.TreesExtraction
        );
    }

    void Open(string sceneName, TypeScene typeScene)
    {
        Analitic.RegisterFpsReport(Scene.Name);
        ShowLoadingScreen(true);
        Scene.Load(sceneName);
        CurrentTypeScene = typeScene;
    }

    static void ShowLoadingScreen(bool shown) => UI_GlobalManager.Instance?.LoadingScreen.Active = shown;

    void ReportScene(string eventName, params ReadOnlySpan<(string Name, object Value)> details)
    {
        var parameters = new Dictionary<string, object>
        {
            ["scene_name"] = Scene.Name,
            ["scene_id"] = Data.analytics_scene_id,
            ["scene_type"] = CurrentTypeScene.ToString(),
        };
        foreach (var (name, value) in details)
            parameters[name] = value;
        parameters["state"] = Data.current_state;
        AnaliticEvent.PostAnalyticsEvent(eventName, parameters);
    }
}

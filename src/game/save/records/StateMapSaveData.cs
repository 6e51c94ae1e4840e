namespace Heartwood.Game;

/// <summary>All progress on one state's map.</summary>
public sealed class StateMapSaveData(string id = "")
{
    /// <summary>The state's scene goes by this name too.</summary>
    public string id = id;

    /// <summary>The stock. It never holds money.</summary>
    public List<ResourceSaveData> collectedResources = [];
    public List<ResourceSaveData> sellResources = [];
    public List<ScenesSaveData> purchasedScenes = [];
    public List<ScenesSaveData> purchasedCommercialCells = [];
    public List<ScenesSaveData> mapGifts = [];
    public List<string> purchasedPayObjectsIDs = [];
    public List<GradeSaveData> purchasedGrades = [];
    public List<ConstructionSaveData> constructionSites = [];
    public List<QuestSaveData> openedQuests = [];
    public List<string> completedQuestPackages = [];

    /// <summary>The quest for which the next three fields are counting.</summary>
    public string deltaQuestID = "";
    public int quest_oldCollectedCellsCount;
    public List<ResourceSaveData> collectedResourcesForQuest = [];
    public List<TypeSceneCounter> questCompletedTypesCounters = [];
    public List<TypeSceneCounter> completedTypesCounters = [];
    public List<string> checkedPlotEvents = [];
    public List<string> completedQuestLevels = [];
    public Vector3 MapCameraPosition;
    public Vector3 MapCameraFollowOffset;
    public Vector3 MapCameraFocusPoint;

    /// <summary>Its id is empty until a factory is bought.</summary>
    public FactorySaveData factory = new();

    [DateText]
    public string startUnlockRandomBonusScenesDate = "";
    public RandomBonusScene_SaveData randomBonusSceneGeneration = new();
    public bool stateCompleted;
    public OfficeSaveData office = new();
    public bool allCellsArePurchased;
    public bool allScenesAreCompleted;
    public Achievements_SaveData achievements = new();

    /// <summary>Takes over all but the id. The lists are new, but share their records, and the achievements, with the other.</summary>
    public void Copy(StateMapSaveData other)
    {
        var (ownId, ownOffice) = (id, office);
        RecordFields.Copy(other, this);
        (id, office) = (ownId, ownOffice);
        office.Copy(other.office);
        factory = new(other.factory);
        randomBonusSceneGeneration = new(other.randomBonusSceneGeneration);
    }
}

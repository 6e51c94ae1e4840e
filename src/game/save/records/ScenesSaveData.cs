namespace Heartwood.Game;

/// <summary>A cell on which a level is played, with the reward that waits there for the truck.</summary>
public sealed class ScenesSaveData(string sceneName = "")
{
    /// <summary>Which pay object or gift the record belongs to.</summary>
    public string SceneName = sceneName;

    /// <summary>The level is over, and what it earned waits on the cell.</summary>
    public bool completed;
    public List<ResourceSaveData> startReward = [];
    public List<ResourceSaveData> remainingReward = [];

    /// <summary>The load of the delivery under way.</summary>
    public List<ResourceSaveData> processedReward = [];
    public bool rewardCompleted;

    /// <summary>When the delivery under way began.</summary>
    [DateText]
    public string startFillingDate = "";

    /// <summary>When a commercial cell began to grow back.</summary>
    [DateText]
    public string startCooldownDate = "";

    /// <summary>The length of the delivery in seconds.</summary>
    public float fillingTime = 5;
}

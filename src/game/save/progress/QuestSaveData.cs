namespace Heartwood.Game;

/// <summary>The progress of one quest or achievement.</summary>
public sealed class QuestSaveData(string id = "")
{
    public string id = id;

    /// <summary>The quest's preview has been shown.</summary>
    public bool isPreview;
    public bool isCompleted;
    public bool isRewardCompleted;
    public bool analytics_start_done;
    public bool analytics_finish_done;
    public bool analytics_getting_reward_done;
}

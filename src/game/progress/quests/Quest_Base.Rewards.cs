/*
 * Pays quest rewards and records that they were paid. Line quests and achievements keep separate
 * records, but both paths check completion and earlier payment, mark the record, add the
 * resources, save, and then signal the change. The flying effect is only display: the resources
 * are credited in the player's data whether or not a map is there to show it.
 */
namespace Heartwood.Game;

// An add_percent is a share of the reward: 1 pays it twice.
public abstract partial class Quest_Base
{
    public SO_ResourcesSet reward { get; set; } = [];

    /// <summary>What an achievement adds toward the state's gifts.</summary>
    public int reward_experience { get; set; } = 10;

    /// <summary>Pays a bare set as a quest's reward.</summary>
    public static void ApplyReward(SO_ResourcesSet reward)
    {
        // There is no check for an earlier payment here, so each call pays; callers with a quest
        // must guard it themselves.
        FlyFromQuestPanel(reward, null);
        Data.CollectResources(reward.ToResourcesList());
        SaveAndAnnouncePayment();
    }

    public bool IsCompletedReward() => LineRecords.IsRewardCompleted(GetID());

    public bool IsCompletedReward_GlobalTask() => TaskRecords.IsRewardCompleted(GetID());

    public virtual SO_ResourcesSet GetResourcesData() => reward;

    public virtual void ApplyReward(int index, float add_percent)
    {
        // IsCompleted comes first because it also opens the quest's record.
        if (!IsCompleted() || IsCompletedReward())
            return;

        // Marked before paying, so that the save inside the payment stores the mark and the
        // resources together. A reward of 100 with an add_percent of 0.5 pays 150.
        MarkRewarded(index);
        ApplyReward(reward.AddPercent(add_percent));
    }

    /// <param name="ui_effect_start">The point of the screen from which the reward flies.</param>
    public void ApplyReward_GlobalTask(Vector2 ui_effect_start, float add_percent)
    {
        if (!IsCompleted_GlobalTask() || IsCompletedReward_GlobalTask())
            return;

        // Computed once, so the amount shown flying is the amount credited.
        var paid = reward.AddPercent(add_percent);
        UI_RewardEffect.Prepare(paid);
        UI_RewardEffect.ShowRewardEffect_LocalGlobalMap(paid, ui_effect_start);
        TaskRecords.ApplyReward(GetID());
        Data.CollectResources(paid.ToResourcesList());
        SaveAndAnnouncePayment();
    }

    /// <summary>
    /// Pays the plain reward and closes the quest without testing its condition. With false it just
    /// makes sure that the record exists, and saves.
    /// </summary>
    public void Test_ForceApplyQuest(bool applyReward)
    {
        OpenRecord();
        if (applyReward)
        {
            FlyFromQuestPanel(reward, this);
            Data.CollectResources(reward.ToResourcesList());
            LineRecords.ApplyCompletedState(GetID());
            LineRecords.ApplyReward(GetID());
            Send(EventSignal.ChangeCompletedResources);
        }

        Data.SaveData();
    }

    /// <summary>For the kinds whose level has paid the player already.</summary>
    protected void CloseWithoutPayment(int index)
    {
        if (!IsCompleted())
            return;

        MarkRewarded(index);
        SaveAndAnnounce();
    }

    static void FlyFromQuestPanel(SO_ResourcesSet paid, Quest_Base? quest)
    {
        // Without a state map there is no panel to fly from, so the effect is skipped.
        if (UI_Map_MainManager.Instance is not { } hub)
            return;

        UI_RewardEffect.Prepare(paid);
        hub.rewardEffect.ShowRewardEffect_QuestPanel(paid, MapManager.GetQuestPanel(quest));
    }

    static void SaveAndAnnouncePayment()
    {
        // Saved before the signals go out, so listeners react to data that is already stored.
        Data.SaveData();
        Send(EventSignal.ChangeCompletedResources);
        Send(EventSignal.ChangeQuestState);
    }

    void MarkRewarded(int index)
    {
        LineRecords.ApplyReward(GetID());
        LineRecords.CheckAnalytics_GettingReward(GetID(), index);
    }
}

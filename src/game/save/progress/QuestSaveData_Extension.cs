/*
 * Looks a quest up by id in a list of records, then reads or sets its flags. An id without a
 * record reads as false, and setting or reporting does nothing, so the record must be added
 * beforehand. The three CheckAnalytics methods share ReportOnce, each with a flag of its own.
 * Saving is left to the caller.
 */
namespace Heartwood.Game;

/// <summary>The flags of quests, by the quest's id, and the events that each quest reports once.</summary>
public static class QuestSaveData_Extension
{
    extension(List<QuestSaveData> list)
    {
        public bool ContainsQuest(string id) => list.Record(id) is not null;

        public bool IsCompleted(string id) => list.Record(id) is { isCompleted: true };

        public bool IsRewardCompleted(string id) => list.Record(id) is { isRewardCompleted: true };

        [Dormant("The stored mark that a quest was previewed, which only the dormant tutorial reads.")]
        public bool IsPreview(string id) => list.Record(id) is { isPreview: true };

        // Marks each record with this id, where ApplyReward marks just one. The reward flag is
        // separate and stays as it was.
        public void ApplyCompletedState(string id) => list.Records(id).ForEach(quest => quest.isCompleted = true);

        [Dormant("Stores that a quest was previewed, which only the dormant tutorial does.")]
        public void ApplyPreviewDone(string id) => list.Records(id).ForEach(quest => quest.isPreview = true);

        public void ApplyReward(string id) => list.Record(id)?.isRewardCompleted = true;

        public void RemoveQuest(string id) => list.RemoveAll(quest => quest.id == id);

        public void CheckAnalytics_Start(string id, int index)
        {
            if (list.Record(id) is { } quest)
                ReportOnce("quest_start", id, index, ref quest.analytics_start_done);
        }

        // Does not look at isCompleted or at whether the start was reported; the caller decides
        // when the quest is finished.
        public void CheckAnalytics_Finish(string id, int index)
        {
            if (list.Record(id) is { } quest)
                ReportOnce("quest_finish", id, index, ref quest.analytics_finish_done);
        }

        public void CheckAnalytics_GettingReward(string id, int index)
        {
            if (list.Record(id) is { } quest)
                ReportOnce("quest_getting_reward", id, index, ref quest.analytics_getting_reward_done);
        }

        QuestSaveData? Record(string id) => list.FindByKey(id, static quest => quest.id);

        List<QuestSaveData> Records(string id) => list.FindAll(quest => quest.id == id);
    }

    /// <summary>
    /// Takes the flag by reference, so that setting it changes the quest's record and a second call
    /// returns early.
    /// </summary>
    static void ReportOnce(string eventName, string id, int index, ref bool reported)
    {
        if (reported)
            return;

        // The state current at the time of the report, or empty text when there is no game
        // manager.
        var state = GameManager.Instance?.playerData.current_state ?? "";
        AnaliticEvent.PostAnalyticsEvent(
            eventName,
            new()
            {
                ["index"] = index,
                ["id"] = id,
                ["state"] = state,
            }
        );
        // Set only after posting, so an exception there leaves the event unreported.
        reported = true;
    }
}

/*
 * Keeps the quest and achievement records of the current state, which State() picks. Progress is
 * written twice, once for the state's quests and once for its achievements, so that the quest side
 * can be cleared alone. Nothing here saves; the caller runs SaveData after a change.
 */
namespace Heartwood.Game;

public static partial class PlayerDataAdapter
{
    extension(PlayerData data)
    {
        public List<QuestSaveData> OpenedQuests() => data.State().openedQuests;

        // Hands out the list itself, which CountCompletedScene adds to in place.
        public List<TypeSceneCounter> CompletedTypesCounters() => data.State().completedTypesCounters;

        public List<TypeSceneCounter> QuestCompletedTypesCounters() => data.State().questCompletedTypesCounters;

        public List<string> CheckedPlotEvents() => data.State().checkedPlotEvents;

        public List<string> CompletedQuestLevels() => data.State().completedQuestLevels;

        public Achievements_SaveData Achievements() => data.State().achievements;

        public string DeltaQuestID() => data.State().deltaQuestID;

        public void SetDeltaQuestID(string value) => data.State().deltaQuestID = value;

        /// <summary>The commercial cells and pay objects bought in the current state.</summary>
        public int PurchasedCellsCount() => data.PurchasedCommercialCells().Count + data.PurchasedPayObjectsIDs().Count;

        public int GetQuestCollectedCells() => data.State().quest_oldCollectedCellsCount;

        /// <summary>Sets the baseline of bought cells, for the quest and the achievement alike.</summary>
        public void SetQuestOldCollectedCells(int count)
        {
            data.State().quest_oldCollectedCellsCount = count;
            data.Achievements().quest_old_collected_cells_count = count;
        }

        /// <summary>Counts one finished scene for the state, its quest and its achievements.</summary>
        public void CountCompletedScene(TypeScene type)
        {
            // One finished scene adds 1 to three separate tallies, each given a record of its own.
            data.CompletedTypesCounters().AddData(new(type, 1));
            data.QuestCompletedTypesCounters().AddData(new(type, 1));
            data.Achievements().quest_completed_types_counters.AddData(new(type, 1));
        }

        // Only counts the gain; CollectResources adds it to the stock and balances first.
        public void AddCollectedResourcesForQuestAndTasks(List<ResourceSaveData> list)
        {
            data.State().collectedResourcesForQuest.AddResources(list);
            data.Achievements().collected_resources_for_quest.AddResources(list);
        }

        // SellResource counts its proceeds here: 3 units at a price of 5 count as 15 coins.
        public void AddCollectedResourceForQuestAndTasks(ResourceSaveData resource)
        {
            data.State().collectedResourcesForQuest.AddResource(resource);
            data.Achievements().collected_resources_for_quest.AddResource(resource);
        }

        // The list is new, so adding to it or clearing it leaves the save alone, but its records
        // are not cloned.
        public List<ResourceSaveData> GetCollectedResourcesForQuest() => [.. data.State().collectedResourcesForQuest];

        /// <summary>The achievements keep their amounts.</summary>
        public void ClearCollectedResourcesForQuest() => data.State().collectedResourcesForQuest.Clear();

        public void SetDailyBpnusGettingAchievement_AllPurchasedStates(bool value)
        {
            // Goes through the owned states, not just the current one.
            foreach (var state in data.states)
                state.achievements.getting_daily_bonuns = value;
        }
    }
}

namespace Heartwood.Game;

/// <summary>A state's achievements, the counters that they watch and their three gifts.</summary>
public sealed class Achievements_SaveData
{
    /// <summary>Earned by achievements, toward the gifts.</summary>
    public int ready_experience;
    public List<QuestSaveData> achievements_list = [];
    public int quest_old_collected_cells_count;
    public List<ResourceSaveData> collected_resources_for_quest = [];
    public List<ResourceSaveData> sold_resources_for_quest = [];
    public List<TypeSceneCounter> quest_completed_types_counters = [];
    public int quest_completed_upgrades;
    public int quest_completed_first_construct;
    public int quest_finish_build_factory;
    public bool getting_daily_bonuns;
    public bool tournament_completed;
    public int new_purchased_states_count;
    public bool gift_1_collected;
    public bool gift_2_collected;
    public bool gift_3_collected;

    /// <summary>Starts every counter afresh; cells count from those bought so far.</summary>
    public void Clear()
    {
        achievements_list.Clear();
        collected_resources_for_quest.Clear();
        sold_resources_for_quest.Clear();
        quest_completed_types_counters.Clear();
        ready_experience = new_purchased_states_count = 0;
        quest_completed_upgrades = quest_completed_first_construct = quest_finish_build_factory = 0;
        getting_daily_bonuns = tournament_completed = false;
        gift_1_collected = gift_2_collected = gift_3_collected = false;

        var data = GameManager.Instance?.playerData;
        quest_old_collected_cells_count = data?.PurchasedCellsCount() ?? 0;
        data?.SetQuestOldCollectedCells(quest_old_collected_cells_count);
    }

    /// <summary>Keeps cells that were given away from counting as bought.</summary>
    public void ForceBuyCell(int count) => quest_old_collected_cells_count += count;

    /// <summary>Gives every quest a record. The first call also starts the counters.</summary>
    public void InitAchievementsList(IEnumerable<Quest_Base> quests)
    {
        if (achievements_list.Count == 0)
            Clear();

        foreach (var quest in quests)
        {
            if (!achievements_list.ContainsQuest(quest.GetID()))
                achievements_list.Add(new(quest.GetID()));
        }
    }

    /// <summary>The gifts are numbered from 1.</summary>
    public bool CanGetGift(int index, AchievementGift_Data gift) =>
        ready_experience >= gift.target_experience
        && index switch
        {
            1 => !gift_1_collected,
            2 => !gift_2_collected,
            3 => !gift_3_collected,
            _ => false,
        };
}

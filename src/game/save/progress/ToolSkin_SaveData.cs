namespace Heartwood.Game;

/// <summary>
/// The tool skins: their unlock progress, the one in use and the two that the player works toward. The two targets
/// are never the same skin, and are drawn from the locked skins with the fewest advertisements watched.
/// </summary>
public sealed class ToolSkin_SaveData
{
    public const int NoSkin = -1;

    /// <summary>Indexed by skin id.</summary>
    public List<ToolSkin_UnlockData> unlock_data = [];
    public int CurrentSkin;

    /// <summary>The skin that comes nearer with each level played.</summary>
    public int current_skin_for_game_accumulation = NoSkin;

    /// <summary>The champion's prize in the tournament.</summary>
    public int current_skin_for_tournament_reward = NoSkin;
    public int counter_places_game_progress;
    public int levels_interval_index;
    public int accumulated_interval_units;

    IEnumerable<int> Ids => Enumerable.Range(0, unlock_data.Count);

    public int GetProgress_Ads(int id) => unlock_data.ElementAtOrDefault(id)?.unlock_ads_progress ?? 0;

    public bool IsUnlocked(int id) => GetProgress_Ads(id) >= ToolSkin_UnlockData.AdsToUnlock;

    public void SetProgress_Ads(int id, int value) => Entry(id).unlock_ads_progress = value;

    public void AddProgress_Game(int id, float value)
    {
        var entry = Entry(id);
        entry.unlock_game_progress = Math.Max(0, entry.unlock_game_progress + value);
    }

    [Dormant("The skins fully earned through advertisements, for a window that would list them.")]
    public List<int> GetFullUnlockedSkinIds() => [.. Ids.Where(IsUnlocked)];

    /// <summary>The locked skins by rising progress, then the unlocked ones; ties by id.</summary>
    public List<int> SortListIdsBy_AdsProgress() =>
        [.. Ids.OrderBy(id => Math.Min(GetProgress_Ads(id), ToolSkin_UnlockData.AdsToUnlock))];

    /// <summary>Chooses a target for played levels if there is none, and starts its progress over.</summary>
    public void InitGameAccumulationTarget() =>
        SetGameTarget(current_skin_for_game_accumulation == NoSkin ? DrawTarget() : current_skin_for_game_accumulation);

    /// <summary>Moves played levels on to another skin, or starts over on the same one when no other is left.</summary>
    public void UpdateGameAccumulationTarget()
    {
        var next = DrawTarget();
        SetGameTarget(next == NoSkin ? current_skin_for_game_accumulation : next);
    }

    public void InitTournamentRewardTarget() =>
        current_skin_for_tournament_reward = AsTarget(
            current_skin_for_tournament_reward == NoSkin ? DrawTarget() : current_skin_for_tournament_reward
        );

    /// <summary>Replaces the targets that have been unlocked by other means.</summary>
    public void CheckTargetSkins()
    {
        if (IsUnlocked(current_skin_for_game_accumulation))
        {
            current_skin_for_game_accumulation = NoSkin;
            SkinSystem.UpdateAccumulationSkin();
        }

        if (IsUnlocked(current_skin_for_tournament_reward))
        {
            current_skin_for_tournament_reward = NoSkin;
            InitTournamentRewardTarget();
        }
    }

    void SetGameTarget(int id)
    {
        current_skin_for_game_accumulation = AsTarget(id);
        unlock_data.ElementAtOrDefault(current_skin_for_game_accumulation)?.unlock_game_progress = 0;
    }

    int AsTarget(int id) => IsUnlocked(id) || Ids.All(IsUnlocked) ? NoSkin : id;

    int DrawTarget()
    {
        var furthest = SortListIdsBy_AdsProgress()
            .Where(id =>
                !IsUnlocked(id) && id != current_skin_for_game_accumulation && id != current_skin_for_tournament_reward
            )
            .GroupBy(GetProgress_Ads)
            .FirstOrDefault();
        return furthest?.ToList().GetRandomItem() ?? NoSkin;
    }

    ToolSkin_UnlockData Entry(int id)
    {
        while (unlock_data.Count <= id)
            unlock_data.Add(new());
        return unlock_data[id];
    }
}

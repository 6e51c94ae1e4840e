namespace Heartwood.Game;

// The reward that waits to be shown or is in the air. The counters read it to keep out of the flight's way.
public sealed partial class UI_RewardEffect
{
    static readonly PerLaunch<PendingReward> pending = new();

    /// <summary>While this holds a kind of money, that kind's counter does not count up by itself.</summary>
    public static SO_ResourcesSet? reward
    {
        get => pending.Value.Reward;
        set => pending.Value.Reward = value;
    }

    /// <summary>What the player had before the reward, which is where the counters start from.</summary>
    public static List<ResourceSaveData>? old_data
    {
        get => pending.Value.Before;
        set => pending.Value.Before = value;
    }

    public static TypeScene lastCompletedSceneType
    {
        get => pending.Value.SceneKind;
        set => pending.Value.SceneKind = value;
    }

    [Dormant("Whether a reward is flying to its counter, for a window that would wait until it lands.")]
    public static bool effect_in_progress => pending.Value.InFlight;

    /// <summary>
    /// Call this before showing and granting a reward. It takes the snapshot, unless one is pending, and keeps the
    /// counters from counting <paramref name="granted"/> up by themselves.
    /// </summary>
    public static void Prepare(SO_ResourcesSet? granted = null)
    {
        old_data ??= PlayerData.Current.GetFullCollectedResources();
        if (granted is not null)
            reward = (reward ?? []).AddData(granted);
    }

    public static void ClearData() => pending.Value = default;

    record struct PendingReward(
        SO_ResourcesSet? Reward,
        List<ResourceSaveData>? Before,
        TypeScene SceneKind,
        bool InFlight
    );
}

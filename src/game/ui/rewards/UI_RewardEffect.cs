namespace Heartwood.Game;

// TODO the flight itself
public sealed class UI_RewardEffect : Component
{
    static readonly PerLaunch<(SO_ResourcesSet? Reward, List<ResourceSaveData>? OldData, TypeScene Kind)> pending =
        new();
    public static SO_ResourcesSet? reward
    {
        get => pending.Value.Reward;
        set => pending.Value.Reward = value;
    }
    public static List<ResourceSaveData>? old_data
    {
        get => pending.Value.OldData;
        set => pending.Value.OldData = value;
    }
    public static TypeScene lastCompletedSceneType
    {
        get => pending.Value.Kind;
        set => pending.Value.Kind = value;
    }

    public static void ClearData() => pending.Value = default;
}

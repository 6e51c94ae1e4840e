namespace Heartwood.Content;

/// <summary>The playable states.</summary>
public static class StateMaps
{
    public static IReadOnlyList<StatePlan> All { get; } = [Wisconsin.Plan, Minnesota.Plan, Oregon.Plan];

    public static SO_ScenesList List { get; } = new([.. All.Select(plan => new SceneData(plan.Name, plan.Season))]);

    /// <summary>The state that the player is in; none on the global map.</summary>
    public static StatePlan? Current => All.FirstOrDefault(plan => plan.Name == PlayerData.Current.current_state);

    public static IEnumerable<SceneEntry> Scenes =>
        All.Select(plan => new SceneEntry(plan.Name, root => StateBuilder.Build(plan, root)));

    /// <summary>The season of the state that the player is in; summer outside any.</summary>
    public static Biome CurrentBiome => Current?.Biome ?? Biome.Summer;

    public static IReadOnlyList<MapManager> DormantCopies() =>
        [.. All.Select(plan => StateBuilder.Dormant(plan).Manager)];
}

/*
 * Gathers the climbing, sawing and destruction scenes into lists built once, and picks out those
 * of one biome by name.
 */
namespace Heartwood.Content;

/// <summary>The near relatives of felling, one of each to a season.</summary>
public static class ChoppingScenes
{
    public static IReadOnlyList<SceneEntry> Climbing { get; } =
    [.. SceneParts.InEverySeason("Climbing", ClimbingScene.Build)];
    public static IReadOnlyList<SceneEntry> Sawing { get; } =
    [.. SceneParts.InEverySeason("Sawing", SawingScene.Build)];
    public static IReadOnlyList<SceneEntry> Destruction { get; } =
    [.. SceneParts.InEverySeason("Destruction", DestructionScene.Build)];

    public static IEnumerable<SceneEntry> All => [.. Climbing, .. Sawing, .. Destruction];

    /// <summary>
    /// Goes by the end of the name, case included, so a scene named otherwise is silently left out.
    /// </summary>
    public static IEnumerable<SceneEntry> In(Biome biome) =>
        All.Where(scene => scene.Name.EndsWith(biome.Name, StringComparison.Ordinal));
}

namespace Heartwood.Content;

/// <summary>Every scene of the game. Each gets an event bus without asking for one.</summary>
public static class SceneCatalogue
{
    public static IReadOnlyList<SceneEntry> All { get; } =
    [
        // Start-up
        new(FirstLoading.FirstScene, FirstLoadingScene.Build),
        new(FirstLoading.StartScene, StartScene.Build),
        // Maps
        .. StateMaps.Scenes,
        new(GlobalMap.SceneName, GlobalMap.Build),
        // Felling
        .. FellingLevels.Scenes,
        // Chopping variants
        .. ChoppingScenes.All,
        .. RaceScene.Scenes,
        // Loading and transportation
        .. LoadingScene.Scenes,
        .. PursuitScene.Scenes,
        // Processing
        .. BranchScene.Scenes,
        .. BarkScene.Scenes,
        .. LogCuttingScene.Scenes,
        .. SlicingScene.Scenes,
        .. SortingScene.Scenes,
        .. SplittingScene.Scenes,
        .. UprootingScene.Scenes,
        // Bonus levels
        .. SwipeBonusScene.Scenes,
        .. PathBonusScene.Scenes,
        .. CatapultScene.Scenes,
        // The lathe
        .. LatheScene.Scenes,
    ];

    public static IEnumerable<string> Names => All.Select(scene => scene.Name);
}

namespace Heartwood.Content;

/// <summary>The felling levels of one biome, each list with its easiest first.</summary>
public sealed class FellingSeason(
    Biome biome,
    IReadOnlyList<FellingLevel> logging,
    IReadOnlyList<FellingLevel> commercial
)
{
    /// <summary>One for each logging cell.</summary>
    public IReadOnlyList<FellingLevel> Logging { get; } = [.. logging.Select(level => level with { Biome = biome })];

    /// <summary>Played again and again on commercial cells.</summary>
    public IReadOnlyList<FellingLevel> Commercial { get; } =
    [.. commercial.Select(level => level with { Biome = biome })];

    public SO_ScenesList CommercialScenes => ListOf(Commercial.Select(level => level.Name));

    /// <summary>The same with the chopping variants, the bonus levels and the catapult among them.</summary>
    public SO_ScenesList VariedScenes =>
        ListOf([
            .. Commercial.Select(level => level.Name),
            .. ChoppingScenes.In(biome).Select(scene => scene.Name),
            SceneParts.NameIn(SwipeBonusScene.Kind, biome),
            SceneParts.NameIn(PathBonusScene.Kind, biome),
            SceneParts.NameIn(CatapultScene.Kind, biome),
        ]);

    SO_ScenesList ListOf(IEnumerable<string> names) =>
        new([.. names.Select(name => new SceneData(name, biome.IsSnowy ? Season.Winter : Season.Summer))]);
}

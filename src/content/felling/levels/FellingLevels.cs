/*
 * Chains Seasons into All and All into Scenes, each computed on access, so a level added to a
 * season's list needs no registration here.
 */
namespace Heartwood.Content;

/// <summary>The catalogue of felling levels.</summary>
public static partial class FellingLevels
{
    public static IReadOnlyList<FellingSeason> Seasons => [Summer, Winter, Autumn];

    public static IEnumerable<FellingLevel> All =>
        Seasons.SelectMany(season => season.Logging.Concat(season.Commercial));

    public static IEnumerable<SceneEntry> Scenes => All.Select(level => new SceneEntry(level.Name, level.Build));
}

/*
 * Lists the kinds of processing building as records, which ProcessingPlan reads to make the site,
 * recipes and scenes of a building. The kinds are linked through their resources, since one's
 * output can be another's input. Model and Scenes are functions that take the state's biome, so
 * one record serves every state.
 */
using static Heartwood.Content.ResourceTable;

namespace Heartwood.Content;

/// <summary>A kind of processing building: what it turns into what, in which scenes, and how it looks at each level.</summary>
/// <param name="Id">The id of its grade.</param>
/// <param name="Name">What the player reads for it at every level, in quests and windows alike.</param>
public sealed record Works(
    string Id,
    TypeScene Kind,
    SO_Resource Input,
    SO_Resource Output,
    Sprite Icon,
    Color Roof,
    Func<Biome, int, Node> Model,
    Func<Biome, IEnumerable<SceneEntry>> Scenes,
    string Description,
    string Name
)
{
    /// <summary>
    /// The id comes from the property's name, and construction stages are saved under it, so
    /// renaming the property changes the saved key. InSeason keeps the scene whose position matches
    /// the biome's in Biome.All, so the scene list must keep that order.
    /// </summary>
    public static Works BranchRemover { get; } =
        new(
            nameof(BranchRemover),
            TypeScene.BranchRemoving,
            FelledTree,
            ResourceTable.Log,
            Icons.BranchRemover,
            Palette.Green,
            MillModels.BranchRemover,
            InSeason(BranchScene.Scenes),
            "Trims felled trees into logs.",
            "Trimming shed"
        );

    /// <summary>
    /// Takes what the trimming shed gives, and its clean logs feed both the sawmill and the toy
    /// workshop.
    /// </summary>
    public static Works BarkRemover { get; } =
        new(
            nameof(BarkRemover),
            TypeScene.BarkRemoving,
            ResourceTable.Log,
            CleanLog,
            Icons.BarkRemover,
            Palette.Orange,
            MillModels.BarkRemover,
            InSeason(BarkScene.Scenes),
            "Strips the bark off logs.",
            "Peeling shed"
        );

    /// <summary>
    /// Ends the longest chain: felled tree, log, clean log, balk. By ProcessingPlan's recipes its
    /// first level turns 3 clean logs into 4 balks.
    /// </summary>
    public static Works BarsCreator { get; } =
        new(
            nameof(BarsCreator),
            TypeScene.CreatingBars,
            CleanLog,
            Balk,
            Icons.BarsCreator,
            Palette.Roof,
            MillModels.BarsCreator,
            InSeason(LogCuttingScene.Scenes),
            "Saws clean logs into balks.",
            "Sawmill"
        );

    /// <summary>
    /// Uses logs with the bark on, so it depends on the trimming shed's output but not on the
    /// peeling shed's.
    /// </summary>
    public static Works LogSlicer { get; } =
        new(
            nameof(LogSlicer),
            TypeScene.CuttingWoodenSlices,
            ResourceTable.Log,
            Slice,
            Icons.LogSlicer,
            Palette.Blue,
            MillModels.LogSlicer,
            InSeason(SlicingScene.Scenes),
            "Cuts logs into slices.",
            "Slicing shed"
        );

    public static Works PulpMill { get; } =
        new(
            nameof(PulpMill),
            TypeScene.PulpSorting,
            ResourceTable.Log,
            Pulp,
            Icons.PulpMill,
            Palette.Teal,
            CraftModels.PulpMill,
            InSeason(SortingScene.Scenes),
            "Sorts logs and boils them down to pulp.",
            "Pulp mill"
        );

    /// <summary>
    /// The one kind that ignores the biome when it picks scenes: it offers the whole of
    /// LatheScene.Scenes in every state, where the others pass through InSeason.
    /// </summary>
    public static Works FigureWorkshop { get; } =
        new(
            nameof(FigureWorkshop),
            TypeScene.CreatingWoodenFigures,
            CleanLog,
            WoodenFigure,
            Icons.FigureWorkshop,
            Palette.Purple,
            CraftModels.FigureWorkshop,
            _ => LatheScene.Scenes,
            "Turns clean logs into painted figures.",
            "Toy workshop"
        );

    /// <summary>
    /// One of four kinds that take plain logs, beside the peeling shed, the slicing shed and the
    /// pulp mill, so in one state they would draw on the same resource.
    /// </summary>
    public static Works FirewoodShed { get; } =
        new(
            nameof(FirewoodShed),
            TypeScene.CuttingFirewood,
            ResourceTable.Log,
            Firewood,
            Icons.FirewoodShed,
            Palette.Yellow,
            CraftModels.FirewoodShed,
            InSeason(SplittingScene.Scenes),
            "Splits logs into firewood.",
            "Woodshed"
        );

    /// <summary>
    /// Must stay below the properties it lists. Static initializers run from top to bottom, so an
    /// entry declared further down would still be null here.
    /// </summary>
    public static IReadOnlyList<Works> All { get; } =
    [BranchRemover, BarkRemover, BarsCreator, LogSlicer, PulpMill, FigureWorkshop, FirewoodShed];

    /// <summary>Of a scene for each season, in their order, the one that suits the state.</summary>
    static Func<Biome, IEnumerable<SceneEntry>> InSeason(IEnumerable<SceneEntry> scenes) =>
        biome => scenes.Where((_, season) => Biome.All[season] == biome);
}

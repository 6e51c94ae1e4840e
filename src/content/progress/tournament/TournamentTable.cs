/*
 * Holds the tournament's content and assembles the service that runs it. A Mechanic carries both
 * its card and its scenes, so Service can derive the manager's level stacks and the reel's cards
 * from the same two lists, Rounds and Finals. Scenes are picked from the tables of the ordinary
 * levels; log hauling selects some by the name prefix "ExtractionTrees", so renaming such a scene
 * would silently drop it from the tournament.
 */
using static Heartwood.Content.ResourceTable;
using static Heartwood.Game.TypeMechanics;

namespace Heartwood.Content;

/// <summary>What the tournament is played with, against whom, and for what.</summary>
public static class TournamentTable
{
    /// <summary>What the stages before the final draw from. A line here gives a mechanic its card and its levels.</summary>
    public static IReadOnlyList<Mechanic> Rounds { get; } =
    [
        new(
            Commercial,
            "Tree felling",
            Icons.Axe,
            FellingLevels.Summer.Commercial.Select(level => new SceneEntry(level.Name, level.Build))
        ),
        new(
            Logs,
            "Log hauling",
            Icons.Truck,
            [.. LoadingScene.Scenes.Where(scene => scene.Name.StartsWith("ExtractionTrees")), .. PursuitScene.Scenes]
        ),
        new(Branch, "Branch cutting", Icons.Branch, BranchScene.Scenes),
        new(Bark, "Bark peeling", Icons.CleanLog, BarkScene.Scenes),
        new(Destruction, "Demolition", Icons.Axe, ChoppingScenes.Destruction),
        new(Saw, "Sawing", Icons.SawBlade, [.. LogCuttingScene.Scenes, .. SlicingScene.Scenes]),
        new(Sort, "Log sorting", Icons.PulpMill, SortingScene.Scenes),
        new(TypeMechanics.Firewood, "Log splitting", Icons.Firewood, SplittingScene.Scenes),
        new(Stump, "Stump pulling", Icons.Stump, UprootingScene.Scenes),
        new(Figures, "Wood turning", Icons.WoodenFigure, LatheScene.Scenes),
    ];

    /// <summary>
    /// Kept apart from Rounds because the manager takes the levels of the final as a stack of its
    /// own. The reel gets both lists, so a mechanic added here gets its card without further work.
    /// </summary>
    public static IReadOnlyList<Mechanic> Finals { get; } =
    [
        new(Vert_Challenge, "Felling race", Icons.Tree, [RaceScene.Standing]),
        new(Horis_Challenge, "Log race", Icons.Log, [RaceScene.Lying]),
    ];

    /// <summary>
    /// The start window promises 32 lumberjacks. With the player as one of them that takes 31
    /// rivals, and there are 36 names to draw from. A name also decides the face, so two equal
    /// names would look the same on the leaderboard.
    /// </summary>
    public static IReadOnlyList<string> Rivals { get; } =
    [
        "Alder Abe",
        "Aspen Annie",
        "Barky Ben",
        "Big Bertha",
        "Birch Betty",
        "Buck Hollow",
        "Cedar Sue",
        "Chip Tanner",
        "Cord Wally",
        "Dusty Dale",
        "Elm Edna",
        "Fern Foster",
        "Flannel Fred",
        "Grizzly Gus",
        "Hazel Hart",
        "Hickory Hank",
        "Ivy Irons",
        "Juniper Jo",
        "Knotty Ned",
        "Larch Lars",
        "Maple Mae",
        "Moose Miller",
        "Mossy Mo",
        "Nutmeg Nell",
        "Oaken Olaf",
        "Piney Pete",
        "Quill Quinn",
        "Redwood Rita",
        "Rowan Ross",
        "Sawdust Sam",
        "Splinter Sid",
        "Stumpy Stu",
        "Timber Tess",
        "Twiggy Tom",
        "Walnut Walt",
        "Willow Wren",
    ];

    /// <summary>The manager with its windows, on a canvas that outlives scenes.</summary>
    public static Node Service()
    {
        // The windows are built while the manager's initializer runs, so all four are on the
        // canvas, and the manager's fields are set, before Add attaches it. The rewards fall from
        // 1000 coins and 10 gems to 150 and 1, in the order of the tiers in PrizeWindows.Start.
        var canvas = Canvas.OnScreen("Tournament", CanvasOrder.Tournament);
        canvas.Add(
            new TournamentManager
            {
                scenes_stack = [.. Rounds.SelectMany(mechanic => mechanic.Levels)],
                scenes_stack_for_final = [.. Finals.SelectMany(mechanic => mechanic.Levels)],
                members_stack = [.. Rivals.Select(name => new TournamentMember { name = name })],
                reward_top_1 = [Coin.Amount(1000), Gem.Amount(10)],
                reward_top_2 = [Coin.Amount(650), Gem.Amount(6)],
                reward_top_3 = [Coin.Amount(450), Gem.Amount(4)],
                reward_top_4 = [Coin.Amount(280), Gem.Amount(2)],
                reward_top_5 = [Coin.Amount(150), Gem.Amount(1)],
                startTournamentWindow = PrizeWindows.Start(canvas),
                leaderboardWindow = Leaderboard.Build(canvas),
                randomSceneWindow = ReelWindow.Build(canvas, [.. Rounds, .. Finals]),
                tournamentRewardWindow = PrizeWindows.Reward(canvas),
            }
        );
        return canvas;
    }
}

/*
 * Describes Wisconsin as data: its buildings and their prices, the cells of its map, the scenery
 * around them and the rewards. `Plan` is made once, when the class is first used, and carries two
 * delegates, for the quests and the tutorial, that take a map later on. The quest line leans on
 * the cells listed here: it finds woods by their place and the duck pond by its name, and it
 * visits all thirteen logging and commercial cells.
 */
using static Heartwood.Content.ResourceTable;

namespace Heartwood.Content;

/// <summary>The first state: summer woods between lakes, completed by its office.</summary>
public static partial class Wisconsin
{
    /// <summary>
    /// A getter rather than a field, so it already has its value while the initializer of `Plan`
    /// runs, whatever order the static members are set in. Entries 0 to 9 of its logging levels are
    /// used below, so a season with fewer than ten would not do.
    /// </summary>
    static FellingSeason Levels => FellingLevels.Summer;

    /// <summary>
    /// Each building that gives a place in `At` stands on a lot with the same coordinates in the
    /// cells, so the two move together. Office prices list goods from raw to refined because the
    /// quest line asks for them in reverse: stage 4 asks for 12 balks, then 10 clean logs, then 10
    /// logs, as making the refined goods uses up the raw. The cell at (0, 1) is open and free, as
    /// the opening quest needs; the other woods have a price, so the quest line puts a step for
    /// earning the coins before each.
    /// </summary>
    public static StatePlan Plan { get; } =
        new(PlayerData.FirstState, Biome.Summer)
        {
            CompletionReward = [Gem.Amount(120)],
            Quests = Quests,
            Tutorial = WisconsinTutorial.Build,
            OfficeName = "Office_Wisconsin",
            Buildings =
            [
                new TruckPlan(),
                new WarehousePlan(),
                new ProcessingPlan(Works.BranchRemover, Coins: 30) { At = (-1, 0), AutomaticSeconds = 60 },
                new ProcessingPlan(Works.BarkRemover, Coins: 45) { At = (1, 0), AutomaticSeconds = 75 },
                new ProcessingPlan(Works.BarsCreator, Coins: 60) { At = (0, -1) },
                new OfficePlan(
                    [Coin.Amount(50), ResourceTable.Log.Amount(4)],
                    [Coin.Amount(100), CleanLog.Amount(4)],
                    [Coin.Amount(150), ResourceTable.Log.Amount(7), Balk.Amount(7)],
                    [Coin.Amount(300), ResourceTable.Log.Amount(10), CleanLog.Amount(10), Balk.Amount(12)],
                    [Coin.Amount(500), ResourceTable.Log.Amount(15), CleanLog.Amount(15), Balk.Amount(22)]
                )
                {
                    At = (-1, -1),
                },
            ],
            Cells =
            [
                // The town
                new Lot((-1, 0)),
                new Lot((1, 0)),
                new Lot((-1, -1)),
                new Lot((0, -1)),
                new Lot((-2, -1), Sight.Farm),
                new Lot((1, -1), Sight.Cottage),
                // The woods, from near to far
                new LoggingCell((0, 1), Levels.Logging[0].Name, Price: 0, Coins: 100, Trees: 4)
                {
                    Starts = MapCellState.Open,
                },
                new LoggingCell((-1, 1), Levels.Logging[1].Name, Price: 50, Coins: 120, Trees: 5),
                new LoggingCell((0, 2), Levels.Logging[2].Name, Price: 60, Coins: 140, Trees: 5),
                new LoggingCell((-2, 1), Levels.Logging[3].Name, Price: 80, Coins: 160, Trees: 6),
                new CommercialCell((1, 1), "Fir plantation", Price: 80, Coins: 200, Trees: 6, Levels.CommercialScenes),
                new LoggingCell((1, 2), Levels.Logging[4].Name, Price: 90, Coins: 180, Trees: 6),
                new LoggingCell((-1, 2), Levels.Logging[5].Name, Price: 100, Coins: 200, Trees: 6),
                new LoggingCell((0, 3), Levels.Logging[6].Name, Price: 120, Coins: 220, Trees: 7),
                new LoggingCell((-1, 3), Levels.Logging[7].Name, Price: 130, Coins: 240, Trees: 7),
                new CommercialCell(
                    (-2, 2),
                    "Lakeside plantation",
                    Price: 180,
                    Coins: 230,
                    Trees: 7,
                    Levels.VariedScenes
                ),
                new LoggingCell((1, 3), Levels.Logging[8].Name, Price: 150, Coins: 260, Trees: 8),
                new LoggingCell((0, 4), Levels.Logging[9].Name, Price: 170, Coins: 300, Trees: 8),
                new CommercialCell((1, 4), "North plantation", Price: 260, Coins: 260, Trees: 8, Levels.VariedScenes),
                // Land to enjoy
                new SightCell((2, 0), "Duck pond", Price: 30, Sight.Pond),
                new SightCell((-2, 0), "Deer meadow", Price: 30, Sight.Deer),
                new SightCell((2, 2), "Campsite", Price: 50, Sight.Camp),
                new SightCell((-1, 4), "Fishing cabin", Price: 60, Sight.Cottage),
                new SightCell((2, 4), "Fire lookout", Price: 80, Sight.Lookout),
                new SightCell((0, 5), "Dairy farm", Price: 70, Sight.Farm),
                new SightCell((-1, 5), "Far meadow", Price: 60, Sight.Deer),
                new SightCell((1, 5), "Forest pool", Price: 80, Sight.Pond),
            ],
            GiftAt = Hex.Home,
            Countryside = new(Seed: 1)
            {
                Lakes =
                [
                    (-8.4f, 11.6f, 3),
                    (-11, 14, 2.6f),
                    (3.5f, -11, 2.7f),
                    (6.5f, -12, 2.2f),
                    (2, 21, 3.2f),
                    (11.5f, 3, 2.2f),
                ],
                Clearings =
                [
                    (-3.5f, -9.2f, Sight.Cottage),
                    (-11, 2, Sight.Camp),
                    (10.5f, 16, Sight.Deer),
                    (-5, 21, Sight.Lookout),
                ],
            },
        };
}

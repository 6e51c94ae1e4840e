/*
 * Describes the state of Minnesota as data: its buildings with their prices, the cells of its map
 * and the countryside around them. Plan is made once, when the class is initialised, and carries
 * Quests along as the method that sets up the quest line and tasks. The lists are tied together by
 * values, not references: a building's At repeats the coordinates of a Lot, gates name a work or a
 * quest, and the quests repeat cell coordinates and names. Changing one side alone breaks the tie.
 */
using static Heartwood.Content.ResourceTable;

namespace Heartwood.Content;

/// <summary>Snowy forest around a frozen lake, completed by its factory.</summary>
public static partial class Minnesota
{
    /// <summary>
    /// The logging cells take entries 0 to 9 of Logging, one each, so the season needs at least
    /// ten; with fewer, the index would fail while Plan is being made. As a computed property it
    /// doesn't depend on the order in which static members are initialised.
    /// </summary>
    static FellingSeason Levels => FellingLevels.Winter;

    /// <summary>
    /// The four buildings with an At stand on the four bare lots, and the two lots with a Sight are
    /// scenery. Play can begin at (0, 1), the one cell that starts open, with a price of 0. The
    /// factory's price lists run from level 1 to 5: level 3, for example, takes 180 coins, 7 logs
    /// and 4 slices. Three cells have gates, and the North plantation's waits for the quest "Truck
    /// 3", so the quest line has to keep its third truck step.
    /// </summary>
    public static StatePlan Plan { get; } =
        new("MAP_MINNESOTA", Biome.Winter)
        {
            CompletionReward = [Gem.Amount(120)],
            Quests = Quests,
            Buildings =
            [
                new TruckPlan(),
                new WarehousePlan(),
                new ProcessingPlan(Works.BranchRemover, Coins: 40) { At = (-1, 0), AutomaticSeconds = 45 },
                new ProcessingPlan(Works.FirewoodShed, Coins: 50) { At = (1, 0), AutomaticSeconds = 60 },
                new ProcessingPlan(Works.LogSlicer, Coins: 60) { At = (0, -1) },
                new FactoryPlan(
                    FactoryPlan.Furniture,
                    [Coin.Amount(60), ResourceTable.Log.Amount(4)],
                    [Coin.Amount(120), Firewood.Amount(4)],
                    [Coin.Amount(180), ResourceTable.Log.Amount(7), Slice.Amount(4)],
                    [Coin.Amount(300), Firewood.Amount(14), Slice.Amount(7)],
                    [Coin.Amount(500), ResourceTable.Log.Amount(12), Firewood.Amount(14), Slice.Amount(20)]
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
                new Lot((-2, -1), Sight.Cottage),
                new Lot((1, -1), Sight.Farm),
                // Both shores of the lake
                new LoggingCell((0, 1), Levels.Logging[0].Name, Price: 0, Coins: 160, Trees: 5)
                {
                    Starts = MapCellState.Open,
                },
                new LoggingCell((-1, 1), Levels.Logging[1].Name, Price: 80, Coins: 180, Trees: 7),
                new CommercialCell((2, 0), "Snow plantation", Price: 100, Coins: 200, Trees: 7, Levels.VariedScenes),
                new LoggingCell((1, 1), Levels.Logging[2].Name, Price: 90, Coins: 200, Trees: 7),
                new LoggingCell((-2, 1), Levels.Logging[3].Name, Price: 110, Coins: 220, Trees: 8),
                new LoggingCell((1, 2), Levels.Logging[4].Name, Price: 130, Coins: 240, Trees: 8)
                {
                    Gate = Gate.BlockedUntilBuilt(Works.FirewoodShed),
                },
                new LoggingCell((2, 2), Levels.Logging[5].Name, Price: 150, Coins: 260, Trees: 8),
                new LoggingCell((-2, 2), Levels.Logging[6].Name, Price: 170, Coins: 280, Trees: 8),
                new LoggingCell((1, 3), Levels.Logging[7].Name, Price: 190, Coins: 300, Trees: 9),
                new LoggingCell((2, 3), Levels.Logging[8].Name, Price: 210, Coins: 330, Trees: 9),
                new LoggingCell((2, 4), Levels.Logging[9].Name, Price: 230, Coins: 360, Trees: 10),
                new CommercialCell((-2, 0), "West plantation", Price: 200, Coins: 230, Trees: 8, Levels.VariedScenes)
                {
                    Starts = MapCellState.Locked,
                    Gate = Gate.BlockedUntilBuilt(Works.BranchRemover),
                },
                new CommercialCell((1, 4), "North plantation", Price: 280, Coins: 260, Trees: 10, Levels.VariedScenes)
                {
                    Gate = Gate.BlockedUntilQuest("Truck 3", "Truck LV3"),
                },
                // Land to enjoy
                new SightCell((2, 1), "Ranger's lookout", Price: 50, Sight.Lookout),
                new SightCell((-3, 1), "Deer yard", Price: 40, Sight.Deer),
                new SightCell((-3, 2), "Winter camp", Price: 60, Sight.Camp),
                new SightCell((-3, 3), "Lakeside farm", Price: 80, Sight.Farm),
                new SightCell((3, 2), "Skating pond", Price: 60, Sight.Pond),
                new SightCell((1, 5), "Trapper's cabin", Price: 90, Sight.Cottage),
                new SightCell((3, 4), "Far meadow", Price: 70, Sight.Deer),
            ],
            Countryside = new(Seed: 2)
            {
                Lakes = [(-1.7f, 8.2f, 2.6f), (-2.6f, 11.5f, 3.1f), (-4, 16, 2.4f), (-4, -11, 2.4f), (14, 0, 2)],
                Crags = [(1, 22, 6), (8, 21, 5), (-10, 18, 5), (-15.5f, 9, 4), (14.5f, 17, 4)],
                Clearings = [(3, -9.3f, Sight.Cottage), (-11, -2.5f, Sight.Deer), (10, -3, Sight.Camp)],
            },
        };
}

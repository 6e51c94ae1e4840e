/*
 * Describes the state of Oregon as data: buildings, cells on two banks, a ship and the
 * countryside. Plan is made once, when the class is initialised, and takes Quests as the method
 * that sets up the goals. The north bank opens through a chain of names: the bridge's cell opens
 * the landing, the landing uncovers the first logging cell beyond the river, and the berth
 * unblocks the harbour plantation. The three constants keep those names equal wherever they are
 * used.
 */
using static Heartwood.Content.ResourceTable;

namespace Heartwood.Content;

/// <summary>Autumn woods on both banks of a river, which has to be bridged. Completed by its factory.</summary>
public static partial class Oregon
{
    /// <summary>
    /// Names the project cell at (0, 3), and the quests buy and build the bridge by the same name.
    /// The site has a price of 100, and BridgePlan's two stages add 300 coins and 9 felled trees.
    /// </summary>
    public const string Bridge = "Bridge";
    /// <summary>
    /// Used in four places in Plan, which have to agree: the bridge's cell opens it, the sight cell
    /// at (0, 4) bears the name and hides until it is given, logging cell (1, 4) hides until then
    /// too, and the ship takes it as its first argument.
    /// </summary>
    public const string Landing = "North landing";
    /// <summary>
    /// Names the ship's cell at (-1, 3). The harbour plantation at (-1, 4) is blocked, not hidden,
    /// until the berth is had, so the quest step for that plantation depends on it as well.
    /// </summary>
    public const string Berth = "Berth";

    /// <summary>
    /// Entries 0 to 9 of Logging go to one logging cell each, so fewer than ten would make the
    /// index fail while Plan is being made. Inside the building list, "Levels = 2" sets the
    /// ProcessingPlan's own member, not this property.
    /// </summary>
    static FellingSeason Levels => FellingLevels.Autumn;

    /// <summary>
    /// Five buildings have an At, and each repeats the coordinates of a bare lot; the sixth lot
    /// shows a pond. Moving a building means moving its lot too. The factory's five price lists are
    /// its levels in order, and the later ones draw on the other buildings: level 5 takes 550
    /// coins, 7 clean logs, 10 pulp and 12 wooden figures. Cell (-1, 1) starts open at a price of
    /// 0, which gives the player a first place to fell trees.
    /// </summary>
    public static StatePlan Plan { get; } =
        new("MAP_OREGON", Biome.Autumn)
        {
            CompletionReward = [Gem.Amount(120)],
            Quests = Quests,
            Buildings =
            [
                new TruckPlan(),
                new WarehousePlan(),
                new ProcessingPlan(Works.BranchRemover, Coins: 40) { At = (-1, 0), AutomaticSeconds = 45 },
                new ProcessingPlan(Works.PulpMill, Coins: 50) { At = (1, 0), AutomaticSeconds = 60 },
                new ProcessingPlan(Works.BarkRemover, Coins: 50)
                {
                    At = (0, -1),
                    Levels = 2,
                    AutomaticSeconds = 60,
                },
                new ProcessingPlan(Works.FigureWorkshop, Coins: 70) { At = (1, -1), Levels = 2 },
                new FactoryPlan(
                    FactoryPlan.Boards,
                    [Coin.Amount(70), ResourceTable.Log.Amount(4)],
                    [Coin.Amount(130), Pulp.Amount(4)],
                    [Coin.Amount(200), CleanLog.Amount(7)],
                    [Coin.Amount(320), ResourceTable.Log.Amount(8), Pulp.Amount(18)],
                    [Coin.Amount(550), CleanLog.Amount(7), Pulp.Amount(10), WoodenFigure.Amount(12)]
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
                new Lot((-2, -1), Sight.Pond),
                new Lot((1, -1)),
                // The south bank
                new LoggingCell((-1, 1), Levels.Logging[0].Name, Price: 0, Coins: 200, Trees: 5)
                {
                    Starts = MapCellState.Open,
                },
                new LoggingCell((0, 1), Levels.Logging[1].Name, Price: 90, Coins: 220, Trees: 7),
                new CommercialCell((-2, 1), "Valley plantation", Price: 110, Coins: 200, Trees: 7, Levels.VariedScenes),
                new LoggingCell((0, 2), Levels.Logging[2].Name, Price: 110, Coins: 240, Trees: 7),
                new LoggingCell((1, 2), Levels.Logging[3].Name, Price: 130, Coins: 260, Trees: 8),
                new LoggingCell((1, 1), Levels.Logging[4].Name, Price: 150, Coins: 280, Trees: 8),
                new LoggingCell((-1, 2), Levels.Logging[5].Name, Price: 170, Coins: 300, Trees: 9),
                new LoggingCell((2, 0), Levels.Logging[6].Name, Price: 170, Coins: 300, Trees: 9),
                new CommercialCell((2, 1), "River plantation", Price: 130, Coins: 220, Trees: 7, Levels.VariedScenes),
                new SightCell((-2, 0), "Orchard farm", Price: 40, Sight.Farm),
                new SightCell((2, 2), "River camp", Price: 60, Sight.Camp),
                // The river. The ship's berth and the landing are never for sale, so each hides until it is given.
                new ProjectCell((0, 3), Bridge, Price: 100, new BridgePlan(), Opens: Landing),
                new SightCell((-1, 3), Berth, Price: 0, Sight.Ship) { Gate = Gate.HiddenUntilBought(Berth) },
                // The north bank
                new SightCell((0, 4), Landing, Price: 0, Sight.Cottage) { Gate = Gate.HiddenUntilBought(Landing) },
                new LoggingCell((1, 4), Levels.Logging[7].Name, Price: 190, Coins: 340, Trees: 9)
                {
                    Gate = Gate.HiddenUntilBought(Landing),
                },
                new CommercialCell((-1, 4), "Harbour plantation", Price: 220, Coins: 280, Trees: 9, Levels.VariedScenes)
                {
                    Gate = Gate.BlockedUntilBought(Berth),
                },
                new LoggingCell((0, 5), Levels.Logging[8].Name, Price: 210, Coins: 380, Trees: 10),
                new LoggingCell((-1, 5), Levels.Logging[9].Name, Price: 230, Coins: 420, Trees: 10),
                new SightCell((1, 5), "Hunters' camp", Price: 70, Sight.Camp),
                new SightCell((2, 4), "Elk meadow", Price: 70, Sight.Deer),
                new SightCell((0, 6), "Ridge lookout", Price: 90, Sight.Lookout),
                new SightCell((1, 6), "Mountain pool", Price: 90, Sight.Pond),
            ],
            Ship = new(
                Landing,
                Berth,
                "A timber ship has heard of your bridge and put in to trade. Its berth is yours!"
            ),
            Countryside = new(Seed: 3)
            {
                River = [(-22, 3), (-13, 7.5f), (-7, 9), (0, 9), (7, 9), (13, 10), (22, 15)],
                RiverWidth = 2.5f,
                Lakes = [(-9.5f, 9, 2.3f), (5, -11, 2.4f)],
                Crags =
                [
                    (-16, 27, 3.6f),
                    (-9.5f, 25.5f, 3),
                    (-3, 28, 4.2f),
                    (3.5f, 26, 3.2f),
                    (10, 27.5f, 3.8f),
                    (16, 25.5f, 3),
                ],
                Clearings = [(-3, -9.3f, Sight.Camp), (11, 2, Sight.Deer), (-9.5f, 14, Sight.Cottage)],
            },
        };
}

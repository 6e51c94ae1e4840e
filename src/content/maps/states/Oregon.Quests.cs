/*
 * Sets up the goals for Oregon: a quest line that works along the south bank, has the bridge built
 * and then goes on across the river, and a list of tasks with gifts that runs beside it. Plan
 * passes Quests on as a method, to be called with the map. Coordinates, works and the Bridge name
 * refer to entries in Plan, so the two have to be changed together.
 */
using static Heartwood.Content.ResourceTable;

namespace Heartwood.Content;

public static partial class Oregon
{
    static void Quests(StateMap map)
    {
        const string Factory = FactoryPlan.Id;
        // Each of these works has a building in Plan, and its highest step here equals that
        // building's top level: the peeling shed and the toy workshop are limited to 2 there, so
        // neither has a third step.
        var (trimming, pulping, peeling, turning) = (
            Works.BranchRemover,
            Works.PulpMill,
            Works.BarkRemover,
            Works.FigureWorkshop
        );

        // Steps come after whatever supplies them. The pulp mill precedes factory level 2, which
        // costs 4 pulp, the peeling shed precedes level 3, which costs 7 clean logs, and the toy
        // workshop precedes level 5, which costs 12 wooden figures. The bridge's site is bought
        // before its two stages, and cells beyond the river, from (1, 4) on, follow the second
        // stage. Asking for one sooner would point the player at a cell that is still hidden or
        // blocked. Logging cell (2, 0) has no step and is left to the player.
        new QuestLine(map)
            .Log((-1, 1), "the golden grove")
            .Build(Grade_Warehouse.Id, 1, "It rains a lot in Oregon. Build a warehouse!")
            .Build(trimming, 1, "You know the drill: a trimming shed.")
            .Build(Factory, 1, "Lay the foundation of a floorboard factory.")
            .Truck(2, "Get the big truck for these long valleys.")
            .Log((0, 1), "the maple woods")
            .Build(trimming, 2, "Upgrade the trimming shed.")
            .Build(pulping, 1, "Paper makers pay well for pulp. Build a pulp mill!")
            .Log((-2, 1), "the valley plantation")
            .Gain(Pulp.Amount(3), "Sort your logs and boil some pulp.")
            .Build(Factory, 2, "Put up the factory's brick hall.")
            .Log((0, 2), "the river bank")
            .Build(peeling, 1, "Build a peeling shed.")
            .TryOut(peeling, "Peel a few logs.")
            .Build(turning, 1, "Feeling artistic? Build a toy workshop!")
            .Gain(WoodenFigure.Amount(2), "Turn and paint your first wooden figures.")
            .Truck(3, "A crane truck saves your back.")
            .Log((1, 2), "the red slope")
            .Build(pulping, 2, "Upgrade the pulp mill.")
            .Log((1, 1), "the orchard woods")
            .Log((2, 1), "the river plantation")
            .Build(peeling, 2, "Let the peeling run by itself.")
            .Log((-1, 2), "the river bend")
            .BuySite(Bridge, "The best trees grow across the river. Buy the crossing!")
            .Build(Bridge, 1, "Start on the bridge.")
            .Build(Bridge, 2, "Finish the bridge, and the north bank is open!")
            .Build(Factory, 3, "Put the roof on the factory.")
            .Log((1, 4), "the north bank")
            .Build(trimming, 3, "Upgrade the trimming shed to its top level.")
            .Log((-1, 4), "the harbour plantation")
            .Build(turning, 2, "Children love your toys. Upgrade the toy workshop!")
            .Build(pulping, 3, "Upgrade the pulp mill once more, and it runs by itself.")
            .Log((0, 5), "the high forest")
            .Build(Factory, 4, "Build the boiler house.")
            .Log((-1, 5), "the mountain woods")
            .Build(Factory, 5, "Start the production line, and Oregon is yours!");

        // As the stated stars add up to 6 * 20 + 30 = 150 and the last gift asks for 120, one task
        // of 20 or the factory's 30 can be missed, but not both.
        new TaskList(map)
            .Task("Haul 20 trees", Goals.Gain(FelledTree.Amount(20)), coins: 70)
            .Task("Start 5 buildings", Goals.StartBuildings(5), coins: 70)
            .Task("Peel logs 3 times", Goals.Play(peeling, 3), coins: 80)
            .Task("Boil 20 pulp", Goals.Gain(Pulp.Amount(20)), coins: 100, stars: 20)
            .Task("Turn 8 wooden figures", Goals.Gain(WoodenFigure.Amount(8)), coins: 120, stars: 20)
            .Task("Sell 3 wooden figures", Goals.Sell(WoodenFigure.Amount(3)), coins: 120, stars: 20)
            .Task("Buy 12 licenses", Goals.BuyCells(12), coins: 140, stars: 20)
            .Task("Clear 10 logging sites", Goals.Fell(10), coins: 140, stars: 20)
            .Task("Win a tournament prize", Goals.Tournament(), coins: 180, stars: 20)
            .Task("Finish the factory", Goals.Factory(), coins: 400, stars: 30)
            .Gifts(
                Goals.Gift(30, Coin.Amount(120)),
                Goals.Gift(70, Coin.Amount(240)),
                Goals.Gift(120, Coin.Amount(400), Gem.Amount(25))
            );
    }
}

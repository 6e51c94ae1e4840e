/*
 * Sets out what a player does in Wisconsin, from the first felled tree to the clock tower, and the
 * side tasks with their gifts. The state's plan hands the method over as a delegate, to be run on
 * a finished map. QuestLine's constructor gives the map's manager a list, and the chain then fills
 * it in the order written. Along the way it reckons what the player will hold, so moving a haul, a
 * truck or a building can change which "get this first" steps appear later on.
 */
using static Heartwood.Content.ResourceTable;

namespace Heartwood.Content;

public static partial class Wisconsin
{
    /// <summary>
    /// Cells, buildings and prices are looked up on the map while the steps are written, so they
    /// must be there before this runs. Three gifts match the three marks on the bar of the tasks
    /// window. The six tasks that name their stars bring 130, enough for the last gift at 120.
    /// </summary>
    static void Quests(StateMap map)
    {
        // The office is no Works, so its id goes straight to the Build that takes a string; the
        // sheds reach the same method through their own id.
        const string Office = OfficePlan.Id;
        var (trimming, peeling, sawing) = (Works.BranchRemover, Works.BarkRemover, Works.BarsCreator);

        // Build reads what a stage costs, but the Stock steps for 12, 11 and 22 balks repeat the
        // prices of office stages 4 and 5 by hand and must follow them. Cells, levels and amounts
        // are part of a step's id, so changing one makes a new step for saved games, while
        // messages can be reworded freely.
        new QuestLine(map)
            .StartingAt((0, 1))
            .Build(Grade_Warehouse.Id, 1, "Timber likes it dry. Build a warehouse!")
            .Build(trimming, 1, "Trees have branches. Build a trimming shed!")
            .TryOut(trimming, "Trim your trees into logs.")
            .Build(Office, 1, "Every company needs a head office. Lay its foundation!")
            .DragTheMap("We need more trees. Drag the map to look around!")
            .Log((-1, 1), "the west grove")
            .Build(trimming, 2, "A bigger trimming shed trims more at once. Upgrade it!")
            .Log((0, 2), "the north grove")
            .Truck(2, "A big truck carries more, and comes with a driver.")
            .Build(peeling, 1, "Bark has to go, too. Build a peeling shed!")
            .TryOut(peeling, "Peel your logs clean.")
            .Build(Office, 2, "Put up the ground floor of your head office.")
            .Log((1, 1), "the fir plantation")
            .Build(peeling, 2, "Upgrade the peeling shed.")
            .Buy("Duck pond", "You have earned a break. Buy the duck pond!")
            .Log((-2, 1), "the old woods")
            .Build(sawing, 1, "Balks next. Build a sawmill!")
            .TryOut(sawing, "Saw clean logs into balks.")
            .Log((1, 2), "the hillside")
            .Build(Office, 3, "Add the upper floor. What a view!")
            .Log((-1, 2), "the deep woods")
            .Build(sawing, 2, "Upgrade the sawmill: it saws more at once.")
            .Log((0, 3), "the ridge")
            .Build(trimming, 3, "At the top level, the trimming shed works even while you are away.")
            .Gain(FelledTree.Amount(3), "Your plantation has grown back. Fell it again!")
            .Stock(Balk.Amount(12), "The roof will take 12 balks. Get sawing!")
            .Log((-1, 3), "the lake shore")
            .Build(Office, 4, "Rain is coming. Put the roof on!")
            .Truck(3, "A crane truck loads itself. Treat yourself!")
            .Log((1, 3), "the east woods")
            .Build(peeling, 3, "Upgrade the peeling shed once more, and it runs by itself too.")
            .Log((-2, 2), "the lakeside plantation")
            .Build(sawing, 3, "Full steam ahead! Upgrade the sawmill.")
            .Stock(Balk.Amount(11), "The clock tower takes a lot of balks. Start with 11.")
            .Log((0, 4), "the far forest")
            .Stock(Balk.Amount(22), "Halfway there! Bring your balks up to 22.")
            .Log((1, 4), "the north plantation")
            .Build(Office, 5, "Raise the clock tower, and Wisconsin is yours!");

        // The tutorial takes the first task's reward, and then the first gift.
        new TaskList(map)
            .Task("Fell your first tree", Goals.Fell(1), coins: 30)
            .Task("Start 3 buildings", Goals.StartBuildings(3), coins: 30)
            .Task("Trim trees 3 times", Goals.Play(trimming, 3), coins: 40)
            .Task("Buy 5 licenses", Goals.BuyCells(5), coins: 50)
            .Task("Sell 3 logs at the market", Goals.Sell(ResourceTable.Log.Amount(3)), coins: 40)
            .Task("Haul 40 trees", Goals.Gain(FelledTree.Amount(40)), coins: 60, stars: 20)
            .Task("Finish 6 upgrades", Goals.Upgrade(6), coins: 60, stars: 20)
            .Task("Saw 20 balks", Goals.Gain(Balk.Amount(20)), coins: 80, stars: 20)
            .Task("Win a tournament prize", Goals.Tournament(), coins: 100, stars: 20)
            .Task("Clear 10 logging sites", Goals.Fell(10), coins: 100, stars: 20)
            .Task("Buy a second state", Goals.NewState(), coins: 200, stars: 30)
            .Gifts(
                Goals.Gift(10, Coin.Amount(50)),
                Goals.Gift(60, Coin.Amount(120)),
                Goals.Gift(120, Coin.Amount(200), Gem.Amount(15))
            );
    }
}

/*
 * Sets up what the player is asked to do in Minnesota: a quest line that leads through the cells
 * and buildings, and a separate list of tasks with gifts. Plan hands Quests over as a method, so
 * nothing here runs until it is called with a map. The steps point at cells by coordinates and at
 * buildings by their work or id, so a change to either in Plan has to be made here too.
 */
using static Heartwood.Content.ResourceTable;

namespace Heartwood.Content;

public static partial class Minnesota
{
    static void Quests(StateMap map)
    {
        const string Factory = FactoryPlan.Id;
        // The same three works are placed as buildings in Plan; a work missing there would leave
        // its steps without a building.
        var (trimming, splitting, slicing) = (Works.BranchRemover, Works.FirewoodShed, Works.LogSlicer);

        // The order follows the costs and gates in Plan. The woodshed comes before factory level
        // 2, which costs 4 firewood, and before cell (1, 2), which is blocked until the woodshed
        // is built. The slicing shed comes before factory level 3, which costs 4 slices. The
        // factory's five steps match its five price lists. The lookout is bought by name, so that
        // text must equal the name of its cell.
        new QuestLine(map)
            .Log((0, 1), "the snowy grove")
            .Build(Grade_Warehouse.Id, 1, "Brr! Build a warehouse to keep the snow off.")
            .Build(trimming, 1, "First things first: a trimming shed.")
            .Build(Factory, 1, "This state wants a factory. Lay its foundation!")
            .Truck(2, "Icy roads are for professionals. Get the big truck!")
            .Log((-1, 1), "the lake shore")
            .Build(trimming, 2, "Upgrade the trimming shed.")
            .BuildEither(splitting, slicing, "A woodshed or a slicing shed? Click one to start.")
            .Build(splitting, 1, "Everyone here needs firewood. Build a woodshed!")
            .Log((1, 1), "the east woods")
            .Gain(Firewood.Amount(3), "Split some logs. It keeps you warm twice!")
            .Build(Factory, 2, "Put up the factory's brick hall.")
            .Log((2, 0), "the snow plantation")
            .Build(slicing, 1, "Table tops sell well. Build a slicing shed!")
            .TryOut(slicing, "Cut a log into slices.")
            .Build(Factory, 3, "Get the roof on before the next blizzard!")
            .Truck(3, "Stay in the warm: a crane truck loads itself.")
            .Log((-2, 1), "the west shore")
            .Build(splitting, 2, "Upgrade the woodshed: it splits more at once.")
            .Buy("Ranger's lookout", "Buy the lookout, and see what lies to the north.")
            .Log((1, 2), "the frozen bay")
            .Build(slicing, 2, "Upgrade the slicing shed.")
            .Log((2, 2), "the white hills")
            .Build(trimming, 3, "At the top level, the trimming shed works through the long nights.")
            .Log((-2, 2), "the wolf woods")
            .Build(Factory, 4, "Fire up the boiler house!")
            .Log((1, 3), "the north shore")
            .Build(splitting, 3, "Let the firewood split itself.")
            .Log((2, 3), "the deep snow")
            .Build(slicing, 3, "Upgrade the slicing shed to its top level.")
            .Log((2, 4), "the last forest")
            .Build(Factory, 5, "Start the production line, and Minnesota is yours!");

        // The tasks that state their stars give 6 * 20 + 30 = 150. The last gift asks for 120, so
        // it stays within reach without the factory's 30.
        new TaskList(map)
            .Task("Clear 3 logging sites", Goals.Fell(3), coins: 60)
            .Task("Start 4 buildings", Goals.StartBuildings(4), coins: 60)
            .Task("Claim your next daily bonus", Goals.DailyBonus(), coins: 60)
            .Task("Split 20 firewood", Goals.Gain(Firewood.Amount(20)), coins: 80, stars: 20)
            .Task("Slice logs 4 times", Goals.Play(slicing, 4), coins: 80, stars: 20)
            .Task("Sell 5 slices at the market", Goals.Sell(Slice.Amount(5)), coins: 100, stars: 20)
            .Task("Buy 10 licenses", Goals.BuyCells(10), coins: 120, stars: 20)
            .Task("Finish 8 upgrades", Goals.Upgrade(8), coins: 120, stars: 20)
            .Task("Win a tournament prize", Goals.Tournament(), coins: 150, stars: 20)
            .Task("Finish the factory", Goals.Factory(), coins: 300, stars: 30)
            .Gifts(
                Goals.Gift(30, Coin.Amount(100)),
                Goals.Gift(70, Coin.Amount(200)),
                Goals.Gift(120, Coin.Amount(300), Gem.Amount(20))
            );
    }
}

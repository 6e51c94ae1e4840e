/*
 * Fills a state's achievement list through chained Task calls, each hanging a goal on its own node
 * under "Tasks"; Gifts returns nothing and so ends the chain.
 */
using static Heartwood.Content.ResourceTable;

namespace Heartwood.Content;

/// <summary>Writes a state's achievements and the gifts that they lead to. A task is saved under its text.</summary>
public sealed class TaskList
{
    readonly StateMap map;
    readonly Node shelf;
    readonly List<Quest_Base> tasks = [];

    public TaskList(StateMap map)
    {
        (this.map, shelf) = (map, map.Root.AddChild("Tasks"));
        // Handed over while empty; Task keeps adding to this same list object.
        map.Manager.achievements_quests = tasks;
    }

    public TaskList Task(string text, Quest_Base goal, int coins, int stars = 10)
    {
        (goal.ui_name, goal.ui_description, goal.reward, goal.reward_experience) = (
            text,
            text,
            [Coin.Amount(coins)],
            stars
        );
        goal.ui_helperMessage = text;
        // The text also names the node, and the order of calls is the order of the list.
        tasks.Add(shelf.AddChild(text).Add(goal));
        return this;
    }

    public void Gifts(AchievementGift_Data first, AchievementGift_Data second, AchievementGift_Data third) =>
        (map.Manager.achievements_gift_1, map.Manager.achievements_gift_2, map.Manager.achievements_gift_3) = (
            first,
            second,
            third
        );
}

/*
 * Makes the quests behind a state's tasks, and the gifts that stars unlock. Each call returns a
 * new object that holds a target and, for most goals, a picture, so a state's list can combine
 * them freely and no two tasks share a quest.
 */
namespace Heartwood.Content;

/// <summary>What a task can ask for, each with its picture.</summary>
public static class Goals
{
    public static Quest_Base Fell(int sites) =>
        new Quest_PassScenes { target = new(TypeScene.Cor, sites), icon = Icons.Axe };

    /// <summary>
    /// The same quest as for felling, told apart by the kind of scene that counts.
    /// </summary>
    public static Quest_Base Play(Works works, int times) =>
        new Quest_PassScenes { target = new(works.Kind, times), icon = works.Icon };

    /// <summary>
    /// Counts what comes in from the start of the task, so goods already in stock do not help.
    /// </summary>
    public static Quest_Base Gain(ResourceCount amount) =>
        new Quest_CollectResources { targetResource = amount, checkDelta = true };

    public static Quest_Base Sell(ResourceCount amount) => new Quest_SellResources { targetResource = amount };

    public static Quest_Base BuyCells(int count) =>
        new Quest_BuyMPO_Multi { targetCount = count, icon = Icons.Licence };

    public static Quest_Base StartBuildings(int count) =>
        new Quest_FirstConstructAnyGrade { target_count = count, icon = Icons.Hammer };

    public static Quest_Base Upgrade(int times) =>
        new Quest_UpgradeAnyGrade { target_count = times, icon = Icons.Upgrade };

    public static Quest_Base Tournament() => new Quest_PlayTournament { icon = Icons.Trophy };

    public static Quest_Base DailyBonus() => new Quest_GettingDailyBonus { icon = Icons.Calendar };

    public static Quest_Base NewState() => new Quest_BuyNewState { icon = Icons.Map };

    public static Quest_Base Factory() => new Quest_BuildAnyFactory { icon = Icons.Factory };

    /// <summary>
    /// The threshold is a number of stars, and one gift can mix resources, such as 200 coins and 15
    /// gems at 120 stars.
    /// </summary>
    public static AchievementGift_Data Gift(int stars, params ResourceCount[] contents) =>
        new() { target_experience = stars, gift = [.. contents] };
}

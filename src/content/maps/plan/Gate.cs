namespace Heartwood.Content;

/// <summary>Keeps a cell out of sight, or its action out of reach, until something else has happened.</summary>
/// <param name="sign">A word or two for the lock on a blocked cell, which tell what it waits for.</param>
public sealed class Gate(Func<StateMap, Component?> build, string sign = "")
{
    /// <summary>A building's first level is recorded with the map, and its second as soon as the first stands.</summary>
    const int LevelAfterFirstBuild = 1;

    internal string Sign => sign;

    public static Gate HiddenUntilBought(string cellId) =>
        new(map => new CellHider_MPO { targetMPO = map.PayObject(cellId) });

    /// <summary>The cell should start locked, so that it is for sale the moment the building stands.</summary>
    public static Gate HiddenUntilBuilt(Works works) =>
        new(map => new CellHider_Grade { grade = map.Grade(works.Id), indexUpgrade = LevelAfterFirstBuild });

    public static Gate BlockedUntilBought(string cellId) =>
        new(map => new MPO_Blocker_BuyMPO { targetMPO = map.PayObject(cellId) }, cellId);

    public static Gate BlockedUntilBuilt(Works works) =>
        new(
            map => new MPO_Blocker_Grade { grade = map.Grade(works.Id), indexUpgrade = LevelAfterFirstBuild },
            works.Name
        );

    public static Gate BlockedUntilQuest(string questId, string sign) =>
        new(
            map =>
                map.Manager.quests_line.GetQuestByID(questId) is { } quest
                    ? new MPO_Blocker_Quest { quest = quest }
                    : null,
            sign
        );

    /// <summary>The hider or blocker; none when the line lacks the quest, which the content check reports.</summary>
    internal Component? Build(StateMap map) => build(map);
}

namespace Heartwood.Content;

/// <summary>Keeps a cell out of sight, or its action out of reach, until something else has happened.</summary>
/// <param name="sign">A word or two for the lock on a blocked cell, which tell what it waits for.</param>
public sealed class Gate(Func<StateMap, Component?> build, string sign = "")
{
    internal string Sign => sign;

    public static Gate HiddenUntilBought(string cellId) =>
        new(map => new CellHider_MPO { targetMPO = map.PayObject(cellId) });

    public static Gate BlockedUntilBought(string cellId) =>
        new(map => new MPO_Blocker_BuyMPO { targetMPO = map.PayObject(cellId) }, cellId);

    /// <summary>
    /// A gate on a building would let go at once, since a map records every building that it lists as it comes up: a
    /// cell waits for one to stand through the quest that builds it.
    /// </summary>
    public static Gate BlockedUntilBuilt(Works works) =>
        BlockedUntilQuest(QuestLine.BuildId(works.Id, stage: 1), works.Name);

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

namespace Heartwood.Content;

/// <summary>Keeps a cell out of sight, or its action out of reach, until something else has happened.</summary>
public sealed class Gate(Func<StateMap, Component?> build)
{
    public static Gate HiddenUntilBought(string cellId) =>
        new(map => new CellHider_MPO { targetMPO = map.PayObject(cellId) });

    public static Gate HiddenUntilBuilding(Hex lot) =>
        new(map => map.GradeAt(lot) is { } grade ? new CellHider_Grade { grade = grade } : null);

    public static Gate BlockedUntilBought(string cellId) =>
        new(map => new MPO_Blocker_BuyMPO { targetMPO = map.PayObject(cellId) });

    public static Gate BlockedUntilBuilding(Hex lot) =>
        new(map => map.GradeAt(lot) is { } grade ? new MPO_Blocker_Grade { grade = grade } : null);

    /// <summary>Counts the quests of the state's line from 0.</summary>
    public static Gate BlockedUntilQuest(int index) =>
        new(map =>
            map.Manager.quests_line.ElementAtOrDefault(index) is { } quest
                ? new MPO_Blocker_Quest { quest = quest }
                : null
        );

    /// <summary>The hider or blocker; none when the table lacks what the gate waits for, which the content check reports.</summary>
    internal Component? Build(StateMap map) => build(map);
}

/*
 * Gives derived tests a map with tasks of their own: OpenLine adds the quests to a plan,
 * OpenGuided opens that plan without its tutorial, and Gain then feeds the tasks resources.
 */
namespace Heartwood.Game.Tests;

/// <summary>The first state with a line and tasks of the test's own.</summary>
public abstract class QuestTest : MapTest
{
    protected const float Pass = 0.6f;

    protected static UI_LinearLogicHelper Helper => Hub.linearLogicHelper;

    protected static T Place<T>(StateMap map, T quest)
        where T : Quest_Base => map.Root.AddChild($"Quest {map.Root.Children.Count}").Add(quest);

    /// <summary>
    /// Nothing is placed until the plan's Quests callback runs, since the quests need the map that
    /// it is handed.
    /// </summary>
    protected static StatePlan WithLine(StatePlan plan, Func<StateMap, Quest_Base[]> line) =>
        plan with
        {
            Quests = map => map.Manager.quests_line = [.. line(map).Select(quest => Place(map, quest))],
        };

    protected static Quest_CollectResources Have(ResourceCount amount) => new() { targetResource = amount };

    protected void OpenLine(Func<StateMap, Quest_Base[]> line, Action<PlayerData>? prepare = null) =>
        OpenGuided(WithLine(Wisconsin.Plan, line), prepare);

    protected void OpenGuided(StatePlan plan, Action<PlayerData>? prepare = null)
    {
        OpenAsPlanned(plan with { Tutorial = null }, prepare);
        Player.Wait(Pass);
    }

    protected void Gain(ResourceID id, int count)
    {
        Data.CollectResources([new(id, count)]);
        // Sent after the data has changed, so a listener that reads the data finds the new amount.
        EventsManager.Instance?.Send_SIGNAL(EventSignal.ChangeCompletedResources);
        Player.Wait(Pass);
    }
}

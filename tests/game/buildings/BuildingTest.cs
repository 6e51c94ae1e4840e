/*
 * Opens a map from a prepared save and gives building tests short ways to reach its grades and the
 * player's stock. Grades are looked up by id at each call, so a test that restarts the game should
 * ask again rather than keep one.
 */
using Heartwood.Playtest;

namespace Heartwood.Game.Tests;

/// <summary>A state's map with some of its buildings standing.</summary>
public abstract class BuildingTest : MapTest
{
    protected static MapGrade Grade(string id) => BuildingEntries.Grade(id);

    protected static Grade_Mechanics Mill(Works works) => (Grade_Mechanics)Grade(works.Id);

    protected static int Count(ResourceID id) => Data.GetResourceCount(id);

    protected static void Give(ResourceID id, int count) => Data.AddResource(new ResourceSaveData(id, count));

    protected static int Cost(ConstructionStage stage, ResourceID id) => stage.GetPrice()?.GetCountData(id) ?? 0;

    /// <summary>
    /// Coins are set after the building is raised and before the stock is given, so a test starts
    /// from 1000 whatever the raising did.
    /// </summary>
    protected void Open(StatePlan plan, string id, int stages, params (ResourceID Id, int Count)[] stock) =>
        Open(
            plan,
            save =>
            {
                BuildingEntries.Raise(save, plan, id, stages);
                save.coins = 1000;
                foreach (var (resource, count) in stock)
                    Give(resource, count);
            }
        );
}

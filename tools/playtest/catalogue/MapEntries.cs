/*
 * Photographs each state's map four ways: new, worked, worked from farther off, and during a
 * delivery. Open is the common start, also used by other catalogues: it selects the state in the
 * save, lets the caller alter that save and waits for the map. Own writes bought cells into the
 * save, and OpenWorked and OpenDelivery call it from within that preparation step, before the map
 * is built from it. Stroll then pans over the visible cells of the first two views.
 */
namespace Heartwood.Playtest;

/// <summary>Each state's map as a newcomer finds it, and again with every look that a cell can have.</summary>
public sealed class MapEntries : IEntries
{
    public IEnumerable<Entry> Entries =>
        StateMaps.All.SelectMany(plan =>
            new[]
            {
                Entry.Map(plan.Name, session => Open(session, plan), Stroll),
                Entry.Map($"{plan.Name}-worked", session => OpenWorked(session, plan, (0, 2), height: 23), Stroll),
                Entry.Map($"{plan.Name}-far", session => OpenWorked(session, plan, (0, 4), height: 32)),
                Entry.Map($"{plan.Name}-delivery", session => OpenDelivery(session, plan)) with
                {
                    PhotoSeconds = 0.8f,
                },
            }
        );

    /// <summary>Starts a game past its tutorial on a state's map.</summary>
    public static void Open(Session session, StatePlan plan, Action<PlayerData>? prepare = null)
    {
        session.OpenMap(save =>
        {
            // The state is added only when absent, so the list does not get a second entry for a
            // state the save already has.
            if (!save.states.ContainsStateMap(plan.Name))
                save.states.Add(new(plan.Name));
            // The state is chosen before prepare runs, so the caller's code sees it and can still
            // override it.
            save.current_state = plan.Name;
            prepare?.Invoke(save);
        });
        session.WaitForMap();
    }

    /// <summary>Writes a felling cell into the save as bought and, with a number of trees, as played.</summary>
    public static ScenesSaveData Own(PlayerData save, CellPlan cell, int waitingTrees = 0)
    {
        // With waitingTrees at 0 the record counts as not completed, yet it still holds a
        // felled-tree reward of amount 0.
        var record = new ScenesSaveData(cell.Id)
        {
            completed = waitingTrees > 0,
            remainingReward = [new(ResourceID.FelledTree, waitingTrees)],
        };
        // Commercial cells are recorded in their own list and return early. Other cells need two
        // entries, the id among the bought objects and the record among the scenes.
        if (cell is CommercialCell)
        {
            save.PurchasedCommercialCells().Add(record);
            return record;
        }

        save.PurchasedPayObjectsIDs().Add(cell.Id);
        save.PurchasedScenes().Add(record);
        return record;
    }

    static void OpenWorked(Session session, StatePlan plan, Hex focus, float height)
    {
        var lastRow = focus.Row + 1;
        Open(
            session,
            plan,
            save =>
            {
                // The index is taken after the filter, so it counts only the kept cells: those up
                // to one row past the focus, without lots.
                foreach (var (i, cell) in plan.Cells.Where(cell => cell.At.Row <= lastRow && cell is not Lot).Index())
                {
                    // The remainders mix the looks. Index 0 gets 5 trees, index 1 gets 5 trees
                    // with its reward marked completed, index 2 is bought but unplayed, and index
                    // 6 stays unbought, as does 13.
                    if (cell is LoggingCell or CommercialCell && i % 7 != 6)
                        Own(save, cell, waitingTrees: i % 3 == 2 ? 0 : 5).rewardCompleted = i % 3 == 1;
                    else if (cell is SightCell or ProjectCell)
                        save.PurchasedPayObjectsIDs().Add(cell.Id);
                }
            }
        );

        // The first quest moves the camera too.
        session.Wait(1);
        session.Runtime.Invoke(() =>
        {
            // The move leaves the zoom alone, and the next call sets it to the height asked for.
            MapManager.Current.mapCamera.GotoNewFocus_Fast(focus.Position, changeZoom: false);
            MapManager.Current.mapCamera.ForceZoom(height);
        });
    }

    static void OpenDelivery(Session session, StatePlan plan)
    {
        // Takes the third logging cell of the plan, so a plan with fewer than three throws here.
        var cell = plan.Cells.OfType<LoggingCell>().ElementAt(2);
        Open(
            session,
            plan,
            save =>
            {
                save.PurchasedGrades().Add(new(Grade_Truck.Id) { upgradeIndex = 2 });
                Own(save, cell, waitingTrees: 5);
            }
        );
        // Finds the map's cell by the plan's id. Single throws unless exactly one matches.
        session.Haul(MapManager.Current.cells.Single(each => each.GetID() == cell.Id));
    }

    static void Stroll(Session session)
    {
        session.Wait(2);
        // ToList fixes the route before the first pan, so cells that change while the game runs do
        // not disturb the loop. A cell revealed later is not visited.
        foreach (var cell in MapManager.Current.cells.Where(cell => cell.State != MapCellState.Hidden).ToList())
            session.PanTo(cell.Node.Position);
    }
}

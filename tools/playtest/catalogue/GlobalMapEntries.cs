/*
 * Opens the global map in various states of progress and brings up its boxes. Open writes a basic
 * stock into the save, lets the caller's callback change it, and hands the session back so that
 * further steps can be chained. The Finish methods build up a save with completed states, reusing
 * BuildingEntries.Raise for the buildings. Tour plays the map through, and Welcome fills the goods
 * earned offline so that the welcome screen comes up.
 */
namespace Heartwood.Playtest;

/// <summary>The global map and its boxes.</summary>
public sealed class GlobalMapEntries : IEntries
{
    public IEnumerable<Entry> Entries =>
        [
            Entry.Map(GlobalMap.SceneName, session => Open(session), Tour) with
            {
                PhotoSeconds = 0,
            },
            Entry.Map("global-far", session => Open(session).Hand.Wheel(-6, Screen.Center)),
            Entry.Map("global-west", session => Open(session).TravelTo("MAP_OREGON")),
            Entry.Map("global-south", session => Open(session).TravelTo("MAP_TEXAS")),
            Entry.Map("global-empire", session => Open(session, FinishBoth).Wait(12)),
            Entry.Window(
                "global-factory",
                session =>
                    Open(session, FinishBoth)
                        .Runtime.Invoke(() => Traveller.Cell(Minnesota.Plan.Name).ShowFactoryInfo())
            ),
            Entry.Window(
                "global-guide-gems",
                session =>
                    Open(session, save => (save.gems, save.forceEnterGlobalMap) = (20, BuySecondStateHelpStage.Begin))
            ),
            Entry.Window(
                "global-guide-buy",
                session => Open(session, save => save.forceEnterGlobalMap = BuySecondStateHelpStage.Begin)
            ),
            Entry.Window("global-licence", session => Open(session).Hand.Click("Locked Minnesota")),
            Entry.Window(
                "global-unavailable",
                session =>
                    Open(session, save => save.gems = 500).Hand.Click(session.TravelTo("MAP_MONTANA").buttonLocked)
            ),
            Entry.Window("global-sale", session => Open(session).Hand.Click("Products")),
            Entry.Window("global-welcome", session => Welcome(session, 2)),
            Entry.Window("global-welcome-many", session => Welcome(session, 7)),
        ];

    public static void FinishMinnesota(PlayerData save)
    {
        // The state has to be in the save before the cursor can point at it. The cursor then holds
        // until the method returns, so that the factory and the buildings are written into
        // Minnesota and not into the state that was current before.
        save.states.Add(new(Minnesota.Plan.Name));
        using var _ = new StateCursor(Minnesota.Plan.Name);
        save.BuyFactory(FactoryPlan.Id);
        Finish(save, Minnesota.Plan, FactoryPlan.Id);
    }

    static void FinishBoth(PlayerData save)
    {
        // Wisconsin is finished without a cursor of its own, so it has to be the save's current
        // state at this point.
        Finish(save, Wisconsin.Plan, Grade_Warehouse.Id, Works.BranchRemover.Id, OfficePlan.Id);
        FinishMinnesota(save);
    }

    static void Finish(PlayerData save, StatePlan plan, params string[] buildings)
    {
        foreach (var id in buildings)
        {
            // The highest possible number asks for every stage, as Raise stops at the last one
            // there is.
            BuildingEntries.Raise(save, plan, id, stages: int.MaxValue);
            // Raise has already recorded the purchase of a home building, such as the warehouse,
            // and a second record must not be added. Other buildings get theirs here at the top
            // level: index 2 on an upgrade line of three.
            if (!save.PurchasedGrades().IsPurchased(id))
                save.PurchasedGrades()
                    .Add(new(id) { upgradeIndex = StateBuilder.Dormant(plan).Grade(id).upgradeLine.Count - 1 });
        }
        // The state is declared complete last, when its buildings stand in the save.
        save.Apply_StateCompleted(plan.OfficeName);
    }

    static Session Open(Session session, Action<PlayerData>? prepare = null)
    {
        session.OpenGlobalMap(save =>
        {
            save.gems = 150;
            save.AddResources([new(ResourceID.FelledTree, 12), new(ResourceID.Log, 30), new(ResourceID.Balk, 5)]);
            // The callback runs after the defaults so that it can overrule them: one entry lowers
            // the 150 gems to 20, another raises them to 500.
            prepare?.Invoke(save);
        });
        return session;
    }

    static void Tour(Session session)
    {
        session.ArriveOnGlobalMap();
        // The second state is bought on arrival, before the journey to each state in turn.
        session.BuyState(Minnesota.Plan.Name);
        foreach (var state in GlobalStates.All)
            session.TravelTo(state.SceneName);
    }

    static void Welcome(Session session, int kinds)
    {
        Open(
            session,
            _ =>
            {
                // The goods are filled in while the save is being prepared, so they are there when
                // the map opens. Only kinds that count as stock are taken, 24 of each, and fewer
                // kinds than asked for if the price table has no more.
                foreach (var price in ResourceTable.Prices.Where(price => price.resource.id.IsStock()).Take(kinds))
                    GameManager.Current.offlineResources[price.resource.id] = price.WithCount(24);
            }
        );
        // The entry is ready only when the welcome screen is there, so the wait belongs to its
        // staging.
        session.WaitFor<WelcomeScreen>();
    }
}

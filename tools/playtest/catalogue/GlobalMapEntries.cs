namespace Heartwood.Playtest;

/// <summary>The global map and its boxes.</summary>
sealed class GlobalMapEntries : IEntries
{
    const string Minnesota = "MAP_MINNESOTA";

    public IEnumerable<Entry> Entries =>
        [
            Entry.Map(GlobalMap.SceneName, session => Open(session), BuyAndEnter) with
            {
                PhotoSeconds = 0,
            },
            Entry.Map("global-far", session => Open(session).Hand.Wheel(-6, Screen.Center)),
            Entry.Map("global-west", session => Open(session).TravelTo("MAP_OREGON")),
            Entry.Map("global-south", session => Open(session).TravelTo("MAP_TEXAS")),
            Entry.Map("global-traffic", session => Open(session, save => save.Apply_StateCompleted("")).Wait(12)),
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

    static Session Open(Session session, Action<PlayerData>? prepare = null)
    {
        session.OpenGlobalMap(save =>
        {
            save.gems = 150;
            save.AddResources([new(ResourceID.FelledTree, 12), new(ResourceID.Log, 30), new(ResourceID.Balk, 5)]);
            prepare?.Invoke(save);
        });
        return session;
    }

    static void BuyAndEnter(Session session)
    {
        session.ArriveOnGlobalMap();
        session.BuyState(Minnesota);
        session.EnterState(Minnesota);
    }

    static void Welcome(Session session, int kinds)
    {
        Open(
            session,
            _ =>
            {
                foreach (var price in ResourceTable.Prices.Where(price => price.resource.id.IsStock()).Take(kinds))
                    GameManager.Current.offlineResources[price.resource.id] = price.WithCount(24);
            }
        );
        session.WaitFor<WelcomeScreen>();
    }
}

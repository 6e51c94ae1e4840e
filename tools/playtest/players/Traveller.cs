namespace Heartwood.Playtest;

/// <summary>Finds its way about the global map by pointer alone.</summary>
public static class Traveller
{
    /// <summary>The welcome screen has come up by then, if it is going to.</summary>
    const float ArrivalSeconds = 1.7f;

    public static StateCell Cell(string state) =>
        Scene.FindAll<StateCell>().FirstOrDefault(cell => cell.GetID() == state)
        ?? throw new PlaytestException($"The global map has no '{state}'.");

    extension(Session session)
    {
        /// <summary>Waits for the global map, and clicks away its welcome and its guides.</summary>
        public void ArriveOnGlobalMap()
        {
            var hub = session.WaitFor<UI_GlobalMap_Manager>();
            var map = session.WaitFor<GlobalMapManager>();
            session.WaitUntilInSight();
            session.Wait(ArrivalSeconds);
            foreach (
                var panel in new[]
                {
                    hub.welcomeScreen.Node,
                    map.firstJack,
                    map.preSecondJack,
                    map.secondJack,
                    map.thirdJack,
                }
            )
                if (panel.Active && panel.GetInChildren<Button>() is { } ok)
                    session.Hand.Click(ok);
        }

        /// <summary>Drags the map until a state's widget is clear of the guides and the boxes.</summary>
        public UI_StateWidget TravelTo(string state)
        {
            var cell = Cell(state);
            session.PanTo(cell.Node.Position);
            return cell.widget;
        }

        public void BuyState(string state)
        {
            session.Hand.Click(session.TravelTo(state).buttonLocked);
            session.Hand.Click(UI_GlobalMap_Manager.Current.messageBoxResources.yesButton);
            session.WaitUntil(Cell(state).IsPurchased, $"'{state}' to be bought");
        }

        public void EnterState(string state)
        {
            session.Hand.Click(session.TravelTo(state).buttonOpen);
            session.WaitUntil(() => Scene.Name == state, $"the map of '{state}'");
            session.WaitUntilInSight();
        }

        /// <summary>Sells a state's stock, or collects its factory's products.</summary>
        public void CashIn(string state)
        {
            session.Hand.Click(session.TravelTo(state).buttonForProducts);
            if (UI_GlobalMap_Manager.Current.messageBoxResources is { Node.Active: true } sale)
                session.Hand.Click(sale.yesButton);
        }
    }
}

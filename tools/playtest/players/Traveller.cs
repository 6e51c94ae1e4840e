namespace Heartwood.Playtest;

/// <summary>Finds its way about the global map by pointer alone.</summary>
public static class Traveller
{
    const int MostDrags = 30;
    const float LongestDrag = 380;

    /// <summary>A widget this near the middle of the screen is clear of the guides and the boxes.</summary>
    const float InView = 260;

    /// <summary>The welcome screen has come up by then, if it is going to.</summary>
    const float ArrivalSeconds = 1.7f;

    public static StateCell Cell(string state) =>
        Scene.FindAll<StateCell>().FirstOrDefault(cell => cell.GetID() == state)
        ?? throw new PlaytestFailure($"The global map has no '{state}'.");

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

        /// <summary>Drags the map until a state's widget is near the middle of the screen.</summary>
        public UI_StateWidget TravelTo(string state)
        {
            var (cell, camera) = (Cell(state), session.WaitFor<GlobalMapCamera>());
            session.WaitUntil(() => !camera.LockCamera, "the camera to come to rest");
            for (var drags = 0; drags < MostDrags; drags++)
            {
                var offset = Hand.OnScreen(cell.Node.Position) - Screen.Center;
                if (offset.Length() < InView)
                    return cell.widget;

                var pull = offset.Normalized * Math.Min(offset.Length() / 2, LongestDrag);
                session.Hand.Drag(Screen.Center + pull, Screen.Center - pull, seconds: 0.3f);
            }

            throw new PlaytestFailure($"Dragging does not bring '{state}' into view.");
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

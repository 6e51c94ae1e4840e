namespace Heartwood.Playtest;

/// <summary>Works a state's map as a player does: drags it to a cell, taps the cell and answers the box.</summary>
public static class MapWalker
{
    const int MostDrags = 12;

    /// <summary>The part of the screen that no panel or box covers.</summary>
    static readonly Rect Clear = new(240, 900, 600, 420);

    static UI_Map_MainManager Hub => UI_Map_MainManager.Current;

    extension(Session session)
    {
        /// <summary>Waits until a state's map is in sight and has finished starting up.</summary>
        public void WaitForMap() =>
            session.WaitUntil(() => Levels.IsInSight && MapManager.Instance is { IsUp: true }, "a state's map");

        /// <summary>Drags either kind of map until a place is in the clear, or as near as the camera's bounds allow.</summary>
        public void PanTo(Vector3 place)
        {
            var camera = session.WaitFor<MapCameraBase>();
            for (var drags = 0; drags < MostDrags; drags++)
            {
                session.WaitUntil(() => !camera.LockCamera, "the camera to be free");
                session.Step();
                if (Clear.Contains(Hand.OnScreen(place)))
                    return;

                var before = camera.GetFocusPoint();
                var pull = Vector2.Clamp(Clear.Center - Hand.OnScreen(place), -Clear.Size, Clear.Size);
                session.Hand.Drag(Clear.Center - pull / 2, Clear.Center + pull / 2, 0.25f);
                if (Vector3.Distance(before, camera.GetFocusPoint()) < 0.1f)
                    return;
            }
        }

        /// <summary>Closes any popup, brings a cell into view and taps it.</summary>
        public void Tap(MapCell cell)
        {
            session.ClearTheWay();
            do session.PanTo(cell.Node.Position);
            while (session.ClearTheWay());
            session.Hand.Click(cell.cellButton);
            session.Step();
        }

        /// <summary>Presses yes in the box that is open.</summary>
        public void SayYes() =>
            session.Hand.Click(
                session.WaitFor(
                    () =>
                        new[] { Hub.messageBox.yesButton, Hub.messageBoxResources.yesButton }.FirstOrDefault(
                            Hand.CanPress
                        ),
                    "a question"
                )
            );

        public void Buy(MapCell cell)
        {
            session.Tap(cell);
            session.SayYes();
            session.WaitUntil(cell.IsVisible, $"'{cell.GetID()}' to open");
        }

        /// <summary>Plays the level of an open cell, and comes back to the map.</summary>
        public void Fell(MapCell cell)
        {
            session.Tap(cell);
            session.ChangeScene(session.SayYes);
            session.PlayBackToMap();
        }

        /// <summary>Sends the truck for a cell's trees, through whatever scenes that takes. The delivery may still run.</summary>
        public void Haul(MapCell cell)
        {
            var isByHand = MapGrade.truck?.UseExtractionScene() == true;
            session.Tap(cell);
            if (!isByHand)
                return;
            session.ChangeScene(session.SayYes);
            session.PlayBackToMap();
        }

        public void WaitForDelivery() => session.WaitUntil(PlayerData.Current.IsTruckFree, "the delivery");

        /// <summary>Wins one playable scene after another with the catalogue's players, until a map is back.</summary>
        public void PlayBackToMap()
        {
            while (!ScenesLoader.Current.CheckIsActiveSceneIsLobby())
                session.Win(
                    Catalogue.Named(Scene.Name).Play ?? throw new PlaytestException($"'{Scene.Name}' has no player.")
                );
            session.WaitForMap();
        }
    }
}

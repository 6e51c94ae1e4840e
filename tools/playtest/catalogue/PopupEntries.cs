/*
 * Shows popups and tutorial overlays over the Wisconsin map, and the developers' tools over a
 * plain one. Popup, Step and Developer each put the game in the needed state first, through the
 * save or the settings, then open the window and supply a way to close it. Some windows are opened
 * by a direct call, some by a click, and some appear by themselves because of what the save holds.
 * The daily bonus has its own path, since it is reached from the global map.
 */
namespace Heartwood.Playtest;

/// <summary>The popups, the developers' tools and the tutorial's overlays.</summary>
sealed class PopupEntries : IEntries
{
    /// <summary>
    /// Fails with a readable message when the interface is not there, where a plain null would
    /// surface later.
    /// </summary>
    static UI_GlobalManager Root => UI_GlobalManager.Instance ?? throw new PlaytestException("No interface.");
    static UI_Map_MainManager Hub => UI_Map_MainManager.Current;

    /// <summary>
    /// Where an entry passes both actions, the last one edits the save before the map loads and the
    /// first runs afterwards. "new-buildings" therefore opens nothing: its save edit alone has to
    /// bring the popup. "missing" asks for 12 logs after adding 2, so the stock is not simply
    /// empty.
    /// </summary>
    public IEnumerable<Entry> Entries =>
        [
            Popup("energy", _ => Root.OpenEnergyInfo()),
            Popup("coin-offer", _ => Hub.getAdvMoneyPanel.Show()),
            Popup(
                "offline",
                session =>
                {
                    // The map opened by Popup is only the start: the session is restarted, and the
                    // reward has to appear before the map is waited for again.
                    session.Restart();
                    session.WaitFor<OfflineReward>();
                    session.WaitForMap();
                }
            ),
            Popup(
                "missing",
                _ =>
                    Hub.noMoneyPopUp.Show(
                        new SO_ResourcesSet
                        {
                            ResourceTable.Coin.Amount(500),
                            ResourceTable.Log.Amount(12),
                            ResourceTable.TruckLevel.AtLevel(2),
                        }.ToResourcesList()
                    ),
                save => save.AddResource(new(ResourceID.Log, 2))
            ),
            Popup("new-buildings", _ => { }, save => save.shownUnlocks.Add("An earlier state")) with
            {
                PhotoSeconds = 4,
            },
            Popup(
                "state-complete",
                _ =>
                {
                    // The reward is set before the window is switched on, so it does not show
                    // without its amount.
                    Hub.stateCompleteWindow.SetReward(120);
                    Hub.stateCompleteWindow.Node.Active = true;
                },
                way: "To the map"
            ),
            Popup("rating", _ => Hub.RateUsWindow.Active = true) with
            {
                PhotoSeconds = 1.5f,
            },
            Popup("settings", session => session.Hand.Click("Settings"), save => save.MusVol = 0.6f, way: "Close"),
            Popup(
                "piggy-filling",
                _ => Root.piggy_bank_window.Open(false, true),
                save => save.piggy_bank_data.collected_coins = 1800
            ) with
            {
                PhotoSeconds = 1.5f,
            },
            Popup(
                "piggy-full",
                _ => Root.piggy_bank_window.Open(false, true),
                save => save.piggy_bank_data.collected_coins = 5000
            ),
            Popup(
                "piggy-ripe",
                session => session.Hand.Click("Piggy bank"),
                save =>
                    save.piggy_bank_data = new()
                    {
                        collected_coins = 5000,
                        complete_ads_views = 2,
                        inap_start_date = SaveDate.Format(Clock.Now.AddDays(-2)),
                    }
            ),
            Entry.Window("popup-daily-bonus", VisitTheOffice, session => session.Hand.Click("OK")),
            Developer("developer"),
            Developer("developer-scenes", then: "Scenes"),
            Step<TutorialState_BranchRemove_Done>("welcome"),
            Step<TutorialState_Tasks>("tasks"),
            Step<TutorialState_Tasks>("tasks-open", session => session.Hand.Click("Tasks")),
            Step<TutorialState_Level3_Shop>("shop"),
            Step<TutorialState_Level3_Shop>("shop-open", session => session.Hand.Click("Skins")),
            Step<TutorialState_Level6_Tournament>("tournament"),
            Step<TutorialState_Level6_Tournament>("tournament-open", session => session.Hand.Click("Tournament")),
        ];

    /// <summary>
    /// Prepares a finished state with a raised office, then walks in from the global map and waits
    /// for the bonus window. Nothing here opens that window directly: entering the state has to
    /// bring it up.
    /// </summary>
    static void VisitTheOffice(Session session)
    {
        session.OpenGlobalMap(save =>
        {
            save.PurchasedGrades().Add(new(OfficePlan.Id));
            // The last argument is a number of stages. int.MaxValue puts no practical limit on it,
            // so this needs no change if the office gains stages.
            BuildingEntries.Raise(save, Wisconsin.Plan, OfficePlan.Id, int.MaxValue);
            save.State().stateCompleted = true;
            save.dailyBonuses = new() { last_day_index = 2 };
        });
        session.ArriveOnGlobalMap();
        // The state can be entered only once the global map has been reached, hence the order of
        // these two calls.
        session.EnterState(Wisconsin.Plan.Name);
        session.WaitFor<UI_DailyBonusWindow>();
    }

    /// <param name="way">The button that closes it, where <see cref="Interruptions"/> would leave it open.</param>
    static Entry Popup(string name, Action<Session> open, Action<PlayerData>? prepare = null, string? way = null) =>
        Entry.Window(
            $"popup-{name}",
            session =>
            {
                // Map first, window second: the opening action may use Hub and Root, which need a
                // loaded interface.
                MapEntries.Open(session, Wisconsin.Plan, prepare);
                open(session);
            },
            session =>
            {
                // Without a label the general ClearTheWay closes the popup. A label is for windows
                // that need a particular button, such as "To the map" after a completed state.
                if (way is null)
                    session.ClearTheWay();
                else
                    session.Hand.Click(way);
            }
        );

    /// <summary>
    /// Saves the name of the step's class as the last tutorial state, together with level 5, so the
    /// map starts from that point of the tutorial. The type parameter keeps the name tied to a real
    /// class, and renaming the class changes the saved text with it.
    /// </summary>
    static Entry Step<TStep>(string name, Action<Session>? then = null)
        where TStep : TutorialState =>
        Entry.Window(
            $"tutorial-{name}",
            session =>
            {
                MapEntries.Open(
                    session,
                    Wisconsin.Plan,
                    save => (save.lastTutorialState, save.currentLevel) = (typeof(TStep).Name, 5)
                );
                // Counting a completed scene changes only the data. The signal that follows tells
                // the map to take notice, so it has to come second.
                PlayerData.Current.CountCompletedScene(TypeScene.Cor);
                EventsManager.Instance?.Send_SIGNAL(EventSignal.UpdateMap);

                // Past the lesson in dragging and the banner of the finished task.
                session.Hand.Drag(Screen.Center, Screen.Center + new Vector2(120, 0));
                // The wait lets the overlay settle before the optional click. The entries ending
                // in "-open" use that click to go one window further than their plain twins.
                session.Wait(4);
                then?.Invoke(session);
            },
            session => session.ClearTheWay()
        );

    static Entry Developer(string name, string? then = null) =>
        Entry.Window(
            $"popup-{name}",
            session =>
            {
                // Cheats are switched on before the map opens, because the "Developer" button
                // clicked below has to be there by then.
                GameSettings.Current = new() { Cheats = true };
                session.OpenMap();
                session.Hand.Click("Developer");
                // The second click leads from the developer window to one of its pages, and
                // without a label the window stays on its first view.
                if (then is not null)
                    session.Hand.Click(then);
            },
            session => session.Hand.Click("Close")
        );
}

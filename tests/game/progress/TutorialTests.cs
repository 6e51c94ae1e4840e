/*
 * Runs the map's tutorial and checks what its steps show, lock, store and lead to. A test opens
 * the usual plan at a named step with OpenAt, or builds a small map with chosen steps with Teach.
 * Both go through the plan field, which the session reads whenever it builds the scene, so a
 * restart brings up the same map again. Progress is then made by pointer, by changing the save or
 * by NextState, and time has to pass before delayed effects can be checked. FlightWatch and
 * TimedStep record what was true at the moment when the game called them.
 */
using Heartwood.Playtest;

namespace Heartwood.Game.Tests;

public sealed class TutorialTests : IDisposable
{
    /// <summary>
    /// The order counts: these become cells 1, 2 and 3 of the tutorial, which CellLetters reports
    /// in turn.
    /// </summary>
    static readonly Hex[] Places = [(0, 1), (-1, 1), (1, 1)];

    readonly Session session;
    StatePlan plan = Wisconsin.Plan;

    /// <summary>
    /// The lambda reads the field when the scene is built, not now, so a plan replaced later is the
    /// one that opens. The name is taken here, so a replacement has to keep it.
    /// </summary>
    public TutorialTests() =>
        session = Session.Game(new() { Scenes = { [plan.Name] = root => StateBuilder.Build(plan, root) } });

    static PlayerData Data => PlayerData.Current;
    static TutorialManager Tutorial => TutorialManager.Instance!;
    static UI_Map_MainManager Hub => UI_Map_MainManager.Current;

    public void Dispose() => session.Dispose();

    [Fact]
    public void TheHandLeadsFromTheWelcomeThroughTheFirstTaskAndGift()
    {
        OpenAt(nameof(TutorialState_BranchRemove_Done));
        // In place of playing a level, the completed scene is counted in the save. The signal
        // follows, so that the map acts on the new count.
        Data.CountCompletedScene(TypeScene.Cor);
        EventsManager.Instance!.Send_SIGNAL(EventSignal.UpdateMap);
        session.ClearTheWay();
        LearnToDrag();
        session.ClearTheWay();

        Assert.Equal(nameof(TutorialState_AwaitLevel3), Data.lastTutorialState);
        Assert.True(Data.Achievements().gift_1_collected);
        Assert.True(Hub.achievementsWindow.list.Interactable);
        // The end of this stretch frees the task list and the camera, but the shop stays locked
        // for a later step.
        Assert.True(Hub.bottomNavigation.shopLock.Active);
        Assert.False(MapManager.Current.mapCamera.LockCamera);
    }

    /// <summary>
    /// The list is held still a moment after the window opens, unless the step has ended by then: only the step's end
    /// frees it, so a lock that came after would keep the tasks below the fold out of reach.
    /// </summary>
    [Fact]
    public void ATaskTakenAsTheWindowOpensLeavesTheListScrolling()
    {
        OpenAt(nameof(TutorialState_BranchRemove_Done));
        session.Runtime.Invoke(() =>
        {
            Data.CountCompletedScene(TypeScene.Cor);
            EventsManager.Instance!.Send_SIGNAL(EventSignal.UpdateMap);
        });
        session.Hand.Click("Let's go!");
        // Lets the tasks step begin. The reward must still be waiting, or the click below would
        // take nothing.
        session.Wait(1.5f);
        var window = Hub.achievementsWindow;
        Assert.Equal((true, true), (window.PayWaits, Tutorial.currentState is TutorialState_Tasks));

        // Opening and taking the reward happen in one call, so the step ends before the delayed
        // lock is due. Half a second later that lock must not have come.
        session.Runtime.Invoke(() =>
        {
            window.Open();
            window.slots_parent.GetAllInChildren<UI_Achievement_Slot>()[0].get_reward_button.Click();
        });
        session.Wait(0.5f);
        Assert.IsType<TutorialState_Tasks2>(Tutorial.currentState);
        Assert.True(window.list.Interactable);
    }

    /// <summary>
    /// Loads the first slicing scene, wins it through the admin panel without any cutting, and goes
    /// on from the result window back to the map.
    /// </summary>
    void WinASlicingScene()
    {
        session.ChangeScene(() =>
            session.Runtime.Invoke(() =>
                ScenesLoader.Current.LoadScene(SlicingScene.Scenes.First().Name, TypeScene.CuttingWoodenSlices)
            )
        );
        session.Runtime.Invoke(UI_GlobalManager.Instance!.admin_panel.ClickForceVicory);
        session.GoOn(session.WaitFor<UI_FinalWindow>());
    }

    [Fact]
    public void ThePiggyBankOfAWonSceneComesAsTheLoadingScreenGoesEvenOverTheWelcome()
    {
        OpenAt(nameof(TutorialState_BranchRemove_Done), save => save.piggy_bank_data.collected_coins = 200);
        var root = UI_GlobalManager.Instance!;
        var early = false;
        // Once true it stays true, so even a single frame in which the window and the loading
        // screen are both active is caught.
        session.Stepped += () => early |= root.piggy_bank_window.Node.Active && root.LoadingScreen.Active;
        WinASlicingScene();

        session.WaitUntil(() => !root.LoadingScreen.Active, "the loading screen to go");
        // The window has two frames to appear after the loading screen goes.
        session.Step(2);
        Assert.Equal((true, false), (root.piggy_bank_window.Node.Active, early));

        // The welcome waits under it, and each closes.
        session.Hand.Click(root.piggy_bank_window.close_button);
        session.WaitUntil(() => !root.piggy_bank_window.Node.Active, "the piggy bank to close");
        session.Hand.Click("Let's go!");
        Assert.IsType<TutorialState_Tasks>(Tutorial.currentState);
    }

    /// <summary>
    /// A day must have passed since the last request: 23 hours are too few, 25 are enough.
    /// </summary>
    [Theory]
    [InlineData(23, false)]
    [InlineData(25, true)]
    public void TheThirdLevelLeadsToAFreeChestAndMayAskForARating(int hoursSinceAsked, bool asks)
    {
        OpenAt(nameof(TutorialState_AwaitLevel3), save => save.currentLevel = 1);
        Data.RateUsShowLastDate = SaveDate.Format(Clock.Now.AddHours(-hoursSinceAsked));
        // One point over the threshold for the level set above, which ends the wait for level 3
        // and brings on the shop's step.
        Data.expForNextLevel = Progression.ExperienceForLevels[1] + 1;
        session.Wait(0.5f);
        Assert.True(TutorialManager.CurrentStateIsShop());
        // The chest is free because the three charges, otherwise earned by advertisements, are
        // given.
        Assert.Equal(3, Data.ChestAdsCharges);

        // The request comes in the frame that the shop's step is done, over the chest that it opened.
        var (frame, shopDone, asked) = (0, (int?)null, (int?)null);
        session.Stepped += () =>
        {
            frame++;
            // Keeps the first frame in which the shop's step is no longer current; while it is,
            // the value stays null and is tried again. The next line does the same for the
            // request, so the two frames can be compared.
            shopDone ??= TutorialManager.CurrentStateIsShop() ? null : frame;
            asked ??= Hub.RateUsWindow.Active ? frame : null;
        };
        LearnToDrag();
        session.ClearTheWay();
        Assert.Equal(nameof(TutorialState_AwaitLevel6), Data.lastTutorialState);
        // When the request is due, its frame must equal the one in which the shop's step ended.
        // Otherwise it is neither counted nor shown.
        Assert.Equal((asks ? 1 : 0, asks ? shopDone : null), (Data.RateUsShowCounter, asked));
        Assert.False(Hub.skinWindow.Node.Active || MapManager.Current.mapCamera.LockCamera);
    }

    [Theory]
    [InlineData(false, nameof(TutorialState_Level6_Tournament))]
    [InlineData(true, nameof(TutorialFullDone))]
    public void TheTournamentStepIsSkippedOnADayThatHadOne(bool played, string step)
    {
        OpenAt(nameof(TutorialState_AwaitLevel6));
        // Set before NextState, which chooses the next step by this date. A tournament started
        // today sends the tutorial straight to its end.
        Data.tournament.last_start_date = played ? SaveDate.Now : "";
        Tutorial.NextState();

        Assert.Equal(step, Data.lastTutorialState);
    }

    /// <summary>At this speed a frame is 0.006 s of scene time, so the start's shorter delay is over after one.</summary>
    [Fact]
    public void TheStepOfAMapThatComesUpShowsWithinAFrameOfTheStart()
    {
        Teach(_ => [new TimedStep()]);
        // Instance can still be the old map's manager just after the restart, so the wait below
        // accepts only a different one.
        var before = Tutorial;
        session.Runtime.Invoke(() =>
        {
            Time.Scale = 0.36f;
            ScenesLoader.Current.RestartScene();
        });
        session.WaitUntil(
            () =>
                TutorialManager.Instance is { } now
                && now != before
                && now.currentState is TimedStep { Shown: not null },
            "the step to show"
        );

        var step = (TimedStep)Tutorial.currentState!;
        // One frame of 0.006 s is within the range, while two, 0.012 s, are beyond it.
        Assert.InRange(step.Shown!.Value - step.Began!.Value, 0.005f, 0.009f);
    }

    [Fact]
    public void LeavingTheLastStepKeepsItsNameInTheSave()
    {
        OpenAt(nameof(TutorialFullDone));
        // The first call leaves the last step and the second is made with no step current. Neither
        // may overwrite the stored name.
        Tutorial.NextState();
        Tutorial.NextState();
        session.Step(5);

        Assert.Null(Tutorial.currentState);
        Assert.Equal(PlayerData.FinalTutorialState, Data.lastTutorialState);
    }

    /// <summary>A step's delayed lock would otherwise fall on the next map, which may have no tutorial left to lift it.</summary>
    [Theory]
    [InlineData(nameof(FirstEnter), 0)]
    [InlineData(nameof(TutorialState_BranchRemove_Done), 1)]
    public void AStepsTimerEndsWithItsMap(string step, int onwards)
    {
        OpenAt(step);
        for (var moves = 0; moves < onwards; moves++)
            Tutorial.NextState();
        // The step gets a few frames to start its timer. The save is then marked as finished, so
        // the next map has no tutorial that could lift a lock.
        session.Step(5);
        Data.lastTutorialState = PlayerData.FinalTutorialState;
        session.Runtime.Invoke(ScenesLoader.Current.RestartScene);
        session.Wait(0.5f);

        // Passes when two seconds go by without the lock, so a timer that outlived its map would
        // be caught.
        Assert.False(session.TryWaitUntil(() => Hub.bottomNavigation.shopLock.Active, 2));
    }

    [Fact]
    public void DraggingAndZoomingPassTheirStepsUnderTheirStoredNames()
    {
        Teach(_ =>
            [new TutorialState_CameraMoving(), new TutorialState_CameraZooming(), new TutorialState_TakeReward()]
        );
        List<string> logged = [];
        // Attached after the map has opened, so the list holds what is logged from the drag
        // onwards.
        Log.Written += entry => logged.Add(entry.Message);
        session.Hand.Drag(Screen.Center, Screen.Center + new Vector2(200, 0));
        session.Wait(1.5f);
        // This step is stored with the prefix, unlike those that other tests compare with nameof.
        // The restart below has to find it again by that string.
        Assert.Equal("ToolBox.TutorialState_CameraZooming", Data.lastTutorialState);
        // The transition names the step's class, and its showing the full name.
        Assert.Equal(
            [
                "CURRENT STATE: TutorialState_CameraZooming  1",
                "Current tutorial state is ToolBox.TutorialState_CameraZooming",
            ],
            logged.Where(line =>
                line.Contains("STATE: ", StringComparison.Ordinal)
                || line.Contains("state is", StringComparison.Ordinal)
            )
        );

        session.Restart();
        PlaceholderAds.Mode = PlaceholderAdMode.Empty;
        session.WaitForMap();
        // Reaching the next step proves that the zooming step was resumed: the wheel would not
        // pass the dragging step.
        session.Hand.Wheel(2);
        session.Wait(1.5f);
        Assert.IsType<TutorialState_TakeReward>(Tutorial.currentState);
    }

    [Fact]
    public void ADraggedMapPassesItsStepAlsoWhenTheCameraIsGoneMeanwhile()
    {
        Teach(_ => [new TutorialState_CameraMoving(), new TutorialState_CameraZooming()]);
        session.Hand.Drag(Screen.Center, Screen.Center + new Vector2(200, 0));
        // Turned off right after the drag, while the step is still waiting to move on. The step
        // must end without the camera.
        session.Runtime.Invoke(() => MapManager.Current.mapCamera.Node.Active = false);
        session.Wait(1.5f);
        Assert.IsType<TutorialState_CameraZooming>(Tutorial.currentState);
    }

    /// <summary>
    /// With no truck at the second haul, cells 1 and 2 keep their loads and cell 3 is empty. With
    /// the truck there, cells 1 and 3 change places and the hint stays hidden.
    /// </summary>
    [Theory]
    [InlineData(false, "LLE")]
    [InlineData(true, "ELE")]
    public void TheSecondHaulShowsNothingWhileTheTruckIsAtIt(bool hauling, string cells)
    {
        Teach(map =>
            [
                new TutorialState_TakeReward(),
                new TutorialState_GetLogs2
                {
                    widgerForConstruction = map.Root.AddChild("Widget"),
                    onShowObjects = [map.Root.AddChild("Hint")],
                },
            ]
        );
        // Set before the step is entered, because the step decides by it what to show. The reward
        // step comes first in the list to leave room for this.
        ScenesLoader.Current.currentTreesExtractionData.TargetScene = hauling ? Tutorial.level_2!.SceneName : "";
        Tutorial.SetState<TutorialState_GetLogs2>();
        session.Step(3);

        Assert.Equal(cells, CellLetters());
        Assert.Equal(!hauling, Scene.Root.Find("Hint")!.Active);
    }

    /// <summary>The step moves on once the delivered load has taken off: its hint goes as the load flies.</summary>
    [Fact]
    public void AnArrivedPlantationLoadTakesOffBeforeTheStepMovesOn()
    {
        // An open commercial cell from the usual plan, moved to a place that the three logging
        // cells leave free.
        var plantation = Wisconsin.Plan.Cells.OfType<CommercialCell>().First() with
        {
            At = (0, -1),
            Starts = MapCellState.Open,
        };
        var hint = new FlightWatch();
        Teach(
            map =>
                [
                    new TutorialState_TakeReward(),
                    new TutorialState_GetLogs2
                    {
                        widgerForConstruction = map.Root.AddChild("Widget"),
                        onShowObjects = [map.Root.AddChild("Hint").Add(hint).Node],
                    },
                ],
            plantation
        );
        Tutorial.SetState<TutorialState_GetLogs2>();
        session.Step(3);
        Assert.True(hint.Node.Active);

        session.Runtime.Invoke(() =>
        {
            // Forgets earlier hidings, so the list records just those that follow the filling.
            hint.SawFlying.Clear();
            var site = MapManager.Current.cells.Single(cell => cell.Node.Position == plantation.At.Position);
            site.Node.Require<MPO_CommercialScene>().ForceFillingApply();
        });
        // Exactly one hiding, with the load already in flight. False would mean that the step
        // moved on before the load took off.
        Assert.Equal([true], hint.SawFlying);
    }

    [Fact]
    public void TheStepThatBuysABuildingMakesUpItsPrice()
    {
        Teach(map =>
            [
                new TutorialState_BuyBranchRemover
                {
                    grade_BranchRemover = map.Grade(Grade_Warehouse.Id),
                    gradesWindow = map.Root.GetInChildren<GradesWindow>(includeInactive: true)!,
                },
            ]
        );
        Data.coins = 0;
        // Buying one upgrade for nothing moves the price on to the next, and the check below makes
        // sure that the empty purse cannot pay it.
        MapGrade.warehouse!.ForceBuyUpgrade();
        var price = MapGrade.warehouse!.GetNewUpgradePrice()!;
        Assert.False(Data.CompareResources(price));

        // The step was already entered when the map opened, with the money still there, so it has
        // to be entered again.
        Tutorial.RestartStates();
        session.Step(3);

        Assert.True(Data.CompareResources(price));
        Assert.Equal("EEE", CellLetters());
    }

    [Theory]
    [InlineData(0, "LLL")]
    [InlineData(1, "EEE")]
    public void TheStepsAtTheBranchRemoverShowAfterTwoSecondsEvenWhileTimeStandsStill(int step, string cells)
    {
        Teach(map =>
        {
            var (cell, hint) = (map.Cell(Places[2]), map.Root.AddChild("Hint"));
            TutorialState[] steps =
            [
                new TutorialState_BuildBranchRemover { branchRemovingCell = cell, onShowObjects = [hint] },
                new TutorialState_RemoveBranches { cell_level_BranchRemove = cell, onShowObjects = [hint] },
            ];
            // The waiting step comes first, so the step under test begins at NextState and its
            // delay can be timed from there.
            return [new TutorialState_WaitForBranchBuilded(), steps[step]];
        });
        var hint = Scene.Root.Find("Hint")!;
        Tutorial.NextState();
        session.Wait(0.1f);
        // Stopped 0.1 s into the step. The hint is still hidden at 1.9 s and shown at 2.1 s, so
        // the delay of two seconds does not follow scene time.
        Time.Scale = 0;

        session.Wait(1.8f);
        Assert.False(hint.Active);
        session.Wait(0.2f);
        Assert.Equal((true, cells), (hint.Active, CellLetters()));

        // The camera is checked with time running again: within three seconds its focus must be
        // within 1 of the step's cell.
        Time.Scale = 1;
        session.Wait(3);
        Assert.InRange(Vector3.Distance(Places[2].Position, MapManager.Current.mapCamera.GetFocusPoint()), 0, 1);
    }

    [Fact]
    public void TheWarehouseStepsCountTheirShowingsAndTheSilentOneEndsWithItsWindow()
    {
        Teach(map =>
            [
                new TutorialState_UpgradeWarehouse(),
                new TutorialState_BuildWarehouse { onShowObjects = [map.Root.AddChild("Hint")] },
                new TutorialState_BuildWarehouseSecond(),
            ]
        );
        session.Hand.Click("Business");
        session.Hand.Click(Hub.tabsManager.closeButton);
        session.Step(3);
        // Opening and closing the window once leaves the same step current but raises its count of
        // showings to 2.
        Assert.Equal("2", Tutorial.currentState?.Postfix());

        Tutorial.NextState();
        session.Hand.Click("Business");
        // The hint gives way while the window is open, and closing the window ends the step.
        Assert.False(Scene.Root.Find("Hint")!.Active);
        session.Hand.Click(Hub.tabsManager.closeButton);

        Assert.Equal("ToolBox.TutorialState_BuildWarehouseSecond", Data.lastTutorialState);
    }

    [Fact]
    public void EachCompanionHidesThingsOnlyDuringItsOwnStep()
    {
        Teach(map =>
            [
                new TutorialState_TryGetLogs1(),
                new TutorialState_BuildBranchRemover { branchRemovingCell = map.HomeCell },
            ]
        );
        // Two things to hide, one for each companion, both active at first.
        var (first, second) = (Scene.Root.AddChild("First"), Scene.Root.AddChild("Second"));
        var host = new Node("Companions");
        host.Add(new DisableOnEnableCustom1 { disableOnEnable = [first] });
        host.Add(new DisableOnEnableCustom2 { disableOnEnable = [second] });

        Scene.Root.AddChild(host);
        Assert.Equal((false, true), (first.Active, second.Active));
        // The companions act when they are enabled, so the host is turned off and on around the
        // change of step. The first thing must come back as the second goes.
        host.Active = false;
        Tutorial.NextState();
        host.Active = true;
        Assert.Equal((true, false), (first.Active, second.Active));
    }

    [Fact]
    public void TheTutorialsOwnPanelWaitsForTheRatingThenPreviewsOncePaysAndGoesAway()
    {
        Teach(_ => [new TutorialState_TakeReward(), new TutorialState_WaitForBranchBuilded()]);
        var (panel, coins) = (Hub.questPanel_Map, Data.coins);
        var quest = Scene
            .Root.AddChild("Lesson")
            .Add(
                new Quest_CollectResources
                {
                    targetResource = ResourceTable.Balk.Amount(2),
                    reward = [ResourceTable.Coin.Amount(30)],
                }
            );
        // Hides the usual task panel, if there is one, so that it does not mix with the panel
        // under test.
        Scene.Find<UI_MainQuestPanel>()?.Node.Active = false;
        // Opened before the initializer is added, so the panel finds the request in its way from
        // the start.
        Hub.RateUsWindow.Active = true;
        Scene.Root.Add(new TutorialQuestInitializer { questPanel = panel, tutorial_quests = [quest] });
        session.Wait(1);
        Assert.False(panel.Node.Active);

        session.Hand.Click("Later");
        session.WaitFor<UI_uestDescriptionPanel>().Node.Active = false;
        // The preview was closed by hand and must not open again, which two seconds of waiting
        // would show.
        Assert.False(session.TryWaitUntil(panel.PreviewWindowsOpens, 2));

        // Exactly the two that the quest asks for, which makes its reward of 30 coins ready to
        // take.
        Data.CollectResources([new(ResourceID.Balk, 2)]);
        PlaceholderAds.Mode = PlaceholderAdMode.Empty;
        session.Hand.Click(panel.questRewardButton);
        session.Wait(1);
        Assert.Equal((coins + 30, false), (Data.coins, panel.Node.Active));
        // Taking the reward also moves the tutorial on from its reward step.
        Assert.IsType<TutorialState_WaitForBranchBuilded>(Tutorial.currentState);
    }

    /// <summary>Notes, each time that its node is hidden, whether a reward is on its way to the counters.</summary>
    sealed class FlightWatch : Component
    {
        public List<bool> SawFlying { get; } = [];

        /// <summary>
        /// Reads the flag during the call itself, since the flight may be over by the time that a
        /// test looks.
        /// </summary>
        protected override void OnDisable() => SawFlying.Add(UI_RewardEffect.effect_in_progress);
    }

    /// <summary>A step that notes when its tutorial started, which hides it first, and when it was first shown.</summary>
    sealed class TimedStep : TutorialState
    {
        public float? Began { get; private set; }
        public float? Shown { get; private set; }

        public override void Hide()
        {
            // Keeps the first time only, as a step can be hidden again later. The base call leaves
            // the step's own behaviour as it is.
            Began ??= Time.Now;
            base.Hide();
        }

        public override void Show()
        {
            Shown ??= Time.Now;
            base.Show();
        }
    }

    /// <summary>
    /// One letter for each of cells 1 to 3: L while the cell has a payObject, E when it has none or
    /// the cell itself is missing. LLE means that only the third is empty.
    /// </summary>
    static string CellLetters() =>
        string.Concat(
            new[] { Tutorial.cell_level_1, Tutorial.cell_level_2, Tutorial.cell_level_3 }.Select(cell =>
                cell?.payObject is null ? 'E' : 'L'
            )
        );

    /// <summary>
    /// Drags the map sideways far enough for the dragging step, then leaves three seconds for the
    /// tutorial to move on.
    /// </summary>
    void LearnToDrag()
    {
        session.Hand.Drag(Screen.Center, Screen.Center + new Vector2(120, 0));
        session.Wait(3);
    }

    void OpenAt(string step, Action<PlayerData>? prepare = null) =>
        MapEntries.Open(
            session,
            plan,
            save =>
            {
                // Set before prepare runs, so prepare sees the step and could still change it.
                save.lastTutorialState = step;
                prepare?.Invoke(save);
            }
        );

    /// <summary>Opens a map of three logging cells, and any others, with a tutorial of its own, at the first step.</summary>
    void Teach(Func<StateMap, TutorialState[]> steps, params CellPlan[] others)
    {
        // The new plan keeps its name, under which the session finds it. The tutorial is made in a
        // callback because it needs the map's cells, and the steps join the root in the order
        // given. A cell whose payObject is no MPO_Scene gives null for its level.
        plan = plan with
        {
            Cells =
            [
                .. Places.Select(at => new LoggingCell(at, $"Woods {at}", Price: 30, Coins: 50, Trees: 5)),
                .. others,
            ],
            Buildings = [.. plan.Buildings.Where(building => building.At == Hex.Home)],
            Quests = null,
            Tutorial = map =>
                map.Root.Add(
                    new TutorialManager
                    {
                        states = [.. steps(map).Select(map.Root.Add)],
                        cell_level_1 = map.Cell(Places[0]),
                        cell_level_2 = map.Cell(Places[1]),
                        cell_level_3 = map.Cell(Places[2]),
                        level_1 = map.Cell(Places[0]).payObject as MPO_Scene,
                        level_2 = map.Cell(Places[1]).payObject as MPO_Scene,
                        level_3 = map.Cell(Places[2]).payObject as MPO_Scene,
                    }
                ),
        };
        // Matches no step, so the tutorial starts at the first one in the list.
        OpenAt("No such step");
    }
}

/*
 * Exercises the cells of a state map as they are revealed, bought, gated, blocked, tapped or
 * handed a site. A typical test lays out a small field around the home cell, opens it, acts
 * through Player, and then compares the cell's state, the text of a message box or the saved data.
 * Restart loads the map again from the save, so asserts after it show what was kept, and cells are
 * looked up afresh with CellAt rather than reused from before. Field, Woods and CellAt take hex
 * coordinates, where (0, 1) touches home.
 */
using Heartwood.Playtest;
using static Heartwood.Game.MapCellState;

namespace Heartwood.Game.Tests;

public sealed class CellTests : MapTest
{
    /// <summary>On a map with a tutorial, whatever the marker, the finger comes to each view set up with an action.</summary>
    [Theory]
    [InlineData(false, "locked")]
    [InlineData(true, "open")]
    [InlineData(false, "timer")]
    public void WithATutorialTheFingerGoesToTheViewJustSetUpAndStays(bool isQuiet, string view)
    {
        OpenAsPlanned(Wisconsin.Plan, null);
        (Node Finger, Vector3 At) pointed = default;
        Player.Runtime.Invoke(() =>
        {
            var widget = CellWidget.Build(Map.Node, Vector3.Zero, isQuiet);
            widget.Node.Active = true;
            switch (view)
            {
                case "locked":
                    widget.InitLockedCell(null, 30);
                    break;
                case "open":
                    widget.InitOpenCell(null);
                    break;
                // The "timer" case lands here: the cell is set up as completed first and then
                // given its filled reward, and both share completedGO as the view to point at.
                default:
                    widget.InitCompletedCell(null, null);
                    widget.InitFilledReward();
                    break;
            }
            var shown =
                view == "locked" ? widget.lockedGO
                : view == "open" ? widget.openGO
                : widget.completedGO;
            // The view's position is taken at the moment of set-up and compared two steps later,
            // so a finger that drifts off or is switched off in between fails the test.
            pointed = (widget.tutorialFingerGO, shown.Position);
        });
        Player.Step(2);
        Assert.True(pointed.Finger!.ActiveInScene);
        Assert.Equal(pointed.At, pointed.Finger.Position);
    }

    /// <summary>
    /// Three licences stand in a row from home, so at first only the nearest is Locked. The first
    /// costs 30 and the second is raised to 500: the starting purse must hold at least 30 but less
    /// than 530, or the first purchase or the refusal after it would not happen.
    /// </summary>
    [Fact]
    public void ALicenceCostsItsPriceRevealsItsNeighboursAndIsKept()
    {
        Open(Field(Woods((0, 1)), Woods((0, 2)) with { Price = 500 }, Woods((0, 3))));
        var coins = Data.coins;
        Assert.Equal([Locked, Hidden, Hidden], Map.cells.Select(cell => cell.State));

        Player.Buy(CellAt((0, 1)));
        // The counter hears of the price once, from the purse.
        Assert.Equal("-30", UI_GlobalManager.Instance?.moneyCounter.spentText?.Text);
        Player.Tap(CellAt((0, 2)));
        Assert.Equal("Not enough money", Hub.messageBox.message.Text);
        Assert.False(Hand.CanPress(Hub.messageBox.yesButton));

        // After the reload the row has moved on by one cell, and the purse is down by exactly 30,
        // so the refused tap on the second cell took nothing.
        Restart();
        Assert.Equal([MapCellState.Open, Locked, Hidden], Map.cells.Select(cell => cell.State));
        Assert.Equal(coins - 30, Data.coins);
    }

    /// <summary>
    /// The count includes home and the island at (0, 4). With three lots in town that makes 1 + 3 +
    /// 1 = 5 open cells and (0, 5) is revealed as Locked; a fourth lot makes 6 and it stays Hidden.
    /// The cell at (0, 1) touches home and is Locked in both cases, which shows that the limit
    /// concerns the island alone.
    /// </summary>
    [Theory]
    [InlineData(3, Locked)]
    [InlineData(4, Hidden)]
    public void FromSixOpenCellsOnAnIslandRevealsNothing(int lots, MapCellState besideIsland)
    {
        Hex[] town = [(-1, 0), (1, 0), (-1, -1), (0, -1)];
        Open(Field([.. town.Take(lots).Select(at => new Lot(at)), new Lot((0, 4)), Woods((0, 5)), Woods((0, 1))]));

        Assert.Equal((besideIsland, Locked), (CellAt((0, 5)).State, CellAt((0, 1)).State));
    }

    /// <summary>
    /// One cell is open from the start and one is left, so there is still something to buy. Buying
    /// it turns the answer to false, and the question is put again after a reload to show that the
    /// answer comes from the save.
    /// </summary>
    [Fact]
    public void TheStateIsBoughtUpOnlyWithItsLastCell()
    {
        Open(Field(Woods((0, 1), MapCellState.Open), Woods((-1, 1))));
        Assert.True(Map.CanPurchaseCell());

        Player.Buy(CellAt((-1, 1)));
        Restart();
        Assert.False(GameManager.Current.states_managers[0].CanPurchaseCell());
    }

    /// <summary>
    /// Copies the first commercial cell of the Wisconsin plan and replaces just its place and its
    /// starting state, so its price and trees are those of the real plan.
    /// </summary>
    static CommercialCell Plantation(Hex at) =>
        Wisconsin.Plan.Cells.OfType<CommercialCell>().First() with
        {
            At = at,
            Starts = Locked,
        };

    /// <summary>
    /// C# lets any number be cast to an enum without a range check, so SetState can be handed a 7.
    /// The cell must store it and leave the four visible parts as they were, which is why they are
    /// read once before the call.
    /// </summary>
    [Fact]
    public void AStateOutsideTheThreeIsStoredAndChangesNothingElse()
    {
        var woods = Woods((0, 1), Locked);
        Open(Field(woods));
        var cell = CellAt(woods.At);
        (bool, bool, bool, bool) Looks() =>
            (cell.OpenRoot.Active, cell.LockedRoot.Active, cell.widget.Node.Active, cell.cellButton.Node.Active);
        var before = Looks();

        cell.SetState((MapCellState)7);
        Assert.Equal(((MapCellState)7, before), (cell.State, Looks()));
    }

    [Fact]
    public void OnlyALoggingLicenceIsOfferedByTheCoinsAloneAndOnlyItsTapOnTheOfferClicks()
    {
        var (woods, plantation) = (Woods((0, 1), Locked), Plantation((-1, 1)));
        Open(Field(woods, plantation), save => save.coins = 1000);
        var (logging, commercial) = (CellAt(woods.At), CellAt(plantation.At));
        // EmittersBuilt is a running total, so a tap is measured by the difference. The boxes are
        // closed before the second reading, which leaves the next tap a clear map and also counts
        // any sound that closing makes.
        long ClicksOfATap(MapCell cell)
        {
            var before = SoundsManager.EmittersBuilt;
            Player.Tap(cell);
            Hub.OffAllMessageBoxes();
            return SoundsManager.EmittersBuilt - before;
        }

        // The logging cell is tapped first, as tuples are evaluated from left to right. Its tap
        // builds one emitter more than the commercial cell's: the click of the offer.
        Assert.Equal((2, 1), (ClicksOfATap(logging), ClicksOfATap(commercial)));
        Player.Buy(logging);
        Player.Buy(commercial);
        // Both cells are bought by now, yet the logging licence still answers true, because it
        // looks at the coins left in the purse and not at whether it is owned.
        Assert.Equal((true, false), (logging.payObject?.CanPurchase(), commercial.payObject?.CanPurchase()));
    }

    /// <summary>Where the offer on a locked cell clicks: first for a logging licence, after the glide for a plain one.</summary>
    [Theory]
    [InlineData("logging", 1, 1)]
    [InlineData("plain", 0, 1)]
    [InlineData("commercial", 0, 0)]
    public void TheOfferOnALockedCellClicksInItsPlaceBesideTheGlide(string kind, int clicksAtGlide, int clicks)
    {
        CellPlan plan = kind switch
        {
            "logging" => Woods((0, 1), Locked),
            "plain" => new SightCell((0, 1), "Pond", Price: 10, Sight.Pond) { Starts = Locked },
            _ => Plantation((0, 1)),
        };
        Open(Field(plan), save => save.coins = 1000);
        var cell = CellAt(plan.At);
        // The mark is shown when the glide begins, so a component that reports being enabled gives
        // the exact moment at which to read the count of sounds.
        var glide = cell.selectedMark.Add(new EnableWatch());
        Player.Runtime.Invoke(() =>
        {
            var before = SoundsManager.EmittersBuilt;
            // Starts at -1, which no case expects, so a mark that is never shown fails the test
            // instead of passing for zero clicks.
            var atGlide = -1L;
            glide.Shown = () => atGlide = SoundsManager.EmittersBuilt - before;
            cell.payObject!.ClickLocked();
            // The pair tells the order: (1, 1) means the click came before the glide, (0, 1) after
            // it, and (0, 0) that there was none.
            Assert.Equal((clicksAtGlide, clicks), (atGlide, SoundsManager.EmittersBuilt - before));
        });
    }

    /// <summary>
    /// A cell handed over counts as no bought cell. A save that lists a logging licence without its record counted it
    /// when it listed it, so handing it over then makes the record and takes nothing off the tally.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AGivenLicenceLeavesTheTallyOfBoughtCellsAsItWas(bool listed)
    {
        var woods = Woods((0, 1), Locked);
        // The listed case puts the licence's id among the purchases but adds no scene record, so
        // the two parts of the save disagree until the cell is handed over.
        Open(Field(woods), save => save.PurchasedPayObjectsIDs().AddRange(listed ? [woods.Id] : []));
        var cell = CellAt(woods.At);
        // The bought cells less those that the achievements set aside. A given cell may raise both
        // numbers by one, so the difference is what has to stay the same.
        int Tally() => Data.PurchasedCellsCount() - Data.Achievements().quest_old_collected_cells_count;
        var before = Tally();

        Player.Runtime.Invoke(() => cell.payObject!.ForceBuyObject());
        Assert.Equal(
            (MapCellState.Open, true, before),
            (cell.State, Data.PurchasedScenes().ContainsScene(woods.Id), Tally())
        );
    }

    /// <summary>
    /// Both purchases are made in one load and measured on the same waypoint graph. Buying the
    /// bridge site leaves the count of points reachable from home unchanged; buying the woods next
    /// to it must raise it.
    /// </summary>
    [Fact]
    public void OnlyAFellingSiteTakesTheRoadsThatItsPurchaseOpenedToTheTrucks()
    {
        var site = new ProjectCell((0, 1), "Bridge", Price: 10, new BridgePlan()) { Starts = Locked };
        var woods = Woods((1, 1), Locked);
        Open(Field(site, woods), save => save.coins = 1000);
        var roads = TruckSpawner.Instance!.Node.Require<WaypointGraph>();
        int Reachable() => roads.ReachableFrom(Hex.Home.Position).Count;
        var before = Reachable();

        Player.Buy(CellAt(site.At));
        Assert.Equal(before, Reachable());
        Player.Buy(CellAt(woods.At));
        Assert.True(Reachable() > before);
    }

    /// <summary>A handed-out site that still named the cell it came from would set that one up, and leave this one dead.</summary>
    [Fact]
    public void ACellHandedASiteOpensWithItAndTakesItsTap()
    {
        var (woods, bare) = (Woods((0, 1), Locked), new SightCell((-1, 1), "Pond", Price: 10, Sight.Pond));
        Open(Field(woods, bare));
        // The site is taken from the woods cell and handed to the pond cell, so the tap below
        // proves that the pond cell now answers with the felling offer of a logging site.
        var (site, cell) = (CellAt(woods.At).payObject!, CellAt(bare.At));

        cell.SetPayObjectAndOpen(site);
        Player.Tap(cell);
        Assert.Equal((MapCellState.Open, "Go to a lumberjack?"), (cell.State, Hub.messageBoxResources.message.Text));
    }

    [Fact]
    public void TheHomeCellClearsASitesPathOnlyWhileItIsRegisteredAtLoad()
    {
        var site = new ProjectCell((0, 1), "Bridge", Price: 10, new BridgePlan()) { Starts = MapCellState.Open };
        var (apart, beside) = (Woods((-1, 0)), Woods((1, 1)));
        Open(Field(site, apart, beside));
        // Taps the site and tells whether it asks for a clear path. The box must be active as well
        // as hold the words, since a closed box can keep its last text, and the boxes are closed
        // again so that the next call starts clean.
        bool CutOff()
        {
            Player.Tap(CellAt(site.At));
            var said =
                Hub.messageBoxResources is { Node.Active: true, message.Text: var text } && text.Contains("clear path");
            Hub.OffAllMessageBoxes();
            return said;
        }

        // On the first load the site is given away, and the reveal pass that follows takes the home cell out before the
        // site takes its look; on later loads the home cell is still registered when it does.
        var seen = new List<bool> { CutOff() };
        Player.Buy(CellAt(apart.At));
        seen.Add(CutOff());
        Restart();
        seen.Add(CutOff());
        Player.Buy(CellAt(beside.At));
        seen.Add(CutOff());
        // In order: the first load, a purchase that does not touch the site, the reload, and a
        // purchase beside the site. The change to false comes with the reload and not with either
        // purchase.
        Assert.Equal([true, true, false, false], seen);
    }

    [Fact]
    public void ACellThatAHiderGivesBackOpenIsNotForSale()
    {
        var key = Woods((0, 1));
        // The gift starts Open in its plan, but its gate overrides that until the key is bought.
        // Once released it already counts as purchased, so a tap opens the box of a working site
        // and asks no price.
        var gift = Woods((-1, 1), MapCellState.Open) with { Gate = Gate.HiddenUntilBought(key.Id) };
        Open(Field(key, gift));
        Assert.Equal(Hidden, CellAt(gift.At).State);

        Player.Buy(CellAt(key.At));
        Player.Tap(CellAt(gift.At));
        Assert.True(CellAt(gift.At).payObject?.IsPurchased());
        Assert.True(Hub.messageBoxResources.Node.Active);
    }

    /// <summary>
    /// The blocked cell is bought while its key is not, and a tap then opens no box at all. Buying
    /// the key frees it, and the next tap goes straight to the felling offer, so no second payment
    /// is asked.
    /// </summary>
    [Fact]
    public void ABlockedCellIsPaidForOnceAndOffersNothingUntilItIsFreed()
    {
        var key = new SightCell((0, 1), "Pond", Price: 10, Sight.Pond);
        var blocked = Woods((-1, 1)) with { Gate = Gate.BlockedUntilBought(key.Id) };
        Open(Field(key, blocked));

        Player.Buy(CellAt(blocked.At));
        Player.Tap(CellAt(blocked.At));
        Assert.True(Hub.AllMessageBoxesDisabled());

        Player.Buy(CellAt(key.At));
        Player.Tap(CellAt(blocked.At));
        Assert.Equal("Go to a lumberjack?", Hub.messageBoxResources.message.Text);
    }

    /// <summary>Of themselves, a hider has nothing to wait for and lets go at once, and a blocker blocks for good.</summary>
    [Fact]
    public void TheBareHiderLetsItsCellBeAndTheBareBlockerBlocksForGood()
    {
        // The gates here are the base components themselves and ignore the map they are given. The
        // hidden cell must therefore show its own starting state, Locked, from the first load.
        var hidden = Woods((0, 1), Locked) with { Gate = new(_ => new CellHider_Base()) };
        var blocked = Woods((-1, 1), MapCellState.Open) with { Gate = new(_ => new MPO_Blocker_Base()) };
        Open(Field(hidden, blocked));
        Assert.Equal(Locked, CellAt(hidden.At).State);

        // These signals could prompt a blocker to look again at its condition. The cell starts
        // Open, so if one of them freed it, the tap would bring up a box.
        foreach (var signal in new[] { EventSignal.UpdateMap, EventSignal.PurchaseGrade, EventSignal.ChangeQuestState })
            EventsManager.Instance?.Send_SIGNAL(signal);
        Player.Tap(CellAt(blocked.At));
        Assert.True(Hub.AllMessageBoxesDisabled());
    }

    [Fact]
    public void ACellShowsItsWidgetOnlyWhileItHasOne()
    {
        Open(Field(Woods((0, 1), Locked)));
        var cell = CellAt((0, 1));
        cell.widget.Node.Active = false;

        // ActivateWidget runs before Active is read, so the second value shows its effect on a
        // widget switched off just above. Once the widget is destroyed, the call answers false
        // instead of failing.
        Assert.Equal((true, true), (cell.ActivateWidget(focus: false), cell.widget.Node.Active));
        Player.Runtime.Invoke(() => cell.widget.Node.Destroy());
        Assert.False(cell.ActivateWidget(focus: true));
    }

    [Fact]
    public void GatesOnABuildingLetGoAsTheMapRecordsItAndGuidancePassesABlockedCellBy()
    {
        var (works, key) = (Works.BranchRemover, new SightCell((1, 1), "Pond", Price: 10, Sight.Pond));
        // Looks up the building's grade on the map that is being set up and passes it to the gate,
        // so the gate watches that map's own record and not one from an earlier load.
        Gate OnBuilding(Func<MapGrade, Component> gate) => new(map => gate(map.Grade(works.Id)));
        var hidden = Woods((0, 1), Locked) with { Gate = OnBuilding(grade => new CellHider_Grade { grade = grade }) };
        var freed = Woods((-1, 1), MapCellState.Open) with
        {
            Gate = OnBuilding(grade => new MPO_Blocker_Grade { grade = grade }),
        };
        var blocked = Woods((0, -1), MapCellState.Open) with { Gate = Gate.BlockedUntilBought(key.Id) };
        var field = Field(new Lot((1, 0)), hidden, freed, blocked, key);
        Open(field with { Buildings = [.. field.Buildings, new ProcessingPlan(works, Coins: 10) { At = (1, 0) }] });

        Restart();
        // The building's first upgrade is still not completed, yet both gates have let go: being
        // recorded on the map is enough for them.
        Assert.False(BuildingEntries.Grade(works.Id).IsFirstUpgradeCompleted());
        // Three woods are in play, but the quest and the list of open cells name just the freed
        // one, because one is for sale again and the other still waits for its key.
        Assert.Equal((Locked, CellAt(freed.At)), (CellAt(hidden.At).State, Quest_CollectResources.Cell_FelledTree()));
        Assert.Equal([CellAt(freed.At)], Map.GetOpenCorCells());
        Player.Tap(CellAt(freed.At));
        Assert.Equal("Go to a lumberjack?", Hub.messageBoxResources.message.Text);
    }

    [Fact]
    public void TheBridgeOpensTheFarBankAndBringsTheShipOnce()
    {
        Open(
            Oregon.Plan,
            save =>
            {
                save.coins = 5000;
                save.AddResource(new(ResourceID.FelledTree, 50));
            }
        );
        // The order matters: each purchase reveals the next cell on the way to the bridge site at
        // (0, 3).
        foreach (var at in new Hex[] { (0, 1), (0, 2), (0, 3) })
            Player.Buy(CellAt(at));
        var (bridge, landing, berth) = (CellAt((0, 3)), CellAt((0, 4)), CellAt((-1, 3)));

        foreach (var stage in bridge.Node.Require<MPO_Construction>().ConstructionSite.constructionStages)
        {
            // Checked before every stage, so a bank that opened after any stage but the last would
            // fail here.
            Assert.Equal((Hidden, Hidden), (landing.State, CellAt((1, 4)).State));
            stage.ActivateWidget(focus: true);
            Player.Hand.Click(bridge.widget.buttonOpen);
            Player.Hand.Click(Hub.messageBoxBuilding.buildBtn);
            Player.WaitUntil(stage.IsCompleted, "the stage");
        }
        Assert.Equal((MapCellState.Open, Locked, Hidden), (landing.State, CellAt((1, 4)).State, berth.State));

        // The signal brings up the ship's window, and the berth opens when its button is pressed.
        // After the reload the same signal must bring up no window, while the berth stays open
        // from the save.
        EventsManager.Instance?.Send_SIGNAL(EventSignal.ChangeCompletedResources);
        Player.Hand.Click(Hub.plotWindow.okButton);
        Assert.Equal(MapCellState.Open, berth.State);

        Restart();
        EventsManager.Instance?.Send_SIGNAL(EventSignal.ChangeCompletedResources);
        Assert.False(Hub.plotWindow.Node.Active);
        Assert.Equal(MapCellState.Open, CellAt((-1, 3)).State);
    }

    /// <summary>Tells each time that its node is shown.</summary>
    sealed class EnableWatch : Component
    {
        /// <summary>
        /// May be null: a node that is shown before a callback is set passes unnoticed.
        /// </summary>
        public Action? Shown { get; set; }

        protected override void OnEnable() => Shown?.Invoke();
    }
}

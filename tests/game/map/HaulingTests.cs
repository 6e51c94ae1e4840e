/*
 * Follows felled trees from a cell to the stock by truck. A cell keeps what waits as its remaining
 * reward, a load under way is its processed reward, and the delivery adds that load to the stock.
 * Tests fell the trees by playing or write them straight into the save, then haul, and often
 * restart midway to show that a load is neither lost nor paid twice. Grove and Plantation are
 * shared plans, and variants are made as copies using with.
 */
using Heartwood.Playtest;

namespace Heartwood.Game.Tests;

public sealed class HaulingTests : MapTest
{
    /// <summary>
    /// Used as the upgrade index of the truck's grade record in the save.
    /// </summary>
    const int SelfLoadingTruck = 2;

    static readonly LoggingCell Grove = Woods((0, 1));
    static readonly CommercialCell Plantation = Wisconsin.Plan.Cells.OfType<CommercialCell>().First() with
    {
        At = (-1, 1),
    };

    static int RegrowthSeconds => (int)Progression.Start.commercial_cell_cooldown_sec;

    [Fact]
    public void TreesGetFromANewCellToTheStockByHand()
    {
        // Takes a licence that is Hidden in its own plan and moves it next to home, where it can
        // be bought at once.
        var licence = Wisconsin.Plan.Cells.OfType<LoggingCell>().First(cell => cell.Starts == MapCellState.Hidden);
        Open(Field(licence with { At = (0, 1) }));

        Player.Buy(CellAt((0, 1)));
        Player.Fell(CellAt((0, 1)));
        // Felling alone brings nothing into the stock: after the reload the trees still wait in
        // the cell's record.
        Restart();
        var waiting = Data.PurchasedScenes().GetRemainingReward(licence.Id)?.GetCount(ResourceID.FelledTree);
        Assert.Equal((0, true), (Stock, waiting > 0));

        Player.Haul(CellAt((0, 1)));
        Assert.Equal(ResourceID.FelledTree, ScenesLoader.Current.currentTreesExtractionData.so_FelledTree?.id);
        // The load is read while the truck is on its way, before WaitForDelivery lets it arrive.
        var load = Data.PurchasedScenes().GetProcessedReward(licence.Id)?.GetCount(ResourceID.FelledTree);
        Assert.NotNull(Scene.Find<TruckMover>());
        Player.WaitForDelivery();
        Assert.Equal((waiting, waiting), (load, Stock));

        // Nothing is left to fetch, so a tap opens no box.
        Player.Tap(CellAt((0, 1)));
        Assert.True(Hub.AllMessageBoxesDisabled());
    }

    /// <summary>
    /// The away times cover no pause, an hour, and a clock set back by an hour; the result must be
    /// the same.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(3600)]
    [InlineData(-3600)]
    public void ADeliveryArrivesOnceAcrossARestartAndWhatTheTruckLeftIsLost(int awaySeconds)
    {
        // 500 trees are meant to exceed the truck's capacity, so the stock ends at the capacity
        // and the rest is gone from the cell.
        OpenWithTreesWaiting(trees: 500);
        var capacity = MapGrade.truck?.GetOpenCapacity()?.GetCountData(ResourceID.FelledTree);

        Player.Haul(CellAt(Grove.At));
        Player.Tap(CellAt(Plantation.At));
        Assert.Equal(("Your truck is still on the way", 0), (Hub.messageBox.message.Text, Stock));

        Restart(awaySeconds);
        Player.WaitForDelivery();
        // A second reload after the arrival would show a delivery that was booked again.
        Restart();
        Assert.Equal(capacity, Stock);
        Assert.Equal([CellAt(Plantation.At)], Map.GetExtractionTreesCells());
    }

    [Fact]
    public void APlantationGrowsBackAcrossRestartsAndIsPlayedAgain()
    {
        OpenWithTreesWaiting(trees: 4);
        Player.Haul(CellAt(Plantation.At));
        Player.WaitForDelivery();
        Assert.Equal(4, Stock);

        // Half the regrowth time passes twice. The timer must still show after the first half,
        // which proves that the wait goes on across a restart and does not begin anew.
        foreach (var away in new[] { RegrowthSeconds / 2, RegrowthSeconds / 2 })
        {
            Player.Tap(CellAt(Plantation.At));
            Assert.Equal(
                (true, "Time to reforestation: "),
                (Hub.messageBoxTimer.Node.Active, Hub.messageBoxTimer.message.Text)
            );
            Restart(away);
        }

        Player.Fell(CellAt(Plantation.At));
        Player.Haul(CellAt(Plantation.At));
        Player.WaitForDelivery();
        // Four trees were already in stock, so at least one new tree and at most a full
        // plantation's worth must be added.
        Assert.InRange(Stock, 5, 4 + Plantation.Trees);
    }

    [Fact]
    public void APlantationThatWasLastLoadedInVainDoesNotTakeAnotherCellsHaul()
    {
        Open(
            Field(Plantation, Grove),
            save =>
            {
                MapEntries.Own(save, Plantation, waitingTrees: 5);
                MapEntries.Own(save, Grove, waitingTrees: 3);
            }
        );
        // Leaves the plantation named as the last commercial cell loaded. The two cells hold 5 and
        // 3 trees, so a stock of 3 proves that the load came from the grove.
        ScenesLoader.Current.currentTreesExtractionData.CommercialSceneID = Plantation.Id;

        Player.Haul(CellAt(Grove.At));
        Player.WaitForDelivery();
        Assert.Equal(3, Stock);
        Assert.Equal([CellAt(Plantation.At)], Map.GetExtractionTreesCells());
    }

    [Fact]
    public void TheTruckLeavesAsTheDeliveryStartsAndALoadThatTheClockSaysIsInArrivesAtTheNextLook()
    {
        OpenWithTreesWaiting(trees: 4);
        var cell = CellAt(Grove.At);

        cell.Node.Require<MPO_Scene>().ClickCompleted(cell.widget);
        Assert.NotNull(Scene.Find<TruckMover>());

        // The clock moves on but no frame has passed, so Refresh itself must book the load. The
        // wait that follows lets the truck finish its drive, and the stock must stay at 4.
        Player.WallClock.Jump(TimeSpan.FromSeconds(10));
        cell.Refresh();
        Assert.Equal(4, Stock);
        Player.Wait(3);
        Assert.Equal((4, true), (Stock, Data.IsTruckFree()));
    }

    /// <summary>
    /// The cell was never bought, so it has no record; ending a delivery must neither create one
    /// nor open the cell.
    /// </summary>
    [Fact]
    public void ADeliveryEndedWithoutARecordStoresNothingAndOpensNoCell()
    {
        Open(Field(Grove with { Starts = MapCellState.Locked }));
        var cell = CellAt(Grove.At);

        cell.Node.Require<MPO_Scene>().ForceFillingApply();
        Assert.Equal((MapCellState.Locked, false), (cell.State, Data.PurchasedScenes().ContainsScene(Grove.Id)));
    }

    /// <summary>A load of a kind that the cell does not give, as an older game may have stored, still arrives.</summary>
    [Fact]
    public void ALoadOfAKindThatTheCellDoesNotGiveStillArrives()
    {
        Open(
            Field(Grove),
            save =>
            {
                save.PurchasedGrades().Add(new(Grade_Truck.Id) { upgradeIndex = SelfLoadingTruck });
                var record = MapEntries.Own(save, Grove, waitingTrees: 3);
                // Written as a load already under way when the map opens, of a kind other than the
                // felled trees waiting in the cell.
                record.processedReward = [new(ResourceID.Pulp, 2)];
                record.startFillingDate = SaveDate.Now;
            }
        );

        Player.WaitForDelivery();
        Assert.Equal(2, Data.GetResourceCount(ResourceID.Pulp));
    }

    /// <summary>
    /// Both cells are owned from the first load and hold the same number of trees, so a test can
    /// haul from one and use the other to show what was left untouched.
    /// </summary>
    void OpenWithTreesWaiting(int trees) =>
        Open(
            Field(Grove, Plantation),
            save =>
            {
                save.PurchasedGrades().Add(new(Grade_Truck.Id) { upgradeIndex = SelfLoadingTruck });
                MapEntries.Own(save, Grove, trees);
                MapEntries.Own(save, Plantation, trees);
            }
        );
}

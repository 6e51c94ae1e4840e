/*
 * Checks the records that turn stored start times into remaining seconds, finished units or a new
 * day. No test waits: each registers a start, shifts the game's clock with `MoveClock` and asks
 * the record again. Clocks that run backwards or were once ahead are covered too, since a stored
 * time may then lie in the future.
 */
namespace Heartwood.Game.Tests;

public sealed class TimerRecordTests : GameTest
{
    /// <summary>
    /// Two units for each full cycle of ten seconds.
    /// </summary>
    static readonly ProductivityData TwoInTenSeconds = new(2, 10);

    public TimerRecordTests() => Start();

    [Fact]
    public void AParkedRewardIsHauledAwayLoadByLoad()
    {
        var cells = Data.PurchasedScenes();
        cells.Add(new("Cell"));
        cells.SetCompletedData("Cell", [new(ResourceID.FelledTree, 50)]);
        // Before any load is being filled, the remaining time is a default of 10 s.
        Assert.Equal(10, cells.RemainingFillingTime("Cell"));

        // A load takes at most 30 of the 50 trees, so the second one carries the 20 left.
        foreach (var load in new[] { 30, 20 })
        {
            Assert.False(cells.IsRewardCompleted("Cell"));
            cells.ProcessingReward("Cell", [new(ResourceID.FelledTree, 30)], null, 8);
            cells.RegisterStartFilling("Cell");
            MoveClock(3);
            // Registering again must not restart the filling: 8 s less the 3 s passed leaves 5.
            cells.RegisterStartFilling("Cell");

            Assert.Equal((load, 5f), (cells.GetProcessedReward("Cell")![0].count, cells.RemainingFillingTime("Cell")));
            Assert.False(Data.IsTruckFree());
            cells.ClearProcessedReward("Cell");
            Assert.True(Data.IsTruckFree());
        }

        Assert.True(cells.IsRewardCompleted("Cell"));
        Assert.Equal(0, cells.RemainingFillingTime("Cell"));
    }

    /// <summary>
    /// 35 s hold three cycles, so 6 units are paid and 5 s carried. A cap of 6 changes nothing, but
    /// at 5 the cap cuts the pay and the timer stops, shown as null. At -500 s the start lies in
    /// the future, so nothing is paid and the count begins again from 0.
    /// </summary>
    [Theory]
    [InlineData(9, 100, 0, 9)]
    [InlineData(35, 100, 6, 5)]
    [InlineData(35, 6, 6, 5)]
    [InlineData(35, 5, 5, null)]
    [InlineData(-500, 100, 0, 0)]
    public void ProductionPaysWholeCyclesAndCarriesTheRestOver(int seconds, int cap, int units, int? carried)
    {
        List<GradeSaveData> grades = [new("Saw")];
        var factory = new FactorySaveData("Factory");
        grades.RegisterStartAutomaticMode("Saw");
        factory.RegisterStartAccumulation();
        MoveClock(seconds);

        // The units are read before they are applied, because applying them moves or clears the
        // start time.
        Assert.Equal(units, grades.GetCompletedAutomaticUnits("Saw", TwoInTenSeconds, cap));
        Assert.Equal(units, factory.GetAccumulationUnits(TwoInTenSeconds, cap));
        grades.ApplyCompletedAutomaticUnits("Saw", TwoInTenSeconds, cap);
        factory.ApplyAccumulationUnits(TwoInTenSeconds, cap);

        Assert.Equal(units, factory.completedUnits);
        Assert.Equal(
            carried,
            grades.IsStartAutomaticMode("Saw") ? grades.GetReadyAutomatic_Seconds("Saw") : (double?)null
        );
        Assert.Equal(
            carried,
            factory.startAccumulationTime != "" ? factory.GetCompletedAccumulationTime_Seconds() : (float?)null
        );
    }

    /// <summary>
    /// A cycle a tick short of its length reads as ended in the timer's own seconds, so it starts afresh: were it carried
    /// on, the timer would end at its first run, pay nothing into a full warehouse and start the same cycle again, over
    /// and over within one call.
    /// </summary>
    [Fact]
    public void ACycleThatTheTimerReadsAsEndedStartsAfresh()
    {
        var grades = Data.PurchasedGrades();
        grades.Add(new("Saw"));
        grades.RegisterStartAutomaticMode("Saw");
        // This is one tick of 100 ns short of ten seconds; in single precision 9.9999999 rounds to
        // 10.
        MoveClock(10 - 1e-7);

        var production = new AutomaticProduction("Saw", ResourceTable.Log, new(1, 10));
        // A cycle carried on would give nearly 10 here, a fresh one about 0.
        Assert.InRange(production.ResumeCycle(), 0, 1);
    }

    /// <summary>A cycle of negative length counts no cycles, so it never takes goods from the stock.</summary>
    [Fact]
    public void ARateWithANegativeCycleProducesNothing()
    {
        List<GradeSaveData> grades = [new("Saw")];
        grades.RegisterStartAutomaticMode("Saw");
        // Kept to show that applying no units leaves the start time untouched as well.
        var start = grades[0].startAutomaticModeDate;
        var backwards = new ProductivityData(2, -10);
        MoveClock(35);

        Assert.Equal(0, grades.GetCompletedAutomaticUnits("Saw", backwards, 100));
        grades.ApplyCompletedAutomaticUnits("Saw", backwards, 100);
        Assert.Equal(start, grades[0].startAutomaticModeDate);
    }

    [Fact]
    public void AConstructionKeepsItsFirstStartAndDuration()
    {
        List<ConstructionSaveData> stages = [new("Roof")];
        // A stage whose construction has not started reports a default of 30 s.
        Assert.Equal(30, stages.RemainingConstructionTimeSec("Roof"));

        stages.RegisterStartConstruction("Roof", 60);
        MoveClock(45);
        stages.RegisterStartConstruction("Roof", 600);
        // 60 - 45 = 15; had the second call counted, 600 would be left.
        Assert.Equal(15, stages.RemainingConstructionTimeSec("Roof"));

        stages.ApplyCompletedConstruction("Roof");
        Assert.Equal(0, stages.RemainingConstructionTimeSec("Roof"));
    }

    /// <summary>
    /// A day is over at exactly 24 hours, but a tournament under way holds the new day back even at
    /// 25.
    /// </summary>
    [Theory]
    [InlineData(23, false, false)]
    [InlineData(24, false, true)]
    [InlineData(25, true, false)]
    public void ATournamentDayEndsOnlyAfterItsTournament(int hours, bool underWay, bool newDay)
    {
        var tournament = new Tournament_SaveData();
        tournament.RegisterStart();
        // Set after `RegisterStart`, so that the row's value is the one `CheckStart` sees.
        tournament.need_continue_tournament = underWay;
        MoveClock(hours * 3600);
        tournament.CheckStart();

        Assert.Equal(newDay, tournament.CanStartTournamentToday);
    }

    [Fact]
    public void WhatAClockThatWasAheadStoredWaitsNoLongerThanItsIntervalOnceTheClockIsRight()
    {
        const double YearAhead = 365 * 24 * 3600.0;
        const float Regrowth = 600;
        // All the times below are stamped a year ahead and saved before the clock goes back,
        // because `Start` loads what was stored.
        MoveClock(YearAhead);
        Data.dailyBonuses.last_getting_bonus_date = SaveDate.Now;
        Data.tournament.RegisterStart();
        // A tournament under way would hold back the new day expected at the end.
        Data.tournament.need_continue_tournament = false;
        Data.PurchasedScenes().Add(new("Cell"));
        Data.PurchasedScenes().RegisterStartCooldown("Cell");
        Data.ChestStartTime = Clock.Now.Ticks;
        Data.SaveData();

        MoveClock(-YearAhead);
        Start();
        // Loading has to pull the future times back to now: the cooldown is then its full 600 s
        // and not a year more.
        Assert.Equal(
            (Regrowth, Clock.Now.Ticks),
            (Data.PurchasedScenes().RemainingCooldownTime("Cell", Regrowth), Data.ChestStartTime)
        );
        Assert.False(UI_GlobalManager.CheckIsDailyBonusAvailable());

        // A day later each wait has run out, counted from the corrected times.
        MoveClock(24 * 3600);
        Data.tournament.CheckStart();
        Assert.True(UI_GlobalManager.CheckIsDailyBonusAvailable());
        Assert.True(Data.tournament.CanStartTournamentToday);
        Assert.True(Data.PurchasedScenes().RemainingCooldownTime("Cell", Regrowth) <= 0);
    }
}

/*
 * Runs a wood-processing building in a small town, and once on the global map, to check what its
 * timed cycles and its taps yield. Town builds a plan with a chosen cycle length, waits or
 * restarts let the cycles pass, and the log count or the building's widget shows the outcome. A
 * cycle of 0 turns the timed production off, which leaves taps as the source of logs.
 */
using Heartwood.Playtest;

namespace Heartwood.Game.Tests;

public sealed class ProductionTests : BuildingTest
{
    /// <summary>
    /// The room for logs in the warehouse that Town plans; stock given directly may exceed it, as
    /// in "22/20".
    /// </summary>
    const int Places = 20;

    const string Offer = "Here you can process wood from this to this";
    const string Refusal = "Not enough resources";

    static readonly Works Trimmer = Works.BranchRemover;

    static int Logs => Count(ResourceID.Log);

    static StatePlan Town(float cycle) =>
        Wisconsin.Plan with
        {
            Quests = null,
            Buildings =
            [
                new TruckPlan(),
                new WarehousePlan(),
                new ProcessingPlan(Trimmer, Coins: 10) { At = (1, 0), AutomaticSeconds = cycle },
            ],
        };

    /// <summary>
    /// One 10 s cycle fits in 11 s, three more in 33 s away; an hour away would bring 360, but the
    /// count stops at 20.
    /// </summary>
    [Fact]
    public void ProductionGoesOnAcrossARestartUntilTheWarehouseIsFull()
    {
        Open(Town(cycle: 10), Trimmer.Id, stages: 3);
        Player.Wait(11);
        Assert.Equal(1, Logs);

        Restart(awaySeconds: 33);
        Assert.Equal(4, Logs);

        Restart(awaySeconds: 3600);
        Assert.Equal(Places, Logs);
    }

    [Fact]
    public void AFullWarehouseSaysSoAndItsCyclesAreLost()
    {
        Open(Town(cycle: 10), Trimmer.Id, stages: 3, (ResourceID.Log, Places + 2));
        Player.Wait(31);
        var timer = Mill(Trimmer).additionalWidget;
        Assert.Equal("22/20", timer?.resourcesTimerText.Text);

        Player.PanTo(Mill(Trimmer).cell.Node.Position);
        Player.Hand.Click(timer?.resourcesGO ?? Mill(Trimmer).Node);
        Player.Step();
        Assert.True(Hub.messageBox_warehouseFull.Node.Active);

        // Three cycles ended while the warehouse was full. Had they been saved up, more than 1 log
        // would appear after the next 10 s.
        Give(ResourceID.Log, -Logs);
        Player.Wait(10);
        Assert.Equal(1, Logs);
    }

    [Fact]
    public void TheTimerTellsOfAFullWarehouseAtTheNextStep()
    {
        Open(Town(cycle: 10), Trimmer.Id, stages: 3);
        Player.Wait(1.5f);
        var text = Mill(Trimmer).additionalWidget?.resourcesTimerText;
        Assert.Equal("09s", text?.Text);

        // The cycle still has about 8.5 s to run, so the text must change without waiting for its
        // end.
        Give(ResourceID.Log, Places);
        Player.Step(2);
        Assert.Equal($"{Places}/{Places}", text?.Text);
    }

    [Fact]
    public void ACycleOfNoTimeProducesNothing()
    {
        Open(Town(cycle: 0), Trimmer.Id, stages: 3);
        Player.Wait(2);
        Assert.Equal((0, false), (Logs, Mill(Trimmer).additionalWidget?.Node.Active));
    }

    [Theory]
    [InlineData(3, 3)]
    [InlineData(2, 0)]
    public void OnTheGlobalMapOnlyABuiltLevelProducesAndAtItsFullRate(int stages, int cycles)
    {
        // Without a cycle length the wait below would be 0 and the three-cycle case would fail.
        var cycle =
            Wisconsin
                .Plan.Buildings.OfType<ProcessingPlan>()
                .Single(building => building.Works == Trimmer)
                .AutomaticSeconds
            ?? 0;
        using var session = Session.Game();
        session.OpenGlobalMap(save =>
        {
            BuildingEntries.Raise(save, Wisconsin.Plan, Trimmer.Id, stages);
            Give(ResourceID.Log, 1);
            // The grade is bought up to index 2 in both cases, so the stages raised make the
            // difference between 3 cycles and none.
            save.PurchasedGrades().AddRange([new(Trimmer.Id) { upgradeIndex = 2 }, new(Grade_Warehouse.Id)]);
        });
        session.Wait(3.2f * cycle);
        Assert.Equal(1 + cycles, Data.GetCollectedResources(PlayerData.FirstState).GetCount(ResourceID.Log));
    }

    /// <summary>
    /// The first slot is the price in trees and the second the yield: 4 trees pay for 3 but not for
    /// 5. A refusal shows the cheapest pair, 3 for 4.
    /// </summary>
    [Theory]
    [InlineData(2, 5, Offer, "5", "7")]
    [InlineData(2, 4, Offer, "3", "4")]
    [InlineData(2, 2, Refusal, "3", "4")]
    [InlineData(3, 9, Offer, "8", "11")]
    [InlineData(3, 7, Offer, "7", "10")]
    [InlineData(3, 1, Refusal, "3", "4")]
    public void ATapOffersTheBestLevelOrBatchThatCanBePaid(int stages, int trees, string message, params string[] slots)
    {
        Open(Town(cycle: 10), Trimmer.Id, stages, (ResourceID.FelledTree, trees));
        Player.Tap(Mill(Trimmer).cell);
        var box = Hub.messageBoxResources;
        Assert.Equal(message, box.message.Text);
        var row = box.resourcesParent.GetAllInChildren<Label>().Select(label => label.Text);
        // Labels with other texts are dropped, but the expected ones must appear in this order and
        // without repeats.
        Assert.Equal(slots, row.Where(slots.Contains));
    }

    /// <summary>
    /// Two trees are below the cheapest price of 3, yet a building at stage 3 uses them up.
    /// </summary>
    [Fact]
    public void AFinishedBuildingWorksUpTheLeftovers()
    {
        Open(Town(cycle: 0), Trimmer.Id, stages: 3, (ResourceID.FelledTree, 2));

        Player.Process(Mill(Trimmer));

        Assert.Equal(0, Stock);
        Assert.InRange(Logs, 1, 3);
    }
}

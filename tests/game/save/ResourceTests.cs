/*
 * Checks the arithmetic of resource sets and lists, and how the player's data gains, spends and
 * sells them. Sets and lists differ in whether they merge records of one resource, so several
 * tests convert between them. The tests on the player's data often read `StoredSave` back, which
 * shows what was saved and not just what is in memory.
 */
namespace Heartwood.Game.Tests;

public sealed class ResourceTests : GameTest
{
    public ResourceTests() => Start();

    /// <summary>
    /// Makes one record per count without merging, so `Logs(4, 12)` holds two records of the same
    /// resource.
    /// </summary>
    static List<ResourceSaveData> Logs(params int[] counts) =>
        [.. counts.Select(count => new ResourceSaveData(ResourceID.Log, count))];

    /// <summary>
    /// The share is rounded before it is added: 3 × 1.5 = 4.5 gives 4, and 3 + 4 = 7, whereas
    /// rounding the sum 7.5 would give 8.
    /// </summary>
    [Theory]
    [InlineData(3, 1.5f, 4, 7)]
    [InlineData(5, 1.5f, 8, 13)]
    [InlineData(5, 0.5f, 2, 7)]
    [InlineData(7, 0.5f, 4, 11)]
    public void ScalingRoundsHalvesToEvenAndLeavesTheSetAlone(int count, float factor, int multiplied, int raised)
    {
        SO_ResourcesSet set = [ResourceTable.Log.Amount(count)];
        Assert.Equal(
            (multiplied, raised, count),
            (set.Multiplier(factor).TotalCount(), set.AddPercent(factor).TotalCount(), set.TotalCount())
        );
    }

    [Fact]
    public void SetsAppendUnmergedAndListsMerge()
    {
        SO_ResourcesSet set = [ResourceTable.Log.Amount(3)];
        // `AddData` changes the set itself, so its total is 8 from here on, while `GetCountData`
        // finds the first record's 3. `AddResource` below leaves the set at 8.
        var sum = set.AddData([ResourceTable.Log.Amount(5)]);

        Assert.Equal((3, 8), (sum.GetCountData(ResourceID.Log), set.TotalCount()));
        Assert.Equal(8, Assert.Single(sum.ToResourcesList()).count);
        Assert.Equal(2, set.AddCount(ResourceID.Pulp, 1).list.Count);
        Assert.Equal((10, 8), (set.AddResource(ResourceTable.Log, 2).TotalCount(), set.TotalCount()));
    }

    [Fact]
    public void CountsStopAtZeroAndListsShareNoRecords()
    {
        var stock = Logs(4, 12);
        // The 10 is taken from each log record separately, not spread over them: 4 stops at 0 and
        // 12 becomes 2.
        stock.SubtractResources(Logs(10));
        Assert.Equal([0, 2], stock.Select(record => record.count));

        var gain = Logs(2);
        Data.AddCollectedResourcesForQuestAndTasks(gain);
        // The second call would show a shared record: had the first stored the caller's own,
        // `gain` would grow too, and one record shared by quest and achievement would be counted
        // twice.
        Data.AddCollectedResourcesForQuestAndTasks(gain);
        Assert.Equal(
            (4, 4, 2),
            (
                Data.GetCollectedResourcesForQuest()[0].count,
                Data.Achievements().collected_resources_for_quest[0].count,
                gain[0].count
            )
        );
    }

    [Fact]
    public void AmountsStopAtTheEndsOfTheirRangeInsteadOfWrappingRound()
    {
        (Data.coins, Data.gems) = (int.MaxValue - 47, int.MinValue + 5);
        // Coins would pass the top by 53 and gems the bottom by 5. Logs start at the maximum, so
        // the 2 added next are lost and selling 3 leaves the maximum less 3.
        Data.AddResources([new(ResourceID.Coin, 100), new(ResourceID.Gem, -10), new(ResourceID.Log, int.MaxValue)]);
        Data.AddResource(new(ResourceID.Log, 2));
        Data.SellResource(ResourceTable.Log, 3, int.MaxValue / 2);
        Data.SaveData();

        var stored = SaveDocument.Read(StoredSave)!;
        Assert.Equal(
            (int.MaxValue, int.MinValue, int.MaxValue - 3),
            (stored.coins, stored.gems, stored.GetCollectedResources()[0].count)
        );
        StepSeconds(2);
        Assert.Equal($"{int.MaxValue}", UI_GlobalManager.Instance!.moneyCounter.MoneyText.Text);
    }

    [Fact]
    public void ATopUpCoversAPriceExceptItsGemsAndBuildings()
    {
        SO_ResourcesSet price = [ResourceTable.Coin.Amount(900), ResourceTable.Log.Amount(6)];
        Assert.False(Data.CompareResources(price.ToResourcesList()));

        // The 99 gems are in this list alone, as `AddResource` does not change `price`; the gems
        // owned must stay as they were.
        Data.ForceAddResourcesToOther(price.AddResource(ResourceTable.Gem, 99).ToResourcesList());
        Assert.True(Data.CompareResources(price.ToResourcesList()));
        Assert.Equal((900, Progression.Start.gems), (Data.coins, Data.gems));

        Data.PurchasedGrades().Add(new("Truck") { upgradeIndex = 1 });
        // The truck owned is at index 1 and the price asks for level 2, so it is not met although
        // the coins and logs are.
        Assert.False(Data.CompareResources(price.AddResource(ResourceTable.TruckLevel.AtLevel(2)).ToResourcesList()));
    }

    [Fact]
    public void ASalePaysAndCountsForTheQuestAndTheAchievement()
    {
        var coins = Data.coins;
        Data.AddResources(Logs(3));
        // The amount 7 is the price of one log, not a number to sell: all 3 logs go for 21 coins.
        // Nothing here calls `SaveData`, so the sale has to store itself.
        Data.SellAllResources([ResourceTable.Log.Amount(7)]);

        var stored = SaveDocument.Read(StoredSave)!;
        Assert.Equal((coins + 21, 0), (stored.coins, stored.GetResourceCount(ResourceID.Log)));
        Assert.Equal(21, stored.GetCollectedResourcesForQuest().GetCount(ResourceID.Coin));
        Assert.Equal(3, stored.SellResources().GetCount(ResourceID.Log));
        Assert.Equal(3, stored.Achievements().sold_resources_for_quest.GetCount(ResourceID.Log));
        Assert.Single(Events, "sell_resource resource=Logs");
    }

    [Fact]
    public void ASaleSavesAgainOnceItHasReportedItself()
    {
        Data.AddResources(Logs(3));
        var gems = Data.gems;
        // The gem is added while the sale's event is being logged, so it reaches the store only if
        // a save follows the event.
        Platform.Current.SecondaryAnalytics = new OnEvent(() => Data.gems++);
        Data.SellResource(ResourceTable.Log, 3, 7);

        Assert.Equal(gems + 1, SaveDocument.Read(StoredSave)!.gems);
    }

    sealed class OnEvent(Action heard) : IEventSink
    {
        public void LogEvent(string name, IReadOnlyDictionary<string, object>? parameters) => heard();
    }

    [Fact]
    public void StockAddedOutsideAnyStateIsLost()
    {
        using (new StateCursor(""))
            Data.AddResources(Logs(5));

        Assert.Equal(PlayerData.FirstState, Data.current_state);
        Assert.Empty(Data.GetCollectedResourcesForAllStates());
    }

    [Fact]
    public void TheTableListsStockBeforeMoneyEachWithItsOwnIcon()
    {
        var kinds = Manager.resourcesDB.Select(entry => entry.resource).ToList();
        // `Enum.GetValues` sorts by value, so the table's stock has to follow the order of the
        // ids.
        var stock = Enum.GetValues<ResourceID>().Where(id => id.IsStock() && id != ResourceID.Fake);

        Assert.Equal([.. stock, ResourceID.Coin, ResourceID.Energy, ResourceID.Gem], kinds.Select(kind => kind.id));
        Assert.Distinct(kinds.Select(kind => kind.icon));
    }
}

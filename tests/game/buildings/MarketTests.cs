/*
 * Sells and displays goods through the market window, in a town whose warehouse is raised to its
 * first stage. Player drives the window as a person would, and the results are read both from the
 * saved data (counts and coins) and from the texts of the slot that ShowGoods returns. Goods are
 * also changed behind the window's back, to show when a slot's figures are read afresh.
 */
using Heartwood.Playtest;

namespace Heartwood.Game.Tests;

public sealed class MarketTests : BuildingTest
{
    /// <summary>
    /// Selling 2 of 8 leaves 6 and pays 2 prices on top of the 1000 coins at the start; a null
    /// count ends with all 8 sold.
    /// </summary>
    [Theory]
    [InlineData(ResourceID.Log, 2, 6)]
    [InlineData(ResourceID.Log, 4, 4)]
    [InlineData(ResourceID.Firewood, null, 0)]
    public void GoodsAreSoldByPointer(ResourceID goods, int? count, int left)
    {
        Open(Wisconsin.Plan, Grade_Warehouse.Id, stages: 1, (goods, 8));
        Player.Sell(goods, count);
        // The sale is checked after a restart, so it must have reached the save.
        Restart();
        Assert.Equal((left, 1000 + (8 - left) * ResourceTable.Prices.GetCountData(goods)), (Count(goods), Data.coins));

        var slot = Player.ShowGoods(goods);
        Assert.Equal(($"{left}", left > 0), (slot.ui_count.Text, slot.sellButton.Interactable));
    }

    [Fact]
    public void GoodsThatAreGoneAreNeitherShownNorPaidFor()
    {
        Open(Wisconsin.Plan, Grade_Warehouse.Id, stages: 1, (ResourceID.Log, 8));
        var slot = Player.ShowGoods(ResourceID.Log);
        Player.CloseBusiness();
        Give(ResourceID.Log, -3);
        Assert.Equal("5/20", Player.ShowGoods(ResourceID.Log).inStockCountText.Text);

        // Taken while the window is open at 5 logs, so 2 are left at the click: the sale must pay
        // for 2, not 5.
        Give(ResourceID.Log, -3);
        Player.Hand.Click(slot.sellButton);
        Player.Hand.Click("Confirm sale");
        Player.Wait(0.5f);
        Assert.Equal(
            (1000 + 2 * ResourceTable.Prices.GetCountData(ResourceID.Log), "0/20"),
            (Data.coins, slot.inStockCountText.Text)
        );
    }

    [Fact]
    public void TheMarketShowsTheRoomOfAWarehouseBuiltSinceItWasLastSeen()
    {
        Open(Wisconsin.Plan, Grade_Warehouse.Id, stages: 1, (ResourceID.Log, 8));
        var warehouse = (Grade_Warehouse)Grade(Grade_Warehouse.Id);
        Player.ShowGoods(ResourceID.Log);
        Player.CloseBusiness();

        Player.Upgrade(warehouse);
        Player.Build(warehouse);

        // Without a changed capacity, a stale "8/20" would pass the next check.
        Assert.NotEqual(20, warehouse.AllPlaces(ResourceID.Log));
        var text = Player.ShowGoods(ResourceID.Log).inStockCountText.Text;
        Assert.Equal($"8/{warehouse.AllPlaces(ResourceID.Log)}", text);
    }

    /// <summary>
    /// Balk has 20 places but no stock, while Slice has no places at all, and the two cases give
    /// different reasons.
    /// </summary>
    [Theory]
    [InlineData(ResourceID.Balk, "0/20", "Out of stock")]
    [InlineData(ResourceID.Slice, "0/0", "Your warehouse keeps none")]
    public void GoodsWithoutStockSayWhy(ResourceID goods, string stock, string why)
    {
        Open(Wisconsin.Plan, Grade_Warehouse.Id, stages: 1, (ResourceID.Log, 8));

        var slot = Player.ShowGoods(goods);

        Assert.Equal((stock, why, true), (slot.inStockCountText.Text, slot.soldOutText?.Text, slot.soldOut.Active));
        Assert.Equal((0, "0"), (slot.countSlider.MaxValue, slot.ui_count.Text));
    }

    [Theory]
    [InlineData(PlayerData.FirstTutorialState, 0)]
    [InlineData(PlayerData.FinalTutorialState, 8)]
    public void ASaleAsksFirstOnceTheTutorialIsOver(string step, int left)
    {
        OpenAsPlanned(
            Wisconsin.Plan with
            {
                Quests = null,
            },
            save => BuildingEntries.Raise(save, Wisconsin.Plan, Grade_Warehouse.Id, stages: 1)
        );
        Give(ResourceID.Log, 8);
        var slot = Player.ShowGoods(ResourceID.Log);
        Assert.NotNull(TutorialManager.Instance);
        // Set after the slot is shown, so the choice between selling at once and asking must
        // follow the state at the click.
        Data.lastTutorialState = step;

        Player.Hand.Click(slot.sellButton);
        Player.Wait(0.5f);

        Assert.Equal((left, left > 0), (Count(ResourceID.Log), Hand.FindButton("Confirm sale") is not null));
        if (left > 0)
            Assert.Equal(
                $"Sell 8 of your logs for {8 * ResourceTable.Prices.GetCountData(ResourceID.Log)} coins?",
                slot.Node.GetInParents<UI_MarketWindow>()!.confirmSellText!.Text
            );
    }
}

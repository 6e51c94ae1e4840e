/*
 * Decides whether an owned state shows a factory's product or a row of stock slots, and sells that
 * stock. CheckFactoryAndResources is the way in: it reports offline output, then fills one of the
 * two views and wires the button for both. ClickProducts follows the same choice through
 * myFactory, either collecting products or offering a sale that ends in SellResources. Calls that
 * depend on the current state are wrapped in a StateCursor, since the player data and buildings
 * are asked without a state id.
 */
namespace Heartwood.Game;

// What an owned state holds and makes, and selling it from the global map.
public sealed partial class StateCell
{
    const float SlotWidth = 500;
    const float SlotsMargin = 100;

    /// <summary>
    /// Kept in step with the children of the widget's container: a slot joins both and leaves both
    /// together.
    /// </summary>
    readonly List<Data_Grade_ProductInfo> productionSlots = [];

    static SO_ResourcesSet Prices => GameManager.Current.resourcesDB;

    /// <summary>Shows the factory's product once the factory stands, and the stock until then.</summary>
    public void CheckFactoryAndResources()
    {
        // Without a map there are no buildings to ask, so nothing is shown and the products button
        // is not wired.
        if (Manager is not { } map)
        {
            widget.HideProduction();
            return;
        }

        // Comes before ShowFactory, which applies the waiting units to the store.
        CheckOfflineResources();
        if (map.IsStateCompleted())
        {
            ShowScenery(completed: true);
            if (HasOfficeRecord)
                Hub.InitMainWidget(map.GetMainBuildingIcon(GetID()), CheckDailyBonuses);
        }

        myFactory = FinishedFactory(map);
        if (myFactory is null)
            CreateResourcesSlots();
        else
            ShowFactory(myFactory);
        widget.buttonForProducts.OnClick = ClickProducts;
    }

    /// <summary>Adds what the state has made since it was last seen to the welcome screen's summary. It pays nothing.</summary>
    public void CheckOfflineResources()
    {
        if (Manager is not null && FinishedFactory(Manager) is { } factory)
        {
            ReportOfflineProducts(factory);
            return;
        }

        // GetCollectedResources is called without an id here, so the cursor has to stay on this
        // state for the whole loop.
        using var _ = new StateCursor(GetID());
        var summary = GameManager.Current.offlineResources;
        foreach (var record in Player.GetCollectedResources())
            if (
                AutomaticMakerOf(record.id)?.Global_GetOfflineResources(this) is { count: > 0 } made
                && !summary.TryAdd(made.resource.id, made)
            )
                summary[made.resource.id] = made.WithCount(summary[made.resource.id].count + made.count);
    }

    public void CreateResourcesSlots()
    {
        // The routines belong to slots about to be dropped and would otherwise go on running for
        // them.
        foreach (var slot in productionSlots)
            slot.automaticModeRoutine?.Stop();
        productionSlots.Clear();
        widget.productsContainer.ClearChildren();

        using var _ = new StateCursor(GetID());
        foreach (var record in Player.GetCollectedResources())
        {
            var maker = AutomaticMakerOf(record.id);
            // A count of 0 still gets a slot if a building makes the resource by itself, and none
            // otherwise. A resource without data in the price set is skipped in both cases.
            if (maker is null && record.count <= 0 || Prices.GetResourceData(record.id) is not { } resource)
                continue;

            var slot = new Data_Grade_ProductInfo(resource, maker, widget.productSlotTemplate());
            widget.productsContainer.AddChild(slot.ui_info.Node);
            productionSlots.Add(slot);
            maker?.Global_UpdateAutomaticModeState(slot, this);
            UpdateProductSlotData(slot);
        }

        // Waits for the loop to end, as the width depends on the final number of slots.
        FitSlots();
    }

    /// <summary>The slot of a resource that has run out, and that nothing makes by itself, goes away.</summary>
    public void UpdateProductSlotData(Data_Grade_ProductInfo slot)
    {
        using var _ = new StateCursor(GetID());
        var (view, count) = (slot.ui_info, Player.GetResourceCount(slot.resource.id));
        var isAutomatic = AutomaticMakerOf(slot.resource.id) is not null;
        view.fillImage.Node.Active = isAutomatic;
        view.icon.Sprite = slot.resource.icon;
        view.labelTMP.Text = $"{count}";
        if (isAutomatic || count > 0)
            return;

        view.Node.Destroy();
        productionSlots.Remove(slot);
    }

    public void ClickProducts()
    {
        if (!Player.tutorialIsDone)
            return;

        if (myFactory is null)
            OfferSale();
        else
            CollectProducts(myFactory);
    }

    /// <summary>
    /// Reads the goods again instead of taking those of the offer, so stock that changed while the
    /// box was open is sold as it now stands. With nothing to sell, the slots are still refreshed
    /// and a truck still leaves.
    /// </summary>
    public void SellResources()
    {
        if (Goods() is { Count: > 0 } goods)
        {
            // Valued before the sale, while the counts are still there.
            Hub.CreateCoinsReward(Worth(goods));
            using var _ = new StateCursor(GetID());
            Player.SellAllResources(Prices);
        }

        RefreshSlots();
        // Hides the empty row only if no factory is shown; slots of automatic buildings survive a
        // sale at count 0 and keep it visible.
        if (myFactory is null && productionSlots.Count == 0)
            widget.productsContainer.Active = widget.backForProductsContainer.Active = false;
        stateTruckSpawner.Spawn();
    }

    static ResourceCount Amount(ResourceID resource, int count) =>
        Prices.GetResourceData(resource)?.Amount(count) ?? new(resource, count);

    static int Worth(List<ResourceSaveData> goods) =>
        goods.Sum(record => record.count * Prices.GetCountData(record.id));

    /// <summary>
    /// Names its state, so unlike the calls above it needs no cursor. Money is left out because it
    /// can't be sold for coins.
    /// </summary>
    List<ResourceSaveData> Goods() =>
        Player.GetCollectedResources(GetID()).FindAll(record => record.count > 0 && !record.id.IsMonetaryUnit());

    /// <summary>To be asked with the cursor on this state.</summary>
    Grade_Mechanics? AutomaticMakerOf(ResourceID resource) =>
        Manager?.GetPurchasedGradeWithOutputResource(resource) is { } grade && grade.IsCurrentStateAutomatic()
            ? grade
            : null;

    void OfferSale()
    {
        var goods = Goods();
        // Goods worth nothing open no box; otherwise the pattern also names the sum.
        if (Worth(goods) is not (> 0 and var coins))
            return;

        Hub.messageBoxResources.SetMessage("Sell resources?");
        Hub.messageBoxResources.Open(
            SellResources,
            Prices.ListToSetExceptMonetaryUnits(goods),
            [Amount(ResourceID.Coin, coins)]
        );
    }

    void RefreshSlots()
    {
        // Goes through a copy, because UpdateProductSlotData may remove the slot from the list.
        foreach (var slot in productionSlots.ToArray())
            UpdateProductSlotData(slot);
    }

    void FitSlots()
    {
        // Three slots give 500 * 3 + 100 = 1600.
        widget.backForProductsContainer.Width = SlotWidth * productionSlots.Count + SlotsMargin;
        widget.ShowProduction(factory: false, slots: productionSlots.Count > 0);
    }
}

namespace Heartwood.Game;

/// <summary>The map's panel of resources. It keeps out of sight, and serves as the place where flying resources land.</summary>
public sealed class UI_WarehouseWidget : SignalListener
{
    readonly List<UI_InfoSlot> slots = [];

    [Dormant("Filled only by the dormant ways of adding a slot by hand.")]
    public required Node infoSlotsParent { get; init; }

    [Dormant("Made only by the dormant ways of adding a slot by hand.")]
    public required Func<UI_InfoSlot> slotTemplate { get; init; }

    /// <summary>The resource's own slot, else the first slot, else the widget.</summary>
    public Node GetResourceSlotTransform(SO_Resource targetResource) =>
        (slots.Find(slot => slot.GetIcon() == targetResource.icon) ?? slots.FirstOrDefault())?.rootVisual ?? Node;

    [Dormant("Sets the panel up, which keeps out of sight and so has nothing to show.")]
    public static void Init() { }

    [Dormant("Refreshes a slot, for a panel that would be shown; this one keeps out of sight.")]
    public static void UpdateSlotInfo(Sprite? icon, string info) => _ = (icon, info);

    /// <param name="maxCount">Not shown: a slot tells the count alone.</param>
    [Dormant("Adds a resource's slot by hand, for a warehouse screen that would list more than the stock.")]
    public void CreateSlot(SO_Resource resource, int count, int maxCount) =>
        _ = (AddSlot(resource.icon, count), maxCount);

    /// <summary>A product is no resource, so its slot has nothing to explain.</summary>
    /// <param name="maxCount">Not shown: a slot tells the count alone.</param>
    [Dormant("Adds a product's slot by hand, for a warehouse screen that would list products beside the stock.")]
    public void CreateSlotProduct(SO_Product product, int count, int maxCount)
    {
        _ = maxCount;
        AddSlot(product.icon, count).Get<UI_ResourceHelperButton>()?.Destroy();
    }

    protected override void OnStart()
    {
        UI_Map_MainManager.Current.resourcesPanel = this;
        Listen(EventSignal.PurchaseGrade, OnChangeGrades);
        foreach (var slot in slots)
            slot.Node.Destroy();
        slots.Clear();
        Node.Active = false;
    }

    static void OnChangeGrades() => MapGrade.warehouse?.UpdateConditions();

    UI_InfoSlot AddSlot(Sprite? icon, int count)
    {
        var slot = UI_InfoSlot.Spawn(slotTemplate, infoSlotsParent);
        slot.Init(icon, $"{count}");
        slots.Add(slot);
        return slot;
    }
}

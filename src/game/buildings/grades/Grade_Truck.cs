namespace Heartwood.Game;

/// <summary>The truck that hauls felled trees to the stock. Its levels take effect as soon as they are bought.</summary>
public sealed class Grade_Truck : HomeGrade
{
    public const string Id = "Truck";

    const float DeliverySeconds = 2;
    const int FirstLevelWithDriver = 1;
    const int FirstLevelWithCrane = 2;

    /// <summary>It carries the offer of the next level, but only a quest shows it.</summary>
    public required UI_MapCellWidget widget { get; init; }
    public required Sprite iconForMarker { get; init; }
    public required Sprite iconForMiniMarker { get; init; }

    UpgradeData_Truck? Standing => GetCurrentState() as UpgradeData_Truck;

    /// <summary>The most that one delivery takes of each resource that the warehouse keeps, however full that is.</summary>
    public SO_ResourcesSet? GetOpenCapacity() =>
        Standing is { } level && warehouse is { } store
            ?
            [
                .. from kept in store.GetCapacityWarehouse()
                from carried in level.capacity
                where carried.resource.id == kept.resource.id
                select kept.resource.Amount(carried.count),
            ]
            : null;

    /// <summary>What the standing truck takes of a cell's reward in one go.</summary>
    public List<ResourceSaveData>? ResourcesForTruck(List<ResourceSaveData> remaining) => Standing?.Carries(remaining);

    public static float GetCurrentTransportationTime() => DeliverySeconds;

    /// <summary>Whether the player drives the load home.</summary>
    public bool UseTransportationScene() => SavedIndex < FirstLevelWithDriver;

    /// <summary>Whether loading is a scene to be played.</summary>
    public bool UseExtractionScene() => SavedIndex < FirstLevelWithCrane;

    public override void UpdateConditions()
    {
        if (!IsPurchased())
        {
            ForceBuyUpgrade();
            return;
        }

        Singleton<Grade_Truck>.Claim(this);
        widget.Node.Active = false;
        if (!IsMaximumUpgrade())
        {
            widget.SetSpecMechanicsView(iconForMarker);
            widget.InitOpenCell(OfferUpgrade);
            widget.ActivateMiniBlock(iconForMiniMarker);
        }

        foreach (var level in upgradeLine.OfType<UpgradeData_Truck>())
            level.visual.SetActive(false);
        Standing?.visual.SetActive(true);
    }

    public override UI_MapCellWidget GetConstructionWidget() => widget;

    public override void Focus()
    {
        MapManager.Instance?.UnFocusAllCells();
        widget.BringIntoView();
    }

    public override void Invoke_CheckUpgrade() => widget.InvokeClickAction_Open();

    public override void ActivateConstructionWidget(bool focus) => widget.Reveal(focus);

    protected override void OnWake()
    {
        base.OnWake();
        Singleton<Grade_Truck>.Current = this;
    }

    /// <summary>The truck listens to nothing: it is refreshed as the map comes up and after each purchase.</summary>
    protected override void OnStart() { }

    void OfferUpgrade()
    {
        if (GetNewState() is not { } next || UI_Map_MainManager.Instance?.messageBoxResources is not { } box)
            return;

        if (CanPurchase())
        {
            box.SetMessage("Upgrade truck? Price:");
            box.Open(BuyAndRefresh, next.price, null, showHelp: false, check_tutor: false);
        }
        else
        {
            box.SetMessage("Not enough resources. Need:");
            box.Open(GuideToCoins, next.price, null, showHelp: false, check_tutor: true);
        }
    }

    void BuyAndRefresh()
    {
        BuyUpgrade();
        UpdateConditions();
    }

    static void GuideToCoins() => Quest_CollectResources.QuestHelperAnalysis_Coins(true, true);
}

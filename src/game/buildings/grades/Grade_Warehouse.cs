namespace Heartwood.Game;

/// <summary>The warehouse, whose places limit automatic production. Each level is bought and then built.</summary>
public sealed class Grade_Warehouse : HomeGrade
{
    public const string Id = "Warehouse";

    public required UI_MapCellWidget widgetForConstructions { get; init; }

    /// <summary>The authored set of the level that stands, which is only to be read.</summary>
    public SO_ResourcesSet GetCapacityWarehouse() => (GetCurrentState() as UpgradeData_Warehouse)?.capacity ?? [];

    /// <summary>A count is negative where the stock exceeds the capacity.</summary>
    [Dormant("The room left in the warehouse, for a truck screen that would load no more than fits.")]
    public SO_ResourcesSet GetFreeCapacityWarehouse() =>
        [.. GetCapacityWarehouse().Select(entry => entry.WithCount(FreePlaces(entry.resource.id)))];

    public int FreePlaces(ResourceID resourceID) =>
        GetCapacityWarehouse().ContainsResource(resourceID)
            ? AllPlaces(resourceID) - Save.GetResourceCount(resourceID)
            : 0;

    public int AllPlaces(ResourceID resourceID) => GetCapacityWarehouse().GetCountData(resourceID);

    public void ClickWidgetForConstruction()
    {
        SoundsManager.ClickSound();
        widgetForConstructions.InvokeClickAction_Open();
    }

    /// <summary>For developers: adds one unit of the kept resource that has this picture.</summary>
    public void Test_FilledResource(Sprite? iconResource)
    {
        if (GetCapacityWarehouse().GetResourceData(iconResource) is not { } resource || AllPlaces(resource.id) < 1)
            return;

        Save.CollectResources([new(resource.id, 1)]);
        Send(EventSignal.ChangeCompletedResources);
    }

    public override void UpdateConditions()
    {
        Singleton<Grade_Warehouse>.Claim(this);
        widgetForConstructions.Node.Active = false;
        BindConstruction();
    }

    public override UI_MapCellWidget GetConstructionWidget() => widgetForConstructions;

    public override void ActivateConstructionWidget(bool focus) => widgetForConstructions.Reveal(focus);

    protected override void OnWake()
    {
        base.OnWake();
        Singleton<Grade_Warehouse>.Current = this;
    }

    protected override void OnChangeResourcesState() => BindConstruction();

    void BindConstruction()
    {
        if (SavedLevel is not UpgradeData_Warehouse level)
            return;

        level.CheckCompletedState(widgetForConstructions);
        if (!level.IsCompleted())
            level.constructionStage?.OnWaitVisual();
    }
}

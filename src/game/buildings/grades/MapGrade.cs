namespace Heartwood.Game;

/// <summary>A building of a state's map, with a line of levels. Every answer is worked out from the save.</summary>
public abstract partial class MapGrade : SignalListener
{
    /// <summary>The key of the building's record, unique within a state.</summary>
    public required string id { get; init; }
    public required IReadOnlyList<UpgradeData_Base> upgradeLine { get; init; }

    /// <summary>It is listed as closed in the buildings window, with nothing to buy.</summary>
    public bool isFakeClosed { get; init; }

    public static Grade_Warehouse? warehouse => Singleton<Grade_Warehouse>.Current;
    public static Grade_Truck? truck => Singleton<Grade_Truck>.Current;

    protected static PlayerData Save => PlayerData.Current;

    /// <summary>Whether the open map's factory stands, which ends all processing there.</summary>
    public static bool FactoryDone() => MapManager.Instance?.IsFactoryConstructionDone() == true;

    /// <summary>Refreshes the building's look, its levels and what a tap on it does.</summary>
    public abstract void UpdateConditions();

    public abstract MapCell? GetCell();

    public abstract UI_MapCellWidget? GetConstructionWidget();

    /// <summary>Moves the map's camera to the building.</summary>
    public virtual void Focus() { }

    /// <summary>Acts as if the upgrade marker had been tapped.</summary>
    public virtual void Invoke_CheckUpgrade() { }

    /// <summary>Acts as if the marker that takes resources had been tapped.</summary>
    public virtual void Invoke_CheckInput() { }

    public virtual void ActivateInputWidget(bool focus) { }

    public abstract void ActivateConstructionWidget(bool focus);

    /// <summary>The building's record has just been created.</summary>
    protected virtual void OnPurchase() { }

    /// <summary>The stock has changed or a construction has ended.</summary>
    protected virtual void OnChangeResourcesState() { }

    protected override void OnStart()
    {
        Listen(EventSignal.ChangeCompletedResources, OnChangeResourcesState);
        Listen(EventSignal.ConstructionDone, OnChangeResourcesState);
    }

    protected static void Send(EventSignal signal) => EventsManager.Instance?.Send_SIGNAL(signal);
}

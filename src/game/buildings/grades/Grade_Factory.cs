namespace Heartwood.Game;

/// <summary>A state's factory. Once built it sells the whole stock and makes a product, which is collected on the global map.</summary>
public sealed class Grade_Factory : MainGrade
{
    public required Sprite iconForMarker { get; init; }
    public required SO_Product product { get; init; }

    public UpgradeData_Factory? FactoryProperties(string stateId) =>
        GetCurrentUpgradeData(stateId) as UpgradeData_Factory;

    [Dormant("How many units the factory has finished, for a window or quest that would count them.")]
    public int GetCompleteUnits(string stateId) =>
        FactoryProperties(stateId) is null ? 0 : Save.Factory(stateId).completedUnits;

    public override void UpdateConditions()
    {
        if (IsPurchased())
        {
            cell.widget.Node.Active = false;
            cell.widget.SetSpecMechanicsView(iconForMarker);
            OpenForBusiness();
        }

        base.UpdateConditions();
        if (!IsLastUpgradeCompleted())
            return;

        cell.widget.SetSpecMechanicsView(iconForMarker);
        var index = SavedIndex;
        BindTap(() => ClickFactory(index));
    }

    /// <summary>Shows what a level of the factory makes.</summary>
    public void ClickFactory(int index)
    {
        cell.FocusCell();
        UI_Map_MainManager.Instance?.factoryInfo.Describe(this, GetUpgrade(index));
    }

    protected override void OnPurchase()
    {
        if (!Save.IsFactoryPurchased())
            Save.BuyFactory(id);
        base.OnPurchase();
    }

    /// <summary>What happens once, when the state's own factory first stands.</summary>
    void OpenForBusiness()
    {
        var record = Save.Factory();
        if (record.id != id || record.constructionComplete || !IsLastUpgradeCompleted())
            return;

        Save.SellAllResources(GameManager.Current.resourcesDB);
        record.constructionComplete = true;
        if (!record.IsStartedAccumulation())
            record.RegisterStartAccumulation();
        Save.SaveData();
        Send(EventSignal.ChangeCompletedResources);
    }
}

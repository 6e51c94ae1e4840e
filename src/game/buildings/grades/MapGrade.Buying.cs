namespace Heartwood.Game;

public abstract partial class MapGrade
{
    public List<ResourceSaveData>? GetNewUpgradePrice() => GetNewState()?.price.ToResourcesList();

    public bool CanPurchase() =>
        (!IsPurchased() || IsLastUpgradeCompleted())
        && GetNewUpgradePrice() is { } price
        && Save.CompareResources(price);

    /// <summary>The price of the next level, while the player can pay it.</summary>
    public SO_ResourcesSet? OfferedPrice() => CanPurchase() ? GetNewState()?.price : null;

    /// <summary>Pays for the next level and records it.</summary>
    public void BuyUpgrade()
    {
        var price = GetNewUpgradePrice();
        if (price is null || !Save.CompareResources(price))
        {
            var amounts = string.Join(", ", (price ?? []).Select(entry => $"{entry.id} {entry.count}"));
            Log.Error($"Недостаточно ресурсов! : {amounts} : {false}");
            return;
        }

        Save.SubtractResources(price);
        if (TutorialManager.Instance is { currentState: TutorialState_BuyTruck } tutorial)
            tutorial.NextState();

        RecordNextLevel();
        Save.SaveData();
        UpdateConditions();
        Send(EventSignal.PurchaseGrade);
        Send(EventSignal.ChangeCompletedResources);
        MapManager.Instance?.UpdateVisibleStateHiddenCells();
        UI_GlobalManager.Instance?.moneyCounter.UpdateUI();
    }

    /// <summary>Records the next level for nothing. The caller makes sure that there is one.</summary>
    public void ForceBuyUpgrade()
    {
        RecordNextLevel();
        Send(EventSignal.PurchaseGrade);
        UpdateConditions();
        Save.SaveData();
    }

    /// <summary>Refunds the last level bought and forgets it.</summary>
    [Dormant("Takes back the last level bought, for the map's cancelling of a construction, which nothing offers.")]
    public void CancelLastUpgrade()
    {
        if (SavedLevel is not { } level)
            return;

        Save.AddResources(level.price.ToResourcesList());
        if (SavedIndex > 0)
            Save.PurchasedGrades().Downgrade(id);
        else
            Save.PurchasedGrades().RemoveGradeData(id);

        Save.SaveData();
        Send(EventSignal.PurchaseGrade);
        Send(EventSignal.ChangeCompletedResources);
        UpdateConditions();
    }

    /// <summary>Tops the player's holdings up to the next price, so that the tutorial can go on.</summary>
    [Dormant("Tops the stock up to the next price, for a step of the toolbox tutorial, which the game does not teach.")]
    public void TutorialPriceCheck() => TopUpTo(GetNewUpgradePrice());

    /// <summary>The same for what the standing level processes.</summary>
    [Dormant("Only the toolbox tutorial's steps would use it.")]
    public void TutorialInputCheck() =>
        TopUpTo((GetCurrentState() as UpgradeData_Mechanics)?.inputResources.ToResourcesList());

    static void TopUpTo(List<ResourceSaveData>? price)
    {
        if (price is null || Save.CompareResources(price))
            return;

        Save.ForceAddResourcesToOther(price);
        Send(EventSignal.ChangeCompletedResources);
    }

    void RecordNextLevel()
    {
        if (IsPurchased())
        {
            Save.PurchasedGrades().Upgrade(id);
            return;
        }

        Save.PurchasedGrades().Add(new GradeSaveData(id));
        OnPurchase();
    }
}

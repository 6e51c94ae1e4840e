namespace Heartwood.Game;

// The record names the last level bought. That level may still be waiting for its construction.
public abstract partial class MapGrade
{
    /// <summary>The index of the last level bought, or -1.</summary>
    public int SavedIndex => Save.PurchasedGrades().IndexUpgrade(id);

    /// <summary>The last level bought, built or not.</summary>
    public UpgradeData_Base? SavedLevel => GetUpgrade(SavedIndex);

    /// <summary>The construction stages of all its levels, in order.</summary>
    public IEnumerable<ConstructionStage> Stages => upgradeLine.SelectMany(level => level.Stages);

    public UpgradeData_Base? GetUpgrade(int index) =>
        index >= 0 && index < upgradeLine.Count ? upgradeLine[index] : null;

    public bool IsPurchased(string? stateName = null) => Save.PurchasedGrades(stateName).IsPurchased(id);

    public bool IsPurchasedUpgrade(int index) => IsPurchased() && SavedIndex >= index;

    /// <summary>The number of levels built; -1 when the building is not bought.</summary>
    public int GetUpgradeIndex() => IsLastUpgradeCompleted() ? SavedIndex + 1 : SavedIndex;

    public bool IsLastUpgradeCompleted() => SavedLevel?.IsCompleted() == true;

    public bool IsLastUpgradeCompleted(string stateId)
    {
        using var _ = new StateCursor(stateId);
        return IsLastUpgradeCompleted();
    }

    public bool IsLastUpgradeProcessed() => SavedLevel?.IsProcessed() == true;

    /// <summary>Also true for a building that is not bought, which has nothing to construct yet.</summary>
    public bool IsFirstUpgradeCompleted() => !IsPurchased() || GetUpgrade(0)?.IsCompleted() != false;

    public bool IsMaximumUpgrade() => SavedIndex == upgradeLine.Count - 1 && IsLastUpgradeCompleted();

    /// <summary>The level that stands. The first one stands in for itself while it is being built.</summary>
    public UpgradeData_Base? GetCurrentState() =>
        SavedIndex > 0 && SavedLevel?.IsCompleted() == false ? GetUpgrade(SavedIndex - 1) : SavedLevel;

    [Dormant(
        "Another name for GetCurrentState, which the building window reads, for callers that speak of upgrade data."
    )]
    public UpgradeData_Base? GetCurrentUpgradeData() => GetCurrentState();

    /// <summary>The last level bought in a state, built or not.</summary>
    public UpgradeData_Base? GetCurrentUpgradeData(string stateId) =>
        GetUpgrade(Save.PurchasedGrades(stateId).IndexUpgrade(id));

    /// <summary>The level to buy or to build next; none past the last.</summary>
    public UpgradeData_Base? GetNewState() => GetUpgrade(Math.Max(0, GetUpgradeIndex()));

    public Sprite? GetIcon() => GetUpgrade(Math.Max(0, SavedIndex))?.icon;

    /// <summary>Whether the player can pay for what remains to be built of the last level bought.</summary>
    public bool CanComplete() => SavedLevel?.CanComplete() ?? true;

    public bool IsCurrentStateAutomatic() =>
        GetCurrentState() is { } level && level.IsCompleted() && level.Has<Grade_AutomaticMode>();
}

namespace Heartwood.Game;

/// <summary>Tells money, building levels and stock apart.</summary>
public static class ResourceID_Extension
{
    /// <summary>Money lives in the player's record, never in a state's stock.</summary>
    public static bool IsMonetaryUnit(this ResourceID id) =>
        id is ResourceID.Coin or ResourceID.Energy or ResourceID.Gem;

    /// <summary>In a price, such a kind asks for a building of some level instead of goods.</summary>
    public static bool IsBuildingUpgradeUnit(this ResourceID id) =>
        id is ResourceID.WarehouseGradeLevel or (>= ResourceID.TruckGradeLevel and <= ResourceID.LogSlicerGradeLevel);

    public static bool IsStock(this ResourceID id) => !id.IsMonetaryUnit() && !id.IsBuildingUpgradeUnit();
}

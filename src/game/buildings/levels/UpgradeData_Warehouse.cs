namespace Heartwood.Game;

/// <summary>A level of the warehouse.</summary>
public sealed class UpgradeData_Warehouse : UpgradeData_Stage
{
    /// <summary>The places for each resource; one that isn't listed has none.</summary>
    public required SO_ResourcesSet capacity { get; init; }
}

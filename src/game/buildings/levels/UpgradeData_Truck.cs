namespace Heartwood.Game;

/// <summary>A level of the truck.</summary>
public sealed class UpgradeData_Truck : UpgradeData_Base
{
    /// <summary>What one trip carries.</summary>
    public required SO_ResourcesSet capacity { get; init; }
    public IReadOnlyList<Node> visual { get; init; } = [];

    /// <summary>What one trip takes of a cell's reward. A single kind that the truck can't carry leaves it empty.</summary>
    public List<ResourceSaveData> Carries(List<ResourceSaveData> remaining)
    {
        var cargo = remaining.FindAll(entry => !entry.id.IsMonetaryUnit());
        return cargo.TrueForAll(entry => capacity.ContainsResource(entry.id))
            ? cargo.ConvertAll(entry => new ResourceSaveData(entry)
            {
                count = Math.Min(entry.count, capacity.GetCountData(entry.id)),
            })
            : [];
    }
}

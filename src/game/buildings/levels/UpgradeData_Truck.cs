namespace Heartwood.Game;

/// <summary>A level of the truck.</summary>
public sealed class UpgradeData_Truck : UpgradeData_Base
{
    /// <summary>What one trip carries.</summary>
    public required SO_ResourcesSet capacity { get; init; }
    public IReadOnlyList<Node> visual { get; init; } = [];
}

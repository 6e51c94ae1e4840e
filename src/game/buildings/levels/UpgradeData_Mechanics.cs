namespace Heartwood.Game;

/// <summary>A recipe of a processing building, with the scenes in which it is carried out.</summary>
public sealed class UpgradeData_Mechanics : UpgradeData_Stage
{
    public required SO_ResourcesSet inputResources { get; init; }
    public required SO_ResourcesSet outputResources { get; init; }
    public IReadOnlyList<string> scenes { get; init; } = [];
}

namespace Heartwood.Game;

// TODO
public sealed class NewBuildingsWindow : Component
{
    public List<UpgradeData_Base> stateUpgrades { get; } = [];
}

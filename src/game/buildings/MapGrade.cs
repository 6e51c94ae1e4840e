/*
 * Gives the building types, their levels and their construction sites a common shape, with fixed
 * answers in place of computed ones. No method here reads or changes state: queries return a
 * constant, null or a default, and actions have empty bodies. Data enters only through the init
 * properties and the two get-only lists, which start empty and are filled in place. A building
 * holds its levels in upgradeLine, a factory or office level refers to a site, and a site lists
 * its stages.
 */
namespace Heartwood.Game;

// TODO
public abstract class MapGrade : Component
{
    public static Grade_Truck? truck => null;
    public static Grade_Warehouse? warehouse => null;
    public string id { get; init; } = "";
    /// <summary>
    /// The list can't be replaced, only added to, and what it holds doesn't alter the answers
    /// below: GetUpgrade returns null for any index.
    /// </summary>
    public List<UpgradeData_Base> upgradeLine { get; } = [];

    public static bool FactoryDone() => false;

    public void UpdateConditions() { }

    public void Focus() { }

    public void CancelLastUpgrade() { }

    public MapCell? GetCell() => null;

    public UI_MapCellWidget? GetConstructionWidget() => null;

    public Sprite? GetIcon() => null;

    public UpgradeData_Base? GetUpgrade(int index) => null;

    public UpgradeData_Base? GetCurrentUpgradeData() => null;

    public bool IsPurchased(string? stateName = null) => false;

    /// <summary>
    /// Stays false even though each level's own IsCompleted returns true, because the levels aren't
    /// consulted.
    /// </summary>
    public bool IsLastUpgradeCompleted() => false;

    public bool IsLastUpgradeProcessed() => false;

    public bool IsFirstUpgradeCompleted() => false;

    public bool IsMaximumUpgrade() => false;
}

public sealed class Grade_Office : MapGrade;

public sealed class Grade_Factory : MapGrade;

public sealed class Grade_Warehouse : MapGrade
{
    public required UI_MapCellWidget widgetForConstructions { get; init; }
}

public sealed class Grade_Mechanics : MapGrade
{
    public TypeScene typeScene { get; init; }

    public bool ContainsScene(string name) => false;

    public bool OutputContainsResource(ResourceID id) => false;

    public ResourceID GetMainInputResourceID() => default;
}

public sealed class Grade_Truck : MapGrade
{
    public float GetCurrentTransportationTime() => 2;

    public List<ResourceSaveData>? ResourcesForTruck(List<ResourceSaveData> remaining) => null;

    public SO_ResourcesSet? GetOpenCapacity() => null;

    /// <summary>
    /// Both scene switches are on for every truck, and neither depends on the transportation time.
    /// </summary>
    public bool UseExtractionScene() => true;

    public bool UseTransportationScene() => true;
}

public abstract class UpgradeData_Base : Component
{
    public bool IsCompleted() => true;
}

public sealed class UpgradeData_Warehouse : UpgradeData_Base
{
    public ConstructionStage? constructionStage { get; init; }
}

public sealed class UpgradeData_Mechanics : UpgradeData_Base
{
    public ConstructionStage? constructionStage { get; init; }
}

public sealed class UpgradeData_Factory : UpgradeData_Base
{
    public ConstructionSite_Base? constructionSite { get; init; }
}

public sealed class UpgradeData_Office : UpgradeData_Base
{
    public ConstructionSite_Base? constructionSite { get; init; }
}

public sealed class ConstructionStage : Component
{
    public Sprite? icon { get; init; }

    public string GetID() => "";

    public void Test_ForceCompleteConstruction() { }
}

public sealed class ConstructionSite_Base : Component
{
    public List<ConstructionStage> constructionStages { get; } = [];

    /// <summary>
    /// An empty site isn't completed either, since the stages aren't looked at.
    /// </summary>
    public bool IsCompleted() => false;

    public void CheckVisual(UI_MapCellWidget widget) { }

    public ConstructionStage? GetActiveConstructionStage() => null;
}

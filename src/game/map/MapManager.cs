namespace Heartwood.Game;

// TODO
public sealed partial class MapManager : Component
{
    public static MapManager? Instance => Singleton<MapManager>.Current;
    public required string map_scene_name { get; init; }

    public bool GradeConstructionDone(string gradeId, int level) => true;

    public bool CanExtractResource(ResourceID resourceID) => false;

    public bool CanPurchaseCell() => false;

    public bool CanCompleteMapScene() => false;

    public MapGrade? CanUpgradeAnyGrade() => null;

    public MapGrade? CanFirstConstructAnyGrade() => null;

    public bool CanBuildFactory() => false;
}

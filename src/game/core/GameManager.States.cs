namespace Heartwood.Game;

// Each scan finds a state in which the player can do something, and answers with its scene's name for a quest to point at.
public sealed partial class GameManager
{
    /// <summary>A dormant copy of every state's map, which can be questioned while that map is not loaded.</summary>
    public IReadOnlyList<MapManager> states_managers { get; init; } = [];

    public string? CanCollectResource_InPurchasedStates(ResourceID resourceID) =>
        FirstOwnedState(map => map.CanExtractResource(resourceID));

    public string? CanPurchaseCell_InPurchasedStates() => FirstOwnedState(map => map.CanPurchaseCell());

    public string? CanCompleteScene_InPurchasedStates(TypeScene type_scene) =>
        type_scene is TypeScene.Cor or TypeScene.Commercial || type_scene.IsSpecMechanics()
            ? FirstOwnedState(map => map.CanCompleteMapScene())
            : null;

    public string? CanUpgradeAnyGrade_InPurchasedStates() =>
        FirstOwnedState(map => map.CanUpgradeAnyGrade() is not null);

    public string? CanFirstConstructAnyGrade_InPurchasedStates() =>
        FirstOwnedState(map => map.CanFirstConstructAnyGrade() is not null);

    public string? CanBuildFactory_InPurchasedStates() => FirstOwnedState(map => map.CanBuildFactory());

    public string? CanBuyNewState() => states_managers.FirstOrDefault(map => !IsOwned(map))?.map_scene_name;

    string? FirstOwnedState(Func<MapManager, bool> condition) =>
        states_managers.Where(IsOwned).FirstOrDefault(condition)?.map_scene_name;

    bool IsOwned(MapManager map) => playerData.states.ContainsStateMap(map.map_scene_name);
}

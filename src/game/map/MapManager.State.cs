/*
 * Answers what is left to do in the state of this manager, by its own id, so that the answer does
 * not change with the cursor. Questions that read the current record go through InState, which
 * holds a cursor while they run, whereas the two stored flags are fetched by id directly.
 */
namespace Heartwood.Game;

// Questions about this manager's own state, whichever the cursor names. A dormant copy answers them too.
public sealed partial class MapManager
{
    public bool IsStateCompleted() =>
        InState(map_scene_name, () => IsOfficeConstructionDone() || IsFactoryConstructionDone());

    /// <summary>
    /// Reads a stored flag, which Check_AllScenesCompleted raises, rather than looking at the cells
    /// again.
    /// </summary>
    public bool CanCompleteMapScene() => !Data.State(map_scene_name).allScenesAreCompleted;

    public bool CanPurchaseCell() => !Data.State(map_scene_name).allCellsArePurchased;

    /// <summary>
    /// Money can be had on any map, and any other product needs only a workshop that makes it,
    /// bought or not.
    /// </summary>
    public bool CanExtractResource(ResourceID resourceID) =>
        resourceID == ResourceID.FelledTree
            ? CanCompleteMapScene()
            : resourceID.IsMonetaryUnit() || MakersOf(resourceID).Any();

    [Dormant(
        "Whether this map can play a kind of scene, for a caller that has only the kind rather than the resource."
    )]
    public bool CanCompleteSceneType(TypeScene typeScene) => CanExtractResource(typeScene.MainResourceID());

    public MapGrade? CanUpgradeAnyGrade() =>
        InState(
            map_scene_name,
            () => grades.Find(grade => grade is not (Grade_Warehouse or Grade_Truck) && !grade.IsMaximumUpgrade())
        );

    /// <summary>
    /// Unlike CanUpgradeAnyGrade, this one can return the truck.
    /// </summary>
    public MapGrade? CanFirstConstructAnyGrade() =>
        InState(
            map_scene_name,
            () => grades.Find(grade => grade is not Grade_Warehouse && !grade.IsFirstUpgradeCompleted())
        );

    public bool CanBuildFactory() => InState(map_scene_name, () => !MapGrade.FactoryDone());

    /// <summary>The finished office's icon or, in a state without an office, its factory's.</summary>
    [Dormant("The icon of a state's finished office, for a map of states that would show it on the state.")]
    public Sprite? GetCompletedStateIcon(string stateId) =>
        GetMainOffice() is null ? InState(stateId, () => GetMainFactory()?.GetIcon()) : GetMainBuildingIcon(stateId);

    /// <summary>The office's icon, once it is finished.</summary>
    public Sprite? GetMainBuildingIcon(string stateId) =>
        InState(
            stateId,
            () => GetMainOffice() is { } office && office.IsLastUpgradeCompleted() ? office.GetIcon() : null
        );

    /// <summary>
    /// The question must return a finished answer: a lazy sequence would be walked only after the
    /// cursor is gone, and would then read another state.
    /// </summary>
    static T InState<T>(string stateId, Func<T> question)
    {
        // Disposed when the method is left, even if the question throws.
        using var _ = new StateCursor(stateId);
        return question();
    }
}

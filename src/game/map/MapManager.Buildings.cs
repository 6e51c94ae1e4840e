/*
 * Finds the building that fits a kind, product, scene or construction stage by walking the
 * manager's list in order, so the first match wins. Lookups by product go through MakersOf and
 * lookups by stage through OwnerOf, and a lookup that fits nothing gives null. The player's
 * purchases and stock are read at the moment of the question, so one about a particular state must
 * be asked while a cursor for that state is held. A few methods act instead: they cancel or force
 * construction, or move the camera.
 */
namespace Heartwood.Game;

// Questions about the buildings and their construction stages, in the state that the cursor names.
public sealed partial class MapManager
{
    IEnumerable<Grade_Mechanics> Workshops => grades.OfType<Grade_Mechanics>();
    /// <summary>
    /// An office takes precedence over a factory; null when the map has neither.
    /// </summary>
    MapGrade? MainBuilding => (MapGrade?)GetMainOffice() ?? GetMainFactory();

    public Grade_Office? GetMainOffice() => grades.OfType<Grade_Office>().FirstOrDefault();

    /// <summary>The factory on the state's record or, before there is one, the first.</summary>
    public Grade_Factory? GetMainFactory() =>
        grades
            .OfType<Grade_Factory>()
            .FirstOrDefault(factory => !Data.IsFactoryPurchased() || factory.id == Data.Factory().id);

    [Dormant("The cell of the main building, for the dormant way to bring it into view.")]
    public MapCell? GetMainBuildingCell() => MainBuilding?.GetCell();

    public Grade_Warehouse? GetWarehouse() => grades.OfType<Grade_Warehouse>().FirstOrDefault();

    public Grade_Mechanics? GetGradeWithOutputResource(ResourceID resourceID) => MakersOf(resourceID).FirstOrDefault();

    /// <summary>
    /// Skips makers that are not yet bought, so it can return a later building than
    /// GetGradeWithOutputResource does for the same resource, or null where that one finds a maker.
    /// </summary>
    public Grade_Mechanics? GetPurchasedGradeWithOutputResource(ResourceID resourceID) =>
        MakersOf(resourceID).FirstOrDefault(workshop => workshop.IsPurchased());

    [Dormant("The bought building that makes a resource, for a quest or hint that would point at it.")]
    public Grade_Mechanics? GetPurchasedGradeWithOutputResource(ResourceID resourceID, string stateNum) =>
        MakersOf(resourceID).FirstOrDefault(workshop => workshop.IsPurchased(stateNum));

    /// <summary>
    /// For felled trees a bought truck is enough. Without one, they are judged like any other
    /// resource, by a bought workshop that puts them out.
    /// </summary>
    [Dormant("Whether a finished building makes a resource, for a rule that would hide a scene until one does.")]
    public bool IsPurchasedAndCompletedGradeWithOutputResource(ResourceID resourceID) =>
        (resourceID == ResourceID.FelledTree && MapGrade.truck?.IsPurchased() == true)
        || GetPurchasedGradeWithOutputResource(resourceID) is not null;

    public Grade_Mechanics? GetGradeForTypeScene(TypeScene typeScene) =>
        Workshops.FirstOrDefault(workshop => workshop.typeScene == typeScene);

    /// <summary>
    /// The cells are asked first. A scene that no logging or commercial cell plays is then looked
    /// for among the workshops, and one found nowhere gives None.
    /// </summary>
    [Dormant(
        "The kind of a scene named on this map, for a caller that has only the name; the map hands ScenesLoader the kind with the name."
    )]
    public TypeScene GetTypeGameScene(string sceneName) =>
        GetCellBySceneName(sceneName)?.payObject switch
        {
            MPO_Scene => TypeScene.Cor,
            MPO_CommercialScene => TypeScene.Commercial,
            _ => Workshops.FirstOrDefault(workshop => workshop.ContainsScene(sceneName))?.GetTypeScenes()
                ?? TypeScene.None,
        };

    /// <summary>
    /// An unknown building or a missing upgrade counts as not done, because the null it leaves is
    /// compared with true.
    /// </summary>
    public bool GradeConstructionDone(string gradeID, int indexUpgrade) =>
        grades.Find(grade => grade.id == gradeID)?.GetUpgrade(indexUpgrade)?.IsCompleted() == true;

    /// <summary>A building stays locked until the one before it in the list is bought.</summary>
    [Dormant("Whether a building waits for the one before it in the map's list, for a window that would say so.")]
    public bool IsLockGrade(MapGrade grade) =>
        grades.IndexOf(grade) switch
        {
            < 0 => true,
            0 => false,
            var index => !grades[index - 1].IsPurchased(),
        };

    /// <summary>How far down the production chain a resource lies: felled trees are 1, and what nothing makes is 0.</summary>
    public int DependencesIndexResource(ResourceID resourceID)
    {
        // Felled trees end the recursion: a stock item sawn from them gets 1 + 1 = 2, and one made
        // from that item gets 3.
        if (resourceID == ResourceID.FelledTree)
            return 1;
        // Only the first maker and its main input are followed. A stock item whose main input
        // nothing makes gets 1 + 0 = 1. The recursion ends only if the main inputs never lead back
        // to the same resource.
        return resourceID.IsStock() && GetGradeWithOutputResource(resourceID) is { } maker
            ? 1 + DependencesIndexResource(maker.GetMainInputResourceID())
            : 0;
    }

    /// <summary>Of the entries that are beyond the player's means, the first that lies furthest down the chain.</summary>
    public SO_Resource? GetMaxDependenceResourceByUncollected(SO_ResourcesSet set) =>
        set.Where(entry => !Data.CompareResource(entry.resource.id, entry.count))
            .MaxBy(entry => DependencesIndexResource(entry.resource.id))
            ?.resource;

    /// <summary>
    /// Any finished office will do, and a map without an office answers false.
    /// </summary>
    public bool IsOfficeConstructionDone() =>
        grades.OfType<Grade_Office>().Any(office => office.IsLastUpgradeCompleted());

    /// <summary>
    /// A finished factory counts only if it is the one on the state's record, so the answer depends
    /// on the state that the cursor names.
    /// </summary>
    public bool IsFactoryConstructionDone() =>
        grades
            .OfType<Grade_Factory>()
            .Any(factory => factory.id == Data.Factory().id && factory.IsLastUpgradeCompleted());

    [Dormant("Brings the main building into view, for a tutorial or quest that would point at it.")]
    public void FocusMainBuilding()
    {
        if (GetMainBuildingCell() is not { } cell)
            return;
        mapCamera.GotoNewFocus(cell.Node.Position, changeZoom: false);
        cell.widget.InvokeClickAction_Open();
    }

    /// <summary>
    /// Null when no building holds the stage, as with the stage of a construction cell, which
    /// OwnerOf does not search.
    /// </summary>
    public UI_MapCellWidget? GetWidgetWithConstruction(ConstructionStage stage) =>
        OwnerOf(stage)?.GetConstructionWidget();

    public MapCell? GetCellWithConstruction(ConstructionStage stage) => OwnerOf(stage)?.GetCell();

    /// <summary>Whether the stage belongs to the site of a construction cell.</summary>
    [Dormant(
        "Whether a stage belongs to a construction cell of the map rather than to a building, for a window that would say so."
    )]
    public bool ConstructionIsGlobal(ConstructionStage stage) =>
        cells.Exists(cell => cell.payObject is MPO_Construction site && site.ContainsConstructionStage(stage));

    /// <summary>Takes back the warehouse's or a workshop's latest level, and forgets the stage.</summary>
    [Dormant(
        "Takes a level back when its construction is abandoned, for a window that would let the player abandon one."
    )]
    public void CancelGradeWithConstruction(ConstructionStage stage)
    {
        // Leaves everything untouched when the stage has no owner or its owner is another kind of
        // building. The owner is looked up before any change, since the search relies on the stage
        // still being in its list.
        if (OwnerOf(stage) is not (MapGrade owner and (Grade_Warehouse or Grade_Mechanics)))
            return;
        Data.ConstructionSites().RemoveConstruction(stage.GetID());
        owner.CancelLastUpgrade();
    }

    /// <summary>
    /// Works only with cheats on, and covers two sources: the running stages of the buildings, then
    /// the active stages of the construction cells.
    /// </summary>
    public void Test_ForceCompleteActiveConstructionStages()
    {
        if (!GameManager.Current.OnCheats)
            return;

        // The type pattern binds tighter than the condition, so a warehouse too must have its last
        // upgrade in progress. A building without a saved level adds no stages.
        var running = grades
            .Where(grade => grade is Grade_Warehouse or Grade_Mechanics && grade.IsLastUpgradeProcessed())
            .SelectMany(grade => grade.SavedLevel?.Stages ?? []);
        // The query is lazy, so it is run to its end and copied first; otherwise completing a
        // stage could change what the loop is still reading.
        foreach (var stage in running.ToList())
            stage.Test_ForceCompleteConstruction();

        foreach (var cell in cells.TakeWhile(cell => cell.payObject is not null).ToList())
            (cell.payObject as MPO_Construction)
                ?.ConstructionSite.GetActiveConstructionStage()
                ?.Test_ForceCompleteConstruction();
    }

    /// <summary>
    /// Completes each stage of the office or, without one, of the factory, whether or not it has
    /// begun. Without either, the loop has nothing to do.
    /// </summary>
    public void Test_ForceCompleteMainBuilding()
    {
        foreach (var stage in MainBuilding?.Stages ?? [])
            stage.Test_ForceCompleteConstruction();
    }

    /// <summary>
    /// Evaluated lazily, in the order of the buildings, whether or not they are bought. A caller
    /// that stops at the first match examines no further workshops.
    /// </summary>
    IEnumerable<Grade_Mechanics> MakersOf(ResourceID resourceID) =>
        Workshops.Where(workshop => workshop.OutputContainsResource(resourceID));

    MapGrade? OwnerOf(ConstructionStage stage) => grades.Find(grade => grade.Stages.Contains(stage));
}

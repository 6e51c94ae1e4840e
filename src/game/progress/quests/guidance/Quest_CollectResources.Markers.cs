/*
 * Finds a map cell where a resource can be had, and lights signal markers that lead the player
 * there. Cell_Resource picks the lookup by resource: felled trees go to CellChoice, coins through
 * a list of preferences, and other stock to the building that makes it. CheckSignals makes a
 * similar choice for the quest's own Wanted resource, but lights markers instead of returning a
 * cell. Coins and buildings are looked up on the current MapManager, so without a map those
 * lookups give null.
 */
namespace Heartwood.Game;

// The cells on which a resource can be had, and the markers that draw attention to them.
public sealed partial class Quest_CollectResources
{
    /// <summary>
    /// Null means there is no place to point at: the resource is not stock, no building makes it,
    /// or no map is loaded.
    /// </summary>
    public static MapCell? Cell_Resource(ResourceID resource) =>
        resource switch
        {
            ResourceID.FelledTree => Cell_FelledTree(),
            ResourceID.Coin => Cell_Coins(),
            _ => resource.IsStock() ? Cell_SpecMechanics(resource) : null,
        };

    /// <summary>
    /// The order is the preference: an open logging cell, then an open commercial cell, then a
    /// locked logging cell whose license can be paid for. With one commercial cell open and no
    /// logging cell, the commercial cell wins even if a license is affordable.
    /// </summary>
    public static MapCell? Cell_Coins() =>
        MapManager.Instance is { } map
            ? map.GetOpenCorCells().FirstOrDefault()
                ?? map.GetOpenCommercialCells().FirstOrDefault()
                ?? AffordableLicense(map)
            : null;

    public static MapCell? Cell_FelledTree() => CellChoice.FelledTrees.Best;

    public static MapCell? Cell_SpecMechanics(ResourceID resource) => Maker(resource)?.GetCell();

    /// <summary>
    /// The order differs from Cell_Coins. Without an open logging cell, any non-monetary stock
    /// sends the marker to the home widget, and a commercial cell is marked when that stock is
    /// empty. A license is not marked here.
    /// </summary>
    public static void CheckSignals_Coins()
    {
        if (MapManager.Instance is not { } map)
            return;

        if (map.GetOpenCorCells().FirstOrDefault() is { } unplayed)
            unplayed.widget.ActivateSignalMarker();
        else if (!Data.IsEmptyResourcesExceptMonetary())
            LightHomeMarker();
        else
            map.GetOpenCommercialCells().FirstOrDefault()?.widget.ActivateSignalMarker();
    }

    public static void CheckSignals_FelledTree(int count) => CellChoice.FelledTrees.LightMarkers(count);

    /// <summary>
    /// The home marker stands in when no maker is found. A maker that has no cell lights nothing.
    /// </summary>
    public static void QuestCheckSignal_SpecMechanics(ResourceID resource)
    {
        if (Maker(resource) is { } building)
            building.GetCell()?.widget.ActivateSignalMarker();
        else
            LightHomeMarker();
    }

    void CheckSignals()
    {
        if (Wanted == ResourceID.FelledTree)
            CheckSignals_FelledTree(targetResource.count);
        else if (Wanted == ResourceID.Coin)
            CheckSignals_Coins();
        else
            QuestCheckSignal_SpecMechanics(Wanted);
    }

    static void LightHomeMarker() => UI_Map_MainManager.Instance?.homeWidget.ActivateSignalMarker();

    static Grade_Mechanics? Maker(ResourceID resource) => MapManager.Instance?.GetGradeWithOutputResource(resource);

    /// <summary>The map's first locked logging cell, if the player can pay for it.</summary>
    static MapCell? AffordableLicense(MapManager map) =>
        map.GetLockedCorCells().FirstOrDefault() is { payObject: { } license } cell && license.CanPurchase()
            ? cell
            : null;
}

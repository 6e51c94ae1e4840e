namespace Heartwood.Game;

/// <summary>What each kind of scene makes.</summary>
public static class TypeScene_Extension
{
    /// <summary>Coins for a kind that yields no stock of its own.</summary>
    public static ResourceID MainResourceID(this TypeScene type) =>
        type switch
        {
            TypeScene.Cor or TypeScene.Commercial => ResourceID.FelledTree,
            TypeScene.BranchRemoving => ResourceID.Log,
            TypeScene.BarkRemoving => ResourceID.CleanLog,
            TypeScene.CreatingBars => ResourceID.WoodBoards,
            TypeScene.CuttingWoodenSlices => ResourceID.Slice,
            TypeScene.PulpSorting => ResourceID.Pulp,
            TypeScene.CreatingWoodenFigures => ResourceID.WoodenFigure,
            TypeScene.CuttingFirewood => ResourceID.Firewood,
            _ => ResourceID.Coin,
        };

    /// <summary>Whether the kind is one of the processing scenes.</summary>
    public static bool IsSpecMechanics(this TypeScene type) =>
        type.MainResourceID() is not (ResourceID.Coin or ResourceID.FelledTree);
}

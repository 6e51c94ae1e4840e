namespace Heartwood.Game;

/// <summary>The game's layers, beside the engine's own.</summary>
public static class Layers
{
    /// <summary>Parts of a tree, which props take damage from.</summary>
    public static Layer Tree => new(8);

    /// <summary>Chips and off-cuts, which no tool or trigger should notice.</summary>
    public static Layer Debris => new(9);

    /// <summary>The log that is being sawn.</summary>
    public static Layer SlicingLog => new(10);

    /// <summary>In a chase, the traffic on the player's side of the road.</summary>
    public static Layer Traffic => new(16);

    /// <summary>The crown of the tree that a catapult waits for.</summary>
    public static Layer CatapultLoad => new(19);

    /// <summary>The invisible sheets that swipes are drawn on.</summary>
    public static Layer SwipePlane => new(20);

    /// <summary>Hidden bonuses, which only clicks look for.</summary>
    public static Layer Loot => new(21);

    /// <summary>The layer that goes by a name, the engine's own among them; none for a name that no layer has.</summary>
    [Dormant("The lookup behind putting children on a layer by its name, which no scene does.")]
    public static Layer? Named(string name) =>
        name switch
        {
            "Default" => Layer.Default,
            "UI" => Layer.UI,
            nameof(Tree) => Tree,
            nameof(Debris) => Debris,
            nameof(SlicingLog) => SlicingLog,
            nameof(Traffic) => Traffic,
            nameof(CatapultLoad) => CatapultLoad,
            nameof(SwipePlane) => SwipePlane,
            nameof(Loot) => Loot,
            _ => null,
        };
}

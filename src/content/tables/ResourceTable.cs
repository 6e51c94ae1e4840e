/*
 * Defines each kind of resource as one shared object, and the coin value of a unit. Kind builds
 * the objects once, when the class initialises, and other tables refer to those same instances
 * through calls such as Coin.Amount. Prices, by contrast, makes a new set at each read; StartScene
 * hands one to GameManager as its resourcesDB. TruckLevel has no entry in that set.
 */
namespace Heartwood.Content;

/// <summary>Every kind of resource, and what the market pays for it.</summary>
public static class ResourceTable
{
    /// <summary>
    /// Static fields are set in the order of the text, and each one here reads Icons and calls
    /// Cargo on the way. None refers to another, so they may be reordered. An initialiser in Icons
    /// or Cargo that read these fields back could find them still null.
    /// </summary>
    public static readonly SO_Resource FelledTree = Kind(
        ResourceID.FelledTree,
        Icons.FelledTree,
        "Felled trees",
        "Fresh from the forest, branches and all."
    );
    public static readonly SO_Resource Log = Kind(
        ResourceID.Log,
        Icons.Log,
        "Logs",
        "Trunks with their branches cut off."
    );
    public static readonly SO_Resource CleanLog = Kind(
        ResourceID.CleanLog,
        Icons.CleanLog,
        "Clean logs",
        "Stripped of bark and ready for the saw."
    );
    /// <summary>
    /// Prices gives 18 coins for this, after 12 for a clean log, 8 for a log and 5 for a felled
    /// tree. The loading screen tells players that each step of processing adds worth, so keep
    /// these rising.
    /// </summary>
    public static readonly SO_Resource Balk = Kind(
        ResourceID.Balk,
        Icons.Balk,
        "Balks",
        "Square beams that hold up any roof."
    );
    public static readonly SO_Resource Slice = Kind(
        ResourceID.Slice,
        Icons.Slice,
        "Slices",
        "Rounds of wood that show every ring."
    );
    public static readonly SO_Resource WoodBoards = Kind(
        ResourceID.WoodBoards,
        Icons.WoodBoards,
        "Boards",
        "Smooth planks for floors and walls."
    );
    public static readonly SO_Resource Bamboo = Kind(
        ResourceID.Bamboo,
        Icons.Bamboo,
        "Bamboo",
        "Light, strong and quick to grow."
    );
    public static readonly SO_Resource Furniture = Kind(
        ResourceID.Furniture,
        Icons.Furniture,
        "Furniture",
        "Solid wood, made to last."
    );
    public static readonly SO_Resource Pulp = Kind(
        ResourceID.Pulp,
        Icons.Pulp,
        "Pulp",
        "Wood fibre on its way to becoming paper."
    );
    public static readonly SO_Resource WoodenFigure = Kind(
        ResourceID.WoodenFigure,
        Icons.WoodenFigure,
        "Wooden figures",
        "Turned and painted by hand."
    );
    public static readonly SO_Resource Firewood = Kind(
        ResourceID.Firewood,
        Icons.Firewood,
        "Firewood",
        "Split and dry, for long winters."
    );

    /// <summary>
    /// Priced at 1, so a sum of coins is worth itself: 100 coins come to 100.
    /// </summary>
    public static readonly SO_Resource Coin = Kind(
        ResourceID.Coin,
        Icons.Coin,
        "Coins",
        "Pay for licenses and buildings."
    );
    public static readonly SO_Resource Energy = Kind(
        ResourceID.Energy,
        Icons.Energy,
        "Energy",
        "Every job takes a little."
    );
    public static readonly SO_Resource Gem = Kind(ResourceID.Gem, Icons.Gem, "Gems", "Buy your way into a new state.");

    // A building's level appears only in prices, and is named by the building's id.
    public static readonly SO_Resource TruckLevel = Kind(ResourceID.TruckGradeLevel, Icons.Truck, "Truck");

    /// <summary>The coins that one unit is worth.</summary>
    public static SO_ResourcesSet Prices =>
        [
            FelledTree.Amount(5),
            Log.Amount(8),
            CleanLog.Amount(12),
            Balk.Amount(18),
            Slice.Amount(25),
            WoodBoards.Amount(20),
            Bamboo.Amount(10),
            Furniture.Amount(60),
            Pulp.Amount(15),
            WoodenFigure.Amount(40),
            Firewood.Amount(14),
            Coin.Amount(1),
            Energy.Amount(10),
            Gem.Amount(20),
        ];

    /// <summary>
    /// The id is stored and also selects the cargo template, so a new kind needs an id that
    /// Cargo.TemplateFor can handle.
    /// </summary>
    static SO_Resource Kind(ResourceID id, Sprite icon, string name, string description = "") =>
        new()
        {
            id = id,
            icon = icon,
            ui_name = name,
            ui_description = description,
            prefabForExtraction = Cargo.TemplateFor(id),
        };
}

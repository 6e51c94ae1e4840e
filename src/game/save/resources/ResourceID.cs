namespace Heartwood.Game;

/// <summary>The kinds of resource. The numbers are stored in the save.</summary>
public enum ResourceID
{
    Coin = 0,
    FelledTree = 1,
    Log = 2,
    CleanLog = 3,
    Balk = 4,
    Slice = 5,
    WoodBoards = 6,
    Energy = 7,
    Fake = 8,
    WarehouseGradeLevel = 9,
    Bamboo = 10,
    Furniture = 11,
    TruckGradeLevel = 12,
    BranchRemoverGradeLevel = 13,
    BarkRemoverGradeLevel = 14,
    BarsCreatorGradeLevel = 15,
    LogSlicerGradeLevel = 16,
    Pulp = 17,
    WoodenFigure = 18,
    Firewood = 19,
    Gem = 20,
}

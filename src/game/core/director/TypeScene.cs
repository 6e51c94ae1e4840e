namespace Heartwood.Game;

/// <summary>The kinds of playable scene. The save stores the numbers, and analytics receive the names.</summary>
public enum TypeScene
{
    None = 0,

    /// <summary>Felling on a logging cell.</summary>
    Cor = 1,

    /// <summary>Felling on a commercial cell.</summary>
    Commercial = 2,

    /// <summary>Loading trees or other resources onto the truck.</summary>
    TreesExtraction = 3,
    BranchRemoving = 4,
    BarkRemoving = 5,
    CreatingBars = 6,
    CuttingWoodenSlices = 7,
    QuestGift = 8,
    QuestLevel = 9,
    TreesTransportation = 10,
    PulpSorting = 11,
    CreatingWoodenFigures = 12,
    CuttingFirewood = 13,
    RandomBonus = 14,
    Office = 15,
    Tournament = 16,
}

namespace Heartwood.Game;

/// <summary>What a card from the chest can hold.</summary>
public enum TypeOfChestAward
{
    gold,
    gems,
    skin,
}

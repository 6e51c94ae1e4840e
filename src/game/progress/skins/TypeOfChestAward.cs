namespace Heartwood.Game;

/// <summary>What one of the chest's cards gives.</summary>
public enum TypeOfChestAward
{
    gold = 0,
    gems = 1,
    skin = 2,
}

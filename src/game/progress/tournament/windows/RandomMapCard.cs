namespace Heartwood.Game;

/// <summary>The card of one mechanic on the tournament's reel.</summary>
public sealed class RandomMapCard : RectComponent
{
    public required Image itemIcon { get; init; }
    public required Label itemName { get; init; }
    public required TypeMechanics typeMechanic { get; init; }
}

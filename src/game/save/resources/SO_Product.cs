/*
 * Holds values fixed at creation: icon, id and name are required, priceCoins defaults to 10.
 */
namespace Heartwood.Game;

/// <summary>Something that a factory makes.</summary>
public sealed class SO_Product
{
    public required Sprite icon { get; init; }
    public required string id { get; init; }
    public required string ui_name { get; init; }
    public int priceCoins { get; init; } = 10;
}

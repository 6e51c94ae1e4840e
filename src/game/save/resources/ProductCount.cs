namespace Heartwood.Game;

/// <summary>An amount of a factory product.</summary>
public sealed class ProductCount(SO_Product product, int count = 1)
{
    public SO_Product product { get; } = product;
    public int count { get; set; } = count;
}

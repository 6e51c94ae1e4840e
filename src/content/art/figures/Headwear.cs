namespace Heartwood.Content;

/// <summary>What a figure wears on its head.</summary>
public enum Headwear
{
    None,
    Beanie,
    HardHat,
    Cap,
    SunHat,
}

namespace Heartwood.Content;

/// <summary>Small scenes that bring a cell or a clearing to life.</summary>
public enum Sight
{
    Cottage,
    Farm,
    Camp,
    Pond,
    Deer,
    Lookout,
    Ship,
}

namespace Heartwood.Content;

/// <summary>What a feature puts on the ground, in the order in which they lie on one another.</summary>
enum GroundCover
{
    Meadow,
    Bare,
    Earth,
    Water,
    Asphalt,
}

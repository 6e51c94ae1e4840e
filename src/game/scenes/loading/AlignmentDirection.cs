namespace Heartwood.Game;

/// <summary>Whether a row runs along its axis or against it.</summary>
public enum AlignmentDirection
{
    Simple = 1,
    Invert = -1,
}

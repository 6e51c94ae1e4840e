/*
 * Moves a part from attached, to marked by a blow, to released.
 */
namespace Heartwood.Game;

public enum FallingPartMarker
{
    None,
    Disconnected,
    Fall,
}

/*
 * Each value is a bit position in InputFeed's mask, below its first key bit, 8.
 */
namespace Heartwood.Engine;

public enum PointerButton
{
    Left,
    Right,
}

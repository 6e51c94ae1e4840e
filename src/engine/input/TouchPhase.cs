/*
 * Names the stages of a touch, which Touch carries as its Phase.
 */
namespace Heartwood.Engine;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
}

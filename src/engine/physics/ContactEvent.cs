/*
 * Selects which callback ContactReport invokes on both sides' running components.
 */
namespace Heartwood.Engine;

enum ContactEvent
{
    TriggerEnter,
    TriggerStay,
    TriggerExit,
    CollisionEnter,
    CollisionExit,
}

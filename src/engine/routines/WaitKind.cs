/*
 * Selects the pass and test that resume a routine; NextFrame must stay zero, because
 * Wait.NextFrame is default.
 */
namespace Heartwood.Engine;

enum WaitKind
{
    NextFrame,
    EndOfFrame,
    PhysicsStep,
    SceneTime,
    RealTime,
    Condition,
    Steps,
}

/*
 * Asks for the next log when one reaches this trigger, which ends the scene if none is left.
 */
namespace Heartwood.Game;

/// <summary>The end of the course.</summary>
public sealed class LogSlicingExitScene : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag == Tags.SawnTree)
            LogSlicingSystem.Instance?.NextPhase();
    }
}

namespace Heartwood.Game;

/// <summary>Does away with the logs that nobody picked.</summary>
public sealed class LS_RemoveOnTrigger : Component
{
    protected override void OnTriggerEnter(Collider other) => other.Node.Destroy();
}

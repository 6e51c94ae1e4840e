namespace Heartwood.Game;

/// <summary>Logs each time its node is hidden.</summary>
[Dormant("A probe that a developer hangs on a node to learn who hides it; the log is its only output.")]
public sealed class DisableDebugger : Component
{
    protected override void OnDisable() => Log.Info($"Im disabled: {Node.Name}");
}

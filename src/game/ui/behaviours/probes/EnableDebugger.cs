namespace Heartwood.Game;

/// <summary>Logs each time its node is shown.</summary>
[Dormant("A probe that a developer hangs on a node to learn who shows it; the log is its only output.")]
public sealed class EnableDebugger : Component
{
    protected override void OnEnable() => Log.Info($"Im enabled: {Node.Name}");
}

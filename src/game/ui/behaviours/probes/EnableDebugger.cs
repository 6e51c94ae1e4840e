namespace Heartwood.Game;

/// <summary>Logs each time its node is shown.</summary>
public sealed class EnableDebugger : Component
{
    protected override void OnEnable() => Log.Info($"Im enabled: {Node.Name}");
}

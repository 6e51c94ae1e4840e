namespace Heartwood.Game;

/// <summary>Logs each time its node is hidden.</summary>
public sealed class DisableDebugger : Component
{
    protected override void OnDisable() => Log.Info($"Im disabled: {Node.Name}");
}

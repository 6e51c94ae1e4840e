namespace Heartwood.Game;

/// <summary>Logs each time its node is hidden.</summary>
[Dormant("A developer's probe, for a scene set up by hand.")]
public sealed class DisableDebugger : Component
{
    protected override void OnDisable() => Log.Info($"Im disabled: {Node.Name}");
}

namespace Heartwood.Game;

/// <summary>Logs each time its node is shown.</summary>
[Dormant("A developer's probe, for a scene set up by hand.")]
public sealed class EnableDebugger : Component
{
    protected override void OnEnable() => Log.Info($"Im enabled: {Node.Name}");
}

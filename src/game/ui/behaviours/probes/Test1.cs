namespace Heartwood.Game;

/// <summary>Logs when its node is switched on and off, to find out who does it.</summary>
[Dormant("A probe that a developer hangs on a node to learn who switches it, logged as errors so that it stands out.")]
public sealed class Test1 : Component
{
    protected override void OnEnable() => Log.Error($"ENABLE : {Node}");

    protected override void OnDisable() => Log.Error($"DISABLE : {Node}");
}

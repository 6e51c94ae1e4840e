namespace Heartwood.Game;

/// <summary>Logs when its node is switched on and off, to find out who does it.</summary>
[Dormant("A developer's probe, for a scene set up by hand.")]
public sealed class Test1 : Component
{
    protected override void OnEnable() => Log.Error($"ENABLE : {Node}");

    protected override void OnDisable() => Log.Error($"DISABLE : {Node}");
}

namespace Heartwood.Game;

/// <summary>Logs the drags over its rectangle.</summary>
[Dormant("A developer's probe, for a scene set up by hand.")]
public sealed class SpeedRotator : Component, IDragHandler
{
    void IDragHandler.OnBeginDrag(PointerEvent pointer) => Log.Info($"Begin {pointer.Position}");

    void IDragHandler.OnDrag(PointerEvent pointer) => Log.Info($"Move {pointer.Position}");

    void IDragHandler.OnEndDrag(PointerEvent pointer) => Log.Info($"End {pointer.Position}");
}

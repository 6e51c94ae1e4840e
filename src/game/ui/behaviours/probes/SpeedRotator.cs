/*
 * Writes the pointer's position to the log at the start, during and at the end of a drag, and
 * keeps no state between the three callbacks.
 */
namespace Heartwood.Game;

/// <summary>Logs the drags over its rectangle.</summary>
[Dormant("A probe that a developer hangs on a rectangle to see the drags that reach it; the log is its only output.")]
public sealed class SpeedRotator : Component, IDragHandler
{
    void IDragHandler.OnBeginDrag(PointerEvent pointer) => Log.Info($"Begin {pointer.Position}");

    void IDragHandler.OnDrag(PointerEvent pointer) => Log.Info($"Move {pointer.Position}");

    void IDragHandler.OnEndDrag(PointerEvent pointer) => Log.Info($"End {pointer.Position}");
}

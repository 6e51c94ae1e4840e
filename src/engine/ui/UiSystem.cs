namespace Heartwood.Engine;

/// <summary>The interface of one launch, and its two turns in a frame.</summary>
sealed class UiSystem
{
    public CanvasStack Canvases { get; } = new();
    public PointerRouter Pointer { get; } = new();

    public void RoutePointer() => Log.Guard(static pointer => pointer.Route(), Pointer, "A pointer event");

    public void LayOut() => Log.Guard(static canvases => canvases.LayOut(), Canvases, "Laying out the interface");
}

namespace Heartwood.Engine;

/// <summary>A component that hears of drags that begin on its node, or on descendants that have no handler of their own
/// or only that of a control that isn't interactable.</summary>
public interface IDragHandler
{
    void OnBeginDrag(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer) { }
}

namespace Heartwood.Engine;

/// <summary>A component that hears of presses on its node, or on descendants that have no handler of their own.</summary>
public interface IPressHandler
{
    void OnPointerDown(PointerEvent pointer) { }

    /// <summary>The press is over: it was released, anywhere, or another node took it over as a drag.</summary>
    void OnPointerUp(PointerEvent pointer) { }

    /// <summary>The press was released over this node and never became a drag.</summary>
    void OnPointerClick(PointerEvent pointer) { }
}

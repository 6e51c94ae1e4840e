namespace Heartwood.Engine;

/// <summary>A component that belongs on a <see cref="RectNode"/>.</summary>
public abstract class RectComponent : Component
{
    public RectNode Rect => (RectNode)Node;
}

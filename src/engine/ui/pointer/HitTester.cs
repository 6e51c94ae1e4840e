/*
 * Hit testing walks the canvases in the reverse of the order UiPainter draws them, and each node
 * tree in paint order, carrying the point into each node's own space. HandlerOf then climbs from
 * the node found to the component that answers for it.
 */
namespace Heartwood.Engine;

/// <summary>Finds what is drawn last, and so lies on top, at a point.</summary>
static class HitTester
{
    public static RectNode? Find(CanvasStack canvases, Vector2 point)
    {
        if (!Screen.Rect.Contains(point))
            return null;

        var layers = canvases.BackToFront();
        for (var i = layers.Count - 1; i >= 0; i--)
        {
            var root = layers[i].Canvas.Node;
            if (Find(root, Canvas.ToScreen(root), point) is { } hit)
                return hit;
        }
        return null;
    }

    /// <summary>The first enabled component of a kind on a node or its ancestors.</summary>
    public static T? HandlerOf<T>(Node? node)
        where T : class
    {
        for (; node is not null; node = node.Parent)
            foreach (var component in node.Components)
                if (component is T handler && component.Enabled)
                    return handler;
        return null;
    }

    static RectNode? Find(Node node, Matrix3x2 toScreen, Vector2 point)
    {
        // A transform flattened to nothing, such as a scale of 0, has no inverse; UiPainter skips
        // such a subtree too.
        if (!Matrix3x2.Invert(toScreen, out var toLocal))
            return null;

        var inside = node is RectNode rect && rect.Bounds.Contains(Vector2.Transform(point, toLocal));
        var takesClicks = false;
        foreach (var component in node.Components)
        {
            if (!component.Enabled)
                continue;
            // Children may reach beyond their parent, so only a clipping node lets a miss rule out
            // its whole subtree.
            if (component is ClipArea or ScrollView && !inside)
                return null;
            takesClicks |= component is Control or Graphic { TakesClicks: true };
        }

        var topmost = inside && takesClicks ? (RectNode)node : null;
        // Later children are painted over earlier ones and over the node, so the last hit wins,
        // while a miss keeps the previous one.
        foreach (var child in node.Children)
            if (Canvas.IsDrawnWithParent(child))
                topmost = Find(child, Canvas.ToParent(child) * toScreen, point) ?? topmost;
        return topmost;
    }
}

namespace Heartwood.Engine;

/// <summary>Places the shown children of its node, in their order. Children keep their own size.</summary>
public abstract class ChildLayout : RectComponent, ILayout
{
    readonly List<RectNode> items = [];

    public Insets Padding { get; set; }

    /// <summary>Where the children sit when the rectangle is wider than they need.</summary>
    public Align Align { get; set; } = Align.Center;
    public Align VerticalAlign { get; set; } = Align.Center;

    /// <summary>Makes the rectangle as wide as its content and padding.</summary>
    public bool FitWidth { get; set; }

    /// <summary>Makes the rectangle as high as its content and padding.</summary>
    public bool FitHeight { get; set; }

    /// <summary>Where the content lies in the room that is left over, counted from the top left.</summary>
    protected Vector2 Alignment => new(Align.Share(), VerticalAlign.Share());

    public void Arrange()
    {
        items.Clear();
        foreach (var child in Node.Children)
            if (child is RectNode { Active: true, IgnoresLayout: false } item)
                items.Add(item);

        var content = items.Count == 0 ? Vector2.Zero : Measure(items);
        if (FitWidth)
            Rect.Width = content.X + Padding.Total.X;
        if (FitHeight)
            Rect.Height = content.Y + Padding.Total.Y;

        var room = Rect.Bounds.Inset(Padding);
        var gap = (room.Size - content) * Alignment;
        Place(items, new(room.Min.X + gap.X, room.Max.Y - gap.Y), content);
    }

    protected abstract Vector2 Measure(List<RectNode> items);

    protected abstract void Place(List<RectNode> items, Vector2 topLeft, Vector2 content);

    protected static void PutTopLeft(RectNode item, Vector2 point) =>
        item.LocalPosition = new(point.X - item.Bounds.Min.X, point.Y - item.Bounds.Max.Y, 0);
}

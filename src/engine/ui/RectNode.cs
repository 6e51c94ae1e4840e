namespace Heartwood.Engine;

/// <summary>
/// A node with a rectangle, anchored in its parent's. On a screen canvas its <see cref="Node.Position"/> is the place
/// of its pivot on the screen. Its properties may be given in any order, before or after it has a parent.
/// </summary>
public class RectNode : Node
{
    /// <summary>The point of the parent's space that <see cref="AnchoredPosition"/> counts from.</summary>
    Vector2 anchorPoint;

    /// <summary>The part of the size that comes from stretching with the parent.</summary>
    Vector2 stretch;

    public RectNode(string name, Node? parent = null)
        : base(name)
    {
        Layer = Layer.UI;
        parent?.AddChild(this);
    }

    public Anchors Anchors
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Reanchor();
        }
    } = Anchors.Center;

    /// <summary>The point that the rectangle is placed by and turns about, from (0, 0) at its bottom left to (1, 1).</summary>
    public Vector2 Pivot
    {
        get;
        set
        {
            field = value;
            Reanchor();
        }
    } = new(0.5f);

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => LocalPosition.XY - anchorPoint;
        set => LocalPosition = new(anchorPoint + value, LocalPosition.Z);
    }

    /// <summary>The size less the distance between the anchors: the size itself, unless the rectangle stretches.</summary>
    public Vector2 SizeDelta
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            ReanchorChildren();
        }
    }

    public Vector2 Size
    {
        get => stretch + SizeDelta;
        set => SizeDelta = value - stretch;
    }

    public float Width
    {
        get => Size.X;
        set => SizeDelta = SizeDelta with { X = value - stretch.X };
    }

    public float Height
    {
        get => Size.Y;
        set => SizeDelta = SizeDelta with { Y = value - stretch.Y };
    }

    /// <summary>The turn on the screen, anticlockwise, in degrees.</summary>
    public float Angle
    {
        get => Maths.DeltaAngle(0, LocalEuler.Z);
        set => LocalEuler = new(0, 0, value);
    }

    /// <summary>Keeps the parent's row, column or grid from placing this rectangle.</summary>
    public bool IgnoresLayout { get; set; }

    /// <summary>The rectangle in its own space, where the pivot is the origin.</summary>
    public Rect Bounds => new(-Pivot * Size, (Vector2.One - Pivot) * Size);

    /// <summary>Where the rectangle appears on the screen, also when it is part of a billboard.</summary>
    public Rect ScreenBounds => Bounds.Transformed(Canvas.ToScreen(this));

    public Vector2 LocalToScreen(Vector2 point) => Vector2.Transform(point, Canvas.ToScreen(this));

    public Vector2 ScreenToLocal(Vector2 point) =>
        Matrix3x2.Invert(Canvas.ToScreen(this), out var inverse) ? Vector2.Transform(point, inverse) : Vector2.Zero;

    /// <summary>Hangs the rectangle by the same corner or edge of itself and of its parent, at an offset from it.</summary>
    public RectNode Place(Anchors anchors, Vector2 offset, Vector2 sizeDelta)
    {
        Anchors = anchors;
        Pivot = (anchors.Min + anchors.Max) / 2;
        AnchoredPosition = offset;
        SizeDelta = sizeDelta;
        return this;
    }

    /// <summary>Makes the rectangle fill its parent, but for a margin.</summary>
    public RectNode Fill(Insets margin = default) =>
        Place(Anchors.Fill, new Vector2(margin.Left - margin.Right, margin.Bottom - margin.Top) / 2, -margin.Total);

    /// <summary>Runs the layouts on and under this node now, for code that must measure before the frame ends.</summary>
    public void LayOut() => LayOut(this);

    protected override void OnParentChanged(bool keptWorldPose)
    {
        var position = LocalPosition;
        Reanchor();
        if (keptWorldPose)
            LocalPosition = position;
    }

    protected override void OnHierarchyChanged() => Layer = (Parent as RectNode)?.Layer ?? Layer;

    static void LayOut(Node node)
    {
        foreach (var child in node.Children)
            if (Canvas.IsDrawnWithParent(child))
                LayOut(child);

        foreach (var component in node.Components)
            if (component is ILayout layout && component.Enabled)
                layout.Arrange();
    }

    void Reanchor()
    {
        var room = (Parent as RectNode)?.Bounds ?? default;
        var span = new Rect(room.At(Anchors.Min), room.At(Anchors.Max));
        var position = AnchoredPosition;
        anchorPoint = span.At(Pivot);
        stretch = span.Size;
        AnchoredPosition = position;
        ReanchorChildren();
    }

    void ReanchorChildren()
    {
        foreach (var child in Children)
            (child as RectNode)?.Reanchor();
    }
}

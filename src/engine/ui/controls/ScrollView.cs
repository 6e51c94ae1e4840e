namespace Heartwood.Engine;

/// <summary>A clipped window onto a larger child, which is dragged, flung or moved by the wheel along one axis.</summary>
public sealed class ScrollView : Control, IDragHandler, IWheelHandler, ILayout
{
    const float UnitsPerNotch = 140;
    const float GlideKeptPerFrame = 0.9f;
    const float RestingGlide = 0.2f;

    bool dragging;
    float draggedThisFrame;
    float glide;
    float notifiedPosition;

    /// <summary>A child of the view. It may be moved freely: the view brings it back within its limits before it is drawn.</summary>
    public required RectNode Content { get; init; }

    public bool Horizontal { get; init; }

    /// <summary>Told of each new <see cref="NormalizedPosition"/>.</summary>
    public Action<float>? OnScrolled { get; set; }

    /// <summary>How far the content is scrolled from its start (the top, or the left), in canvas units.</summary>
    public float Offset
    {
        get => OffsetOf(Content.Bounds.Transformed(Matrix3x2.CreateTranslation(Content.LocalPosition.XY)));
        set => MoveContentTo(value);
    }

    /// <summary>From 0 at the start of the content to 1 at its end.</summary>
    public float NormalizedPosition => Range > 0 ? Math.Clamp(Offset / Range, 0, 1) : 0;

    /// <summary>The way that the content moves as the offset grows.</summary>
    Vector2 Direction => Horizontal ? -Vector2.UnitX : Vector2.UnitY;

    float Range => Math.Max(0, Horizontal ? Content.Width - Rect.Width : Content.Height - Rect.Height);

    /// <summary>Scrolls so that a rectangle inside the content is as near the middle of the view as it can be.</summary>
    public void Reveal(RectNode item)
    {
        Rect.LayOut();
        Offset -= Vector2.Dot(Rect.ScreenToLocal(item.ScreenBounds.Center) - Rect.Bounds.Center, Direction);
    }

    void IDragHandler.OnBeginDrag(PointerEvent pointer) => (dragging, glide) = (Interactable, 0);

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        if (!dragging)
            return;

        var moved = Rect.ScreenToLocal(pointer.Position) - Rect.ScreenToLocal(pointer.Position - pointer.Delta);
        draggedThisFrame = Vector2.Dot(moved, Direction);
        Offset += draggedThisFrame;
    }

    void IDragHandler.OnEndDrag(PointerEvent pointer) => dragging = false;

    // A glide covers its first step divided by the share lost per frame, so a notch travels its distance smoothly.
    void IWheelHandler.OnWheel(float notches) =>
        glide -= Interactable ? notches * UnitsPerNotch * (1 - GlideKeptPerFrame) : 0;

    void ILayout.Arrange()
    {
        // The content may have been moved past its limits, or grown or shrunk since the last frame.
        MoveContentTo(Offset);
        if (NormalizedPosition == notifiedPosition)
            return;

        notifiedPosition = NormalizedPosition;
        OnScrolled?.Invoke(notifiedPosition);
    }

    protected override void OnUpdate()
    {
        if (dragging)
        {
            glide = float.Lerp(glide, draggedThisFrame, 0.5f);
            draggedThisFrame = 0;
        }
        else if (Math.Abs(glide) > RestingGlide)
        {
            Offset += glide;
            glide *= GlideKeptPerFrame;
        }
    }

    protected override void OnDisable() => (dragging, glide) = (false, 0);

    /// <summary>Moves the content to the offset within its limits that is nearest to the one asked for.</summary>
    void MoveContentTo(float offset) =>
        Content.LocalPosition += new Vector3(Direction * (Math.Clamp(offset, 0, Range) - Offset), 0);

    float OffsetOf(Rect content) => Horizontal ? Rect.Bounds.Min.X - content.Min.X : content.Max.Y - Rect.Bounds.Max.Y;
}

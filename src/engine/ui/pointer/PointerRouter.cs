namespace Heartwood.Engine;

/// <summary>Turns each frame's input into presses, clicks, drags and wheel turns for the rectangles under the pointer.</summary>
sealed class PointerRouter
{
    /// <summary>How far the pointer travels, in canvas units, before a press becomes a drag.</summary>
    const float DragThreshold = 24;

    Target<Node> selected;
    Target<IPressHandler> pressed;
    Target<IDragHandler> dragged;
    bool dragging;
    Vector2 pressPosition;

    public Node? Selected
    {
        get => selected.Value;
        set => selected = new(value, value);
    }

    PointerEvent Event => new(Input.Pointer, Input.PointerDelta, pressPosition);

    public void Route()
    {
        if (Input.WasPressed())
            Press();
        else if (Input.WasReleased())
            Release();
        else if (Input.IsHeld() && Input.PointerDelta != Vector2.Zero)
            Move();

        if (Input.Wheel != 0)
            HitTester.HandlerOf<IWheelHandler>(Ui.HitTest(Input.Pointer))?.OnWheel(Input.Wheel);
    }

    void Press()
    {
        (pressPosition, dragging) = (Input.Pointer, false);
        var hit = Ui.HitTest(pressPosition);
        Selected = HitTester.HandlerOf<Control>(hit)?.Node;
        pressed = Find<IPressHandler>(hit);
        dragged = FindDragHandler(hit);
        pressed.Value?.OnPointerDown(Event);
    }

    void Move()
    {
        if (!dragging && Vector2.Distance(Input.Pointer, pressPosition) > DragThreshold)
            BeginDrag();
        if (dragging)
            dragged.Value?.OnDrag(Event);
    }

    void BeginDrag()
    {
        // With nothing to drag, a press on the screen may wander within its button. Over the world it drags the camera.
        if (dragged.Value is null && pressed.Node?.Layer == Layer.UI)
            return;

        dragging = true;
        if (dragged.Node != pressed.Node)
        {
            var abandoned = pressed;
            pressed = default;
            abandoned.Value?.OnPointerUp(Event);
        }
        dragged.Value?.OnBeginDrag(Event);
    }

    void Release()
    {
        var (press, drag) = (pressed, dragged);
        (pressed, dragged) = (default, default);
        var clicked = !dragging && HitTester.HandlerOf<IPressHandler>(Ui.HitTest(Input.Pointer)) == press.Value;

        press.Value?.OnPointerUp(Event);
        if (clicked)
            press.Value?.OnPointerClick(Event);
        if (dragging)
            drag.Value?.OnEndDrag(Event);
    }

    /// <summary>A control that can't be operated, such as a slider that only shows progress, leaves the drag to its parents.</summary>
    static Target<IDragHandler> FindDragHandler(Node? hit)
    {
        for (var node = hit; node is not null; node = node.Parent)
            foreach (var component in node.Components)
                if (component is IDragHandler handler and not Control { Interactable: false } && component.Enabled)
                    return new(handler, node);
        return default;
    }

    static Target<T> Find<T>(Node? hit)
        where T : class
    {
        var handler = HitTester.HandlerOf<T>(hit);
        return new(handler, (handler as Component)?.Node);
    }

    /// <summary>Something that is remembered only for as long as its node stays shown.</summary>
    readonly struct Target<T>(T? value, Node? node)
        where T : class
    {
        readonly int timesHidden = node?.TimesHidden ?? 0;

        public Node? Node => node;

        public T? Value =>
            node is { ActiveInScene: true, IsDestroyed: false } && node.TimesHidden == timesHidden ? value : null;
    }
}

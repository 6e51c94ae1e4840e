namespace Heartwood.Engine;

/// <summary>
/// Turns each frame's input into presses, clicks, drags and wheel turns for the rectangles under the pointer, and
/// decides what of it the world sees: a press that goes down on a control of a screen canvas is held by the screen
/// until it is let go, unless the control is hidden first, and so is the wheel over such a control, and a finger that
/// goes down on one.
/// </summary>
sealed class PointerRouter
{
    /// <summary>How far the pointer travels, in canvas units, before a press becomes a drag.</summary>
    const float DragThreshold = 24;

    static readonly ulong First = InputFeed.Bit(PointerButton.Left);
    static readonly ulong Second = InputFeed.Bit(PointerButton.Right);

    /// <summary>The control that each button went down on, until it is pressed again.</summary>
    Target<Node> selected,
        selectedBySecond;
    Target<IPressHandler> pressed;
    Target<IDragHandler> dragged;

    /// <summary>The control that each finger on the screen went down on.</summary>
    readonly List<(int Finger, Target<Node> Control)> fingers = [];

    /// <summary>The left button's control as it was before its release was routed, which may have hidden it.</summary>
    Node? releasedFrom;
    bool dragging;
    Vector2 pressPosition;

    public Node? Selected => selected.Value;

    /// <summary>The control under the left button from the frame of its press until it is let go.</summary>
    public Node? Held => Feed.IsHeld(First) ? selected.Value : null;

    /// <summary>The control that the left button went down on in this frame.</summary>
    public Node? Pressed => Feed.WasPressed(First) ? selected.Value : null;

    /// <summary>The control that the left button went down on, in the frame in which it comes up.</summary>
    public Node? Released => Feed.WasReleased(First) ? releasedFrom : null;

    static InputFeed Feed => Runtime.Current.Input;

    PointerEvent Event => new(Feed.Pointer, Feed.PointerDelta, pressPosition);

    public void Route()
    {
        var feed = Feed;
        // A press that its control answers by going is the world's from the start, as a hint's that can go on to be a
        // swipe, while a release that closes its window is still the window's.
        ulong first;
        if (feed.WasPressed(First))
        {
            Press();
            first = HeldBy(selected, First);
        }
        else
        {
            (first, releasedFrom) = (HeldBy(selected, First), selected.Value);
            if (feed.WasReleased(First))
                Release();
            else if (feed.IsHeld(First) && feed.PointerDelta != Vector2.Zero)
                Move();
        }

        if (feed.WasPressed(Second))
            selectedBySecond = Holder(HitTester.HandlerOf<Control>(Ui.HitTest(feed.Pointer))?.Node);

        var wheelOnScreen = false;
        if (feed.Wheel != 0)
        {
            var hit = Ui.HitTest(feed.Pointer);
            wheelOnScreen = IsOnScreen(HitTester.HandlerOf<Control>(hit)?.Node);
            HitTester.HandlerOf<IWheelHandler>(hit)?.OnWheel(feed.Wheel);
        }

        feed.HeldByScreen = first | HeldBy(selectedBySecond, Second);
        feed.WheelOnScreen = wheelOnScreen;
        RouteFingers(feed);
    }

    /// <summary>Only the pointer presses and drags the interface's controls: a finger is merely kept from the world.</summary>
    void RouteFingers(InputFeed feed)
    {
        var down = feed.Fingers;
        for (var i = fingers.Count - 1; i >= 0; i--)
            if (!IsDown(down, fingers[i].Finger))
                fingers.RemoveAt(i);

        feed.FingersInWorld.Clear();
        for (var i = 0; i < down.Count; i++)
        {
            var (finger, position) = down[i];
            if (HolderOf(finger) is not { } holder)
                fingers.Add((finger, holder = Holder(HitTester.HandlerOf<Control>(Ui.HitTest(position))?.Node)));
            if (!IsOnScreen(holder.Value))
                feed.FingersInWorld.Add(position);
        }
    }

    static bool IsDown(IReadOnlyList<InputFeed.Finger> down, int finger)
    {
        for (var i = 0; i < down.Count; i++)
            if (down[i].Id == finger)
                return true;
        return false;
    }

    Target<Node>? HolderOf(int finger)
    {
        foreach (var (id, control) in fingers)
            if (id == finger)
                return control;
        return null;
    }

    /// <summary>A tap area in the world is the world's own: only a screen's controls keep a press from it.</summary>
    static bool IsOnScreen(Node? control) => control?.Layer == Layer.UI;

    static Target<Node> Holder(Node? control) => new(control, control);

    static ulong HeldBy(Target<Node> holder, ulong button) =>
        (Feed.IsHeld(button) || Feed.WasReleased(button)) && IsOnScreen(holder.Value) ? button : 0;

    void Press()
    {
        (pressPosition, dragging) = (Feed.Pointer, false);
        var hit = Ui.HitTest(pressPosition);
        selected = Holder(HitTester.HandlerOf<Control>(hit)?.Node);
        pressed = Find<IPressHandler>(hit);
        dragged = FindDragHandler(hit);
        pressed.Value?.OnPointerDown(Event);
    }

    void Move()
    {
        if (!dragging && Vector2.Distance(Feed.Pointer, pressPosition) > DragThreshold)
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
        var clicked = !dragging && HitTester.HandlerOf<IPressHandler>(Ui.HitTest(Feed.Pointer)) == press.Value;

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

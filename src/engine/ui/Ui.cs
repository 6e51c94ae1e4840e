namespace Heartwood.Engine;

/// <summary>The running launch's interface: what the player pressed, and what lies under a point of the screen.</summary>
public static class Ui
{
    /// <summary>The control that was pressed last, or none when the last press was elsewhere or the control has been hidden since.</summary>
    public static Node? Selected => System.Pointer.Selected;

    /// <summary>The control that the left button went down on, from the frame of the press until it is let go, while it stays shown.</summary>
    public static Node? Held => System.Pointer.Held;

    /// <summary>The control that the left button went down on in this frame.</summary>
    public static Node? Pressed => System.Pointer.Pressed;

    /// <summary>The control that the left button went down on, in the frame in which it is let go.</summary>
    public static Node? Released => System.Pointer.Released;

    /// <summary>Whether the left button is down, on the screen or in the world: for a hint that goes at any press.</summary>
    public static bool IsPointerDown => Runtime.Current.Input.IsHeld(InputFeed.Bit(PointerButton.Left));

    internal static UiSystem System => Runtime.Current.Ui;

    /// <summary>The topmost rectangle that takes clicks at a point of the screen.</summary>
    public static RectNode? HitTest(Vector2 point) => HitTester.Find(System.Canvases, point);

    /// <summary>The control that a press at a point of the screen would select.</summary>
    public static Control? ControlAt(Vector2 point) => HitTester.HandlerOf<Control>(HitTest(point));

    /// <summary>A point of the screen at which a press reaches a control, or none while it is hidden, covered or out of view.</summary>
    public static Vector2? FindPressPoint(Control control)
    {
        ReadOnlySpan<float> shares = [0.5f, 0.25f, 0.75f, 0.08f, 0.92f];
        foreach (float y in shares)
        foreach (float x in shares)
        {
            var point = control.Rect.LocalToScreen(control.Rect.Bounds.At(new(x, y)));
            if (ControlAt(point) == control)
                return point;
        }
        return null;
    }
}

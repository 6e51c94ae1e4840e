namespace Heartwood.Engine;

/// <summary>
/// What the player is doing in this frame, to the world. A press that went down on a control of a screen canvas, such
/// as a button or a window that dims the screen, is the interface's: the world sees it neither go down, nor held, nor
/// dragged, nor let go, and it sees no turn of the wheel over such a control. The interface decides that as it routes
/// the pointer, before any script runs, so nothing that reads this has to ask it. Only <see cref="IsHeldAnywhere"/>
/// counts such a press too.
/// </summary>
public static class Input
{
    /// <summary>In canvas units from the bottom left.</summary>
    public static Vector2 Pointer => State.Pointer;

    /// <summary>The movement since the last frame; zero in the frame of a press, and while the interface holds a press.</summary>
    public static Vector2 PointerDelta => State.HeldByScreen == 0 ? State.PointerDelta : Vector2.Zero;

    /// <summary>Notches turned in this frame; away from the player is positive.</summary>
    public static float Wheel => State.WheelOnScreen ? 0 : State.Wheel;

    /// <summary>
    /// Where the fingers on a touch screen are, in canvas units, in the order in which they went down. A finger that
    /// went down on a control of a screen canvas is the interface's and not among them. A touch screen's first finger is
    /// the pointer as well, and a mouse is no finger.
    /// </summary>
    public static IReadOnlyList<Vector2> Fingers => State.FingersInWorld;

    /// <summary>The left button as a finger, from the frame of its press to that of its release.</summary>
    public static Touch? Touch =>
        WasPressed() ? Finger(TouchPhase.Began)
        : WasReleased() ? Finger(TouchPhase.Ended)
        : IsHeld() ? Finger(PointerDelta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved)
        : null;

    static InputFeed State => Runtime.Current.Input;

    public static bool IsHeld(PointerButton button = PointerButton.Left) => State.IsHeld(ToWorld(button));

    /// <summary>Whether the button is down, wherever it went down: on a screen's control as well as in the world.</summary>
    public static bool IsHeldAnywhere(PointerButton button = PointerButton.Left) => State.IsHeld(InputFeed.Bit(button));

    public static bool WasPressed(PointerButton button = PointerButton.Left) => State.WasPressed(ToWorld(button));

    public static bool WasReleased(PointerButton button = PointerButton.Left) => State.WasReleased(ToWorld(button));

    public static bool WasPressed(Key key) => State.WasPressed(InputFeed.Bit(key));

    public static bool WasReleased(Key key) => State.WasReleased(InputFeed.Bit(key));

    static ulong ToWorld(PointerButton button) => InputFeed.Bit(button) & ~State.HeldByScreen;

    static Touch Finger(TouchPhase phase) => new(phase, Pointer, PointerDelta);
}

namespace Heartwood.Engine;

/// <summary>What the player is doing in this frame.</summary>
public static class Input
{
    /// <summary>In canvas units from the bottom left.</summary>
    public static Vector2 Pointer => State.Pointer;

    /// <summary>The movement since the last frame; zero in the frame of a press.</summary>
    public static Vector2 PointerDelta => State.PointerDelta;

    /// <summary>Notches turned in this frame; away from the player is positive.</summary>
    public static float Wheel => State.Wheel;

    /// <summary>The left button as a finger, from the frame of its press to that of its release.</summary>
    public static Touch? Touch =>
        WasPressed() ? Finger(TouchPhase.Began)
        : WasReleased() ? Finger(TouchPhase.Ended)
        : IsHeld() ? Finger(PointerDelta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved)
        : null;

    static InputFeed State => Runtime.Current.Input;

    public static bool IsHeld(PointerButton button = PointerButton.Left) => State.IsHeld(InputFeed.Bit(button));

    public static bool WasPressed(PointerButton button = PointerButton.Left) => State.WasPressed(InputFeed.Bit(button));

    public static bool WasReleased(PointerButton button = PointerButton.Left) =>
        State.WasReleased(InputFeed.Bit(button));

    public static bool WasPressed(Key key) => State.WasPressed(InputFeed.Bit(key));

    public static bool WasReleased(Key key) => State.WasReleased(InputFeed.Bit(key));

    static Touch Finger(TouchPhase phase) => new(phase, Pointer, PointerDelta);
}

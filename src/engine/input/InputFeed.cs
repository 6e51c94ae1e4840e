namespace Heartwood.Engine;

/// <summary>
/// Turns the host's events into one state a frame. A frame takes events up to and including one press or release, so
/// the quickest click still shows as a press and then a release, each at its own position. Fingers are taken as they
/// come and stop no frame: what a frame shows of them is where they were when it stopped.
/// </summary>
public sealed class InputFeed
{
    const int FirstKeyBit = 8;

    readonly Queue<Event> events = [];
    readonly List<Finger> fingers = [];
    ulong held;
    ulong heldBefore;

    enum EventKind
    {
        Move,
        Wheel,
        Press,
        Release,
        FingerDown,
        FingerMove,
        FingerUp,
    }

    internal Vector2 Pointer { get; private set; }
    internal Vector2 PointerDelta { get; private set; }
    internal float Wheel { get; private set; }

    /// <summary>The pointer's buttons whose press the interface holds in this frame, which the world does not see.</summary>
    internal ulong HeldByScreen { get; set; }

    /// <summary>Whether the interface takes this frame's turn of the wheel from the world.</summary>
    internal bool WheelOnScreen { get; set; }

    /// <summary>The fingers on the screen, in the order in which they went down.</summary>
    internal IReadOnlyList<Finger> Fingers => fingers;

    /// <summary>Where the fingers that the interface leaves to the world are, in the same order.</summary>
    internal List<Vector2> FingersInWorld { get; } = [];

    /// <summary>In canvas units from the bottom left.</summary>
    public void MovePointer(Vector2 position) => events.Enqueue(new(EventKind.Move, position));

    /// <summary>In notches; away from the player is positive.</summary>
    public void TurnWheel(float notches) => events.Enqueue(new(EventKind.Wheel, new(0, notches)));

    public void SetButton(PointerButton button, bool down) => Switch(Bit(button), down);

    /// <param name="finger">Tells it from the other fingers that are down.</param>
    /// <param name="position">In canvas units from the bottom left.</param>
    public void PressFinger(int finger, Vector2 position) =>
        events.Enqueue(new(EventKind.FingerDown, position, finger));

    /// <summary>Moves a finger that is down; any other is passed over.</summary>
    public void MoveFinger(int finger, Vector2 position) => events.Enqueue(new(EventKind.FingerMove, position, finger));

    public void LiftFinger(int finger) => events.Enqueue(new(EventKind.FingerUp, Finger: finger));

    public void SetKey(Key key, bool down) => Switch(Bit(key), down);

    /// <summary>What the host fed in this frame, before the interface took its share: for the host's own log.</summary>
    public bool WasPressed(PointerButton button) => WasPressed(Bit(button));

    internal static ulong Bit(PointerButton button) => 1ul << (int)button;

    internal static ulong Bit(Key key) => 1ul << FirstKeyBit + (int)key;

    internal bool IsHeld(ulong bit) => (held & bit) != 0;

    internal bool WasPressed(ulong bit) => (held & ~heldBefore & bit) != 0;

    internal bool WasReleased(ulong bit) => (~held & heldBefore & bit) != 0;

    internal void BeginFrame()
    {
        var start = Pointer;
        (heldBefore, Wheel) = (held, 0);
        (HeldByScreen, WheelOnScreen) = (0, false);

        while (held == heldBefore && events.TryPeek(out var next))
        {
            // The last stretch of a drag gets a frame of its own, or a flick would be released before it had moved.
            if (next.Kind == EventKind.Release && Pointer != start)
                break;
            Apply(events.Dequeue());
        }

        // The way to a press is no part of the drag that it begins.
        var pressed = WasPressed(Bit(PointerButton.Left) | Bit(PointerButton.Right));
        PointerDelta = pressed ? Vector2.Zero : Pointer - start;
    }

    void Switch(ulong bit, bool down) => events.Enqueue(new(down ? EventKind.Press : EventKind.Release, Bit: bit));

    void Apply(Event happening)
    {
        switch (happening.Kind)
        {
            case EventKind.Move:
                Pointer = happening.Value;
                break;
            case EventKind.Wheel:
                Wheel += happening.Value.Y;
                break;
            case EventKind.Press:
                held |= happening.Bit;
                break;
            case EventKind.Release:
                held &= ~happening.Bit;
                break;
            case EventKind.FingerDown when IndexOf(happening.Finger) < 0:
                fingers.Add(new(happening.Finger, happening.Value));
                break;
            case EventKind.FingerMove when IndexOf(happening.Finger) is var index and >= 0:
                fingers[index] = new(happening.Finger, happening.Value);
                break;
            case EventKind.FingerUp when IndexOf(happening.Finger) is var index and >= 0:
                fingers.RemoveAt(index);
                break;
        }
    }

    int IndexOf(int finger)
    {
        for (var i = 0; i < fingers.Count; i++)
            if (fingers[i].Id == finger)
                return i;
        return -1;
    }

    /// <param name="Id">The host's name for it, which tells it from the other fingers that are down.</param>
    internal readonly record struct Finger(int Id, Vector2 Position);

    readonly record struct Event(EventKind Kind, Vector2 Value = default, int Finger = 0, ulong Bit = 0);
}

namespace Heartwood.Playtest;

/// <summary>
/// A player's only way to act: pointer, wheel and key events, in canvas units. Every gesture takes game time. A sloppy
/// hand begins each gesture late and makes the whole of it off the mark.
/// </summary>
public sealed partial class Hand(Session session)
{
    const float Lateness = 0.25f;
    const float Scatter = 25;
    const int ClickFrames = 3;

    readonly Random tremor = new(session.Options.Seed);
    PointerButton? held;
    Vector2 miss;

    /// <summary>Where the hand means to be. The pointer of a sloppy one is somewhere near.</summary>
    public Vector2 Position { get; private set; } = Screen.Center;

    public bool IsDown => held is not null;

    InputFeed Events => session.Runtime.Input;
    int LateFrames => session.Options.Sloppy ? Session.FramesIn(Lateness) : 0;

    /// <summary>Where a point of the world is on the screen.</summary>
    public static Vector2 OnScreen(Vector3 point) =>
        (Camera.Main ?? throw new PlaytestException($"Scene '{Scene.Name}' has no camera.")).WorldToScreen(point).XY;

    public void Press(Vector2 point, PointerButton button = PointerButton.Left)
    {
        session.Step(LateFrames);
        PressAt(point, NextMiss(), button);
    }

    /// <summary>Moves in a straight line at an even pace, taking at least one frame.</summary>
    public void MoveTo(Vector2 point, float seconds = 0)
    {
        var (start, frames) = (Position, Math.Max(1, Session.FramesIn(seconds)));
        for (var frame = 1; frame <= frames; frame++)
        {
            Point(Vector2.Lerp(start, point, (float)frame / frames));
            session.Step();
        }
    }

    public void Release()
    {
        LetGo();
        session.Step();
    }

    public void Click(Vector2 point)
    {
        Press(point);
        FinishClick();
    }

    /// <summary>Clicks where a point of the world is seen.</summary>
    public void Click(Vector3 point) => Click(OnScreen(point));

    /// <summary>Presses and keeps still for a while.</summary>
    public void Hold(Vector2 point, float seconds)
    {
        Press(point);
        session.Wait(seconds);
        Release();
    }

    /// <summary>Drags and comes to rest before letting go, so that nothing is flung.</summary>
    public void Drag(Vector2 from, Vector2 to, float seconds = 0.5f)
    {
        Press(from);
        MoveTo(to, seconds);
        session.Step(ClickFrames);
        Release();
    }

    /// <summary>Drags quickly and lets go while still moving.</summary>
    public void Swipe(Vector2 from, Vector2 to, float seconds = 0.2f) => Trace([from, to], seconds);

    /// <summary>Drags through points, spending the same time on each stretch.</summary>
    public void Trace(IReadOnlyList<Vector2> path, float seconds)
    {
        Press(path[0]);
        foreach (var point in path.Skip(1))
            MoveTo(point, seconds / (path.Count - 1));
        Release();
    }

    /// <param name="notches">Away from the player is positive.</param>
    public void Wheel(float notches, Vector2? over = null)
    {
        Point(over ?? Position);
        Events.TurnWheel(notches);
        session.Step();
    }

    public void Type(Key key, float heldSeconds = 0)
    {
        session.Step(LateFrames);
        Events.SetKey(key, down: true);
        session.Step(Math.Max(1, Session.FramesIn(heldSeconds)));
        Events.SetKey(key, down: false);
        session.Step();
    }

    /// <summary>Lifts the finger without waiting for a frame to see it.</summary>
    internal void LetGo()
    {
        if (held is { } button)
            Events.SetButton(button, down: false);
        held = null;
    }

    void PressAt(Vector2 point, Vector2 offBy, PointerButton button = PointerButton.Left)
    {
        if (IsDown)
            Release();

        miss = offBy;
        Point(point);
        Events.SetButton(button, down: true);
        held = button;
        session.Step();
    }

    void FinishClick()
    {
        session.Step(ClickFrames);
        Release();
    }

    void Point(Vector2 point)
    {
        Position = point;
        Events.MovePointer(Vector2.Clamp(point + miss, Vector2.Zero, Screen.Size));
    }

    Vector2 NextMiss()
    {
        if (!session.Options.Sloppy)
            return Vector2.Zero;

        var angle = tremor.NextSingle() * 360;
        return new Vector2(Maths.Cos(angle), Maths.Sin(angle)) * Scatter * (0.5f + tremor.NextSingle());
    }
}

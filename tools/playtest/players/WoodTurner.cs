/*
 * Takes a piece of wood through turning and painting, and returns by itself when done. Play skips
 * the turning if a Red button can already be pressed, so it can also start at the painting.
 * TakeUpChisel has to come before Turn, since a hint may be holding game time at zero.
 */
namespace Heartwood.Playtest;

/// <summary>Plays the lathe: follows the pattern with the chisel, paints two bands and hands the piece in.</summary>
public static class WoodTurner
{
    const float SecondsPerStretch = 0.6f;

    public static void Play(Session session)
    {
        if (Hand.FindButton("Red") is null)
        {
            TakeUpChisel(session);
            Turn(session);
            session.Hand.Click("Done");
        }
        Paint(session, "Red", -0.4f);
        Paint(session, "Blue", 0.4f);
        session.Hand.Click("Done");
    }

    /// <summary>Waits for the chisel, and clicks the hint away if it shows.</summary>
    public static Node TakeUpChisel(Session session)
    {
        var chisel = session.WaitFor<TurningChisel>().Node;
        session.Wait(0.3f);
        if (Time.Scale == 0)
            session.Hand.Click(Screen.Center);
        return chisel;
    }

    static void Turn(Session session)
    {
        var profile =
            PatternShape.Current?.TransformedPoints ?? throw new PlaytestException("The lathe has no pattern.");
        var start = session.WaitFor<TurningChisel>().Node.Position;
        // Slides along X to the pattern's first point before following it with Y negated: (1, 0.5)
        // becomes (1, -0.5, 0).
        Vector3[] path =
        [
            start,
            start with
            {
                X = profile[0].X,
            },
            .. profile.Select(point => new Vector3(point.X, -point.Y, 0)),
        ];
        // Trace shares the total out evenly: 10 pattern points make 12 stops and 11 stretches, so
        // 6.6 s in all.
        session.Hand.Trace([.. path.Select(Hand.OnScreen)], SecondsPerStretch * (path.Length - 1));
    }

    static void Paint(Session session, string colour, float along)
    {
        // Click waits up to 10 s for the button, which leaves time for the painting controls to
        // appear after the turning.
        session.Hand.Click(colour);
        var piece = session.WaitFor<PaintingController>().Node;
        session.Hand.Hold(Hand.OnScreen(piece.Position + Vector3.Right * along), seconds: 2.3f);
    }
}

/*
 * Steers a guide line, drags logs to belts, clicks to split and holds to uproot. Each player
 * fetches its scene objects once, then hands Repeat a turn that looks at the current state and
 * either acts or returns at once. Repeat runs a frame after each turn and never ends by itself, so
 * the caller has to stop it through an exception, as Session.Interrupt does.
 */
namespace Heartwood.Playtest;

/// <summary>Plays slicing, sorting, splitting and uprooting, each until the result cuts it short.</summary>
public static class MillHand
{
    public static void Slice(Session session) => Steer(session, miss: 0);

    /// <summary>Keeps the guide line a distance to the side of the next saw.</summary>
    public static void Steer(Session session, float miss)
    {
        var course = session.WaitFor<LogSlicingSystem>();
        var line = session.WaitFor<TreeLogSlicingLineController>().lines[0];
        Repeat(
            session,
            () =>
            {
                // Leaves the line alone during a cut, without a current saw, while movingModifier
                // is not positive, or once the line is within 0.15 of its target.
                if (
                    course is not { Cutting: false, currentSaw: { } saw }
                    || SawMover.movingModifier <= 0
                    || MathF.Abs(saw.Position.X + miss - line.Position.X) < 0.15f
                )
                    return;

                // The drag spans the gap rather than the real positions: with the saw at 1, no
                // miss and the line at 0.4, it runs from X 0 to 0.6.
                var grip = line.Position with { X = 0, Z = 0 };
                session.Hand.Drag(
                    Hand.OnScreen(grip),
                    Hand.OnScreen(grip with { X = saw.Position.X + miss - line.Position.X }),
                    0.35f
                );
            }
        );
    }

    public static void Sort(Session session)
    {
        const float WellInView = 2.5f;
        var belts = session.WaitFor<LS_LogController>().Typebelts;
        Repeat(
            session,
            () =>
            {
                if (
                    Scene
                        .FindAll<LS_Log>()
                        .FirstOrDefault(log => log is { onMain: true, Node.Position.Z: < WellInView })
                    is not { } next
                )
                    return;

                // First throws if no belt takes the log's type.
                var belt = belts.First(belt => belt.correctType == next.type);
                session.Hand.Drag(
                    Hand.OnScreen(next.Node.Position + Vector3.Back * 0.2f),
                    Hand.OnScreen(belt.StartPos.Position + Vector3.Right * 0.6f),
                    0.4f
                );
            }
        );
    }

    public static void Split(Session session)
    {
        var splitter = session.WaitFor<FS_Splitter>();
        Repeat(
            session,
            () =>
            {
                if (splitter is { spCD: <= 0, Node.Position.X: > -0.1f and < 0.1f })
                    session.Hand.Click(Screen.Center);
            }
        );
    }

    public static void Uproot(Session session)
    {
        var tractor = session.WaitFor<UprootingSceneController>();
        Repeat(
            session,
            () =>
            {
                if (!tractor.isOnStumpPoint)
                    return;

                // Keeps the press down for as long as the tractor is on the stump point; after 30
                // s WaitUntil gives up with a PlaytestException.
                session.Hand.Press(Screen.Center);
                session.WaitUntil(() => !tractor.isOnStumpPoint, "the stump to go");
                session.Hand.Release();
            }
        );
    }

    static void Repeat(Session session, Action turn)
    {
        while (true)
        {
            // A dismissed hint uses up the round, so the turn judges the scene afresh after the
            // next frame.
            if (!session.DismissHint())
                turn();
            session.Step();
        }
    }
}

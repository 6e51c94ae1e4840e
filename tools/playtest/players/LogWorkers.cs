/*
 * Works a log by pointer: swipes off branches, rubs along its length and holds the press at saw
 * marks. Each method loops without end, so it stops only by an exception, such as the one
 * Session.Interrupt has Step throw once its condition holds. Each round therefore has to run at
 * least one frame.
 */
namespace Heartwood.Playtest;

/// <summary>Takes a log from its branches to its lengths.</summary>
public static class LogWorkers
{
    public static void CutBranches(Session session)
    {
        var level = session.WaitFor<CB_LevelManager>();
        while (true)
        {
            session.DismissHint(readingSeconds: 1);
            var next = Scene
                .FindAll<CutableBranch>()
                .Select(branch => Hand.OnScreen(branch.Node.ToWorld(Vector3.Up * 1.2f)))
                .FirstOrDefault(point => point.X is > 150 and < 800);
            // No match gives (0, 0), which the X range above rules out as a real find, so default
            // can stand for none.
            if (level.LevelState == CB_LevelManager.State.Playing && next != default)
            {
                session.Hand.Swipe(next + new Vector2(-130, 30), next + new Vector2(130, -30));
                session.Wait(0.4f);
            }
            session.Step();
        }
    }

    public static void StripBark(Session session)
    {
        session.Wait(0.6f);
        session.DismissHint(readingSeconds: 1);
        session.Hand.Press(Along(-1.8f));
        // The press began at -1.8, so the first stroke runs to 1.8 and the next one back, with the
        // finger down throughout.
        for (var end = 1.8f; ; end = -end)
            session.Hand.MoveTo(Along(end), 0.65f);

        static Vector2 Along(float z) =>
            Hand.OnScreen(LogCleaningSystem.currentSystem!.log.Position + new Vector3(0, 0.6f, z));
    }

    /// <summary>Presses as a mark turns green, and holds until the saw is through.</summary>
    public static void SawMarks(Session session)
    {
        var cutter = session.WaitFor<LC_LogCutter>();
        while (true)
        {
            session.DismissHint(readingSeconds: 1);
            // A plane at 2.05 is 0.05 past a mark at 2.00 and starts a press; one at 1.95 or 2.10
            // does not.
            if (
                Scene
                    .FindAll<LC_CutZone>()
                    .Any(zone => cutter.CutPlane.Position.X - zone.Node.Position.X is > 0 and < 0.08f)
            )
            {
                session.Hand.Press(Screen.Center);
                session.WaitUntil(() => cutter.wasCut, "the saw to be through");
                session.Hand.Release();
            }
            session.Step();
        }
    }
}

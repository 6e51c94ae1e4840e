/*
 * Plays the felling variants by swiping across the wood and waiting for each stroke to end before
 * the next. Climb and Saw repeat Swing and SawAt until the level or tool reports completion, while
 * Demolish picks each target from the pieces left.
 */
namespace Heartwood.Playtest;

/// <summary>Plays the variants of felling.</summary>
public static class Chopper
{
    const float LookSeconds = 1.3f;

    public static void Climb(Session session)
    {
        var lumberjack = session.WaitFor<TreeSlicerScript_Character>();
        session.Wait(LookSeconds);
        while (session.WaitFor<ShelfManager>().Progress < 1)
            Swing(session, lumberjack);
    }

    /// <param name="height">Above his feet.</param>
    public static void Swing(
        Session session,
        TreeSlicerScript_Character lumberjack,
        float height = 1.2f,
        bool fromRight = true
    )
    {
        // Measured from where he stands now: at Y 3, the default height cuts at 4.2.
        session.SwipeAcross(
            Vector3.Up * (lumberjack.characterAnimator.Node.Position.Y + height),
            fromRight ? -1.3f : 1.3f
        );
        // Gives the swing time to begin; otherwise the next wait could find him not yet busy and
        // return at once.
        session.Wait(0.4f);
        session.WaitUntil(() => !lumberjack.IsBusy, "the lumberjack to finish");
        session.Wait(0.3f);
    }

    public static void Saw(Session session)
    {
        var tool = session.WaitFor<NEW_TreeSlicer>();
        session.Wait(LookSeconds);
        while (!tool.CuttingTreeDone())
            SawAt(session, tool, height: 1.2f);
    }

    public static void SawAt(Session session, NEW_TreeSlicer tool, float height)
    {
        session.SwipeAcross(Vector3.Up * height, reach: 1.3f);
        session.Step(2);
        session.WaitUntil(() => !tool.Saw.swipeProcessing, "the saw to come out");
        session.Wait(0.5f);
    }

    /// <summary>Keeps chopping the tallest piece near its foot.</summary>
    public static void Demolish(Session session)
    {
        var tool = session.WaitFor<DestructionSlicer>();
        var hint = session.WaitFor<DestructionTutorial>();
        // Either may come first; a showing hint is clicked away before the axe is awaited again.
        session.WaitUntil(() => tool.canSlice || hint.IsShowing, "the axe");
        if (hint.IsShowing)
        {
            session.Wait(LookSeconds);
            session.Hand.Click(Screen.Center);
        }
        session.WaitUntil(() => tool.canSlice, "the axe");

        // With no colliders left, MaxBy yields null and the loop ends.
        while (tool.MyTreeRoot.GetAllInChildren<Collider>().MaxBy(piece => piece.Bounds.Size.Y)?.Bounds is { } tallest)
        {
            // Cuts 0.9 above the foot but no higher than the middle: a piece from 0 to 4 is cut at
            // 0.9, one from 0 to 1 at 0.5. The reach takes the sign of the piece's X.
            session.SwipeAcross(
                tallest.Center with
                {
                    Y = MathF.Min(tallest.Center.Y, tallest.Min.Y + 0.9f),
                },
                MathF.CopySign(tallest.Extents.X + 0.55f, tallest.Center.X)
            );
            session.Wait(1.2f);
        }
    }
}

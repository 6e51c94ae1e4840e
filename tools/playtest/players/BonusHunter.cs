namespace Heartwood.Playtest;

/// <summary>Plays the bonus levels and the catapult.</summary>
public static class BonusHunter
{
    const float CutHeight = 1.2f;
    const float RunUp = 0.9f;

    /// <summary>Swipes through all the standing trunks of each grove at once.</summary>
    public static void SwipeGroves(Session session)
    {
        var level = session.WaitFor<BonusLevelManager>();
        ReadHint(session);
        while (level.IsRunning)
        {
            var stage = level.currStage;
            var standing = level.stages[stage].Trees.Where(tree => !tree.IsDown).ToList();
            if (standing.Count == 0)
                session.WaitUntil(() => level.currStage > stage, "the next grove");
            else
                Cross(session, standing.Select(tree => tree.TreeSlicesRoot), seconds: 0.35f);

            if (level.currStage > stage)
                session.Wait(2.6f);
        }
    }

    /// <summary>Draws through the nearest standing saplings, again and again.</summary>
    /// <param name="wanted">Rests once so many are down.</param>
    public static void DrawPaths(Session session, int wanted = int.MaxValue, int atOnce = 3)
    {
        var level = session.WaitFor<NewBonusManager>();
        ReadHint(session);
        while (level.CanSlice && level.Trees.Count(tree => tree.IsCut) < wanted)
        {
            var feet = level.Trees.Where(tree => !tree.IsCut).Select(tree => tree.MainAxis);
            Cross(session, feet.OrderBy(foot => foot.Position.Z).Take(atOnce), seconds: 0.6f);
        }

        session.WaitUntil(() => !level.CanSlice, "the clock to run out", level.LevelDuration + 1);
    }

    /// <summary>Waits for the road to be clear, and fells the tree into the cup.</summary>
    public static void LoadCatapult(Session session)
    {
        var obstacle = session.WaitFor<C_SawGuy>().TreeScript.Tree;
        session.WaitUntil(() => obstacle.IsFelled, "the sawyer to finish");
        Feller.Fell(session, session.WaitFor<TreeSlicerScript>());
    }

    static void ReadHint(Session session)
    {
        var hint = session.WaitFor<BonusTutorial>();
        session.Wait(hint.startDelay + 0.2f);
        session.DismissHint();
    }

    /// <summary>One stroke from left to right through some trunks, and a wait for what comes of it.</summary>
    static void Cross(Session session, IEnumerable<Node> feet, float seconds)
    {
        var run = session.WaitFor<Camera>().Node.Right * RunUp;
        var notches = feet.Select(foot => foot.Position + Vector3.Up * CutHeight)
            .OrderBy(notch => Hand.OnScreen(notch).X)
            .ToList();
        session.Hand.Trace(
            [Hand.OnScreen(notches[0] - run), .. notches.Select(Hand.OnScreen), Hand.OnScreen(notches[^1] + run)],
            seconds
        );
        session.Step(2);
        session.WaitUntil(() => !Scene.FindAll<TreeSlicerScript>().Any(tool => tool.IsBusy), "the axes to land");
        session.Wait(0.5f);
    }
}

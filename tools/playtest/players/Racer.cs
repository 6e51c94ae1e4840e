namespace Heartwood.Playtest;

/// <summary>Plays the chopping race.</summary>
public static class Racer
{
    const float NotchHeight = 1.3f;
    const float RunUp = 1.1f;

    /// <summary>What someone who watches each blow land takes before the next.</summary>
    const float PauseSeconds = 0.7f;

    /// <summary>Starts the race and lets the bot win it.</summary>
    public static void Idle(Session session)
    {
        var race = session.WaitFor<CompetManager>();
        session.Hand.Click(FingerTutorial.ButtonName);
        session.WaitUntil(() => race.EnmFinished, "the bot to finish", seconds: 60);
    }

    public static void Play(Session session)
    {
        var tool = session.WaitFor<CompetManager>().PlayerTree.Slicer;
        var trunk = tool.Tree.Node;
        var notch = trunk.Position + trunk.Up * NotchHeight;
        var outward = trunk.Up.Y > 0.5f ? Vector3.Left : Vector3.Up;

        session.Hand.Click(FingerTutorial.ButtonName);
        while (!tool.Tree.IsFelled)
        {
            session.Wait(PauseSeconds);
            session.Hand.Swipe(Hand.OnScreen(notch + outward * RunUp), Hand.OnScreen(notch - outward * RunUp));
            session.WaitUntil(() => !tool.IsBusy, "the axe to land");
        }
    }
}

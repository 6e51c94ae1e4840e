namespace Heartwood.Playtest;

/// <summary>Plays a felling level: for each tree, turns the view until its landing lies to one side, and fells it there.</summary>
public static class Forester
{
    /// <summary>The variant in which every tree is felled the opposite way.</summary>
    public const string Reckless = "reckless";

    const float CloseEnoughDegrees = 1;
    const int MostTurns = 6;

    /// <summary>Leaves a tree's advice and its opening time to be seen.</summary>
    const float LookSeconds = 1.3f;

    public static void Play(Session session, FellingLevel level)
    {
        var referee = session.WaitFor<LevelManager>();
        foreach (var (index, tree) in level.Trees.Index().Skip(referee.currTree))
        {
            session.WaitUntil(() => referee.currTree == index, $"the turn of tree {index}");
            FellToward(session, session.Has(Reckless) ? -tree.Aim.Direction : tree.Aim.Direction);
        }
    }

    /// <summary>Fells the tree whose turn it is.</summary>
    public static void FellToward(Session session, Vector3 direction)
    {
        var tool = session.WaitFor<TreeSlicerScript>();
        session.WaitUntil(() => tool.canSlice || LevelManager.LastTutorial is not null, "the tool");
        session.Wait(LookSeconds);

        var camera = session.WaitFor<Camera>().Node;
        var toRight = Vector3.Dot(camera.Right, direction) >= 0;
        for (var turn = 0; turn < MostTurns; turn++)
        {
            var error = Vector3.SignedAngle(camera.Right.Flat, toRight ? direction : -direction, Vector3.Up);
            if (MathF.Abs(error) < CloseEnoughDegrees)
                break;
            TurnView(session, error);
        }
        Feller.Fell(session, tool, toRight);
    }

    static void TurnView(Session session, float degrees)
    {
        var half = new Vector2(degrees / FellingCameras.DegreesPerScreen * Screen.Width / 2, 0);
        session.Hand.Press(Screen.Center - half, PointerButton.Right);
        session.Step(2);
        session.Hand.MoveTo(Screen.Center + half, 0.4f);
        session.Step(2);
        session.Hand.Release();
        session.Wait(0.6f);
    }
}

namespace Heartwood.Playtest;

/// <summary>Fells a tree with whichever tool it has, by swiping across the trunk from the side that it should fall to.</summary>
public static class Feller
{
    const float CutHeight = 1.2f;
    const float RunUp = 1.3f;
    const float NotchSpacing = 0.6f;
    const int SwipesPerNotch = 12;
    const int MostSwipes = 3 * SwipesPerNotch;

    /// <param name="toRight">The side of the screen that the tree should fall to.</param>
    /// <returns>The swipes that it took.</returns>
    public static int Fell(Session session, TreeSlicerScript tool, bool toRight = false)
    {
        var swipes = 0;
        for (; !tool.Tree.IsFelled; swipes++)
        {
            if (swipes == MostSwipes)
                throw new PlaytestException($"'{tool.Tree.Node.Path}' still stands after {MostSwipes} swipes.");

            // A sliver that the axe keeps flying past is given up for a fresh notch.
            Swipe(session, tool, toRight, CutHeight + swipes / SwipesPerNotch * NotchSpacing);
        }
        return swipes;
    }

    /// <summary>Swipes once, level across the trunk, and watches what comes of it.</summary>
    public static void Swipe(Session session, TreeSlicerScript tool, bool fromRight = false, float height = CutHeight)
    {
        var notch = tool.Tree.Node.Position + tool.Tree.Node.Up * height;
        session.SwipeAcross(notch, fromRight ? -RunUp : RunUp);
        session.WaitUntil(() => !tool.IsBusy || !tool.IsActiveAndEnabled, "the tool to finish");
        session.Wait(0.5f);
    }
}

using Heartwood.Playtest;

namespace Heartwood.Game.Tests;

public sealed class LogWorkTests
{
    [Theory]
    [InlineData("Level_1_Branching")]
    [InlineData("Level_3_Bark")]
    [InlineData("Level_1_LogCutting")]
    public void DoingNothingLosesAndASecondTryIsAFullWin(string scene)
    {
        var entry = Catalogue.Named(scene);
        using var session = Session.Game();
        entry.Stage(session);

        var result = session.PlayToResult(_ => session.Wait(30));
        Assert.False(UI_FinalWindow.last_result_is_win);

        session.TryAgain(result);
        Assert.True(session.PlayToResult(entry.Play!).confettiGO.Active);
    }

    [Theory]
    [InlineData(new int[0], 4, 0)]
    [InlineData(new[] { 0, 3, 6 }, 4, 1)]
    [InlineData(new[] { 0, 3, 6 }, 6, 2)]
    [InlineData(new[] { 3, 6, 1, 9 }, 7, 2)]
    public void TheLastSatisfiedRowOfAStarTableWins(int[] needed, int count, int stars)
    {
        IStarReward[] table =
        [
            .. needed.Select((cuts, row) => new LC_LogCutter.LC_RewardDistributionElement(cuts, row / 4f)),
        ];

        Assert.Equal((stars, stars / 4f), table.Judge(count));
    }

    [Fact]
    public void TheSawCountsOnlyWholeCutsOnAMarkButCountsThemAgain()
    {
        using var session = Session.Game();
        session.OpenLevel("Level_1_LogCutting", TypeScene.CreatingBars);
        var cutter = session.WaitFor<LC_LogCutter>();
        var mark = Scene.Find<LC_CutZone>()!.Node;

        foreach (var (before, seconds, correct) in new[] { (0.4f, 1, 0), (0.1f, 0.3f, 0), (0.05f, 1, 1), (0, 1, 2) })
        {
            session.WaitUntil(() => cutter.CutPlane.Position.X - mark.Position.X < before, "the saw to get there");
            session.Hand.Hold(Screen.Center, seconds);
            Assert.Equal(correct, cutter.CorrectCuts);
        }
    }

    [Theory]
    [InlineData("ExtractionTrees")]
    [InlineData("Pursuit_Winter")]
    [InlineData("Level_2_Branching")]
    [InlineData("Level_2_Bark")]
    [InlineData("Level_2_LogCutting")]
    public void ASceneIsWonWithNeitherLoadNorReward(string scene)
    {
        using var session = Session.Game();
        session.OpenLevel(director => director.LoadScene(scene, TypeScene.Tournament));

        session.PlayToResult(Catalogue.Named(scene).Play!);

        Assert.True(UI_FinalWindow.last_result_is_win);
    }
}

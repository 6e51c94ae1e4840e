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
        using var session = Session.At(scene);

        var result = session.PlayToResult(_ => session.Wait(30));
        Assert.False(UI_FinalWindow.last_result_is_win);

        session.TryAgain(result);
        Assert.True(session.PlayToResult(Catalogue.Named(scene).Play!).confettiGO.Active);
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

    [Fact]
    public void TheBareEndPanelShowsTheBranchesCutAndLeavesWithoutAReward()
    {
        using var session = Session.Game();
        session.OpenLevel("Level_1_Branching", TypeScene.BranchRemoving);
        var coins = PlayerData.Current.coins;
        session.Runtime.Invoke(Scene.Find<CutableBranch>()!.MakeSlice);
        session.Step(3);

        var canvas = Canvas.OnScreen("End", parent: Scene.Root);
        var panel = canvas.Add(
            new CB_UI_FinalWindow
            {
                NextButton = canvas.Button("Next").AtCenter(),
                BranchCounter = canvas.Lettering(""),
            }
        );
        Assert.Equal("1 / 8", panel.BranchCounter.Text);
        session.ChangeScene(() => session.Hand.Click(panel.NextButton));

        Assert.True(ScenesLoader.Current.IsActiveScene_StateMap());
        Assert.Equal(coins, PlayerData.Current.coins);
    }

    [Fact]
    public void AHangingPropFallsOnceSomethingHitsIt()
    {
        using var session = Session.Studio(root =>
        {
            Crate(root, 0, isKinematic: true).Add(new BarkCrusher());
            Crate(root, 3, isKinematic: false);
        });
        var prop = session.WaitFor<BarkCrusher>().Node;

        session.Wait(0.4f);
        Assert.Equal(0, prop.Position.Y);
        session.Wait(1);
        Assert.True(prop.Position.Y < -1);

        static Node Crate(Node root, float height, bool isKinematic)
        {
            var crate = root.AddChild("Crate", Vector3.Up * height);
            crate.Add(new BoxCollider { Size = Vector3.One });
            return crate.Add(new Rigidbody { IsKinematic = isKinematic }).Node;
        }
    }
}

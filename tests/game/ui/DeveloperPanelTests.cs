using Heartwood.Playtest;

namespace Heartwood.Game.Tests;

public sealed class DeveloperPanelTests : IDisposable
{
    readonly Session session = Session.Game();

    public static TheoryData<string> WinnableKinds =>
        [.. Catalogue.All.Where(entry => entry.IsLevel).Select(entry => entry.Kind).Intersect(NamedKinds)];

    static string[] NamedKinds =>
        [
            "Cor",
            "TreesExtraction",
            "TreesTransportation",
            "BranchRemoving",
            "BarkRemoving",
            "CreatingBars",
            "CuttingWoodenSlices",
        ];

    static PlayerData Data => PlayerData.Current;

    public void Dispose() => session.Dispose();

    [Fact]
    public void WithoutCheatsNeitherThePanelNorItsKeysWork()
    {
        session.OpenLevel(SlicingScene.Scenes.First().Name, TypeScene.CuttingWoodenSlices);
        var scene = Scene.Root;
        session.Hand.Type(Key.F3);
        session.Hand.Type(Key.F4);
        session.Wait(2);

        Assert.Null(Hand.FindButton("Developer"));
        Assert.Null(Levels.Result);
        Assert.Same(scene, Scene.Root);
    }

    [Theory]
    [MemberData(nameof(WinnableKinds))]
    public void TheForcedWinReaches(string kind)
    {
        GameSettings.Current = new() { Cheats = true };
        Catalogue.All.First(entry => entry.Kind == kind).Stage(session);
        session.Hand.Type(Key.F3);

        Assert.All(session.WaitFor<UI_FinalWindow>().winGO, look => Assert.True(look.Active));
    }

    [Fact]
    public void ResettingStartsANewGame()
    {
        OpenPanel();
        Prefs.SetInt("stray", 1);
        session.Hand.Click("+100 gems");
        Assert.Equal(100, Data.gems);

        session.Hand.Click("Reset game");
        session.Wait(1);
        Assert.Equal(0, Data.gems);
        Assert.False(Prefs.HasKey("stray"));
        Assert.True(Prefs.HasKey(GameManager.playerPrefsKey));
    }

    [Fact]
    public void TheSceneListLoadsASceneAndGetsOutOfTheWay()
    {
        OpenPanel();
        session.Hand.Click("Scenes");
        session.ChangeScene(() => session.Hand.Click("GLOBAL_MAP"));

        Assert.Equal("GLOBAL_MAP", Scene.Name);
        Assert.NotNull(Hand.FindButton("Developer"));
    }

    [Fact]
    public void TheConsoleHoldsTenErrorsAndNoWarnings()
    {
        OpenPanel();
        var console = session.WaitFor<IngameConsole>();
        session.Log.Expect("trouble");
        session.Hand.Click("Clear");
        Log.Warning("mere worry");
        for (var i = 1; i <= 11; i++)
            Log.Error($"trouble {i}");

        Assert.Equal(
            Enumerable.Range(1, 10).Select(i => $"trouble {i}"),
            console.ConsoleText.Text.Split('\n', StringSplitOptions.RemoveEmptyEntries)
        );
    }

    [Theory]
    [InlineData(9, 0)]
    [InlineData(11, 1)]
    public void OnlyALongHoldOpensTheAdvertisementDebugger(float seconds, int openings)
    {
        OpenPanel();
        session.Wait(0.5f);
        session.Hand.Hold(((RectNode)session.WaitFor<UI_MediationDebuggerStarter>().Node).ScreenBounds.Center, seconds);
        session.Wait(3);

        Assert.Equal(openings, session.Log.Entries.Count(entry => entry.Message.StartsWith("Advertisements:")));
    }

    void OpenPanel()
    {
        GameSettings.Current = new() { Cheats = true };
        session.OpenMap();
        session.Hand.Click("Developer");
    }
}

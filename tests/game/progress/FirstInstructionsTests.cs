using Heartwood.Playtest;

namespace Heartwood.Game.Tests;

public sealed class FirstInstructionsTests
{
    static UI_Map_MainManager Hub => UI_Map_MainManager.Current;
    static PlayerData Data => PlayerData.Current;

    [Fact]
    public void AfterTheWelcomeTheTasksAreTheOnlyInstructionAndAClickOpensThem()
    {
        var entry = Catalogue.Named("tutorial-welcome");
        using var session = entry.Launch(new());
        entry.Stage(session);
        session.Hand.Click("Let's go!");
        session.Hand.Drag(Screen.Center, Screen.Center + new Vector2(120, 0));
        // The introduction of the state's buildings follows the first build.
        Data.ConstructionSites().Add(new ConstructionSaveData("Building"));
        session.Wait(6);

        Assert.IsType<TutorialState_Tasks>(TutorialManager.Instance!.currentState);
        Assert.False(Hub.linearLogicHelper.Node.ActiveInScene);
        var others = Scene.FindAll<PopupWindow>().Select(popup => popup.Node.Path);
        Assert.Empty(others);

        session.Hand.Click("Tasks");
        session.Wait(1);
        Assert.True(Hub.achievementsWindow.Node.ActiveInScene);
        Assert.False(Hub.newBuildingsWindow!.Node.ActiveInScene);
        Assert.Empty(Data.shownUnlocks);
    }
}

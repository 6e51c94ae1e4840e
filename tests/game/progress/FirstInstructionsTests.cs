/*
 * Checks how the tutorial gets along with the rest of the map: windows that open by their own
 * timing, a relaunch in the middle of a step and an advertisement closed early. Each test launches
 * a catalogue entry, stages it and then plays on with the hand. The tutorial's progress is read
 * from the type of TutorialManager's currentState.
 */
using Heartwood.Playtest;

namespace Heartwood.Game.Tests;

public sealed class FirstInstructionsTests
{
    /// <summary>
    /// Both properties go through Current at each use, so they follow the session across a restart.
    /// </summary>
    static UI_Map_MainManager Hub => UI_Map_MainManager.Current;
    static PlayerData Data => PlayerData.Current;

    [Fact]
    public void TheStatesBuildingsAndTheQuestHelperComeOnTheirOwnTermsBesideTheTutorialsHand()
    {
        var entry = Catalogue.Named("tutorial-welcome");
        using var session = entry.Launch(new());
        entry.Stage(session);
        session.Hand.Click("Let's go!");
        session.Hand.Drag(Screen.Center, Screen.Center + new Vector2(120, 0));
        Assert.IsType<TutorialState_Tasks>(TutorialManager.Instance!.currentState);

        // The first unlock is shown 4 s after the state's first building site, whatever the tutorial points at.
        Data.ConstructionSites().Add(new ConstructionSaveData("Building"));
        // The two waits enclose the 4 second mark: after 3.5 s the window must be closed, after
        // 4.5 s open.
        session.Wait(3.5f);
        Assert.False(Hub.newBuildingsWindow!.Node.ActiveInScene);
        session.Wait(1);
        Assert.True(Hub.newBuildingsWindow.Node.ActiveInScene);
        Assert.NotEmpty(Data.shownUnlocks);

        // With no box open the helper comes back within a pass of the quest line.
        session.Hand.Click("Let's build!");
        session.Wait(1.5f);
        Assert.True(Hub.linearLogicHelper.Node.ActiveInScene);

        // Opening the tasks window must not by itself move the tutorial to its next step.
        session.Hand.Click("Tasks");
        session.Wait(1);
        Assert.True(Hub.achievementsWindow.Node.ActiveInScene);
        Assert.IsType<TutorialState_Tasks>(TutorialManager.Instance.currentState);
    }

    [Fact]
    public void ARelaunchIntoTheTasksWithPayWaitingStaysThereAndLocksAllButTheTasks()
    {
        var entry = Catalogue.Named("tutorial-tasks");
        using var session = entry.Launch(new());
        entry.Stage(session);
        Assert.True(Hub.achievementsWindow.PayWaits);

        // A save edited back to the step, with the reward still to take.
        var saved = Prefs
            .GetString(GameManager.playerPrefsKey)
            .Replace($"\"{nameof(TutorialState_Tasks2)}\"", $"\"{nameof(TutorialState_Tasks)}\"");
        // In the saved text the quoted name of the second tasks step is replaced by that of the
        // first. The quotes belong to the pattern, because the shorter name is also the beginning
        // of the longer one. The result is written during the restart, so that the relaunched game
        // reads it.
        session.Restart(meanwhile: () =>
        {
            using var store = session.OpenStore();
            store.SetString(GameManager.playerPrefsKey, saved);
        });
        session.WaitForMap();
        session.Wait(3);

        Assert.IsType<TutorialState_Tasks>(TutorialManager.Instance!.currentState);
        Assert.True(Hub.achievementsWindow.PayWaits);
        Assert.True(Hub.bottomNavigation.shopLock.Active);
    }

    [Fact]
    public void TheDoublingButtonMovesTheTutorialOnAtThePressThoughItsAdvertisementIsClosedUnwatched()
    {
        var entry = Catalogue.Named("tutorial-welcome");
        using var session = entry.Launch(new());
        entry.Stage(session);
        session.Hand.Click("Let's go!");
        PlaceholderAds.Mode = PlaceholderAdMode.Card;
        session.Hand.Click("Tasks");
        session.Wait(1);
        // Taken before the press as the baseline, since an unwatched advertisement must leave both
        // values as they were.
        var (coins, experience) = (Data.coins, Data.Achievements().ready_experience);

        session.Hand.Click("x2");
        // Checked while the card is still showing: the press moves the tutorial on, not the end of
        // the advertisement.
        Assert.IsType<TutorialState_Tasks2>(TutorialManager.Instance!.currentState);

        var card = Scene.Find<PlaceholderAdCard>()!;
        session.Hand.Click(card.Window.GetInChildren<Button>()!);
        session.Wait(1);
        Assert.Equal((false, coins, experience), (card.IsShowing, Data.coins, Data.Achievements().ready_experience));
    }
}

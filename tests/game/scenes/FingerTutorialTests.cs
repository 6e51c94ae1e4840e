/*
 * Checks when the finger hints appear, stop time, go away and add to their saved counters. The
 * constructor loads a blank level and builds one overlay, which most tests hand to a hint
 * component of their own. A test then sets the saved counter, lets time pass, and presses or
 * releases through SetPressed, reading the overlay, the time scale and the counter after each
 * stage.
 */
namespace Heartwood.Game.Tests;

public sealed class FingerTutorialTests : GameTest
{
    readonly RectNode overlay;

    public FingerTutorialTests()
    {
        AddBlankScenes("Level");
        Start();
        Scene.Load("Level");
        Step(2);
        Singleton<UI_GlobalManager>.Required.LoadingScreen.Active = false;
        overlay = Canvas.OnScreen("Hud", parent: Scene.Root).FingerHint("Click");
    }

    [Fact]
    public void AHintHoldsTimeAndInputUntilItIsPressed()
    {
        // One below the limit of 5, so this hint may show once more. It appears between 1.9 and
        // 2.1 seconds, and the count is saved on showing, before any press.
        Data.FS_tutorialShowed = 4;
        var hint = Scene.Root.AddChild("Hint").Add(new FS_Tutorial { fingerObject = overlay });
        StepSeconds(1.9f);
        Assert.False(overlay.Active);

        StepSeconds(0.2f);
        Assert.Equal((true, 0, hint.Node), (overlay.Active, Time.Scale, LevelManager.LastTutorial));
        Assert.Contains("\"FS_tutorialShowed\":5", StoredSave);

        SetPressed(true);
        Assert.Equal((false, 1, null), (overlay.Active, Time.Scale, LevelManager.LastTutorial));
    }

    [Fact]
    public void AHintAtItsLimitNeverShows()
    {
        Data.FS_tutorialShowed = 5;
        Scene.Root.AddChild("Hint").Add(new FS_Tutorial { fingerObject = overlay });
        StepSeconds(3);
        Assert.Equal((false, 5), (overlay.Active, Data.FS_tutorialShowed));
    }

    [Fact]
    public void TheCuttingHintShowsOnceOnRequestAndGoesAtTheRelease()
    {
        var hint = Scene.Root.AddChild("Hint").Add(new LC_Tut { fingerObject = overlay });
        Step(2);
        Assert.False(overlay.Active);

        // If no hint had registered itself, this call would do nothing and the check for a visible
        // overlay would fail.
        LC_Tut.LastTutorial?.ShowTut();
        SetPressed(true);
        Assert.True(overlay.Active);

        SetPressed(false);
        hint.ShowTut();
        Assert.Equal((false, 1), (overlay.Active, Data.LC_tutorialShowed));
    }

    [Fact]
    public void TheSortingHintCountsEvenIfTheSceneEndsFirst()
    {
        Scene.Root.AddChild("Hint").Add(new LogSortTutorial { tutorObj = overlay });
        Step(2);
        // The scene goes after two frames, long before the hint is due: the showing is counted all
        // the same, and time is not stopped in the next scene.
        Scene.Load("Level");
        StepSeconds(4);
        Assert.Equal((1, 1), (Time.Scale, Data.LS_tutorialShowed));
    }

    [Fact]
    public void TheSortingHintWaitsOnTheGameAndIsLeftAsAuthoredAtItsLimit()
    {
        var hint = Scene.Root.AddChild("Hint").Add(new LogSortTutorial { tutorObj = overlay });
        StepSeconds(1);
        // Switching the node off does not halt the wait; the hint still comes up and stops time.
        hint.Node.Active = false;
        StepSeconds(3);
        Assert.Equal((true, 0), (overlay.Active, Time.Scale));

        Data.LS_tutorialShowed = 5;
        var shownAsAuthored = Canvas.OnScreen("Other", parent: Scene.Root).FingerHint("Drag");
        shownAsAuthored.Active = true;
        Scene.Root.AddChild("Late").Add(new LogSortTutorial { tutorObj = shownAsAuthored });
        StepSeconds(4);
        Assert.Equal((true, 5), (shownAsAuthored.Active, Data.LS_tutorialShowed));
    }

    [Fact]
    public void TheSlicingHintKeepsItsOwnLimitAndCountsAtTheDismissal()
    {
        Data.SB_tutorialShowed = 4;
        // The saved count of 4 is already above this limit of 3, yet the hint shows, so the two
        // are not compared.
        Scene.Root.AddChild("Hint").Add(new LogSlicingTutorController { root = overlay, maxTutShow = 3 });
        Step(2);
        Assert.Equal((true, 0, 4), (overlay.Active, Time.Scale, Data.SB_tutorialShowed));

        SetPressed(true);
        Assert.Equal((false, 1, 5), (overlay.Active, Time.Scale, Data.SB_tutorialShowed));
    }

    [Fact]
    public void ADismissalLetsTimeRunEvenWhereTheHintDidNotStopIt()
    {
        var hint = Scene
            .Root.AddChild("Hint")
            .Add(new BarkRemoveTutorial { tutorObject = overlay, needStopTime = false });
        StepSeconds(1);
        Assert.Equal((true, 1), (hint.tutStarted, Time.Scale));

        // Time is stopped from elsewhere here, and the dismissal sets it running regardless.
        GameManager.SetTimeScale(0);
        SetPressed(true);
        Assert.Equal((false, 1, false), (overlay.Active, Time.Scale, hint.Enabled));
    }

    /// <summary>
    /// Two frames pass after the button changes, so the hint has reacted before the caller checks.
    /// </summary>
    void SetPressed(bool down)
    {
        Runtime.Input.MovePointer(Screen.Center);
        Runtime.Input.SetButton(PointerButton.Left, down);
        Step(2);
    }
}

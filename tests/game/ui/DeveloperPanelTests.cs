/*
 * Drives the developer panel and its F3 and F4 keys through a played session, then reads the save,
 * the scene, the time scale or the console for the result. Cheats are switched on in
 * GameSettings.Current before a map or level opens, either by OpenPanel, which goes on to the open
 * panel, or by the test itself. Two tests leave them off to see the panel and its keys refuse. The
 * table in Effects supplies one theory with its captions and with the conditions that it awaits.
 */
using Heartwood.Playtest;

namespace Heartwood.Game.Tests;

public sealed class DeveloperPanelTests : SessionTest
{
    /// <summary>
    /// Only the captions travel as theory data; the test looks the condition up again by caption,
    /// so a new entry in Effects is a new case.
    /// </summary>
    public static TheoryData<string> Buttons => [.. Effects.Keys];

    /// <summary>
    /// Each condition has to be false on the freshly opened map and true within five seconds of the
    /// click. "Reset state", for one, awaits a Balk count of 0, which says something only because
    /// the test starts with 3.
    /// </summary>
    static Dictionary<string, Func<bool>> Effects =>
        new()
        {
            ["+100 coins"] = () => Data.GetCollectedResourcesForQuest().GetCount(ResourceID.Coin) == 100,
            ["No coins"] = () => UI_GlobalManager.Instance?.moneyCounter.MoneyText.Text == "0" && Data.coins == 0,
            ["+1"] = () => Data.GetCollectedResourcesForQuest().GetCount(ResourceID.Energy) == 1,
            ["1m"] = () => Scene.Find<UI_Test_EnergyCooldown>()?.ui_currentCooldown.Text == "Current : 1",
            ["Ripen piggy"] = () => Data.piggy_bank_data.IsInapTimerCompleted(),
            ["Finish state"] = () => Data.StateIsCompleted(PlayerData.FirstState),
            ["Reset state"] = () => Data.GetResourceCount(ResourceID.Balk) == 0,
        };

    static UI_Test_DebugData Panel => UI_GlobalManager.Instance!.admin_panel;

    [Fact]
    public void WithoutCheatsNeitherThePanelNorItsKeysWork()
    {
        session.OpenLevel(SlicingScene.Scenes.First().Name, TypeScene.CuttingWoodenSlices);
        // Held by reference, because a restarted level would have the same name but another root.
        var scene = Scene.Root;
        session.Hand.Type(Key.F3);
        session.Hand.Type(Key.F4);
        session.Wait(2);

        Assert.Null(Hand.FindButton("Developer"));
        Assert.Null(Levels.Result);
        Assert.Same(scene, Scene.Root);
    }

    [Fact]
    public void APanelThatCameToLifeWithoutCheatsHandsOutNoMoneyAndHidesTheEnergyKeys()
    {
        session.OpenMap();
        var (coins, gems) = (Data.coins, Data.gems);
        // With cheats off the panel is not there to click, so its node is switched on by hand to
        // reach the second line of defence: the buttons' own refusal.
        session.Runtime.Invoke(() => Panel.Node.Active = true);
        session.Hand.Click("Developer");

        session.Hand.Click("+100 coins");
        session.Hand.Click("+100 gems");
        session.Wait(1);

        Assert.Equal((coins, gems), (Data.coins, Data.gems));
        Assert.False(Panel.energyCooldownPanel.ActiveInScene);
    }

    [Theory]
    [InlineData("Summer_FirstPine")]
    [InlineData("Summer_Woodlot")]
    [InlineData("Climbing_Summer")]
    [InlineData("Sawing_Summer")]
    [InlineData("SwipeBonus_Summer")]
    [InlineData("ExtractionTrees")]
    [InlineData("TransportationTrees")]
    [InlineData("Level_1_Branching")]
    [InlineData("Level_1_Bark")]
    [InlineData("Level_1_LogCutting")]
    [InlineData("Slicing_Summer")]
    public void TheForcedWinReaches(string level)
    {
        GameSettings.Current = new() { Cheats = true };
        Catalogue.Named(level).Stage(session);

        session.Hand.Type(Key.F3);

        var result = session.WaitFor<UI_FinalWindow>();
        Assert.All(result.winGO, look => Assert.True(look.Active));
        session.GoOn(result);
    }

    [Fact]
    public void TheForcedWinLeavesOtherScenesAloneAndTheRestartDoesNot()
    {
        GameSettings.Current = new() { Cheats = true };
        Catalogue.Named("Sorting_Summer").Stage(session);

        session.Hand.Type(Key.F3);
        // Here the pass is the wait running out: two seconds go by and no result appears.
        Assert.False(session.TryWaitUntil(() => Levels.Result is not null, 2));

        // The scene has the same name before and after, so the name alone would not tell a restart
        // from a dead key; ChangeScene surrounds the key press for that reason.
        session.ChangeScene(() => session.Hand.Type(Key.F4));
        Assert.Equal("Sorting_Summer", Scene.Name);
    }

    [Fact]
    public void EverySceneOfTheListComesUpWithoutAMapHavingAskedForIt()
    {
        OpenPanel();
        session.Hand.Click("Scenes");
        // The slots are gathered once and used after every scene change, so the loop relies on the
        // list outliving the scenes it loads.
        var slots = session.WaitFor<Test_UI_ScenesListWindow>().Node.GetAllInChildren<Test_UI_SceneSlot>();

        foreach (var slot in slots)
        {
            // The click is raised on the button itself and not by pointer, so a slot that is
            // scrolled out of sight or a closed list does not matter.
            session.ChangeScene(() => session.Runtime.Invoke(slot.button.Click));
            session.Wait(0.2f);
            Assert.Equal(slot.label.Text, Scene.Name);
        }
    }

    [Fact]
    public void SkippingTheTutorialOfANewGameLeadsToTheWelcomeWithATruckAndOnPastPayThatWasNeverEarned()
    {
        GameSettings.Current = new() { Cheats = true };
        session.WaitFor<MapManager>();
        session.Hand.Click("Developer");

        session.ChangeScene(() => session.Hand.Click("Skip tutorial"));

        var welcome = session.WaitFor(() => Hand.FindButton("Let's go!"), "the welcome");
        // A missing truck yields null, which differs from true, so this fails on an absent truck
        // as well as on an unpurchased one.
        Assert.Equal((true, 1), (MapGrade.truck?.IsPurchased(), Data.GetResourceCount(ResourceID.Log)));

        // No tree was felled, so no task has pay to collect.
        session.Hand.Click(welcome);
        session.WaitUntil(
            () => Data.lastTutorialState == nameof(TutorialState_Tasks2),
            "the step after the tasks' pay",
            seconds: 5
        );
    }

    [Theory]
    [MemberData(nameof(Buttons))]
    public void AButtonHasItsEffect(string caption)
    {
        // The three Balk give "Reset state" something to remove; without them its condition would
        // hold before the click.
        OpenPanel(save => save.AddResource(new(ResourceID.Balk, 3)));
        // Rules out a condition that is met already, which would let a dead button pass.
        Assert.False(Effects[caption]());

        session.Hand.Click(caption);

        session.WaitUntil(Effects[caption], $"the effect of '{caption}'", seconds: 5);
    }

    [Fact]
    public void AFrozenGameIsUnfrozenAndAHiddenOpenerStillOpensThePanel()
    {
        OpenPanel();
        session.Hand.Click("Hide opener");
        session.Hand.Click("Freeze");
        Assert.Equal((0, 0), (Time.Scale, Panel.openPanelButtonImage.Alpha));

        // The opener is fully transparent and the time scale is 0 at this point, and the click
        // must still arrive.
        session.Hand.Click("Developer");
        session.Hand.Click("Unfreeze");

        Assert.Equal((1, true), (Time.Scale, Panel.openPanelButtonImage.Alpha > 0));
    }

    [Fact]
    public void ResettingStartsANewGame()
    {
        OpenPanel();
        // A key that the save knows nothing of shows that the reset clears the preferences as a
        // whole, while the save's own key must exist again afterwards.
        Prefs.SetInt("stray", 1);
        session.Hand.Click("+100 gems");
        // Pins the gems at 100 first, so that the 0 after the reset is a change.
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
        // Empties the console of whatever starting the game has left there, since the whole text
        // is compared below.
        session.Hand.Click("Clear");
        Log.Warning("mere worry");
        // Eleven errors go in and the first ten stay: "trouble 11" is dropped, not "trouble 1".
        // The warning logged before them takes up no place.
        for (var i = 1; i <= 11; i++)
            Log.Error($"trouble {i}");

        Assert.Equal(
            Enumerable.Range(1, 10).Select(i => $"trouble {i}"),
            console.ConsoleText.Text.Split('\n', StringSplitOptions.RemoveEmptyEntries)
        );
    }

    [Fact]
    public void TheConsoleShowsAnErrorsStackTraceUnderItsMessage()
    {
        OpenPanel();
        var console = session.WaitFor<IngameConsole>();
        session.Log.Expect("trouble");
        session.Hand.Click("Clear");
        // The exception is really thrown and caught, because .NET fills in StackTrace only on a
        // throw.
        var exception = Thrown();
        Log.Exception(exception, "trouble");

        // The heading comes from the text given to Log.Exception, with "failed." added; the
        // exception's own "deep trouble" does not appear.
        Assert.Equal($"\ntrouble failed.\n{exception.StackTrace}", console.ConsoleText.Text);

        static InvalidOperationException Thrown()
        {
            try
            {
                throw new InvalidOperationException("deep trouble");
            }
            catch (InvalidOperationException caught)
            {
                return caught;
            }
        }
    }

    /// <summary>
    /// Nine seconds are too short and eleven are enough, and the longer hold must open the debugger
    /// once, not repeatedly.
    /// </summary>
    [Theory]
    [InlineData(9, 0)]
    [InlineData(11, 1)]
    public void OnlyALongHoldOpensTheAdvertisementDebugger(float seconds, int openings)
    {
        OpenPanel();
        session.Wait(0.5f);
        session.Hand.Hold(((RectNode)session.WaitFor<UI_MediationDebuggerStarter>().Node).ScreenBounds.Center, seconds);
        // Leaves time for a late opening to reach the log, so that a count of 0 can be relied on.
        session.Wait(3);

        Assert.Equal(openings, session.Log.Entries.Count(entry => entry.Message.StartsWith("Advertisements:")));
    }

    /// <summary>
    /// The cheats must be set before the map opens, or there is no "Developer" button to click. The
    /// optional action alters the save that the map opens with.
    /// </summary>
    void OpenPanel(Action<PlayerData>? prepare = null)
    {
        GameSettings.Current = new() { Cheats = true };
        session.OpenMap(prepare);
        session.Hand.Click("Developer");
    }
}

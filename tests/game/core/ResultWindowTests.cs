/*
 * Checks the window that ends a level: which buttons a result allows, what it says of a loss, what
 * it pays and stores, and how the multiplier offer and the skin progress share it. Enter loads a
 * scene holding only that window, a case then opens it with stars and a share of the work done,
 * and Click presses buttons through the real pointer. Waits between these calls matter, because
 * buttons are held back at first and the offer runs out after about five seconds.
 */
using static Heartwood.Content.ResourceTable;
using static Heartwood.Game.ResultChoices;

namespace Heartwood.Game.Tests;

public class ResultWindowTests : GameTest
{
    const string Level = "Level";
    /// <summary>
    /// The coins held before each result, so that a payment reads as the difference from it.
    /// </summary>
    const int Purse = 1000;

    /// <summary>
    /// The level must be registered before the game starts. Advertisements succeed at once unless a
    /// case chooses another mode.
    /// </summary>
    public ResultWindowTests()
    {
        Scenes[Level] = root => ResultWindow.Build(root);
        Start();
        Data.ForceCompleteTutorial();
        Data.coins = Purse;
        PlaceholderAds.Mode = PlaceholderAdMode.Instant;
    }

    /// <summary>
    /// Looked up afresh at each use, since every load builds a new window, and inactive ones are
    /// included because it is hidden until opened. A case that must follow one window past a change
    /// of scene keeps it in a local.
    /// </summary>
    static UI_FinalWindow Window => Scene.Root.GetInChildren<UI_FinalWindow>(includeInactive: true)!;
    static ResultButtons Buttons => Window.Buttons;

    /// <summary>
    /// Bark removal goes on with six stars or a share above 0.9, so 0.9 itself fails, and six stars
    /// at 0.3 go on without looking won. A commercial level looks at the share alone: six stars at
    /// 0.4 fail and none at 0.6 pass. A tournament lets the player go on even below a full win,
    /// with another try beside it.
    /// </summary>
    [Theory]
    [InlineData(TypeScene.BarkRemoving, 6, 1f, Multiply, true)]
    [InlineData(TypeScene.BarkRemoving, 6, 0.3f, Multiply, false)]
    [InlineData(TypeScene.BarkRemoving, 3, 0.91f, Multiply, true)]
    [InlineData(TypeScene.BarkRemoving, 3, 0.9f, TryAgain, false)]
    [InlineData(TypeScene.Commercial, 6, 0.4f, TryAgain, false)]
    [InlineData(TypeScene.Commercial, 0, 0.6f, Multiply, true)]
    [InlineData(TypeScene.Cor, 6, 1f, TryAgain, false)]
    [InlineData(TypeScene.Tournament, 6, 1f, Next, true)]
    [InlineData(TypeScene.Tournament, 4, 1f, Next | TryAgain, false)]
    public void TheKindOfSceneDecidesWhatAResultAllows(
        TypeScene kind,
        int stars,
        float share,
        ResultChoices choices,
        bool looksWon
    )
    {
        Enter(kind);
        Window.Open(stars, share);
        // A second result must change neither the buttons nor the outcome, and must not send a
        // second finish event.
        Window.Open(0, 0);
        // The buttons held back at the opening have returned by now.
        StepSeconds(2);

        Assert.Equal(choices, Reachable());
        Assert.Equal(looksWon, UI_FinalWindow.last_result_is_win);
        Assert.Single(Events, line => line.StartsWith("finish_game_scene"));
        Assert.DoesNotContain(Scene.FindAll<Label>(), label => label.Overflows);
    }

    [Theory]
    [InlineData(TypeScene.BranchRemoving, 3, 0.9f, true)]
    [InlineData(TypeScene.Tournament, 4, 1f, true)]
    [InlineData(TypeScene.BranchRemoving, 6, 1f, false)]
    public void ALossThatNoSceneExplainedIsReported(TypeScene kind, int stars, float share, bool reported)
    {
        Enter(kind);
        // Enter supplies a tally, so it is taken away here to provoke the report. A tournament at
        // four stars counts as a loss for this purpose although it lets the player go on.
        Window.Tally = null;
        Window.Open(stars, share);

        Assert.Equal(
            reported ? [$"'{Level}' was lost without a tally, so its result cannot say what the player lacked. "] : [],
            TakeErrors()
        );
        Assert.False(Window.tallyGO.Active);
    }

    [Theory]
    [InlineData(TypeScene.BranchRemoving, 2, "2 of 8 branches cut", "6 needed to go on")]
    [InlineData(TypeScene.Commercial, 3, "3 of 8 branches cut", "4 needed to go on")]
    [InlineData(TypeScene.Tournament, 5, "5 of 8 branches cut", "6 needed for a full win")]
    [InlineData(TypeScene.BranchRemoving, 8, null, null)]
    public void ALossSaysWhatWasAchievedAndWhatTheWindowsOwnRuleNeeded(
        TypeScene kind,
        int cut,
        string? achieved,
        string? needed
    )
    {
        Enter(kind);
        // Stars climb one a branch up to six, and the share by an eighth a branch.
        (int, float) Judge(int count) => (Math.Min(count, UI_FinalWindow.FullWin), count / 8f);
        // The number needed is the smallest count whose judged result the window would pass. At 6
        // branches the stars reach 6, which is enough for branch removal; a commercial level needs
        // half, and 4 / 8 = 0.5 is the first count to reach it.
        Window.Tally = ResultTally.Counting("branches cut", cut, 8, Judge);
        var (stars, share) = Judge(cut);
        Window.Open(stars, share);
        StepSeconds(2);

        Assert.Equal(achieved is not null, Window.tallyGO.Active);
        if (achieved is null)
            return;
        Assert.Equal((achieved, needed), (Window.achievedText.Text, Window.neededText.Text));
        Assert.DoesNotContain(Scene.FindAll<Label>(), label => label.Overflows);
    }

    [Theory]
    [InlineData(0.42f, false, "42% rubbed off", "91% needed")]
    [InlineData(0.999f, true, "99% rubbed off", "100% needed")]
    public void APercentageIsJudgedInWholePercent(float done, bool onlyTheWhole, string achieved, string needed)
    {
        // Stars round, and a share above nine tenths passes; or, as in a destruction, only the whole does.
        var tally = ResultTally.Percent(
            "rubbed off",
            done,
            share => onlyTheWhole && share < 1 ? (0, share) : (Maths.RoundToInt(share * UI_FinalWindow.FullWin), share)
        );
        // Answers true where a result is not enough. At 90 percent the stars round to 5 and the
        // share is not above 0.9; at 91 the share passes. The achieved figure is cut, not rounded,
        // so 0.999 reads 99 and never claims the 100 still needed.
        Func<int, float, bool> restarts = onlyTheWhole
            ? static (stars, _) => stars != UI_FinalWindow.FullWin
            : static (stars, share) => share <= 0.9f && stars != UI_FinalWindow.FullWin;

        Assert.Equal((achieved, needed), (tally.Achieved, tally.Needed(restarts, "")?.TrimEnd()));
    }

    [Fact]
    public void GoingOnWaitsOutTheOfferThenPaysTheShareOnce()
    {
        Enter(TypeScene.Commercial, [Coin.Amount(120), ResourceTable.Log.Amount(7), Balk.Amount(5)]);
        var window = Window;
        window.Open(3, 0.5f);
        // The small button is still held back so soon after the opening, so this press must leave
        // the scene as it is.
        Click(Buttons.NextButton);
        Assert.Equal(Level, Scene.Name);

        StepSeconds(1.5f);
        Click(Buttons.NextButton);
        // Called on the old window after it has already paid, to show that the reward is not paid
        // again.
        window.OnNext();
        Step();

        Assert.Equal(PlayerData.FirstState, Scene.Name);
        // Half of each amount is paid, with halves rounded to the even number: 120 gives 60, 7
        // gives 3.5 and so 4, 5 gives 2.5 and so 2.
        Assert.Equal(
            (Purse + 60, 4, 2),
            (Data.coins, Data.GetResourceCount(ResourceID.Log), Data.GetResourceCount(ResourceID.Balk))
        );
    }

    [Theory]
    [InlineData("share", 120, true)]
    [InlineData("destruction", 70, true)]
    [InlineData("haulage", 10, false)]
    public void EveryVariantShowsItsCoinsAndMultipliesThem(string variant, int coins, bool confetti)
    {
        Enter(variant == "haulage" ? TypeScene.TreesTransportation : TypeScene.RandomBonus);
        // Set for every variant, but only the destruction shows it, as 30 + 40 = 70; the other two
        // must keep their own coins.
        Window.SetDestructionReward([Coin.Amount(30), Coin.Amount(40)]);
        void OpenWon()
        {
            if (variant == "haulage")
                Window.Open_StackLogs(needRestart: false, isWin: true);
            else if (variant == "destruction")
                Window.OpenDestructionReward(6);
            else
                Window.Open(6, 1);
        }
        OpenWon();
        Assert.Equal(($"{coins}", $"{coins}"), (Buttons.baseValueText.Text, Buttons.baseValueTextBig.Text));
        Assert.Equal(confetti, Window.confettiGO.Active);

        Click(Window.GetBonusAD.BonusButton);
        // The multiplier is read after the press, when the needle has stopped on its zone. Both
        // the bonus text and the big button then show the multiplied coins, while the small button
        // keeps the plain amount.
        var multiplied = (int)Window.GetBonusAD.CurrentMultiplier * coins;
        Assert.True(multiplied >= 2 * coins);
        Assert.Equal(
            ($"{multiplied}", $"{multiplied}", $"{coins}"),
            (Window.bonusValueText.Text, Buttons.baseValueTextBig.Text, Buttons.baseValueText.Text)
        );

        // Opened again, the window keeps the way on and the pay that it shows.
        OpenWon();
        Click(Buttons.bigNextButton);
        Assert.Equal(Purse + multiplied, Data.coins);
    }

    [Theory]
    [InlineData(TypeScene.BarkRemoving, 6, 1f, "120", "coins coins")]
    [InlineData(TypeScene.BarkRemoving, 3, 0.9f, "120", "plain plain")]
    [InlineData(TypeScene.Tournament, 6, 1f, "", "- plain")]
    public void TheNextButtonsNameTheCoinsOnlyWhereTheyArePaid(
        TypeScene kind,
        int stars,
        float share,
        string amount,
        string faces
    )
    {
        Enter(kind);
        Window.Open(stars, share);

        // Tells which of a button's two faces is up. A lost level shows the plain face although
        // the amount is still written into the hidden one, and in a tournament the small button
        // shows neither.
        static string Face(Node coins, Node plain) =>
            coins.Active ? "coins"
            : plain.Active ? "plain"
            : "-";
        Assert.Equal(
            (amount, amount, faces),
            (
                Buttons.baseValueText.Text,
                Buttons.baseValueTextBig.Text,
                $"{Face(Buttons.NextButtonMonetaryGroup, Buttons.NextButtonNoMonetaryGroup)} "
                    + Face(Buttons.BigNextButtonMonetaryGroup, Buttons.BigNextButtonNoMonetaryGroup)
            )
        );
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WithoutAnAdvertisementTheWindowComesUpWithoutItsOffer(bool tryAgain)
    {
        PlaceholderAds.Mode = PlaceholderAdMode.Empty;
        Enter(TypeScene.CreatingBars);
        Buttons.TryAgainButtonFree.Node.Active = tryAgain;
        // The window is activated without a result, so what is checked is the layout it takes on
        // coming up. The big way on appears only if no free retry is already showing.
        Window.Node.Active = true;

        Assert.Equal(
            (false, false, false, !tryAgain),
            (
                Buttons.BonusGroup.Active,
                Window.GetBonusAD.Node.Active,
                Buttons.NextButton.Node.Active,
                Buttons.bigNextButton.Node.Active
            )
        );
    }

    [Fact]
    public void AFailedAdvertisementBringsBackTheStoppedNeedle()
    {
        PlaceholderAds.Mode = PlaceholderAdMode.Failing;
        Enter(TypeScene.CreatingBars);
        Window.Open(6, 1);
        StepSeconds(0.5f);
        var needle = Window.GetBonusAD;
        // Hides the needle before the advertisement is asked for, so that finding it active again
        // proves the failure brought it back. It returns at speed 0, and the reward keeps its
        // plain 120 coins.
        needle.Node.Active = false;
        Window.OnCoinsBonus();
        Step();

        Assert.Equal((true, 0f), (needle.Node.Active, needle.HandleSpeed));
        Assert.Equal(120, Window.resultReward.GetCountData(ResourceID.Coin));
    }

    [Theory]
    [InlineData(PlaceholderAdMode.Empty)]
    [InlineData(PlaceholderAdMode.Failing)]
    public void WithoutAWatchedAdvertisementThePlainRewardRemains(PlaceholderAdMode ads)
    {
        PlaceholderAds.Mode = ads;
        Enter(TypeScene.CreatingBars);
        Window.Open(6, 1);
        // The small button is held back all the same, though it does not show.
        Assert.Equal((false, true), (Buttons.okTextGO.Active, Buttons.loadingIconGO.Active));
        if (ads == PlaceholderAdMode.Failing)
            Click(Window.GetBonusAD.BonusButton);

        StepSeconds(2);
        // Which button leads on depends on when the advertisement was missed: with none to offer,
        // the big one takes the place of the offer; after one that failed to play, the small one
        // remains.
        Click(ads == PlaceholderAdMode.Empty ? Buttons.bigNextButton : Buttons.NextButton);

        Assert.Equal(Purse + 120, Data.coins);
    }

    [Fact]
    public void TheNeedleSwingsAndItsTimeRunsFromTheWindowsFirstFrame()
    {
        Enter(TypeScene.CreatingBars);
        Window.Open(6, 1);
        var button = Window.GetBonusAD.BonusButton;

        StepSeconds(0.2f);
        var angle = Window.GetBonusAD.Pointer.Angle;
        StepSeconds(0.2f);
        Assert.NotEqual(angle, Window.GetBonusAD.Pointer.Angle);
        Assert.True(Buttons.BonusGroup.ActiveInScene);
        // Brings the total to 4.8 seconds, just inside the offer's time; the next wait takes it to
        // 5.2, just past it.
        StepSeconds(4.4f);
        Assert.True(button.Node.ActiveInScene && button.Interactable);
        StepSeconds(0.4f);
        Assert.False(button.Interactable);

        // Once run out, the offer stays out, its gleam too.
        var gleam = Window.GetBonusAD.ButtonGleamObject;
        gleam.Active = true;
        Step();
        Assert.False(button.Interactable || gleam.Active);
    }

    [Fact]
    public void TheNeedleVisitsEveryZoneUntilTheOfferRunsOut()
    {
        Enter(TypeScene.CreatingBars);
        Window.Open(6, 1);
        HashSet<string> offered = [];
        // Longer than the offer, so the needle has passed over all its zones and the time has run
        // out by the end.
        for (var frame = 0; frame < 6.1f * Time.FramesPerSecond; frame++)
        {
            Step();
            offered.Add(Window.bonusValueText.Text);
        }
        // The button can still be pointed at but no longer reacts, so the reward must stay at 120.
        Click(Window.GetBonusAD.BonusButton);

        // The texts are 120 coins times 2, 3 and 5. They are sorted as strings, which agrees with
        // their order as numbers because all have three digits.
        Assert.Equal(["240", "360", "600"], offered.Order());
        Assert.Equal(120, Window.resultReward.GetCountData(ResourceID.Coin));
    }

    [Fact]
    public void TheMultipliedValueIsSetAndJumpsEveryFrameOfTheOffer()
    {
        Enter(TypeScene.CreatingBars);
        Window.Open(6, 1);
        Step();
        var scale = 0f;
        for (var frame = 0; frame < 4 * Time.FramesPerSecond; frame++)
        {
            // Emptied before each step, so that the text is right only if that very frame wrote
            // it.
            Window.bonusValueText.Text = "";
            Step();
            Assert.Equal($"{(int)(Window.GetBonusAD.CurrentMultiplier * 120)}", Window.bonusValueText.Text);
            Assert.Equal("animate", Window.anim.StateName);
            scale = MathF.Max(scale, Window.bonusValueText.Node.LocalScale.X);
        }
        // The state is "animate" in every frame, and a jump begun anew each time would stay near
        // its first size. Growing past 1.1 shows that it plays on.
        Assert.True(scale > 1.1f, "the jump never got past its start");
    }

    /// <summary>
    /// An extraction that must be restarted offers only another try, and a failed transport still
    /// offers the multiplier. A quest level can be left whatever the two flags say.
    /// </summary>
    [Theory]
    [InlineData(true, false, TypeScene.TreesExtraction, TryAgain)]
    [InlineData(false, false, TypeScene.TreesTransportation, Multiply)]
    [InlineData(true, true, TypeScene.QuestLevel, Next)]
    [InlineData(false, false, TypeScene.QuestLevel, Next)]
    public void AHaulageResultAlwaysLeavesAWayOut(bool needRestart, bool won, TypeScene kind, ResultChoices choices)
    {
        Enter(kind);
        Window.Open_StackLogs(needRestart, won);
        StepSeconds(2);

        Assert.Equal(choices, Reachable());
    }

    [Fact]
    public void AFailedDriveLosesTheCargoAndTheLevelItCounted()
    {
        Enter(TypeScene.TreesTransportation);
        var cargo = Director.currentTreesExtractionData;
        (cargo.TargetScene, cargo.so_FelledTree, cargo.collectedTrees, Data.script_scene_id) = (
            "Cell",
            FelledTree,
            12,
            5
        );
        Window.Open_StackLogs(needRestart: false, isWin: false);
        // The window first shows the 12 trees at stake; they are lost only when the player goes
        // on, and the level counter then steps back from 5 to 4.
        Assert.Equal(12, Window.resultReward.GetCountData(ResourceID.FelledTree));

        StepSeconds(2);
        Click(Buttons.NextButton);

        Assert.Equal((0, 4), (cargo.collectedTrees, Data._script_scene_id));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnUnfinishedDestructionCanBeLeftWithItsLootOrTriedAgainWithout(bool again)
    {
        Enter(TypeScene.RandomBonus);
        // Kept in a local because trying again builds a new window in the same level; the old one
        // being dead proves that the scene was really loaded anew.
        var window = Window;
        window.SetDestructionReward([Coin.Amount(30)]);
        window.OpenDestructionReward(3);
        // A second result changes nothing; laid out as a full win, it would leave only the offer, which runs out.
        window.OpenDestructionReward(UI_FinalWindow.FullWin);

        Click(again ? Buttons.TryAgainButtonFree : Buttons.bigNextButton);

        Assert.False(window.IsAlive());
        Assert.Equal(again ? (Level, Purse) : (PlayerData.FirstState, Purse + 30), (Scene.Name, Data.coins));
        Assert.Equal(
            again,
            Events.Contains($"restart_game_scene scene_name={Level} scene_id=1 state={PlayerData.FirstState}")
        );
    }

    /// <summary>
    /// The fine comes off the 120 coins and may reach into the purse: 120 - 150 = -30. While the
    /// tutorial is not done the payment stops at 0. The experience stays at 120 whatever the fine.
    /// </summary>
    [Theory]
    [InlineData(0, true, 120)]
    [InlineData(50, true, 70)]
    [InlineData(150, true, -30)]
    [InlineData(150, false, 0)]
    public void AFellingLevelWithholdsItsFineButPaysAllItsExperience(int fine, bool tutorialIsDone, int paid)
    {
        Enter(TypeScene.Commercial);
        Data.tutorialIsDone = tutorialIsDone;
        // At the end of the level table no experience is spent on climbing, so the amount granted
        // can be read directly.
        Data.currentLevel = Manager.expForLevels.Count;
        Scene.Root.AddChild("Referee").Add(new LevelManager { Enabled = false, totalPenalty = fine });
        Window.Open(3, 0.6f);
        // A fine of any size here takes the multiplier away and leaves only the way on.
        Assert.Equal(fine == 0 ? Multiply : Next, Buttons.Choices);

        Window.OnNext();
        StepSeconds(4);
        Assert.Equal((Purse + paid, 120), (Data.coins, Data.expForNextLevel));
    }

    /// <summary>The level bar fills a moment after the reward is taken; a kill meanwhile must not lose the experience.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1.6f)]
    [InlineData(4)]
    public void TheExperienceOfAWinIsStoredWithItsCoinsAndOnlyOnce(float seconds)
    {
        Enter(TypeScene.Commercial);
        Data.currentLevel = Manager.expForLevels.Count;
        Scene.Root.AddChild("Referee").Add(new LevelManager { Enabled = false });
        Window.Open(3, 0.6f);
        Window.OnNext();
        StepSeconds(seconds);

        // Read from the store, not from memory. At 0 seconds the experience must already be there
        // with the coins, and at 4 seconds, with the bar filled, it must not have been added
        // again.
        var stored = SaveDocument.Read(StoredSave)!;
        Assert.Equal((Purse + 120, 120), (stored.coins, stored.expForNextLevel));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheWinThatCompletesASkinOffersItBeforeTheButtonsReturn(bool watch)
    {
        Enter(TypeScene.CreatingBars);
        SkinSystem.CheckAccumulationSkin();
        var (skin, saved, strip) = (SkinSystem.current_game_accumulation_skin!, Data.tool_skins_data, Window.Progress);
        // One unit short, so that this win completes the skin. Enter clears the current skin,
        // which is why it is chosen again after the level is loaded.
        saved.accumulated_interval_units = SkinSystem.AllUnits() - 1;
        Window.Open(6, 1);
        // Longer than the offer lasts. No button may be reachable while the skin is on offer, and
        // the multiplier must still be usable afterwards, so its time cannot have run meanwhile.
        StepSeconds(7);
        Assert.Equal(None, Reachable());

        // The buttons come back as the strip found them, whatever was chosen meanwhile.
        Buttons.Choices = TryAgain;
        Click(watch ? strip.button_unlock_skin_ads : strip.button_close_unlock);
        StepSeconds(1);
        Assert.Equal(
            (true, false, false),
            (Buttons.BonusGroup.Active, Buttons.bigNextButton.Node.Active, Buttons.TryAgainButtonFree.Node.Active)
        );

        // The next skin's bar stands empty by its marker, its percentage put away by the full bar.
        var bar = strip.skin_fill;
        Assert.Equal(
            (true, false, "0%", 0f),
            (
                bar.completed_fill_marker.Active,
                bar.percent_TMP.Node.Active,
                bar.percent_TMP.Text,
                bar.foreground.FillAmount
            )
        );
        Assert.True(Window.GetBonusAD.InteractableButton());
        Click(Buttons.NextButton);

        // Only watching unlocks the skin and puts it on. Declining passes it over: in both cases
        // another skin is next, the interval moves on by one and its units start from 0.
        Assert.Equal((watch, watch), (skin.Unlocked, SkinSystem.CurrentSkin == skin));
        Assert.NotSame(skin, SkinSystem.current_game_accumulation_skin);
        Assert.Equal((1, 0), (saved.levels_interval_index, saved.accumulated_interval_units));
    }

    [Fact]
    public void TheMultipliersTimeStandsStillBehindTheSkinOfferAndItsAdvertisement()
    {
        PlaceholderAds.Mode = PlaceholderAdMode.Card;
        Enter(TypeScene.CreatingBars);
        SkinSystem.CheckAccumulationSkin();
        Data.tool_skins_data.accumulated_interval_units = SkinSystem.AllUnits() - 1;
        Window.Open(6, 1);
        StepSeconds(7);
        Click(Window.Progress.button_unlock_skin_ads);
        var card = Scene.Find<PlaceholderAdCard>()!;
        Assert.True(card.IsShowing);
        // The card stays up for a while in this mode, so time passes behind it that must not be
        // taken from the offer.
        while (card.IsShowing)
            Step();
        Step();

        // The offer's whole time is still to come, in sight.
        Assert.True(Buttons.BonusGroup.ActiveInScene);
        Assert.InRange(Window.GetBonusAD.TimerSlider!.Value, 0.98f, 1);
        // Half a second less than the whole time, so the offer is still open only if it started
        // after the card had closed.
        StepSeconds(RemoteConfigManager.Instance!.finalWindow_RewardTimer - 0.5f);
        Assert.True(Window.GetBonusAD.InteractableButton());
    }

    [Fact]
    public void ABarFillsOnAcrossARestartAndLeavesItsColourAlone()
    {
        Enter(TypeScene.CreatingBars);
        SkinSystem.CheckAccumulationSkin();
        Data.tool_skins_data.accumulated_interval_units = 1;
        // Held from before the restart, so the checks below follow the old window's bar and not
        // the one built by the new scene.
        var bar = Window.Progress.skin_fill;
        bar.foreground.Alpha = 0.5f;
        Window.Open(6, 1);
        StepSeconds(1.1f);

        Director.RestartScene();
        StepSeconds(2);
        // The stored unit and the one earned by this win.
        var to = 2f / SkinSystem.AllUnits();
        Assert.Equal((to, 0.5f), (bar.foreground.FillAmount, bar.foreground.Alpha));
    }

    [Fact]
    public void TheFinalsBarEndsByNamingItsStageAgain()
    {
        var tournament = TournamentManager.Current;
        tournament.StartTournament();
        // Wins every earlier stage in full to reach the final; each stage has to be closed by
        // NextStage before the following one is started.
        while (tournament.tournament_stage < TournamentManager.FinalStage)
        {
            tournament.NextStage(UI_FinalWindow.FullWin, win: true, is_resume: false);
            tournament.StartNextStage();
        }
        tournament.OffAllWindows();
        Enter(TypeScene.Tournament);
        Window.Open(3, 1);
        var (dots, bar) = (Window.Progress.tournament_indicator, Window.Progress.tournament_fill);
        // Emptied after opening, so that the stage's name can be there at the end only if the
        // finished bar wrote it again.
        dots.SetText("");

        StepSeconds(2);
        Assert.Equal((tournament.StageLabel(), true), (dots.counterText.Text, bar.full_foreground.Node.ActiveInScene));
    }

    /// <summary>The choices that the mouse can really get at.</summary>
    static ResultChoices Reachable() =>
        Offered(Buttons.bigNextButton, Next)
        | Offered(Buttons.NextButton, Multiply)
        | Offered(Buttons.TryAgainButtonFree, TryAgain);

    /// <summary>
    /// Being interactable is not enough: a button that is hidden or covered has no point to press.
    /// The small next button stands for Multiply because it is the way on shown beside the offer.
    /// </summary>
    static ResultChoices Offered(Button button, ResultChoices choice) =>
        button.Interactable && Ui.FindPressPoint(button) is not null ? choice : None;

    /// <summary>Opens the level as a scene that can be lost does, with a tally that a loss can show.</summary>
    void Enter(TypeScene kind, SO_ResourcesSet? reward = null)
    {
        Director.SetReward(null, reward ?? [Coin.Amount(120)]);
        Director.LoadScene(Level, kind);
        Step(2);
        // Cleared after loading, so that the skin progress takes no part in a result unless a case
        // asks for it with CheckAccumulationSkin.
        SkinSystem.current_game_accumulation_skin = null;
        Window.Tally = ResultTally.Event("The tree fell the wrong way", "Fell it toward the clearing");
    }

    /// <summary>
    /// Throws when the button cannot be pointed at, but presses one that is merely not
    /// interactable, which several cases rely on to show that nothing happens. The half second
    /// before and the four steps after count toward every time measured around a click.
    /// </summary>
    void Click(Button button)
    {
        StepSeconds(0.5f);
        Runtime.Input.MovePointer(
            Ui.FindPressPoint(button) ?? throw new InvalidOperationException($"{button} is out of reach.")
        );
        Runtime.Input.SetButton(PointerButton.Left, true);
        Runtime.Input.SetButton(PointerButton.Left, false);
        Step(4);
    }
}

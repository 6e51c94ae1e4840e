/*
 * Brings up each popup of the state map for its reason, answers it by pointer, and checks what the
 * answer did to the save. A test usually opens the map with OpenWisconsin, which can alter the
 * save first, then sets its advertisement mode, provokes the popup and clicks a caption. Many end
 * in AssertLeftInOrder, which waits for the popup to close and then checks the counters and the
 * camera lock. The wall clock, restarts and a crash are used where a popup depends on time passed
 * or on what was saved.
 */
using Heartwood.Playtest;

namespace Heartwood.Game.Tests;

/// <summary>Each popup opens for its reason and closes by pointer. Afterwards the camera moves and the counters are right.</summary>
public class PopupTests : MapTest
{
    static UI_GlobalManager Root => UI_GlobalManager.Instance!;

    // Any change fills the energy up, so only an old save can be stored short of it; either way the popup counts down
    // to the next unit and offers the refill while an advertisement is ready, which quests count as collected energy.
    [Theory]
    [InlineData(20, PlaceholderAdMode.Instant, 5)]
    [InlineData(3, PlaceholderAdMode.Instant, 5)]
    [InlineData(20, PlaceholderAdMode.Empty, 0)]
    public void GuidanceToEnergyShowsTheCountdownAndARefillWhileAnAdvertisementIsReady(
        int energy,
        PlaceholderAdMode ads,
        int collected
    )
    {
        OpenWisconsin(save => save.energy = energy);
        // Has to follow OpenWisconsin, which itself sets the mode to Instant; set earlier, the
        // choice would be lost.
        PlaceholderAds.Mode = ads;
        Player.Runtime.Invoke(() => Quest_CollectResources.ResourceAnalysis(ResourceID.Energy));
        var popup = Player.WaitFor<EnergyInfoPopUp>();
        Player.Wait(1.5f);
        Assert.Equal($"{energy}/20", popup.energyValueText.Text);
        Assert.True(popup.timerText.Node.ActiveInScene);
        // Minutes run from 00 to 06 with a leading zero: "05m 12s" fits, "07m 00s" does not.
        Assert.Matches(@"^0[0-6]m \d\ds$", popup.timerText.Text);
        Assert.True(popup.energyAdsButton.Node.ActiveInScene);
        Assert.Equal(collected > 0, popup.energyAdsButton.Interactable);

        // Pressed at its place on the screen in each case. With no advertisement ready the button
        // is visible but not interactable, and the press must change nothing.
        Player.Hand.Click(popup.energyAdsButton.Rect.ScreenBounds.Center);
        Player.Wait(0.5f);
        Assert.Equal(collected, Data.GetCollectedResourcesForQuest().GetCount(ResourceID.Energy));
        // Starting from 3 the refill ends at 20 and not at 8, since any change fills the energy
        // up, while the quests count just the 5 collected.
        Assert.Equal(20, Data.energy);

        Player.Hand.Click("Close");
        AssertLeftInOrder(Root.energyInfoPopUp);
    }

    /// <summary>
    /// An advertisement that plays adds 400 to the 10 coins left; one that fails, or a plain
    /// refusal, leaves the 10.
    /// </summary>
    [Theory]
    [InlineData("Get coins", PlaceholderAdMode.Instant, 410)]
    [InlineData("Get coins", PlaceholderAdMode.Failing, 10)]
    [InlineData("Close", PlaceholderAdMode.Instant, 10)]
    public void RunningOutOfCoinsBringsAnOffer(string answer, PlaceholderAdMode ads, int coins)
    {
        OpenWisconsin(save => save.forceEnterGlobalMap = BuySecondStateHelpStage.End);
        PlaceholderAds.Mode = ads;
        // Adding the difference brings the balance to exactly 10 whatever it was, and this drop is
        // what calls up the offer.
        Data.AddCoins(10 - Data.coins);
        Player.Hand.Click(answer);

        AssertLeftInOrder(Hub.getAdvMoneyPanel);
        Assert.Equal(coins, Data.coins);
    }

    /// <summary>
    /// Collecting pays 100 without an advertisement, and the claim pays 300 only if the
    /// advertisement succeeds; a failed one leaves the balance as it was.
    /// </summary>
    [Theory]
    [InlineData("Collect", PlaceholderAdMode.Instant, 100)]
    [InlineData("CLAIM 300", PlaceholderAdMode.Instant, 300)]
    [InlineData("CLAIM 300", PlaceholderAdMode.Failing, 0)]
    public void OnlyAReturningPlayerIsPaidOfflineEarningsAndOnlyOnce(string answer, PlaceholderAdMode ads, int gain)
    {
        OpenWisconsin();
        Assert.False(Hub.offlineRewardWindow.Node.Active);
        var before = Data.coins;

        // The first start must show no window, so the restart is what turns the player into a
        // returning one.
        Player.Restart();
        PlaceholderAds.Mode = ads;
        Player.Hand.Click(answer);
        AssertLeftInOrder(Hub.offlineRewardWindow);
        Assert.Equal(before + gain, Data.coins);

        // Leaving the game for a moment and coming back must not bring the offer up a second time.
        Player.Minimise();
        Player.Wait(3);
        Assert.False(Hub.offlineRewardWindow.Node.Active);
    }

    /// <summary>A building's level is missing until it is bought, whether or not it stands yet.</summary>
    [Fact]
    public void WhatIsMissingListsStockHeldTooLittleAndALevelNotBought()
    {
        // Stock that the state has never held has no entry to fall short of, so it is not listed.
        OpenWisconsin(save =>
        {
            save.coins = 120;
            save.AddResources([new(ResourceID.Log, 2), new(ResourceID.CleanLog, 0)]);
        });
        var warehouse = MapGrade.warehouse!;
        // Buys the level without letting it be built, which gives the case of a level that is paid
        // for but does not stand yet.
        Player.Runtime.Invoke(warehouse.ForceBuyUpgrade);
        Assert.False(warehouse.IsLastUpgradeCompleted());

        Hub.noMoneyPopUp.Show([
            new(ResourceID.Coin, 500),
            new(ResourceID.Energy, 1),
            new(ResourceID.Balk, 7),
            new(ResourceID.Log, 5),
            new(ResourceID.CleanLog, 4),
            new(ResourceID.WarehouseGradeLevel, 0, warehouse.id, warehouse.SavedIndex),
            new(ResourceID.WarehouseGradeLevel, 0, warehouse.id, warehouse.SavedIndex + 1),
        ]);

        // Of seven requests four are listed: 500 - 120 = 380 coins, 5 - 2 = 3 Log and 4 - 0 = 4
        // CleanLog, which counts because its entry exists at 0. Balk has no entry, the energy
        // suffices and the level at SavedIndex is bought. The next level has index SavedIndex + 1
        // and is shown counting from one, hence the + 2.
        Assert.Equal(
            ["380", "3", "4", $"Lv{warehouse.SavedIndex + 2}"],
            Hub.noMoneyPopUp.Node.GetAllInChildren<UI_InfoSlot>().Select(slot => slot.ui_info.Text)
        );
    }

    /// <summary>The help closes the buildings' window and guides on the map, and the popup stays until it is closed.</summary>
    [Fact]
    public void APurchaseThatCannotBePaidExplainsItselfAndLeadsBackToTheMap()
    {
        OpenWisconsin(save => save.coins = 0);
        Player.Hand.Click("Business");
        var page = Player.WaitFor<GradesWindow>();
        // Whether the page offers a purchase or an upgrade depends on the building, so whichever
        // button can be pressed is taken.
        Player.Hand.Click(
            Player.WaitFor(() => new[] { page.buyButton, page.upgradeButton }.FirstOrDefault(Hand.CanPress), "an offer")
        );
        Player.Hand.Click("Show me where");
        Player.Wait(1);
        // The window with the buildings has given way to the map, but the popup that explains the
        // shortage is still up.
        Assert.Equal((false, true), (Hub.tabsManager.Node.Active, Hub.noMoneyPopUp.Node.Active));

        Player.ClearTheWay();
        Assert.False(Hub.tabsManager.Node.Active);
        AssertLeftInOrder(Hub.noMoneyPopUp);
    }

    [Fact]
    public void AStateIntroducesItsBuildingsOnce()
    {
        // The list of introductions shown is not empty but names a different state, so this
        // state's own is still due.
        OpenWisconsin(save => save.shownUnlocks = ["Another state"]);
        var window = Player.WaitFor<NewBuildingsWindow>();
        Assert.False(Root.moneyCounter.Node.Active);
        Assert.Contains("crown it with the head office", window.messageTMP.Text, StringComparison.Ordinal);
        // Waits as many seconds as the list has entries, so that a longer list gets longer to
        // fill.
        Player.Wait(window.stateUpgrades.Count);
        // The first entry gets no plank, so the planks are compared from the second on, in order.
        Assert.Equal(
            window.stateUpgrades.Skip(1).Select(level => level.ui_name),
            window.Node.GetAllInChildren<NewBuildingInfoPlank>().Select(plank => plank.gradeNameText.Text)
        );

        // The result tells whether there was anything to clear: true with the introduction up,
        // false after the restart, when it must not return.
        Assert.True(Player.ClearTheWay());
        AssertLeftInOrder(window);
        Restart();
        Assert.False(Player.ClearTheWay());
    }

    /// <summary>The introduction promises the gems of the state's reward, and ten where the reward holds none.</summary>
    [Theory]
    [InlineData(true, "120")]
    [InlineData(false, "10")]
    public void AStatesIntroductionPromisesItsRewardsGemsOrTen(bool rewarded, string gems)
    {
        // An empty reward stands for a state that promises no gems, and the window then has to
        // fall back on 10.
        Open(Wisconsin.Plan with { CompletionReward = rewarded ? Wisconsin.Plan.CompletionReward : [] });
        var window = Hub.newBuildingsWindow!;
        Player.Runtime.Invoke(() => window.Node.Active = true);

        Assert.Equal(gems, window.rewardValueTMP.Text);
    }

    /// <summary>The dots are the list's: they change as it scrolls, and opening the window leaves them as they are.</summary>
    [Fact]
    public void AnIntroductionsDotsAnswerOnlyItsListsScrolling()
    {
        Open(Field());
        var window = Hub.newBuildingsWindow!;
        // A list this short needs a single dot, which is the case where the dots are to be hidden.
        Assert.Equal(1, NewBuildingsWindow.DotsFor(window.stateUpgrades.Count));
        Player.Runtime.Invoke(() => window.Node.Active = true);
        Assert.True(window.carousel.Node.Active);

        // The scroll callback is what hides the dots; until it runs they stay visible, even though
        // the window is open.
        Player.Runtime.Invoke(() => window.UpgradesRootMoving(0));
        Assert.False(window.carousel.Node.Active);
    }

    [Fact]
    public void ACompletedStateLeadsToTheGlobalMap()
    {
        OpenWisconsin();
        Player.Runtime.Invoke(Map.Test_ForceCompleteMainBuilding);
        Assert.Equal("120", Player.WaitFor<StateCompleteWindow>().rewardValueText.Text);

        Player.ClearTheWay();
        Player.ChangeScene(() => Player.Hand.Click("To the map"));
        Assert.True(ScenesLoader.Current.ActiveSceneIsGlobalMap());
        // Only the counters are checked, because AssertLeftInOrder would also ask the camera of
        // the map that has just been left.
        AssertCountersMatchTheSave();
    }

    /// <summary>
    /// The counter holds the refusals so far: "Later" at 1 is the second no and the request
    /// returns, at 2 it is the third and ends the matter, as "Rate" does at once.
    /// </summary>
    [Theory]
    [InlineData("Rate", 0, true)]
    [InlineData("Later", 1, false)]
    [InlineData("Later", 2, true)]
    public void TheRatingRequestEndsWithAYesOrAThirdNo(string answer, int refusals, bool ends)
    {
        OpenWisconsin(save => save.RateUsShowCounter = refusals);
        Hub.RateUsWindow.Active = true;
        Player.Hand.Click(answer);

        AssertLeftInOrder(Hub.RateUsWindow.Require<ui_RateUs>());
        Assert.False(ui_RateUs.IsDue);
        // Right after any answer the request is not due, so more than a day has to pass before an
        // ended request can be told from a postponed one.
        Player.WallClock.Jump(TimeSpan.FromHours(25));
        Assert.Equal(!ends, ui_RateUs.IsDue);
    }

    [Fact]
    public void TheVolumesDriveTheMixerAndHoldFromTheNextStart()
    {
        OpenWisconsin();
        Assert.Equal((0, 7), Gains());
        Player.Hand.Click("Settings");
        Player.Wait(0.5f);
        Assert.True(Map.mapCamera.LockCamera);

        var settings = Player.WaitFor<UI_SettingsWindow>();
        // Half of the music slider comes out as -40 decibels and the bottom of the sound slider as
        // -80, from 0 and 7 at the start.
        Player.Hand.Drag(settings.MusSlider.ScreenPointOf(1), settings.MusSlider.ScreenPointOf(0.5f));
        Player.Hand.Click(settings.SoundSlider.ScreenPointOf(0));
        Player.Hand.Click("Close");
        Assert.Equal((-40, -80), Gains());
        Assert.False(Map.mapCamera.LockCamera);

        Player.Restart();
        // The stored volumes can be applied only once the save is loaded, and one more step lets
        // that happen before the mixer is read.
        Player.WaitUntil(() => GameManager.Instance is { playerData.IsLoaded: true }, "the save");
        Player.Step();
        Assert.Equal((-40, -80), Gains());

        // Music first, then sound, rounded to whole decibels so that a pointer landing slightly
        // off the exact slider position makes no difference.
        static (float, float) Gains() =>
            (MathF.Round(SoundRig.Mixer["MusicVol"].Decibels), MathF.Round(SoundRig.Mixer["SoundVol"].Decibels));
    }

    [Fact]
    public void EveryMoveOfTheSoundSliderSoundsAClick()
    {
        OpenWisconsin();
        Player.Hand.Click("Settings");
        Player.Wait(0.5f);
        var slider = Player.WaitFor<UI_SettingsWindow>().SoundSlider;
        // Brings the slider near its target before counting begins, and the pause after it keeps
        // this click's own sound out of the count. The move that is counted is then only about
        // 0.02.
        Player.Hand.Click(slider.ScreenPointOf(0.51f));
        Player.Wait(0.5f);
        var started = 0;
        void Count(AudioSource _) => started++;
        AudioSource.Started += Count;
        try
        {
            Player.Hand.Click(slider.ScreenPointOf(0.53f));
            Player.Step();
        }
        finally
        {
            // The event is static, so a handler left on it would go on counting in later tests.
            AudioSource.Started -= Count;
        }

        // Shows that the slider did move, so that a missing sound cannot be put down to a click
        // that missed.
        Assert.InRange(slider.Value, 0.52f, 0.54f);
        Assert.True(started > 0, "no click sounded while the sound slider moved");
    }

    [Fact]
    public void AReopenedSliderShowsItsKnobWhereItWasDropped()
    {
        OpenWisconsin();
        Player.Hand.Click("Settings");
        Player.Wait(0.5f);
        var settings = Player.WaitFor<UI_SettingsWindow>();
        var slider = settings.MusSlider;
        Player.Hand.Drag(slider.ScreenPointOf(1), slider.ScreenPointOf(0.3f));
        // Remembered before the window closes, to compare with the knob after reopening.
        var dropped = Knob();
        Player.Hand.Click("Close");
        Player.Hand.Click("Settings");
        Player.Wait(0.5f);

        Assert.Equal(0.3f, slider.Value, 0.01f);
        Assert.Equal(dropped.X, Knob().X, 1f);
        // The knob must agree with the slider's value as well as with its old place, since a knob
        // wrong both times would pass the comparison before.
        Assert.Equal(slider.ScreenPointOf(0.3f).X, Knob().X, 1f);

        // Computed afresh at each call from the handle's current position, so it follows the knob
        // through closing and reopening.
        Vector2 Knob() => slider.Handle!.LocalToScreen(slider.Handle.Bounds.Center);
    }

    [Fact]
    public void ThePiggyBankFillsAfterAWinButNotPastItsBrim()
    {
        // Leaves room for just 100 coins, so that the win's share is cut off at 5000.
        OpenWisconsin(save => save.piggy_bank_data.collected_coins = 4900);
        Player.ChangeScene(() =>
            Player.Runtime.Invoke(() =>
                ScenesLoader.Current.LoadScene(SlicingScene.Scenes.First().Name, TypeScene.CuttingWoodenSlices)
            )
        );
        Player.Runtime.Invoke(Root.admin_panel.ClickForceVicory);
        Player.GoOn(Player.WaitFor<UI_FinalWindow>());

        var window = Player.WaitFor<UI_PiggyBank>();
        Player.Wait(1.5f);
        Assert.Equal(("5000/5000", window.full_advice), (window.coins_progress_tmp.Text, window.advice_tmp!.Text));
        Player.Hand.Click("No thanks");
        AssertLeftInOrder(window);
        Assert.True(Hub.piggy_bank_button_root.Active);
        // Seeing the full bank after a win and declining does not yet start the timer.
        Assert.False(Data.piggy_bank_data.IsStartedInapTimer());
    }

    /// <summary>The coins spill out a moment after the third advertisement, and a kill meanwhile must not lose them.</summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void ADayAfterAFullBankWasOpenedThreeAdvertisementsPayItOut(bool closesAtOnce, bool killed)
    {
        OpenWisconsin(save => (save.coins, save.piggy_bank_data.collected_coins) = (50, 5000));
        var window = Root.piggy_bank_window;
        Player.Hand.Click("Piggy bank");
        // The first visit to a full bank shows only the advice to wait; the advertisements are
        // offered after a day.
        Assert.Equal((false, window.waiting_advice), (window.ads_root.Active, window.advice_tmp!.Text));
        Player.Hand.Click("No thanks");

        Player.WallClock.Jump(TimeSpan.FromHours(24.1));
        Player.Hand.Click("Piggy bank");
        for (var watched = 0; watched < 3; watched++)
        {
            // The lit marks must number 0, 1 and 2 before the three knocks, one for each
            // advertisement already watched.
            Assert.Equal(
                watched,
                new[] { window.ads_progress_1, window.ads_progress_2, window.ads_progress_3 }.Count(mark => mark.Active)
            );
            Player.Hand.Click("Knock");
            // Waits for the count to differ from its old value, not to reach the next one, because
            // the payout sets it back to 0 after the third advertisement.
            Player.WaitUntil(() => Data.piggy_bank_data.complete_ads_views != watched, "the advertisement");
        }
        // Closes the window before the coins have spilled, which must not cost the player the
        // payout.
        if (closesAtOnce)
            Player.Hand.Click(window.close_button);
        if (killed)
        {
            // After the crash only what had been saved remains, so the payout must have been
            // stored before its animation ended.
            Player.Crash();
            Player.WaitUntilInSight();
        }
        else
            AssertLeftInOrder(window);

        // The 50 coins held and the 5000 in the bank make 5050, paid once, and both the bank and
        // the count of advertisements start again from 0.
        Assert.Equal(
            (5050, 0, 0),
            (Data.coins, Data.piggy_bank_data.collected_coins, Data.piggy_bank_data.complete_ads_views)
        );
        Assert.False(Hub.piggy_bank_button_root.Active);
    }

    [Fact]
    public void TodaysBonusFliesFromItsCardAndIsThenShownAsTaken()
    {
        OpenWisconsin();
        var (window, before) = (Root.dailyBonusWindow, Data.coins);
        // One day has been taken, so the second card is due now.
        Data.dailyBonuses = new() { last_day_index = 1 };

        Root.CheckDailyBonus();
        Player.Wait(1);
        // While the coins are in flight only the first day's card has its mark; the second gets
        // one after they have flown.
        Assert.Equal((1, AnimatedCoin.Handful), TakenAndFlying());
        Player.Wait(2);
        Assert.Equal(2, TakenAndFlying().Taken);
        Player.Hand.Click("OK");
        AssertLeftInOrder(window);

        // The day is already claimed, so this check must show two marks, send no coins and leave
        // the gain at 150.
        Root.CheckDailyBonus();
        Player.Wait(1);
        Assert.Equal((2, 0), TakenAndFlying());
        Assert.Equal(before + 150, Data.coins);

        (int Taken, int Flying) TakenAndFlying() =>
            (
                window.Node.GetAllInChildren<UI_DailyCard>().Count(card => card.checkMark.Active),
                window.Node.GetAllInChildren<AnimatedCoin>().Count
            );
    }

    /// <summary>Two checks while a popup holds them back both find the day due, but only the first may claim it.</summary>
    [Fact]
    public void TwoChecksHeldBackByAPopupClaimTheDayOnce()
    {
        OpenWisconsin();
        var before = Data.coins;
        Data.dailyBonuses = new() { last_day_index = 1 };
        Hub.RateUsWindow.Active = true;

        Root.CheckDailyBonus();
        Root.CheckDailyBonus();
        Player.Wait(3);

        // A second claim would show in either number: more than 150 coins gained, or a day index
        // beyond 2.
        Assert.Equal((before + 150, 2), (Data.coins, Data.dailyBonuses.last_day_index));
    }

    /// <summary>
    /// Level 4 is one short of the tournament and level 5 opens it. The map follows the completed
    /// state alone, so even the highest level does not open it.
    /// </summary>
    [Theory]
    [InlineData(4, false, "Skins Tasks")]
    [InlineData(5, false, "Skins Tasks Tournament")]
    [InlineData(5, true, "Skins Tasks Tournament Map")]
    [InlineData(int.MaxValue, false, "Skins Tasks Tournament")]
    public void TabsOpenWithTheLevelAndTheFirstState(int level, bool completed, string open)
    {
        OpenWisconsin(save => save.currentLevel = level);
        Data.State().stateCompleted = completed;
        // The state is marked completed after the map has opened, so the navigation has to be told
        // to look again.
        Hub.bottomNavigation.UpdateLevelInfo();

        // A locked tab is not found as a button by its caption, so the captions that are found, in
        // their fixed order, are the open tabs.
        Assert.Equal(open.Split(), "Skins Tasks Tournament Map".Split().Where(tab => Hand.FindButton(tab) is not null));
    }

    [Fact]
    public void ALockedTabSaysWhatWouldOpenItForAWhile()
    {
        OpenWisconsin(save => save.currentLevel = 0);
        var tabs = Hub.bottomNavigation;
        tabs.UpdateLevelInfo();
        // Read from the game's settings so that the expected words follow a changed threshold.
        var level = GameManager.Current.levelForOpenTournament;

        Player.Hand.Click(tabs.tournamentLock);
        Assert.True(Says($"opens at level {level}"));
        Player.Hand.Click(tabs.mapLock);
        Assert.True(Says("first state"));
        Player.Wait(4);
        // The explanation must go away by itself within four seconds.
        Assert.False(Says("first state"));

        static bool Says(string words) =>
            Scene.FindAll<Label>().Any(label => label.Node.ActiveInScene && label.Text.Contains(words));
    }

    [Fact]
    public void ATabTogglesItsWindowAndClosesTheLastOnes()
    {
        OpenWisconsin();
        Player.Hand.Click("Skins");
        Assert.True(Hub.skinWindow.Node.Active);
        Player.Hand.Click("Tasks");
        // Opening one tab's window closes the other's, and a second click on the same tab closes
        // its own.
        Assert.Equal((false, true), (Hub.skinWindow.Node.Active, Hub.achievementsWindow.Node.Active));
        Player.Hand.Click("Tasks");

        AssertLeftInOrder(Hub.achievementsWindow);
        // With no window left open, no tab may keep its selected look.
        Assert.DoesNotContain(Hub.bottomNavigation.units, unit => unit.anim.GetBool(NavigationUnit.SelectedFlag));
    }

    /// <summary>
    /// Opens the Wisconsin map, with the save altered first if an action is given. Advertisements
    /// are set to succeed at once, so a test that wants another mode must set it after this call.
    /// </summary>
    void OpenWisconsin(Action<PlayerData>? prepare = null)
    {
        Open(Wisconsin.Plan, prepare);
        PlaceholderAds.Mode = PlaceholderAdMode.Instant;
    }

    /// <summary>
    /// The common ending: the popup closes, the counters agree with the save, and the camera can be
    /// moved again. It needs the state map to be the loaded scene.
    /// </summary>
    void AssertLeftInOrder(Component popup)
    {
        Player.WaitUntil(() => !popup.Node.Active, "the popup to close");
        AssertCountersMatchTheSave();
        Assert.False(Map.mapCamera.LockCamera);
    }

    void AssertCountersMatchTheSave()
    {
        // The texts can lag behind the save while coins are still on their way, so they get four
        // seconds to catch up.
        Player.Wait(4);
        Assert.True(Root.moneyCounter.Node.ActiveInScene);
        Assert.Equal(($"{Data.coins}", $"{Data.gems}"), (Root.moneyCounter.MoneyText.Text, Root.gemCounter.text.Text));
    }
}

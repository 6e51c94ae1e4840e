/*
 * Checks how skins are won, through advertisements in the shop, through the chest and through
 * level wins, and what the save and the windows show afterwards. A test opens the shop or the map
 * in the inherited session, acts by clicks or inside Runtime.Invoke, lets time pass and then reads
 * Data and SkinSystem. WatchFor and WinALevel carry the two longer routines. Target is looked up
 * at each use and moves on when an interval completes, so a test that needs the earlier skin has
 * to keep it in a local.
 */
using Heartwood.Playtest;

namespace Heartwood.Game.Tests;

public sealed class SkinTests : SessionTest
{
    static ToolSkin_SaveData Saved => Data.tool_skins_data;
    static IReadOnlyList<ToolSkin> Skins => SkinSystem.Instance!.Skins;
    static ToolSkin Target => SkinSystem.current_game_accumulation_skin!;

    [Fact]
    public void ThreeAdvertisementsBuyTheLastSkinForGood()
    {
        var shop = OpenShop();
        var last = Skins.Count - 1;
        WatchFor(last, times: 2);
        // Two of three advertisements fill the counter to 2/3 but change nothing else yet: skin 0
        // is still the one in use.
        Assert.Equal(("2/3", 0), (shop.Cards[^1].AdChargesText.Text, Saved.CurrentSkin));

        WatchFor(last);
        Assert.True(shop.Cards[^1].Current?.Active);

        // After the restart the skin has to come back from the save, as unlocked and as the one in
        // use.
        session.Restart();
        session.WaitUntilInSight();
        Assert.Equal((last, true), (SkinSystem.CurrentSkin?.id, Skins[last].Unlocked));
        // The skin in use, the target of the level wins and the tournament's prize must be three
        // different skins.
        Assert.Distinct([last, Target.id, SkinSystem.current_tournament_skin?.id]);
    }

    [Fact]
    public void TheShopOpensAtTheRowOfTheSkinInUse()
    {
        var shop = OpenShop(_ => Skins[4].Unlock(use: true));

        Assert.Equal(360, shop.List.Offset, tolerance: 1);
    }

    [Fact]
    public void TheChestIsReadyAfterItsHoursAndThenStartsOver()
    {
        var chest = OpenShop().ChestCard!;
        // The timer runs for five hours. 300 minus 295 minutes leaves 5, and a moment has passed
        // already, so the minutes read 4; the seconds are left unchecked.
        session.WallClock.Jump(TimeSpan.FromMinutes(295));
        session.Step();
        Assert.StartsWith("0: 4:", chest.TimerText.Text);
        Assert.False(chest.OpenCaption.Active);

        // Far more than the few minutes left. The excess is not carried over: the new count starts
        // from the opening, at its full length.
        session.WallClock.Jump(TimeSpan.FromHours(21));
        session.ClickCard(ui_skinWindow.ChestID);
        Assert.Equal("4:59:59", chest.TimerText.Text);
        session.EmptyChest();

        // A clock set back leaves the timer at its full length, where the digits of the time elapsed would read 4:89:89.
        session.WallClock.Jump(-TimeSpan.FromSeconds(30 * 60 + 30));
        // 30 * 60 + 30 seconds are 30 minutes and 30 seconds, which added to 59 and 59 would make
        // the 89 and 89.
        session.Step();
        Assert.Equal("4:59:59", chest.TimerText.Text);

        Assert.False(chest.OpenCaption.Active);
        Assert.True(UI_GlobalManager.Instance?.moneyCounter.IsActiveAndEnabled);
    }

    [Fact]
    public void ThreeAdvertisementsOpenAChestThatPaysMoneyOnceAllSkinsAreOwned()
    {
        // With all skins owned there is no target left and the chest has only money to give. None
        // is put on, so the skin in use stays as it was.
        OpenShop(_ => Skins.ToList().ForEach(skin => skin.Unlock(use: false)));
        Assert.Null(SkinSystem.current_game_accumulation_skin);
        WatchFor(ui_skinWindow.ChestID, times: 3);
        // The third advertisement completes the charges but does not open the chest; the next
        // click does, and uses them up.
        Assert.Null(Scene.Find<OpenChestWindow>());

        var (coins, gems) = (Data.coins, Data.gems);
        session.ClickCard(ui_skinWindow.ChestID);
        var chest = session.WaitFor<OpenChestWindow>();

        // Each quotient counts payouts of its kind, and the two cards must add up to 2: one of
        // coins and one of gems give 1 + 1, two of coins 2 + 0.
        Assert.Equal(2, (Data.coins - coins) / chest.countOfGold + (Data.gems - gems) / chest.countOfGems);
        Assert.Equal(0, Data.ChestAdsCharges);
    }

    [Fact]
    public void ChestsShowTheSkinsTheyGiveWithoutTextAndNeverGiveOneTwiceNorLeaveAnOwnedTarget()
    {
        OpenShop();
        var chest = UI_Map_MainManager.Current.openChestWindow;
        var won = 0;
        // The limit of 200 ends the loop should the chest stop giving skins; the count after the
        // loop then fails.
        for (var opened = 0; opened < 200 && !SkinSystem.IsAllSkinsUnlocked(); opened++)
        {
            // Counted before the window is activated, because its prizes are in the save as soon
            // as it opens.
            var owned = Skins.Count(skin => skin.Unlocked);
            session.Runtime.Invoke(() => chest.Node.Active = true);
            var skinCards = 0;
            foreach (var card in new[] { chest.FirstCard, chest.SecondCard })
            {
                var isSkin = Skins.Any(skin => skin.UI_Icon == card.Item.Sprite);
                Assert.Equal(isSkin, card.Count.Text == "");
                Assert.DoesNotContain(card.Root.GetAllInChildren<Label>(), label => label.Text != "" && isSkin);
                skinCards += isSkin ? 1 : 0;
            }
            // Were both cards to give the same skin, skinCards would be 2 while the number owned
            // rose by 1.
            Assert.Equal(owned + skinCards, Skins.Count(skin => skin.Unlocked));
            won += skinCards;
            session.Runtime.Invoke(chest.ClickOnContinue);

            // A target may be null here, as it is once all skins are owned. Comparing with true
            // fails only for a target that is already unlocked.
            Assert.NotEqual(true, SkinSystem.current_game_accumulation_skin?.Unlocked);
            Assert.NotEqual(true, SkinSystem.current_tournament_skin?.Unlocked);
        }

        // One skin is owned from the start, so the chest can give one fewer than there are.
        Assert.Equal(Skins.Count - 1, won);
    }

    [Fact]
    public void TheRevealLeavesTheContinuePromptUntilTheSecondCardTurns()
    {
        OpenShop(_ => Skins.ToList().ForEach(skin => skin.Unlock(use: false)));
        var chest = UI_Map_MainManager.Current.openChestWindow;
        session.Runtime.Invoke(() => chest.Node.Active = true);
        session.WaitUntil(() => chest.tapToContinueBtn.Node.Active, "the prompt");

        session.Runtime.Invoke(chest.ClickOnOpen);
        // Counted from the click, the prompt still stands at 0.1 s, neither prompt shows at 0.3 s,
        // and the one for collecting is up by 1.9 s.
        session.Wait(0.1f);
        Assert.True(chest.tapToContinueBtn.Node.Active);
        session.Wait(0.2f);
        Assert.Equal((false, false), (chest.tapToContinueBtn.Node.Active, chest.tapToCollectBtn.Node.Active));
        session.Wait(1.6f);
        Assert.True(chest.tapToCollectBtn.Node.Active);
    }

    [Fact]
    public void TheShopsCardsAndCloseMakeNoSoundOfTheirOwnAndATargetNeedsASkinSystem()
    {
        var shop = OpenShop();
        long built = -1;
        session.Runtime.Invoke(() =>
        {
            // Both readings are taken within one call, so emitters built in other frames are not
            // counted.
            var before = SoundsManager.EmittersBuilt;
            shop.Cards[1].Clicked();
            shop.CloseClick();
            built = SoundsManager.EmittersBuilt - before;
        });
        Assert.Equal(0, built);

        // Makes sure that there is a target to lose, so the null at the end is a change and not
        // the starting value.
        Assert.NotNull(SkinSystem.current_game_accumulation_skin);
        session.Runtime.Invoke(() => SkinSystem.Instance!.Destroy());
        session.Step();
        session.Runtime.Invoke(SkinSystem.UpdateAccumulationSkin);
        Assert.Null(SkinSystem.current_game_accumulation_skin);
    }

    /// <summary>
    /// A skin that the chest gives is owned in the save at once. Were the shop's cards to wait for the next opening to
    /// know it, a click on it would ask for an advertisement, which would write 1 over its 3 and lock it again.
    /// </summary>
    [Fact]
    public void ASkinFromTheChestIsWornAtOnceFromTheShopBeneath()
    {
        var shop = OpenShop();
        var chest = UI_Map_MainManager.Current.openChestWindow;
        // ToList fixes the skins that are locked now. A lazy query would drop a skin on unlocking,
        // and the prize could not be found in it.
        var won = Skins.Where(skin => !skin.Unlocked).ToList();
        for (var opened = 0; opened < 100 && won.All(skin => !skin.Unlocked); opened++)
        {
            session.Runtime.Invoke(() => chest.Node.Active = true);
            session.Runtime.Invoke(chest.ClickOnContinue);
        }
        var prize = won.First(skin => skin.Unlocked);

        // An advertisement is made ready on purpose: a click that wrongly asked for one would get
        // it, and ADsSpent would show it.
        PlaceholderAds.Mode = PlaceholderAdMode.Instant;
        session.WaitUntil(GameManager.IsLoadRewardAds, "an advertisement");
        session.ClickCard(prize.id);
        session.Wait(1);
        Assert.Equal((prize.id, ToolSkin_UnlockData.AdsToUnlock), (Saved.CurrentSkin, prize.ADsSpent));
        // The card of skin n is at index n + 1, because one other card comes before the skins.
        Assert.True(shop.Cards[prize.id + 1].Current?.Active);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheWinThatCompletesAnIntervalOffersItsSkin(bool taken)
    {
        session.OpenMap();
        // The target is kept before any win, since the last win replaces it.
        var (offered, levels) = (Target, SkinSystem.AllUnits());
        // Starting at 1 leaves the meter one win short: for an interval of 3 it wins twice.
        for (var won = 1; won < levels; won++)
            session.GoOn(WinALevel());
        Assert.Equal(levels - 1, SkinSystem.ReadyUnits());

        var result = WinALevel();
        if (taken)
        {
            session.Hand.Click(result.Progress.button_unlock_skin_ads);
            session.WaitUntil(() => !result.Buttons.Withheld, "the advertisement to end");
            session.Wait(0.2f);
        }
        var dots = result.Progress.ovalIndicators;
        Assert.Equal((true, Target.UI_Icon), (dots.Node.Active, dots.nextSkinIcon.Sprite));
        session.GoOn(result);

        // Taking the offer unlocks the skin and puts it on; refusing does neither. In both cases
        // the target changes, the count returns to 0 and the next interval begins.
        Assert.Equal((taken, taken), (offered.Unlocked, SkinSystem.CurrentSkin == offered));
        Assert.NotSame(offered, Target);
        Assert.Equal((0, 1), (SkinSystem.ReadyUnits(), Saved.levels_interval_index));
    }

    [Fact]
    public void TheLastIntervalRepeatsAndNoneIsReopened()
    {
        session.OpenMap();
        // An index past the end of the table, which must fall back to the last interval.
        Saved.levels_interval_index = 40;
        Assert.Equal(SkinSystem.Instance?.level_intervals_for_unlock[^1], SkinSystem.AllUnits());

        // One step forward and two back. The second step back meets a count of 0 and must neither
        // go below it nor return to interval 39.
        Target.ApplyGameProgress();
        Target.CancelGameProgress();
        Target.CancelGameProgress();
        Assert.Equal((0, 40), (SkinSystem.ReadyUnits(), Saved.levels_interval_index));
    }

    [Fact]
    public void EverySkinHasAModelOfItsOwnThatReachesWhereTheStandardOneCuts()
    {
        session.OpenMap();
        var meshes = Skins.Select(skin => skin.Prefab().Require<MeshRenderer>().Mesh).ToList();

        Assert.Distinct(meshes);
        // The meshes are in the order of Skins, so meshes[skin.id] relies on a skin's id being its
        // index there. The bounds are grown by 0.03 to let a model fall slightly short of the
        // point.
        Assert.All(
            Skins,
            skin =>
                Assert.True(
                    meshes[skin.id].Bounds.Grown(0.03f).Contains(skin.isChainsaw ? Tools.ChainsawTip : Tools.AxeEdge),
                    skin.Name
                )
        );
    }

    ui_skinWindow OpenShop(Action<PlayerData>? prepare = null) => SkinEntries.OpenShop(session, prepare);

    /// <summary>
    /// Needs the shop to be open, as it clicks the card with this id. Each round waits until an
    /// advertisement is ready, and the half second after the click lets it be credited before the
    /// next one.
    /// </summary>
    void WatchFor(int id, int times = 1)
    {
        PlaceholderAds.Mode = PlaceholderAdMode.Instant;
        for (var i = 0; i < times; i++)
        {
            session.WaitUntil(GameManager.IsLoadRewardAds, "an advertisement");
            session.ClickCard(id);
            session.Wait(0.5f);
        }
    }

    /// <summary>
    /// Shows the result of a full win without playing a level. The caller has to leave the window
    /// with GoOn before it can win again.
    /// </summary>
    UI_FinalWindow WinALevel()
    {
        session.Wait(1);
        session.ClearTheWay();
        ScenesLoader.Current.SetReward(null, Staging.UsualReward);
        var window = ResultWindow.Build(Scene.Root);
        session.Runtime.Invoke(() => window.Open(UI_FinalWindow.FullWin, 1));
        return window;
    }
}

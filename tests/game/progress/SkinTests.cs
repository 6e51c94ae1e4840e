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
        Assert.Equal(("2/3", 0), (shop.Cards[^1].AdChargesText.Text, Saved.CurrentSkin));

        WatchFor(last);
        Assert.True(shop.Cards[^1].Current?.Active);

        session.Restart();
        session.WaitUntilInSight();
        Assert.Equal((last, true), (SkinSystem.CurrentSkin?.id, Skins[last].Unlocked));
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
        session.WallClock.Jump(TimeSpan.FromMinutes(295));
        session.Step();
        Assert.StartsWith("0: 4:", chest.TimerText.Text);
        Assert.False(chest.OpenCaption.Active);

        session.WallClock.Jump(TimeSpan.FromHours(21));
        session.ClickCard(ui_skinWindow.ChestID);
        Assert.Equal("4:59:59", chest.TimerText.Text);
        session.EmptyChest();

        Assert.False(chest.OpenCaption.Active);
        Assert.True(UI_GlobalManager.Instance?.moneyCounter.IsActiveAndEnabled);
    }

    [Fact]
    public void ThreeAdvertisementsOpenAChestThatPaysMoneyOnceAllSkinsAreOwned()
    {
        OpenShop(_ => Skins.ToList().ForEach(skin => skin.Unlock(use: false)));
        Assert.Null(SkinSystem.current_game_accumulation_skin);
        WatchFor(ui_skinWindow.ChestID, times: 3);
        Assert.Null(Scene.Find<OpenChestWindow>());

        var (coins, gems) = (Data.coins, Data.gems);
        session.ClickCard(ui_skinWindow.ChestID);
        var chest = session.WaitFor<OpenChestWindow>();

        Assert.Equal(2, (Data.coins - coins) / chest.countOfGold + (Data.gems - gems) / chest.countOfGems);
        Assert.Equal(0, Data.ChestAdsCharges);
    }

    [Fact]
    public void ChestsNameTheSkinsTheyGiveAndNeverGiveOneTwiceNorLeaveAnOwnedTarget()
    {
        OpenShop();
        var chest = UI_Map_MainManager.Current.openChestWindow;
        var won = 0;
        for (var opened = 0; opened < 200 && !SkinSystem.IsAllSkinsUnlocked(); opened++)
        {
            var owned = Skins.Count(skin => skin.Unlocked);
            session.Runtime.Invoke(() => chest.Node.Active = true);
            var skinCards = 0;
            foreach (var card in new[] { chest.FirstCard, chest.SecondCard })
            {
                var isSkin = Skins.Any(skin => skin.Name == card.Name.Text);
                Assert.Equal(isSkin, card.Count.Text == "");
                skinCards += isSkin ? 1 : 0;
            }
            Assert.Equal(owned + skinCards, Skins.Count(skin => skin.Unlocked));
            won += skinCards;
            session.Runtime.Invoke(chest.ClickOnContinue);

            Assert.NotEqual(true, SkinSystem.current_game_accumulation_skin?.Unlocked);
            Assert.NotEqual(true, SkinSystem.current_tournament_skin?.Unlocked);
        }

        Assert.Equal(Skins.Count - 1, won);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheWinThatCompletesAnIntervalOffersItsSkin(bool taken)
    {
        session.OpenMap();
        var (offered, levels) = (Target, SkinSystem.AllUnits());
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

        Assert.Equal((taken, taken), (offered.Unlocked, SkinSystem.CurrentSkin == offered));
        Assert.NotSame(offered, Target);
        Assert.Equal((0, 1), (SkinSystem.ReadyUnits(), Saved.levels_interval_index));
    }

    [Fact]
    public void TheLastIntervalRepeatsAndNoneIsReopened()
    {
        session.OpenMap();
        Saved.levels_interval_index = 40;
        Assert.Equal(SkinSystem.Instance?.level_intervals_for_unlock[^1], SkinSystem.AllUnits());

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

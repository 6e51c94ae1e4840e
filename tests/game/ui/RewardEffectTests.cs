/*
 * Checks how reward icons fly to the coin and gem counters, in a started game whose clock the
 * tests step by hand. The constructor builds one effect and fixes the balance at 100 coins and 40
 * gems, the base of the numbers expected below. Grant stages a reward, after which a test steps
 * until the icons are gone or effect_in_progress falls. That flag, reward and old_data are static
 * on UI_RewardEffect, so they outlive a single effect and must be cleared when a flight ends.
 */
namespace Heartwood.Game.Tests;

public sealed class RewardEffectTests : GameTest
{
    readonly UI_RewardEffect effect;

    public RewardEffectTests()
    {
        Start();
        StepSeconds(3); // until the starting money has been counted up
        effect = Scene.Root.FlyingRewards();
        (Data.coins, Data.gems) = (100, 40);
    }

    static UI_GlobalManager Counters => Singleton<UI_GlobalManager>.Required;

    /// <summary>
    /// Counts the children of the container, including icons that wait hidden and any other node a
    /// test puts there.
    /// </summary>
    int IconCount => effect.clonesContainer.Children.Count;

    /// <summary>
    /// The three logs add no icon: 5 coins give 5. Larger sums are shared out, so 25 coins fly as
    /// 12 icons and 1000 as 10, while a loss of 30 flies nothing and the counter still ends at 70.
    /// </summary>
    [Theory]
    [InlineData(25, 12)]
    [InlineData(5, 5)]
    [InlineData(1000, 10)]
    [InlineData(-30, 0)]
    public void CoinsFlyInStacksAndTheCounterEndsAtTheBalance(int coins, int icons)
    {
        Grant([new(ResourceID.Coin, coins), new(ResourceID.Log, 3)]);
        Assert.Equal(icons, IconCount);

        StepUntil(() => !UI_RewardEffect.effect_in_progress);
        Assert.Equal($"{100 + coins}", Counters.moneyCounter.MoneyText.Text);
        Assert.Null(UI_RewardEffect.reward);
        Assert.Null(UI_RewardEffect.old_data);
    }

    [Theory]
    [InlineData(1234)]
    [InlineData(400)]
    [InlineData(19)]
    public void TheCounterReachesTheBalanceSoonAfterTheLastCoinLands(int coins)
    {
        Grant([new(ResourceID.Coin, coins)]);
        var landing = Stopwatch(() => IconCount == 0);
        // Starts only when the first watch has returned, so it measures from the last landing to
        // the end of the flight, not from the grant.
        var settling = Stopwatch(() => !UI_RewardEffect.effect_in_progress);

        Assert.InRange(landing, 0.3f, 1.2f);
        Assert.InRange(settling, 0, 0.5f);
        Assert.Equal($"{100 + coins}", Counters.moneyCounter.MoneyText.Text);
    }

    float Stopwatch(Func<bool> until)
    {
        var start = Time.Real;
        StepUntil(until);
        return Time.Real - start;
    }

    [Fact]
    public void GemsCountUpFromTheOldBalanceAcrossOverlappingRewards()
    {
        Grant([new(ResourceID.Gem, 25)]);
        StepUntil(() => IconCount < 12);
        // 25 gems fly as 12 icons of 2, which leaves 1 over. With 11 icons still in the air the
        // counter must read 40 + 2 × 1 = 42.
        Assert.Equal($"{40 + 2 * (12 - IconCount)}", Counters.gemCounter.text.Text);

        Grant([new(ResourceID.Gem, 5)]);
        StepUntil(() => IconCount == 0);
        // 40 + 12 × 2 + 5 × 1 = 69: the gem left over from the first reward is added only after
        // the last landing, which makes 70.
        Assert.Equal("69", Counters.gemCounter.text.Text);

        StepUntil(() => !UI_RewardEffect.effect_in_progress);
        Assert.Equal("70", Counters.gemCounter.text.Text);
    }

    [Fact]
    public void CoinsThatFlyOntoADebtCountUpFromTheDebt()
    {
        Data.coins = -5;
        Grant([new(ResourceID.Coin, 3)]);
        StepUntil(() => IconCount < 3);
        Assert.Equal("-4", Counters.moneyCounter.MoneyText.Text);
        StepUntil(() => !UI_RewardEffect.effect_in_progress);
        Assert.Equal("-2", Counters.moneyCounter.MoneyText.Text);
    }

    [Fact]
    public void AFlightEndsAndFreesTheCountersWhenItsSceneIsUnloaded()
    {
        Grant([new(ResourceID.Coin, 50)]);
        Scene.Load("GLOBAL_MAP");
        Step(10);

        Assert.False(UI_RewardEffect.effect_in_progress);
        Assert.Equal("150", Counters.moneyCounter.MoneyText.Text);
    }

    [Fact]
    public void LootWaitsHiddenUntilTheNextFlightOfItsScreen()
    {
        effect.ShowRewardEffect(ResourceTable.Log, Vector3.Zero);
        effect.ShowRewardEffect(ResourceTable.Coin, Vector3.Zero);
        StepSeconds(1);
        // Of the two calls just one leaves an icon, and it waits inactive without raising
        // effect_in_progress.
        Assert.Equal(1, IconCount);
        Assert.False(effect.clonesContainer.Children[0].ActiveInScene);
        Assert.False(UI_RewardEffect.effect_in_progress);

        Grant([new(ResourceID.Coin, 3)]);
        Assert.All(effect.clonesContainer.Children, icon => Assert.True(icon.ActiveInScene));
        StepUntil(() => IconCount == 0 && !UI_RewardEffect.effect_in_progress, withinSeconds: 3);
        // 100 + 3: the icon that waited flies along but adds nothing to the counter.
        Assert.Equal("103", Counters.moneyCounter.MoneyText.Text);
    }

    [Fact]
    public void LootFliesWhereTheScreensIconsGo()
    {
        var stand = new RectNode("Stand", Scene.Root);
        effect.flyingRewardTarget = stand;
        effect.ShowRewardEffect(ResourceTable.Gem, Vector3.Zero);
        Assert.Same(stand, effect.clonesContainer.Children[0].Require<UI_RewardAnimationData>().targetPoint);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APulseWhoseTargetIsGoneLooksForItAgainOrEnds(bool foundAgain)
    {
        var coinIcon = Counters.moneyCounter.coinIcon;
        var stand = new RectNode("Stand", effect.clonesContainer) { Position = new(300, 300, 0) };
        effect.flyingRewardTarget = stand;
        UI_RewardEffect.Prepare();
        effect.ShowRewardEffect([new(ResourceID.Coin, 1)]);
        // The stand is itself a child of the container, so the icon has to be taken as the last
        // child, not the first.
        var icon = effect.clonesContainer.Children[^1].Require<UI_RewardAnimationData>();
        if (!foundAgain)
            icon.actionUpdateTargetPoint = null;

        // A scale above 1 shows that the pulse is under way on the stand, which is the moment its
        // target has to vanish.
        StepUntil(() => stand.LocalScale.X > 1);
        stand.Destroy();
        Assert.Equal(1, coinIcon.LocalScale.X);
        StepUntil(() => !UI_RewardEffect.effect_in_progress);
        Assert.Equal(foundAgain, coinIcon.LocalScale.X != 1);
        Assert.Null(UI_RewardEffect.old_data);
    }

    [Fact]
    public void AnIconOffTheMapsTakesTheCoinCounterAsTheEffectsTarget()
    {
        Assert.Null(effect.flyingRewardTarget);
        effect.ShowRewardEffect_CorLevel(ResourceTable.Coin.Amount(5));
        Assert.Same(Counters.moneyCounter.coinIcon, effect.flyingRewardTarget);
    }

    [Fact]
    public void ARestartLeavesThePulsesOfTheStoppedFlightWhereTheyAre()
    {
        var coinIcon = Counters.moneyCounter.coinIcon;
        Grant([new(ResourceID.Coin, 1)]);
        StepUntil(() => IconCount == 0);
        // Caught in mid-pulse, above the resting scale of 1; at rest, an unchanged value later on
        // would prove nothing.
        var swollen = coinIcon.LocalScale.X;
        Assert.InRange(swollen, 1.001f, 1.1f);

        effect.ShowRewardEffect_FelledTrees([new(ResourceID.FelledTree, 2)]);
        StepSeconds(1);
        Assert.False(UI_RewardEffect.effect_in_progress);
        Assert.Equal(swollen, coinIcon.LocalScale.X);
    }

    [Fact]
    public void TheFlightEndsTheSecondStepAfterItsLastPulse()
    {
        var coinIcon = Counters.moneyCounter.coinIcon;
        var inFlight = new List<bool>();
        Grant([new(ResourceID.Coin, 1)]);
        GameManager.Current.Run(Watch());
        StepSeconds(3);
        Assert.Equal([true, false], inFlight);

        IEnumerator<Wait> Watch()
        {
            // Grant has already run, so the icon holds this loop until it lands; then the loop
            // waits for the scale to dip below 1. The samples are taken one and two steps later
            // and must read true, then false.
            while (IconCount > 0 || coinIcon.LocalScale.X >= 1)
                yield return Wait.PhysicsStep;
            for (int step = 0; step < 2; step++)
            {
                yield return Wait.PhysicsStep;
                inFlight.Add(UI_RewardEffect.effect_in_progress);
            }
        }
    }

    [Fact]
    public void WithNoMapUpTheGlobalEntryShowsNothing()
    {
        UI_RewardEffect.Prepare([new(ResourceID.Coin, 30)]);
        UI_RewardEffect.ShowRewardEffect_LocalGlobalMap([new(ResourceID.Coin, 30)]);
        Assert.Equal(0, IconCount);
        Assert.False(UI_RewardEffect.effect_in_progress);
    }

    /// <summary>
    /// Prepare and the show come before the balance changes, so that the counters can start from
    /// the old amounts and rise as the icons land.
    /// </summary>
    void Grant(SO_ResourcesSet reward)
    {
        UI_RewardEffect.Prepare(reward);
        effect.ShowRewardEffect_LocalMap(reward);
        Data.AddCoins(reward.GetCountData(ResourceID.Coin));
        Data.AddGems(reward.GetCountData(ResourceID.Gem));
    }
}

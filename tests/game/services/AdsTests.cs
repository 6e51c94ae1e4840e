namespace Heartwood.Game.Tests;

public sealed class AdsTests : ServicesTest
{
    int paid;
    int dismissed;

    static AdsManager Ads => GameManager.Current.adsManager;
    static PlaceholderAdCard Card => Scene.Find<PlaceholderAdCard>()!;

    [Fact]
    public void AWatchedCardHoldsTimeAndPaysOnce()
    {
        Start(PlaceholderAdMode.Card);
        Time.Scale = 0.5f;
        Show();
        Show();
        Step(2.9f);
        Assert.Equal((0, 0f, true), (paid, Time.Scale, AdsManager.reward_ads_active));

        Step(5);
        Assert.Equal((1, 0, 0.5f, false), (paid, dismissed, Time.Scale, AdsManager.reward_ads_active));
        Assert.Equal("chest", Assert.Single(Events, posted => posted.Name == "rv_finish").Parameters?["target_reward"]);
        Assert.Equal("chest", AdsManager.last_reward_placement);
        Assert.True(Ads.IsLoadReward());
    }

    [Fact]
    public void ACardClosedWithTheMousePaysNothing()
    {
        Start(PlaceholderAdMode.Card);
        Show();
        Step(1);
        Runtime.Current.Input.MovePointer(Ui.FindPressPoint(Card.Window.GetInChildren<Button>()!)!.Value);
        Runtime.Current.Input.SetButton(PointerButton.Left, true);
        Runtime.Current.Input.SetButton(PointerButton.Left, false);
        Step(5);

        Assert.Equal((0, 1, 1f, 0), (paid, dismissed, Time.Scale, Posted("rv_finish")));
        Assert.False(Card.Window.Active);
    }

    [Theory]
    [InlineData(PlaceholderAdMode.Instant, 1, 0)]
    [InlineData(PlaceholderAdMode.Failing, 0, 1)]
    [InlineData(PlaceholderAdMode.Empty, 0, 0)]
    public void TheOutcomeArrivesAtTheEndOfTheFrame(PlaceholderAdMode mode, int payments, int dismissals)
    {
        Start(mode);
        Show();
        Assert.Equal(0, paid + dismissed);

        Runtime.Current.Step();
        Assert.Equal((payments, dismissals, false), (paid, dismissed, AdsManager.reward_ads_active));
    }

    [Fact]
    public void FailedLoadsAreRetriedAtDoublingIntervals()
    {
        Start(PlaceholderAdMode.Empty);
        Step(7 - Time.Now);
        PlaceholderAds.Mode = PlaceholderAdMode.Card;
        StepUntil(Ads.IsLoadReward);

        Assert.InRange(Time.Now, 2 + 4 + 8, 15);
    }

    void Start(PlaceholderAdMode mode)
    {
        Launch();
        PlaceholderAds.Mode = mode;
        StepUntilStarted();
        Step(2);
    }

    void Show() => GameManager.Current.ShowReward("chest", () => paid++, () => dismissed++);
}

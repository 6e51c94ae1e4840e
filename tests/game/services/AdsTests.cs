/*
 * Drives rewarded ads, interstitials and the banner through a launched game, and checks callbacks,
 * time scale and posted events. Start chooses how the placeholder ads behave and waits until the
 * first scene has settled; Show then asks for a reward, and its callbacks add to the two counters
 * that the tests compare. Where the order of the manager's own calls matters, PayingNetwork takes
 * the place of the platform's ads, keeps the callbacks it is given, and lets a test raise ad
 * events by hand.
 */
namespace Heartwood.Game.Tests;

public sealed class AdsTests : GameTest
{
    int paid;
    int dismissed;

    static AdsManager Ads => Manager.adsManager;
    static PlaceholderAdCard Card => Scene.Find<PlaceholderAdCard>()!;

    [Fact]
    public void AWatchedCardHoldsTimeAndPaysOnce()
    {
        Start(PlaceholderAdMode.Card);
        Time.Scale = 0.5f;
        Show();
        // A second request while the first card is up must not pay again: the count below ends at
        // 1.
        Show();
        StepSeconds(2.9f);
        Assert.Equal((0, 0f, true), (paid, Time.Scale, AdsManager.reward_ads_active));

        StepSeconds(5);
        // The scale goes back to the 0.5 that was set before the ad, not to 1.
        Assert.Equal((1, 0, 0.5f, false), (paid, dismissed, Time.Scale, AdsManager.reward_ads_active));
        Assert.Contains("target_reward=chest", Assert.Single(Events, IsFinish));
        Assert.Equal("chest", AdsManager.last_reward_placement);
        Assert.True(AdsManager.IsLoadReward());
    }

    [Fact]
    public void ACardClosedWithTheMousePaysNothing()
    {
        Start(PlaceholderAdMode.Card);
        Show();
        StepSeconds(1);
        // The press goes through pointer input at a point found on the button, so the card has to
        // be laid out and reachable, which the second of stepping before it allows for.
        Runtime.Input.MovePointer(Ui.FindPressPoint(Card.Window.GetInChildren<Button>()!)!.Value);
        Runtime.Input.SetButton(PointerButton.Left, true);
        Runtime.Input.SetButton(PointerButton.Left, false);
        StepSeconds(5);

        Assert.Equal((0, 1, 1f, false), (paid, dismissed, Time.Scale, Events.Exists(IsFinish)));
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
        // No callback may run inside the request itself. The sum is enough here, as both counters
        // only grow.
        Assert.Equal(0, paid + dismissed);

        Step();
        Assert.Equal((payments, dismissals, false), (paid, dismissed, AdsManager.reward_ads_active));
    }

    [Fact]
    public void FailedLoadsAreRetriedAtDoublingIntervals()
    {
        Start(PlaceholderAdMode.Empty);
        // Waits of 2, 4 and 8 seconds put the retries at about 2, 6 and 14. Stepping to 7 lets the
        // second one fail, so the mode changed here is first noticed at 14; a fixed interval of 2
        // or 4 would succeed well before that.
        StepSeconds(7 - Time.Now);
        PlaceholderAds.Mode = PlaceholderAdMode.Card;
        StepUntil(AdsManager.IsLoadReward);

        Assert.InRange(Time.Now, 2 + 4 + 8, 15);
    }

    [Theory]
    [InlineData(PlaceholderAdMode.Card, "inter_start inter_finish")]
    [InlineData(PlaceholderAdMode.Instant, "inter_start inter_finish")]
    [InlineData(PlaceholderAdMode.Failing, "inter_start")]
    public void AnInterstitialEndsOnceWithTimeRunningAndTheNextOneLoaded(PlaceholderAdMode mode, string posted)
    {
        Start(mode);
        Events.Clear();
        Ads.ShowInterstitial(() => dismissed++);
        // Compares two truths: the card must have stopped time by now, and the other modes must
        // have left it running.
        Assert.Equal(mode == PlaceholderAdMode.Card, Time.Scale == 0);

        StepSeconds(4);
        Assert.Equal((1, 1f), (dismissed, Time.Scale));
        // Each name is expanded with the same placement and state, and the whole list is compared,
        // so an extra, missing or misplaced event fails. A failed show posts its start but no
        // finish.
        Assert.Equal(
            posted.Split().Select(name => $"{name} placement={Scene.Name} state={Data.current_state}"),
            Events
        );
        Assert.True(AdsManager.IsLoadInterstitial());
    }

    [Fact]
    public void RevenueGoesToTheCrashReporterAlone()
    {
        Launch();
        var network = new PayingNetwork();
        Platform.Current.Ads = network;
        // Pay is set by Initialize, so this waits until the game has initialized the network put
        // in place above.
        StepUntil(() => network.Pay is not null);

        Runtime.Invoke(() => network.Pay!(new("unit", "radio", "REWARDED", 0.25)));
        Step();

        Assert.Equal(
            "Event custom_ad_impression ad_platform=paying ad_source=radio ad_unit_name=unit ad_format=REWARDED currency=USD value=0.25",
            Assert.Single(Logged, line => line.Contains("custom_ad_impression"))
        );
    }

    /// <summary>A closed interstitial loads the next one before time runs again; one that fails to show, after.</summary>
    [Theory]
    [InlineData(AdEvent.Hidden, 0f)]
    [InlineData(AdEvent.DisplayFailed, 1f)]
    public void AnInterstitialLoadsItsNextOneInItsOwnOrder(AdEvent ending, float scaleAtLoad)
    {
        Start(PlaceholderAdMode.Card);
        var network = new PayingNetwork { Ready = true };
        Platform.Current.Ads = network;
        // Start has already run the game with the placeholder ads, so the manager is initialized
        // again to hand its callbacks to this network; without that Notify would stay null.
        Ads.Initialize();
        Ads.ShowInterstitial(() => dismissed++);
        // Drops the loads made before the ending, so that the list holds only what the ending
        // causes.
        network.ScalesAtLoad.Clear();

        Runtime.Invoke(() => network.Notify!(AdUnit.Interstitial, ending));
        Step();
        Assert.Equal([scaleAtLoad], network.ScalesAtLoad);
        Assert.Equal((1, 1f), (dismissed, Time.Scale));
    }

    [Fact]
    public void DestroyingTheBannerFreesItsSpaceBeforeHidingItAndSaysSo()
    {
        Start(PlaceholderAdMode.Card);
        var network = new PayingNetwork();
        Platform.Current.Ads = network;
        // The space has to be shown first: the false recorded by Hide then proves that it was
        // freed before the call, not that it was never there.
        UI_GlobalManager.Instance!.adBanner.Active = true;
        Events.Clear();

        AdsManager.DestroyBanner();
        Assert.Equal([false], network.SpaceWhenHidden);
        Assert.Equal(["banner_hide"], Events);
    }

    static bool IsFinish(string posted) => posted.StartsWith("rv_finish");

    /// <summary>
    /// Launches the game and returns two seconds after its first state's scene is up, so the tests
    /// begin with start-up behind them and Time.Now already above 0.
    /// </summary>
    void Start(PlaceholderAdMode mode)
    {
        Launch();
        PlaceholderAds.Mode = mode;
        StepUntil(() => Scene.Name == PlayerData.FirstState);
        StepSeconds(2);
    }

    void Show() => Manager.ShowReward("chest", () => paid++, () => dismissed++);

    /// <summary>
    /// Shows nothing and reports nothing by itself: an ad ends only when a test calls Notify, and
    /// revenue comes only through Pay. Load and Hide record the state of the game at the moment of
    /// the call, which is how the tests see order.
    /// </summary>
    sealed class PayingNetwork : IAdMediation
    {
        public string PlatformName => "paying";
        public Action<AdImpression>? Pay { get; private set; }
        public Action<AdUnit, AdEvent>? Notify { get; private set; }
        public bool Ready { get; init; }

        /// <summary>The time scale at each load of an interstitial.</summary>
        public List<float> ScalesAtLoad { get; } = [];

        /// <summary>Whether the banner's space was shown at each hiding of the banner.</summary>
        public List<bool> SpaceWhenHidden { get; } = [];

        public void Initialize(
            string sdkKey,
            bool creativeDebugger,
            Action<AdUnit, AdEvent> notify,
            Action<AdImpression> revenuePaid
        ) => (Notify, Pay) = (notify, revenuePaid);

        public bool IsReady(AdUnit unit) => Ready;

        public void Load(AdUnit unit)
        {
            // Loads of other units are left out, since the test expects exactly one entry.
            if (unit == AdUnit.Interstitial)
                ScalesAtLoad.Add(Time.Scale);
        }

        public void Show(AdUnit unit) { }

        public void Hide(AdUnit unit)
        {
            if (unit == AdUnit.Banner)
                SpaceWhenHidden.Add(UI_GlobalManager.Instance!.adBanner.Active);
        }

        public void Destroy(AdUnit unit) { }

        public void ShowDebugger() { }
    }
}

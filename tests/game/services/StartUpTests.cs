using VarnokSdk;
using VarnokSdk.Core;
using VarnokSdk.Zaltrix;
using VarnokTests;

namespace Heartwood.Game.Tests;

public sealed class StartUpTests : GameTest
{
    const string Configuration = """
        {"remote_config":{"parameters":[
          {"id":1,"key":"on_admin_panel","value":true,"description":"","conditions":[]},
          {"id":2,"key":"final_window_reward_timer","value":3.5,"description":"","conditions":[]}
        ],"conditions":[]},"experiments":[]}
        """;

    IEnumerable<string> SessionEvents => Events.Where(posted => posted.Contains("session_"));
    bool HasStarted => SessionEvents.Any();

    static IReadOnlyDictionary<string, object?> UserProperties
    {
        get
        {
            using var sdk = SdkHost.Enter();
            return Varnok.UserProps.UserProperties;
        }
    }

    [Fact]
    public void OfflineTheGameStartsWithoutWaitingAndKeepsItsDefaults()
    {
        Launch();
        Assert.Null(RemoteConfigManager.Instance);
        StepUntil(() => HasStarted);
        Assert.NotNull(RemoteConfigManager.Instance);

        Assert.InRange(Time.Frame, 1, 10);
        Assert.False(Manager.OnCheats);
        Assert.Contains("Zaltrix not initialized! Error : Config cache is empty", Logged);
    }

    [Fact]
    public void AServiceChangesTheGameAndHearsFromItWhileNoSecretIsLogged()
    {
        using var server = new LoopbackServer
        {
            Answer = request => new(request.Path.EndsWith("/config") ? Configuration : "{}"),
        };
        Launch();
        GameSettings.Current = new()
        {
            CollectorAddress = server.Address,
            ConfigurationAddress = server.Address,
            TransactionsAddress = server.Address,
            GeolocationAddress = server.Address,
            Token = "secret0",
            AdsKey = "secret1",
            AnalyticsKey = "secret2",
            AttributionKey = "secret3",
        };
        // A busy machine can take longer than a player's start is given, and nothing here is about how long it takes:
        // the SDK's allowances run on a wall clock that stands still.
        using (SdkHost.Enter())
            Patience.Current.Wall = new Microsoft.Extensions.Time.Testing.FakeTimeProvider();
        StepLiveUntil(() => HasStarted);

        Assert.True(Manager.OnCheats);
        Assert.Equal(
            (3.5f, 2),
            (
                RemoteConfigManager.Instance!.finalWindow_RewardTimer,
                RemoteConfigManager.Instance.start_piggy_level_number
            )
        );

        StepLiveUntil(() => server.At("/collector/event").Length > 0);
        Assert.Equal("Bearer secret0", server.At("/collector/event")[0].Authorization);
        Assert.Contains("session_first", server.At("/collector/event")[0].Text);
        Assert.DoesNotContain(Logged, line => line.Contains("secret"));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void LaterLaunchesCountSessionsAndTheDaysThatCanBeRead(bool readable, long days)
    {
        Launch();
        StepUntil(() => HasStarted);
        Assert.Equal(["session_first", "custom_session_start current=1"], SessionEvents);
        StepSeconds(0.3f);
        Store.SetString("regDataStr", readable ? FormattableString.Invariant($"{Clock.Now.AddHours(-36)}") : "soon");
        Events.Clear();

        Launch();
        StepUntil(() => HasStarted);
        Assert.Equal(["custom_session_start current=2"], SessionEvents);
        Assert.Equal(2, UserProperties["session_id"]);
        Assert.Equal(days, Convert.ToInt64(UserProperties["days_after_reg"]));
    }

    /// <summary>A roll of exactly the top leaves a device out of an experiment open to all of them.</summary>
    [Fact]
    public void TheSdksRollsReachBothEnds()
    {
        Launch();
        var host = new SdkHost();
        var (lowest, highest) = (1f, 0f);
        for (var draw = 0; draw < 100_000_000 && (lowest > 0 || highest < 1); draw++)
        {
            var roll = host.Roll(1);
            (lowest, highest) = (Math.Min(lowest, roll), Math.Max(highest, roll));
        }
        Assert.Equal((0f, 1f), (lowest, highest));
        Assert.InRange(host.Roll(100), 0, 100);
    }

    [Fact]
    public void TheLaunchCounterStopsAtItsEnd()
    {
        Launch();
        StepUntil(() => HasStarted);
        StepSeconds(0.3f);
        Store.SetInt("currentSession", int.MaxValue);
        Events.Clear();

        Launch();
        StepUntil(() => HasStarted);
        Assert.Equal([$"custom_session_start current={int.MaxValue}"], SessionEvents);
        Assert.Equal(int.MaxValue, Store.GetInt("currentSession"));
    }

    [Fact]
    public void AttributionIsCopiedAndItsCacheServesWhenTheServiceFails()
    {
        Launch();
        Platform.Current.Attribution = new Attribution("""{"af_status":"Non-organic","media_source":"radio"}""");
        StepUntil(() => HasStarted);
        Assert.Equal("radio", UserProperties["af_media_source"]);
        Events.Clear();

        Launch();
        StepUntil(() => HasStarted);
        Assert.Equal("Non-organic", UserProperties["af_status"]);
        Assert.False(UserProperties.ContainsKey("af_campaign"));
    }

    [Fact]
    public void ASilentAttributionServiceHoldsTheStartForTwentySeconds()
    {
        Launch();
        Platform.Current.Attribution = new Attribution(answer: null);
        StepUntil(() => HasStarted);

        Assert.InRange(Time.Real, 20, 21);
        Assert.Equal("NotFetchedByTimeout", UserProperties["af_status"]);
    }

    /// <summary>
    /// An answer or a cache that is no JSON object, such as "null", is taken for no answer: read as a map it would be
    /// none, and copying from it would end the start before the remote configuration, in this run and, from the cache,
    /// in every later one whose service fails.
    /// </summary>
    [Theory]
    [InlineData("null", null)]
    [InlineData(null, "null")]
    [InlineData(null, "[1]")]
    public void AnAnswerOrACacheThatIsNoObjectLeavesTheStartGoingOn(string? answer, string? cache)
    {
        Launch();
        if (cache is not null)
            Store.SetString("AF_ATTRIBUTION_CACHE", cache);
        Platform.Current.Attribution = answer is null ? new LocalAttribution() : new Attribution(answer);
        StepUntil(() => HasStarted);

        Assert.Equal("NotFetchedByTimeout", UserProperties["af_status"]);
        Assert.Contains("Zaltrix not initialized! Error : Config cache is empty", Logged);
        Assert.Equal(cache, Store.GetString("AF_ATTRIBUTION_CACHE") is { Length: > 0 } kept ? kept : null);
    }

    [Fact]
    public void EveryModuleHandsItsAnswersToTheOneReceiver()
    {
        Start();
        new AttributionModule().Initialize("app", "key");

        var receivers = Scene.PersistentRoot.Children.Where(node => node.Name == nameof(AttributionHandler)).ToList();
        Assert.Equal(2, Assert.Single(receivers).GetAllInChildren<AttributionHandler>().Count);
    }

    /// <summary>
    /// The handler reads the scene time before each wait of 100 ms and judges it after the wait, so with no answer it
    /// makes one wait more than the timeout holds: a quarter of a second takes four waits, and no time at all two.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 4)]
    [InlineData(0f, 2)]
    public async Task WithoutAnAnswerTheWaitEndsOneLookAfterTheTimeout(float timeout, int waits)
    {
        Start();
        var handler = Scene.Root.AddChild("Attribution").Add(new AttributionHandler());
        var began = Time.Now;
        Task<IReadOnlyDictionary<string, object?>> attribution = null!;
        Runtime.Invoke(() => attribution = handler.GetAttribution(timeout));
        StepUntil(() => attribution.IsCompleted);

        Assert.InRange(Time.Now - began, waits * 0.1f - 0.01f, waits * 0.1f + 0.05f);
        Assert.Equal("NotFetchedByTimeout", (await attribution)["af_status"]);
    }

    /// <summary>Once the SDK is up a property is set at once; only a property that has to wait needs the holder.</summary>
    [Fact]
    public void AUserPropertyReachesAnSdkThatIsUpWithoutTheHolderOfTheRemoteParameters()
    {
        Launch();
        StepUntil(() => HasStarted);
        Singleton<RemoteConfigManager>.Current!.Node.Destroy();
        Step();

        MoveClock(TimeSpan.FromDays(2).TotalSeconds);
        RemoteConfigManager.NewUser();
        RemoteConfigManager.SetSessionID(7);
        RemoteConfigManager.RegisterLastLevel("Yard");
        Assert.Equal(
            (FormattableString.Invariant($"{Clock.Now:dd/MM/yyyy}"), 7, "Yard"),
            (UserProperties["reg_day"], UserProperties["session_id"], UserProperties["level_last"])
        );
    }

    [Fact]
    public void AServiceThatThrowsDoesNotStopTheGame()
    {
        Launch();
        Platform.Current.Attribution = new Attribution(answer: null, broken: true);
        StepUntil(() => HasStarted);

        Assert.StartsWith("Remote config EXCEPTION: \n", Assert.Single(TakeErrors()));
    }

    /// <summary>
    /// Crash reporting that cannot even be asked to start stays silent where it is started alone, and ends the start of
    /// the services, with its own line, where the transaction tracker waits for it.
    /// </summary>
    [Fact]
    public void CrashReportingThatCannotBeAskedIsPassedOverInSilenceButStopsTheTransactionTracker()
    {
        Launch();
        Platform.Current.CrashReporting = new UnaskableCrashReporting();
        StepUntil(() => HasStarted);
        StepSeconds(0.5f);

        var errors = TakeErrors();
        Assert.Equal(2, errors.Count);
        Assert.StartsWith("TEST ID : error -----------------------------------------------------", errors[0]);
        Assert.StartsWith("Remote config EXCEPTION: \n", errors[1]);
        Assert.DoesNotContain(Logged, line => line.Contains("rash reporting"));
    }

    sealed class UnaskableCrashReporting : ICrashReporting
    {
        public LogLevel LogLevel
        {
            set { }
        }

        public Task<DependencyStatus> CheckDependencies() => throw new InvalidOperationException("No services.");

        public void InitializeDefaultApp() { }

        public Task<string> GetAnalyticsInstanceId() => Task.FromResult("");

        public void LogEvent(string name, IReadOnlyDictionary<string, object>? parameters) { }
    }

    /// <summary>Runs no faster than life, so that a real server has time to answer, and waits as long as it is given.</summary>
    void StepLiveUntil(Func<bool> condition) =>
        StepUntil(
            () =>
            {
                Thread.Sleep(TimeSpan.FromSeconds(Time.FrameSeconds));
                return condition();
            },
            withinSeconds: 90
        );

    sealed class Attribution(string? answer, bool broken = false) : IAttribution
    {
        public string UserId => "install";

        public void Start(string devKey, string appId, Action<string> succeeded, Action<string> failed)
        {
            if (broken)
                throw new InvalidOperationException();
            if (answer is not null)
                succeeded(answer);
        }

        public void SetCustomerUserId(string userId) { }

        public void SendEvent(string name, IReadOnlyDictionary<string, string> parameters) { }
    }
}

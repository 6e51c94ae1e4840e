global using static VarnokTests.LoopbackServer;
using System.Collections.Concurrent;
using System.Diagnostics;
using Microsoft.Extensions.Time.Testing;
using VarnokSdk;
using VarnokSdk.Core;
using VarnokSdk.Core.Utils;

namespace VarnokTests;

/// <summary>A host with a main thread and a clock that the test drives, and a server to talk to.</summary>
public abstract class SdkTest : ISdkHost, ISdkStore, IDisposable
{
    protected const string Token = "s3cretT0ken";

    /// <summary>The real time that a request to this machine is given before each look; it seldom needs it.</summary>
    const int NetworkMs = 10;

    readonly Dictionary<string, object> stored = [];
    readonly List<(DateTimeOffset At, string Key, string Value)> written = [];
    readonly SynchronizationContext? outerContext = SynchronizationContext.Current;
    MainThread mainThread = new();
    RecordingClock clock = new(DateTimeOffset.FromUnixTimeMilliseconds(1_700_000_000_000));

    protected SdkTest() => Addresses = new(Server.Address, Server.Address, Server.Address);

    public ServiceAddresses Addresses { get; set; }
    public DeviceFacts Device =>
        new()
        {
            PackageId = "game",
            AppVersion = "1.10.0",
            DeviceId = "device",
            Language = "EN",
        };
    public ISdkStore Store => this;
    public TimeProvider Time => clock;

    protected LoopbackServer Server { get; } = new();
    protected List<string> Logged { get; } = [];

    /// <summary>Fractions of the range for the coming rolls; after them, zero.</summary>
    protected Queue<float> Rolls { get; } = [];

    /// <summary>The wall clock on which this run's requests are given their time; only the test moves it.</summary>
    protected FakeTimeProvider Wall { get; private set; } = new();

    /// <summary>The length in seconds of every wait begun in this run.</summary>
    protected List<double> Waits => clock.Waits;

    public string GetAdvertisingId() => "";

    public float Roll(float max) => Rolls.TryDequeue(out var fraction) ? fraction * max : 0;

    public void FillRandom(Span<byte> bytes) => Random.Shared.NextBytes(bytes);

    public void Log(SdkLogLevel level, string message) => Logged.Add(message);

    public int GetInt(string key) => stored.GetValueOrDefault(key) as int? ?? 0;

    public float GetFloat(string key) => stored.GetValueOrDefault(key) as float? ?? 0;

    public string GetString(string key) => stored.GetValueOrDefault(key) as string ?? "";

    public void SetInt(string key, int value) => stored[key] = value;

    public void SetFloat(string key, float value) => stored[key] = value;

    public void SetString(string key, string value)
    {
        stored[key] = value;
        written.Add((clock.GetUtcNow(), key, value));
    }

    /// <summary>The time on the test's clock; it runs on from one run to the next.</summary>
    protected DateTimeOffset Now => clock.GetUtcNow();

    /// <summary>Each text written under an SDK key since a moment, with how many milliseconds after it.</summary>
    protected List<(double Ms, string Value)> WritesOf(string key, DateTimeOffset since) =>
        [
            .. written
                .Where(write => write.Key == Storage.GetKey(key) && write.At >= since)
                .Select(write => ((write.At - since).TotalMilliseconds, write.Value)),
        ];

    public void Dispose()
    {
        Server.Dispose();
        SynchronizationContext.SetSynchronizationContext(outerContext);
        Assert.DoesNotContain(Logged, line => line.Contains(Token));
        GC.SuppressFinalize(this);
    }

    /// <summary>Abandons the previous run, as quitting does, and begins another over the same store.</summary>
    protected void NewRun()
    {
        clock = new(clock.GetUtcNow());
        SynchronizationContext.SetSynchronizationContext(mainThread = new());
        new SdkSession(this).Enter();
        Patience.Current.Wall = Wall = new();
    }

    protected void Launch()
    {
        NewRun();
        Finish(Varnok.Initialize(Token));
    }

    protected void Advance(double seconds)
    {
        clock.Advance(TimeSpan.FromSeconds(seconds));
        mainThread.Pump();
    }

    /// <summary>
    /// Lets the network work. The clock stands still but for the looks at requests in flight, which it meets one by
    /// one, leaving the network some real time before each.
    /// </summary>
    protected void Until(Func<bool> condition)
    {
        var waited = Stopwatch.StartNew();
        var sinceLook = Stopwatch.StartNew();
        for (mainThread.Pump(); !condition(); mainThread.Pump())
        {
            Assert.True(waited.Elapsed.TotalSeconds < 30, $"Still waiting. Log: {string.Join('\n', Logged)}");
            Thread.Sleep(1);
            if (sinceLook.ElapsedMilliseconds < NetworkMs || clock.NextLook is not { } look)
                continue;

            clock.Advance(look - clock.GetUtcNow());
            sinceLook.Restart();
        }
    }

    protected void Finish(Task task)
    {
        Until(() => task.IsCompleted);
        task.GetAwaiter().GetResult();
    }

    protected T Finish<T>(Task<T> task)
    {
        Finish((Task)task);
        return task.Result;
    }

    sealed class MainThread : SynchronizationContext
    {
        readonly ConcurrentQueue<Action> posted = [];

        public override void Post(SendOrPostCallback callback, object? state) => posted.Enqueue(() => callback(state));

        public void Pump()
        {
            while (posted.TryDequeue(out var action))
                action();
        }
    }

    sealed class RecordingClock(DateTimeOffset now) : FakeTimeProvider(now)
    {
        static readonly TimeSpan LookInterval = TimeSpan.FromMilliseconds(JsonWebRequestWrapper.LookIntervalMs);

        readonly List<Looks> looks = [];

        public List<double> Waits { get; } = [];

        /// <summary>When a request in flight is next looked at.</summary>
        public DateTimeOffset? NextLook
        {
            get
            {
                looks.RemoveAll(request => request.Ended);
                return looks.Count == 0 ? null : looks.Min(request => request.After(GetUtcNow()));
            }
        }

        public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
        {
            Waits.Add(dueTime.TotalSeconds);
            var timer = base.CreateTimer(callback, state, dueTime, period);
            if (period != LookInterval)
                return timer;

            var requestLooks = new Looks(timer, GetUtcNow());
            looks.Add(requestLooks);
            return requestLooks;
        }

        /// <summary>The timer by which one request is looked at, at every interval after it was sent.</summary>
        sealed class Looks(ITimer timer, DateTimeOffset sent) : ITimer
        {
            public bool Ended { get; private set; }

            public DateTimeOffset After(DateTimeOffset now) =>
                sent + LookInterval * (Math.Floor((now - sent) / LookInterval) + 1);

            public bool Change(TimeSpan dueTime, TimeSpan period) => timer.Change(dueTime, period);

            public void Dispose()
            {
                Ended = true;
                timer.Dispose();
            }

            public ValueTask DisposeAsync()
            {
                Dispose();
                return ValueTask.CompletedTask;
            }
        }
    }
}

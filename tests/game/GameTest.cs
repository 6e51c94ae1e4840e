namespace Heartwood.Game.Tests;

/// <summary>
/// Starts the game through its real start-up chain, over a store and a clock that outlast a restart. The maps are
/// blank, so that a test sees only what it does itself. Any error left in the log fails the test.
/// </summary>
public abstract class GameTest : IDisposable
{
    readonly SettableClock clock = new();
    readonly List<LogEntry> errors = [];
    readonly EventRecorder recorder = new();
    Runtime? runtime;

    protected GameTest() => AddBlankScenes(PlayerData.FirstState, "GLOBAL_MAP");

    protected static PlayerData Data => PlayerData.Current;
    protected static GameManager Manager => GameManager.Current;
    protected static ScenesLoader Director => ScenesLoader.Current;

    protected Runtime Runtime => runtime ?? throw new InvalidOperationException("The game has not been launched.");

    /// <summary>In memory, unless a test opens one on disk before the launch.</summary>
    protected PreferenceStore Store { get; set; } = new();

    /// <summary>Scenes that are added to the game's, or replace them, at the next launch.</summary>
    protected Dictionary<string, Action<Node>> Scenes { get; } = [];

    /// <summary>The analytics events so far, each as <c>name key=value key=value</c>.</summary>
    protected List<string> Events => recorder.Events;

    /// <summary>Every line logged so far, at any level.</summary>
    protected List<string> Logged { get; } = [];

    protected string StoredSave
    {
        get => Store.GetString(GameManager.playerPrefsKey, "");
        set => Store.SetString(GameManager.playerPrefsKey, value);
    }

    public void Dispose()
    {
        Quit();
        GC.SuppressFinalize(this);
        Assert.Empty(TakeErrors());
    }

    protected void AddBlankScenes(params string[] names)
    {
        foreach (var name in names)
            Scenes[name] = _ => { };
    }

    /// <summary>Quits a running game and launches it again, without running a frame.</summary>
    protected void Launch()
    {
        Quit();
        runtime = HeartwoodGame.Launch(
            new()
            {
                Scenes = Scenes,
                Preferences = Store,
                WallClock = clock,
                Log = entry =>
                {
                    Logged.Add(entry.Message);
                    if (entry.Level == LogLevel.Error && !Playtest.SessionLog.OfflineErrors.Contains(entry.Message))
                        errors.Add(entry);
                },
            }
        );
        Platform.Current.SecondaryAnalytics = recorder;
    }

    /// <summary>Launches the game, anew if it is running, and waits for its first map.</summary>
    protected void Start()
    {
        Launch();
        StepUntil(() => ScenesLoader.Instance?.CheckIsActiveSceneIsLobby() == true);
    }

    protected void Quit() => runtime?.Dispose();

    protected void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            Runtime.Step();
    }

    protected void StepSeconds(float seconds) => Step(Maths.RoundToInt(seconds * Time.FramesPerSecond));

    protected void StepUntil(Func<bool> condition, float withinSeconds = 30)
    {
        for (var frame = 0; !condition(); frame++)
        {
            Assert.True(frame < withinSeconds * Time.FramesPerSecond, "Waited in vain.");
            Step();
        }
    }

    /// <summary>Moves the wall clock, which otherwise stands still at noon on 1 March 2025.</summary>
    protected void MoveClock(double seconds) => clock.Now = clock.Now.AddSeconds(seconds);

    /// <summary>Hands over the errors logged so far, for a test that expects some.</summary>
    protected List<string> TakeErrors()
    {
        var taken = errors.ConvertAll(entry => $"{entry.Message} {entry.Exception}");
        errors.Clear();
        return taken;
    }

    sealed class SettableClock : TimeProvider
    {
        public DateTimeOffset Now { get; set; } = new(2025, 3, 1, 12, 0, 0, TimeSpan.Zero);

        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

        public override DateTimeOffset GetUtcNow() => Now;
    }

    sealed class EventRecorder : IEventSink
    {
        public List<string> Events { get; } = [];

        public void LogEvent(string name, IReadOnlyDictionary<string, object>? parameters) =>
            Events.Add(name + string.Concat(parameters?.Select(pair => $" {pair.Key}={pair.Value}") ?? []));
    }
}

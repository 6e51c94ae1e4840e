namespace Heartwood.Game.Tests;

/// <summary>Launches the whole game over one store, and listens to its log and its analytics.</summary>
public abstract class ServicesTest : IEventSink, IDisposable
{
    Runtime? runtime;

    protected PreferenceStore Store { get; } = new();
    protected List<LogEntry> Logged { get; } = [];
    protected List<(string Name, IReadOnlyDictionary<string, object>? Parameters)> Events { get; } = [];

    public void LogEvent(string name, IReadOnlyDictionary<string, object>? parameters) =>
        Events.Add((name, parameters));

    public void Dispose()
    {
        runtime?.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(Logged.Select(entry => entry.Exception).OfType<Exception>());
    }

    /// <summary>Quits the running launch, if any, and prepares another; its first frame has not run yet.</summary>
    protected void Launch(GameSettings? settings = null)
    {
        runtime?.Dispose();
        Events.Clear();
        runtime = HeartwoodGame.Launch(new() { Preferences = Store, Log = Logged.Add }, settings);
        Platform.Current.SecondaryAnalytics = this;
    }

    protected void Step(float seconds)
    {
        for (var frame = 0; frame < seconds * Time.FramesPerSecond; frame++)
            Runtime.Current.Step();
    }

    /// <param name="live">Runs no faster than life, so that a real server has time to answer.</param>
    protected void StepUntil(Func<bool> condition, bool live = false)
    {
        var deadline = Time.Real + 30;
        while (!condition())
        {
            Assert.True(Time.Real < deadline, string.Join('\n', Logged));
            Runtime.Current.Step();
            if (live)
                Thread.Sleep(TimeSpan.FromSeconds(Time.FrameSeconds));
        }
    }

    protected void StepUntilStarted(bool live = false) => StepUntil(() => Posted("custom_session_start") > 0, live);

    protected int Posted(string name) => Events.Count(posted => posted.Name == name);
}

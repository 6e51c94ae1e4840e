namespace Heartwood.Engine.Tests;

/// <summary>Gives each test a launch of its own, and fails the test on any error left in the log.</summary>
public abstract class EngineTest : IDisposable
{
    protected EngineTest() => Runtime = new(new() { Scenes = Scenes, Log = Logged.Add });

    protected Runtime Runtime { get; }
    protected Dictionary<string, Action<Node>> Scenes { get; } = [];
    protected List<LogEntry> Logged { get; } = [];

    public void Dispose()
    {
        Runtime.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(
            Logged.Where(entry => entry.Level == LogLevel.Error).Select(entry => $"{entry.Message} {entry.Exception}")
        );
    }

    protected static Node Live(string name = "", Vector3 position = default) => Scene.Root.AddChild(name, position);

    /// <summary>A point in the unit sphere.</summary>
    protected static Vector3 RandomPoint() => Rng.OnUnitSphere * MathF.Cbrt(Rng.Value);

    protected static Quaternion RandomRotation() => Quaternion.Look(Rng.OnUnitSphere, Rng.OnUnitSphere);

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.001f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected} but found {actual}.");

    protected void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            Runtime.Step();
    }

    protected void StepSeconds(float seconds) => Step(Maths.RoundToInt(seconds * Time.FramesPerSecond));

    /// <summary>Hands over the errors logged so far, for a test that expects some.</summary>
    protected List<LogEntry> TakeErrors()
    {
        var errors = Logged.FindAll(entry => entry.Level == LogLevel.Error);
        Logged.Clear();
        return errors;
    }
}

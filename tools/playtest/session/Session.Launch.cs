namespace Heartwood.Playtest;

public sealed partial class Session
{
    const string StudioScene = "Studio";

    /// <summary>Opens one bare scene, without the game around it.</summary>
    public static Session Studio(Action<Node> build, SessionOptions? options = null)
    {
        var scenes = new Dictionary<string, Action<Node>> { [StudioScene] = build };
        return new(
            options,
            session =>
            {
                var runtime = new Runtime(session.PrepareLaunch() with { Scenes = scenes });
                Scene.Load(StudioScene);
                runtime.Step();
                return runtime;
            }
        );
    }

    RuntimeOptions PrepareLaunch() =>
        new()
        {
            Seed = Options.Seed + (int)launchFrame,
            WallClock = WallClock,
            WallClockFollowsFrames = true,
            Log = Log.Write,
        };

    void Quit() => Runtime.Dispose();
}

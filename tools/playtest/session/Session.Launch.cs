namespace Heartwood.Playtest;

public sealed partial class Session
{
    const string StudioScene = "Studio";

    /// <summary>Launches the real game as a new player would. No frame has run when it returns.</summary>
    public static Session Game(SessionOptions? options = null) => new(options, launch => HeartwoodGame.Launch(launch));

    /// <summary>Launches the real game, and brings it to an entry of the <see cref="Catalogue"/>.</summary>
    public static Session At(string name)
    {
        var entry = Catalogue.Named(name);
        var session = entry.Launch(new());
        entry.Stage(session);
        return session;
    }

    /// <summary>Opens one bare scene, without the game around it.</summary>
    public static Session Studio(Action<Node> build, SessionOptions? options = null) =>
        new(
            options,
            launch =>
            {
                var runtime = new Runtime(
                    launch with
                    {
                        Scenes = new Dictionary<string, Action<Node>> { [StudioScene] = build },
                    }
                );
                Scene.Load(StudioScene);
                runtime.Step();
                return runtime;
            }
        );

    /// <summary>Opens the preferences of the data folder, which only works between two launches.</summary>
    public PreferenceStore OpenStore() =>
        PreferenceStore.Open(DataFolder, WallClock, message => Log.Write(new(LogLevel.Warning, message)));

    Runtime Start() =>
        launch(
            new RuntimeOptions
            {
                Seed = Options.Seed + (int)launchFrame,
                Scenes = Options.Scenes,
                WallClock = WallClock,
                WallClockFollowsFrames = true,
                Preferences = OpenStore(),
                Log = Log.Write,
            }
        );

    void Quit()
    {
        Runtime.Dispose();
        Runtime.Options.Preferences.Dispose();
    }
}

namespace Heartwood.Playtest;

/// <summary>
/// A game run without a window, over a scratch folder, by plain blocking code on one thread. Time passes only when that
/// code lets it, and any exception or unexpected error in the game surfaces there as a <see cref="PlaytestException"/>.
/// </summary>
public sealed partial class Session : IDisposable
{
    const float UsualPatience = 30;

    readonly Func<RuntimeOptions, Runtime> launch;
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("heartwood-");
    readonly List<Interruption> interruptions = [];
    long launchFrame;

    Session(SessionOptions? options, Func<RuntimeOptions, Runtime> launch)
    {
        Options = options ?? new();
        Hand = new Hand(this);
        this.launch = launch;
        Runtime = Start();
    }

    /// <summary>Raised just before each frame.</summary>
    public event Action? Stepping;

    /// <summary>Raised just after each frame.</summary>
    public event Action? Stepped;

    public SessionOptions Options { get; }
    public Hand Hand { get; }
    public SessionLog Log { get; } = new();
    public StoppedClock WallClock { get; } = new();
    public Runtime Runtime { get; private set; }
    public string DataFolder => folder.FullName;

    /// <summary>Frames run, over all launches.</summary>
    public long Frames { get; private set; }

    /// <summary>Real seconds played, over all launches.</summary>
    public float Seconds => Frames * Time.FrameSeconds;

    public static int FramesIn(float seconds) => Maths.RoundToInt(seconds * Time.FramesPerSecond);

    /// <summary>Whether this session was asked to be played in certain circumstances.</summary>
    public bool Has(string variant) => Options.Variants.Contains(variant);

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Log.MakeRoom();
            Stepping?.Invoke();
            Runtime.Step();
            Frames++;
            Stepped?.Invoke();
            Log.ThrowOnUnexpectedError();
            foreach (var interruption in interruptions)
                if (interruption.IsDue())
                    throw interruption;
        }
    }

    /// <summary>Lets real time pass.</summary>
    public void Wait(float seconds) => Step(FramesIn(seconds));

    /// <summary>Waits for something that may not happen, and tells whether it did.</summary>
    public bool TryWaitUntil(Func<bool> condition, float seconds)
    {
        for (var left = FramesIn(seconds); !condition(); left--)
        {
            if (left <= 0)
                return false;
            Step();
        }

        return true;
    }

    /// <summary>Waits for something that must happen.</summary>
    /// <param name="what">Completes "waited for …" in the failure.</param>
    public void WaitUntil(Func<bool> condition, string what, float seconds = UsualPatience)
    {
        if (!TryWaitUntil(condition, seconds))
            throw new PlaytestException($"Waited {seconds} s for {what} in scene '{Scene.Name}'.");
    }

    /// <summary>Waits until a search finds something, and returns it.</summary>
    public T WaitFor<T>(Func<T?> search, string what, float seconds = UsualPatience)
        where T : class
    {
        T? found = null;
        WaitUntil(() => (found = search()) is not null, what, seconds);
        return found!;
    }

    /// <summary>Waits for an active component of a class, and returns it.</summary>
    public T WaitFor<T>(float seconds = UsualPatience)
        where T : Component => WaitFor(Scene.Find<T>, $"a {typeof(T).Name}", seconds);

    /// <summary>Runs a player, and cuts it short after the first frame in which a condition holds.</summary>
    /// <returns>Whether it was cut short.</returns>
    public bool Interrupt(Action player, Func<bool> when)
    {
        var interruption = new Interruption(when);
        interruptions.Add(interruption);
        try
        {
            player();
            return false;
        }
        catch (Interruption raised) when (raised == interruption)
        {
            Hand.LetGo();
            return true;
        }
        finally
        {
            interruptions.Remove(interruption);
        }
    }

    /// <summary>Makes a move, which must take time, again and again, and cuts it short as soon as a condition holds.</summary>
    public void Repeat(Action move, Func<bool> until) =>
        Interrupt(
            () =>
            {
                while (true)
                    move();
            },
            until
        );

    /// <summary>Quits, stays away for a while and launches again over the same data. No frame has run when it returns.</summary>
    /// <param name="meanwhile">Runs while the game is not running, to tamper with its folder.</param>
    public void Restart(TimeSpan away = default, Action? meanwhile = null)
    {
        Hand.LetGo();
        Quit();
        Log.ThrowOnUnexpectedError();
        WallClock.Jump(TimeSpan.FromSeconds((Frames - launchFrame) / (double)Time.FramesPerSecond) + away);
        meanwhile?.Invoke();
        launchFrame = Frames;
        Runtime = Start();
    }

    /// <summary>The same as if the process had been killed: whatever the game saves on its way out is lost.</summary>
    public void Crash(TimeSpan away = default)
    {
        var saved = Prefs.GetString(GameManager.playerPrefsKey);
        Restart(
            away,
            meanwhile: () =>
            {
                using var store = OpenStore();
                store.SetString(GameManager.playerPrefsKey, saved);
            }
        );
    }

    /// <summary>Minimises the window, stays away for a while and restores it.</summary>
    public void Minimise(TimeSpan away = default)
    {
        Runtime.SetPaused(true);
        WallClock.Jump(away);
        Runtime.SetPaused(false);
        Step();
    }

    /// <summary>Quits. An error while quitting fails the session too.</summary>
    public void Dispose()
    {
        Quit();
        folder.Delete(recursive: true);
        Log.ThrowOnUnexpectedError();
    }

    sealed class Interruption(Func<bool> isDue) : Exception
    {
        public bool IsDue() => isDue();
    }
}

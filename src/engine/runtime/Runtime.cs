using System.Globalization;

namespace Heartwood.Engine;

/// <summary>
/// One launch of a game: it owns all state, and the static faces (<see cref="Scene"/>, <see cref="Time"/>,
/// <see cref="Input"/> and the rest) speak of the one that was last created or driven on the calling thread.
/// </summary>
public sealed class Runtime : IDisposable
{
    const int LaunchValueRoom = 256;

    [ThreadStatic]
    static Runtime? current;

    readonly MainThreadContext context = new();
    bool disposed;

    public Runtime(RuntimeOptions options)
    {
        Options = options;
        Random = new(options.Seed);
        FrameClock = new(options.WallClock, options.WallClockFollowsFrames);
        TimeProvider = new(FrameClock);
        Routines = new(FrameClock);
        Scenes = new(World, options.Scenes);
        MakeCurrent();
    }

    public static Runtime Current =>
        current ?? throw new InvalidOperationException("No game is running on this thread.");

    public RuntimeOptions Options { get; }

    /// <summary>Where the host puts pointer and key events.</summary>
    public InputFeed Input { get; } = new();

    internal World World { get; } = new();
    internal PhysicsWorld Physics { get; } = new();
    internal SliceQueue Slices { get; } = new();
    internal FrameClock FrameClock { get; }
    internal FrameTimeProvider TimeProvider { get; }
    internal RoutineScheduler Routines { get; }
    internal SceneSwitch Scenes { get; }
    internal UiSystem Ui { get; } = new();
    internal Random Random { get; }

    /// <summary>
    /// With room up front for every class-wide value that the game keeps, so that the first look at one in a frame of play,
    /// such as a service's instance asked for at the first swipe, does not grow the table.
    /// </summary>
    internal Dictionary<object, object> LaunchValues { get; } =
        new(LaunchValueRoom, ReferenceEqualityComparer.Instance);

    /// <summary>
    /// Cuts made and solid colliders taken into the physics so far. Each is new geometry by nature, so a frame that
    /// raises it allocates for what it makes.
    /// </summary>
    public long Reshapes => Slices.Made + Physics.ShapesTakenIn;

    /// <summary>Points this thread's static faces at this launch.</summary>
    public void MakeCurrent() => current = this;

    /// <summary>Runs one frame.</summary>
    public void Step()
    {
        using var _ = Enter();
        BeginFrame();
        RunPhysics();
        RunUpdates();
        RunLateUpdates();
        EndFrame();
    }

    /// <summary>Runs code from outside the frame as if inside it, so that its <c>await</c>s resume on the main thread.</summary>
    public void Invoke(Action action)
    {
        using var _ = Enter();
        action();
    }

    /// <summary>Tells the game that its window was minimised or restored.</summary>
    public void SetPaused(bool paused)
    {
        using var _ = Enter();
        World.Broadcast(Callback.Pause, paused);
        Options.Preferences.SaveNow();
    }

    public void SetFocused(bool focused)
    {
        using var _ = Enter();
        World.Broadcast(Callback.Focus, focused);
    }

    /// <summary>Quits: every active component is told, then the scene and the persistent objects are destroyed.</summary>
    public void Dispose()
    {
        if (disposed)
            return;

        disposed = true;
        using var _ = Enter();
        World.Broadcast(Callback.Quit);
        foreach (var root in (Node[])[World.SceneRoot, World.PersistentRoot])
        {
            root.Destroy();
            World.TakeApartDestroyed();
        }
        Physics.Dispose();
        Options.Preferences.SaveNow();
    }

    void BeginFrame()
    {
        FrameClock.BeginFrame();
        Input.BeginFrame();
        Ui.RoutePointer();
        Slices.Run();
    }

    void RunPhysics()
    {
        World.StartNewcomers();
        StepSmoothing.PutBack(World);
        while (FrameClock.NextPhysicsStep())
        {
            World.PhysicsSteps.Run();
            Physics.Step();
            Routines.Resume(WaitKind.PhysicsStep);
            StepSmoothing.Record(World);
        }
        StepSmoothing.Show(World, FrameClock.ShareOfStep);
        Physics.Interpolate(FrameClock.ShareOfStep);
    }

    void RunUpdates()
    {
        World.StartNewcomers();
        World.Updates.Run();
        Routines.Resume(WaitKind.NextFrame);
        TimeProvider.FireDueTimers();
        context.Pump();
    }

    void RunLateUpdates()
    {
        World.StartNewcomers();
        World.LateUpdates.Run();
        Ui.LayOut();
        Routines.Resume(WaitKind.EndOfFrame);
    }

    void EndFrame()
    {
        World.TakeApartDestroyed();
        Scenes.LoadPending();
        Options.Preferences.EndFrame();
        // Once more, so that nothing made at the end of the frame is drawn before it has been placed.
        Ui.LayOut();
    }

    ThreadScope Enter()
    {
        MakeCurrent();
        var scope = new ThreadScope(SynchronizationContext.Current);
        SynchronizationContext.SetSynchronizationContext(context);
        if (CultureInfo.CurrentCulture != CultureInfo.InvariantCulture)
            CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        return scope;
    }

    readonly struct ThreadScope(SynchronizationContext? previous) : IDisposable
    {
        public void Dispose() => SynchronizationContext.SetSynchronizationContext(previous);
    }
}

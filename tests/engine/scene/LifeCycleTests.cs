/*
 * Fixes the order and timing of component callbacks through loading, hiding, destroying and
 * quitting, and the memory that lookups and steady frames may take. Recorder components write
 * their callbacks into one list shared with the test, and Calls turns that list into text and
 * empties it. Each comparison therefore covers what happened since the list was last emptied.
 * Other tests watch searches, reported errors and values held per launch.
 */
namespace Heartwood.Engine.Tests;

public class LifeCycleTests : EngineTest
{
    readonly List<string> calls = [];

    [Fact]
    public void ASceneIsWiredThenWakesThenAnnouncesItselfThenStarts()
    {
        Scenes["Yard"] = root =>
        {
            root.AddChild("a").Add(Probe("a"));
            // Added second but ordered at -1, so b comes before a in each phase below.
            root.AddChild("b").Add(new Recorder("b", calls) { Place = -1 });
            calls.Add("built");
        };
        Scene.Loaded += name => calls.Add($"loaded {name}");

        Scene.Load("Yard");
        // Asking twice before a frame has run still builds the scene once. Neither call builds
        // anything itself, as the empty list shows.
        var loading = Scene.Load("Yard");
        Assert.Empty(calls);
        Step(2);

        Assert.True(loading.IsCompleted);
        // Waking and enabling go component by component, while starting waits until the load is
        // announced. Two frames give just one update each.
        Assert.Equal(
            "built, b wake, b enable, a wake, a enable, loaded Yard, b start, a start, b update, a update",
            Calls()
        );
    }

    [Fact]
    public void AHiddenNodeWakesInsideTheCallThatShowsItsParent()
    {
        var parent = Scene.Spawn(() => new Node { Active = false });
        parent.AddChild("child").Add(Probe("a"));
        // A disabled component still wakes when its node is first shown, but gets no enable, start
        // or update.
        parent.AddChild("disabled").Add(new Recorder("b", calls) { Enabled = false });
        Step();
        Assert.Empty(calls);

        parent.Active = true;
        Assert.Equal("a wake, a enable, b wake", Calls());

        parent.Active = false;
        parent.Active = true;
        Step();
        // Hiding and showing again repeats disable and enable but not wake. The start, still owed,
        // comes with the next frame.
        Assert.Equal("a disable, a enable, a start, a update", Calls());
    }

    [Fact]
    public void ADestroyedObjectIsAbsentAtOnceAndTakenApartAtTheEndOfTheFrame()
    {
        var child = Live().AddChild("child");
        var probe = child.Add(Probe("a"));
        // Claimed so that the test can see the singleton let go of a destroyed component before
        // its OnDestroy has run.
        Singleton<Recorder>.Claim(probe);
        Step();
        calls.Clear();

        child.Destroy();

        Assert.False(probe.IsAlive());
        Assert.Null(Singleton<Recorder>.Current);
        Assert.Null(Scene.Find<Recorder>());
        Assert.Empty(child.Parent!.Children);
        Assert.Empty(calls);
        // The second frame shows that the callbacks are not repeated.
        Step(2);
        Assert.Equal("a disable, a destroy", Calls());
    }

    [Fact]
    public void ASearchKeepsCreationOrderAndPassesOverTheHiddenAndTheDestroyed()
    {
        // Creation order is first, hidden, destroyed, last; the tuples are evaluated from left to
        // right.
        var (first, hidden) = (Live().Add(Probe("first")), Live().Add(Probe("hidden")));
        var (destroyed, last) = (first.Node.Add(Probe("destroyed")), Live().Add(Probe("last")));
        first.Node.Active = false;
        // Hiding and showing must not move the component to the end of the search order.
        first.Node.Active = true;
        hidden.Node.Active = false;
        destroyed.Destroy();
        Step();

        Assert.Equal([first, last], Scene.FindAll<Recorder>());
        Assert.Equal([first], first.Node.Components);
    }

    [Fact]
    public void PersistentObjectsSurviveALoadAndAreToldOfQuitting()
    {
        Scenes["Next"] = _ => { };
        Live().Add(Probe("gone"));
        var kept = Live().Add(Probe("kept"));
        Scene.Keep(kept.Node);
        // The load must go through though scene time stands still, and must leave the scale as it
        // is.
        Time.Scale = 0;

        Scene.Load("Next");
        Step();

        Assert.Equal([kept], Scene.FindAll<Recorder>());
        Assert.Equal(0, Time.Scale);
        calls.Clear();
        Runtime.Dispose();
        // Only the kept probe is left to be told: quit comes before the usual disable and destroy.
        Assert.Equal("kept quit, kept disable, kept destroy", Calls());
    }

    [Fact]
    public void AnExceptionEndsOnlyItsOwnCallback()
    {
        // Added first, so that its exception comes up in the same frame as the probe's update,
        // which must still run.
        Live().Add(new Thrower());
        Live().Add(Probe("a"));

        Step();

        Assert.Contains("a update", calls);
        Assert.IsType<DivideByZeroException>(Assert.Single(TakeErrors()).Exception);
    }

    [Fact]
    public void ASecondLaunchStartsClean()
    {
        var count = new PerLaunch<int>(() => 3);
        count.Value++;
        Live().Add(Probe("a"));

        // Constructing a runtime makes it the current one, so the value is built afresh from its
        // factory and the first runtime's objects are out of sight.
        using var second = new Runtime(new());

        Assert.Equal(3, count.Value);
        Assert.Null(Scene.Find<Recorder>());
        Runtime.MakeCurrent();
        // The first launch kept its own value, 3 + 1.
        Assert.Equal(4, count.Value);
    }

    [Fact]
    public void ASteadyFrameAllocatesNothing()
    {
        Live().Add(new Spinner());
        // Lets start-up and first-use allocations pass before measuring.
        Step(10);

        Assert.Equal(0, Allocation.LeastBy(() => Step(100)));
    }

    [Fact]
    public void TheFirstLookForWhatIsNotThereAllocatesNothing()
    {
        Live().Add(Probe("a"));
        Step();

        var before = GC.GetAllocatedBytesForCurrentThread();
        var found = (Scene.Find<Thrower>(), Scene.Find<Spinner>());
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Checked after the measurement, so the assertion's own allocations are not counted.
        Assert.Equal((null, null), found);

        var spinner = Live().Add(new Spinner());
        // The earlier miss must not be remembered as the answer.
        Assert.Same(spinner, Scene.Find<Spinner>());
    }

    [Fact]
    public void TheFirstLookAtAClassWideValueOnlyMakesItsBox()
    {
        PerLaunch<int>[] values = [.. Enumerable.Range(0, 100).Select(_ => new PerLaunch<int>())];

        var before = GC.GetAllocatedBytesForCurrentThread();
        foreach (var value in values)
            value.Value++;

        // At most 32 bytes a value, 3200 for the hundred. The lower bound proves that the first
        // look does allocate, so the values were not made earlier.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 1, values.Length * 32);
    }

    Recorder Probe(string name) => new(name, calls);

    string Calls()
    {
        var text = string.Join(", ", calls);
        calls.Clear();
        return text;
    }

    sealed class Recorder(string name, List<string> calls) : Component
    {
        public int Place { get; init; }
        protected internal override int Order => Place;

        protected override void OnWake() => calls.Add($"{name} wake");

        protected override void OnEnable() => calls.Add($"{name} enable");

        protected override void OnStart() => calls.Add($"{name} start");

        protected override void OnUpdate() => calls.Add($"{name} update");

        protected override void OnDisable() => calls.Add($"{name} disable");

        protected override void OnDestroy() => calls.Add($"{name} destroy");

        protected override void OnQuit() => calls.Add($"{name} quit");
    }

    sealed class Thrower : Component
    {
        protected override void OnUpdate() => throw new DivideByZeroException();
    }

    sealed class Spinner : Component
    {
        protected override void OnStart() => Run(Spin());

        /// <summary>
        /// Puts a search and a move into each physics step, so the allocation test covers both.
        /// </summary>
        protected override void OnPhysicsStep() => Scene.Find<Spinner>()?.Node.Position += Node.Forward;

        IEnumerator<Wait> Spin()
        {
            while (true)
            {
                Node.Rotate(0, 1, 0);
                // Resumes about every third frame, so a hundred steady frames include many resumed
                // waits.
                yield return Wait.Seconds(0.05f);
            }
        }
    }
}

using System.Diagnostics;

namespace Heartwood.Playtest;

/// <summary>
/// Times the frames of a session, and draws some of them as a machine without a graphics card would; without a renderer
/// it only counts.
/// </summary>
sealed class SceneMeter
{
    readonly Session session;
    readonly GlRenderer? renderer;
    readonly int framesPerPicture;
    readonly List<double> simulation = [];
    readonly List<double> allocation = [];
    readonly List<double> actingAllocation = [];
    readonly List<double> reshapingAllocation = [];
    readonly List<double> savingAllocation = [];
    readonly List<double> storingAllocation = [];
    readonly List<double> soundingAllocation = [];
    readonly List<double> drawing = [];
    (long Time, long Allocated, Node Scene, long Reshapes, long Saves, long SdkWrites, long Sounds, bool Down) before;
    double loadMs;
    int drawCalls;
    int triangles;
    bool playing;
    bool acted;
    bool wasDown;
    (double Bytes, long Frame) worstActing;

    SceneMeter(Session session, GlRenderer? renderer, int framesPerPicture)
    {
        this.session = session;
        this.renderer = renderer;
        this.framesPerPicture = framesPerPicture;
        session.Stepping += () =>
            before = (
                Stopwatch.GetTimestamp(),
                GC.GetAllocatedBytesForCurrentThread(),
                Scene.Root,
                session.Runtime.Reshapes,
                Saves,
                SdkWrites,
                Sounds,
                session.Hand.IsDown
            );
        session.Stepped += Record;
    }

    /// <param name="framesPerPicture">
    /// 1 to draw every frame as the game does, which times the drawing truly: the shadows of what stands still are kept
    /// between pictures only for as long as nothing moves. More only counts what a picture holds, sooner.
    /// </param>
    /// <param name="warmUp">
    /// Whether to play the entry once before the play that is measured, in a session of its own, so that what the process
    /// pays once in its life (compiling, the first serialisation, caches of models) is not taken for what a frame costs.
    /// </param>
    public static SceneFigures Measure(
        Entry entry,
        SessionOptions options,
        float seconds,
        GlRenderer? renderer,
        int framesPerPicture,
        bool warmUp = false
    )
    {
        if (warmUp)
            using (var rehearsal = entry.Launch(options))
            {
                entry.Stage(rehearsal);
                entry.PlayFor(rehearsal, seconds);
            }

        using var session = entry.Launch(options);
        var meter = new SceneMeter(session, renderer, framesPerPicture);
        entry.Stage(session);
        meter.playing = true;
        entry.PlayFor(session, seconds);
        return meter.Sum();
    }

    long Saves => session.Runtime.Options.Preferences.SavesAsked;

    static long SdkWrites => SdkHost.TextsStored;

    static long Sounds => SoundsManager.EmittersBuilt;

    static double Percentile(List<double> samples, double share) =>
        Math.Round(samples.Order().ElementAtOrDefault((int)(share * samples.Count)), 2);

    SceneFigures Sum() =>
        new(
            Percentile(simulation, 0.5),
            Percentile(simulation, 0.99),
            Percentile(allocation, 0.5),
            Percentile(actingAllocation, 0.5),
            worstActing.Bytes,
            worstActing.Frame,
            actingAllocation.Count,
            reshapingAllocation.Count == 0 ? 0 : reshapingAllocation.Max(),
            reshapingAllocation.Count,
            savingAllocation.Count == 0 ? 0 : savingAllocation.Max(),
            savingAllocation.Count,
            storingAllocation.Count == 0 ? 0 : storingAllocation.Max(),
            storingAllocation.Count,
            soundingAllocation.Count == 0 ? 0 : soundingAllocation.Max(),
            soundingAllocation.Count,
            drawCalls,
            triangles,
            Percentile(drawing, 0.5),
            Math.Round(loadMs)
        );

    void Record()
    {
        var milliseconds = Stopwatch.GetElapsedTime(before.Time).TotalMilliseconds;
        if (!playing)
        {
            // The last load of the staging is the scene's own.
            loadMs = Scene.Root == before.Scene ? loadMs : milliseconds;
            return;
        }

        var allocated = GC.GetAllocatedBytesForCurrentThread() - before.Allocated;
        allocation.Add(allocated);

        // The player acts in the frames that see the hand down, and in the one that sees it lift, where a stroke is
        // let go and what it struck begins to answer. From the first press on, a frame that cuts or takes new colliders
        // into the physics makes new geometry by nature, one that saves lays out the whole save, and one in which the
        // SDK writes one of its maps lays out that whole map: each is judged apart, whether the hand is down or not. A
        // frame of play that starts a sound builds the object that plays it, and is judged apart too.
        var acting = before.Down || wasDown;
        (acted, wasDown) = (acted || before.Down, before.Down);
        if (acted && session.Runtime.Reshapes != before.Reshapes)
            reshapingAllocation.Add(allocated);
        else if (acted && Saves != before.Saves)
            savingAllocation.Add(allocated);
        else if (acted && SdkWrites != before.SdkWrites)
            storingAllocation.Add(allocated);
        else if (acting && Sounds != before.Sounds)
            soundingAllocation.Add(allocated);
        else if (acting)
        {
            actingAllocation.Add(allocated);
            if (allocated > worstActing.Bytes)
                worstActing = (allocated, session.Frames);
        }
        simulation.Add(milliseconds);
        if (renderer is not null && session.Frames % framesPerPicture == 0)
            Draw(renderer);
    }

    void Draw(GlRenderer renderer)
    {
        var start = Stopwatch.GetTimestamp();
        renderer.DrawUnseen(Photographer.UsualSize);
        drawing.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        drawCalls = Math.Max(drawCalls, renderer.Stats.DrawCalls);
        triangles = Math.Max(triangles, renderer.Stats.Triangles);
    }
}

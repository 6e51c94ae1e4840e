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
    readonly List<FrameAllocation> frames = [];
    readonly List<double> drawing = [];
    (long Time, long Allocated, Node Scene, long Reshapes, long Saves, long SdkWrites, long Sounds, bool Down) before;
    double loadMs;
    int drawCalls;
    int triangles;
    bool playing;
    bool acted;
    bool wasDown;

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
    /// <param name="plays">
    /// How many times to play the entry for its allocation, each in a session of its own. A play is the same frame for
    /// frame every time, and a frame's allocation is the least that any play of it took: what the game allocates, it
    /// allocates in that frame of every play, while the runtime now and then allocates on the game's thread for reasons
    /// of its own, which land in one play only. Times and drawing are those of the first play.
    /// </param>
    public static SceneFigures Measure(
        Entry entry,
        SessionOptions options,
        float seconds,
        GlRenderer? renderer,
        int framesPerPicture,
        bool warmUp = false,
        int plays = 1
    )
    {
        if (warmUp)
            using (var rehearsal = entry.Launch(options))
            {
                entry.Stage(rehearsal);
                entry.PlayFor(rehearsal, seconds);
            }

        var meters = Enumerable
            .Range(0, plays)
            .Select(_ => Play(entry, options, seconds, renderer, framesPerPicture))
            .ToList();
        return meters[0].Sum(Least(meters.Select(meter => meter.frames).ToList()));
    }

    static SceneMeter Play(
        Entry entry,
        SessionOptions options,
        float seconds,
        GlRenderer? renderer,
        int framesPerPicture
    )
    {
        using var session = entry.Launch(options);
        var meter = new SceneMeter(session, renderer, framesPerPicture);
        entry.Stage(session);
        meter.playing = true;
        entry.PlayFor(session, seconds);
        return meter;
    }

    /// <summary>
    /// Each frame at the least that the plays allocated in it. Plays that do not keep step, frame for frame and in what
    /// each frame does, are not the same play, and the first stands as it is.
    /// </summary>
    static List<FrameAllocation> Least(List<List<FrameAllocation>> plays)
    {
        var first = plays[0];
        if (
            plays.Any(play =>
                !play.Select(frame => (frame.Frame, frame.Kind))
                    .SequenceEqual(first.Select(frame => (frame.Frame, frame.Kind)))
            )
        )
        {
            Console.Error.WriteLine("The plays did not keep step, so the first is judged alone.");
            return first;
        }
        return [.. first.Select((frame, i) => frame with { Bytes = plays.Min(play => play[i].Bytes) })];
    }

    long Saves => session.Runtime.Options.Preferences.SavesAsked;

    static long SdkWrites => SdkHost.TextsStored;

    static long Sounds => SoundsManager.EmittersBuilt;

    static double Percentile(List<double> samples, double share) =>
        Math.Round(samples.Order().ElementAtOrDefault((int)(share * samples.Count)), 2);

    SceneFigures Sum(List<FrameAllocation> allocation)
    {
        List<double> Of(FrameKind kind) =>
            [.. allocation.Where(frame => frame.Kind == kind).Select(frame => frame.Bytes)];
        var acting = Of(FrameKind.Acting);
        var worstActing = allocation
            .Where(frame => frame.Kind == FrameKind.Acting)
            .DefaultIfEmpty()
            .MaxBy(frame => frame.Bytes);
        var (reshaping, saving, storing, sounding) = (
            Of(FrameKind.Reshaping),
            Of(FrameKind.Saving),
            Of(FrameKind.Storing),
            Of(FrameKind.Sounding)
        );
        return new(
            Percentile(simulation, 0.5),
            Percentile(simulation, 0.99),
            Percentile([.. allocation.Select(frame => frame.Bytes)], 0.5),
            Percentile(acting, 0.5),
            worstActing.Bytes,
            worstActing.Bytes > 0 ? worstActing.Frame : 0,
            acting.Count,
            reshaping.Count == 0 ? 0 : reshaping.Max(),
            reshaping.Count,
            saving.Count == 0 ? 0 : saving.Max(),
            saving.Count,
            storing.Count == 0 ? 0 : storing.Max(),
            storing.Count,
            sounding.Count == 0 ? 0 : sounding.Max(),
            sounding.Count,
            drawCalls,
            triangles,
            Percentile(drawing, 0.5),
            Math.Round(loadMs)
        );
    }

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

        // The player acts in the frames that see the hand down, and in the one that sees it lift, where a stroke is
        // let go and what it struck begins to answer. From the first press on, a frame that cuts or takes new colliders
        // into the physics makes new geometry by nature, one that saves lays out the whole save, and one in which the
        // SDK writes one of its maps lays out that whole map: each is judged apart, whether the hand is down or not. A
        // frame of play that starts a sound builds the object that plays it, and is judged apart too.
        var acting = before.Down || wasDown;
        (acted, wasDown) = (acted || before.Down, before.Down);
        var kind =
            acted && session.Runtime.Reshapes != before.Reshapes ? FrameKind.Reshaping
            : acted && Saves != before.Saves ? FrameKind.Saving
            : acted && SdkWrites != before.SdkWrites ? FrameKind.Storing
            : acting && Sounds != before.Sounds ? FrameKind.Sounding
            : acting ? FrameKind.Acting
            : FrameKind.Watching;
        frames.Add(new(session.Frames, kind, allocated));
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

    /// <summary>What a frame of play did, by which its allocation is judged.</summary>
    enum FrameKind
    {
        Watching,
        Acting,
        Reshaping,
        Saving,
        Storing,
        Sounding,
    }

    readonly record struct FrameAllocation(long Frame, FrameKind Kind, double Bytes);
}

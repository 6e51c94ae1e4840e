using System.Diagnostics;

namespace Heartwood.Playtest;

/// <summary>Times the frames of a session, and draws some of them as a machine without a graphics card would.</summary>
sealed class SceneMeter
{
    const int FramesPerPicture = 10;

    readonly Session session;
    readonly GlRenderer renderer;
    readonly List<double> simulation = [];
    readonly List<double> allocation = [];
    readonly List<double> actingAllocation = [];
    readonly List<double> reshapingAllocation = [];
    readonly List<double> drawing = [];
    (long Time, long Allocated, Node Scene, long Reshapes) before;
    double loadMs;
    int drawCalls;
    int triangles;
    bool playing;

    /// <summary>The player has pressed once, and every frame from then on answers what they did.</summary>
    bool acted;

    SceneMeter(Session session, GlRenderer renderer)
    {
        this.session = session;
        this.renderer = renderer;
        session.Stepping += () =>
            before = (
                Stopwatch.GetTimestamp(),
                GC.GetAllocatedBytesForCurrentThread(),
                Scene.Root,
                session.Runtime.Reshapes
            );
        session.Stepped += Record;
    }

    public static SceneFigures Measure(Entry entry, SessionOptions options, float seconds, GlRenderer renderer)
    {
        using var session = entry.Launch(options);
        var meter = new SceneMeter(session, renderer);
        entry.Stage(session);
        meter.playing = true;
        entry.PlayFor(session, seconds);
        return meter.Sum();
    }

    static double Percentile(List<double> samples, double share) =>
        Math.Round(samples.Order().ElementAtOrDefault((int)(share * samples.Count)), 2);

    SceneFigures Sum() =>
        new(
            Percentile(simulation, 0.5),
            Percentile(simulation, 0.99),
            Percentile(allocation, 0.5),
            Percentile(actingAllocation, 0.5),
            actingAllocation.Count == 0 ? 0 : actingAllocation.Max(),
            actingAllocation.Count,
            reshapingAllocation.Count == 0 ? 0 : reshapingAllocation.Max(),
            reshapingAllocation.Count,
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

        // A frame in which the hand lifts, or the axe lands, or the wood settles is as much the player's as one in
        // which the hand is down; which of them a physics step or a cut falls into may change with the machine.
        acted |= session.Hand.IsDown;
        if (acted)
            (session.Runtime.Reshapes == before.Reshapes ? actingAllocation : reshapingAllocation).Add(allocated);
        simulation.Add(milliseconds);
        if (session.Frames % FramesPerPicture == 0)
            Draw();
    }

    void Draw()
    {
        var start = Stopwatch.GetTimestamp();
        renderer.DrawUnseen(Photographer.UsualSize);
        drawing.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        drawCalls = Math.Max(drawCalls, renderer.Stats.DrawCalls);
        triangles = Math.Max(triangles, renderer.Stats.Triangles);
    }
}

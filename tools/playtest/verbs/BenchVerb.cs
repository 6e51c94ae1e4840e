using System.CommandLine;
using System.Diagnostics;

namespace Heartwood.Playtest;

sealed class BenchVerb : Verb
{
    const int Megabyte = 1 << 20;

    readonly Argument<string[]> names = new("names")
    {
        Description = "Names or kinds; every level and map if there are none",
    };
    readonly Option<float> seconds = new("--seconds")
    {
        Description = "How long to play each scene",
        DefaultValueFactory = _ => 10,
    };
    readonly Option<int> reloads = new("--reloads")
    {
        Description = "Load the first scene so many times more, and report how memory grew",
    };

    public BenchVerb()
        : base("bench", "Play scenes and measure what they cost")
    {
        Add(names);
        Add(seconds);
        Add(reloads);
    }

    protected override Outcome Run(ParseResult arguments, SessionOptions options)
    {
        var patterns = arguments.GetValue(names) ?? [];
        var entries = Catalogue
            .Matching(patterns)
            .Where(entry => patterns.Length > 0 || entry.IsLevel || entry.Kind == Entry.MapKind)
            .ToList();

        using var window = GlWindow.OpenHidden();
        using var renderer = new GlRenderer(window.Gl, Quality.Fast);
        var startMs = MeasureStart(options, renderer);

        // Every frame is drawn, as the game does. The first scene is played once before it is measured, so that it does
        // not pay alone for what the process compiles and caches once in its life.
        Dictionary<string, SceneFigures> scenes = [];
        foreach (var (i, entry) in entries.Index())
            Attempt(
                entry.Name,
                () =>
                    scenes[entry.Name] = SceneMeter.Measure(
                        entry,
                        options,
                        arguments.GetValue(seconds),
                        renderer,
                        framesPerPicture: 1,
                        warmUp: i == 0
                    )
            );

        double? growth = arguments.GetValue(reloads) is > 0 and var count
            ? Reloads.Growth(entries[0], options, count, renderer).Process
            : null;
        using var process = Process.GetCurrentProcess();
        return new(
            new
            {
                Scenes = scenes,
                StartMs = startMs,
                PeakRssMb = process.PeakWorkingSet64 / Megabyte,
                RssGrowthMb = growth,
            },
            scenes.Count == entries.Count
        );
    }

    /// <summary>From the start of this process to the first picture of the map: the work, plus the waits that a headless run skips.</summary>
    static long MeasureStart(SessionOptions options, GlRenderer renderer)
    {
        using var session = Session.Game(options);
        session.OpenMap();
        renderer.DrawUnseen(Photographer.UsualSize);

        using var process = Process.GetCurrentProcess();
        return (long)(DateTime.Now - process.StartTime + TimeSpan.FromSeconds(session.Seconds)).TotalMilliseconds;
    }
}

using System.CommandLine;

namespace Heartwood.Playtest;

/// <summary>
/// Plays the heaviest scenes and fails if one breaks a budget. Only counts are checked, which are the same on any
/// machine; times are only measured by the benchmark.
/// </summary>
sealed class BudgetsVerb : Verb
{
    /// <summary>The heaviest felling level, the busiest state map, the lathe, whose every cut is new geometry, and the pursuit.</summary>
    static string[] Heaviest => ["Autumn_Depot", "MAP_MINNESOTA", "Lathe_Pawn", "Pursuit_Winter"];

    readonly Argument<string[]> names = new("names")
    {
        Description = "Names or kinds; the heaviest scenes if there are none",
    };
    readonly Option<float> seconds = new("--seconds")
    {
        Description = "How long to play each scene",
        DefaultValueFactory = _ => 6,
    };
    readonly Option<int> reloads = new("--reloads")
    {
        Description = "How many loads of each scene may not make memory grow",
        DefaultValueFactory = _ => 12,
    };
    readonly Option<int> allocation = new("--allocation")
    {
        Description = "Bytes that a frame in which the player acts may allocate",
        DefaultValueFactory = _ => 1024,
    };
    readonly Option<int> drawCalls = new("--draw-calls")
    {
        Description = "Draw calls that a picture may take",
        DefaultValueFactory = _ => 150,
    };
    readonly Option<double> growth = new("--growth")
    {
        Description = "Megabytes by which the managed heap may grow over the reloads",
        DefaultValueFactory = _ => 1,
    };

    public BudgetsVerb()
        : base("budgets", "Play the heaviest scenes and fail if one allocates, draws or keeps too much")
    {
        Add(names);
        Add(seconds);
        Add(reloads);
        Add(allocation);
        Add(drawCalls);
        Add(growth);
    }

    protected override Outcome Run(ParseResult arguments, SessionOptions options)
    {
        var patterns = arguments.GetValue(names) is { Length: > 0 } given ? given : Heaviest;
        var entries = Catalogue.Matching(patterns).ToList();
        using var window = GlWindow.OpenHidden();
        using var renderer = new GlRenderer(window.Gl, Quality.Fast);

        Dictionary<string, object> scenes = [];
        List<string> overruns = [];
        foreach (var entry in entries)
            Attempt(
                entry.Name,
                () =>
                {
                    var figures = SceneMeter.Measure(entry, options, arguments.GetValue(seconds), renderer);
                    var grown = Reloads.Growth(entry, options, arguments.GetValue(reloads), renderer, settle: 5);
                    scenes[entry.Name] = new
                    {
                        figures.AllocBytesActing,
                        figures.ActingFrames,
                        figures.DrawCalls,
                        ManagedGrowthMb = grown.Managed,
                        RssGrowthMb = grown.Process,
                    };
                    overruns.AddRange(
                        Overruns(figures, grown.Managed, arguments).Select(overrun => $"{entry.Name}: {overrun}")
                    );
                }
            );

        foreach (var overrun in overruns)
            Console.Error.WriteLine($"OVER BUDGET {overrun}");
        return new(new { Scenes = scenes, Overruns = overruns }, scenes.Count == entries.Count && overruns.Count == 0);
    }

    IEnumerable<string> Overruns(SceneFigures figures, double managedGrowth, ParseResult arguments)
    {
        if (figures.ActingFrames == 0)
            yield return "the player never acted, so nothing was measured";
        if (figures.AllocBytesActing > arguments.GetValue(allocation))
            yield return $"{figures.AllocBytesActing} bytes allocated in a frame of play";
        if (figures.DrawCalls > arguments.GetValue(drawCalls))
            yield return $"{figures.DrawCalls} draw calls";
        if (managedGrowth > arguments.GetValue(growth))
            yield return $"memory grew by {managedGrowth} MB over {arguments.GetValue(reloads)} loads";
    }
}

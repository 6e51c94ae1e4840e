using System.CommandLine;

namespace Heartwood.Playtest;

/// <summary>
/// Plays the heaviest scenes and fails if one breaks a budget. Only counts are checked, which are the same on any
/// machine; times are only measured by the benchmark. Allocation is judged on every frame in which the player acts, not on
/// a typical one, since a single frame that allocates much is the one that brings on a collection: every frame that sees
/// the hand down, and the one that sees it lift, where a stroke is let go. Frames that cut wood or take new colliders into
/// the physics, frames that save the game, frames in which the publisher's SDK writes what it keeps, and frames that
/// start a sound, are judged apart, by allowances of their own. Each scene is played once before the plays that are
/// measured, so that what the process pays once in its life (compiling, the first serialisation of the player's data,
/// caches of models) is not taken for what a frame of play costs, and the figures do not depend on the order of scenes.
/// It is then played twice, and each frame is judged by the less that it allocated: a play is the same frame for frame,
/// so what the game allocates lands in both, while what the runtime now and then allocates on the game's thread under
/// load lands in one.
/// </summary>
sealed class BudgetsVerb : Verb
{
    /// <summary>A picture's draw calls are a count that a sample of the frames finds as surely as all of them.</summary>
    const int FramesPerPicture = 10;

    /// <summary>
    /// The heaviest felling level, the busiest state map, the lathe, whose every cut is new geometry, the pursuit, and the
    /// path bonus, where a swipe fells up to three saplings and their crowns land in dust.
    /// </summary>
    static string[] Heaviest => ["Autumn_Depot", "MAP_MINNESOTA", "Lathe_Pawn", "Pursuit_Winter", "PathBonus_Autumn"];

    /// <summary>
    /// Scenes whose frames of play may still allocate more than the budget, and why. Each allowance sits a little above
    /// what the scene takes today, so that it still fails if that grows; every other scene that the check plays keeps to
    /// the budget.
    /// </summary>
    static Dictionary<string, (int Bytes, string Reason)> Allowances => [];

    /// <summary>What a frame that cuts, or that takes the cut pieces into the physics, may allocate, and why.</summary>
    static Dictionary<string, (int Bytes, string Reason)> ReshapingAllowances =>
        new()
        {
            ["Autumn_Depot"] = (
                512 * 1024,
                "a felling cut makes new meshes and colliders for both halves of the trunk, and the physics new shapes for them"
            ),
            ["PathBonus_Autumn"] = (
                288 * 1024,
                "a swipe cuts up to three saplings, and each cut makes new meshes and colliders for both halves, and the physics new shapes for them"
            ),
            ["Pursuit_Winter"] = (
                6144,
                "the truck ahead throws trunks onto the road, and each is a new body that the physics takes in"
            ),
        };

    /// <summary>What a frame that saves the game may allocate, and why.</summary>
    static Dictionary<string, (int Bytes, string Reason)> SavingAllowances =>
        new()
        {
            ["MAP_MINNESOTA"] = (
                24 * 1024,
                "letting go of the map saves the game, whose every state keeps the camera's place, and the save is written out whole"
            ),
        };

    /// <summary>
    /// What a frame in which the publisher's SDK writes one of its stored maps may allocate, in any scene, and why. The
    /// serialisation allocates nothing but the text that the store keeps; the allowance holds a frame of play besides
    /// the user properties and the event counters landing together, or the upload queues as they have grown.
    /// </summary>
    static (int Bytes, string Reason) StoringAllowance =>
        (
            12 * 1024,
            "the SDK writes its user properties and event counters 200 ms after a burst of changes, and its upload queues 500 ms after each change, and every write lays the whole map out as one text; without a collector, as in every run by default, the event queue holds each event since one was last reached, up to the newest 5,000"
        );

    /// <summary>
    /// What a frame of play that starts a sound may allocate, in any scene, and why. A felling strike starts one or two,
    /// and sprays splinters of its own: up to 1,408 bytes have been seen in the path bonus.
    /// </summary>
    static (int Bytes, string Reason) SoundingAllowance =>
        (
            2560,
            "every sound plays from an emitter object of its own, made as the sound starts and destroyed once it is over, and a strike may start two and sprays splinters of its own"
        );

    readonly Argument<string[]> names = new("names")
    {
        Description = "Names or kinds; the heaviest scenes if there are none",
    };
    readonly Option<float> seconds = new("--seconds")
    {
        Description = "How long to play each scene: as long as the benchmark does, so that the check sees what it sees",
        DefaultValueFactory = _ => 10,
    };
    readonly Option<int> reloads = new("--reloads")
    {
        Description = "How many loads of each scene may not make memory grow",
        DefaultValueFactory = _ => 12,
    };
    readonly Option<int> allocation = new("--allocation")
    {
        Description = "Bytes that any frame in which the player's hand is down or lifts may allocate",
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
        Console.Error.WriteLine(
            $"ALLOWED every scene: {StoringAllowance.Bytes} bytes in a frame in which the SDK writes, since {StoringAllowance.Reason}"
        );
        Console.Error.WriteLine(
            $"ALLOWED every scene: {SoundingAllowance.Bytes} bytes in a frame that starts a sound, since {SoundingAllowance.Reason}"
        );
        foreach (var entry in entries)
            Attempt(
                entry.Name,
                () =>
                {
                    var figures = SceneMeter.Measure(
                        entry,
                        options,
                        arguments.GetValue(seconds),
                        renderer,
                        FramesPerPicture,
                        warmUp: true,
                        plays: 2
                    );
                    var grown = Reloads.Growth(entry, options, arguments.GetValue(reloads), renderer, settle: 5);
                    scenes[entry.Name] = new
                    {
                        figures.AllocBytesActingWorst,
                        figures.WorstActingFrame,
                        figures.AllocBytesActing,
                        figures.ActingFrames,
                        figures.AllocBytesReshapingWorst,
                        figures.ReshapingFrames,
                        figures.AllocBytesSavingWorst,
                        figures.SavingFrames,
                        figures.AllocBytesStoringWorst,
                        figures.StoringFrames,
                        figures.AllocBytesSoundingWorst,
                        figures.SoundingFrames,
                        figures.DrawCalls,
                        ManagedGrowthMb = grown.Managed,
                        RssGrowthMb = grown.Process,
                    };
                    overruns.AddRange(
                        Overruns(entry.Name, figures, grown.Managed, arguments)
                            .Select(overrun => $"{entry.Name}: {overrun}")
                    );
                }
            );

        foreach (var overrun in overruns)
            Console.Error.WriteLine($"OVER BUDGET {overrun}");
        return new(new { Scenes = scenes, Overruns = overruns }, scenes.Count == entries.Count && overruns.Count == 0);
    }

    IEnumerable<string> Overruns(string scene, SceneFigures figures, double managedGrowth, ParseResult arguments)
    {
        var budget = Allowed(scene, Allowances, "a frame of play", arguments.GetValue(allocation));
        var reshapingBudget = Allowed(scene, ReshapingAllowances, "a frame that cuts", budget);
        var savingBudget = Allowed(scene, SavingAllowances, "a frame that saves", budget);
        var storingBudget = Math.Max(budget, StoringAllowance.Bytes);
        var soundingBudget = Math.Max(budget, SoundingAllowance.Bytes);

        if (figures.ActingFrames == 0)
            yield return "the player never acted, so nothing was measured";
        if (figures.AllocBytesActingWorst > budget)
            yield return $"{figures.AllocBytesActingWorst} bytes allocated in the worst of {figures.ActingFrames} frames of play (frame {figures.WorstActingFrame}), where the median one allocates {figures.AllocBytesActing} and {budget} are allowed";
        if (figures.AllocBytesReshapingWorst > reshapingBudget)
            yield return $"{figures.AllocBytesReshapingWorst} bytes allocated in the worst of {figures.ReshapingFrames} frames that cut, where {reshapingBudget} are allowed";
        if (figures.AllocBytesSavingWorst > savingBudget)
            yield return $"{figures.AllocBytesSavingWorst} bytes allocated in the worst of {figures.SavingFrames} frames that save, where {savingBudget} are allowed";
        if (figures.AllocBytesStoringWorst > storingBudget)
            yield return $"{figures.AllocBytesStoringWorst} bytes allocated in the worst of {figures.StoringFrames} frames in which the SDK writes, where {storingBudget} are allowed";
        if (figures.AllocBytesSoundingWorst > soundingBudget)
            yield return $"{figures.AllocBytesSoundingWorst} bytes allocated in the worst of {figures.SoundingFrames} frames that start a sound, where {soundingBudget} are allowed";
        if (figures.DrawCalls > arguments.GetValue(drawCalls))
            yield return $"{figures.DrawCalls} draw calls";
        if (managedGrowth > arguments.GetValue(growth))
            yield return $"memory grew by {managedGrowth} MB over {arguments.GetValue(reloads)} loads";
    }

    static int Allowed(string scene, Dictionary<string, (int Bytes, string Reason)> allowances, string what, int budget)
    {
        if (!allowances.TryGetValue(scene, out var allowance) || allowance.Bytes <= budget)
            return budget;

        Console.Error.WriteLine($"ALLOWED {scene}: {allowance.Bytes} bytes in {what}, since {allowance.Reason}");
        return allowance.Bytes;
    }
}

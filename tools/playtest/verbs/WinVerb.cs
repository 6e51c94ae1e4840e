/*
 * Plays catalogue scenes to a win and reports which ones failed. Run first has Plan expand the
 * command line into rounds, one for each mix of scene, variants and seed, then hands them to
 * SideBySide, which calls Play through Attempt. Play launches a session of its own for the round,
 * so rounds share only the queue of failed titles. That queue decides both the counts and the
 * success flag of the outcome.
 */
using System.Collections.Concurrent;
using System.CommandLine;

namespace Heartwood.Playtest;

sealed class WinVerb : Verb
{
    readonly Argument<string[]> names = new("names") { Description = "Names or kinds; * stands for anything" };
    readonly Option<bool> all = new("--all") { Description = "Everything that has a player, in all its variants" };
    readonly Option<int> seeds = new("--seeds")
    {
        Description = "Play each with so many seeds in a row",
        DefaultValueFactory = _ => 1,
    };
    readonly Option<int> jobs = new("--jobs")
    {
        Description = "How many to play at once",
        DefaultValueFactory = _ => UsualJobs,
    };
    readonly Option<string> lastLook = new("--look")
    {
        Description = "A PNG file for how a single scene looked if it failed",
    };

    public WinVerb()
        : base("win", "Play scenes to a result that lets the player go on, and go on")
    {
        Add(names);
        Add(all);
        Add(seeds);
        Add(jobs);
        Add(lastLook);
    }

    protected override Outcome Run(ParseResult arguments, SessionOptions options)
    {
        var rounds = Plan(arguments, options);
        // One path can hold one picture, so the option is ignored as soon as the plan has more
        // than one round.
        var picture = rounds.Count == 1 ? arguments.GetValue(lastLook) : null;
        // Rounds may finish at the same time and in any order, hence a concurrent queue here and
        // the sorting in the report.
        var failures = new ConcurrentQueue<string>();
        SideBySide(
            rounds,
            arguments.GetValue(jobs),
            round =>
            {
                if (!Attempt(round.Title, () => Play(round, picture)))
                    failures.Enqueue(round.Title);
            }
        );

        return new(
            new
            {
                Passed = rounds.Count - failures.Count,
                Failed = failures.Count,
                Failures = failures.Order(),
            },
            failures.IsEmpty
        );
    }

    void Play(Round round, string? pictureOnFailure)
    {
        // Declared outside PhotographFailure so that the session is still open when a failure is
        // pictured.
        using var session = round.Entry.Launch(round.Options);
        PhotographFailure(
            pictureOnFailure,
            () =>
            {
                round.Entry.Stage(session);
                // Taken after staging, so the printed time covers only the playing.
                var start = session.Seconds;
                var tries = round.Entry.PlayOut(session);
                Console.WriteLine($"won {round.Title} on try {tries}, in {session.Seconds - start:0.0} s");
            }
        );
    }

    List<Round> Plan(ParseResult arguments, SessionOptions options)
    {
        var (patterns, everything) = (arguments.GetValue(names) ?? [], arguments.GetValue(all));
        var entries = Catalogue.Matching(patterns).Where(entry => entry.Play is not null).ToList();
        // Names that match only scenes without a player are refused just like no names at all;
        // --all lifts both checks.
        if (!everything && (patterns.Length == 0 || entries.Count == 0))
            throw new PlaytestException("Name a scene that has a player, or ask for --all.");

        // The variants given by the user come first, and --all adds one run per AlsoWith entry on
        // top of them. With two such entries, --all, seed 5 and --seeds 3, a scene gets 3 x 3 = 9
        // rounds, on seeds 5, 6 and 7.
        return
        [
            .. from entry in entries
            from variants in entry
                .AlsoWith.Where(_ => everything)
                .Select(variant => options.Variants.Append(variant))
                .Prepend(options.Variants)
            from seed in Enumerable.Range(options.Seed, arguments.GetValue(seeds))
            select new Round(entry, options with { Seed = seed, Variants = [.. variants] }),
        ];
    }

    /// <summary>
    /// Options already holds this round's own seed and variants, which Title relies on.
    /// </summary>
    sealed record Round(Entry Entry, SessionOptions Options)
    {
        /// <summary>The arguments that play this round again.</summary>
        public string Title =>
            $"{Entry.Name} --seed {Options.Seed}{string.Concat(Options.Variants.Select(variant => $" --with {variant}"))}";
    }
}

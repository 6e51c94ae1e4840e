using System.Collections.Concurrent;
using System.CommandLine;

namespace Heartwood.Playtest;

sealed class MonkeyVerb : Verb
{
    readonly Option<float> minutes = new("--minutes")
    {
        Description = "Game minutes of random play for each seed",
        DefaultValueFactory = _ => 10,
    };
    readonly Option<int> stride = new("--stride")
    {
        Description = "The most quests that a sensible player does between two of the monkey's sprees",
        DefaultValueFactory = _ => 8,
    };
    readonly Option<int> seeds = new("--seeds")
    {
        Description = "Play so many seeds in a row",
        DefaultValueFactory = _ => 1,
    };
    readonly Option<bool> narrate = new("--narrate") { Description = "Print every move as it is made" };
    readonly Option<string> lastLook = new("--look")
    {
        Description = "A PNG file for how a single seed's game looked if it failed",
    };

    public MonkeyVerb()
        : base(
            "monkey",
            "Play at random, through restarts, crashes and clock jumps, from a new save to an advanced one"
        )
    {
        Add(minutes);
        Add(stride);
        Add(seeds);
        Add(narrate);
        Add(lastLook);
    }

    protected override Outcome Run(ParseResult arguments, SessionOptions options)
    {
        if (arguments.GetValue(minutes) <= 0 || arguments.GetValue(stride) < 1 || arguments.GetValue(seeds) < 1)
            throw new PlaytestFailure("The minutes, the stride and the seeds must be above zero.");

        var (all, failures) = (new ConcurrentQueue<MonkeyTracks>(), new ConcurrentQueue<int>());
        SideBySide(
            Enumerable.Range(options.Seed, arguments.GetValue(seeds)),
            UsualJobs,
            seed =>
            {
                var tracks = new MonkeyTracks { Narrate = arguments.GetValue(narrate) ? Console.WriteLine : null };
                all.Enqueue(tracks);
                if (!Attempt($"--seed {seed}", () => Play(arguments, options with { Seed = seed }, tracks)))
                    failures.Enqueue(seed);
            }
        );

        return new(
            new
            {
                Passed = all.Count - failures.Count,
                Failed = failures.Count,
                FailedSeeds = failures.Order(),
                Minutes = Math.Round(all.Sum(tracks => tracks.Minutes), 1),
                Quests = Reached(tracks => tracks.Quests).Count(),
                TutorialSteps = Reached(tracks => tracks.TutorialSteps).Count(),
                Controls = Reached(tracks => tracks.Controls).Count(),
                Mishaps = all.SelectMany(tracks => tracks.Mishaps).Order().CountBy(name => name).ToDictionary(),
                Scenes = Reached(tracks => tracks.Scenes).Order(),
            },
            failures.IsEmpty
        );

        IEnumerable<string> Reached(Func<MonkeyTracks, IEnumerable<string>> of) => all.SelectMany(of).Distinct();
    }

    void Play(ParseResult arguments, SessionOptions options, MonkeyTracks tracks)
    {
        using var session = Session.Game(options);
        var picture = arguments.GetValue(seeds) == 1 ? arguments.GetValue(lastLook) : null;
        PhotographFailure(
            picture,
            () => new Monkey(session, tracks).Play(arguments.GetValue(minutes), arguments.GetValue(stride))
        );
        Console.WriteLine(
            $"seed {options.Seed} held for {session.Seconds / 60:0} minutes, up to level {PlayerData.Current.currentLevel + 1} with {PlayerData.Current.states.Count(state => state.stateCompleted)} states complete"
        );
    }
}

/*
 * Plays random games, each from its own seed, and merges what they reached into one report. Plan
 * turns the arguments into rounds, either whole games or single levels; Run plays them on several
 * threads, and Play opens a session for each and passes along the MonkeyTracks that the report is
 * later summed from. A round that throws is named in Failures while the others carry on, and one
 * failure is enough to fail the verb.
 */
using System.Collections.Concurrent;
using System.CommandLine;

namespace Heartwood.Playtest;

sealed class MonkeyVerb : Verb
{
    readonly Argument<string[]> levels = new("levels")
    {
        Description = "Names or kinds of levels to maul one by one instead; * stands for anything",
    };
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
    readonly Option<bool> drawn = new("--drawn")
    {
        Description = "Draw every frame of a single game, as the window does, and report the memory at each minute",
    };
    readonly Option<string> lastLook = new("--look")
    {
        Description = "A PNG file for how a single game looked if it failed",
    };

    public MonkeyVerb()
        : base(
            "monkey",
            "Play at random, through restarts, crashes and clock jumps, from a new save to an advanced one"
        )
    {
        Add(levels);
        Add(minutes);
        Add(stride);
        Add(seeds);
        Add(narrate);
        Add(drawn);
        Add(lastLook);
    }

    protected override Outcome Run(ParseResult arguments, SessionOptions options)
    {
        if (arguments.GetValue(minutes) <= 0 || arguments.GetValue(stride) < 1 || arguments.GetValue(seeds) < 1)
            throw new PlaytestException("The minutes, the stride and the seeds must be above zero.");

        var rounds = Plan(arguments, options);
        // The path is used only when a single round is planned, since rounds that run together
        // would all write to the same file.
        var picture = rounds.Count == 1 ? arguments.GetValue(lastLook) : null;
        // Counts rounds, not seeds: one seed on three levels makes three rounds and is refused
        // here.
        if (arguments.GetValue(drawn) && rounds.Count > 1)
            throw new PlaytestException("Only a single game can be drawn.");
        // Assigned by every job, but Play returns something other than null only when it draws,
        // and the check above limits that to a single round.
        object? memory = null;
        // Concurrent queues, because the jobs add to them from several threads at once.
        var (all, failures) = (new ConcurrentQueue<MonkeyTracks>(), new ConcurrentQueue<string>());
        SideBySide(
            rounds,
            UsualJobs,
            round =>
            {
                var tracks = new MonkeyTracks { Narrate = arguments.GetValue(narrate) ? Console.WriteLine : null };
                // Queued before play starts, so that a round that fails still adds its minutes and
                // finds to the totals, and Passed can be had by subtracting the failures.
                all.Enqueue(tracks);
                if (!Attempt(round.Title, () => memory = Play(round, tracks, picture, arguments.GetValue(drawn))))
                    failures.Enqueue(round.Title);
            }
        );

        return new(
            new
            {
                Passed = all.Count - failures.Count,
                Failed = failures.Count,
                Failures = failures.Order(),
                Minutes = Math.Round(all.Sum(tracks => tracks.Minutes), 1),
                Quests = Reached(tracks => tracks.Quests).Count(),
                TutorialSteps = Reached(tracks => tracks.TutorialSteps).Count(),
                Controls = Reached(tracks => tracks.Controls).Count(),
                Mishaps = all.SelectMany(tracks => tracks.Mishaps).Order().CountBy(name => name).ToDictionary(),
                Scenes = Reached(tracks => tracks.Scenes).Order(),
                Lost = Reached(tracks => tracks.Losses).Order(),
                Memory = memory,
            },
            failures.IsEmpty
        );

        // Merges the rounds without repeats: a quest that two seeds both reach counts once,
        // whereas Mishaps adds up over the rounds.
        IEnumerable<string> Reached(Func<MonkeyTracks, IEnumerable<string>> of) => all.SelectMany(of).Distinct();
    }

    /// <returns>The memory at each minute, if the game was drawn.</returns>
    object? Play(Round round, MonkeyTracks tracks, string? pictureOnFailure, bool drawn)
    {
        using var session = Session.Game(round.Options);
        using var drawing = drawn ? new DrawnPlay(session) : null;
        PhotographFailure(pictureOnFailure, () => round.Play(session, tracks));
        return drawing?.Report;
    }

    List<Round> Plan(ParseResult arguments, SessionOptions options)
    {
        // Seeds run upwards from --seed: with --seed 5 --seeds 3, the games use 5, 6 and 7.
        var games = Enumerable
            .Range(options.Seed, arguments.GetValue(seeds))
            .Select(seed => options with { Seed = seed });
        if (arguments.GetValue(levels) is not [_, ..] patterns)
            return [.. games.Select(game => new Round($"--seed {game.Seed}", game, PlayWholeGame))];

        // Pairs every matching level with every seed, level by level, so two levels and three
        // seeds make six rounds. Matches that are not levels are left out.
        return
        [
            .. from level in Catalogue.Matching(patterns)
            where level.IsLevel
            from game in games
            select new Round(
                $"{level.Name} --seed {game.Seed}",
                game,
                (session, tracks) => LevelMonkey.Play(session, level, tracks)
            ),
        ];

        void PlayWholeGame(Session session, MonkeyTracks tracks)
        {
            // The summary below is reached only if this returns, so a game that throws prints
            // none.
            new Monkey(session, tracks).Play(arguments.GetValue(minutes), arguments.GetValue(stride));
            var completed = PlayerData.Current.states.Count(state => state.stateCompleted);
            Console.WriteLine(
                $"seed {session.Options.Seed} held for {session.Seconds / 60:0} minutes in all, and completed {completed} states"
            );
        }
    }

    /// <param name="Title">The arguments that play this round again.</param>
    sealed record Round(string Title, SessionOptions Options, Action<Session, MonkeyTracks> Play);
}

using System.Collections.Concurrent;
using System.CommandLine;
using System.Text.Json;

namespace Heartwood.Playtest;

/// <summary>One thing the tool can do. Its output ends in a line of JSON, and its exit code is 1 when it fails.</summary>
abstract class Verb : Command
{
    static readonly JsonSerializerOptions Json = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower,
        Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    readonly Option<int> seed = new("--seed")
    {
        Description = "Seeds the game and the player",
        DefaultValueFactory = _ => 1,
    };
    readonly Option<bool> sloppy = new("--sloppy") { Description = "Play as a person does: late and off the mark" };
    readonly Option<string[]> variants = new("--with") { Description = "A circumstance to stage, such as chainsaw" };

    protected Verb(string name, string description)
        : base(name, description)
    {
        Add(seed);
        Add(sloppy);
        Add(variants);
        SetAction(Execute);
    }

    protected static int UsualJobs => Math.Max(1, Environment.ProcessorCount / 2);

    protected abstract Outcome Run(ParseResult arguments, SessionOptions options);

    /// <summary>Runs one of several jobs, so that its failure is shown and the others still get their turn.</summary>
    /// <returns>Whether it succeeded.</returns>
    protected static bool Attempt(string name, Action job)
    {
        try
        {
            job();
            return true;
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine($"FAILED {name}: {Describe(exception)}");
            return false;
        }
    }

    /// <summary>Does a job for each item, so many at once, beginning them in their order.</summary>
    protected static void SideBySide<T>(IEnumerable<T> items, int atOnce, Action<T> job) =>
        Parallel.ForEach(
            Partitioner.Create(items, EnumerablePartitionerOptions.NoBuffering),
            new ParallelOptions { MaxDegreeOfParallelism = atOnce },
            job
        );

    /// <summary>Plays, and if that fails and a file is named, saves there how the game looked.</summary>
    protected void PhotographFailure(string? picture, Action play)
    {
        try
        {
            play();
        }
        catch (Exception) when (picture is not null)
        {
            using var photographer = new Photographer(Photographer.UsualSize);
            photographer.Take(Name).Save(picture);
            throw;
        }
    }

    static string Describe(Exception exception) =>
        exception is PlaytestException or StartupException
            ? $"{exception.Message}\n{exception.InnerException}".TrimEnd()
            : $"{exception}";

    int Execute(ParseResult arguments)
    {
        var options = new SessionOptions
        {
            Seed = arguments.GetValue(seed),
            Sloppy = arguments.GetValue(sloppy),
            Variants = arguments.GetValue(variants) ?? [],
        };

        Outcome outcome;
        try
        {
            outcome = Run(arguments, options);
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine(Describe(exception));
            outcome = new(new { Error = exception.Message }, Succeeded: false);
        }

        Console.WriteLine(JsonSerializer.Serialize(outcome.Report, Json));
        return outcome.Succeeded ? 0 : 1;
    }

    /// <param name="Report">Printed as JSON, its names in snake case.</param>
    protected sealed record Outcome(object Report, bool Succeeded = true);
}

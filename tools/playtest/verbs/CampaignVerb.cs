/*
 * Plays one campaign in a single session and reports how long it took, with the diary of each
 * state. The options become a CampaignRules, whose number of states is checked before a session is
 * opened; Campaign.Play then does the work, and the totals are summed from its diaries afterwards.
 * The run counts as a success unless something throws: the exception passes through to
 * Verb.Execute, which reports the error alone, so a failed campaign gives no figures.
 */
using System.CommandLine;

namespace Heartwood.Playtest;

sealed class CampaignVerb : Verb
{
    readonly Option<int> states = new("--states")
    {
        Description = "How many states to complete",
        DefaultValueFactory = _ => 1,
    };
    readonly Option<bool> noAds = new("--no-ads") { Description = "Decline every advertisement" };
    readonly Option<bool> restarts = new("--restarts") { Description = "Quit and launch again at random moments" };
    readonly Option<bool> narrate = new("--narrate") { Description = "Print every quest and scene as it comes" };
    readonly Option<bool> drawn = new("--drawn")
    {
        Description = "Draw every frame, as the window does, and report the memory at each minute of play",
    };
    readonly Option<string> lastLook = new("--look")
    {
        Description = "A PNG file for how the game looked if it failed",
    };

    public CampaignVerb()
        : base("campaign", "Play from a new save along the game's own guidance")
    {
        Add(states);
        Add(noAds);
        Add(restarts);
        Add(narrate);
        Add(drawn);
        Add(lastLook);
    }

    protected override Outcome Run(ParseResult arguments, SessionOptions options)
    {
        var rules = new CampaignRules(
            arguments.GetValue(states),
            !arguments.GetValue(noAds),
            arguments.GetValue(restarts)
        );
        if (rules.States < 1 || rules.States > StateMaps.All.Count)
            throw new PlaytestException($"A campaign takes 1 to {StateMaps.All.Count} states.");

        using var session = Session.Game(options);
        // Declared after the session, so it is disposed before it. Without --drawn it is null, and
        // so is Memory in the report.
        using var drawing = arguments.GetValue(drawn) ? new DrawnPlay(session) : null;
        var campaign = new Campaign(session, rules)
        {
            Narrate = arguments.GetValue(narrate) ? Console.WriteLine : null,
        };
        // Wraps only the play, while the session is still open, so that the picture can show the
        // game as the failure left it.
        PhotographFailure(arguments.GetValue(lastLook), campaign.Play);

        var diaries = campaign.Diaries;
        return new(
            new
            {
                PlayMinutes = Math.Round(diaries.Sum(diary => diary.PlayMinutes), 1),
                WaitingMinutes = Math.Round(diaries.Sum(diary => diary.WaitingMinutes), 1),
                ScenesPlayed = diaries.Sum(diary => diary.ScenesPlayed),
                campaign.Restarts,
                States = diaries,
                Memory = drawing?.Report,
            }
        );
    }
}

/*
 * Hands the command line to one verb and returns its exit code.
 */
using System.CommandLine;
using Heartwood.Playtest;

var tool = new RootCommand("Plays, photographs and measures Heartwood.")
{
    new ScenesVerb(),
    new ShotVerb(),
    new ShotsVerb(),
    new WinVerb(),
    new CampaignVerb(),
    new MonkeyVerb(),
    new BenchVerb(),
    new BudgetsVerb(),
};
// Null turns off the library's own Ctrl+C handling, so an interrupt ends the process at once.
return tool.Parse(args).Invoke(new InvocationConfiguration { ProcessTerminationTimeout = null });

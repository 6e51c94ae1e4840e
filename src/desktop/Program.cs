/*
 * Reads the command line, combines it with the environment into the host's settings and runs the
 * game, ending with exit code 0, or with 1 after a StartupException.
 */
using System.CommandLine;
using Heartwood.Desktop;

var dataFolder = new Option<string>("--data-dir")
{
    Description = "The folder for the saved game, settings.json and the logs",
    HelpName = "folder",
};
var cheats = new Option<bool>("--cheats") { Description = "Switch on the debug and cheat panels" };
var command = new RootCommand("Heartwood, a game about lumberjacks and a growing timber business.")
{
    dataFolder,
    cheats,
};
command.SetAction(arguments =>
{
    try
    {
        var variables = Environment.GetEnvironmentVariables();
        // Settings are loaded inside the try as well, so a StartupException from them is reported
        // like one from the running host.
        GameHost.Run(HostSettings.Load(variables, arguments.GetValue(dataFolder), arguments.GetValue(cheats)));
        return 0;
    }
    catch (StartupException problem)
    {
        Console.Error.WriteLine(problem.Message);
        RefusalBox.Show(problem.Message);
        return 1;
    }
});

// The host answers Ctrl+C and SIGTERM itself, so that the game gets to save.
return command.Parse(args).Invoke(new InvocationConfiguration { ProcessTerminationTimeout = null });

/*
 * Builds what a run needs, hands it to the main loop and logs how that ends. The `using` variables
 * are disposed in reverse order on leaving Run, by return or by exception, so the log closes after
 * the runtime and preferences that write to it, and the window after its renderer. An IOException
 * while preferences open or the game launches becomes a StartupException.
 */
using Silk.NET.OpenGL;

namespace Heartwood.Desktop;

/// <summary>Gives the game a data folder, a window and sound, runs it, and takes it all down in the right order.</summary>
static class GameHost
{
    public static void Run(HostSettings settings)
    {
        using var signals = new QuitSignals();
        using var log = new FileLog(settings.DataFolder, settings.LogLevel);
        var wallClock = TimeProvider.System;
        using var preferences = ReadingPreferences(() =>
            PreferenceStore.Open(settings.DataFolder, wallClock, message => log.Write(new(LogLevel.Warning, message)))
        );
        using var window = GlWindow.Open();
        window.SetIcon(Icons.Axe);
        using var renderer = new GlRenderer(window.Gl, Quality.Suiting(window.Gl));

        var options = new RuntimeOptions
        {
            Seed = Random.Shared.Next(),
            WallClock = wallClock,
            Preferences = preferences,
            Log = log.Write,
        };
        using var runtime = ReadingPreferences(() => HeartwoodGame.Launch(options, settings.Game));
        Log.Info(
            $"Heartwood {GameSettings.AppVersion}, seed {options.Seed}, drawn by {window.Gl.GetStringS(StringName.Renderer)}."
        );
        Scene.Loaded += scene => Log.Info($"Opened scene '{scene}'.");

        using var audio = new AudioOutput();
        try
        {
            // The request to quit is polled between turns, so it never cuts a frame short.
            new MainLoop(runtime, window, renderer, audio).Run(until: () => signals.Raised);
        }
        catch (Exception exception)
        {
            // Logged before it is thrown on, since unwinding closes the log.
            Log.Exception(exception, "The main loop");
            throw;
        }

        if (window.IsLost)
            Log.Warning("The window was destroyed from outside.");
        Log.Info("Quitting.");
    }

    /// <summary>
    /// Keeps the message and the cause; exceptions of other kinds pass unchanged.
    /// </summary>
    static T ReadingPreferences<T>(Func<T> step)
    {
        try
        {
            return step();
        }
        catch (IOException problem)
        {
            throw new StartupException(problem.Message, problem);
        }
    }
}

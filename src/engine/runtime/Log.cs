namespace Heartwood.Engine;

/// <summary>The running launch's log. Main thread only; other threads take <see cref="RuntimeOptions.Log"/> with them.</summary>
public static class Log
{
    static readonly PerLaunch<Action<LogEntry>?> listeners = new();

    /// <summary>Told of every entry written here.</summary>
    public static event Action<LogEntry> Written
    {
        add => listeners.Value += value;
        remove => listeners.Value -= value;
    }

    public static void Debug(string message) => Write(new(LogLevel.Debug, message));

    public static void Info(string message) => Write(new(LogLevel.Information, message));

    public static void Warning(string message) => Write(new(LogLevel.Warning, message));

    public static void Error(string message) => Write(new(LogLevel.Error, message));

    /// <summary>Reports an exception that nobody expected. Under test this fails the run.</summary>
    public static void Exception(Exception exception, string during) =>
        Write(new(LogLevel.Error, $"{during} failed.", exception));

    /// <summary>Calls foreign code so that an exception in it ends that call and nothing else.</summary>
    public static void Guard(Action action, string during) => Guard(static call => call(), action, during);

    /// <inheritdoc cref="Guard(Action, string)"/>
    public static void Guard<T>(Action<T> action, T argument, string during)
    {
        try
        {
            action(argument);
        }
        catch (Exception exception)
        {
            Exception(exception, during);
        }
    }

    static void Write(LogEntry entry)
    {
        Runtime.Current.Options.Log(entry);
        listeners.Value?.Invoke(entry);
    }
}

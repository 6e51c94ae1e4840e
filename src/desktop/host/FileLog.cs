using Serilog;
using Serilog.Core;
using Serilog.Events;

namespace Heartwood.Desktop;

/// <summary>The log in the data folder's <c>logs</c>: a file a day, of which a week's are kept. Nothing is created before the first entry.</summary>
sealed class FileLog(string dataFolder, LogLevel threshold) : IDisposable
{
    const int FilesKept = 7;
    const long LargestFile = 4 << 20;

    readonly Logger logger = new LoggerConfiguration()
        .MinimumLevel.Is(Translate(threshold))
        .WriteTo.File(
            Path.Combine(dataFolder, "logs", "heartwood-.log"),
            rollingInterval: RollingInterval.Day,
            retainedFileCountLimit: FilesKept,
            fileSizeLimitBytes: LargestFile,
            rollOnFileSizeLimit: true
        )
        .CreateLogger();

    /// <summary>Safe on any thread.</summary>
    public void Write(LogEntry entry) =>
        logger.Write(Translate(entry.Level), entry.Exception, "{Text:l}", entry.Message);

    /// <summary>
    /// The last lines may be lost on a full disk, but never the game: Serilog passes over a failed write, and closing
    /// the file tries once more.
    /// </summary>
    public void Dispose()
    {
        try
        {
            logger.Dispose();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"The log could not be closed: {error.Message}");
        }
    }

    static LogEventLevel Translate(LogLevel level) =>
        level switch
        {
            LogLevel.Debug => LogEventLevel.Debug,
            LogLevel.Information => LogEventLevel.Information,
            LogLevel.Warning => LogEventLevel.Warning,
            _ => LogEventLevel.Error,
        };
}

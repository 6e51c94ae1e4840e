using Serilog;
using Serilog.Core;
using Serilog.Events;

namespace Heartwood.Desktop;

/// <summary>
/// The log in the data folder's <c>logs</c>: a file a day, of which a week's are kept. Nothing is created before the
/// first entry. What stands under the day's name and is no plain file is set aside before the log opens it: opening a
/// pipe would wait for a reader for ever, deaf to every request to quit.
/// </summary>
sealed class FileLog : IDisposable
{
    const int FilesKept = 7;
    const long LargestFile = 4 << 20;
    const string Prefix = "heartwood-";

    readonly string folder;
    readonly Logger logger;
    readonly Lock dayLock = new();
    DateTime checkedDay;

    /// <summary>Something that is no plain file stands under the day's name and cannot be moved: nothing is written.</summary>
    volatile bool silenced;

    public FileLog(string dataFolder, LogLevel threshold)
    {
        folder = Path.Combine(dataFolder, "logs");
        var (setAside, blocked) = ClearDay(DateTime.Now);
        var configuration = new LoggerConfiguration().MinimumLevel.Is(Translate(threshold));
        if (blocked is null)
            configuration.WriteTo.File(
                Path.Combine(folder, Prefix + ".log"),
                rollingInterval: RollingInterval.Day,
                retainedFileCountLimit: FilesKept,
                fileSizeLimitBytes: LargestFile,
                rollOnFileSizeLimit: true
            );
        else
            Silence(blocked);
        logger = configuration.CreateLogger();
        Tell(setAside);
    }

    /// <summary>Safe on any thread.</summary>
    public void Write(LogEntry entry)
    {
        if (DateTime.Now is var now && now.Date != checkedDay)
            NewDay(now);
        if (!silenced)
            logger.Write(Translate(entry.Level), entry.Exception, "{Text:l}", entry.Message);
    }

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

    void NewDay(DateTime now)
    {
        List<string> setAside;
        lock (dayLock)
        {
            if (now.Date == checkedDay)
                return;
            (setAside, var blocked) = ClearDay(now);
            if (blocked is not null)
                Silence(blocked);
        }
        Tell(setAside);
    }

    void Silence(string why)
    {
        silenced = true;
        Console.Error.WriteLine(why);
    }

    void Tell(List<string> setAside)
    {
        if (!silenced)
            setAside.ForEach(message => logger.Warning("{Text:l}", message));
    }

    /// <summary>
    /// Sets aside, unopened, what stands under a day's names and is no plain file: a pipe, a device, a folder or a loop
    /// of links. Says what it has set aside, and, if something could not be, why the log is not written.
    /// </summary>
    (List<string> SetAside, string? Blocked) ClearDay(DateTime now)
    {
        checkedDay = now.Date;
        var setAside = new List<string>();
        try
        {
            if (!Directory.Exists(folder))
                return (setAside, null);
            foreach (var path in Directory.EnumerateFileSystemEntries(folder, $"{Prefix}{now:yyyyMMdd}*.log"))
            {
                if (IsPlainFile(path))
                    continue;
                var aside = $"{path}.damaged-{now:yyyyMMdd-HHmmss-fff}";
                if (Directory.Exists(path) && new DirectoryInfo(path).LinkTarget is null)
                    Directory.Move(path, aside);
                else
                    File.Move(path, aside);
                setAside.Add($"{path} is no plain file, and was set aside as {aside}.");
            }
            return (setAside, null);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return (setAside, $"The log is not written: {error.Message}");
        }
    }

    static bool IsPlainFile(string path)
    {
        try
        {
            return PathStatus.Of(path).Kind is PathKind.File or PathKind.Missing;
        }
        catch (IOException)
        {
            return false;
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

using System.Diagnostics.CodeAnalysis;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Heartwood.Engine;

/// <summary>The preferences on disk: the file, its previous good copy and the lock on their folder.</summary>
[SuppressMessage("ApiDesign", "RS0030", Justification = "The one place where the game reads and writes files.")]
sealed class PreferenceFile : IDisposable
{
    const string LockName = "preferences.lock";
    static readonly JsonSerializerOptions Format = new()
    {
        WriteIndented = true,
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    readonly string path;
    readonly string backupPath;
    readonly TimeProvider clock;
    readonly Action<string> report;
    readonly FileStream folderLock;
    string? loaded;

    public PreferenceFile(string folder, TimeProvider clock, Action<string> report)
    {
        this.clock = clock;
        this.report = report;
        path = Path.Combine(folder, "preferences.json");
        backupPath = path + ".bak";
        EnsureWritable(folder);
        folderLock = Lock(folder);
    }

    /// <summary>Whether the last <see cref="Load"/> found a copy; without one, this is a new install.</summary>
    public bool HasLoaded => loaded is not null;

    /// <summary>The values of the file or, failing that, of its previous copy.</summary>
    public Dictionary<string, object> Load()
    {
        foreach (var copy in (ReadOnlySpan<string>)[path, backupPath])
        {
            if (Read(copy) is { } values)
            {
                loaded = copy;
                return values;
            }
        }

        loaded = null;
        return [];
    }

    /// <summary>
    /// The previous copy behind the file that <see cref="Load"/> has read, which the next write would push out; null
    /// when there is none, or it has been set aside for being damaged.
    /// </summary>
    public Dictionary<string, object>? LoadBackup() => loaded == path ? Read(backupPath) : null;

    /// <summary>Sets aside the copy that <see cref="Load"/> has read.</summary>
    public void RejectLoaded()
    {
        if (loaded is not null)
            SetAside(loaded);
        loaded = null;
    }

    public void RejectBackup() => SetAside(backupPath);

    /// <summary>Replaces the file in one step, so that a crash at any moment leaves a whole one.</summary>
    public void Write(KeyValuePair<string, object>[] values)
    {
        var temporary = path + ".tmp";
        try
        {
            using var stream = File.Create(temporary);
            JsonSerializer.Serialize(stream, new Document(OfKind<int>(), OfKind<float>(), OfKind<string>()), Format);
            stream.Flush(flushToDisk: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Half a file would only take the room that the next attempt needs.
            TryDelete(temporary);
            throw;
        }

        if (File.Exists(path))
            File.Replace(temporary, path, backupPath);
        else
            File.Move(temporary, path);

        Dictionary<string, T> OfKind<T>() =>
            values.Where(entry => entry.Value is T).ToDictionary(entry => entry.Key, entry => (T)entry.Value);
    }

    public void Dispose() => folderLock.Dispose();

    static void TryDelete(string file)
    {
        try
        {
            File.Delete(file);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The next attempt starts it afresh.
        }
    }

    /// <summary>Tries a new file, since an old lock file still opens in a folder where no save could be written.</summary>
    static void EnsureWritable(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            File.Create(Path.Combine(folder, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new IOException($"Cannot write to the data folder {folder}.", error);
        }
    }

    static FileStream Lock(string folder)
    {
        var lockPath = Path.Combine(folder, LockName);
        try
        {
            return File.Open(lockPath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (UnauthorizedAccessException error)
        {
            throw new IOException($"Cannot write to {lockPath}.", error);
        }
        catch (IOException error)
        {
            throw new IOException($"Cannot take the data folder {folder}. Is another copy running?", error);
        }
    }

    /// <summary>The file's values, or null when it is missing or had to be set aside.</summary>
    Dictionary<string, object>? Read(string file)
    {
        try
        {
            return Parse(File.ReadAllText(file)) ?? SetAside(file);
        }
        catch (FileNotFoundException)
        {
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // It may be perfectly good: starting empty would write over the player's progress.
            throw new IOException($"Cannot read {file}; it has been left as it is. {error.Message}", error);
        }
    }

    static Dictionary<string, object>? Parse(string text)
    {
        try
        {
            return JsonSerializer.Deserialize<Document>(text, Format)?.Merged();
        }
        catch (JsonException)
        {
            return null;
        }
    }

    Dictionary<string, object>? SetAside(string file)
    {
        var dated = $"{file}.damaged-{clock.GetLocalNow():yyyyMMdd-HHmmss-fff}";
        var aside = dated;
        // A clock that stands still, or one set back, names a second damaged copy as it named the first.
        for (var copy = 2; File.Exists(aside); copy++)
            aside = $"{dated}-{copy}";
        File.Move(file, aside);
        report($"{file} is damaged and was set aside as {aside}");
        return null;
    }

    sealed record Document(
        Dictionary<string, int> Integers,
        Dictionary<string, float> Reals,
        Dictionary<string, string> Texts
    )
    {
        public Dictionary<string, object> Merged()
        {
            var all = new Dictionary<string, object>();
            Add(Integers);
            Add(Reals);
            Add(Texts);
            return all;

            void Add<T>(Dictionary<string, T> section)
            {
                foreach (var (key, value) in section)
                    all[key] = (object?)value ?? throw new JsonException();
            }
        }
    }
}

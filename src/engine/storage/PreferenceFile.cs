using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Heartwood.Engine;

/// <summary>The preferences on disk: the file, its previous good copy and the lock on their folder.</summary>
[SuppressMessage("ApiDesign", "RS0030", Justification = "The one place where the game reads and writes files.")]
sealed class PreferenceFile : IDisposable
{
    /// <summary>No store comes near it; a larger file is no store, and reading it whole could take all the memory.</summary>
    const int LargestFile = 4 << 20;

    const string Damaged = "is damaged";
    const string TooLarge = "is too large to be a store";
    const string NoPlainFile = "is a pipe or a device";
    const string InTheWay = "was in the way";

    /// <summary>How many copies set aside from one name are kept: a few show what happened, thirty only take room.</summary>
    const int MostSetAside = 5;

    /// <summary>The date in a set-aside copy's name, which a number follows when the clock gave the same one before.</summary>
    const string StampFormat = "yyyyMMdd-HHmmss-fff";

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
    readonly FolderLock folderLock;
    string? loaded;

    public PreferenceFile(string folder, TimeProvider clock, Action<string> report)
    {
        this.clock = clock;
        this.report = report;
        path = Path.Combine(folder, "preferences.json");
        backupPath = path + ".bak";
        EnsureWritable(folder);
        folderLock = new FolderLock(folder, path);
    }

    /// <summary>
    /// Whether the store, its folder or the folder's lock has gone from under the game since it was last written:
    /// deleted by the player, a cleaner or a synced folder.
    /// </summary>
    public bool IsGone => !folderLock.IsHeld || !File.Exists(path);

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
            SetAside(loaded, "cannot be played");
        loaded = null;
    }

    public void RejectBackup() => SetAside(backupPath, "cannot be played");

    /// <summary>
    /// Replaces the file in one step, so that a crash at any moment leaves a whole one. Only a file that could be read
    /// becomes the previous copy. A store that is a link is written where the link leads, so that a store kept in a
    /// synced folder goes on being synced; the link stays.
    /// </summary>
    public void Write(KeyValuePair<string, object>[] values)
    {
        folderLock.Hold();
        var destination = Destination();
        var temporary = destination + ".tmp";
        ClearWay(temporary);
        try
        {
            using var stream = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write, FileShare.None);
            JsonSerializer.Serialize(stream, new Document(OfKind<int>(), OfKind<float>(), OfKind<string>()), Format);
            stream.Flush(flushToDisk: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Half a file would only take the room that the next attempt needs.
            TryDelete(temporary);
            throw;
        }

        if (File.Exists(destination))
        {
            // The game never makes a folder there, and one would fail every write from now on.
            if (Directory.Exists(backupPath))
                SetAside(backupPath, InTheWay);
            File.Replace(temporary, destination, backupPath);
        }
        else
            File.Move(temporary, destination);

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

    /// <summary>The file's values, or null when it is missing or had to be set aside.</summary>
    Dictionary<string, object>? Read(string file)
    {
        try
        {
            return Judge(file) switch
            {
                Verdict.Missing => null,
                // The store's own path stops the start instead, since the player's progress may be in there.
                Verdict.Folder when file == backupPath => SetAside(file, InTheWay),
                Verdict.Folder => throw new IOException($"{file} is a folder."),
                Verdict.Readable => ReadText(file) is { } text
                    ? Parse(text) ?? SetAside(file, Damaged)
                    : SetAside(file, TooLarge),
                Verdict.TooLarge => SetAside(file, TooLarge),
                _ => SetAside(file, NoPlainFile),
            };
        }
        catch (FileNotFoundException)
        {
            // Gone between the look and the reading.
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // It may be perfectly good: starting empty would write over the player's progress.
            throw new IOException($"Cannot read {file}; it has been left as it is. {error.Message}", error);
        }
    }

    /// <summary>What the store makes of a path before it opens anything there.</summary>
    /// <exception cref="IOException">A path that cannot be followed: it is no store, but may hold one.</exception>
    static Verdict Judge(string file)
    {
        var status = PathStatus.Of(file);
        return status.Kind switch
        {
            PathKind.Missing => Verdict.Missing,
            PathKind.Folder => Verdict.Folder,
            PathKind.Special => Verdict.Special,
            _ => status.Size > LargestFile ? Verdict.TooLarge : Verdict.Readable,
        };
    }

    /// <summary>The text of a file that has been judged readable; null if it has grown too large since.</summary>
    static string? ReadText(string file)
    {
        using var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.Read);
        var bytes = new MemoryStream();
        var chunk = new byte[64 << 10];
        for (int read; (read = stream.Read(chunk)) > 0; )
        {
            bytes.Write(chunk, 0, read);
            if (bytes.Length > LargestFile)
                return null;
        }

        bytes.Position = 0;
        using var text = new StreamReader(bytes);
        return text.ReadToEnd();
    }

    /// <summary>
    /// Where the store is written: the file that a link leads to, or the store's own path. What is there now and could
    /// not be read is set aside first, never pushed into the previous copy; through a link, the link is.
    /// </summary>
    string Destination()
    {
        switch (Judge(path))
        {
            case Verdict.TooLarge:
                SetAside(path, TooLarge);
                return path;
            case Verdict.Special:
                SetAside(path, NoPlainFile);
                return path;
            case Verdict.Folder:
                throw new IOException($"{path} is a folder.");
            default:
                return new FileInfo(path).LinkTarget is null
                    ? path
                    : File.ResolveLinkTarget(path, returnFinalTarget: true)!.FullName;
        }
    }

    /// <summary>
    /// Takes out of the way what an earlier run may have left under the temporary name: a file or a link is deleted,
    /// while a folder, which the game never makes, may hold something of someone's and is set aside.
    /// </summary>
    void ClearWay(string temporary)
    {
        if (IsFolder(temporary))
            SetAside(temporary, InTheWay);
        else
            File.Delete(temporary);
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

    Dictionary<string, object>? SetAside(string file, string reason)
    {
        var dated = $"{file}.damaged-{clock.GetLocalNow().ToString(StampFormat, CultureInfo.InvariantCulture)}";
        var aside = dated;
        // A clock that stands still, or one set back, names a second damaged copy as it named the first.
        for (var copy = 2; Path.Exists(aside); copy++)
            aside = $"{dated}-{copy}";
        // Renaming opens nothing, so a pipe or a device is moved as it is.
        if (IsFolder(file))
            Directory.Move(file, aside);
        else
            File.Move(file, aside);
        report($"{file} {reason} and was set aside as {aside}");
        RemoveOldCopies(file, aside);
        return null;
    }

    /// <summary>
    /// Removes all but the newest copies set aside from one name, by the date and number in their names, and never the
    /// one just made, which a clock set back may date before the others. A folder is left, as it may hold someone's
    /// files.
    /// </summary>
    void RemoveOldCopies(string file, string kept)
    {
        var prefix = Path.GetFileName(file) + ".damaged-";
        try
        {
            var older = Directory
                .EnumerateFileSystemEntries(Path.GetDirectoryName(file)!, prefix + "*")
                .Where(copy => copy != kept)
                .Select(copy => (Copy: copy, Order: OrderOf(Path.GetFileName(copy)[prefix.Length..])))
                .Where(copy => copy.Order is not null)
                .OrderByDescending(copy => copy.Order)
                .Skip(MostSetAside - 1)
                .Select(copy => copy.Copy)
                .Where(copy => !IsFolder(copy));
            foreach (var copy in older.ToList())
            {
                File.Delete(copy);
                report($"{copy} was removed, as {MostSetAside} newer copies of {file} were set aside");
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // They only take room; the next copy set aside tries again.
        }

        static (DateTime Date, int Number)? OrderOf(string suffix)
        {
            if (
                suffix.Length < StampFormat.Length
                || !DateTime.TryParseExact(
                    suffix[..StampFormat.Length],
                    StampFormat,
                    CultureInfo.InvariantCulture,
                    DateTimeStyles.None,
                    out var date
                )
            )
                return null;

            var rest = suffix[StampFormat.Length..];
            if (rest == "")
                return (date, 1);
            return
                rest[0] == '-' && int.TryParse(rest[1..], NumberStyles.None, CultureInfo.InvariantCulture, out var copy)
                ? (date, copy)
                : null;
        }
    }

    /// <summary>A folder itself, not a link to one, which is moved or deleted as a file is.</summary>
    static bool IsFolder(string path) => Directory.Exists(path) && new DirectoryInfo(path).LinkTarget is null;

    enum Verdict
    {
        Missing,
        Readable,
        TooLarge,
        Special,
        Folder,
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

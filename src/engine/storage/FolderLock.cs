using System.Diagnostics.CodeAnalysis;
using Microsoft.Win32.SafeHandles;

namespace Heartwood.Engine;

/// <summary>
/// Keeps every other running copy out of a data folder while it is held. A lock on a file stays with that file, so on
/// Unix, where the file can be deleted under it and another made in its place, the folder itself is locked as well; on
/// Windows an open file cannot be deleted, and the lock file is the whole lock. A store that is a link is written where
/// it leads, so on Unix the folder that it leads into is locked too: two data folders linked to one store are two
/// copies of one game.
/// </summary>
[SuppressMessage("ApiDesign", "RS0030", Justification = "Part of the preference store, which alone touches files.")]
sealed class FolderLock : IDisposable
{
    const string FileName = "preferences.lock";

    readonly string folder;
    readonly string filePath;
    readonly string store;
    SafeFileHandle? folderHandle;
    FileStream file;

    /// <summary>The folder that the store leads into, where that is not the data folder, and its lock.</summary>
    (string Folder, SafeFileHandle? Handle)? linked;

    /// <param name="folder">The data folder.</param>
    /// <param name="store">The store in it, which may be a link to a file elsewhere.</param>
    /// <exception cref="IOException">Another copy holds the folder, or it may not be written; the message is fit to show.</exception>
    public FolderLock(string folder, string store)
    {
        this.folder = folder;
        this.store = store;
        filePath = Path.Combine(folder, FileName);
        folderHandle = LockFolder(folder);
        try
        {
            file = LockFile();
            HoldLinked();
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <summary>Whether the folder and the lock file that stand at their paths now are the ones held.</summary>
    public bool IsHeld => IsFolderHeld && Leads(filePath, file.SafeFileHandle);

    bool IsFolderHeld => folderHandle is null ? Directory.Exists(folder) : Leads(folder, folderHandle);

    /// <summary>Whether the folder that the store leads into now is the one held, if any.</summary>
    bool IsLinkedHeld =>
        LinkedFolder() is var now
        && now == linked?.Folder
        && (now is null || linked?.Handle is not { } handle || Leads(now, handle));

    /// <summary>
    /// Makes the folder and its lock file again where they have gone, and takes them anew, with the folder that the
    /// store leads into now.
    /// </summary>
    /// <exception cref="IOException">Another copy has taken them meanwhile, or the folder cannot be made.</exception>
    public void Hold()
    {
        if (!IsFolderHeld)
        {
            Directory.CreateDirectory(folder);
            folderHandle?.Dispose();
            folderHandle = LockFolder(folder);
        }

        if (!Leads(filePath, file.SafeFileHandle))
        {
            file.Dispose();
            file = LockFile();
        }

        if (!IsLinkedHeld)
            HoldLinked();
    }

    public void Dispose()
    {
        file?.Dispose();
        folderHandle?.Dispose();
        linked?.Handle?.Dispose();
    }

    void HoldLinked()
    {
        linked?.Handle?.Dispose();
        linked = null;
        if (LinkedFolder() is { } other)
            linked = (other, LockFolder(other));
    }

    /// <summary>The folder that the store leads into, if it is a link that leads into a folder other than its own.</summary>
    string? LinkedFolder()
    {
        if (OperatingSystem.IsWindows())
            return null;

        try
        {
            if (new FileInfo(store).LinkTarget is null)
                return null;
            var target = Path.GetDirectoryName(File.ResolveLinkTarget(store, returnFinalTarget: true)!.FullName)!;
            return Directory.Exists(target) && !IsSameFolder(target, folder) ? target : null;
        }
        catch (IOException)
        {
            // A loop of links leads nowhere; the store says so when it reads.
            return null;
        }
    }

    SafeFileHandle? LockFolder(string locked)
    {
        if (OperatingSystem.IsWindows())
            return null;

        try
        {
            return UnixFiles.LockFolder(locked);
        }
        catch (IOException error)
        {
            throw Taken(locked, error);
        }
    }

    FileStream LockFile()
    {
        try
        {
            return File.Open(filePath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (UnauthorizedAccessException error)
        {
            throw new IOException($"Cannot write to {filePath}.", error);
        }
        catch (IOException error)
        {
            throw Taken(folder, error);
        }
    }

    IOException Taken(string locked, IOException error) =>
        new(
            locked == folder
                ? $"Cannot take the data folder {folder}. Is another copy running?"
                : $"Cannot take {locked}, where {store} leads. Is another copy running?",
            error
        );

    static bool IsSameFolder(string one, string other) =>
        (PathStatus.Of(one).Identity, PathStatus.Of(other).Identity) is var (first, second) && first != default
            ? first == second
            : Path.GetFullPath(one).TrimEnd('/') == Path.GetFullPath(other).TrimEnd('/');

    /// <summary>Whether the path still leads to what the handle holds open.</summary>
    static bool Leads(string path, SafeFileHandle handle)
    {
        try
        {
            var now = PathStatus.Of(path);
            return now.Kind != PathKind.Missing
                && (OperatingSystem.IsWindows() || now.Identity == UnixFiles.Identity(handle));
        }
        catch (IOException)
        {
            return false;
        }
    }
}

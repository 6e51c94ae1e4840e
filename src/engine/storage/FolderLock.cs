using System.Diagnostics.CodeAnalysis;
using Microsoft.Win32.SafeHandles;

namespace Heartwood.Engine;

/// <summary>
/// Keeps every other running copy out of a data folder while it is held. A lock on a file stays with that file, so on
/// Unix, where the file can be deleted under it and another made in its place, the folder itself is locked as well; on
/// Windows an open file cannot be deleted, and the lock file is the whole lock.
/// </summary>
[SuppressMessage("ApiDesign", "RS0030", Justification = "Part of the preference store, which alone touches files.")]
sealed class FolderLock : IDisposable
{
    const string FileName = "preferences.lock";

    readonly string folder;
    readonly string filePath;
    SafeFileHandle? folderHandle;
    FileStream file;

    /// <exception cref="IOException">Another copy holds the folder, or it may not be written; the message is fit to show.</exception>
    public FolderLock(string folder)
    {
        this.folder = folder;
        filePath = Path.Combine(folder, FileName);
        folderHandle = LockFolder();
        try
        {
            file = LockFile();
        }
        catch
        {
            folderHandle?.Dispose();
            throw;
        }
    }

    /// <summary>Whether the folder and the lock file that stand at their paths now are the ones held.</summary>
    public bool IsHeld => IsFolderHeld && Leads(filePath, file.SafeFileHandle);

    bool IsFolderHeld => folderHandle is null ? Directory.Exists(folder) : Leads(folder, folderHandle);

    /// <summary>Makes the folder and its lock file again where they have gone, and takes them anew.</summary>
    /// <exception cref="IOException">Another copy has taken them meanwhile, or the folder cannot be made.</exception>
    public void Hold()
    {
        if (!IsFolderHeld)
        {
            Directory.CreateDirectory(folder);
            folderHandle?.Dispose();
            folderHandle = LockFolder();
        }

        if (!Leads(filePath, file.SafeFileHandle))
        {
            file.Dispose();
            file = LockFile();
        }
    }

    public void Dispose()
    {
        file.Dispose();
        folderHandle?.Dispose();
    }

    SafeFileHandle? LockFolder()
    {
        if (OperatingSystem.IsWindows())
            return null;

        try
        {
            return UnixFiles.LockFolder(folder);
        }
        catch (IOException error)
        {
            throw Taken(error);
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
            throw Taken(error);
        }
    }

    IOException Taken(IOException error) =>
        new($"Cannot take the data folder {folder}. Is another copy running?", error);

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

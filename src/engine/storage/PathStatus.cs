namespace Heartwood.Engine;

/// <summary>What stands at a path, for a store that must not open what it cannot read.</summary>
public enum PathKind
{
    Missing,
    File,
    Folder,

    /// <summary>A pipe, a device or a socket: opening one may wait forever, and reading one may never end.</summary>
    Special,
}

/// <summary>
/// What stands at a path, followed through links, learnt without opening it. The identity tells a file from another
/// one made later under the same name; it is empty where the system gives none.
/// </summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage(
    "ApiDesign",
    "RS0030",
    Justification = "Part of the preference store, the one place where the game reads and writes files."
)]
public readonly record struct PathStatus(PathKind Kind, long Size, (long Device, long Inode) Identity)
{
    /// <exception cref="IOException">The path cannot be followed: a loop of links, or a folder that may not be read.</exception>
    public static PathStatus Of(string path)
    {
        if (!OperatingSystem.IsWindows())
            return UnixFiles.Status(path);

        var file = new FileInfo(path);
        if (file.Exists)
            return new(PathKind.File, file.Length, default);
        return new(Directory.Exists(path) ? PathKind.Folder : PathKind.Missing, 0, default);
    }
}

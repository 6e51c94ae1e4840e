using System.Diagnostics.CodeAnalysis;
using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using Microsoft.Win32.SafeHandles;

namespace Heartwood.Engine;

/// <summary>
/// The few calls of a Unix system that .NET's file classes do not offer: the kind and identity of a file without
/// opening it, and a lock on a folder.
/// </summary>
/// <remarks>
/// The lock goes through the C library's <c>open</c> and <c>flock</c>, whose calls are the same on every Unix. The kind
/// and identity come from the runtime's own record of a file, which it keeps alike on every Unix but does not promise
/// to keep from one version to the next: so before it is trusted, it must read known files right (<see cref="Reads"/>),
/// and where it does not, the store learns what .NET tells publicly, and tells no file from its replacement.
/// </remarks>
[SuppressMessage("ApiDesign", "RS0030", Justification = "Part of the preference store, which alone touches files.")]
static unsafe partial class UnixFiles
{
    const string Runtime = "libSystem.Native";
    const string CLibrary = "libc";

    const int ReadOnly = 0;
    const int Exclusive = 2;
    const int NotWaiting = 4;

    const int NoEntry = 2;

    /// <summary>O_CLOEXEC, so that nothing the game starts inherits the lock; it is the one flag that differs.</summary>
    static readonly int CloseOnExec =
        OperatingSystem.IsLinux() ? 0x80000
        : OperatingSystem.IsMacOS() ? 0x1000000
        : 0;

    /// <summary>EWOULDBLOCK, which is EAGAIN: 11 on Linux, 35 on macOS and the BSDs.</summary>
    static readonly int Taken = OperatingSystem.IsLinux() ? 11 : 35;

    /// <summary>Where the runtime of this build keeps the fields read from its record.</summary>
    public static readonly RecordLayout Layout = new(Mode: 4, Device: 88, Inode: 104);

    /// <summary>The layout, if it reads known files right in this process; null, and public answers, if not.</summary>
    static readonly RecordLayout? Trusted = OperatingSystem.IsWindows() || !Reads(Layout) ? null : Layout;

    /// <summary>Whether kinds and identities come from the runtime's record, which was found to read files right.</summary>
    public static bool IsTrusted => Trusted is not null;

    /// <exception cref="IOException">The system cannot follow the path.</exception>
    public static PathStatus Status(string path) => Trusted is { } layout ? Status(path, layout) : PubliclyKnown(path);

    /// <summary>The identity of an open file or folder, to compare with what its path leads to now.</summary>
    public static (long Device, long Inode) Identity(SafeFileHandle handle) =>
        Trusted is { } layout ? Identity(handle, layout) : default;

    /// <summary>
    /// Locks a folder against every other process that locks it, for as long as the handle is open. Null when the
    /// folder cannot be locked at all, as on some network drives.
    /// </summary>
    /// <exception cref="IOException">Another process holds the folder.</exception>
    public static SafeFileHandle? LockFolder(string folder)
    {
        var descriptor = OpenDescriptor(folder, ReadOnly | CloseOnExec);
        if (descriptor < 0)
            return null;

        var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        if (LockDescriptor(descriptor, Exclusive | NotWaiting) == 0)
            return handle;

        var refusal = Marshal.GetLastPInvokeError();
        handle.Dispose();
        return refusal == Taken ? throw new IOException($"{folder} is locked by another process.") : null;
    }

    /// <summary>
    /// Whether the record, read with this layout, tells the kinds of a folder, a plain file and a device, the bits of a
    /// file's mode that .NET gives publicly, and a file from another one put in its place, and keeps a file's identity
    /// while its times change. Any failure counts against it.
    /// </summary>
    [UnsupportedOSPlatform("windows")]
    public static bool Reads(RecordLayout layout)
    {
        DirectoryInfo? folder = null;
        try
        {
            folder = Directory.CreateTempSubdirectory("heartwood-check-");
            var file = Path.Combine(folder.FullName, "file");
            var replacement = file + ".new";
            // Of one length and one mode, so that only their identities tell them apart.
            File.WriteAllText(file, "first");
            File.WriteAllText(replacement, "other");
            const UnixFileMode Unusual = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.GroupRead;
            File.SetUnixFileMode(file, Unusual);
            File.SetUnixFileMode(replacement, Unusual);

            using var first = File.OpenHandle(file);
            using var second = File.OpenHandle(replacement);
            var before = Status(file, layout);
            var mode = ModeOf(file, layout);
            var publicMode = (int)File.GetUnixFileMode(file);
            var held = Identity(first, layout);
            File.SetLastWriteTimeUtc(file, new DateTime(2001, 2, 3, 4, 5, 6, 7, DateTimeKind.Utc));
            File.SetLastAccessTimeUtc(file, new DateTime(2002, 3, 4, 5, 6, 7, 8, DateTimeKind.Utc));
            var touched = Identity(first, layout);
            File.Move(replacement, file, overwrite: true);
            var after = Status(file, layout);
            var folderStatus = Status(folder.FullName, layout);

            return before.Kind == PathKind.File
                && publicMode == (int)Unusual
                && (mode & 0xFFF) == publicMode
                && folderStatus.Kind == PathKind.Folder
                && Status("/dev/null", layout).Kind == PathKind.Special
                && before.Identity == held
                && touched == held
                && after.Identity == Identity(second, layout)
                && after.Identity != before.Identity
                && folderStatus.Identity.Device == before.Identity.Device
                && folderStatus.Identity.Inode != before.Identity.Inode
                && before.Identity.Device != 0
                && before.Identity.Inode != 0;
        }
        catch (Exception error)
            when (error
                    is IOException
                        or UnauthorizedAccessException
                        or DllNotFoundException
                        or EntryPointNotFoundException
            )
        {
            return false;
        }
        finally
        {
            try
            {
                folder?.Delete(recursive: true);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // A few bytes in the temporary folder, which the system clears.
            }
        }
    }

    static PathStatus Status(string path, RecordLayout layout)
    {
        var record = stackalloc byte[RecordLayout.RecordSize];
        if (Stat(path, record) != 0)
        {
            var error = Marshal.GetLastPInvokeError();
            if (error == NoEntry)
                return new(PathKind.Missing, 0, default);
            throw new IOException($"{path}: {Marshal.GetPInvokeErrorMessage(error)}");
        }

        var view = new ReadOnlySpan<byte>(record, RecordLayout.RecordSize);
        var kind = layout.KindOf(view);
        return new(kind, kind == PathKind.File ? new FileInfo(path).Length : 0, layout.IdentityOf(view));
    }

    static int ModeOf(string path, RecordLayout layout)
    {
        var record = stackalloc byte[RecordLayout.RecordSize];
        return Stat(path, record) == 0 ? layout.ModeOf(new ReadOnlySpan<byte>(record, RecordLayout.RecordSize)) : -1;
    }

    static (long Device, long Inode) Identity(SafeFileHandle handle, RecordLayout layout)
    {
        var record = stackalloc byte[RecordLayout.RecordSize];
        return FStat(handle, record) == 0
            ? layout.IdentityOf(new ReadOnlySpan<byte>(record, RecordLayout.RecordSize))
            : default;
    }

    /// <summary>
    /// What .NET tells of a path: a folder, a file and its length, through links. It cannot tell a pipe or a device
    /// from an empty file, so a file that holds nothing is taken for one: neither could be a store.
    /// </summary>
    internal static PathStatus PubliclyKnown(string path)
    {
        // Throws for a loop of links, as the system's own look would.
        var followed = new FileInfo(path).LinkTarget is null ? path : File.ResolveLinkTarget(path, true)!.FullName;
        var file = new FileInfo(followed);
        if (file.Exists)
            return new(file.Length == 0 ? PathKind.Special : PathKind.File, file.Length, default);
        return new(Directory.Exists(followed) ? PathKind.Folder : PathKind.Missing, 0, default);
    }

    [LibraryImport(
        Runtime,
        EntryPoint = "SystemNative_Stat",
        StringMarshalling = StringMarshalling.Utf8,
        SetLastError = true
    )]
    private static partial int Stat(string path, byte* record);

    [LibraryImport(Runtime, EntryPoint = "SystemNative_FStat", SetLastError = true)]
    private static partial int FStat(SafeFileHandle handle, byte* record);

    [LibraryImport(CLibrary, EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int OpenDescriptor(string path, int flags);

    [LibraryImport(CLibrary, EntryPoint = "flock", SetLastError = true)]
    private static partial int LockDescriptor(int descriptor, int operation);
}

/// <summary>Where the fields that the store reads lie in the runtime's record of a file.</summary>
readonly record struct RecordLayout(int Mode, int Device, int Inode)
{
    /// <summary>Room to spare over the runtime's record, whose fields end well before.</summary>
    public const int RecordSize = 256;

    const int KindMask = 0xF000;
    const int FileKind = 0x8000;
    const int FolderKind = 0x4000;

    public int ModeOf(ReadOnlySpan<byte> record) => MemoryMarshal.Read<int>(record[Mode..]);

    public PathKind KindOf(ReadOnlySpan<byte> record) =>
        (ModeOf(record) & KindMask) switch
        {
            FileKind => PathKind.File,
            FolderKind => PathKind.Folder,
            _ => PathKind.Special,
        };

    public (long Device, long Inode) IdentityOf(ReadOnlySpan<byte> record) =>
        (MemoryMarshal.Read<long>(record[Device..]), MemoryMarshal.Read<long>(record[Inode..]));
}

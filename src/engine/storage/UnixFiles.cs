using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Heartwood.Engine;

/// <summary>
/// The few calls of a Unix system that .NET's file classes do not offer: the kind of a file without opening it, and a
/// lock on a folder. They go through the runtime's own layer over the system, which every .NET on Unix carries and which
/// gives one record and one set of flags on every Unix, where the system's own differ from one to the next.
/// </summary>
static partial class UnixFiles
{
    const string Library = "libSystem.Native";

    const int KindMask = 0xF000;
    const int FileKind = 0x8000;
    const int FolderKind = 0x4000;

    const int ReadOnly = 0x0000;
    const int CloseOnExec = 0x0010;
    const int Exclusive = 2;
    const int NotWaiting = 4;

    const int NoEntry = 2;

    /// <summary>EWOULDBLOCK, which is EAGAIN: 11 on Linux, 35 on macOS and the BSDs.</summary>
    static readonly int Taken = OperatingSystem.IsLinux() ? 11 : 35;

    /// <exception cref="IOException">The system cannot follow the path.</exception>
    public static PathStatus Status(string path)
    {
        if (Stat(path, out var status) == 0)
            return Describe(status);

        var error = Marshal.GetLastPInvokeError();
        if (error == NoEntry)
            return new(PathKind.Missing, 0, default);
        throw new IOException($"{path}: {Marshal.GetPInvokeErrorMessage(error)}");
    }

    /// <summary>The identity of an open file or folder, to compare with what its path leads to now.</summary>
    public static (long Device, long Inode) Identity(SafeFileHandle handle) =>
        FStat(handle, out var status) == 0 ? (status.Device, status.Inode) : default;

    /// <summary>
    /// Locks a folder against every other process that locks it, for as long as the handle is open. Null when the
    /// folder cannot be locked at all, as on some network drives.
    /// </summary>
    /// <exception cref="IOException">Another process holds the folder.</exception>
    public static SafeFileHandle? LockFolder(string folder)
    {
        var handle = Open(folder, ReadOnly | CloseOnExec, 0);
        if (!handle.IsInvalid && FLock(handle, Exclusive | NotWaiting) == 0)
            return handle;

        var refusal = Marshal.GetLastPInvokeError();
        handle.Dispose();
        return refusal == Taken ? throw new IOException($"{folder} is locked by another process.") : null;
    }

    static PathStatus Describe(in Record status) =>
        new(
            (status.Mode & KindMask) switch
            {
                FileKind => PathKind.File,
                FolderKind => PathKind.Folder,
                _ => PathKind.Special,
            },
            status.Size,
            (status.Device, status.Inode)
        );

    [LibraryImport(
        Library,
        EntryPoint = "SystemNative_Stat",
        StringMarshalling = StringMarshalling.Utf8,
        SetLastError = true
    )]
    private static partial int Stat(string path, out Record status);

    [LibraryImport(Library, EntryPoint = "SystemNative_FStat", SetLastError = true)]
    private static partial int FStat(SafeFileHandle handle, out Record status);

    [LibraryImport(
        Library,
        EntryPoint = "SystemNative_Open",
        StringMarshalling = StringMarshalling.Utf8,
        SetLastError = true
    )]
    private static partial SafeFileHandle Open(string path, int flags, int mode);

    [LibraryImport(Library, EntryPoint = "SystemNative_FLock", SetLastError = true)]
    private static partial int FLock(SafeFileHandle handle, int operation);

    /// <summary>The runtime's record of a file, of which only these fields are read; it is given room to spare.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 256)]
    struct Record
    {
        [FieldOffset(4)]
        public int Mode;

        [FieldOffset(16)]
        public long Size;

        [FieldOffset(88)]
        public long Device;

        [FieldOffset(104)]
        public long Inode;
    }
}

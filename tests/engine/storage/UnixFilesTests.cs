using System.Diagnostics;
using System.Runtime.Versioning;

namespace Heartwood.Engine.Tests;

[UnsupportedOSPlatform("windows")]
[Collection(StartsProcesses.Name)]
public sealed class UnixFilesTests
{
    [UnixFact]
    public void TheRuntimesRecordReadsKnownFilesRightAndIsTrusted()
    {
        Assert.True(UnixFiles.Reads(UnixFiles.Layout));
        Assert.True(UnixFiles.IsTrusted);
    }

    /// <summary>
    /// Every place where the runtime could have moved a field to: the mode is 32 bits, and the others 64, among fields
    /// of 64. The one that the check cannot tell apart is the device read from the seconds of the change time, which
    /// are the same for all it makes within a second; read so, both sides of every comparison see the same file at the
    /// same moment, and <see cref="TheDeviceReadIsThatOfTheMount"/> holds the layout to the right field.
    /// </summary>
    [UnixFact]
    public void AFieldReadFromAnyOtherPlaceFailsTheCheck()
    {
        var layout = UnixFiles.Layout;
        var passing = new List<string>();
        for (var offset = 0; offset < RecordLayout.RecordSize - 8; offset += 4)
        {
            if (offset != layout.Mode && UnixFiles.Reads(layout with { Mode = offset }))
                passing.Add($"mode at {offset}");
            if (offset % 8 == 0 && offset != layout.Device && UnixFiles.Reads(layout with { Device = offset }))
                passing.Add($"device at {offset}");
            if (offset % 8 == 0 && offset != layout.Inode && UnixFiles.Reads(layout with { Inode = offset }))
                passing.Add($"inode at {offset}");
        }

        Assert.Equal(["device at 56"], passing);
    }

    [UnixFact]
    public void TheDeviceReadIsThatOfTheMount()
    {
        var folder = Path.GetFullPath(Path.GetTempPath());
        if (!OperatingSystem.IsLinux() || MountOf(folder) is not var (mountDevice, kind) || kind == "btrfs")
            return;

        Assert.Equal(mountDevice, PathStatus.Of(folder).Identity.Device);
    }

    /// <summary>With a record that cannot be trusted, what .NET tells publicly still keeps every pipe or device unopened.</summary>
    [UnixFact]
    public void WhatIsKnownPubliclyNeverTakesAPipeOrADeviceForAFile()
    {
        var folder = Directory.CreateTempSubdirectory("heartwood-").FullName;
        try
        {
            var file = Path.Combine(folder, "file");
            File.WriteAllText(file, "12345");
            var pipe = Path.Combine(folder, "pipe");
            using (var made = Process.Start("mkfifo", [pipe]))
                made.WaitForExit();
            var loop = Path.Combine(folder, "loop");
            File.CreateSymbolicLink(loop, loop);
            var linked = Path.Combine(folder, "linked");
            File.CreateSymbolicLink(linked, file);

            Assert.Equal((PathKind.File, 5L), Known(file));
            Assert.Equal((PathKind.File, 5L), Known(linked));
            Assert.Equal(PathKind.Folder, Known(folder).Kind);
            Assert.Equal(PathKind.Missing, Known(Path.Combine(folder, "none")).Kind);
            Assert.Equal(PathKind.Special, Known(pipe).Kind);
            Assert.Equal(PathKind.Special, Known("/dev/null").Kind);
            Assert.Equal(PathKind.Special, Known("/dev/zero").Kind);
            Assert.Throws<IOException>(() => Known(loop));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }

        static (PathKind Kind, long Size) Known(string path) =>
            UnixFiles.PubliclyKnown(path) is var status ? (status.Kind, status.Size) : default;
    }

    /// <summary>The device of the mount that holds a folder, as Linux numbers it, and the kind of its file system.</summary>
    static (long Device, string Kind)? MountOf(string folder)
    {
        (long, string)? found = null;
        var longest = -1;
        foreach (var line in File.ReadLines("/proc/self/mountinfo"))
        {
            var fields = line.Split(' ');
            var point = fields[4].Replace("\\040", " ");
            var kind = fields[Array.IndexOf(fields, "-") + 1];
            if (
                point.Length < longest
                || !(folder + "/").StartsWith(point.TrimEnd('/') + "/", StringComparison.Ordinal)
            )
                continue;
            var numbers = fields[2].Split(':');
            long major = long.Parse(numbers[0]),
                minor = long.Parse(numbers[1]);
            found = (
                ((major & ~0xFFFL) << 32) | ((major & 0xFFF) << 8) | ((minor & ~0xFFL) << 12) | (minor & 0xFF),
                kind
            );
            longest = point.Length;
        }
        return found;
    }
}

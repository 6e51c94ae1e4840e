namespace Heartwood.Engine;

/// <summary>Why the preferences did not reach the disk the last time they were written, if they did not.</summary>
public enum WriteFailure
{
    None,
    DiskFull,

    /// <summary>The folder or the file may not be written, or the disk itself failed.</summary>
    Refused,
}

namespace Heartwood.Engine.Tests;

/// <summary>A case of what only a Unix file system can do: pipes, devices, and files deleted while they are open.</summary>
public sealed class UnixFactAttribute : FactAttribute
{
    public UnixFactAttribute()
    {
        if (OperatingSystem.IsWindows())
            Skip = "Only Unix has this.";
    }
}

/// <inheritdoc cref="UnixFactAttribute"/>
public sealed class UnixTheoryAttribute : TheoryAttribute
{
    public UnixTheoryAttribute()
    {
        if (OperatingSystem.IsWindows())
            Skip = "Only Unix has this.";
    }
}

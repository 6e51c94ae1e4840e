using System.Diagnostics.CodeAnalysis;

namespace Heartwood.Engine;

/// <summary>Everything a launch takes from outside. The same options and input give the same game.</summary>
public sealed record RuntimeOptions
{
    /// <summary>By name, the function that fills a scene's still dormant root.</summary>
    public IReadOnlyDictionary<string, Action<Node>> Scenes { get; init; } = new Dictionary<string, Action<Node>>();

    public int Seed { get; init; }

    [SuppressMessage("ApiDesign", "RS0030", Justification = "The one place where the system's clock comes in.")]
    public TimeProvider WallClock { get; init; } = TimeProvider.System;

    /// <summary>Adds the launch's real time to a <see cref="WallClock"/> that stands still, for runs faster than life.</summary>
    public bool WallClockFollowsFrames { get; init; }

    /// <summary>In memory unless the host opens one on disk, which it then disposes after the launch.</summary>
    public PreferenceStore Preferences { get; init; } = new();

    public Action<LogEntry> Log { get; init; } = _ => { };
}

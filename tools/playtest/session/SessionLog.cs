namespace Heartwood.Playtest;

/// <summary>Keeps what the game logs, and watches it for errors that nobody announced.</summary>
public sealed class SessionLog
{
    /// <summary>What every start says of the remote configuration while no address is set for it.</summary>
    public static readonly IReadOnlyList<string> OfflineErrors =
    [
        "No address is set for this service",
        "Zaltrix not initialized! Error : Config cache is empty",
    ];

    /// <summary>
    /// Entries that a frame finds room for ahead. The room is made between frames, so that keeping what a frame logs
    /// does not count as what the frame allocates, which the budget check measures.
    /// </summary>
    const int FrameHeadroom = 512;

    readonly Lock gate = new();
    readonly List<LogEntry> entries = [];
    readonly List<string> expected = [.. OfflineErrors];
    LogEntry? unexpected;

    public IReadOnlyList<LogEntry> Entries
    {
        get
        {
            lock (gate)
                return [.. entries];
        }
    }

    /// <summary>From now on, errors whose message contains this text do not fail the session.</summary>
    public void Expect(string text)
    {
        lock (gate)
            expected.Add(text);
    }

    /// <summary>Makes room for a frame's entries; between frames.</summary>
    internal void MakeRoom()
    {
        lock (gate)
            if (entries.Capacity - entries.Count < FrameHeadroom)
                entries.Capacity = Math.Max(2 * entries.Capacity, entries.Count + FrameHeadroom);
    }

    internal void Write(LogEntry entry)
    {
        lock (gate)
        {
            entries.Add(entry);
            if (entry.Level == LogLevel.Error && !expected.Exists(entry.Message.Contains))
                unexpected ??= entry;
        }
    }

    internal void ThrowOnUnexpectedError()
    {
        lock (gate)
        {
            if (unexpected is not { } error)
                return;

            unexpected = null;
            throw new PlaytestException($"The game logged an error: {error.Message}", error.Exception)
            {
                IsCertain = true,
            };
        }
    }
}

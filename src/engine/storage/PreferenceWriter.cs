namespace Heartwood.Engine;

/// <summary>
/// Writes snapshots on a thread of its own. Only the newest waiting snapshot is written. Once one has been, it watches
/// that the store stays on the disk, and writes it again when it, or the whole folder, has gone from under the game.
/// </summary>
sealed class PreferenceWriter : IDisposable
{
    /// <summary>How soon a failed write is tried again, and a store that has gone is written again.</summary>
    static readonly TimeSpan Watch = TimeSpan.FromSeconds(1);

    readonly PreferenceFile file;
    readonly Action<string> report;
    readonly Thread thread;
    readonly AutoResetEvent wake = new(false);
    KeyValuePair<string, object>[]? waiting;
    KeyValuePair<string, object>[]? written;
    volatile bool closing;
    volatile WriteFailure failure;

    public PreferenceWriter(PreferenceFile file, Action<string> report)
    {
        this.file = file;
        this.report = report;
        thread = new Thread(Work) { Name = "Preference writer", IsBackground = true };
        thread.Start();
    }

    /// <summary>Safe on any thread. Stays until a write succeeds.</summary>
    public WriteFailure Failure => failure;

    public void Submit(KeyValuePair<string, object>[] snapshot)
    {
        Volatile.Write(ref waiting, snapshot);
        wake.Set();
    }

    /// <summary>Waits for one last attempt at whatever is unwritten.</summary>
    public void Dispose()
    {
        if (closing)
            return;

        closing = true;
        wake.Set();
        thread.Join();
        wake.Dispose();
        file.Dispose();
    }

    void Work()
    {
        for (var last = false; !last; )
        {
            wake.WaitOne(Watch);
            last = closing;
            if (Interlocked.Exchange(ref waiting, null) is { } snapshot)
                Write(snapshot);
            else if (written is { } kept && file.IsGone)
            {
                report("The preferences have gone from the disk, and are written again.");
                Write(kept);
            }
        }
    }

    void Write(KeyValuePair<string, object>[] snapshot)
    {
        try
        {
            file.Write(snapshot);
            written = snapshot;
            if (failure != WriteFailure.None)
                report("The preferences could be written again.");
            failure = WriteFailure.None;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The failure is known before it is told, so that whoever hears of it finds it standing. One line for a
            // run of failures: a full disk should not be filled further by the log.
            var first = failure == WriteFailure.None;
            failure = IsDiskFull(error) ? WriteFailure.DiskFull : WriteFailure.Refused;
            if (first || closing)
                report($"Could not write the preferences: {error.Message}");
            Interlocked.CompareExchange(ref waiting, snapshot, null);
        }
    }

    /// <remarks>On Unix the error number is the result: ENOSPC, or EDQUOT on Linux; on Windows, two of its codes.</remarks>
    static bool IsDiskFull(Exception error) =>
        error.HResult is 28 or 122 or unchecked((int)0x80070070) or unchecked((int)0x80070027);
}

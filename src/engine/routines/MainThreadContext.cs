using System.Collections.Concurrent;

namespace Heartwood.Engine;

/// <summary>Brings <c>await</c> continuations back to the thread that steps the runtime.</summary>
sealed class MainThreadContext : SynchronizationContext
{
    readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> posted = [];

    public override void Post(SendOrPostCallback d, object? state) => posted.Enqueue((d, state));

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>What is posted meanwhile waits for the next frame, so a loop that only yields cannot hang this one.</summary>
    public void Pump()
    {
        for (var remaining = posted.Count; remaining > 0 && posted.TryDequeue(out var work); remaining--)
            Log.Guard(static work => work.Callback(work.State), work, "An asynchronous task");
    }
}

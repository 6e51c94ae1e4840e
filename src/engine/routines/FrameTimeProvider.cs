/*
 * Serves timestamps and timers from a FrameClock, so time moves only as that clock does.
 * CreateTimer arms a timer and lists it; nothing fires until FireDueTimers is called, which drops
 * the disposed ones and runs those that are due. The list is locked while it changes, but
 * callbacks run outside the lock.
 */
namespace Heartwood.Engine;

/// <summary>The runtime's real time for code that knows only .NET: its timers fire between frames, on the main thread.</summary>
sealed class FrameTimeProvider(FrameClock clock) : TimeProvider
{
    readonly List<FrameTimer> timers = [];

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;
    public override TimeZoneInfo LocalTimeZone => clock.Wall.LocalTimeZone;

    double Now => clock.RealTime;

    public override long GetTimestamp() => (long)(Now * TimeSpan.TicksPerSecond);

    public override DateTimeOffset GetUtcNow() => clock.UtcNow;

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var timer = new FrameTimer(this, () => callback(state));
        // Armed before it is listed, since an unset dueAt of 0 would count as due.
        timer.Change(dueTime, period);
        lock (timers)
            timers.Add(timer);
        return timer;
    }

    public void FireDueTimers()
    {
        int count;
        lock (timers)
        {
            timers.RemoveAll(timer => timer.IsDisposed);
            // Timers that a callback creates land beyond this count and wait for the next call.
            count = timers.Count;
        }
        for (var i = 0; i < count; i++)
            timers[i].FireIfDue();
    }

    sealed class FrameTimer(FrameTimeProvider time, Action callback) : ITimer
    {
        double dueAt;
        TimeSpan period;

        public bool IsDisposed { get; private set; }

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            dueAt = dueTime == Timeout.InfiniteTimeSpan ? double.PositiveInfinity : time.Now + dueTime.TotalSeconds;
            this.period = period;
            return !IsDisposed;
        }

        public void FireIfDue()
        {
            if (IsDisposed || time.Now < dueAt)
                return;

            // Rearmed before the callback, so that a Change or Dispose made there has the last
            // word. The period counts from now: due at 5.0 but fired at 5.3, a one-second timer is
            // next due at 6.3. A zero or infinite period fires once.
            Change(period > TimeSpan.Zero ? period : Timeout.InfiniteTimeSpan, period);
            Log.Guard(callback, "A timer");
        }

        public void Dispose() => IsDisposed = true;

        public ValueTask DisposeAsync()
        {
            Dispose();
            return default;
        }
    }
}

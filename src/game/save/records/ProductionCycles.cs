namespace Heartwood.Game;

/// <summary>The whole cycles that a production has finished since a stored start.</summary>
readonly struct ProductionCycles(string start, ProductivityData productivity)
{
    readonly long count = productivity.time_seconds > 0 ? (long)((float)Elapsed(start) / productivity.time_seconds) : 0;

    public long Units => productivity.units * count;

    /// <summary>The start of the cycle in progress, so that a payout loses none of it.</summary>
    public string NextStart =>
        SaveDate.Format(SaveDate.Parse(start).AddSeconds(count * (double)productivity.time_seconds));

    /// <summary>Never negative: a clock that was set back produces nothing, and takes nothing away.</summary>
    public static double Elapsed(string start) => Math.Max(0, SaveDate.Since(start).TotalSeconds);
}

namespace Heartwood.Engine;

/// <summary>
/// An effect's own chance: a counter run through a mixing function, so that it lives inside the effect and costs
/// nothing to start, however many effects appear in a frame.
/// </summary>
struct EffectDice(long seed)
{
    ulong state = (ulong)seed;

    /// <summary>From 0 up to 1.</summary>
    public float NextSingle() => (Next() >> 40) * (1f / (1 << 24));

    /// <summary>From 0 up to, but not including, <paramref name="count"/>.</summary>
    public int Next(int count) => (int)(((Next() >> 32) * (ulong)count) >> 32);

    ulong Next()
    {
        var mixed = state += 0x9E3779B97F4A7C15;
        mixed = (mixed ^ (mixed >> 30)) * 0xBF58476D1CE4E5B9;
        mixed = (mixed ^ (mixed >> 27)) * 0x94D049BB133111EB;
        return mixed ^ (mixed >> 31);
    }
}

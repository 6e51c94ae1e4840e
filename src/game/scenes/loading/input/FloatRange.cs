namespace Heartwood.Game;

/// <summary>A stretch of numbers.</summary>
public readonly record struct FloatRange(float min = 0, float max = 1)
{
    public bool InRangeInclusive(float value) => min <= value && value <= max;

    [Dormant("A helper that the game's code has no use for.")]
    public bool InRangeExclusive(float value) => min < value && value < max;
}

/*
 * Tests a number against two bounds that nothing puts in order; with min above max, both tests
 * fail throughout.
 */
namespace Heartwood.Game;

/// <summary>A stretch of numbers.</summary>
public readonly record struct FloatRange(float min = 0, float max = 1)
{
    public bool InRangeInclusive(float value) => min <= value && value <= max;

    [Dormant("The open form of InRangeInclusive, for a timing bar that would not count its edges.")]
    public bool InRangeExclusive(float value) => min < value && value < max;
}

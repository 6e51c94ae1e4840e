namespace Heartwood.Content;

/// <summary>Seeded chance for modelling. It is apart from the runtime's, so building scenery never changes a game.</summary>
public sealed class Dice(int seed)
{
    int throws;

    /// <summary>From 0 up to 1.</summary>
    public float Next() => Noise.At(throws++, 0, seed);

    public float Range(float min, float max) => min + (max - min) * Next();

    /// <summary>Within <paramref name="reach"/> either side of zero.</summary>
    public float Spread(float reach) => Range(-reach, reach);

    public float Angle() => Range(0, 360);

    public int Below(int count) => (int)(Next() * count);

    public bool Chance(float share) => Next() < share;

    public T Pick<T>(IReadOnlyList<T> items) => items[Below(items.Count)];
}

namespace Heartwood.Engine;

/// <summary>The launch's seeded randomness.</summary>
public static class Rng
{
    public static Random Source => Runtime.Current.Random;

    /// <summary>Uniform in 0..1.</summary>
    public static float Value => Source.NextSingle();

    public static Vector3 OnUnitSphere
    {
        get
        {
            var (height, angle) = (Range(-1f, 1f), Range(0f, 360f));
            var radius = MathF.Sqrt(1 - height * height);
            return new(radius * Maths.Cos(angle), height, radius * Maths.Sin(angle));
        }
    }

    public static Vector2 InUnitCircle => OnUnitSphere.XZ.Normalized * MathF.Sqrt(Value);

    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>Never <paramref name="max"/> itself; an empty range gives <paramref name="min"/>.</summary>
    public static int Range(int min, int max) => max > min ? Source.Next(min, max) : min;

    public static bool Chance(float probability) => Value < probability;

    /// <summary>One item of a list that is not empty.</summary>
    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}

namespace Heartwood.Game;

/// <summary>Scores a turned profile against the pattern.</summary>
public static class AccuracyEvaluator
{
    const float Threshold = 1;
    const float NarrowestSegment = 1e-6f;

    public static float CalculateAccuracy() =>
        PatternShape.Current is { } pattern && PlaySystem.Instance is { } lathe
            ? CalculateAccuracy(lathe.Blank.Points, pattern.TransformedPoints, Threshold)
            : 0;

    /// <summary>
    /// Turned points score by their closeness to the pattern, but the pattern's points by their distance from the turned
    /// profile. Patterns must therefore be shallow enough that an untouched blank still fails.
    /// </summary>
    public static float CalculateAccuracy(Vector2[] src, Vector2[] dst, float thresold)
    {
        if (src.Length < 2 || dst.Length < 2)
            return 0;

        var sum = 0f;
        foreach (var deviation in Deviations(src, from: dst))
            sum += 1 - deviation / thresold;
        foreach (var deviation in Deviations(dst, from: src))
            sum += deviation / thresold;
        return sum / (src.Length + dst.Length);
    }

    /// <summary>How far each point strictly within a profile's span lies above or below it. The search never steps back.</summary>
    static IEnumerable<float> Deviations(Vector2[] points, Vector2[] from)
    {
        var (a, b) = (from[0], from[1]);
        var next = 0;
        foreach (var point in points.Where(point => point.X > from[0].X && point.X < from[^1].X))
        {
            for (; next < from.Length - 1 && (a.X > point.X || b.X < point.X); next++)
                (a, b) = (from[next], from[next + 1]);

            var width = b.X == a.X ? NarrowestSegment : b.X - a.X;
            yield return MathF.Abs(point.Y - (a.Y + (b.Y - a.Y) * (point.X - a.X) / width));
        }
    }
}

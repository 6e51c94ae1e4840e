/*
 * Holds the shape that is both painted and kept clear of plants, so the two agree. The points are
 * rounded once, on construction, and distances are measured to the rounded course.
 */
namespace Heartwood.Content;

/// <summary>All the ground within a radius of a curve, a point or a rectangle.</summary>
sealed class GroundFeature(GroundCover cover, Vector2[] points, float radius, Vector2 halfSize, int lanes)
{
    public GroundCover Cover => cover;
    public float Radius => radius;
    public Vector2 HalfSize => halfSize;
    public int Lanes => lanes;
    /// <summary>
    /// Three passes turn 3 points into 4, 6 and then 10. The curve passes inside the corners, not
    /// through them.
    /// </summary>
    public Vector2[] Course { get; } = Rounded(Rounded(Rounded(points)));

    /// <summary>From the feature's edge; negative inside.</summary>
    public float DistanceTo(Vector2 point)
    {
        // The rectangle lies about the first point only. With a half size of (2, 1) and a radius
        // of 0.5, a point (5, 5) from the centre is (3, 4) outside, so 5 - 0.5 = 4.5 away.
        var nearest = Vector2.Max(Vector2.Abs(point - Course[0]) - halfSize, Vector2.Zero).LengthSquared();
        for (var i = 1; i < Course.Length; i++)
        {
            Vector2 leg = Course[i] - Course[i - 1],
                offset = point - Course[i - 1];
            var along = Math.Clamp(Vector2.Dot(offset, leg) / leg.LengthSquared(), 0, 1);
            nearest = Math.Min(nearest, (offset - leg * along).LengthSquared());
        }
        return MathF.Sqrt(nearest) - radius;
    }

    /// <summary>
    /// Landscape.Build makes its cache key from this, so whatever changes the drawing must appear
    /// in it.
    /// </summary>
    public override string ToString() => $"{cover} {radius} {halfSize} {lanes} {string.Concat(points)}";

    /// <summary>Cuts each corner off, keeping the two ends.</summary>
    static Vector2[] Rounded(Vector2[] course)
    {
        if (course.Length < 3)
            return course;

        var rounded = new List<Vector2> { course[0] };
        for (var i = 1; i < course.Length - 1; i++)
            rounded.AddRange(
                Vector2.Lerp(course[i], course[i - 1], 0.25f),
                Vector2.Lerp(course[i], course[i + 1], 0.25f)
            );
        return [.. rounded, course[^1]];
    }
}

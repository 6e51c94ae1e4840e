/*
 * Gives outlines an anticlockwise order and cuts such polygons into triangles. Both rest on the
 * sign of Turn, which is positive for a left turn. Triangles needs the order that Anticlockwise
 * gives, and yields indices into the array, not points.
 */
namespace Heartwood.Content;

/// <summary>Plane geometry on simple polygons.</summary>
public static class Outline
{
    public static Vector2[] Anticlockwise(ReadOnlySpan<(float X, float Y)> outline)
    {
        var points = new Vector2[outline.Length];
        for (var i = 0; i < points.Length; i++)
            points[i] = new Vector2(outline[i].X, outline[i].Y);

        // Sums a fan from the first point, which makes twice the signed area: a unit square gives
        // 1 + 1 = 2.
        var area = 0f;
        for (var i = 2; i < points.Length; i++)
            area += Turn(points[0], points[i - 1], points[i]);
        if (area < 0)
            Array.Reverse(points);
        return points;
    }

    /// <summary>Splits an anticlockwise polygon into anticlockwise triangles, by clipping one ear after another.</summary>
    public static IEnumerable<(int A, int B, int C)> Triangles(Vector2[] points)
    {
        var left = Enumerable.Range(0, points.Length).ToList();
        // A full round without an ear ends the loop, so a polygon that can't be cut further
        // doesn't hang it.
        for (int at = 0, misses = 0; left.Count >= 3 && misses < left.Count; at %= left.Count)
        {
            int a = left[(at + left.Count - 1) % left.Count],
                b = left[at],
                c = left[(at + 1) % left.Count];
            if (!IsEar(points, left, a, b, c))
            {
                at++;
                misses++;
                continue;
            }

            yield return (a, b, c);
            left.RemoveAt(at);
            misses = 0;
        }
    }

    static bool IsEar(Vector2[] points, List<int> left, int a, int b, int c)
    {
        bool Covers(Vector2 point) =>
            Turn(points[a], points[b], point) >= 0
            && Turn(points[b], points[c], point) >= 0
            && Turn(points[c], points[a], point) >= 0;

        // A straight corner is no ear, and a point on the triangle's edge blocks it.
        return Turn(points[a], points[b], points[c]) > 0
            && !left.Exists(i => i != a && i != b && i != c && Covers(points[i]));
    }

    static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
}

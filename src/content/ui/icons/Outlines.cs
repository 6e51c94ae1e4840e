using System.Globalization;

namespace Heartwood.Content;

/// <summary>Common figures as SVG path data, which is what a <see cref="Pen"/> draws. Adding two joins them.</summary>
public static class Outlines
{
    public static string Disc(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static string Oval(float x, float y, float rx, float ry) =>
        Text($"M{x - rx} {y}a{rx} {ry} 0 1 1 {2 * rx} 0a{rx} {ry} 0 1 1 {-2 * rx} 0Z");

    public static string Slab(float x, float y, float width, float height, float r = 2) =>
        Text($"M{x + r} {y}h{width - 2 * r}a{r} {r} 0 0 1 {r} {r}v{height - 2 * r}a{r} {r} 0 0 1 {-r} {r}")
        + Text($"h{2 * r - width}a{r} {r} 0 0 1 {-r} {-r}v{2 * r - height}a{r} {r} 0 0 1 {r} {-r}Z");

    /// <summary>A star with one point straight up; <paramref name="lean"/> (0 to 1) rakes the points like saw teeth.</summary>
    public static string Spikes(float x, float y, float outer, float inner, int points = 5, float lean = 0) =>
        Ring(x, y, points, (0, outer), (0.5f - lean / 2, inner));

    public static string Cog(float x, float y, float outer, float inner, int teeth) =>
        Ring(x, y, teeth, (-0.17f, outer), (0.17f, outer), (0.3f, inner), (0.7f, inner));

    static string Ring(float x, float y, int repeats, params (float Phase, float Radius)[] corners)
    {
        var points =
            from repeat in Enumerable.Range(0, repeats)
            from corner in corners
            let angle = (repeat + corner.Phase) * MathF.Tau / repeats
            select Text($"{x + MathF.Sin(angle) * corner.Radius:F2} {y - MathF.Cos(angle) * corner.Radius:F2}");
        return $"M{string.Join('L', points)}Z";
    }

    static string Text(FormattableString path) => path.ToString(CultureInfo.InvariantCulture);
}

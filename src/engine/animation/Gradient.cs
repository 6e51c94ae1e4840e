namespace Heartwood.Engine;

/// <summary>Colours blended between stops, which are given in rising order. Outside them the end colours hold.</summary>
public sealed class Gradient(params (float At, Color Color)[] stops)
{
    public Color Evaluate(float at)
    {
        for (var next = 1; next < stops.Length; next++)
        {
            var (from, to) = (stops[next - 1], stops[next]);
            if (at < to.At)
                return Color.Mix(from.Color, to.Color, Maths.Unmix(from.At, to.At, at));
        }
        return stops[^1].Color;
    }
}

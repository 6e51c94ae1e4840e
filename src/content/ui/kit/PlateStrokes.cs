using SkiaSharp;

namespace Heartwood.Content;

/// <summary>The few strokes from which plates and glows are painted.</summary>
static class PlateStrokes
{
    public static SKRect Inset(this SKRect area, float by) => SKRect.Inflate(area, -by, -by);

    /// <summary>A rounded rectangle, in one colour or fading from top to bottom.</summary>
    public static void Round(this SKCanvas canvas, SKRect area, float radius, Color top, Color? bottom = null)
    {
        using var fade = SKShader.CreateLinearGradient(
            new(0, area.Top),
            new(0, area.Bottom),
            [Skia(top), Skia(bottom ?? top)],
            SKShaderTileMode.Clamp
        );
        using var paint = new SKPaint { Shader = fade, IsAntialias = true };
        radius = Math.Min(radius, area.Height / 2);
        canvas.DrawRoundRect(area, radius, radius, paint);
    }

    /// <summary>A figure in SVG path data, with a brown outline of some width.</summary>
    public static void Figure(this SKCanvas canvas, string path, Color color, float outline = 0)
    {
        using var figure = SKPath.ParseSvgPathData(path);
        using var paint = new SKPaint
        {
            Color = Skia(Theme.Ink),
            IsAntialias = true,
            IsStroke = true,
            StrokeWidth = 2 * outline,
            StrokeJoin = SKStrokeJoin.Round,
        };
        if (outline > 0)
            canvas.DrawPath(figure, paint);
        (paint.Color, paint.IsStroke) = (Skia(color), false);
        canvas.DrawPath(figure, paint);
    }

    /// <summary>A figure in white that fades away from a centre.</summary>
    public static void Shine(this SKCanvas canvas, string path, float center, float strength)
    {
        using var figure = SKPath.ParseSvgPathData(path);
        SKColor[] stops =
        [
            Skia(Color.White.WithAlpha(strength)),
            Skia(Color.White.WithAlpha(strength * 0.6f)),
            Skia(Color.White.WithAlpha(0)),
        ];
        using var fade = SKShader.CreateRadialGradient(new(center, center), center, stops, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = fade, IsAntialias = true };
        canvas.DrawPath(figure, paint);
    }

    static SKColor Skia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);
}

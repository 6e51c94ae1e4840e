using SkiaSharp;

namespace Heartwood.Content;

/// <summary>
/// The vocabulary in which icons are drawn, on a sheet of 100 × 100 with y down. Paths are SVG path data and colours
/// are 0xRRGGBB. A drawing runs twice: once to lay a heavy brown silhouette under all its shapes, once in colour.
/// </summary>
public sealed class Pen
{
    public const uint Ink = 0x4A2C17;
    public const uint Shadow = 0x4A1E20;
    public const uint White = 0xFFFFFF;

    const float Sheet = 100;
    const float SilhouetteWidth = 7;
    const float EdgeWidth = 2.2f;
    const float ShadeDepth = 4;
    const float RimDepth = 2.6f;

    readonly SKCanvas canvas;
    readonly bool silhouette;
    float zoom = 1;

    Pen(SKCanvas canvas, bool silhouette) => (this.canvas, this.silhouette) = (canvas, silhouette);

    /// <summary>Paints a drawing so that its sheet covers <paramref name="size"/> units of the canvas.</summary>
    public static void Paint(SKCanvas canvas, float size, Action<Pen> drawing)
    {
        canvas.Save();
        canvas.Scale(size / Sheet);
        drawing(new Pen(canvas, silhouette: true));
        drawing(new Pen(canvas, silhouette: false));
        canvas.Restore();
    }

    /// <summary>A solid thing: lit from the top left, shaded at the bottom right and outlined.</summary>
    public Pen Shape(string path, uint color)
    {
        using var figure = SKPath.ParseSvgPathData(path);
        using var merged = figure.Simplify();
        return Solid(merged ?? figure, color);
    }

    /// <summary>A solid thing that follows a line, such as a handle or a tick.</summary>
    public Pen Rod(string path, uint color, float width)
    {
        using var line = SKPath.ParseSvgPathData(path);
        using var stroke = Stroke(SKColors.Black, width);
        using var figure = stroke.GetFillPath(line, 8);
        using var merged = figure.Simplify();
        return Solid(merged ?? figure, color);
    }

    /// <summary>A patch of plain colour on a shape.</summary>
    public Pen Flat(string path, uint color, float opacity = 1) => Detail(path, Fill(Rgb(color, opacity)));

    /// <summary>A line drawn on a shape.</summary>
    public Pen Line(string path, uint color = Ink, float width = EdgeWidth, float opacity = 1) =>
        Detail(path, Stroke(Rgb(color, opacity), width));

    /// <summary>A streak of reflected light.</summary>
    public Pen Gloss(string path, float width = 4) => Line(path, White, width, 0.7f);

    /// <summary>Draws another drawing with the middle of its sheet at (x, y). Outlines keep nearly their weight.</summary>
    public Pen Put(Action<Pen> drawing, float x = 50, float y = 50, float scale = 1, float turn = 0, bool flip = false)
    {
        float outerZoom = zoom;
        zoom *= MathF.Pow(scale, 0.8f);
        canvas.Save();
        canvas.Translate(x, y);
        canvas.RotateDegrees(turn);
        canvas.Scale(flip ? -scale : scale, scale);
        canvas.Translate(-Sheet / 2, -Sheet / 2);
        drawing(this);
        canvas.Restore();
        zoom = outerZoom;
        return this;
    }

    Pen Solid(SKPath figure, uint color)
    {
        using var outline = Stroke(Rgb(Ink), (silhouette ? SilhouetteWidth : EdgeWidth * 2) / zoom);
        canvas.DrawPath(figure, outline);
        if (silhouette)
            return this;

        using var body = Fill(Rgb(color));
        canvas.DrawPath(figure, body);
        float thickness = Math.Min(1, Math.Min(figure.TightBounds.Width, figure.TightBounds.Height) / 22);
        Crescent(figure, -ShadeDepth * thickness, Rgb(Shadow, 0.22f));
        Crescent(figure, RimDepth * thickness, Rgb(White, 0.36f));
        return this;
    }

    /// <summary>Fills what a figure leaves uncovered when it is pushed along the light.</summary>
    void Crescent(SKPath figure, float push, SKColor color)
    {
        using var paint = Fill(color);
        canvas.Save();
        canvas.ClipPath(figure, antialias: true);
        canvas.Translate(push * 0.55f, push);
        canvas.ClipPath(figure, SKClipOperation.Difference, antialias: true);
        canvas.DrawPaint(paint);
        canvas.Restore();
    }

    Pen Detail(string path, SKPaint paint)
    {
        using (paint)
        {
            if (silhouette)
                return this;

            using var figure = SKPath.ParseSvgPathData(path);
            canvas.DrawPath(figure, paint);
            return this;
        }
    }

    static SKColor Rgb(uint color, float opacity = 1) => new SKColor(color).WithAlpha((byte)(opacity * 255));

    static SKPaint Fill(SKColor color) => new() { Color = color, IsAntialias = true };

    static SKPaint Stroke(SKColor color, float width) =>
        new()
        {
            Color = color,
            IsAntialias = true,
            IsStroke = true,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
}

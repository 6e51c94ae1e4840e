/*
 * Renders a mesh to a sprite in software when the sprite's painter runs. Paint strokes the edges
 * of each triangle straight onto the canvas, while Fill writes flat colours into a pixel buffer
 * with a depth test. The buffer is drawn last, so it covers the strokes wherever the model is and
 * leaves just an outer rim of ink.
 */
using SkiaSharp;

namespace Heartwood.Content;

/// <summary>Makes an icon of a model, so that the two cannot drift apart.</summary>
public static class Portrait
{
    const int Pixels = 448;
    const float Size = 160;
    const float OutlinePixels = 13;

    /// <summary>
    /// The negative z points towards the viewer, who looks along +z.
    /// </summary>
    static readonly Vector3 ToLight = Vector3.Normalize(new(-0.5f, 0.7f, -0.6f));

    /// <summary>The model as seen along +z, filling a square and outlined like the drawn icons.</summary>
    public static Sprite Of(string name, Func<Mesh> model) => new(name, Size, Size, canvas => Paint(canvas, model()));

    static void Paint(SKCanvas canvas, Mesh mesh)
    {
        var box = mesh.Bounds;
        // The longer side spans 448 - 39 = 409 pixels, leaving 19.5 at each edge: 13 for the
        // outline and 6.5 clear. Fill has no bounds check and relies on this margin.
        var scale = (Pixels - 3 * OutlinePixels) / MathF.Max(box.Size.X, box.Size.Y);
        var colors = new SKColor[Pixels * Pixels];
        var depths = new float[colors.Length];
        Array.Fill(depths, float.MaxValue);

        using var outline = new SKPaint
        {
            Color = new SKColor(Pen.Ink).WithAlpha(255),
            IsAntialias = true,
            StrokeWidth = 2 * OutlinePixels,
            StrokeCap = SKStrokeCap.Round,
        };
        canvas.Save();
        canvas.Scale(Size / Pixels);
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (Corner(i), Corner(i + 1), Corner(i + 2));
            canvas.DrawPoints(
                SKPointMode.Polygon,
                [new(a.X, a.Y), new(b.X, b.Y), new(c.X, c.Y), new(a.X, a.Y)],
                outline
            );
            Fill(a, b, c, Lit(mesh.Vertices[mesh.Indices[i]]), colors, depths);
        }

        using var bitmap = new SKBitmap(Pixels, Pixels) { Pixels = colors };
        using var picture = SKImage.FromBitmap(bitmap);
        canvas.DrawImage(picture, 0, 0, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        canvas.Restore();

        // Flips y, since pixel rows count downwards, and leaves z unscaled because depths are
        // merely compared.
        Vector3 Corner(int index) =>
            (mesh.Vertices[mesh.Indices[index]].Position - box.Center) * new Vector3(scale, -scale, 1)
            + new Vector3(Pixels / 2);
    }

    static SKColor Lit(Vertex vertex)
    {
        // For a unit normal the brightness runs from 0.48 facing away to 1.12 facing the light,
        // hence the clamp.
        var color = vertex.Color.Shaded(0.8f + 0.32f * Vector3.Dot(vertex.Normal, ToLight));
        return (SKColor)new SKColorF(color.R, color.G, color.B).Clamp();
    }

    static void Fill(Vector3 a, Vector3 b, Vector3 c, SKColor color, SKColor[] colors, float[] depths)
    {
        var area = Span(a, b, c);
        if (area == 0)
            return;

        var box = Bounds.Empty.Including(a).Including(b).Including(c);
        for (var y = (int)box.Min.Y; y <= box.Max.Y; y++)
        for (var x = (int)box.Min.X; x <= box.Max.X; x++)
        {
            var pixel = new Vector3(x + 0.5f, y + 0.5f, 0);
            // Each share is one corner's weight. Dividing by the signed area makes all three
            // positive inside the triangle for either winding: -2 / -8 = 0.25.
            var shares = new Vector3(Span(b, c, pixel), Span(c, a, pixel), Span(a, b, pixel)) / area;
            var depth = Vector3.Dot(shares, new(a.Z, b.Z, c.Z));
            var at = y * Pixels + x;
            if (shares is { X: >= 0, Y: >= 0, Z: >= 0 } && depth < depths[at])
                (colors[at], depths[at]) = (color, depth);
        }
    }

    /// <summary>Twice the signed area of a triangle on the picture.</summary>
    static float Span(Vector3 a, Vector3 b, Vector3 c) => Vector3.Cross(b - a, c - a).Z;
}

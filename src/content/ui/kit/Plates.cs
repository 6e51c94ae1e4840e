using System.Collections.Concurrent;
using SkiaSharp;

namespace Heartwood.Content;

/// <summary>The stretchable backgrounds of the interface. Asking twice for the same plate gives the same sprite.</summary>
public static class Plates
{
    const float Edge = 5;
    const float ShadowDrop = 8;

    /// <summary>The width of the part of a plate that stretches.</summary>
    const float Middle = 16;

    static readonly ConcurrentDictionary<(string Kind, Color Color, float Measure), Sprite> Made = new();
    static readonly Color Shadow = Color.Black.WithAlpha(0.22f);

    /// <summary>The cream board of a window.</summary>
    public static Sprite Panel { get; } =
        Sliced(
            nameof(Panel),
            new(76, 76, 76, 100),
            (canvas, area) =>
            {
                var face = Raised(canvas, area, 60, Theme.Cream, Theme.Lip, lip: 18);
                canvas.Round(face.Inset(14), 42, Theme.Sand);
                canvas.Round(face.Inset(18), 38, Theme.Cream);
            }
        );

    /// <summary>A hollow in a panel, to group things in.</summary>
    public static Sprite Well { get; } =
        Sliced(
            nameof(Well),
            new(40),
            (canvas, area) =>
            {
                canvas.Round(area, 32, Theme.Lip.WithAlpha(0.85f));
                canvas.Round(area with { Top = 6 }, 32, Theme.Sand);
            }
        );

    /// <summary>A white outline, to tint and lay over what is selected.</summary>
    public static Sprite Frame { get; } =
        Sliced(
            nameof(Frame),
            new(44),
            (canvas, area) =>
            {
                canvas.ClipRoundRect(new SKRoundRect(area.Inset(10), 30), SKClipOperation.Difference, antialias: true);
                canvas.Round(area, 40, Color.White);
            }
        );

    /// <summary>A raised board with a brown outline, for things that stand over the world.</summary>
    public static Sprite Board(Color color) =>
        Once(
            nameof(Board),
            color,
            0,
            name =>
                Sliced(
                    name,
                    new(38, 38, 38, 54),
                    (canvas, area) => Raised(canvas, area, 34, color, LipOf(color), lip: 10)
                )
        );

    /// <summary>A softly outlined card that lies on a panel.</summary>
    public static Sprite Card(Color color) =>
        Once(
            nameof(Card),
            color,
            0,
            name =>
                Sliced(
                    name,
                    new(36, 36, 36, 44),
                    (canvas, area) =>
                    {
                        canvas.Round(area, 32, LipOf(color));
                        canvas.Round(area.Inset(4) with { Bottom = area.Bottom - 12 }, 28, color);
                    }
                )
        );

    /// <summary>A plain white rounded rectangle, to tint. A radius of half the height makes a pill or a disc.</summary>
    public static Sprite Rounded(float radius) =>
        Once(
            nameof(Rounded),
            Color.White,
            radius,
            name =>
                new(
                    name,
                    2 * radius + 2,
                    2 * radius + 2,
                    canvas => canvas.Round(SKRect.Create(2 * radius + 2, 2 * radius + 2), radius + 1, Color.White)
                )
                {
                    Border = new(radius),
                }
        );

    /// <summary>The face of a chunky button, with its lip and gloss.</summary>
    public static Sprite Key(Color color, float height) =>
        Once(
            nameof(Key),
            color,
            height,
            name =>
            {
                float radius = Math.Min(40, height * 0.32f);
                return Strip(
                    name,
                    radius + 6,
                    height,
                    (canvas, area) =>
                        Glaze(
                            canvas,
                            Raised(canvas, area, radius, color, color.Shaded(0.68f), Math.Min(13, height * 0.09f)),
                            radius - Edge,
                            color
                        )
                );
            }
        );

    /// <summary>The groove in which a bar fills.</summary>
    public static Sprite Groove(float height) =>
        Once(
            nameof(Groove),
            Theme.Ink,
            height,
            name =>
                Strip(
                    name,
                    height / 2,
                    height,
                    (canvas, area) =>
                    {
                        canvas.Round(area, height / 2, Theme.Ink);
                        canvas.Round(area.Inset(Edge) with { Top = Edge + 4 }, height / 2, Color.Hex(0x7A5638));
                    }
                )
        );

    /// <summary>The glossy filling of a bar.</summary>
    public static Sprite Filling(Color color, float height) =>
        Once(
            nameof(Filling),
            color,
            height,
            name => Strip(name, height / 2, height, (canvas, area) => Glaze(canvas, area, height / 2, color))
        );

    /// <summary>An outlined pill or disc, for badges and knobs.</summary>
    public static Sprite Bead(Color color, float height) =>
        Once(
            nameof(Bead),
            color,
            height,
            name =>
                Strip(
                    name,
                    height / 2 - 1,
                    height,
                    (canvas, area) =>
                    {
                        canvas.Round(area, height / 2, Theme.Ink);
                        Glaze(canvas, area.Inset(4), height / 2 - 4, color);
                    }
                )
        );

    /// <summary>A banner with folded, swallow-tailed ends.</summary>
    public static Sprite Ribbon(Color color) =>
        Once(
            nameof(Ribbon),
            color,
            0,
            name =>
                Strip(
                    name,
                    120,
                    160,
                    (canvas, area) =>
                    {
                        RibbonEnd(canvas, color);
                        canvas.Save();
                        canvas.Scale(-1, 1, area.MidX, 0);
                        RibbonEnd(canvas, color);
                        canvas.Restore();
                        Glaze(
                            canvas,
                            Raised(canvas, new(58, 0, area.Right - 58, 138), 24, color, color.Shaded(0.72f), lip: 9),
                            19,
                            color
                        );
                    }
                )
        );

    /// <summary>The point under a speech bubble; it overlaps the bottom of a <see cref="Board"/> of the same colour.</summary>
    public static Sprite Tail(Color color) =>
        Once(
            nameof(Tail),
            color,
            0,
            name =>
                new(
                    name,
                    60,
                    50,
                    canvas =>
                    {
                        canvas.Figure("M2 12H58L34 46Q30 51 26 46Z", Theme.Ink);
                        canvas.Figure("M5 8H55L30 42Z", LipOf(color));
                        canvas.Figure("M8 0H52L30 30Z", color);
                    }
                )
        );

    static void RibbonEnd(SKCanvas canvas, Color color)
    {
        canvas.Figure("M6 42H108V154H6L32 98Z", color.Shaded(0.8f), Edge);
        canvas.Figure("M66 124H108V154Z", color.Shaded(0.48f), Edge / 2);
    }

    /// <summary>Draws shadow, outline, lip and face, and returns the face.</summary>
    static SKRect Raised(SKCanvas canvas, SKRect area, float radius, Color color, Color lipColor, float lip)
    {
        canvas.Round(area with { Top = area.Top + ShadowDrop }, radius, Shadow);
        area.Bottom -= ShadowDrop;
        canvas.Round(area, radius, Theme.Ink);
        var face = area.Inset(Edge);
        canvas.Round(face, radius - Edge, lipColor);
        face.Bottom -= lip;
        canvas.Round(face, radius - Edge, color);
        return face;
    }

    static void Glaze(SKCanvas canvas, SKRect face, float radius, Color color)
    {
        canvas.Round(face, radius, Color.Mix(color, Color.White, 0.14f), color.Shaded(0.94f));
        float margin = Math.Min(8, face.Height * 0.12f);
        var gloss = new SKRect(
            face.Left + margin * 1.5f,
            face.Top + margin * 0.8f,
            face.Right - margin * 1.5f,
            face.MidY - 2
        );
        canvas.Round(gloss, radius - margin, Color.White.WithAlpha(0.4f), Color.White.WithAlpha(0.08f));
    }

    static Color LipOf(Color color) => color * new Color(0.85f, 0.77f, 0.63f);

    static Sprite Once(string kind, Color color, float measure, Func<string, Sprite> make) =>
        Made.GetOrAdd((kind, color, measure), key => make(key.Kind));

    static Sprite Sliced(string name, Insets border, Action<SKCanvas, SKRect> paint)
    {
        var size = border.Total + new Vector2(Middle);
        return new(name, size.X, size.Y, canvas => paint(canvas, SKRect.Create(size.X, size.Y))) { Border = border };
    }

    /// <summary>A plate of one height that stretches only sideways, so that its gradient and gloss stay as drawn.</summary>
    static Sprite Strip(string name, float end, float height, Action<SKCanvas, SKRect> paint) =>
        new(name, 2 * end + Middle, height, canvas => paint(canvas, SKRect.Create(2 * end + Middle, height)))
        {
            Border = new(end, 0),
        };
}

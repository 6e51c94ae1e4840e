using System.Collections.Concurrent;
using SkiaSharp;

namespace Heartwood.Engine;

/// <summary>An embedded typeface. Measures are in ems: multiply them by the font size. Safe to share between threads.</summary>
public sealed class Font
{
    /// <summary>The height of a capital letter. Text is centred on its capitals, which is where the eye expects it.</summary>
    public const float CapHeight = 0.714f;

    const float MeasuringSize = 256;

    readonly SKTypeface typeface;
    readonly ConcurrentDictionary<char, float> advances = new();

    Font(string resource)
    {
        using var stream =
            typeof(Font).Assembly.GetManifestResourceStream(resource)
            ?? throw new InvalidOperationException($"The font {resource} is not embedded.");
        using var data = SKData.Create(stream);
        typeface = SKTypeface.FromData(data);
    }

    public static Font ExtraBold { get; } = new("OpenSans-ExtraBold.ttf");
    public static Font SemiBold { get; } = new("OpenSans-SemiBold.ttf");

    /// <summary>How far the pen moves after a character.</summary>
    public float Advance(char character) => advances.GetOrAdd(character, static (c, font) => font.Measure(c), this);

    /// <summary>The font at a size, for lettering that is part of a <see cref="Sprite"/>. The caller disposes it.</summary>
    public SKFont At(float size) =>
        new(typeface, size)
        {
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
        };

    float Measure(char character)
    {
        using var font = At(MeasuringSize);
        return font.MeasureText([character]) / MeasuringSize;
    }
}

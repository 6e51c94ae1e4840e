using System.Runtime.CompilerServices;

namespace Heartwood.Engine;

/// <summary>An sRGB colour with straight alpha, each channel in 0..1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static Color Hex(uint rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    public static Color Mix(Color from, Color to, float t) =>
        new(
            Maths.Mix(from.R, to.R, t),
            Maths.Mix(from.G, to.G, t),
            Maths.Mix(from.B, to.B, t),
            Maths.Mix(from.A, to.A, t)
        );

    public static Color operator *(Color a, Color b) => Unsafe.BitCast<Vector4, Color>(a.ToVector() * b.ToVector());

    /// <summary>Brighter above 1, darker below; alpha stays.</summary>
    public Color Shaded(float brightness) =>
        new(Maths.Clamp01(R * brightness), Maths.Clamp01(G * brightness), Maths.Clamp01(B * brightness), A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Vector4 ToVector() => Unsafe.BitCast<Color, Vector4>(this);

    /// <summary>One byte a channel, red lowest, as textures keep them.</summary>
    public uint ToRgba() => Byte(R) | Byte(G) << 8 | Byte(B) << 16 | Byte(A) << 24;

    static uint Byte(float channel) => (uint)(Maths.Clamp01(channel) * 255 + 0.5f);
}

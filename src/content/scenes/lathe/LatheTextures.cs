/*
 * Computes square textures pixel by pixel from functions of uv: two kinds of grain and a round
 * brush mask. Each is painted once, when its property is initialised, and then shared.
 */
namespace Heartwood.Content;

/// <summary>The surfaces of the blank, with its length along u, and the shape of the brush.</summary>
static class LatheTextures
{
    const int SurfaceSize = 256;

    public static Texture Wood { get; } =
        Paint(
            SurfaceSize,
            uv =>
            {
                // The noise changes far faster across the grain than along u, which stretches it
                // into fibres.
                var figure = Noise.Smooth(new(uv.X * 3, uv.Y * 14), seed: 1);
                // Wrapping turns the smooth figure into repeated bands, each with a soft rise and
                // one hard edge.
                var streak = Noise.Step(0.6f, 1, Maths.Repeat(figure * 4, 1));
                return Color.Mix(Palette.CutWood, Palette.Plank, 0.15f + 0.5f * streak);
            }
        );

    public static Texture Bark { get; } =
        Paint(
            SurfaceSize,
            uv =>
                Palette.Bark.Shaded(
                    0.9f + 0.35f * Noise.Step(0.3f, 0.7f, Noise.Smooth(new(uv.X * 7, uv.Y * 45), seed: 2))
                )
        );

    public static Texture Brush { get; } =
        Paint(
            32,
            uv =>
            {
                // Full cover within 0.3 of the centre, none from 0.5 on, so the square's border
                // never shows.
                var cover = 1 - Noise.Step(0.3f, 0.5f, Vector2.Distance(uv, new(0.5f)));
                return new(cover, cover, cover, cover);
            }
        );

    static Texture Paint(int size, Func<Vector2, Color> colorAt)
    {
        var texture = new Texture(size, size);
        // The half samples pixel centres: at size 32, pixel 33 is column 1, row 1, thus uv 1.5 /
        // 32 both ways.
        for (var i = 0; i < texture.Pixels.Length; i++)
            texture.Pixels[i] = colorAt(new Vector2(i % size + 0.5f, i / size + 0.5f) / size).ToRgba();
        return texture;
    }
}

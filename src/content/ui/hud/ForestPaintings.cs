/*
 * Paints a valley for each season as a full-screen sprite that the loading screen shows. Valley
 * works from back to front: sky, clouds, mountains, then ridges from the farthest to the nearest,
 * each covering the foot of what lies behind. Distance is shown by mixing colours with the haze.
 * One seeded Random runs through the whole picture, so adding, dropping or moving a draw from it
 * changes everything painted afterwards.
 */
using SkiaSharp;

namespace Heartwood.Content;

/// <summary>Full-screen pictures of a wooded valley, one for each season.</summary>
static class ForestPaintings
{
    /// <summary>
    /// Must be at least 2, as the fog is worked out by dividing by Ridges - 1.
    /// </summary>
    const int Ridges = 5;

    public static IReadOnlyList<Sprite> All { get; } =
    [
        Valley("Summer valley", seed: 1, sky: 0x4FB0EC, haze: 0xDDF3F4, ground: 0x8FD058, tree: 0x2F8F5B),
        Valley("Autumn valley", seed: 2, sky: 0x6FA8DC, haze: 0xFFE6BC, ground: 0xD8B455, tree: 0xDB7B30),
        Valley("Winter valley", seed: 3, sky: 0x5E96D8, haze: 0xE6F0FA, ground: 0xF2F8FC, tree: 0x3B8478),
    ];

    static Sprite Valley(string name, int seed, uint sky, uint haze, uint ground, uint tree) =>
        new(
            name,
            Screen.Width,
            Screen.Height,
            canvas =>
            {
                // Created inside the callback, so each run starts from the same seed and paints
                // the same picture.
                var random = new Random(seed);
                var mist = Color.Hex(haze);
                canvas.Round(new(0, 0, Screen.Width, 1200), 0, Color.Hex(sky), mist);
                foreach (
                    var (x, y, size) in (ReadOnlySpan<(float, float, float)>)
                        [(130, 230, 1), (930, 380, 0.8f), (760, 110, 0.55f)]
                )
                    Cloud(canvas, x, y, size);
                // The shift is from -40 to 39, since the upper bound of Next is exclusive.
                foreach (var (x, height) in (ReadOnlySpan<(float, float)>)[(520, 300), (150, 400), (900, 440)])
                    Mountain(canvas, x + random.Next(-40, 40), height, Color.Mix(Color.Hex(0x8794AB), mist, 0.4f));

                for (var ridge = 0; ridge < Ridges; ridge++)
                {
                    // Runs 0.6, 0.45, 0.3, 0.15, 0 from the farthest ridge to the nearest, which
                    // therefore keeps its full colour.
                    var fog = 0.6f * (1 - ridge / (Ridges - 1f));
                    Ridge(
                        canvas,
                        random,
                        ridge,
                        Color.Mix(Color.Hex(ground), mist, fog).Shaded(1 - ridge * 0.025f),
                        Color.Mix(Color.Hex(tree), mist, fog)
                    );
                }
            }
        );

    /// <summary>
    /// Here y is the top of the flat base, 70 high at size 1. The two puffs rise 55 and 30 above it
    /// and end at or above its bottom edge, so the underside stays level.
    /// </summary>
    static void Cloud(SKCanvas canvas, float x, float y, float size)
    {
        canvas.Round(SKRect.Create(x - 150 * size, y, 300 * size, 70 * size), 35 * size, Color.White);
        canvas.Round(SKRect.Create(x - 95 * size, y - 55 * size, 125 * size, 125 * size), 63 * size, Color.White);
        canvas.Round(SKRect.Create(x, y - 30 * size, 95 * size, 95 * size), 48 * size, Color.White);
    }

    static void Mountain(SKCanvas canvas, float x, float height, Color rock)
    {
        // Lies below the lowest point of the first ridge's crest, 1190 + 26 = 1216, so the hill
        // painted later hides the foot.
        const float Foot = 1240;
        Cone(canvas, x, Foot, height * 0.95f, height, rock);
        // The cap is the same cone at 0.28 of its size, raised by the other 0.72, so peak and
        // slopes coincide. At height 300 it runs from 1024 up to 940.
        Cone(canvas, x, Foot - height * 0.72f, height * 0.95f * 0.28f, height * 0.28f, Color.White);
    }

    /// <summary>A rolling hill with pines along its crest. The nearest ones leave a clearing in the middle.</summary>
    static void Ridge(SKCanvas canvas, Random random, int ridge, Color ground, Color tree)
    {
        // The level goes 1190, 1259, 1356, 1481, 1634, with widening gaps, and the tree size 95,
        // 144, 219, 334, 507, so nearer ridges sit lower and carry taller pines.
        var (level, size) = (1190 + ridge * (55 + 14f * ridge), 95 * MathF.Pow(1.52f, ridge));
        var phase = random.NextSingle() * MathF.Tau;
        float Crest(float x) => level + 26 * MathF.Sin(x / 190 + phase);

        // Nineteen points, 60 apart, take the crest from x = 0 to 1080. They have to span the
        // screen's width, because the next point is its bottom right corner.
        var outline = string.Concat(Enumerable.Range(0, 19).Select(i => $" L{i * 60} {(int)Crest(i * 60)}"));
        canvas.Figure($"M0 {Screen.Height}{outline} L{Screen.Width} {Screen.Height} Z", ground);

        // Half the width of the gap: 0 for the first two ridges, then 125, 250 and 375.
        var clearing = Math.Max(0, ridge - 1) * 125;
        // Starts left of the screen and ends past its right edge, so pines are cut off there
        // instead of stopping short. The stride grows with size: 132 to 233 on the nearest ridge.
        // Each foot is sunk a little below the crest, to stand on the hill rather than on its
        // outline.
        for (var x = -20f; x < Screen.Width + size / 2; x += size * (0.26f + 0.2f * random.NextSingle()))
            if (MathF.Abs(x - Screen.Width / 2) >= clearing)
                Pine(
                    canvas,
                    x,
                    Crest(x) + size * 0.14f,
                    size * (0.85f + 0.35f * random.NextSingle()),
                    tree.Shaded(0.9f + 0.2f * random.NextSingle())
                );
    }

    static void Pine(SKCanvas canvas, float x, float foot, float height, Color color)
    {
        canvas.Round(
            SKRect.Create(x - height * 0.035f, foot - height * 0.2f, height * 0.07f, height * 0.2f),
            3,
            Color.Mix(color, Theme.Timber, 0.7f)
        );
        // Tiers start at 0.13, 0.35 and 0.57 of the height and are each 0.43 tall, so they overlap
        // and the last ends exactly at the full height. The lowest also covers the top of the
        // trunk, which reaches 0.2.
        for (var tier = 0; tier < 3; tier++)
            Cone(
                canvas,
                x,
                foot - height * (0.13f + 0.22f * tier),
                height * (0.28f - 0.06f * tier),
                height * 0.43f,
                color.Shaded(0.94f + 0.08f * tier)
            );
    }

    /// <summary>Two facets, lit from the left.</summary>
    static void Cone(SKCanvas canvas, float x, float foot, float radius, float height, Color color)
    {
        canvas.Figure($"M{x} {foot - height} L{x + radius} {foot} L{x - radius} {foot} Z", color);
        canvas.Figure($"M{x} {foot - height} L{x + radius} {foot} L{x + radius * 0.2f} {foot} Z", color.Shaded(0.86f));
    }
}

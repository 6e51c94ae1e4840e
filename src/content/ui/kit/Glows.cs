/*
 * Defines white sprites by the painters that draw them: the soft lights use Shine's radial fade,
 * the crisp shapes Figure's flat fill. Being white, they take their colour from a tint. Dial, for
 * example, colours Ring to make its gauge.
 */
namespace Heartwood.Content;

/// <summary>White lights, to tint and put behind or over a prize.</summary>
public static class Glows
{
    const float Radius = 128;
    const int RayCount = 12;

    public static Sprite Halo { get; } =
        new(
            nameof(Halo),
            2 * Radius,
            2 * Radius,
            canvas => canvas.Shine(Outlines.Disc(Radius, Radius, Radius), Radius, 1)
        );

    public static Sprite Rays { get; } =
        new(
            nameof(Rays),
            2 * Radius,
            2 * Radius,
            canvas =>
            {
                canvas.Shine(Outlines.Disc(Radius, Radius, Radius), Radius, 0.35f);
                for (int ray = 0; ray < RayCount; ray++)
                {
                    // The turns add up, 30 degrees each, so after twelve wedges the canvas is back
                    // at its starting angle. The wedge's path spells out the centre as 128 and
                    // must change along with Radius.
                    canvas.RotateDegrees(360f / RayCount, Radius, Radius);
                    canvas.Shine("M128 128L111 0H145Z", Radius, 1);
                }
            }
        );

    public static Sprite Sparkle { get; } =
        new(
            nameof(Sparkle),
            64,
            64,
            canvas => canvas.Figure("M32 0Q35 29 64 32Q35 35 32 64Q29 35 0 32Q29 29 32 0Z", Color.White)
        );

    /// <summary>The ripple of a click.</summary>
    public static Sprite Ring { get; } =
        new(
            nameof(Ring),
            128,
            128,
            canvas =>
                canvas.Figure(Outlines.Disc(64, 64, 62) + "M14 64a50 50 0 1 0 100 0a50 50 0 1 0 -100 0Z", Color.White)
        );
}

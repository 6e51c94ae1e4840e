/*
 * Holds ready-made particle settings as shared static values, which differ only in their data:
 * shape, colours, motion and ranges for such things as size and speed. Some styles are built from
 * nothing and others copy an earlier one using with, so a change to Cloud also reaches Dust,
 * Smoke, Soot and Flame wherever they don't override it. Static initializers run from top to
 * bottom, so the curves and each base style must stay above whatever uses them.
 */
namespace Heartwood.Content;

/// <summary>The kinds of particle from which <see cref="Effects"/> are mixed, sized for a tree about a unit thick.</summary>
public static class ParticleStyles
{
    /// <summary>
    /// Size swells from 0.35 at birth to full at 0.3 of the life, then shrinks to 0 at the end, so
    /// a puff doesn't vanish at full size.
    /// </summary>
    static readonly Curve Billow = new((0, 0.35f), (0.3f, 1), (0.6f, 0.85f), (1, 0));
    /// <summary>
    /// Two peaks, 1 at 0.2 and 0.9 at 0.65 with a dip to 0.5 between them, make one particle flash
    /// twice in its life.
    /// </summary>
    static readonly Curve Twinkle = new((0, 0), (0.2f, 1), (0.45f, 0.5f), (0.65f, 0.9f), (1, 0));

    /// <summary>
    /// CutWood is listed twice, so an even pick among the four entries gives it to half of the
    /// chips.
    /// </summary>
    public static ParticleStyle Chip { get; } =
        new()
        {
            Shape = Bits.Chip,
            Glow = 0.3f,
            Colors = [Palette.CutWood, Palette.CutWood, Palette.Plank, Palette.Bark],
            Size = (0.12f, 0.28f),
            Speed = (2.5f, 5.5f),
            Spread = (15, 95),
            Gravity = 11,
            Drag = 0.8f,
            Spin = 900,
        };

    public static ParticleStyle Sawdust { get; } =
        new()
        {
            Shape = Bits.Grain,
            Glow = 0.6f,
            Colors = [Palette.CutWood, Palette.Plank, Color.Hex(0xFFE9BE)],
            Life = (0.5f, 0.9f),
            Size = (0.045f, 0.1f),
            Speed = (2.5f, 5),
            Spread = (0, 32),
            Gravity = 8,
            Drag = 1.5f,
        };

    public static ParticleStyle Shaving { get; } =
        Sawdust with
        {
            Shape = Bits.Curl,
            Size = (0.11f, 0.2f),
            Speed = (2, 4),
            Spread = (5, 50),
            Spin = 800,
        };

    /// <summary>
    /// Weak gravity against strong drag lets leaves sink slowly. Snowflake and Confetti are copies
    /// and inherit this drag of 2.6.
    /// </summary>
    public static ParticleStyle Leaf { get; } =
        new()
        {
            Shape = Bits.Leaf,
            Glow = 0.45f,
            Colors = [Palette.Leaf, Palette.Pine, Palette.Grass],
            Life = (1.4f, 2.4f),
            Size = (0.2f, 0.34f),
            Speed = (1.5f, 4.5f),
            Spread = (0, 120),
            Gravity = 3.2f,
            Drag = 2.6f,
            Flutter = 1,
            Spin = 320,
        };

    /// <summary>
    /// Negative gravity makes the puffs rise, while the drag of 4 soon uses up their first burst of
    /// speed.
    /// </summary>
    public static ParticleStyle Cloud { get; } =
        new()
        {
            Shape = Bits.Puff,
            Glow = 0.42f,
            Colors = [Palette.White, Color.Hex(0xE9EEF2)],
            Life = (0.5f, 0.85f),
            Size = (0.35f, 0.7f),
            Speed = (1.8f, 4),
            Spread = (10, 110),
            Gravity = -1,
            Drag = 4,
            Spin = 90,
            SizeOverLife = Billow,
        };

    /// <summary>
    /// Spread starts at 62 rather than near 0, which leaves the middle empty and sends the dust
    /// outward. The slight lift and the Billow curve still come from Cloud.
    /// </summary>
    public static ParticleStyle Dust { get; } =
        Cloud with
        {
            Colors = [Color.Hex(0xF0DDB5), Color.Hex(0xEBD5A8), Color.Hex(0xF7ECD4)],
            Size = (0.3f, 0.6f),
            Life = (0.7f, 1.3f),
            Speed = (2, 5),
            Spread = (62, 90),
            Drag = 3.2f,
        };

    public static ParticleStyle Clod { get; } =
        Chip with
        {
            Shape = Bits.Grain,
            Colors = [Palette.Soil, Palette.Bark],
            Size = (0.06f, 0.15f),
            Spread = (10, 55),
        };

    public static ParticleStyle Snowflake { get; } =
        Leaf with
        {
            Shape = Bits.Grain,
            Colors = [Palette.Snow],
            Size = (0.05f, 0.11f),
            Flutter = 0.5f,
            Glow = 1,
        };

    /// <summary>
    /// A narrow spread and little drag keep the puffs in a column. Before drag and lift, one
    /// travels between 0.6 × 1.8 = 1.1 and 0.85 × 2.5 = 2.1 units.
    /// </summary>
    public static ParticleStyle Smoke { get; } =
        Cloud with
        {
            Life = (1.8f, 2.5f),
            Size = (0.35f, 0.55f),
            Speed = (0.6f, 0.85f),
            Spread = (0, 14),
            Gravity = -0.25f,
            Drag = 0.3f,
            Flutter = 0.2f,
        };

    public static ParticleStyle Soot { get; } = Smoke with { Colors = [Palette.Iron, Color.Hex(0x7C858F)] };

    /// <summary>
    /// Colour and size run on the same clock, so the red stage belongs to a flame that is almost
    /// gone: with straight lines between the keys, orange at 0.55 meets a size of about 0.56.
    /// </summary>
    public static ParticleStyle Flame { get; } =
        Cloud with
        {
            Colors = [Color.White, Color.Hex(0xFFD9B0), Color.Hex(0xFFAE80)],
            ColorOverLife = new(
                (0, Color.Hex(0xFFF0A0)),
                (0.25f, Palette.Yellow),
                (0.55f, Palette.Orange),
                (1, Palette.Red)
            ),
            Life = (0.5f, 0.8f),
            Size = (0.25f, 0.48f),
            Speed = (0.5f, 1.1f),
            Spread = (0, 18),
            Gravity = -2.2f,
            Drag = 0.4f,
            SizeOverLife = new((0, 0.6f), (0.2f, 1), (1, 0)),
        };

    public static ParticleStyle Spark { get; } =
        new()
        {
            Shape = Bits.Grain,
            Colors = [Color.Hex(0xFFF6C4), Palette.Yellow, Palette.Gold],
            Glow = 1,
            Life = (0.3f, 0.65f),
            Size = (0.035f, 0.06f),
            Speed = (3, 7),
            Spread = (0, 130),
            Gravity = 7,
            Drag = 1.5f,
            Streak = 1.1f,
        };

    public static ParticleStyle Droplet { get; } =
        new()
        {
            Shape = Bits.Grain,
            Colors = [Palette.Water, Palette.Glass, Palette.White],
            Glow = 1,
            Life = (0.6f, 1),
            Size = (0.07f, 0.16f),
            Speed = (3, 6.5f),
            Spread = (4, 32),
            Gravity = 12,
            Streak = 0.25f,
        };

    public static ParticleStyle Glint { get; } =
        new()
        {
            Shape = Bits.Glint,
            Colors = [Palette.Gold, Palette.Lamplight, Color.White],
            Glow = 1,
            Life = (0.6f, 1.1f),
            Size = (0.22f, 0.45f),
            Speed = (1, 4),
            Spread = (0, 140),
            Gravity = -0.8f,
            Drag = 3,
            Spin = 160,
            SizeOverLife = Twinkle,
        };

    /// <summary>
    /// The high launch speed is braked by the drag inherited from Leaf, after which the slips
    /// flutter down for up to 3 seconds.
    /// </summary>
    public static ParticleStyle Confetti { get; } =
        Leaf with
        {
            Shape = Bits.Slip,
            Colors = [Palette.Red, Palette.Yellow, Palette.Blue, Palette.Purple, Palette.Pink, Palette.Teal],
            Glow = 1,
            Life = (1.8f, 3),
            Size = (0.14f, 0.22f),
            Speed = (5, 12),
            Spread = (0, 35),
            Gravity = 4,
            Spin = 720,
        };
}

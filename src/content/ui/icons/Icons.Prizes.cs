/*
 * Draws rewards, their containers and a few related objects, each from a function that Draw keeps
 * and runs at paint time. Stars, chests and medals share helpers: StarArt adds facets to
 * StarOutline, ChestBase paints the lower half under either lid, and MedalArt takes its colours as
 * arguments. Parts are laid from back to front, so the order of the calls decides what hides what.
 */
using static Heartwood.Content.Outlines;

namespace Heartwood.Content;

// Prizes and the things that hold them.
public static partial class Icons
{
    public static readonly Sprite Star = Draw(p => StarArt(p, Gold));
    /// <summary>
    /// Uses the bare outline, without the facets and gloss that StarArt adds.
    /// </summary>
    public static readonly Sprite LevelStar = Draw(p => p.Shape(StarOutline, Blue));
    public static readonly Sprite EmptyStar = Draw(p => p.Shape(StarOutline, 0xC4B08C));

    /// <summary>
    /// The lid reaches down to y 50 and so covers the top of the box, which starts at 46. The
    /// ribbon is last and spans both, from y 32 to 32 + 59 = 91.
    /// </summary>
    public static readonly Sprite Gift = Draw(p =>
        p.Shape("M50 32Q22 34 25 16Q34 2 50 30Q66 2 75 16Q78 34 50 32Z", Gold)
            .Shape(Slab(17, 46, 66, 45, 4), Red)
            .Shape(Slab(11, 32, 78, 18, 4), 0xF56A52)
            .Shape(Slab(42, 32, 16, 59), Gold)
    );

    /// <summary>
    /// The lid is an argument, so it is painted before ChestBase runs, and the gold band of the
    /// base then hides the seam at y 52.
    /// </summary>
    public static readonly Sprite Chest = Draw(p =>
        ChestBase(
            p.Shape("M10 52V38Q10 16 32 16H68Q90 16 90 38V52Z", 0xB8703A)
                .Line("M14 34H86", DarkBark)
                .Shape("M20 52V36Q20 20 26 16H36Q31 22 31 36V52ZM80 52V36Q80 20 74 16H64Q69 22 69 36V52Z", Gold)
        )
    );

    /// <summary>
    /// The treasure lies between lid and base: the left coin reaches down to about y 57.6, and the
    /// base painted afterwards cuts it off at 48.
    /// </summary>
    public static readonly Sprite OpenChest = Draw(p =>
        ChestBase(
            p.Shape("M14 50L9 18Q9 9 20 9H80Q91 9 91 18L86 50Z", 0xB8703A)
                .Flat("M20 50L17 17H83L80 50Z", DarkBark)
                .Put(CoinArt, 28, 45, 0.3f)
                .Put(CoinArt, 46, 36, 0.33f)
                .Put(GemArt, 69, 40, 0.38f, 15)
        )
    );

    /// <summary>
    /// Coin, tail and legs precede the body, which hides their inner ends. The coin reaches y 33.4
    /// and the body starts at 28, so it seems half pushed in.
    /// </summary>
    public static readonly Sprite PiggyBank = Draw(p =>
        p.Put(CoinArt, 46, 20, 0.32f)
            .Rod("M16 54Q5 52 9 43", Rose, 4)
            .Rod("M32 76V86M62 76V86", Rose, 13)
            .Shape(Oval(48, 56, 36, 28), Pink)
            .Shape("M58 34Q62 20 75 22Q78 32 73 41Z", Rose)
            .Shape(Slab(77, 50, 16, 19, 7), Rose)
            .Flat(Disc(68, 50, 3.4f) + Oval(87, 59, 1.6f, 3), Ink)
            .Line("M36 37Q45 34 53 36", Ink, 4)
            .Flat(Oval(64, 64, 6, 4), Rose)
            .Gloss("M20 54Q21 46 27 42")
    );

    public static readonly Sprite Trophy = Draw(p =>
        p.Rod("M28 20H12Q10 46 34 48M72 20H88Q90 46 66 48", Amber, 6)
            .Shape("M44 56H56L60 78H40Z", Amber)
            .Shape("M25 10H75V30Q75 60 50 62Q25 60 25 30Z", Gold)
            .Flat(Spikes(50, 33, 14, 6.5f), 0xE8931A)
            .Shape(Slab(28, 76, 44, 16, 4), Bark)
            .Flat(Slab(39, 81, 22, 6), Gold)
            .Gloss("M32 18V32", 3.5f)
    );

    public static readonly Sprite GoldMedal = Draw(p => MedalArt(p, Gold, Red));
    public static readonly Sprite SilverMedal = Draw(p => MedalArt(p, Steel, Blue));
    public static readonly Sprite BronzeMedal = Draw(p => MedalArt(p, Bronze, Pine));

    /// <summary>
    /// The red header repeats the card's corner radius of 10 by hand (12 to 22 across, 17 to 27
    /// down), so change both together.
    /// </summary>
    public static readonly Sprite Calendar = Draw(p =>
        p.Shape(Slab(12, 17, 76, 74, 10), White)
            .Shape("M12 38V27Q12 17 22 17H78Q88 17 88 27V38Z", Red)
            .Rod("M31 10V24M69 10V24", Steel, 7)
            .Put(q => StarArt(q, Gold), 50, 63, 0.45f)
    );

    /// <summary>
    /// Each tick is an absolute start followed by relative strokes; rows are 17 units apart, at y
    /// 39, 56 and 73.
    /// </summary>
    public static readonly Sprite Tasks = Draw(p =>
        p.Shape(Slab(16, 14, 68, 79, 8), Plank)
            .Shape(Slab(24, 23, 52, 62, 3), White)
            .Shape(Slab(35, 7, 30, 17, 5), Iron)
            .Line("M30 39l4 4l7-9M30 56l4 4l7-9M30 73l4 4l7-9", 0x4CAE2E, 4)
            .Line("M49 39H69M49 56H69M49 73H63", Sand, 4.5f)
    );

    public static readonly Sprite Licence = Draw(p =>
        p.Shape(Slab(17, 8, 62, 80, 5), Cream)
            .Line("M28 24H68M28 37H68M28 50H52", Sand, 4.5f)
            .Shape("M58 72L54 94L66 88L78 94L74 72Z", Blue)
            .Shape(Spikes(66, 66, 18, 14.5f, 10), Red)
            .Line(Disc(66, 66, 8), Gold)
    );

    /// <summary>
    /// T mirrors the last control point: (40, 8) through (54, 17) gives (68, 26), so the cloth's
    /// edge rises and then dips. The pole is painted later, over the cloth's left edge.
    /// </summary>
    public static readonly Sprite Flag = Draw(p =>
        p.Shape("M24 16Q40 8 54 17T88 18V56Q70 64 54 55T24 54Z", Red)
            .Flat(Spikes(52, 36, 12, 5.5f), Cream)
            .Rod("M22 12V90", Plank, 8)
            .Shape(Disc(22, 12, 6), Gold)
    );

    public static readonly Sprite Heart = Draw(p =>
        p.Shape("M50 88Q8 60 8 36Q8 14 30 14Q44 14 50 28Q56 14 70 14Q92 14 92 36Q92 60 50 88Z", Red)
            .Gloss("M18 36Q18 25 29 24")
    );

    /// <summary>
    /// The facets in StarArt end at tips and inner corners of this path, such as (74, 61) and (50,
    /// 78), so the two must be changed together.
    /// </summary>
    const string StarOutline =
        "M46 10Q50 3 54 10L65 32L89 36Q96 38 91 44L74 61L78 85Q78 93 71 90L50 78L29 90Q22 93 22 85L26 61L9 44Q4 38 11 36L35 32Z";

    static void StarArt(Pen p, uint color) =>
        p.Shape(StarOutline, color)
            .Flat("M50 53L92 39L74 61ZM50 53L77 89L50 78ZM50 53L23 89L26 61Z", Orange, 0.32f)
            .Gloss("M22 42L39 39L47 22", 3.5f);

    /// <summary>
    /// Expects the lid to be painted already. The straps at x 20 to 31 and 69 to 80 continue those
    /// on the lid of Chest.
    /// </summary>
    static void ChestBase(Pen p) =>
        p.Shape(Slab(11, 52, 78, 35, 4), Bark)
            .Line("M14 71H86", DarkBark)
            .Shape(Slab(20, 54, 11, 33) + Slab(69, 54, 11, 33), Amber)
            .Shape(Slab(8, 48, 84, 9, 3), Gold)
            .Shape(Slab(40, 44, 20, 24, 6), Gold)
            .Flat(Disc(50, 53, 3.6f) + Slab(48.2f, 54, 3.6f, 8, 1), Ink);

    /// <summary>
    /// The ribbons are separate shapes because one joined path would merge and lose the outline
    /// where they cross. The disc starts at y 35 and hides their ends at 42; the inner ring is a
    /// translucent shadow, so it suits any metal.
    /// </summary>
    static void MedalArt(Pen p, uint metal, uint ribbon) =>
        p.Shape("M80 7H58L40 42H62Z", ribbon)
            .Shape("M20 7H42L60 42H38Z", ribbon)
            .Shape(Disc(50, 64, 29), metal)
            .Flat(Disc(50, 64, 21), Shadow, 0.2f)
            .Flat(Spikes(50, 65, 17, 8), White, 0.85f);
}

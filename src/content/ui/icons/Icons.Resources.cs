/*
 * Draws currencies, wood in its stages of processing, and goods made from it. The art functions
 * hold the drawings, and the fields wrap them in sprites; the functions are separate so that piles
 * here, and buildings and prizes elsewhere in the class, can place the same art with Put at
 * another size or angle. LogArt and CleanLogArt both go through Trunk and differ in colours and in
 * a branch stub. Solids take one outlined shape, and flat patches then colour their faces.
 */
using static Heartwood.Content.Outlines;

namespace Heartwood.Content;

// Money and stock, named as their resource kinds are.
public static partial class Icons
{
    public static readonly Sprite Coin = Draw(CoinArt);
    public static readonly Sprite Gem = Draw(GemArt);

    public static readonly Sprite Energy = Draw(p =>
        p.Shape("M60 6L20 56H44L36 94L82 40H56L68 6Z", 0x4FD2FA).Gloss("M55 21L34 48", 3)
    );

    /// <summary>
    /// The last coin is the largest and overlaps the other two, so it has to stay last.
    /// </summary>
    public static readonly Sprite Coins = Draw(p =>
        p.Put(CoinArt, 50, 32, 0.56f).Put(CoinArt, 29, 62, 0.56f).Put(CoinArt, 68, 65, 0.62f)
    );

    public static readonly Sprite Gems = Draw(p =>
        p.Put(GemArt, 30, 42, 0.55f, -20).Put(GemArt, 71, 40, 0.52f, 18).Put(GemArt, 50, 63, 0.72f)
    );

    /// <summary>
    /// Tips the upright drawing 48 degrees clockwise, as positive turns are clockwise when y points
    /// down.
    /// </summary>
    public static readonly Sprite FelledTree = Draw(p => p.Put(FelledTreeArt, 51, 49, 1, 48));
    public static readonly Sprite Log = Draw(LogArt);
    public static readonly Sprite CleanLog = Draw(CleanLogArt);
    public static readonly Sprite Balk = Draw(BalkArt);
    public static readonly Sprite Slice = Draw(SliceArt);
    public static readonly Sprite Pulp = Draw(PulpArt);
    public static readonly Sprite WoodenFigure = Draw(FigureArt);
    public static readonly Sprite Firewood = Draw(FirewoodArt);

    /// <summary>
    /// Stacked from the bottom up, 16 units apart, so each board covers part of the one below.
    /// </summary>
    public static readonly Sprite WoodBoards = Draw(p =>
        p.Put(BoardArt, 50, 68).Put(BoardArt, 48, 52).Put(BoardArt, 51, 36)
    );

    public static readonly Sprite Bamboo = Draw(p =>
        p.Put(CaneArt, 33, 54, 0.88f, -8)
            .Put(CaneArt, 55, 50, 1, 8)
            .Shape("M64 40Q72 18 92 20Q86 40 64 40Z", Pine)
            .Shape("M62 62Q78 50 91 62Q76 72 62 62Z", Pine)
    );

    /// <summary>
    /// The legs start at y 68, inside the seat that ends at 71 and is painted over them.
    /// </summary>
    public static readonly Sprite Furniture = Draw(p =>
        p.Rod("M33 12V82M67 12V82", Bark, 7)
            .Shape(Slab(27, 14, 46, 13, 4), Plank)
            .Shape(Slab(30, 34, 40, 9), Plank)
            .Rod("M24 68V89M76 68V89", Plank, 8)
            .Shape("M29 52H71L82 63V71H18V63Z", Plank)
            .Shape("M31 51H69L77 62H23Z", Red)
    );

    /// <summary>
    /// The lighter disc is 1.5 units smaller and 1.5 lower than the dark one. Their tops are at y
    /// 22 and 19 and both bottoms at 81, which leaves a dark crescent above and makes the face look
    /// sunken.
    /// </summary>
    static void CoinArt(Pen p) =>
        p.Shape(Disc(50, 50, 42), Gold)
            .Flat(Disc(50, 50, 31), 0xDB8A14)
            .Flat(Disc(50, 51.5f, 29.5f), Amber)
            .Flat("M50 28L61 44H56L66 57H59L69 67H54V74H46V67H31L41 57H34L44 44H39Z", 0xFFE98A)
            .Gloss("M17 38A35 35 0 0 1 34 19");

    /// <summary>
    /// The patches tile most of the gem; where none lies, as at the lower left, the purple base is
    /// itself a facet. They may touch the edge because the outline shows only outside a figure.
    /// </summary>
    static void GemArt(Pen p) =>
        p.Shape("M27 16H73L93 41L50 90L7 41Z", Purple)
            .Flat("M27 16L34 41H7Z", 0xD9A3FF)
            .Flat("M50 16L66 41H34Z", 0xEBCBFF)
            .Flat("M73 16L93 41H66Z", 0xC582FA)
            .Flat("M34 41H66L50 90Z", 0xC582FA)
            .Flat("M66 41H93L50 90Z", 0x8A3ED0)
            .Flat(Spikes(30, 30, 11, 3, 4), White);

    /// <summary>
    /// The crown's tip at y -2 is off the sheet, but the turn in FelledTree brings it to about (90,
    /// 14). Untilted or at full size elsewhere, it could be cut off.
    /// </summary>
    static void FelledTreeArt(Pen p) =>
        p.Shape("M42 62H58L60 93H40Z", Bark)
            .Shape(Oval(50, 93, 10, 5), Wood)
            .Shape("M50 30L77 68Q50 76 23 68Z", 0x2C8F57)
            .Shape("M50 14L71 49Q50 56 29 49Z", Pine)
            .Shape("M50 -2L65 29Q50 35 35 29Z", 0x4DBA6E);

    /// <summary>
    /// Both parts turn by the same angle about the middle of the sheet, so they share coordinates.
    /// The stub comes first and the trunk hides its foot.
    /// </summary>
    static void LogArt(Pen p) =>
        p.Put(q => q.Shape("M52 34L58 20L70 23L67 36Z", Bark), turn: -32)
            .Put(q => Trunk(q, Bark, DarkBark, Wood), turn: -32);

    static void CleanLogArt(Pen p) => p.Put(q => Trunk(q, 0xF2C078, Grain, 0xFFEBC0), turn: -32);

    /// <summary>
    /// The cut end is an oval in the side colour with a smaller one on top, which leaves a rim 3
    /// units wide. Its rings use the constant Grain, while the parameter grain colours only the
    /// lines along the side.
    /// </summary>
    static void Trunk(Pen p, uint side, uint grain, uint end) =>
        p.Shape("M22 30H78A15 20 0 0 1 78 70H22Z", side)
            .Line("M46 41H70M54 51H82M44 60H64", grain, 2.6f)
            .Shape(Oval(23, 50, 16, 20), side)
            .Flat(Oval(23, 50, 13, 17), end)
            .Line(Oval(23, 50, 7.5f, 10), Grain)
            .Flat(Oval(23, 50, 2.4f, 3), Grain);

    /// <summary>
    /// Only the top and the left end get patches; the right side is the Plank base showing through.
    /// </summary>
    static void BalkArt(Pen p) =>
        p.Shape("M8 52L64 16L92 24V52L40 88L8 79Z", Plank)
            .Flat("M8 52L64 16L92 24L40 59Z", 0xF5C781)
            .Flat("M8 52L40 59V88L8 79Z", 0xFFE7B5)
            .Line("M8 52L40 59L92 24M40 59V88")
            .Line("M14 74Q16 62 32 65M22 78Q24 71 33 73M36 46L62 29M52 66L72 52M64 48L84 35", Grain);

    /// <summary>
    /// The same arc at y 45 and y 57 gives a slice 12 units thick. The wood oval is 5 units
    /// narrower on each side, so a ring of bark remains.
    /// </summary>
    static void SliceArt(Pen p) =>
        p.Shape("M8 45A42 31 0 0 1 92 45V57A42 31 0 0 1 8 57Z", Bark)
            .Line("M20 70V76M38 78V84M60 78V84M79 70V76", DarkBark)
            .Flat(Oval(50, 45, 37, 26.5f), Wood)
            .Line(Oval(50, 45, 27, 19) + Oval(50, 45, 16, 11), Grain)
            .Flat(Oval(50, 45, 5, 3.5f), Grain)
            .Line("M66 54L78 62", Bark);

    /// <summary>
    /// The drip must come last, as it hangs over the rim from y 44.
    /// </summary>
    static void PulpArt(Pen p) =>
        p.Shape(Disc(30, 40, 16) + Disc(50, 29, 19) + Disc(70, 40, 16), Cream)
            .Line("M42 24l6-3M58 31l5 4M29 36l5 2M46 36l4 2", Grain, 2.8f)
            .Shape("M16 48H84L77 85Q50 94 23 85Z", Teal)
            .Line("M20 70Q50 78 80 70", 0x1F8A85, 3)
            .Shape(Slab(11, 44, 78, 11, 5), Steel)
            .Shape("M56 44H72V52Q70 55 68 56V62A4 4 0 0 1 60 62V56Q56 54 56 50Z", Cream);

    static void FigureArt(Pen p) =>
        p.Shape("M42 42H58Q58 64 70 78H30Q42 64 42 42Z", 0xF2C078)
            .Flat("M40 58H60L63 66H37Z", Red)
            .Shape(Disc(50, 23, 16), 0xF2C078)
            .Shape(Slab(33, 37, 34, 9, 4.5f), Blue)
            .Shape(Slab(23, 77, 54, 15, 6), Plank)
            .Gloss("M41 21Q42 15 48 13", 3.5f);

    /// <summary>
    /// Put mirrors before it turns, so the billets cross symmetrically. Their cut ends, 33 units
    /// from the middle, land near (82, 84) and (18, 84).
    /// </summary>
    static void FirewoodArt(Pen p) =>
        p.Shape(
                "M50 6Q54 20 66 28Q68 24 68 19Q82 34 77 52Q73 68 50 70Q27 68 23 52Q20 38 33 25Q34 31 38 33Q38 16 50 6Z",
                Orange
            )
            .Flat("M51 30Q66 44 63 56Q60 66 50 66Q38 66 37 55Q37 44 51 30Z", Gold)
            .Put(BilletArt, 50, 75, 1, 16, flip: true)
            .Put(BilletArt, 50, 75, 1, -16);

    static void BilletArt(Pen p) =>
        p.Shape(Slab(11, 41, 78, 18, 7), Bark).Line("M38 48H62M54 53H76", DarkBark).Shape(Oval(17, 50, 7, 9), Wood);

    static void BoardArt(Pen p) =>
        p.Shape("M9 54L62 30L90 38V47L38 72L9 63Z", Plank)
            .Flat("M9 54L62 30L90 38L38 63Z", Wood)
            .Line("M9 54L38 63L90 38M38 63V72", Ink, 1.6f)
            .Line("M32 52L54 42M52 49L72 39", Grain, 1.8f);

    /// <summary>
    /// The round caps of the rods add 2 units at each end, so the joints stick out beyond the cane.
    /// </summary>
    static void CaneArt(Pen p) => p.Shape(Slab(42, 8, 16, 84, 4), 0xA5D84A).Rod("M42 34H58M42 64H58", 0x7DB535, 4);
}

/*
 * Draws arrows, marks and symbols, mostly from a few solids with flat details on top. Directions
 * come from one right-pointing ArrowArt that Put mirrors or turns, and the ticks share one centre
 * line that Rod thickens. What passes behind something, such as the shackle of the lock or the
 * handle of the lens, is painted first. Spinner is the one drawing that computes its layout in a
 * loop.
 */
using static Heartwood.Content.Outlines;

namespace Heartwood.Content;

// Signs. The white ones are made for the face of a coloured button.
public static partial class Icons
{
    /// <summary>
    /// Only a centre line: at a width of 20 with round caps the tick spans x 9 to 91, so widening
    /// it needs room at the sides.
    /// </summary>
    const string TickLine = "M19 53L40 74L81 27";
    const string CrossLines = "M25 25L75 75M75 25L25 75";

    public static readonly Sprite Tick = Draw(p => p.Rod(TickLine, Green, 20));
    public static readonly Sprite WhiteTick = Draw(p => p.Rod(TickLine, White, 20));
    public static readonly Sprite WhiteCross = Draw(p => p.Rod(CrossLines, White, 20));
    public static readonly Sprite Endless = Draw(p =>
        p.Rod("M50 50C38 26 11 30 11 50S38 74 50 50S89 30 89 50S62 74 50 50Z", White, 11)
    );
    public static readonly Sprite ArrowRight = Draw(p => ArrowArt(p, Gold));
    /// <summary>
    /// Mirrored instead of turned by 180 degrees, which keeps the shade along the lower edge; Pen
    /// shifts the shade within the turned sheet.
    /// </summary>
    public static readonly Sprite ArrowLeft = Draw(p => p.Put(q => ArrowArt(q, Gold), flip: true));
    public static readonly Sprite ArrowUp = Draw(p => p.Put(q => ArrowArt(q, Gold), turn: -90));
    public static readonly Sprite ArrowDown = Draw(p => p.Put(q => ArrowArt(q, Gold), turn: 90));
    public static readonly Sprite Upgrade = Draw(p => p.Put(q => ArrowArt(q, Green), turn: -90));
    public static readonly Sprite Back = Draw(p => p.Rod("M63 18L31 50L63 82", White, 19));
    public static readonly Sprite Forward = Draw(p => p.Rod("M37 18L69 50L37 82", White, 19));
    public static readonly Sprite Play = Draw(p =>
        p.Shape("M24 18Q24 8 33 13L85 44Q92 50 85 56L33 87Q24 92 24 82Z", White)
    );
    /// <summary>
    /// Eight teeth give 45 degrees each, of which the tip takes 0.34, about 15 degrees. The hub is
    /// a disc painted on top, not a hole.
    /// </summary>
    public static readonly Sprite Gear = Draw(p =>
        p.Shape(Cog(50, 50, 43, 32, 8), 0xF2F7FA).Shape(Disc(50, 50, 12), Iron)
    );

    /// <summary>
    /// The flags 1 1 choose the long way round, clockwise, to (70, 28). The middle of the
    /// arrowhead's long side is at (71, 29), so the head sits on the end of the arc.
    /// </summary>
    public static readonly Sprite Retry = Draw(p =>
        p.Rod("M78 64A31 31 0 1 1 70 28", White, 15).Shape("M88 12V46H54Z", White)
    );

    /// <summary>Marks what costs the watching of an advertisement.</summary>
    public static readonly Sprite Video = Draw(p =>
        p.Shape(Slab(8, 19, 84, 64, 12), White)
            .Shape("M8 38V31Q8 19 20 19H80Q92 19 92 31V38Z", Coal)
            .Flat("M26 19H38L30 38H18ZM50 19H62L54 38H42ZM74 19H84L78 38H66Z", White)
            .Shape("M41 47L64 60L41 73Z", Orange)
    );

    /// <summary>
    /// The shackle ends at y 46, behind the body that starts at 43.
    /// </summary>
    public static readonly Sprite Lock = Draw(p =>
        p.Rod("M32 46V31A18 18 0 0 1 68 31V46", Steel, 10)
            .Shape(Slab(17, 43, 66, 48, 10), Gold)
            .Flat(Disc(50, 62, 7.5f) + Slab(46.5f, 64, 7, 16, 3), Ink)
            .Gloss("M25 53V64", 3.5f)
    );

    /// <summary>
    /// The tinted sector runs clockwise from the upright hand to the other, about 120 degrees. Its
    /// arc ends 25 units from the centre, so moving a hand means recomputing (72, 68).
    /// </summary>
    public static readonly Sprite Clock = Draw(p =>
        p.Rod("M50 12V20M76 25L80 21", Steel, 8)
            .Shape(Slab(39, 6, 22, 9, 4), Red)
            .Shape(Disc(50, 56, 37), Blue)
            .Shape(Disc(50, 56, 27), White)
            .Flat("M50 56V31A25 25 0 0 1 72 68Z", Sky, 0.6f)
            .Line("M50 38V56L62 63", Ink, 5)
    );

    public static readonly Sprite Exclamation = Draw(p =>
        p.Shape(Disc(50, 50, 42), Red)
            .Flat("M42 26Q42 20 50 20Q58 20 58 26L55 54Q50 60 45 54Z" + Disc(50, 71, 7.5f), White)
    );

    public static readonly Sprite Question = Draw(p =>
        p.Shape(Disc(50, 50, 42), Blue)
            .Line("M36 38Q37 25 50 25Q64 25 64 37Q64 44 56 48Q50 51 50 56", White, 11)
            .Flat(Disc(50, 73, 7), White)
    );

    public static readonly Sprite Warning = Draw(p =>
        p.Shape("M44 13Q50 4 56 13L92 78Q96 88 85 88H15Q4 88 8 78Z", Gold)
            .Line("M50 35V58", Ink, 9)
            .Flat(Disc(50, 73, 5.5f), Ink)
    );

    /// <summary>
    /// Only the outer disc is a Shape, so the target has one outline; the rings are flat.
    /// </summary>
    public static readonly Sprite Target = Draw(p =>
        p.Shape(Disc(50, 50, 42), Red)
            .Flat(Disc(50, 50, 31), White)
            .Flat(Disc(50, 50, 21), Red)
            .Flat(Disc(50, 50, 10), White)
    );

    public static readonly Sprite Search = Draw(p =>
        p.Rod("M62 62L84 84", Plank, 15)
            .Shape(Disc(41, 41, 32), Steel)
            .Shape(Disc(41, 41, 21), Sky)
            .Gloss("M29 40Q30 30 39 28")
    );

    /// <summary>
    /// Stems, beam and heads are one path and merge into a single solid without inner outlines.
    /// </summary>
    public static readonly Sprite Music = Draw(p =>
        p.Shape("M33 20L86 9V68H77V30L42 37V77H33Z" + Oval(27, 77, 15, 12) + Oval(71, 68, 15, 12), Purple)
    );

    public static readonly Sprite Sound = Draw(p =>
        p.Shape("M9 37H25L49 16V84L25 63H9Z", Blue).Rod("M62 37Q70 50 62 63M75 24Q95 50 75 76", Sky, 7)
    );

    /// <summary>A ring of dots, to be spun while something is held back.</summary>
    public static readonly Sprite Spinner = Draw(p =>
    {
        // Dots grow from radius 4 to 10 and their gaps widen with them: the angles are 0, 36.4,
        // 77.6, 123.6, 174.4, 230 and 290.4, leaving 69.6 degrees before the first.
        for (int dot = 0; dot < 7; dot++)
        {
            // Put turns about (50, 50), so a disc at (50, 18) moves round a circle of radius 32.
            string disc = Disc(50, 18, 4 + dot);
            p.Put(q => q.Shape(disc, White), turn: dot * (34 + dot * 2.4f));
        }
    });

    /// <summary>
    /// Must point right and stay centred on the sheet, since the other directions are quarter turns
    /// or mirror images of it.
    /// </summary>
    static void ArrowArt(Pen p, uint color) =>
        p.Shape("M14 35H48V18Q48 10 55 15L89 46Q93 50 89 54L55 85Q48 90 48 82V65H14Q9 65 9 60V40Q9 35 14 35Z", color);
}

/*
 * Builds the sprites of the buildings from functions that paint on a Pen; these run when a sprite
 * is painted, not when its field is set. Later calls cover earlier ones, so smoke and chimneys
 * come before walls, and walls before doors. The processing buildings go through Workshop, which
 * paints Cabin with a door at the left and then a small emblem at the lower right. House uses
 * Cabin directly.
 */
using static Heartwood.Content.Outlines;

namespace Heartwood.Content;

// The buildings, and the marks of the building levels that a price can demand.
public static partial class Icons
{
    /// <summary>
    /// The compiler passes the field's name as the sprite name, here "Truck", so renaming a field
    /// renames its sprite.
    /// </summary>
    public static readonly Sprite Truck = Draw(TruckArt);
    public static readonly Sprite Warehouse = Draw(WarehouseArt);
    public static readonly Sprite BranchRemover = Draw(BranchRemoverArt);
    public static readonly Sprite BarkRemover = Draw(BarkRemoverArt);
    public static readonly Sprite BarsCreator = Draw(BarsCreatorArt);
    public static readonly Sprite LogSlicer = Draw(LogSlicerArt);
    /// <summary>
    /// The smoke is painted while the arguments are evaluated, so the cabin's chimney then covers
    /// its left edge.
    /// </summary>
    public static readonly Sprite PulpMill = Draw(p => Workshop(p.Put(SmokeArt, 74, 16, 0.3f), Teal, PulpArt));
    public static readonly Sprite FigureWorkshop = Draw(p => Workshop(p, Purple, FigureArt));
    public static readonly Sprite FirewoodShed = Draw(p => Workshop(p, Coal, FirewoodArt));

    /// <summary>
    /// The red band follows the taper of the chimney, whose left side runs from x 69 at y 24 to 66
    /// at y 60: about 68.4 at y 31 and 67.8 at y 39.
    /// </summary>
    public static readonly Sprite Factory = Draw(p =>
        p.Put(SmokeArt, 62, 15, 0.4f)
            .Shape("M69 24H83L86 60H66Z", Cream)
            .Flat("M68.5 31H83.5L84.2 39H67.8Z", Red)
            .Shape("M9 89V50L29 36V50L49 36V50L68 38V54H91V89Z", 0xD9684A)
            .Shape(Slab(16, 60, 12, 13) + Slab(35, 60, 12, 13), Gold)
            .Shape(Slab(58, 64, 24, 25), Iron)
            .Line("M58 72H82M58 80H82", Coal)
    );

    public static readonly Sprite Office = Draw(p =>
        p.Shape(Slab(8, 48, 84, 42), 0xE9B877)
            .Shape(Slab(27, 18, 46, 72), Cream)
            .Shape(Slab(22, 10, 56, 11, 3), Blue)
            .Shape(Slab(35, 29, 11, 12) + Slab(54, 29, 11, 12) + Slab(35, 48, 11, 12) + Slab(54, 48, 11, 12), Sky)
            .Shape(Slab(13, 57, 8, 18) + Slab(79, 57, 8, 18), Sky)
            .Shape(Slab(41, 72, 18, 18), Bark)
            .Shape("M38 66H62L65 73H35Z", Red)
    );

    public static readonly Sprite House = Draw(p =>
        Cabin(p, Red).Shape("M40 88V68A10 10 0 0 1 60 68V88Z", DarkBark).Shape(Disc(50, 43, 6), Sky)
    );

    /// <summary>
    /// The awning's top edge is cut into four parts of 15.5 units and its hem into four scallops of
    /// 21. Cream takes the second and fourth, so the first cream stripe starts at 19 + 15.5 = 34.5.
    /// </summary>
    public static readonly Sprite Market = Draw(p =>
        p.Rod("M19 40V70M81 40V70", Bark, 6)
            .Put(CoinArt, 50, 60, 0.36f)
            .Shape(Slab(12, 68, 76, 22, 3), Plank)
            .Line("M14 79H86", Grain)
            .Shape("M19 11H81L92 36A10.5 9 0 0 1 71 36A10.5 9 0 0 1 50 36A10.5 9 0 0 1 29 36A10.5 9 0 0 1 8 36Z", Red)
            .Flat("M34.5 11H50V36A10.5 9 0 0 1 29 36ZM65.5 11H81L92 36A10.5 9 0 0 1 71 36Z", Cream)
    );

    static void TruckArt(Pen p) =>
        p.Shape(Slab(8, 44, 48, 14, 6), Bark)
            .Shape(Slab(10, 29, 46, 14, 6), Bark)
            .Shape(Oval(13, 51, 5, 7) + Oval(15, 36, 5, 7), Wood)
            .Rod("M29 28V60M46 28V60", Iron, 3)
            .Shape(Slab(7, 59, 80, 11, 3), Coal)
            .Shape("M58 24H75Q79 24 81 29L86 45Q93 47 93 53V70H58Z", Red)
            .Shape("M65 31H75L79 45H65Z", Sky)
            .Flat(Slab(87, 52, 6, 7), Gold)
            .Shape(Disc(27, 73, 11) + Disc(73, 73, 11), Coal)
            .Flat(Disc(27, 73, 5) + Disc(73, 73, 5), Steel);

    static void WarehouseArt(Pen p) =>
        p.Shape("M13 88V46L26 24L50 14L74 24L87 46V88Z", Red)
            .Rod("M9 50L24 23L50 12L76 23L91 50", Coal, 8)
            .Shape(Slab(29, 52, 42, 36), 0xB53A2C)
            .Line(Slab(31, 54, 38, 32) + "M31 54L69 86M69 54L31 86", Cream, 4)
            .Shape(Disc(50, 35, 7), Gold);

    static void BranchRemoverArt(Pen p) => Workshop(p, Green, BranchArt);

    static void BarkRemoverArt(Pen p) =>
        Workshop(p, Amber, q => q.Put(CleanLogArt).Shape("M48 25L68 12Q92 16 91 44L69 59Q72 32 48 25Z", Bark));

    /// <summary>
    /// Scales multiply: inside the 0.6 emblem the blade is drawn at 0.75 × 0.6 = 0.45. Pen thins
    /// outlines less than that, so the silhouette stroke of 7 comes out near 6.
    /// </summary>
    static void BarsCreatorArt(Pen p) =>
        Workshop(p, Red, q => q.Put(SawBladeArt, 44, 36, 0.75f).Put(BalkArt, 54, 64, 0.85f, 14));

    static void LogSlicerArt(Pen p) =>
        Workshop(p, Blue, q => q.Put(SliceArt, 50, 62, 0.95f).Put(SliceArt, 52, 40, 0.85f));

    static void BranchArt(Pen p) =>
        p.Rod("M14 86L70 30M40 60L36 34M48 52L74 60", Bark, 10)
            .Shape("M66 34Q62 8 92 8Q94 36 66 34ZM36 38Q14 26 32 6Q54 20 36 38ZM68 58Q88 46 97 68Q76 80 68 58Z", Green);

    /// <summary>
    /// The discs overlap and go in as one path, which Shape merges, so the cloud gets one outline
    /// instead of three.
    /// </summary>
    static void SmokeArt(Pen p) => p.Shape(Disc(26, 52, 18) + Disc(50, 44, 24) + Disc(76, 54, 18), White);

    /// <summary>
    /// Returns the pen so that callers can add a door on top. The roof comes last because it hides
    /// the chimney's foot and the top of the gable.
    /// </summary>
    static Pen Cabin(Pen p, uint roof) =>
        p.Shape(Slab(67, 16, 11, 24), Iron)
            .Shape("M18 88V46L50 19L82 46V88Z", Plank)
            .Line("M20 56H80M20 67H80M20 78H80", Grain)
            .Rod("M12 49L50 16L88 49", roof, 12);

    /// <summary>A processing building: a cabin told apart by its roof and by what it makes.</summary>
    static void Workshop(Pen p, uint roof, Action<Pen> emblem) =>
        p.Put(q => Cabin(q, roof).Shape(Slab(26, 62, 17, 26), DarkBark), 45, 46, 0.92f).Put(emblem, 66, 67, 0.6f);
}

/*
 * Draws tools, plants, a map and pointer hints. AxeSkin and ChainsawSkin take colours and a name
 * and return a new sprite on each call, so the default tools are kept in fields here and other
 * callers must keep theirs. Tools are drawn in a convenient upright or level position and tilted
 * as a whole by one Put. The mouse hints all build on MouseArt, with a coloured button or wheel
 * laid over it and arrows beside it.
 */
using static Heartwood.Content.Outlines;

namespace Heartwood.Content;

// Tools, the forest and the pointer.
public static partial class Icons
{
    /// <summary>
    /// The name is given explicitly because Draw is called inside AxeSkin and would otherwise name
    /// the sprite after that method.
    /// </summary>
    public static readonly Sprite Axe = AxeSkin(nameof(Axe), Red, Plank);
    public static readonly Sprite Chainsaw = ChainsawSkin(nameof(Chainsaw), Orange, Steel);
    public static readonly Sprite SawBlade = Draw(SawBladeArt);
    public static readonly Sprite Branch = Draw(BranchArt);

    /// <summary>
    /// Drawn upright, then tilted 38 degrees clockwise. The red grip is 1 unit wider than the
    /// handle so that it covers it.
    /// </summary>
    public static readonly Sprite Hammer = Draw(p =>
        p.Put(
            q =>
                q.Rod("M50 26V94", Plank, 13)
                    .Rod("M50 72V94", Red, 14)
                    .Shape(Slab(26, 11, 48, 25, 3), Iron)
                    .Shape(Slab(19, 8, 13, 31, 4) + Slab(68, 8, 13, 31, 4), Steel),
            47,
            52,
            0.95f,
            38
        )
    );

    public static readonly Sprite Tree = Draw(TreeArt);

    /// <summary>
    /// The middle tree is larger and comes last, in front of the other two.
    /// </summary>
    public static readonly Sprite Forest = Draw(p =>
        p.Put(TreeArt, 28, 48, 0.66f).Put(TreeArt, 72, 48, 0.66f).Put(TreeArt, 50, 54, 0.9f)
    );

    /// <summary>
    /// The sides start at x 22 and 78, the ends of the oval (50 ± 28), so the cut face closes the
    /// top exactly.
    /// </summary>
    public static readonly Sprite Stump = Draw(p =>
        p.Shape("M22 34H78Q78 64 92 78Q80 84 70 78Q62 90 50 83Q36 90 30 78Q18 84 8 78Q22 64 22 34Z", Bark)
            .Line("M34 54V70M52 58V74M67 54V66", DarkBark, 2.6f)
            .Shape(Oval(50, 34, 28, 16), Wood)
            .Line(Oval(50, 34, 18, 9.5f) + Oval(50, 34, 8, 4), Grain)
    );

    /// <summary>
    /// The mound comes last and hides the foot of the stem, which reaches y 78 while the mound
    /// rises to 70.
    /// </summary>
    public static readonly Sprite Sapling = Draw(p =>
        p.Rod("M50 78V44", Pine, 7)
            .Shape("M50 48Q48 14 88 14Q90 52 50 48ZM49 58Q14 62 12 28Q48 26 49 58Z", Green)
            .Line("M56 42L74 27M42 52L26 39", Pine)
            .Shape("M20 90Q26 70 50 70Q74 70 80 90Z", Bark)
    );

    /// <summary>
    /// The pin marks the end of the route: its tip at y 93 of its own sheet lands at 36 + 43 × 0.64
    /// = 63.5, and the route stops at (66, 64).
    /// </summary>
    public static readonly Sprite Map = Draw(p =>
        p.Shape("M8 28L36 20L64 28L92 20V80L64 88L36 80L8 88Z", 0xA8DE72)
            .Flat("M36 20L64 28V88L36 80Z", Pine, 0.35f)
            .Flat("M8 66Q24 60 36 72V80L8 88Z", Sky)
            .Line("M20 44Q36 38 44 56T66 64", Cream, 4)
            .Put(PinArt, 66, 36, 0.64f)
    );

    /// <summary>Points up; the fingertip is at <see cref="HandTip"/>.</summary>
    public static readonly Sprite Hand = Draw(p =>
        p.Shape(
                "M33 14A8 8 0 0 1 49 14V38Q58 32 62 41Q71 37 74 46Q85 43 85 54V64Q85 74 77 82H40Q28 72 16 56Q13 48 21 47Q27 47 33 56Z",
                White
            )
            .Line("M49 38V52M62 41V53M74 46V55")
            .Shape(Slab(36, 80, 45, 13, 4), Blue)
    );

    /// <summary>Where the hand touches, as a pivot: shares of its size from the bottom left.</summary>
    public static readonly Vector2 HandTip = new(0.41f, 0.93f);

    public static readonly Sprite MouseClick = Draw(p => MouseButtonArt(p, flip: false));

    /// <summary>
    /// At 0.8 the mouse spans x 28.4 to 71.6, which keeps it clear of the arrows that end at 20 and
    /// begin at 80.
    /// </summary>
    public static readonly Sprite MouseDrag = Draw(p =>
        Sideways(p).Put(q => MouseButtonArt(q, flip: false), scale: 0.8f)
    );
    /// <summary>
    /// The same hint with flip set, which colours the right button instead of the left.
    /// </summary>
    public static readonly Sprite MouseRightDrag = Draw(p =>
        Sideways(p).Put(q => MouseButtonArt(q, flip: true), scale: 0.8f)
    );

    /// <summary>
    /// The mouse moves 11 units left, so its right side is at x 66 and the arrows fit from 74. The
    /// orange wheel is larger than the iron one beneath and covers it.
    /// </summary>
    public static readonly Sprite MouseWheel = Draw(p =>
        p.Put(q => q.Put(MouseArt).Shape(Slab(43, 17, 14, 25, 7), Orange), 39, 50)
            .Shape("M84 20L94 38H74ZM84 68L94 50H74Z", Gold)
    );

    /// <summary>An axe in a skin's colours; a double one has a blade on either side.</summary>
    public static Sprite AxeSkin(string name, uint head, uint handle, bool isDouble = false) =>
        Draw(
            p =>
                p.Put(
                    q =>
                    {
                        // The handle comes first, as the blades and the head block are laid over
                        // it.
                        q.Rod("M50 8V58Q50 78 54 96", handle, 11)
                            .Line("M47 74L56 71M48 81L57 78M49 88L58 85", Ink, 1.8f);
                        q.Put(r => BladeArt(r, head));
                        // The mirror axis is x 50, so the blade from x 17 to 46 gets a twin on the
                        // right from 54 to 83.
                        if (isDouble)
                            q.Put(r => BladeArt(r, head), flip: true);
                        // Spans x 41 to 61 and so hides the inner edges of the blades at 46 and
                        // 54; it has to follow both.
                        q.Shape(Slab(41, 14, 20, 24, 3), head);
                    },
                    isDouble ? 46 : 52,
                    isDouble ? 54 : 52,
                    isDouble ? 0.86f : 0.92f,
                    32
                ),
            name
        );

    /// <summary>A chainsaw in a skin's colours.</summary>
    public static Sprite ChainsawSkin(string name, uint body, uint bar) =>
        Draw(
            p =>
                p.Put(
                    q =>
                        q.Shape(
                                "M46 45l4-5l3 5l5-5l3 5l5-5l3 5l5-5l3 5l5-5l3 5l7-2v5l7 3l-3 5l2 6l-6 1l-2 6l-5-4l-5 5l-3-5l-5 5l-3-5l-5 5l-3-5l-5 5l-3-5H46Z",
                                Coal
                            )
                            .Shape(Slab(40, 48, 53, 14, 7), bar)
                            .Flat(Disc(85, 55, 2), Ink)
                            .Rod("M16 46H8Q2 46 2 54V62Q2 68 10 68H16M26 40Q26 22 38 22Q44 22 44 40", Coal, 5)
                            .Shape(Slab(14, 37, 36, 35, 8), body)
                            .Shape(Disc(31, 55, 9), Cream)
                            .Line("M27 52H35M27 58H35"),
                    51,
                    50,
                    0.98f,
                    -28
                ),
            name
        );

    /// <summary>
    /// The bright strip repeats the curve of the cutting edge, so a change to one needs the same
    /// change in the other.
    /// </summary>
    static void BladeArt(Pen p, uint head) =>
        p.Shape("M46 17Q30 17 17 6Q4 28 17 52Q30 37 46 35Z", head)
            .Flat("M17 6Q4 28 17 52L24 45Q15 28 24 11Z", 0xF2F7FA);

    /// <summary>
    /// Twelve teeth take 30 degrees each. A lean of 0.9 puts the inner corner at 0.5 - 0.45 = 0.05
    /// of that, 1.5 degrees past the tip, so one side is steep and the other long.
    /// </summary>
    static void SawBladeArt(Pen p) =>
        p.Shape(Spikes(50, 50, 44, 34, 12, 0.9f), Steel).Line(Disc(50, 50, 24), Iron).Shape(Disc(50, 50, 10), Red);

    /// <summary>
    /// The layers go from the lowest up, each overlapping the one below it.
    /// </summary>
    static void TreeArt(Pen p) =>
        p.Shape(Slab(43, 72, 14, 21, 3), Bark)
            .Shape("M50 34L84 75Q50 84 16 75Z", 0x2C8F57)
            .Shape("M50 20L76 54Q50 62 24 54Z", Pine)
            .Shape("M50 6L68 34Q50 40 32 34Z", 0x4DBA6E);

    /// <summary>
    /// The tip is at (50, 93); Map relies on it to place the pin.
    /// </summary>
    static void PinArt(Pen p) =>
        p.Shape("M50 93Q20 58 20 38A30 30 0 0 1 80 38Q80 58 50 93Z", Red).Shape(Disc(50, 38, 11), Cream);

    static void MouseArt(Pen p) =>
        p.Shape(Slab(23, 8, 54, 84, 26), White).Line("M50 8V47M23 47H77").Shape(Slab(46, 20, 8, 17, 4), Iron);

    /// <summary>
    /// Only the button is mirrored. Its arc matches the mouse's corner radius of 26, and the wheel
    /// is painted again because the button covers part of it.
    /// </summary>
    static void MouseButtonArt(Pen p, bool flip) =>
        p.Put(MouseArt)
            .Put(q => q.Shape("M49 8V46H23V34A26 26 0 0 1 49 8Z", Orange), flip: flip)
            .Shape(Slab(46, 20, 8, 17, 4), Iron);

    /// <summary>
    /// Returns the pen so that the mouse can be added between the arrows.
    /// </summary>
    static Pen Sideways(Pen p) => p.Shape("M5 52L20 39V65ZM95 52L80 39V65Z", Gold);
}

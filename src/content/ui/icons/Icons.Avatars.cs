/*
 * Draws the player's portrait and forty for rivals from one set of shapes, varied by a Looks
 * record. DrawRival turns a number into Looks by stepping through palettes of different lengths,
 * and Portrait paints the result in layers. RivalAvatar wraps any number into the forty, negative
 * ones too, through the cast to uint. For a name it adds up the character codes: "Bo" gives 66 +
 * 111 = 177, so portrait 17, and names with the same letters in another order share a face.
 */
using System.Collections.Immutable;
using static Heartwood.Content.Outlines;

namespace Heartwood.Content;

// Round portraits of lumberjacks: the player's, and a different one for each rival.
public static partial class Icons
{
    const int RivalCount = 40;

    static readonly ImmutableArray<uint> Backdrops = [Sky, 0xB9E68A, 0xFFE08A, 0xE3C2FA, 0xFFC4B0, 0x9CE6D8, 0xC9D6E2];
    static readonly ImmutableArray<uint> Skins = [Skin, 0xE0A370, 0xFFD9B8, 0xA96F48, Skin, 0xC98855];
    static readonly ImmutableArray<uint> Hairs = [DarkBark, 0xD9702C, 0x3A3238, 0xF0C860, 0xDADFE3];
    static readonly ImmutableArray<uint> Clothes = [Blue, Pine, Amber, Purple, Teal, Coal, Orange, Red, Rose];

    /// <summary>
    /// Must stay below the palettes. Static fields are set in the order of the text, and DrawRival
    /// reads all four palettes while this one is being filled.
    /// </summary>
    static readonly ImmutableArray<Sprite> Rivals = [.. Enumerable.Range(0, RivalCount).Select(DrawRival)];

    public static readonly Sprite PlayerAvatar = Draw(p =>
        Portrait(p, new(Sky, Skin, 0xB5602A, Red, Red, Headwear.Beanie, Whiskers.Beard))
    );

    /// <summary>
    /// DrawRival casts n % 4 to this, so a new member needs a larger divisor there. The same holds
    /// for Whiskers and n % 3.
    /// </summary>
    enum Headwear
    {
        Beanie,
        Cap,
        Helmet,
        Hair,
    }

    enum Whiskers
    {
        Beard,
        Moustache,
        Braids,
    }

    /// <summary>
    /// Hat colours the beanie and the cap; the helmet has fixed colours, and bare hair uses Hair.
    /// </summary>
    readonly record struct Looks(
        uint Backdrop,
        uint Skin,
        uint Hair,
        uint Shirt,
        uint Hat,
        Headwear Headwear,
        Whiskers Whiskers
    );

    /// <summary>The portrait of a rival; any number will do, and the first forty differ.</summary>
    public static Sprite RivalAvatar(int number) => Rivals[(int)((uint)number % RivalCount)];

    /// <summary>Only a rival's name is saved, so the face follows from that.</summary>
    public static Sprite RivalAvatar(string name) => RivalAvatar(name.Sum(letter => letter));

    static Sprite DrawRival(int n)
    {
        // Backdrop, hair and shirt repeat after 7, 5 and 9, so the three together recur only after
        // 315. Numbers 0 and 35 share backdrop and hair, yet their shirts are 0 and 8. The n / 6
        // moves the skin on by one every six rivals; without it n % 6 would tie each skin to one
        // kind of whiskers.
        var looks = new Looks(
            Pick(Backdrops, n),
            Pick(Skins, n + n / 6),
            Pick(Hairs, n),
            Pick(Clothes, n),
            Pick(Clothes, n * 2 + 4),
            (Headwear)(n % 4),
            (Whiskers)(n % 3)
        );
        return Draw(p => Portrait(p, looks), $"Rival {n}");
    }

    /// <summary>
    /// Expects n to be zero or more, since % keeps the sign and a negative index would throw.
    /// </summary>
    static uint Pick(ImmutableArray<uint> colors, int n) => colors[n % colors.Length];

    static void Portrait(Pen p, Looks looks)
    {
        // The shirt's lower edge is an arc of radius 45, like the backdrop, so it follows the rim.
        p.Shape(Disc(50, 50, 45), looks.Backdrop)
            .Shape("M20 83Q28 70 50 70Q72 70 80 83A45 45 0 0 1 20 83Z", looks.Shirt)
            .Line("M32 76V89M68 76V89M26 83H74M50 80V93", Shadow, 3.5f, 0.3f);
        // Painted before the ears and face, so that the braids hang behind the head.
        if (looks.Whiskers == Whiskers.Braids)
            p.Rod("M29 42Q21 60 26 76M71 42Q79 60 74 76", looks.Hair, 10);

        p.Shape(Disc(28, 51, 4.5f) + Disc(72, 51, 4.5f), looks.Skin).Shape(Slab(29, 24, 42, 51, 20), looks.Skin);
        DrawMouth(p, looks);
        p.Flat(Oval(41, 49, 2.6f, 3.3f) + Oval(59, 49, 2.6f, 3.3f), Ink).Flat(Oval(50, 56, 4.4f, 3.4f), 0xD9785A);
        DrawHeadwear(p, looks);
    }

    /// <summary>
    /// The beard goes under the mouth and the moustache over it, so the order of these steps
    /// matters.
    /// </summary>
    static void DrawMouth(Pen p, Looks looks)
    {
        if (looks.Whiskers == Whiskers.Beard)
            p.Shape("M29 52Q35 61 42 58H58Q65 61 71 52Q75 83 50 85Q25 83 29 52Z", looks.Hair);
        p.Flat("M42 64H58Q57 72 50 72Q43 72 42 64Z", Ink).Flat("M44 65H56L55 68H45Z", White);
        if (looks.Whiskers == Whiskers.Moustache)
            p.Shape("M50 58Q60 55 66 65Q56 67 50 62Q44 67 34 65Q40 55 50 58Z", looks.Hair);
    }

    /// <summary>
    /// Painted last, over the top of the head. Bare hair is the default arm, so a new Headwear
    /// member without an arm would show as hair.
    /// </summary>
    static Pen DrawHeadwear(Pen p, Looks looks) =>
        looks.Headwear switch
        {
            Headwear.Beanie => p.Shape(Disc(50, 12, 5.5f), Cream)
                .Shape("M29 34Q29 14 50 14Q71 14 71 34Z", looks.Hat)
                .Shape(Slab(26, 30, 48, 10, 4), looks.Hat),
            Headwear.Cap => p.Shape("M28 38Q28 15 50 15Q72 15 72 38Z", looks.Hat)
                .Flat(Disc(50, 26, 4.5f), Cream)
                .Rod("M30 38H81", looks.Hat, 6),
            Headwear.Helmet => p.Shape("M27 38Q27 15 50 15Q73 15 73 38Z", Gold)
                .Shape(Slab(45, 12, 10, 22, 3), Amber)
                .Rod("M24 38H76", Gold, 6),
            _ => p.Shape("M27 47Q22 17 50 17Q78 17 73 47Q68 42 66 33Q50 42 35 35Q32 42 27 47Z", looks.Hair),
        };
}

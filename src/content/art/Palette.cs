/*
 * Holds the fixed colours that models, seasons and particle effects share, so that one edit here
 * carries through to each user. Values are written as 0xRRGGBB: Red, 0xE2483A, is 226 red, 72
 * green and 58 blue. Builders derive lighter and darker variants with Shaded instead of adding
 * entries.
 */
namespace Heartwood.Content;

/// <summary>The colours of the world. What changes with the season is in <see cref="Biome"/>.</summary>
public static class Palette
{
    /// <summary>
    /// Serves as the summer Ground, so a change here recolours that season and leaves autumn and
    /// winter alone, since they give their own values.
    /// </summary>
    public static readonly Color Grass = Color.Hex(0x8FD058);
    public static readonly Color Pine = Color.Hex(0x2F8F5B);
    public static readonly Color Leaf = Color.Hex(0x6FBF45);
    /// <summary>
    /// A leaf colour, first in the autumn season's Leaves; it is not the season itself, which is
    /// Biome.Autumn.
    /// </summary>
    public static readonly Color Autumn = Color.Hex(0xF0A63A);
    public static readonly Color Soil = Color.Hex(0xA9713F);
    public static readonly Color Path = Color.Hex(0xE3C58B);
    public static readonly Color Stone = Color.Hex(0x9AA3A8);
    public static readonly Color Water = Color.Hex(0x4FB9DC);
    /// <summary>
    /// Shared by winter's GroundLight, the slabs on snowy roofs and the powder of Effects.Snow,
    /// which therefore match.
    /// </summary>
    public static readonly Color Snow = Color.Hex(0xF4F9FF);

    public static readonly Color Bark = Color.Hex(0x8A5531);
    public static readonly Color BirchBark = Color.Hex(0xF1ECDF);
    public static readonly Color DeadWood = Color.Hex(0x9A8570);
    public static readonly Color CutWood = Color.Hex(0xF3CE8E);
    public static readonly Color Plank = Color.Hex(0xDDA862);
    public static readonly Color Timber = Color.Hex(0xC4843F);
    public static readonly Color DarkWood = Color.Hex(0x63391F);

    public static readonly Color Roof = Color.Hex(0xD9503F);
    public static readonly Color Slate = Color.Hex(0x566278);
    public static readonly Color Brick = Color.Hex(0xC2654A);
    public static readonly Color Plaster = Color.Hex(0xFAEBCB);
    public static readonly Color Concrete = Color.Hex(0xC5C6C2);
    public static readonly Color Asphalt = Color.Hex(0x646B78);
    public static readonly Color Glass = Color.Hex(0x9ADCF5);
    /// <summary>
    /// Window takes this in place of Glass when it is lit.
    /// </summary>
    public static readonly Color Lamplight = Color.Hex(0xFFE58A);

    public static readonly Color Steel = Color.Hex(0xCBD5DD);
    public static readonly Color Iron = Color.Hex(0x68727F);
    public static readonly Color Charcoal = Color.Hex(0x3A3F4B);
    public static readonly Color Rubber = Color.Hex(0x2E3038);
    public static readonly Color Gold = Color.Hex(0xFFC933);
    public static readonly Color Rope = Color.Hex(0xD8B878);

    /// <summary>
    /// Slightly warm, unlike the Color.White that Bits uses for particle shapes.
    /// </summary>
    public static readonly Color White = Color.Hex(0xFBFAF4);
    public static readonly Color Red = Color.Hex(0xE2483A);
    public static readonly Color Orange = Color.Hex(0xF58A2B);
    public static readonly Color Yellow = Color.Hex(0xFFCE3A);
    public static readonly Color Green = Color.Hex(0x4BAE50);
    public static readonly Color Teal = Color.Hex(0x2DB5A8);
    public static readonly Color Blue = Color.Hex(0x3C8CE0);
    public static readonly Color Navy = Color.Hex(0x34508C);
    public static readonly Color Purple = Color.Hex(0x9A63D6);
    public static readonly Color Pink = Color.Hex(0xF78FB3);
}

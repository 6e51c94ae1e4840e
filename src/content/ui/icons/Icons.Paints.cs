/*
 * Names the colours that the drawings pass to Pen, which sets the alpha itself, so six hex digits
 * are enough.
 */
namespace Heartwood.Content;

// The colours of the icons, as 0xRRGGBB.
public static partial class Icons
{
    /// <summary>
    /// Ink, Shadow and White come from Pen, which outlines, shades and lights solids with them;
    /// changing them there changes both those effects and the details drawn here.
    /// </summary>
    const uint Ink = Pen.Ink;
    const uint Shadow = Pen.Shadow;
    const uint White = Pen.White;
    const uint Cream = 0xFFF6E0;
    const uint Sand = 0xD9C7A3;
    const uint Gold = 0xFFD23C;
    const uint Amber = 0xF5A623;
    const uint Orange = 0xF58434;
    const uint Red = 0xE8503C;
    const uint Pink = 0xFFA3B8;
    const uint Rose = 0xF07C9A;
    const uint Purple = 0xB160F0;
    const uint Blue = 0x3F9BE8;
    const uint Sky = 0x8EDCFA;
    const uint Teal = 0x2FB8AC;
    const uint Green = 0x6CCB45;
    const uint Pine = 0x35A362;
    const uint Bark = 0x9A5F35;
    const uint DarkBark = 0x6E4123;
    const uint Plank = 0xDB9E58;
    const uint Wood = 0xF8D79B;
    const uint Grain = 0xC98F4E;
    const uint Steel = 0xD5E0E8;
    const uint Iron = 0x8B9AA8;
    const uint Coal = 0x4D5562;
    const uint Bronze = 0xD98A4E;
    const uint Skin = 0xFBC79A;
}

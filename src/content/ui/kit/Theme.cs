namespace Heartwood.Content;

/// <summary>The colours and measures that every screen shares.</summary>
public static class Theme
{
    public const float TitleSize = 64;
    public const float BodySize = 44;
    public const float SmallSize = 32;
    public const float LeastSize = 28;

    public const float WindowWidth = 900;

    /// <summary>The room for content inside a window of the usual width.</summary>
    public const float BodyWidth = 780;

    /// <summary>The band at the top of the screen that belongs to the persistent counters.</summary>
    public const float CountersHeight = 160;

    public static readonly Color Ink = Color.Hex(Pen.Ink);
    public static readonly Color SoftInk = Color.Hex(0x8C6842);
    public static readonly Color Cream = Color.Hex(0xFFF6E0);
    public static readonly Color Sand = Color.Hex(0xF0DFB8);
    public static readonly Color Lip = Color.Hex(0xD9BE8C);
    public static readonly Color Paper = Color.Hex(0xFFFDF6);
    public static readonly Color Dim = Color.Hex(0x14202C).WithAlpha(0.66f);
    public static readonly Color Smoke = Color.Hex(0x1E2228).WithAlpha(0.76f);

    /// <summary>To go on.</summary>
    public static readonly Color Green = Color.Hex(0x62C440);

    /// <summary>The second choice.</summary>
    public static readonly Color Blue = Color.Hex(0x3F9BE8);

    /// <summary>Unavailable.</summary>
    public static readonly Color Grey = Color.Hex(0xABA79F);
    public static readonly Color Red = Color.Hex(0xE2503C);
    public static readonly Color Gold = Color.Hex(0xFFC42E);
    public static readonly Color Orange = Color.Hex(0xF58F34);
    public static readonly Color Purple = Color.Hex(0xA565E8);
    public static readonly Color Timber = Color.Hex(0x8F5A33);
}

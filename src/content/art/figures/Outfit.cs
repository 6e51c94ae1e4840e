/*
 * Describes a figure's clothes, colours and hair as an immutable record, which BodyParts reads to
 * choose and tint its shapes. The ready-made outfits set only what differs from the defaults at
 * the bottom, and Rival copies Lumberjack, which must therefore stay above it.
 */
namespace Heartwood.Content;

/// <summary>How a figure looks. Make others from these with <c>with</c>.</summary>
public sealed record Outfit
{
    public static Outfit Lumberjack { get; } =
        new()
        {
            Shirt = Palette.Red,
            IsChecked = true,
            HasBraces = true,
            HasBeard = true,
            Hair = Color.Hex(0xB85C24),
            Headwear = Headwear.Beanie,
            Hat = Palette.Teal,
        };

    /// <summary>
    /// Keeps the check, braces, beard, beanie and skin of Lumberjack.
    /// </summary>
    public static Outfit Rival { get; } =
        Lumberjack with
        {
            Shirt = Palette.Blue,
            Trousers = Palette.DarkWood,
            Hair = Palette.Charcoal,
            Hat = Palette.Yellow,
        };

    public static Outfit Worker { get; } =
        new()
        {
            Shirt = Palette.Blue,
            Vest = Palette.Orange,
            Skin = Color.Hex(0xD99A6C),
            Headwear = Headwear.HardHat,
            Hat = Palette.Yellow,
        };

    public static IReadOnlyList<Outfit> Bystanders { get; } =
    [
        new()
        {
            Shirt = Palette.Yellow,
            Headwear = Headwear.Cap,
            Hat = Palette.Red,
        },
        new()
        {
            Shirt = Palette.Pink,
            Trousers = Palette.Teal,
            Hair = Palette.Gold,
            HasLongHair = true,
            Headwear = Headwear.SunHat,
            Hat = Palette.CutWood,
        },
        new()
        {
            Shirt = Palette.Purple,
            Trousers = Palette.Plaster,
            Skin = Color.Hex(0xA86B45),
            Hair = Palette.Rubber,
            HasLongHair = true,
        },
    ];

    /// <summary>
    /// The one colour without a default that the compiler insists on.
    /// </summary>
    public required Color Shirt { get; init; }
    public bool IsChecked { get; init; }
    public bool HasBraces { get; init; }
    /// <summary>
    /// Null means no vest; any colour adds one, along with its white band.
    /// </summary>
    public Color? Vest { get; init; }
    public Color Trousers { get; init; } = Color.Hex(0x3F66AD);
    public Color Skin { get; init; } = Color.Hex(0xFAC59A);
    public Color Hair { get; init; } = Palette.DarkWood;
    public bool HasBeard { get; init; }
    public bool HasLongHair { get; init; }
    /// <summary>
    /// Left unset it is None, the enum's first value, and the head then gets hair on its crown.
    /// </summary>
    public Headwear Headwear { get; init; }
    /// <summary>
    /// Has no effect while Headwear is None.
    /// </summary>
    public Color Hat { get; init; }
}

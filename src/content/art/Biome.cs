/*
 * Defines three ready-made seasons as shared instances, each pairing the colours of ground, water
 * and plants with an Atmosphere. A caller takes one by name or from All and passes it to model
 * builders such as Buildings.Cabin, which read IsSnowy and give the instance to Models.Once as
 * part of a key. The class defines no equality of its own, so two biomes with the same values
 * still compare as different. Properties are init-only, so a season's settings are fixed once it
 * is built.
 */
namespace Heartwood.Content;

/// <summary>A season: the colours that the one kit of models takes on, and the light they stand in.</summary>
public sealed class Biome
{
    /// <summary>
    /// Sets neither IsSnowy, which stays false, nor the atmosphere's Horizon, which keeps whatever
    /// Atmosphere itself supplies. Repeated list entries act as weights under an even draw by
    /// index: oak would come up 2 times in 4, birch and poplar once each.
    /// </summary>
    public static Biome Summer { get; } =
        new()
        {
            Name = "Summer",
            Ground = Palette.Grass,
            GroundLight = Color.Hex(0xA3D95C),
            GroundShade = Color.Hex(0x5DAE52),
            Blades = Color.Hex(0x55AC42),
            Earth = Palette.Path,
            Shore = Color.Hex(0xEBD9A4),
            Water = Palette.Water,
            Crags = Color.Hex(0x6482BC),
            Sunlit = Color.Hex(0xC6EE6A),
            Needles = [Palette.Pine, Color.Hex(0x2A9160), Color.Hex(0x3DA35A), Color.Hex(0x25845F)],
            Leaves = [Palette.Leaf, Color.Hex(0x8BCB43), Color.Hex(0x58B24C), Color.Hex(0x7CC548)],
            Flowers = [Palette.White, Palette.White, Palette.Yellow, Palette.Pink, Color.Hex(0xA9A2FF)],
            Broadleaves = [Species.Oak, Species.Oak, Species.Birch, Species.Poplar],
            BroadleafShare = 0.3f,
            Atmosphere = new()
            {
                SunDirection = new Vector3(-0.56f, 0.68f, -0.5f).Normalized,
                SunLight = new(0.78f, 0.68f, 0.48f),
                SkyLight = new(0.44f, 0.54f, 0.70f),
                GroundLight = new(0.58f, 0.56f, 0.48f),
                Sky = Color.Hex(0x4FB2F2),
                FogStart = 20,
                FogEnd = 300,
            },
        };

    /// <summary>
    /// Broadleaves rise from summer's 0.3 of the forest to 0.7, so the warm Leaves colours dominate
    /// while the needles stay green. The sun's vector is already close to unit length (0.3844 +
    /// 0.3844 + 0.2304 = 0.9992), but Normalized keeps it a pure direction when someone edits one
    /// component.
    /// </summary>
    public static Biome Autumn { get; } =
        new()
        {
            Name = "Autumn",
            Ground = Color.Hex(0xAED25A),
            GroundLight = Color.Hex(0xE2DC6C),
            GroundShade = Color.Hex(0xE8B653),
            Blades = Color.Hex(0x86B03C),
            Earth = Color.Hex(0xDDAE78),
            Shore = Color.Hex(0xE8CF9C),
            Water = Color.Hex(0x45B6E0),
            Crags = Color.Hex(0x7C84B4),
            Sunlit = Color.Hex(0xFFDD66),
            Needles = [Color.Hex(0x2F9162), Color.Hex(0x278668), Color.Hex(0x3F9F5C), Color.Hex(0x2A8B5E)],
            Leaves = [Palette.Autumn, Color.Hex(0xE5562F), Color.Hex(0xF7C23C), Color.Hex(0xF07F2C)],
            Flowers = [Palette.Orange, Palette.Red, Palette.White, Palette.Purple],
            Broadleaves = [Species.Oak, Species.Oak, Species.Birch, Species.Poplar],
            BroadleafShare = 0.7f,
            Atmosphere = new()
            {
                SunDirection = new Vector3(-0.62f, 0.62f, -0.48f).Normalized,
                SunLight = new(0.84f, 0.71f, 0.48f),
                SkyLight = new(0.48f, 0.55f, 0.70f),
                GroundLight = new(0.6f, 0.54f, 0.46f),
                Sky = Color.Hex(0x55AEF0),
                Horizon = Color.Hex(0xFBF0DE),
                FogStart = 18,
                FogEnd = 300,
            },
        };

    /// <summary>
    /// Setting IsSnowy does more than whiten the ground: GableRoof and LeanToRoof add a slab of
    /// snow, and the cabin and house light windows. No SunDirection is given, so the one Atmosphere
    /// starts with applies.
    /// </summary>
    public static Biome Winter { get; } =
        new()
        {
            Name = "Winter",
            IsSnowy = true,
            Ground = Color.Hex(0xDAEBFB),
            GroundLight = Palette.Snow,
            GroundShade = Color.Hex(0xB4D5F4),
            Blades = Color.Hex(0xD2A45A),
            Earth = Color.Hex(0xD0B597),
            Shore = Color.Hex(0xC3D6EC),
            Water = Color.Hex(0x58BCEC),
            Crags = Color.Hex(0x5479C4),
            Sunlit = Color.Hex(0xA8E0C8),
            Needles = [Color.Hex(0x27795F), Color.Hex(0x226F62), Color.Hex(0x31866A), Color.Hex(0x2A7568)],
            Leaves = [Color.Hex(0x74C0F2), Color.Hex(0x68BDE8), Color.Hex(0x8CC0FA), Color.Hex(0x78CAE8)],
            Flowers = [Palette.White],
            Broadleaves = [Species.Birch, Species.Oak, Species.Dead],
            BroadleafShare = 0.15f,
            Atmosphere = new()
            {
                SunLight = new(0.72f, 0.61f, 0.42f),
                SkyLight = new(0.46f, 0.55f, 0.72f),
                GroundLight = new(0.66f, 0.68f, 0.76f),
                Sky = Color.Hex(0x4AA6F0),
                Horizon = Color.Hex(0xE2EEFB),
                FogStart = 24,
                FogEnd = 300,
            },
        };

    /// <summary>
    /// Must stay below the three seasons, because static initialisers run in textual order; placed
    /// above them, the list would hold nulls.
    /// </summary>
    public static IReadOnlyList<Biome> All { get; } = [Summer, Autumn, Winter];

    /// <summary>
    /// Required members make the compiler reject a new season that omits one. IsSnowy is left
    /// optional and falls back to false.
    /// </summary>
    public required string Name { get; init; }
    public required Atmosphere Atmosphere { get; init; }

    /// <summary>Whether snow lies on boughs, stones and roofs.</summary>
    public bool IsSnowy { get; init; }

    public required Color Ground { get; init; }
    public required Color GroundLight { get; init; }
    public required Color GroundShade { get; init; }

    /// <summary>Tufts, ferns and reeds.</summary>
    public required Color Blades { get; init; }

    /// <summary>Paths and yards.</summary>
    public required Color Earth { get; init; }
    public required Color Shore { get; init; }
    public required Color Water { get; init; }
    public required Color Crags { get; init; }

    /// <summary>What foliage turns toward where the sun catches it.</summary>
    public required Color Sunlit { get; init; }
    public required IReadOnlyList<Color> Needles { get; init; }
    public required IReadOnlyList<Color> Leaves { get; init; }
    /// <summary>
    /// The length varies by season, with five entries in summer, four in autumn and one in winter,
    /// so an index has to be bounded by Count.
    /// </summary>
    public required IReadOnlyList<Color> Flowers { get; init; }

    /// <summary>The trees that grow among the conifers, and their share of the forest.</summary>
    public required IReadOnlyList<Species> Broadleaves { get; init; }
    /// <summary>
    /// A fraction from 0 to 1: at 0.3, three trees in ten are broadleaves and the other seven
    /// conifers.
    /// </summary>
    public required float BroadleafShare { get; init; }
}

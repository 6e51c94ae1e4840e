/*
 * Covers the country's land with models, all drawn into one mesh. Draw works from the fixed
 * landmarks down to the trees, and nearly everything asks Claim for its spot. Claim refuses a spot
 * that is in the sea, on a cliff or too near a circle in the taken list, which starts with the
 * roads and the state sites and grows as things are placed. The order of the steps therefore
 * decides who wins a contested spot. Random choices come from the builder's dice, so adding or
 * removing a roll changes what follows.
 */
using System.Collections.Immutable;

namespace Heartwood.Content;

/// <summary>All that stands on the land: mountains, towns, farms, desert and forests, each clear of what came before.</summary>
sealed class CountryScenery(MeshBuilder b)
{
    const float TreeSpacing = 1.3f;

    static readonly ImmutableArray<Color> Crops =
    [
        Color.Hex(0xF2CF55),
        Color.Hex(0xE3B04A),
        Color.Hex(0x8CC24A),
        Color.Hex(0xB9854C),
    ];
    static readonly ImmutableArray<Color> Roofs = [Palette.Roof, Palette.Blue, Palette.Orange, Palette.Slate];

    /// <summary>
    /// Road points lie roughly 0.7 apart, so circles of radius 0.5 overlap and close off the whole
    /// road.
    /// </summary>
    readonly List<(Vector2 Centre, float Radius)> taken =
    [
        .. Country.Roads.SelectMany(road => road).Select(point => (point, 0.5f)),
        .. GlobalStates.All.Select(state => (state.Site, 1.9f)),
    ];

    public static Mesh Mesh => Models.Once(b => new CountryScenery(b).Draw());

    Dice Dice => b.Dice;

    void Draw()
    {
        // It reserves its plot without checking, so it must come before everything that has to
        // keep clear of it.
        HeadOffice();
        foreach (var range in Country.Ranges)
            Mountains(range);
        foreach (var town in Country.Towns)
            Town(town);
        // Scatter is lazy: each field is claimed before the next point is rolled. Playable states
        // get no fields.
        foreach (
            var point in Scatter(2.3f)
                .Where(point => Dice.Chance(Country.Openness(point) * 0.8f) && BiomeAt(point) is null)
        )
            Field(point);
        foreach (var point in Scatter(2.6f).Where(point => Country.Dryness(point) > 0.6f && Dice.Chance(0.7f)))
            Desert(point);
        // Trees come last and fill whatever room is left.
        foreach (var point in Scatter(TreeSpacing).Where(point => Dice.Chance(Woodedness(point))))
            Tree(point);
    }

    static Biome? BiomeAt(Vector2 point) => GlobalStates.Named(StateOutline.At(point)?.Name)?.Biome;

    /// <summary>
    /// Playable states are wooded throughout. Elsewhere noise makes clumps, full desert has no
    /// trees, and full plains keep a fifth of the chance: at most 1.05 × 0.2 = 0.21.
    /// </summary>
    static float Woodedness(Vector2 point) =>
        BiomeAt(point) is null
            ? (0.05f + Noise.Step(0.4f, 0.62f, Noise.Smooth(point / 4.5f, 11)))
                * (1 - Country.Dryness(point))
                * (1 - 0.8f * Country.Openness(point))
            : 1;

    /// <summary>
    /// A jittered grid over the whole map, sea included; Claim turns down the points that miss the
    /// land.
    /// </summary>
    IEnumerable<Vector2> Scatter(float spacing)
    {
        for (var x = -47f; x < 47; x += spacing)
        for (var z = -29f; z < 29; z += spacing)
            yield return new Vector2(x + Dice.Spread(spacing * 0.4f), z + Dice.Spread(spacing * 0.4f));
    }

    /// <summary>The place to draw at, if a thing of this radius fits on the land there.</summary>
    MeshBuilder? Claim(Vector2 point, float radius, bool reserve = true)
    {
        // Circles may touch but not overlap: a tree of radius 0.35 needs 0.85 to a road point.
        if (
            StateOutline.At(point) is null
            || taken.Exists(other => Vector2.Distance(other.Centre, point) < other.Radius + radius)
        )
            return null;

        // Four points on the rim must be on land of the same height, or the thing would hang over
        // the coast or a plateau's cliff. Exact comparison works because a state's height is
        // either 0 or the plateau's.
        Vector2[] rim = [new(radius, 0), new(-radius, 0), new(0, radius), new(0, -radius)];
        var ground = Country.Ground(point);
        if (rim.Any(offset => StateOutline.At(point + offset) is not { } state || Country.HeightOf(state) != ground.Y))
            return null;

        // Without a reservation the spot stays open to later claims, which lets peaks and trees
        // crowd together.
        if (reserve)
            taken.Add((point, radius));
        return b.At(ground);
    }

    void HeadOffice()
    {
        taken.Add((Country.HeadOffice, 1.5f));
        var plot = b.At(Country.Ground(Country.HeadOffice)).Yaw(20);
        plot.Up(0.03f).Disc(1.5f, Palette.Concrete, 8);
        // Each storey is 0.42 of glass and a 0.18 slab, 0.6 in all, so four of them end at 2.4,
        // where the roof sits.
        for (var storey = 0; storey < 4; storey++)
            plot.Up(storey * 0.6f)
                .Block(1.4f, 0.42f, 1.2f, Palette.Glass)
                .Up(0.42f)
                .Block(1.55f, 0.18f, 1.35f, Palette.Timber);
        plot.Up(2.4f).Prism(1.7f, 0.5f, 1.5f, Palette.Roof);
    }

    void Mountains(Country.MountainRange range)
    {
        List<(Vector2, float)> peaks = [];
        // Tries twice as many spots as Peaks, since some are refused. With 9 peaks the last of 18
        // tries is at 17 / 17, the far end of the range before the scatter.
        for (var i = 0; i < range.Peaks * 2; i++)
        {
            var point =
                Vector2.Lerp(range.From, range.To, i / (range.Peaks * 2 - 1f))
                + new Vector2(Dice.Spread(1.9f), Dice.Spread(0.8f));
            var height = range.Height * Dice.Range(0.6f, 1.1f);
            if (Claim(point, height * 0.45f, reserve: false) is not { } place)
                continue;

            place
                .Yaw(Dice.Angle())
                .Scaled(height * 0.62f, height, height * 0.62f)
                .Add(Nature.Mountain(Biome.Summer, i % 6));
            peaks.Add((point, height * 0.45f));
        }
        // Added only once the range is done, so its own peaks can merge into a ridge while later
        // ranges, towns and plants keep clear.
        taken.AddRange(peaks);
    }

    void Town(Vector2 centre)
    {
        // These are attempts, not houses: a refused spot is skipped, so a town hemmed in by roads
        // or coast gets fewer.
        for (var i = 0; i < 26; i++)
        {
            var angle = Dice.Angle();
            var point = centre + new Vector2(Maths.Cos(angle), Maths.Sin(angle)) * Dice.Range(1, 2.5f);
            if (Claim(point, 0.48f)?.Yaw(Dice.Below(2) * 90 + 20) is not { } plot)
                continue;

            var height = Dice.Range(0.45f, 0.85f);
            plot.Block(0.65f, height, 0.8f, Palette.Plaster).Up(height).Prism(0.85f, 0.4f, 0.95f, Dice.Pick(Roofs));
            // The walls alternate between 0.4 and 0.325 from the middle, half of 0.8 and of 0.65.
            // The windows sit 0.01 further out so that the walls don't hide them.
            foreach (var wall in plot.Around(4).Index())
                wall.Item.At(0, height * 0.55f, wall.Index % 2 == 0 ? 0.41f : 0.335f).Panel(0.24f, 0.2f, Palette.Navy);
        }
    }

    void Field(Vector2 point)
    {
        if (Claim(point, 1.15f)?.Yaw(Dice.Spread(14) + Dice.Below(2) * 90) is not { } field)
            return;

        var crop = Dice.Pick(Crops);
        field.Up(0.04f).Floor(2.1f, 1.7f, crop.Shaded(0.82f));
        // Five rows 0.41 apart and 0.3 wide take up 1.94 of the field's 2.1.
        foreach (var row in field.Up(0.04f).Row(5, new(0.41f, 0, 0)))
            row.Prism(0.3f, 0.14f, 1.6f, crop);
    }

    void Desert(Vector2 point)
    {
        // A mesa that finds no room falls through to the cactus, which needs a radius of only 0.4.
        if (Dice.Chance(0.3f) && Claim(point, 1)?.Yaw(Dice.Angle()).Scaled(Dice.Range(0.7f, 1.1f)) is { } mesa)
            mesa.Lathe(6, Color.Hex(0xD9834F), (1.15f, 0), (0.7f, 0.5f), (0.6f, Dice.Range(1, 1.6f)));
        else if (Claim(point, 0.4f)?.Yaw(Dice.Spread(40)) is { } cactus)
        {
            cactus.Cylinder(0.13f, 1.15f, Palette.Green, 4);
            // The index lifts the second arm by 0.2, so the arms start at 0.35 and 0.55.
            foreach (var (index, side) in cactus.BothSides().Index())
                side.At(0.3f, 0.35f + 0.2f * index, 0)
                    .Block(0.15f, 0.42f, 0.15f, Palette.Green)
                    .At(-0.12f, 0, 0)
                    .Block(0.25f, 0.14f, 0.14f, Palette.Green);
        }
    }

    void Tree(Vector2 point)
    {
        if (Claim(point, 0.35f, reserve: false) is not { } place)
            return;

        var biome = BiomeAt(point) ?? Biome.Summer;
        // Snowy land has no chance of oaks, so it grows pines only.
        var species = Dice.Chance(biome.IsSnowy ? 0 : biome.BroadleafShare) ? Species.Oak : Species.Pine;
        place
            .Yaw(Dice.Angle())
            .Scaled(Dice.Range(0.25f, 0.36f))
            .Add(Trees.Whole(species, biome, Detail.Far, Dice.Below(Trees.Variants)));
    }
}

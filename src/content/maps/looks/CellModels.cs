/*
 * Builds the meshes for cells: standing trees, what is left after felling, wild land and the
 * stakes of a sale. Each public method passes its builder to Models.Once, together with the biome
 * and variant that the builder depends on, if any. Grove and Stumps read GrovePlaces, while
 * Plantation, Saplings and StumpRows read PlantationPlaces, so moving a place moves the tree and
 * its stump together. Thicket rolls its own places instead.
 */
using System.Collections.Immutable;

namespace Heartwood.Content;

/// <summary>What grows and lies on cells. A stand's trees, its stumps and its fallen trunks share their places.</summary>
public static class CellModels
{
    public const int Variants = 3;

    static readonly ImmutableArray<Vector3> GrovePlaces =
    [
        new(-0.75f, 0, 0.55f),
        new(0.15f, 0, 0.95f),
        new(0.9f, 0, 0.35f),
        new(-0.05f, 0, 0),
        new(-0.9f, 0, -0.45f),
    ];

    /// <summary>
    /// A grid of three by three: x is -0.82, 0 or 0.82, and z is -0.58, 0.1 or 0.78. Furrows
    /// repeats the row spacing and the shift.
    /// </summary>
    static readonly ImmutableArray<Vector3> PlantationPlaces =
    [
        .. from row in Enumerable.Range(-1, 3)
        from column in Enumerable.Range(-1, 3)
        select new Vector3(column * 0.82f, 0, row * 0.68f + 0.1f),
    ];

    public static Mesh Grove(Biome biome, int variant) =>
        Models.Once(
            (biome, variant),
            b =>
            {
                foreach (var (i, place) in GrovePlaces.Index())
                {
                    // Each of the three variants gets two broadleaves: at places 1 and 3 for
                    // variant 0, 0 and 3 for variant 1, 3 and 4 for variant 2. Of the rest, even
                    // places get pines and odd ones firs, so variant 0 has no fir. The biome must
                    // list at least one broadleaf, or the remainder fails.
                    var species =
                        (i + variant) % (variant + 2) == 1 || (variant == 2 && i > 2)
                            ? biome.Broadleaves[(i + variant) % biome.Broadleaves.Count]
                        : i % 2 == 0 ? Species.Pine
                        : Species.Fir;
                    // The three places with z above 0.2 get the taller trees, so the stand slopes
                    // down towards negative z.
                    var size = place.Z > 0.2f ? b.Dice.Range(0.28f, 0.32f) : b.Dice.Range(0.22f, 0.26f);
                    b.At(place)
                        .Yaw(b.Dice.Angle())
                        .Scaled(size)
                        .Add(Trees.Whole(species, biome, Detail.Near, (i + variant) % Trees.Variants));
                }
            }
        );

    /// <summary>Firs in rows.</summary>
    public static Mesh Plantation(Biome biome) =>
        Models.Once(
            biome,
            b =>
            {
                foreach (var place in PlantationPlaces)
                    b.At(place)
                        .Yaw(b.Dice.Angle())
                        .Scaled(0.2f, 0.24f, 0.2f)
                        .Add(Trees.Whole(Species.Fir, biome, Detail.Far, 2));
            }
        );

    public static Mesh Saplings(Biome biome) =>
        Models.Once(
            biome,
            b =>
            {
                // Squatter than the grown firs, at 0.09 in height against 0.24, because
                // FellingLooks stretches the whole mesh upwards as the site grows back.
                foreach (var place in PlantationPlaces)
                    b.At(place)
                        .Scaled(0.11f, 0.09f, 0.11f)
                        .Add(Trees.Whole(Species.Fir, biome, Detail.Far, 2), new Color(1.3f, 1.25f, 1));
            }
        );

    public static Mesh Furrows() =>
        Models.Once(b =>
        {
            // The shift of 0.1 and the spacing of 0.68 are those of PlantationPlaces. Change them
            // together, or the trees leave their ridges.
            foreach (var row in b.At(0, 0, 0.1f).Row(3, Vector3.Forward * 0.68f))
                row.BevelBox(2.5f, 0.08f, 0.46f, 0.035f, Palette.Soil);
        });

    /// <summary>A cleared grove, with what has sprung up between its stumps.</summary>
    public static Mesh Stumps(Biome biome, int variant) =>
        Models.Once(
            (biome, variant),
            b =>
            {
                foreach (var place in GrovePlaces)
                    Stump(b.At(place), b.Dice.Range(0.13f, 0.19f));

                // The undergrowth lies 1.2 from the middle, at 70, 185 or 300 degrees for variants
                // 0, 1 and 2.
                var spot = b.Yaw(variant * 115 + 70).At(0, 0, 1.2f);
                spot.Scaled(0.4f).Add(variant == 1 ? Nature.Stone(biome, variant) : Nature.Bush(biome, variant));
                spot.At(0.45f, 0, -0.2f).Scaled(0.1f).Add(Trees.Whole(Species.Pine, biome, Detail.Far, variant));
            }
        );

    public static Mesh StumpRows() =>
        Models.Once(b =>
        {
            foreach (var place in PlantationPlaces)
                Stump(b.At(place), 0.1f);
        });

    /// <summary>Whole trees on their sides, and a pile ready for the truck.</summary>
    public static Mesh Felled(Biome biome) =>
        Models.Once(
            biome,
            b =>
            {
                // Turns come before the scale, so the larger middle factor still stretches the
                // tree along its trunk. A pitch of 84 leaves it 6 degrees short of lying level.
                b.At(-0.55f, 0.2f, 0.7f)
                    .Yaw(84)
                    .Pitch(84)
                    .Scaled(0.22f, 0.28f, 0.22f)
                    .Add(Trees.Whole(Species.Pine, biome));
                b.At(0.5f, 0.2f, 0.15f)
                    .Yaw(-98)
                    .Pitch(84)
                    .Scaled(0.2f, 0.27f, 0.2f)
                    .Add(Trees.Whole(Species.Fir, biome));
                b.At(0.85f, 0, -0.5f).Yaw(-20).Scaled(0.44f).Add(Nature.LogPile());
            }
        );

    /// <summary>Thick forest, like that of the country around.</summary>
    public static Mesh Thicket(Biome biome, int variant) =>
        Models.Once(
            (biome, variant),
            b =>
            {
                // Seeded with the variant, and not taken from the builder. The places below are
                // rolled lazily, one each time the loop asks for the next spot, so their rolls
                // alternate with those for species, turn and size. Turning the query into a list
                // first would change the thickets.
                var dice = new Dice(variant);
                foreach (
                    var spot in b.Yaw(30)
                        .Around(6)
                        .Select(way => way.At(dice.Spread(0.25f), 0, dice.Range(1.0f, 1.3f)))
                        .Append(b)
                )
                {
                    var species =
                        dice.Chance(biome.BroadleafShare * 0.6f) ? dice.Pick(biome.Broadleaves)
                        : dice.Chance(0.6f) ? Species.Pine
                        : Species.Fir;
                    spot.Yaw(dice.Angle())
                        .Scaled(dice.Range(0.25f, 0.35f))
                        .Add(Trees.Whole(species, biome, Detail.Far, dice.Below(Trees.Variants)));
                }
            }
        );

    /// <summary>Bushes and boulders on land that nobody has cleared.</summary>
    public static Mesh Scrub(Biome biome) =>
        Models.Once(
            biome,
            b =>
            {
                b.At(0.4f, 0, 0.5f).Scaled(0.6f).Add(Nature.Rocks(biome));
                // Three of the four ways get a bush, which leaves a gap on one side.
                foreach (var (i, way) in b.Yaw(130).Around(4).Take(3).Index())
                    way.At(0, 0, 0.85f).Scaled(0.55f).Add(Nature.Bush(biome, i));
            }
        );

    /// <summary>Surveyors' stakes and tape around land that is for sale.</summary>
    public static Mesh Stakes() =>
        Models.Once(b =>
        {
            // A float, because band / Bands would otherwise be a whole-number division and give 0
            // for each band.
            const float Bands = 5;
            for (var i = 0; i < 6; i++)
            {
                // The last side asks for corner 6, which has to coincide with corner 0 for the
                // tape to close.
                var (from, to) = (Hex.Corner(i) * 0.8f, Hex.Corner(i + 1) * 0.8f);
                b.At(from).Block(0.1f, 0.42f, 0.1f, Palette.Plank);
                for (var band = 0; band < Bands; band++)
                {
                    var (start, end) = (
                        Vector3.Lerp(from, to, band / Bands),
                        Vector3.Lerp(from, to, (band + 1) / Bands)
                    );
                    // The sum of two corners points to the middle of their side, so the negative
                    // factor leans the tape's upper edge inwards. The tape spans 0.28 to 0.35,
                    // below the stakes' tops at 0.42.
                    var across = Vector3.Up * 0.07f + (from + to).Normalized * -0.05f;
                    b.Up(0.28f)
                        .Sheet(band % 2 == 0 ? Palette.White : Palette.Red, start, start + across, end + across, end);
                }
            }
        });

    static void Stump(MeshBuilder b, float radius)
    {
        // Height follows the radius: a stump of 0.1 is 0.11 tall.
        var (bark, height) = (Palette.Bark, radius * 1.1f);
        b.Lathe(6, (radius * 1.45f, 0, bark.Shaded(0.85f)), (radius, height, bark));
        b.Up(height).Disc(radius, Palette.CutWood, 6).Up(0.012f).Disc(radius * 0.45f, Palette.Plank, 5);
    }
}

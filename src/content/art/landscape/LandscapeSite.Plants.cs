/*
 * Plants the site in three passes, from trees through undergrowth to grass. Each pass takes points
 * from Scatter, drops those that chance or a nearby feature rules out, picks a model and hands it
 * to Plant, which merges it into the chunk for that place. All the choices draw on one shared
 * dice, so adding, removing or reordering a draw changes everything planted after it for the same
 * seed.
 */
namespace Heartwood.Content;

// What grows and lies on the ground.
sealed partial class LandscapeSite
{
    const float ForestDepth = 58;

    bool IsSeenFromAbove => terrain is WoodlandTerrain;

    /// <summary>Only a glade is seen from close by, so the others are planted more thinly.</summary>
    float Sparseness => terrain is GladeTerrain ? 1 : 2.4f;

    void PlantForest()
    {
        var nearDetail = terrain is GladeTerrain ? Detail.Near : Detail.Far;
        // The higher least chance keeps some trees along the edge even where the noise calls for a
        // meadow.
        foreach (var point in Scatter(3.9f, 1.5f, NearDepth))
            PlantTree(point, nearDetail, dice.Range(0.72f, 1.1f), 0.3f);
        // Spacing is 5.6 and the depth 58 in a glade; elsewhere they are 7 and about 24.
        foreach (var point in Scatter(4.6f + Sparseness, NearDepth, ForestDepth / Sparseness))
            PlantTree(point, Detail.Far, dice.Range(0.85f, 1.3f), 0.04f);
    }

    void PlantTree(Vector2 point, Detail detail, float size, float leastChance)
    {
        if (
            !dice.Chance(Math.Max(leastChance, Woodedness(point)))
            || Clearance(point, GroundCover.Meadow) < 1.9f * size
        )
            return;

        // Broadleaves keep company in groves.
        var isBroadleaf = dice.Chance(biome.BroadleafShare * 2 * Noise.Step(0.3f, 0.7f, NoiseAt(point, 11, 5)));
        var species =
            isBroadleaf ? dice.Pick(biome.Broadleaves)
            : dice.Chance(0.6f) ? Species.Pine
            : Species.Fir;
        var tree = FarTree(species, detail, dice.Below(Trees.Variants));
        // Tests the depth afresh, because Scatter may have shifted the point across the boundary.
        Plant(tree, point, size, castsShadow: terrain.Depth(point) < NearDepth);
    }

    void PlantUndergrowth()
    {
        foreach (var point in Scatter(IsSeenFromAbove ? 8 : 3.1f * Sparseness, -4.5f, 4.5f))
        {
            if (dice.Chance(0.3f) || Clearance(point, GroundCover.Meadow) < 1.1f)
                continue;

            // Of twelve numbers, five give a bush, three give rocks, a stone or a stump, and four
            // give nothing here, which leaves room for a young pine below.
            var model = dice.Below(12) switch
            {
                < 5 => Nature.Bush(biome, dice.Below(4)),
                5 => Nature.Rocks(biome),
                6 => Nature.Stone(biome, dice.Below(4)),
                7 => Nature.Stump(),
                _ => null,
            };
            if (model is not null)
                Plant(model, point, dice.Range(0.7f, 1.2f), castsShadow: true);
            else if (dice.Chance(0.6f))
                Plant(
                    FarTree(Species.Pine, Detail.Far, dice.Below(Trees.Variants)),
                    point,
                    dice.Range(0.18f, 0.36f),
                    castsShadow: true
                );
        }
    }

    void PlantGrass()
    {
        // Has no lower limit of depth, so that it covers the whole clearing.
        foreach (
            var point in Scatter(
                IsSeenFromAbove ? 4 : 0.72f * Sparseness,
                float.MinValue,
                IsSeenFromAbove ? NearDepth : 1
            )
        )
        {
            // Grass is thickest about the middle, where the camera sees it best.
            if (
                dice.Chance(IsSeenFromAbove ? 0 : 0.55f * Noise.Step(-7, -2, terrain.Depth(point)))
                || Clearance(point, GroundCover.Bare) < 0.3f
            )
                continue;

            var size = dice.Range(0.7f, 1.25f) * (IsSeenFromAbove ? 2 : 1);
            // Points closer than 0.3 to a feature are gone by now, so reeds and stones fill a
            // strip from 0.3 to 0.85 off the water's edge.
            if (IsOnShore(point))
                Plant(dice.Chance(0.6f) ? Nature.Reeds(biome) : Nature.Stone(biome), point, dice.Range(0.5f, 0.9f));
            else if (dice.Chance(0.03f))
                Plant(Nature.Stone(biome, dice.Below(4)), point, size * dice.Range(0.15f, 0.4f));
            else if (biome.IsSnowy)
                PlantInSnow(point, size);
            else
                PlantInGrass(point, size);
        }
    }

    void PlantInSnow(Vector2 point, float size)
    {
        if (dice.Chance(0.025f))
            Plant(Nature.SnowCap(), point, size * 0.8f);
        else if (dice.Chance(0.3f * NoiseAt(point, 2.5f, 6)))
            Plant(Nature.Tuft(biome), point, size);
    }

    void PlantInGrass(Vector2 point, float size)
    {
        // Each chance applies only to what the ones before it left over, so the order matters.
        // Flowers rise from 6 to 36 percent where their noise is high, which gathers them in
        // patches.
        if (dice.Chance(0.012f))
            Plant(Nature.Mushrooms(), point, size);
        else if (dice.Chance(0.025f))
            Plant(Nature.Fern(biome), point, size * 0.85f);
        else if (dice.Chance(0.06f + 0.3f * Noise.Step(0.6f, 0.8f, NoiseAt(point, 2, 7))))
            PlantFlowers(point, size);
        else if (dice.Chance(0.25f + 0.7f * NoiseAt(point, 2.5f, 6)))
            Plant(Nature.Tuft(biome), point, size);
        else if (!IsSeenFromAbove)
            Plant(Nature.Litter(biome, dice.Below(4)), point, size);
    }

    void PlantFlowers(Vector2 point, float size)
    {
        // Picked once, so that a cluster of one to three is all of one kind.
        var flower = Nature.Flower(dice.Pick(biome.Flowers));
        for (var count = 1 + dice.Below(3); count > 0; count--)
            Plant(
                flower,
                point + new Vector2(dice.Spread(0.22f), dice.Spread(0.22f)) * size,
                size * dice.Range(0.7f, 1)
            );
    }

    bool IsOnShore(Vector2 point)
    {
        for (var i = 0; i < features.Count; i++)
            if (features[i].Cover == GroundCover.Water && features[i].DistanceTo(point) < 0.85f)
                return true;
        return false;
    }

    /// <summary>Seen from above, a crowd of conifers shows only its crowns, which reach down to the ground.</summary>
    Mesh FarTree(Species species, Detail detail, int variant) =>
        IsSeenFromAbove && detail == Detail.Far && species is Species.Pine or Species.Fir
            ? Trees.Canopy(species, biome, variant)
            : Trees.Whole(species, biome, detail, variant);

    /// <summary>
    /// Scaling comes last in the chain, so it enlarges the model about its own foot and leaves the
    /// position alone.
    /// </summary>
    void Plant(Mesh model, Vector2 point, float size, bool castsShadow = false) =>
        ChunkAt(point, castsShadow).At(OnGround(point)).Yaw(dice.Angle()).Scaled(size).Add(model);

    /// <summary>Points about so far apart, between two depths into the forest.</summary>
    IEnumerable<Vector2> Scatter(float spacing, float fromDepth, float toDepth)
    {
        // Walks a grid lazily, so its draws alternate with those of the caller's loop; collecting
        // the points first would change the layout. The depth is tested before the shift, so a
        // point may end up slightly outside the range. A shift of up to 0.42 of the spacing leaves
        // neighbours in a row at least 0.16 of it apart.
        for (var x = columns[0] + spacing / 2; x < columns[^1]; x += spacing)
        for (var z = rows[0] + spacing / 2; z < rows[^1]; z += spacing)
        {
            var depth = terrain.Depth(new Vector2(x, z));
            if (depth >= fromDepth && depth < toDepth)
                yield return new Vector2(x + dice.Spread(spacing * 0.42f), z + dice.Spread(spacing * 0.42f));
        }
    }
}

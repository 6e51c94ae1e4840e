/*
 * Turns a terrain and its features into finished meshes. Draw lays the ground, plants on it, and
 * paints the features into a mesh of their own. Ground and plants collect in builders keyed by
 * place and shadow, which are never emptied, so a site is meant to be drawn once. Height, colour
 * and planting read the same noise and the same distances to features, which keeps them
 * consistent.
 */
namespace Heartwood.Content;

/// <summary>Draws one landscape: its ground here, and what grows on it in the other part of this class.</summary>
sealed partial class LandscapeSite(Terrain terrain, Biome biome, int seed, IReadOnlyList<GroundFeature> features)
{
    /// <summary>How deep into the forest trees are finely made and cast shadows.</summary>
    public const float NearDepth = 10;

    const float HillHeight = 10;

    readonly Dictionary<((int, int) Place, bool CastsShadow), MeshBuilder> chunks = [];
    readonly Dice dice = new(seed);
    readonly float[] columns = terrain.Columns();
    readonly float[] rows = terrain.Rows();

    public LandscapeChunk[] Draw()
    {
        // This order is part of what a seed means, as the steps share one dice.
        LayGround();
        PlantForest();
        PlantUndergrowth();
        PlantGrass();

        var surfaces = new MeshBuilder(seed);
        foreach (var feature in features)
            new FeaturePainter(surfaces, biome, feature, IsSeenFromAbove ? 4 : 6).Paint();

        var drawn = chunks.Select(chunk => new LandscapeChunk(chunk.Value.Build(), chunk.Key.CastsShadow));
        return surfaces.IsEmpty ? [.. drawn] : [new(surfaces.Build(), false), .. drawn];
    }

    void LayGround()
    {
        // Works out all corners before any face, so that neighbouring faces share exactly the same
        // points and no cracks open.
        var corners = new (Vector3 Point, Color Color)[columns.Length, rows.Length];
        for (var x = 0; x < columns.Length; x++)
        for (var z = 0; z < rows.Length; z++)
        {
            var point = new Vector2(Jittered(columns, x), Jittered(rows, z));
            // Keeps the first and last rows straight and unshifted, so that copies laid end to end
            // meet.
            if (z == 0 || z == rows.Length - 1)
                point.X = columns[x];
            corners[x, z] = (OnGround(point), GroundColor(point));
        }

        for (var x = 1; x < columns.Length; x++)
        for (var z = 1; z < rows.Length; z++)
        {
            var (a, b, c, d) = (corners[x - 1, z - 1], corners[x - 1, z], corners[x, z], corners[x, z - 1]);
            // Shifting the corners round by one cuts the cell along its other diagonal and keeps
            // the winding.
            if (dice.Chance(0.5f))
                (a, b, c, d) = (b, c, d, a);
            ChunkAt(new Vector2(columns[x] + columns[x - 1], rows[z] + rows[z - 1]) / 2, false)
                .Grain(biome.IsSnowy ? 0.014f : 0.024f)
                .Face([a.Point, b.Point, c.Point], [a.Color, b.Color, c.Color])
                .Face([a.Point, c.Point, d.Point], [a.Color, c.Color, d.Color]);
        }
    }

    /// <summary>
    /// With even lines, each moves at most 0.26 of the spacing, so two neighbours can't cross. The
    /// outermost lines stay put.
    /// </summary>
    float Jittered(float[] lines, int i) =>
        i == 0 || i == lines.Length - 1 ? lines[i] : lines[i] + dice.Spread(0.13f) * (lines[i + 1] - lines[i - 1]);

    Vector3 OnGround(Vector2 point)
    {
        var depth = terrain.Depth(point);
        // Level up to a depth of 6, then rising to at most 11.5 where the noise is 1.
        var height = HillHeight * Noise.Step(6, 85, depth) * (0.15f + NoiseAt(point, 34, 1));
        if (height > 0)
        {
            // Far facets are large, so the valley that a road or river runs in must widen with them.
            var margin = 4 + depth * 0.2f;
            // The margin is at least 4, so a feature and the ground close about it stay level. At
            // a depth of 50, hills start 14 from a feature and reach full height at 36.
            height *= Noise.Step(margin, margin + 22, Clearance(point, GroundCover.Meadow));
        }
        return new Vector3(point.X, height, point.Y);
    }

    Color GroundColor(Vector2 point)
    {
        var open = Color.Mix(biome.Ground, biome.GroundLight, Noise.Step(0.35f, 0.8f, NoiseAt(point, 5, 2)));
        var mottled = Color.Mix(open, biome.GroundShade, 0.55f * Noise.Step(0.45f, 0.85f, NoiseAt(point, 3.5f, 3)));
        // Uses the same woodedness as PlantTree, so the dark forest floor lies where the trees
        // stand thick.
        return Color.Mix(
            mottled,
            biome.GroundShade,
            0.85f * Noise.Step(-3, 3, terrain.Depth(point)) * Woodedness(point)
        );
    }

    /// <summary>1 in thick forest, 0 in the meadows between.</summary>
    float Woodedness(Vector2 point) => Noise.Step(0.22f, 0.45f, NoiseAt(point, 15, 4));

    /// <summary>
    /// A larger size gives broader patches. Each seed has 16 layers, so a layer must stay below 16;
    /// seed 3 with layer 4 reads 52. Uses that should not coincide need different layers.
    /// </summary>
    float NoiseAt(Vector2 point, float size, int layer) => Noise.Smooth(terrain.Fold(point) / size, seed * 16 + layer);

    /// <summary>The distance to the nearest feature that has this cover or a later one.</summary>
    float Clearance(Vector2 point, GroundCover least)
    {
        // Stays at the largest value if no feature counts, which passes all the tests for room.
        // The order of GroundCover decides what counts: Bare takes in earth, water and asphalt but
        // not meadows.
        var nearest = float.MaxValue;
        for (var i = 0; i < features.Count; i++)
            if (features[i].Cover >= least)
                nearest = Math.Min(nearest, features[i].DistanceTo(point));
        return nearest;
    }

    MeshBuilder ChunkAt(Vector2 point, bool castsShadow)
    {
        var key = (terrain.ChunkOf(point), castsShadow);
        // Each new builder gets its own seed from the count so far, so the order in which chunks
        // are first touched matters too.
        if (!chunks.TryGetValue(key, out var chunk))
            chunks[key] = chunk = new MeshBuilder(seed + chunks.Count);
        return chunk;
    }
}

namespace Heartwood.Content;

/// <summary>The slabs that cells are made of. Their top is at y = 0.</summary>
public static class CellGround
{
    /// <summary>How far the cells stand above the country around.</summary>
    public const float Depth = 0.2f;
    const float Rim = 1.95f;

    /// <summary>Puts a slab under a cell's open look, turned so that neighbours differ.</summary>
    public static void Lay(BuildingPlot plot, Mesh slab) =>
        plot.Node.Place(slab.ToNode("Ground", castsShadow: false), yaw: plot.At.Variant(6) * 60);

    /// <summary>Bright grass with tufts and flowers.</summary>
    public static Mesh Meadow(Biome biome) =>
        Models.Once(
            biome,
            b =>
            {
                Slab(b, biome.GroundLight, biome.Ground, Palette.Soil);
                Strew(b, biome, from: 0.4f, count: 16);
            }
        );

    /// <summary>Trodden earth within a margin of grass.</summary>
    public static Mesh Yard(Biome biome) =>
        Models.Once(
            biome,
            b =>
            {
                Slab(b, biome.GroundLight, biome.Ground, Palette.Soil);
                b.Up(0.006f).Disc(1.38f, Color.Mix(biome.Earth, biome.GroundLight, 0.35f), 12);
                Strew(b, biome, from: 1.4f, count: 10);
            }
        );

    /// <summary>Dry and pale, to stand out from both the forest and the open ground.</summary>
    public static Mesh Fallow(Biome biome) =>
        Models.Once(
            biome,
            b =>
                Slab(
                    b,
                    Color.Mix(biome.Earth, biome.Ground, 0.35f),
                    Color.Mix(biome.Earth, biome.Ground, 0.1f),
                    Palette.Soil
                )
        );

    /// <summary>A flat band along the cell's sides.</summary>
    public static Mesh Outline() =>
        Models.Once(b =>
            b.Grain(0).Loft(MeshBuilder.Circle(1.86f, 0, 6), MeshBuilder.Circle(1.68f, 0, 6), Color.White, Color.White)
        );

    static void Slab(MeshBuilder b, Color middle, Color margin, Color soil)
    {
        var turf = MeshBuilder.Circle(Rim, -0.06f, 6);
        var top = MeshBuilder.Circle(Rim - 0.09f, 0, 6);
        b.Loft(MeshBuilder.Circle(Rim + 0.03f, -Depth, 6), turf, soil.Shaded(0.8f), soil);
        b.Loft(turf, top, margin.Shaded(0.85f), margin);
        b.Grain(0.018f).Loft(top, new Vector3[6], margin, middle);
    }

    static void Strew(MeshBuilder b, Biome biome, float from, int count)
    {
        foreach (var way in b.Around(count))
        {
            var spot = way.Yaw(b.Dice.Spread(10)).At(0, 0, b.Dice.Range(from, 1.5f)).Scaled(b.Dice.Range(0.55f, 0.8f));
            spot.Add(
                !biome.IsSnowy && b.Dice.Chance(0.35f) ? Nature.Flower(b.Dice.Pick(biome.Flowers)) : Nature.Tuft(biome)
            );
        }
    }
}

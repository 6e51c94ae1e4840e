/*
 * Builds one mesh of islets at Country.SeaLevel from a fixed table. Mesh turns each entry by a
 * random angle and hands it to Island, which rolls one ragged shoreline and derives the shallows,
 * the cliff and the grass from it through Ring, so that they fit together. The radius then decides
 * between a mountain and a Lighthouse, and how many pines stand around.
 */
using System.Collections.Immutable;

namespace Heartwood.Content;

/// <summary>Wooded islets, which keep the open sea from looking bare.</summary>
static class Islands
{
    static readonly ImmutableArray<(float X, float Z, float Radius)> Places =
    [
        (-2, 37, 3.6f),
        (13, 30.5f, 2.4f),
        (19, 42, 4),
        (6, 48, 2.6f),
        (-16, 44, 3),
        (30, 30, 3),
        (-27, 36, 2.4f),
        (-41, 39, 3.6f),
        (-54, 30, 2.2f),
        (44, 36, 3.2f),
        (-53, 4, 1.8f),
        (-36, -22, 2.6f),
        (42, -18, 2.4f),
        (16, -31, 2),
        (49, -3, 1.8f),
    ];

    public static Mesh Mesh =>
        Models.Once(b =>
        {
            foreach (var (x, z, radius) in Places)
                Island(b.At(x, Country.SeaLevel, z).Yaw(b.Dice.Angle()), radius);
        });

    static void Island(MeshBuilder b, float radius)
    {
        const float Height = 0.7f;
        Vector3[] shore = [.. MeshBuilder.Circle(radius, 0, 11).Select(point => point * b.Dice.Range(0.86f, 1.1f))];
        // Shallows run from the widest to the narrowest, and each ring lies 0.04 above the last,
        // at -0.12, -0.08, -0.04 and 0, so the narrower ones stay on top.
        foreach (var (index, (reach, color)) in CountrySea.Shallows.Index())
            b.Grain(0).Face(color, Ring(reach, 0.04f * index - 0.12f));
        b.Loft(shore, Ring(-0.15f, Height), Palette.Path, Palette.Soil).Face(Palette.Grass, Ring(-0.15f, Height));

        var land = b.Up(Height);
        if (radius >= 3)
            land.Scaled(radius * 0.5f, radius * 0.85f, radius * 0.5f)
                .Add(Nature.Mountain(Biome.Summer, b.Dice.Below(6)));
        else
            Lighthouse(land);
        // A radius of 3.6 gives 9 pines and one of 1.8 gives 4.
        foreach (var place in land.Around((int)(radius * 2.6f)))
            place
                .At(0, 0, radius * b.Dice.Range(0.5f, 0.72f))
                .Scaled(b.Dice.Range(0.2f, 0.3f))
                .Add(Trees.Whole(Species.Pine, Biome.Summer, Detail.Far, b.Dice.Below(Trees.Variants)));

        Vector3[] Ring(float outward, float y) =>
            Array.ConvertAll(shore, point => point + point.Normalized * outward + Vector3.Up * y);
    }

    static void Lighthouse(MeshBuilder b)
    {
        for (var storey = 0; storey < 4; storey++)
            b.Up(storey * 0.6f).Cylinder(0.5f - storey * 0.05f, 0.6f, storey % 2 == 0 ? Palette.Red : Palette.White, 7);
        // Four storeys of 0.6 end at 2.4, where the lamp begins.
        b.Up(2.4f).Cylinder(0.28f, 0.4f, Palette.Lamplight, 7).Up(0.4f).Cone(0.48f, 0.45f, Palette.Red, 7);
    }
}

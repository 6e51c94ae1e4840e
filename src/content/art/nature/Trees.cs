namespace Heartwood.Content;

/// <summary>Trees, whole and in parts. Variants differ in shape and in the shade of their leaves.</summary>
public static class Trees
{
    public const int Variants = 4;

    /// <summary>About 6.5 tall and 2 in radius, with its foot at the origin.</summary>
    public static Mesh Whole(Species species, Biome biome, Detail detail = Detail.Near, int variant = 0) =>
        Models.Once(
            (species, biome, detail, variant),
            b =>
            {
                var isSlender = species is Species.Birch or Species.Poplar;
                var radius = isSlender ? 0.14f : 0.21f;
                var crownFoot = CrownFoot(species);
                var sides = detail switch
                {
                    Detail.Hero => 10,
                    Detail.Near => 5,
                    _ => 4,
                };
                var bark = BarkOf(species);

                // The trunk goes on below the ground, so that a tree on a slope doesn't hover.
                b.Lathe(sides, (radius * 1.35f, -0.6f, bark), (radius * 0.85f, crownFoot + 0.9f, bark.Shaded(0.85f)));
                if (species == Species.Birch && detail != Detail.Far)
                    BirchMarks(b, radius * 1.2f, crownFoot, sides);
                if (detail == Detail.Hero)
                    b.Add(Roots(species, radius * 1.2f));
                b.Up(crownFoot).Add(Crown(species, biome, detail, variant));
            }
        );

    /// <summary>
    /// A far conifer for a camera that only ever looks steeply down on it, 35 degrees or more: the crown alone, where
    /// <see cref="Whole"/> puts it. The lowest boughs hide the trunk from such a camera, and its shadow falls within
    /// theirs.
    /// </summary>
    public static Mesh Canopy(Species species, Biome biome, int variant = 0) =>
        Models.Once(
            (species, biome, variant),
            b => b.Up(CrownFoot(species)).Add(Crown(species, biome, Detail.Far, variant))
        );

    /// <summary>About 5 tall and 2 in radius, with its lowest leaves at the origin. Let the trunk reach 1 to 2 into it.</summary>
    public static Mesh Crown(Species species, Biome biome, Detail detail = Detail.Hero, int variant = 0) =>
        Models.Once(
            (species, biome, detail, variant),
            b =>
            {
                var crown = b.Yaw(variant * 77);
                var needles = biome.Needles[variant % biome.Needles.Count];
                var leaves = biome.Leaves[(variant + (int)species) % biome.Leaves.Count];
                switch (species)
                {
                    case Species.Pine:
                        Crowns.Conifer(crown, 2.1f, 5, 4, needles, biome, detail);
                        break;
                    case Species.Fir:
                        Crowns.Conifer(crown, 1.75f, 6.2f, 5, needles * Color.Hex(0xD0EBFF), biome, detail);
                        break;
                    case Species.Oak:
                        Crowns.Broadleaf(crown, 2.2f, 3.9f, leaves, BarkOf(species), biome, detail);
                        break;
                    case Species.Birch:
                        Crowns.Broadleaf(
                            crown,
                            1.55f,
                            4.1f,
                            Color.Mix(leaves, biome.Sunlit, 0.35f),
                            BarkOf(species),
                            biome,
                            detail
                        );
                        break;
                    case Species.Poplar:
                        Crowns.Broadleaf(crown, 1.15f, 5.8f, leaves, BarkOf(species), biome, detail);
                        break;
                    default:
                        Crowns.Bare(crown, BarkOf(species), detail);
                        break;
                }
            }
        );

    /// <summary>A closed, convex trunk of 12 sides for slicing. It stands on the origin and narrows to 70 %.</summary>
    public static Mesh Trunk(Species species, float radius, float height) =>
        Models.Once(
            (species, radius, height),
            b =>
            {
                if (species != Species.Birch)
                {
                    b.Timber(radius, radius * 0.7f, height, BarkOf(species));
                    return;
                }

                // The marks are facets of the trunk's own surface, which keeps it closed and convex.
                Vector3[] Loop(float y) => MeshBuilder.Circle(radius * (1 - 0.3f * y / height), y, 12);
                var lower = Loop(0);
                b.CutFace(Palette.CutWood, radius, [.. Enumerable.Reverse(lower)]);
                for (var band = 0; lower[0].Y < height; band++)
                {
                    var isMarked = band % 2 == 1;
                    var upper = Loop(Math.Min(height, lower[0].Y + (isMarked ? 0.07f : b.Dice.Range(0.3f, 0.55f))));
                    var start = b.Dice.Below(12);
                    for (var i = 0; i < 12; i++)
                    {
                        var color = isMarked && (i + start) % 6 < 3 ? Palette.Charcoal : Palette.BirchBark;
                        b.Grain(0).Face(color, lower[i], lower[(i + 1) % 12], upper[(i + 1) % 12], upper[i]);
                    }
                    lower = upper;
                }
                b.CutFace(Palette.CutWood, radius * 0.7f, lower);
            }
        );

    /// <summary>Roots to set round the foot of a trunk of this radius. They stay below 0.28.</summary>
    public static Mesh Roots(Species species, float radius) =>
        Models.Once(
            (species, radius),
            b =>
            {
                var bark = BarkOf(species);
                var height = Math.Min(0.28f, radius);
                var toes = MeshBuilder.Circle(radius, -0.02f, 12);
                for (var i = 0; i < toes.Length; i++)
                    toes[i] *= i % 2 == 0 ? b.Dice.Range(1.6f, 1.95f) : 1.15f;
                var knees = Array.ConvertAll(
                    toes,
                    toe => Vector3.Lerp(toe, toe.Normalized * radius, 0.55f) with { Y = height * 0.45f }
                );
                b.Grain(0.06f)
                    .Loft(toes, knees, bark.Shaded(0.9f), bark)
                    .Loft(knees, MeshBuilder.Circle(radius * 0.94f, height, 12), bark, bark);
            }
        );

    static float CrownFoot(Species species) =>
        species switch
        {
            Species.Fir => 0.8f,
            Species.Pine or Species.Poplar => 1.1f,
            _ => 1.6f,
        };

    public static Color BarkOf(Species species) =>
        species switch
        {
            Species.Fir => Color.Hex(0x7A4C34),
            Species.Oak => Color.Hex(0x86603C),
            Species.Birch => Palette.BirchBark,
            Species.Poplar => Color.Hex(0xA08D68),
            Species.Dead => Palette.DeadWood,
            _ => Color.Hex(0x9A6038),
        };

    static void BirchMarks(MeshBuilder b, float radius, float height, int sides)
    {
        for (var y = 0.3f; y < height; y += 0.33f)
        {
            var side = b.Dice.Below(sides);
            var reach = radius * (1.08f - 0.14f * y);
            Vector3[] lower = MeshBuilder.Circle(reach, y, sides),
                upper = MeshBuilder.Circle(reach, y + 0.09f, sides);
            for (var i = side; i < side + sides / 2; i++)
                b.Face(
                    Palette.Charcoal,
                    lower[i % sides],
                    lower[(i + 1) % sides],
                    upper[(i + 1) % sides],
                    upper[i % sides]
                );
        }
    }
}

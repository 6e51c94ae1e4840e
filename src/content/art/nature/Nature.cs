/*
 * Makes small plants, stones, logs and backdrop shapes as meshes, each by a lambda handed to
 * Models.Once. The key beside a lambda holds every parameter that the lambda reads, so a new
 * parameter belongs in the key as well. Some models are put together from others: Reeds adds Tuft,
 * Rocks adds Stone and LogPile adds Log. Moves such as Up, At and Yaw give a new place and leave
 * the old one as it was, and what follows is measured in the new place's own axes and scale.
 */
namespace Heartwood.Content;

/// <summary>What grows and lies on the ground. Each model stands on its origin.</summary>
public static class Nature
{
    /// <summary>1.5 wide and 0.9 tall; odd variants bear berries.</summary>
    public static Mesh Bush(Biome biome, int variant = 0) =>
        Models.Once(
            (biome, variant),
            b =>
            {
                // The remainder lets variants run past the number of leaf colours; a variant has
                // to be zero or more, as a negative one can give a negative index.
                var leaves = biome.Leaves[variant % biome.Leaves.Count];
                var light = biome.IsSnowy ? Palette.Snow : Color.Mix(leaves, biome.Sunlit, 0.3f);
                b.Up(0.36f).Blob(0.56f, leaves.Shaded(0.8f), light, 6);
                b.At(0.5f, 0.2f, 0.12f).Blob(0.38f, leaves.Shaded(0.8f), light, 4);
                b.At(-0.45f, 0.2f, -0.15f).Blob(0.4f, leaves.Shaded(0.8f), light, 4);
                // Each berry starts at the middle of the large blob, tilts away from upright and
                // then moves 0.53 along the tilted axis. That is just under the blob's radius of
                // 0.56, so the berry sits half sunk in the leaves.
                if (variant % 2 == 1)
                    foreach (var side in b.Up(0.36f).Around(5))
                        side.Pitch(b.Dice.Range(25, 75)).Up(0.53f).Ball(0.07f, Palette.Red, 4);
            }
        );

    /// <summary>A few blades of grass, 0.3 tall.</summary>
    public static Mesh Tuft(Biome biome) =>
        Models.Once(
            biome,
            b =>
            {
                // The yaw within each of the five even places breaks up the regular ring.
                foreach (var side in b.Around(5))
                    side.Yaw(b.Dice.Spread(25))
                        .Blade(
                            new(-0.05f, 0, 0.03f),
                            new(0.04f, b.Dice.Range(0.15f, 0.3f), 0.17f),
                            new(0.05f, 0, 0.03f),
                            biome.Blades,
                            Color.Mix(biome.Blades, biome.Sunlit, 0.3f)
                        );
            }
        );

    /// <summary>Arching fronds, 1 across.</summary>
    public static Mesh Fern(Biome biome) =>
        Models.Once(
            biome,
            b =>
            {
                foreach (var side in b.Around(6))
                {
                    // The scale is drawn once for each frond, so that its two blades stay joined.
                    var frond = side.Yaw(b.Dice.Spread(15)).Scaled(b.Dice.Range(0.8f, 1.15f));
                    Vector3 left = new(-0.1f, 0.3f, 0.25f),
                        right = new(0.1f, 0.3f, 0.25f);
                    frond.Blade(left, Vector3.Zero, right, biome.Blades, biome.Blades.Shaded(0.6f));
                    // The outer half shares the edge from left to right with the inner one. Its
                    // tip, at 0.27, is lower than that edge, at 0.3, which gives the frond its
                    // arch.
                    frond.Blade(
                        left,
                        new(0, 0.27f, 0.58f),
                        right,
                        biome.Blades,
                        Color.Mix(biome.Blades, biome.Sunlit, 0.4f)
                    );
                }
            }
        );

    /// <summary>A few leaves lying flat, 0.7 across: clover in summer, fallen ones in autumn.</summary>
    public static Mesh Litter(Biome biome, int variant = 0) =>
        Models.Once(
            (biome, variant),
            b =>
            {
                // A disc of radius 1 with four sides becomes a narrow diamond, 0.06 by 0.1,
                // through the scale. It lies 0.02 up so that it doesn't coincide with the ground,
                // and adding the variant to i shifts which leaf gets which colour.
                foreach (var (i, side) in b.Around(4).Index())
                    side.At(0, 0.02f, b.Dice.Range(0.08f, 0.35f))
                        .Yaw(b.Dice.Angle())
                        .Scaled(0.06f, 1, 0.1f)
                        .Disc(1, biome.Leaves[(i + variant) % biome.Leaves.Count].Shaded(0.95f), 4);
            }
        );

    /// <summary>0.2 tall.</summary>
    public static Mesh Flower(Color petals) =>
        Models.Once(
            petals,
            b =>
            {
                b.Blade(new(-0.02f, 0, 0), new(0, 0.2f, 0), new(0.02f, 0, 0), Palette.Pine, Palette.Leaf);
                // The head sits 0.01 below the stem's tip, so the two stay joined when it tilts.
                var head = b.Up(0.19f).Pitch(18);
                foreach (var side in head.Around(5))
                    side.Face(
                        petals,
                        Vector3.Zero,
                        new(-0.04f, 0.02f, 0.07f),
                        new(0, 0.025f, 0.105f),
                        new(0.04f, 0.02f, 0.07f)
                    );
                // Yellow petals get an orange middle, which would otherwise vanish among them.
                head.Up(0.02f).Disc(0.035f, petals == Palette.Yellow ? Palette.Orange : Palette.Yellow, 5);
            }
        );

    /// <summary>A spotted toadstool with a small one beside it, 0.3 tall.</summary>
    public static Mesh Mushrooms() =>
        Models.Once(b =>
        {
            // Both toadstools come from the same steps; the second place is only moved, tilted and
            // shrunk.
            foreach (var place in new[] { b, b.At(0.2f, 0, 0.08f).Roll(-12).Scaled(0.6f) })
            {
                place.Lathe(4, (0.06f, 0, Palette.Plaster), (0.04f, 0.18f, Palette.Plaster));
                place.Lathe(6, Palette.Red, (0.17f, 0.16f), (0.12f, 0.26f), (0, 0.31f));
                // The turn of 30 degrees moves the spots from the corners of the six-sided cap to
                // the middles of its faces. At a height of 0.213 such a face is about 0.124 from
                // the axis, so 0.129 puts a spot just outside it, and a pitch of 66 matches its
                // slope. Change these along with the cap's profile.
                foreach (var side in place.Yaw(30).Around(3))
                    side.At(0, 0.213f, 0.129f).Pitch(66).Disc(0.03f, Palette.White, 5);
            }
        });

    /// <summary>A clump of bulrushes, 1 tall.</summary>
    public static Mesh Reeds(Biome biome) =>
        Models.Once(
            biome,
            b =>
            {
                // The stretch brings the tuft's 0.3 up to 0.78, about where the heads of the
                // bulrushes begin.
                b.Scaled(1.6f, 2.6f, 1.6f).Add(Tuft(biome));
                foreach (var side in b.Around(2))
                {
                    var stalk = side.Pitch(b.Dice.Range(5, 14));
                    stalk.Blade(new(-0.025f, 0, 0), new(0, 1.15f, 0), new(0.025f, 0, 0), biome.Blades, biome.Blades);
                    // The head spans 0.75 to 0.99 along a stalk of 1.15, so the stalk's point
                    // shows above it.
                    stalk.Up(0.75f).Cylinder(0.045f, 0.24f, Palette.Bark, 4);
                }
            }
        );

    /// <summary>A boulder 1 across and 0.55 tall, under snow in winter.</summary>
    public static Mesh Stone(Biome biome, int variant = 0) =>
        Models.Once(
            (biome, variant),
            b =>
            {
                // Height follows variant % 3, as 0.75, 0.87 or 0.99, while yaw and roll go on
                // growing with the variant. At variant 0 the blob is 0.375 from middle to top, so
                // it reaches 0.17 + 0.375 = 0.545 and its lower part is buried.
                var shape = b.Up(0.17f)
                    .Yaw(variant * 67)
                    .Roll(variant * 7 - 8)
                    .Scaled(1.1f, 0.75f + variant % 3 * 0.12f, 0.9f);
                shape.Blob(0.5f, Palette.Stone.Shaded(0.8f), Palette.Stone.Shaded(1.2f), 5 + variant % 2, 0.16f);
                // The snow is placed within the stone's own tilt and scale. Its top is at 0.3 +
                // 0.55 * 0.43 = 0.54, just above the stone's 0.5, so only a cap shows.
                if (biome.IsSnowy)
                    shape.Up(0.3f).Scaled(1, 0.55f, 1).Blob(0.43f, Palette.Snow, sides: 5);
            }
        );

    /// <summary>A boulder with smaller ones about it, 2.2 across.</summary>
    public static Mesh Rocks(Biome biome) =>
        Models.Once(
            biome,
            b =>
            {
                // Three different variants, so that the boulders don't look like copies of one
                // another.
                b.Scaled(1.5f).Add(Stone(biome, 1));
                b.At(0.85f, 0, -0.3f).Scaled(0.75f).Add(Stone(biome));
                b.At(-0.7f, 0, -0.55f).Scaled(0.45f).Add(Stone(biome, 2));
            }
        );

    /// <summary>A heap of snow, 1 across: a drift, or a cap to set on something.</summary>
    public static Mesh SnowCap() => Models.Once(b => b.Lathe(7, Palette.Snow, (0.5f, 0), (0.3f, 0.13f), (0, 0.19f)));

    /// <summary>
    /// The roots get the same radius * 1.1 as the foot of the trunk, so that they meet its bark.
    /// They can rise to 0.28 whatever the stump's height, so a stump lower than that would sink
    /// among them.
    /// </summary>
    public static Mesh Stump(float radius = 0.35f, float height = 0.4f, Species species = Species.Pine) =>
        Models.Once(
            (radius, height, species),
            b =>
                b.Timber(radius * 1.1f, radius, height, Trees.BarkOf(species), 9)
                    .Add(Trees.Roots(species, radius * 1.1f))
        );

    /// <summary>A closed, convex log that lies along z, centred on its origin.</summary>
    public static Mesh Log(float radius = 0.25f, float length = 2.4f, Color? bark = null, int sides = 10) =>
        Models.Once(
            (radius, length, bark, sides),
            b => b.Pitch(90).Up(-length / 2).Timber(radius, radius, length, bark ?? Trees.BarkOf(Species.Pine), sides)
        );

    /// <summary>A pyramid of logs that lie along z, with as many at the bottom as it has rows.</summary>
    public static Mesh LogPile(int rows = 3, float radius = 0.25f, float length = 2.4f, Color? bark = null) =>
        Models.Once(
            (rows, radius, length, bark),
            b =>
            {
                // Rows hold 3, 2 and 1 logs by default, and each centred row falls into the
                // hollows of the one below. The rise of 1.68 radii is a little less than the 1.73
                // at which round logs would just touch, so no light shows between them. With a
                // radius of 0.25 the middles are at 0.24, 0.66 and 1.08.
                for (var row = 0; row < rows; row++)
                    foreach (var place in b.Up(radius * (0.95f + row * 1.68f)).Row(rows - row, new(radius * 2, 0, 0)))
                        place
                            .At(0, 0, b.Dice.Spread(length * 0.04f))
                            .Roll(b.Dice.Angle())
                            .Add(Log(radius, length, bark, 8), Color.White.Shaded(b.Dice.Range(0.88f, 1)));
            }
        );

    /// <summary>A craggy peak with a ragged snow line, 1 in radius and 1 tall: scale it to taste.</summary>
    public static Mesh Mountain(Biome biome, int variant = 0) =>
        Models.Once(
            (biome, variant),
            b =>
            {
                const int Sides = 8;
                // Seeded with the variant alone, so a mountain keeps its outline from biome to
                // biome. The loops and the summit draw from it in turn, and changing their order
                // changes the shape.
                var dice = new Dice(variant);
                Vector3[] Contour(float radius, float y, float turn) =>
                    Array.ConvertAll(
                        MeshBuilder.Circle(radius, y, Sides, turn),
                        point =>
                            point * new Vector3(1 + dice.Spread(0.2f), 1 + dice.Spread(0.13f), 1 + dice.Spread(0.2f))
                    );

                // Each loop is turned half a side further than the one below, which puts
                // snowLine[i] above the middle of the edge from shoulder[i] to shoulder[next]. The
                // triangles below depend on that. The foot has a y of 0, which the dice can only
                // multiply, so it stays level.
                Vector3[] foot = Contour(1, 0, 0),
                    shoulder = Contour(0.6f, 0.36f, 0.5f),
                    snowLine = Contour(0.29f, 0.68f, 1);
                var summit = new Vector3(dice.Spread(0.08f), 1, dice.Spread(0.08f));
                // Snow in the shade of the rock, so that its faces read as a cap and not as flat white.
                var lowSnow = Color.Mix(Palette.Snow, biome.Crags, 0.14f);
                b.Grain(0.07f).Weave(foot, shoulder, Color.Mix(biome.Crags, biome.GroundShade, 0.5f), biome.Crags);
                for (var i = 0; i < Sides; i++)
                {
                    // The remainder joins the last side to the first and closes the ring.
                    var next = (i + 1) % Sides;
                    b.Grain(0.07f).Face(biome.Crags, shoulder[i], shoulder[next], snowLine[i]);
                    // Without a snowy biome, the triangles 0, 3 and 6 of the eight carry snow
                    // below the line, which makes its edge ragged.
                    b.Grain(0.05f)
                        .Face(
                            biome.IsSnowy || i % 3 == 0 ? lowSnow : biome.Crags,
                            shoulder[next],
                            snowLine[next],
                            snowLine[i]
                        );
                    b.Grain(0.05f).Face(Palette.Snow, snowLine[i], snowLine[next], summit);
                }
            }
        );

    /// <summary>A flat-bottomed cloud, 4 long in x and 1.5 tall. Draw it unlit: its shading is in its colours.</summary>
    public static Mesh Cloud(int variant = 0) =>
        Models.Once(
            variant,
            b =>
            {
                var dice = new Dice(variant);
                var underside = Color.Hex(0xD9ECFA);
                for (var i = -2; i <= 2; i++)
                {
                    // Puffs shrink from 1 in the middle to 0.76 and 0.52 at the ends before the
                    // dice vary them. Each starts at a y of 0, so scaling leaves the underside
                    // flat.
                    var size = (1 - 0.24f * Math.Abs(i)) * dice.Range(0.8f, 1.15f);
                    b.Grain(0.008f)
                        .At(i * 0.78f, 0, dice.Spread(0.25f))
                        .Scaled(size)
                        .Lathe(
                            8,
                            (0, 0, underside),
                            (0.8f, 0, underside),
                            (1, 0.4f, Color.Mix(underside, Color.White, 0.6f)),
                            (0.86f, 0.88f, Color.White),
                            (0.5f, 1.2f, Color.White),
                            (0, 1.32f, Color.White)
                        );
                }
            }
        );
}

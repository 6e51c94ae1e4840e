/*
 * Builds props out of boxes, lathes and beams, mostly as a single mesh from Models.Once under a
 * key that holds every parameter its lambda reads. A shape call hands back the place it was drawn
 * at, so the next call in a chain starts from there and not from the end of the shape. Row,
 * Around, BothSides, BothEnds and Corners hand out places for repeated parts. Campfire returns a
 * node instead, as its flames need a material of their own. Lantern, Insulator and SlatSpacing
 * tell other code where things are, so they have to change together with the models.
 */
namespace Heartwood.Content;

/// <summary>Things that people leave about. Each stands centred on its origin and faces +z.</summary>
public static class Props
{
    /// <summary>
    /// ConveyorSlats lays its slats this far apart, so whatever slides them has to start again
    /// after exactly this distance, or the belt will seem to jump.
    /// </summary>
    public const float SlatSpacing = 0.5f;

    /// <summary>The middle of the lamp post's lantern.</summary>
    public static readonly Vector3 Lantern = new(0, 3.05f, 0);

    /// <summary>Where a wire meets the pole's right insulator; the left one mirrors it.</summary>
    public static readonly Vector3 Insulator = new(0.7f, 4.8f, 0);

    /// <summary>A rail fence along x, 1 tall.</summary>
    public static Mesh Fence(float length = 3, Color? color = null) =>
        Models.Once(
            (length, color),
            b =>
            {
                var wood = color ?? Palette.Plank;
                // Spans come out near 1.4 and fill the length exactly: a length of 3 gives 2 spans
                // of 1.5. The minimum of 1 keeps a short fence from dividing by zero and leaves it
                // two posts.
                var spans = Math.Max(1, (int)MathF.Round(length / 1.4f));
                var span = length / spans;
                foreach (var post in b.Row(spans + 1, new(span, 0, 0)))
                    post.Roll(b.Dice.Spread(3))
                        .Block(0.15f, 0.92f, 0.15f, wood.Shaded(0.86f))
                        .Up(0.92f)
                        .Taper(new(0.15f), new(0.04f), 0.08f, wood);
                // Bays are one fewer than the posts and have the same spacing, so each is centred
                // between two posts. The rails are at 0.37 and 0.71, either side of 0.54.
                foreach (var bay in b.Row(spans, new(span, 0, 0)))
                foreach (var rail in bay.Up(0.54f).Row(2, new(0, 0.34f, 0)))
                    rail.Roll(b.Dice.Spread(2.5f)).Box(span, 0.14f, 0.06f, wood);
            }
        );

    /// <summary>A braced cube.</summary>
    public static Mesh Crate(float size = 0.9f) =>
        Models.Once(
            size,
            b =>
            {
                // All measures are fractions of size. The posts are 0.02 larger than the body each
                // way, so that their faces stand out from it and don't coincide with it.
                var crate = b.Scaled(size)
                    .Block(0.92f, 0.97f, 0.92f, Palette.Timber)
                    .Posts(0.94f, 0.99f, 0.94f, Palette.Plank, 0.14f);
                // Boards run along the foot and the top of each wall, from 0 to 0.14 and from 0.86
                // to 1. The brace is thinner, 0.05 against 0.08, so its ends disappear behind
                // them.
                foreach (var (face, _) in crate.Walls(0.92f, 0.92f))
                {
                    face.Block(0.72f, 0.14f, 0.08f, Palette.Plank).Up(0.86f).Block(0.72f, 0.14f, 0.08f, Palette.Plank);
                    face.Up(0.5f).Roll(45).Box(1.05f, 0.13f, 0.05f, Palette.Plank);
                }
            }
        );

    /// <summary>0.8 across and 1 tall.</summary>
    public static Mesh Barrel(Color? color = null) =>
        Models.Once(
            color,
            b =>
            {
                b.Grain(0.07f).Lathe(10, color ?? Palette.Timber, (0.31f, 0), (0.4f, 0.33f), (0.4f, 0.67f), (0.31f, 1));
                // The hoops follow the staves with a little to spare: at 0.18 the barrel's radius
                // is 0.359 and the hoop's 0.372. The upper one has its radii swapped, since the
                // barrel narrows there.
                b.Up(0.18f)
                    .Frustum(0.372f, 0.395f, 0.08f, Palette.Iron)
                    .Up(0.56f)
                    .Frustum(0.395f, 0.372f, 0.08f, Palette.Iron);
                // The lid lies just above the top of the barrel and stops 0.05 short of its edge,
                // which leaves a rim.
                b.Up(1.005f).Disc(0.26f, Palette.Plank);
            }
        );

    /// <summary>Boards along z on bearers, 1.1 wide and 0.17 a layer.</summary>
    public static Mesh Planks(int layers = 4, float length = 2.4f) =>
        Models.Once(
            (layers, length),
            b =>
            {
                // A layer is a bearer of 0.06 and a board of 0.11, which makes the rise of 0.17;
                // change all three together.
                for (var layer = 0; layer < layers; layer++)
                {
                    foreach (var end in b.Up(layer * 0.17f).BothEnds())
                        end.At(0, 0, length * 0.33f).Block(1.15f, 0.06f, 0.12f, Palette.Bark);
                    foreach (var board in b.Up(layer * 0.17f + 0.06f).Row(3, new(0.36f, 0, 0)))
                        board
                            .At(0, 0, b.Dice.Spread(0.08f))
                            .Block(
                                0.32f,
                                0.11f,
                                length,
                                Color.Mix(Palette.CutWood, Palette.Plank, b.Dice.Range(0, 0.6f))
                            );
                }
            }
        );

    /// <summary>3.6 tall.</summary>
    public static Mesh LampPost(bool lit = true) =>
        Models.Once(
            lit,
            b =>
            {
                b.Lathe(
                    8,
                    Palette.Charcoal,
                    (0.2f, 0),
                    (0.18f, 0.2f),
                    (0.1f, 0.32f),
                    (0.09f, 0.9f),
                    (0.06f, 1),
                    (0.05f, 2.7f),
                    (0.16f, 2.82f)
                );
                // The glass reaches from 2.82 to 3.27, so its middle is at 3.045, which the
                // Lantern field gives as 3.05. Move the two together.
                var lantern = b.Up(2.82f).Taper(new(0.24f), new(0.4f), 0.45f, lit ? Palette.Lamplight : Palette.Iron);
                // The bars start at half of 0.24 and end at half of 0.4, so they follow the
                // slanting edges of the glass.
                foreach (var corner in lantern.Corners())
                    corner.Beam(new(0.12f, 0, 0.12f), new(0.2f, 0.45f, 0.2f), 0.04f, 0.04f, Palette.Charcoal);
                lantern
                    .Up(0.45f)
                    .Taper(new(0.56f), new(0.1f), 0.22f, Palette.Charcoal)
                    .Up(0.26f)
                    .Ball(0.06f, Palette.Gold, 5);
            }
        );

    /// <summary>A power pole, 5.1 tall, for wires that run along z.</summary>
    public static Mesh Pole() =>
        Models.Once(b =>
        {
            // The crossbar's top is at 4.55 + 0.07 = 4.62. The insulators reach 0.18 below their
            // origin at 4.8 and so stand right on it; moving the bar means moving Insulator too.
            b.Timber(0.15f, 0.11f, 5.1f, Palette.Bark, 7).Up(4.55f).Box(1.7f, 0.14f, 0.14f, Palette.Timber);
            b.At(0, 3.3f, 0.28f).Cylinder(0.2f, 0.55f, Palette.Stone, 8);
            foreach (var side in b.BothSides())
                side.Beam(new(0, 4, 0), new(0.55f, 4.52f, 0), 0.06f, 0.06f, Palette.Iron)
                    .At(Insulator)
                    .Lathe(
                        6,
                        Palette.White,
                        (0.03f, -0.18f),
                        (0.09f, -0.1f),
                        (0.04f, -0.04f),
                        (0.07f, 0),
                        (0.02f, 0.05f)
                    );
        });

    /// <summary>A signpost with two arms, 1.8 tall.</summary>
    public static Mesh Signpost() =>
        Models.Once(b =>
        {
            b.Timber(0.08f, 0.07f, 1.8f, Palette.Bark, 6);
            // The second arm is mirrored in x before it is rolled, so it points the other way and
            // its tilt is mirrored as well.
            foreach (var arm in new[] { b.At(0, 1.5f, 0.09f).Roll(4), b.At(0, 1.12f, 0.09f).Scaled(-1, 1, 1).Roll(5) })
                arm.Extrude(
                        0.05f,
                        Palette.Plank,
                        (-0.35f, -0.14f),
                        (0.45f, -0.14f),
                        (0.64f, 0),
                        (0.45f, 0.14f),
                        (-0.35f, 0.14f)
                    )
                    .At(0.08f, 0, 0)
                    .Box(0.55f, 0.05f, 0.06f, Palette.DarkWood);
        });

    /// <summary>A yellow warning of falling trees, 2.1 tall.</summary>
    public static Mesh WarningSign() =>
        Models.Once(b =>
        {
            var plate = b.Cylinder(0.04f, 1.7f, Palette.Iron, 6).At(0, 1.6f, 0.06f);
            // The black square is wider and the yellow one thicker, so yellow covers the middle in
            // front and a black border of 0.04 remains.
            plate.Roll(45).Box(0.78f, 0.78f, 0.03f, Palette.Charcoal).Box(0.7f, 0.7f, 0.04f, Palette.Yellow);
            // This starts from plate again, which the turn of 45 degrees above hasn't changed. The
            // outline is 0.05 deep, a little more than the yellow, so it shows in front.
            plate
                .Roll(20)
                .Extrude(
                    0.05f,
                    Palette.Charcoal,
                    (-0.035f, -0.27f),
                    (0.035f, -0.27f),
                    (0.035f, -0.15f),
                    (0.19f, -0.15f),
                    (0.07f, 0.03f),
                    (0.14f, 0.03f),
                    (0, 0.3f),
                    (-0.14f, 0.03f),
                    (-0.07f, 0.03f),
                    (-0.19f, -0.15f),
                    (-0.035f, -0.15f)
                );
        });

    /// <summary>2.3 wide, 1.6 tall and 2.6 deep; its guy ropes add 0.9 at each end.</summary>
    public static Mesh Tent(Color? canvas = null) =>
        Models.Once(
            canvas,
            b =>
            {
                var color = canvas ?? Palette.Orange;
                // The lining ends at a z of 1.2, and the dark opening is drawn at 1.21 so that it
                // lies in front of it.
                b.Prism(2.2f, 1.55f, 2.4f, Palette.Plaster)
                    .At(0, 0, 1.21f)
                    .Face(Palette.DarkWood.Shaded(0.7f), new(-0.5f, 0, 0), new(0.5f, 0, 0), new(0, 1.25f, 0));
                foreach (var side in b.BothSides())
                {
                    // One slope of the canvas as a thin outline, mirrored for the other side. It
                    // is 2.6 deep against the lining's 2.4, so it juts out by 0.1 at each end.
                    side.Extrude(2.6f, color, (0, 1.56f), (1.15f, 0.04f), (1.2f, 0.08f), (0, 1.65f));
                    // The flap hangs from the slanting edge of the opening, between the same two
                    // points, with its third corner folded out and forward.
                    side.At(0, 0, 1.21f)
                        .Sheet(color.Shaded(1.1f), new(0, 1.25f, 0), new(0.5f, 0, 0), new(0.72f, 0.3f, 0.2f));
                }
                // The rope runs from near the top of the pole to a height of 0.05 at the peg's
                // place, so it ends inside the peg.
                foreach (var end in b.BothEnds())
                    end.Rod(new(0, 1.5f, 1.28f), new(0, 1.85f, 1.28f), 0.035f, Palette.Bark, 4)
                        .Rod(new(0, 1.72f, 1.28f), new(0.5f, 0.05f, 2.1f), 0.012f, Palette.Rope, 3)
                        .At(0.5f, 0, 2.1f)
                        .Block(0.05f, 0.16f, 0.05f, Palette.Bark);
            }
        );

    /// <summary>Logs in a ring of stones, 1.3 across, with its flames as a glowing child named "Flames".</summary>
    public static Node Campfire()
    {
        var hearth = Models.Once(b =>
        {
            b.Up(0.05f).Disc(0.52f, Palette.Charcoal);
            foreach (var side in b.Around(9))
                side.At(0, 0.07f, 0.55f)
                    .Scaled(1.2f, 0.85f, 1)
                    .Blob(b.Dice.Range(0.12f, 0.16f), Palette.Stone, sides: 4);
            // Each log starts on a ring of radius 0.42 and leans toward a point 0.32 up in the
            // middle, where they all meet.
            foreach (var side in b.Around(5))
                side.Toward(new(0, 0.08f, 0.42f), new(0, 0.32f, 0)).Timber(0.075f, 0.06f, 0.45f, Palette.Bark, 5);
        });
        var flames = Models.Once(b =>
        {
            static void Tongue(MeshBuilder b) =>
                b.Lathe(
                    5,
                    (0.1f, 0, Palette.Lamplight),
                    (0.2f, 0.2f, Palette.Yellow),
                    (0.11f, 0.45f, Palette.Orange),
                    (0, 0.78f, Palette.Red)
                );
            // One full flame in the middle, with three at 0.65 of its size leaning outward round
            // it.
            Tongue(b);
            foreach (var side in b.Around(3))
                Tongue(side.At(0, 0, 0.11f).Pitch(16).Scaled(0.65f));
        });
        var node = hearth.ToNode("Campfire");
        // The flames are a child so that they can glow and cast no shadow while the hearth keeps
        // its own rendering. The name lets a caller find them.
        node.AddChild("Flames", new(0, 0.15f, 0))
            .Add(
                new MeshRenderer
                {
                    Mesh = flames,
                    Material = Material.Glowing,
                    CastsShadow = false,
                }
            );
        return node;
    }

    /// <summary>Two crossed trestles, 1.1 apart, that cradle a log along z; they cross 0.65 up.</summary>
    public static Mesh Sawhorse() =>
        Models.Once(b =>
        {
            // A leg goes from x = 0.42 at the ground to -0.26 at 1.05, so it passes x = 0 after
            // 0.42 / 0.68 of the way, at a height of 0.65. The bar below lies in that crossing, so
            // its height depends on these points.
            foreach (var corner in b.Corners())
                corner.Beam(new(0.42f, 0, 0.55f), new(-0.26f, 1.05f, 0.55f), 0.11f, 0.1f, Palette.Plank);
            foreach (var side in b.BothSides())
                side.At(0.26f, 0.26f, 0).Box(0.06f, 0.12f, 1.3f, Palette.Timber);
            b.Up(0.65f).Yaw(90).Roller(0.05f, 1.36f, Palette.Bark, 6);
        });

    /// <summary>The slats of a <see cref="Conveyor"/>, which seem to run on as they slide by one spacing again and again.</summary>
    public static Mesh ConveyorSlats(float length, float width, float height) =>
        Models.Once(
            (length, width, height),
            b =>
            {
                // The row is set back by half a spacing, so that a slide of one whole spacing
                // stays over the belt: with a length of 4, eight slats run from -2 to 1.5 and end
                // up from -1.5 to 2. The count is rounded down, and a length below 0.5 has no
                // slats.
                foreach (
                    var slat in b.At(0, height + 0.02f, -SlatSpacing / 2)
                        .Row((int)(length / SlatSpacing), new(0, 0, SlatSpacing))
                )
                    slat.Box(width - 0.1f, 0.04f, 0.1f, Palette.Stone.Shaded(0.7f));
            }
        );

    /// <summary>A belt along z on legs, whose surface is at the given height.</summary>
    public static Mesh Conveyor(float length = 4, float width = 1.2f, float height = 0.8f, Color? frame = null) =>
        Models.Once(
            (length, width, height, frame),
            b =>
            {
                // The belt is 0.24 thick and centred 0.12 below height, which puts its surface at
                // height. The rollers, a hair thicker, round off its ends.
                var belt = b.Up(height - 0.12f).Box(width, 0.24f, length, Palette.Charcoal);
                foreach (var end in belt.BothEnds())
                    end.At(0, 0, length / 2).Roller(0.125f, width, Palette.Charcoal, 8);

                // A length of 4 gives 3 legs a side, 1.7 apart, with the outer ones 0.3 in from
                // the ends. Starting from 2 also keeps legs - 1 from being zero in the spacing.
                var legs = 2 + (int)(length / 3);
                foreach (var side in b.BothSides())
                {
                    var rail = side.At(width / 2 + 0.05f, height - 0.1f, 0)
                        .BevelBox(0.12f, 0.32f, length + 0.3f, 0.03f, frame ?? Palette.Yellow);
                    // The rail's outer face is 0.06 from its middle, so 0.065 puts the bolts just
                    // in front of it, and the roll turns the discs to face outward.
                    foreach (var bolt in rail.At(0.065f, 0, 0).Row(1 + (int)(length / 0.8f), new(0, 0, 0.8f)))
                        bolt.Roll(-90).Disc(0.06f, Palette.Iron, 6);
                    foreach (var leg in side.At(width / 2, 0, 0).Row(legs, new(0, 0, (length - 0.6f) / (legs - 1))))
                        leg.Block(0.13f, height - 0.2f, 0.13f, Palette.Iron).Block(0.26f, 0.06f, 0.26f, Palette.Iron);
                }
            }
        );

    /// <summary>A stump with an axe in it and split wood about, 1.3 tall.</summary>
    public static Mesh ChoppingBlock() =>
        Models.Once(b =>
        {
            // Add hands back the block's own place, so the axe is measured from the block's foot
            // and not from its top.
            b.Add(Nature.Stump(0.4f, 0.5f)).At(0, 1.1f, -0.5f).Pitch(118).Add(Tools.Axe());
            foreach (var side in b.Yaw(40).Around(3))
                side.At(0, 0, 0.85f).Yaw(b.Dice.Angle()).Prism(0.22f, 0.16f, 0.45f, Palette.CutWood);
        });
}

/*
 * Builds the meshes for a torso, arms, legs and a head from the colours and switches of an Outfit.
 * Each public method passes a key and a build callback to Models.Once, and the key must cover all
 * that the callback reads from the outfit. Pieces run past their joints and into each other, so
 * that no gap opens when a joint bends. Figure hangs them at the lengths given here, but many
 * profile heights are plain numbers that have to be adjusted along with those constants.
 */
namespace Heartwood.Content;

/// <summary>The rigid pieces of a figure, each with its joint at the origin.</summary>
static class BodyParts
{
    /// <summary>
    /// Height of the hip joint above the ground. The shin takes what the thigh leaves, 0.68 - 0.3 =
    /// 0.38, so a new ThighLength moves the knee but keeps the sole at 0.
    /// </summary>
    public const float HipHeight = 0.68f;
    public const float ThighLength = 0.3f;
    /// <summary>
    /// Where the head's joint sits above the hips. The shirt is open at its top, at 0.66, and the
    /// head hides the hole because its box begins at about 0.63.
    /// </summary>
    public const float TorsoHeight = 0.64f;
    public const float UpperArmLength = 0.28f;
    public const float ForearmLength = 0.29f;

    public static Mesh Torso(Outfit outfit) =>
        Models.Once(
            outfit,
            b =>
            {
                // Flattens the round trunk from front to back. Moving or scaling a builder leaves
                // the one it came from as it was, so b stays unflattened for the parts below.
                var trunk = b.Scaled(1, 1, 0.74f);
                trunk
                    .Lathe(12, outfit.Trousers, (0.2f, -0.12f), (0.29f, -0.03f), (0.3f, 0.07f))
                    .Up(0.05f)
                    .Cylinder(0.315f, 0.075f, Palette.DarkWood, 12);
                // Placed through b, so its depth must allow for the flattening by hand: the belt's
                // front is at about 0.315 × 0.74 = 0.233, and the buckle reaches 0.243.
                b.At(0, 0.088f, 0.228f).Box(0.11f, 0.095f, 0.03f, Palette.Gold);
                Cloth(
                    trunk,
                    outfit,
                    12,
                    (0.3f, 0.12f),
                    (0.33f, 0.24f),
                    (0.345f, 0.36f),
                    (0.345f, 0.48f),
                    (0.3f, 0.59f),
                    (0.1f, 0.66f)
                );

                // The vest's radii are a little larger than the shirt's, and the white band's
                // larger again (0.362 against about 0.355), or the layers would cut through each
                // other.
                if (outfit.Vest is { } vest)
                    trunk
                        .Lathe(
                            12,
                            vest,
                            (0.32f, 0.13f),
                            (0.355f, 0.28f),
                            (0.36f, 0.48f),
                            (0.3f, 0.61f),
                            (0.16f, 0.655f)
                        )
                        .Up(0.27f)
                        .Frustum(0.362f, 0.366f, 0.07f, Palette.White, 12);
                // Each corner gets one strap in three beams, ending at z = 0 on top of the
                // shoulder, where front and back meet. The depths already follow the flattened
                // shirt, since b is not scaled.
                if (outfit.HasBraces)
                    foreach (var corner in b.Corners())
                        corner
                            .Beam(new(0.15f, 0.1f, 0.198f), new(0.16f, 0.3f, 0.226f), 0.065f, 0.03f, Palette.Rope)
                            .Beam(new(0.16f, 0.3f, 0.226f), new(0.16f, 0.55f, 0.225f), 0.065f, 0.03f, Palette.Rope)
                            .Beam(new(0.16f, 0.55f, 0.225f), new(0.16f, 0.66f, 0), 0.065f, 0.03f, Palette.Rope);
            }
        );

    /// <summary>
    /// The sleeve closes to a point at both ends and reaches 0.06 below the elbow at -0.28, which
    /// fills the joint when the arm bends.
    /// </summary>
    public static Mesh UpperArm(Outfit outfit) =>
        Models.Once(
            outfit,
            b =>
                Cloth(
                    b,
                    outfit,
                    8,
                    (0, -0.34f),
                    (0.1f, -0.28f),
                    (0.112f, -0.16f),
                    (0.122f, -0.04f),
                    (0.1f, 0.06f),
                    (0, 0.11f)
                )
        );

    public static Mesh Forearm(Outfit outfit) =>
        Models.Once(
            outfit,
            b =>
            {
                // The cuff spans -0.07 to 0.02 and covers the open top of the bare arm at -0.06;
                // the fist below covers the wrist end.
                b.Up(-0.07f).Cylinder(0.112f, 0.09f, outfit.Shirt.Shaded(1.15f), 8);
                b.Lathe(8, outfit.Skin, (0.065f, -0.23f), (0.09f, -0.06f))
                    .Up(-ForearmLength)
                    .BevelBox(0.16f, 0.17f, 0.17f, 0.045f, outfit.Skin);
            }
        );

    /// <summary>
    /// Reads nothing but the trouser colour, so outfits that share it can share the key.
    /// </summary>
    public static Mesh Thigh(Outfit outfit) =>
        Models.Once(
            outfit.Trousers,
            b => b.Lathe(8, outfit.Trousers, (0.05f, -0.38f), (0.115f, -ThighLength), (0.145f, 0), (0.08f, 0.06f))
        );

    public static Mesh Shin(Outfit outfit) =>
        Models.Once(
            outfit.Trousers,
            b =>
            {
                // Moves the origin from the knee down to the ground, at -0.38. Heights below count
                // up from the sole, so 0.38 is the knee again.
                var sole = b.Up(ThighLength - HipHeight);
                sole.Lathe(8, outfit.Trousers, (0.11f, 0.2f), (0.115f, 0.38f))
                    .Up(0.17f)
                    .Cylinder(0.128f, 0.07f, outfit.Trousers.Shaded(1.35f), 8);
                sole.At(0, 0.1f, 0.05f)
                    .BevelBox(0.22f, 0.16f, 0.34f, 0.05f, Palette.Bark)
                    .Up(-0.1f)
                    .Block(0.22f, 0.045f, 0.34f, Palette.Charcoal);
            }
        );

    public static Mesh Head(Outfit outfit) =>
        Models.Once(
            outfit,
            builder =>
            {
                // From here on b is centred on the skull, not on the neck joint, and face lies on
                // the front surface, half of the 0.45 depth forward.
                var b = builder.Grain(0.015f).At(0, 0.23f, 0.02f).BevelBox(0.48f, 0.48f, 0.45f, 0.09f, outfit.Skin);
                var face = b.At(0, 0, 0.226f);
                face.At(0, -0.015f, 0.02f).BevelBox(0.1f, 0.09f, 0.1f, 0.03f, outfit.Skin * Color.Hex(0xFFD6CC));
                foreach (var side in face.BothSides())
                {
                    side.At(0.1f, 0.055f, 0)
                        .BevelBox(0.052f, 0.078f, 0.03f, 0.012f, Palette.Rubber)
                        .At(0.008f, 0.016f, 0.016f)
                        .Panel(0.018f, 0.02f, Color.White);
                    side.At(0.105f, 0.125f, 0)
                        .Roll(-8)
                        .Box(0.11f, outfit.HasBeard ? 0.036f : 0.02f, 0.035f, outfit.Hair);
                    // Ears are placed from the face, so -0.21 takes them back almost to the middle
                    // of the head.
                    side.At(0.25f, 0, -0.21f).BevelBox(0.06f, 0.11f, 0.08f, 0.02f, outfit.Skin);
                }

                b.At(0, 0.04f, -0.14f).BevelBox(0.51f, 0.3f, 0.22f, 0.07f, outfit.Hair);
                // Hair on the crown is for bare heads, because a hat takes up the same place.
                if (outfit.Headwear == Headwear.None)
                    b.At(0, 0.215f, 0).BevelBox(0.51f, 0.13f, 0.49f, 0.055f, outfit.Hair);
                if (outfit.HasLongHair)
                    b.At(0, -0.06f, -0.12f).BevelBox(0.58f, 0.52f, 0.32f, 0.1f, outfit.Hair);
                if (outfit.HasBeard)
                    Beard(face, outfit.Hair);
                else
                    face.Extrude(
                        0.012f,
                        Color.Hex(0x9C3F35),
                        (-0.065f, -0.085f),
                        (0.065f, -0.085f),
                        (0.035f, -0.135f),
                        (-0.035f, -0.135f)
                    );
                // Negative pitch tips the hat back off the brow. With Headwear.None the switch
                // matches no case and nothing is drawn.
                Hat(b.Up(0.18f).Pitch(-7).Scaled(1.04f), outfit.Headwear, outfit.Hat);
            }
        );

    static void Beard(MeshBuilder face, Color hair)
    {
        face.Grain(0.06f)
            .At(0, 0, -0.07f)
            .Scaled(1, 1, 0.62f)
            .Lathe(8, hair, (0.04f, -0.44f), (0.19f, -0.34f), (0.275f, -0.17f), (0.255f, -0.06f));
        // Has to stand proud of the beard, whose front here is at about 0.27 × 0.62 - 0.07 =
        // 0.098; this box reaches 0.105.
        face.At(0, -0.15f, 0.085f).BevelBox(0.11f, 0.04f, 0.04f, 0.012f, Palette.White);
        foreach (var side in face.BothSides())
        {
            side.At(0.075f, -0.09f, 0.075f).Roll(-14).BevelBox(0.17f, 0.065f, 0.08f, 0.025f, hair.Shaded(1.18f));
            side.At(0.225f, 0.02f, -0.11f).Box(0.05f, 0.3f, 0.1f, hair);
        }
    }

    static void Hat(MeshBuilder b, Headwear kind, Color color)
    {
        switch (kind)
        {
            case Headwear.Beanie:
                b.Grain(0.06f)
                    .Lathe(12, color.Shaded(0.85f), (0.29f, -0.02f), (0.315f, 0.01f), (0.315f, 0.09f), (0.29f, 0.11f))
                    .Lathe(12, color, (0.285f, 0.1f), (0.24f, 0.21f), (0.13f, 0.29f), (0, 0.3f))
                    .Up(0.35f)
                    .Blob(0.085f, Palette.White, sides: 6);
                break;
            case Headwear.HardHat:
                // The brim is stretched and pushed forward, so it reaches 0.04 + 0.33 × 1.1 = 0.40
                // in front but only 0.32 behind.
                b.Lathe(12, color, (0.3f, 0), (0.285f, 0.14f), (0.18f, 0.26f), (0, 0.29f))
                    .At(0, 0, 0.04f)
                    .Scaled(1, 1, 1.1f)
                    .Cylinder(0.33f, 0.035f, color, 12);
                b.Up(0.2f).BevelBox(0.09f, 0.22f, 0.48f, 0.04f, color.Shaded(0.92f));
                break;
            case Headwear.Cap:
                b.Lathe(10, color, (0.3f, 0), (0.28f, 0.13f), (0.16f, 0.21f), (0, 0.22f))
                    .At(0, 0, 0.27f)
                    .Cylinder(0.22f, 0.03f, color.Shaded(0.8f));
                break;
            case Headwear.SunHat:
                b.Lathe(12, color, (0.5f, -0.02f), (0.5f, 0.005f), (0.29f, 0.05f), (0.24f, 0.22f), (0, 0.25f))
                    .Up(0.05f)
                    .Frustum(0.3f, 0.28f, 0.07f, Palette.Red, 12);
                break;
        }
    }

    /// <summary>A turned shape in the shirt's cloth: where a dark row crosses a dark column, the check is darkest.</summary>
    static void Cloth(MeshBuilder b, Outfit outfit, int sides, params (float Radius, float Y)[] profile)
    {
        // Profiles are listed from the bottom up. Reversing one would reverse the corner order of
        // each face below, and with it the side it faces.
        var loops = Array.ConvertAll(profile, point => MeshBuilder.Circle(point.Radius, point.Y, sides));
        for (var row = 1; row < loops.Length; row++)
        for (var i = 0; i < sides; i++)
        {
            var next = (i + 1) % sides;
            // Gives 0, 1 or 2, and so shades of 1.05, 0.74 and 0.43; plain cloth is 1.05
            // throughout. The number of sides must be even, or the last column and column 0 would
            // have the same parity and the check would break at the seam.
            var darkness = outfit.IsChecked ? row % 2 + i % 2 : 0;
            b.Face(
                outfit.Shirt.Shaded(1.05f - 0.31f * darkness),
                loops[row - 1][i],
                loops[row - 1][next],
                loops[row][next],
                loops[row][i]
            );
        }
    }
}

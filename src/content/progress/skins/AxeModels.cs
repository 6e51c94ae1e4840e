/*
 * Models the shop's axes out of simple solids. Each method gives Models.Once a function that
 * places shapes on a mesh builder: moves and turns return a new local frame, and a shape hands
 * back the frame it was built in, so calls can be chained. Most axes start with Shaft, which ends
 * by calling Grip, and then hang a head at EyeHeight; Flint bends its own handle and Candy stacks
 * one from stripes.
 */
using static Heartwood.Content.Palette;

namespace Heartwood.Content;

/// <summary>The axes of the shop. All have the length and the edge of <see cref="Tools.Axe"/>.</summary>
static class AxeModels
{
    /// <summary>
    /// Heads are measured from this height. Shaft ends at 0.86, so 0.12 of the wood stands above
    /// it. In a Profile the first number of a point runs forward and the second up.
    /// </summary>
    const float EyeHeight = 0.74f;

    static readonly Color Ice = Color.Hex(0x8FE0FA);

    public static Mesh Flint() =>
        Models.Once(b =>
        {
            // Both rods use this point and the same radius of 0.042, so the bent handle has no gap
            // at the knee.
            Vector3 knee = new(0, 0.35f, -0.04f);
            b.Rod(new(0, -0.12f, 0.02f), knee, 0.042f, Bark)
                .Rod(knee, new(0, 0.93f, 0.01f), 0.042f, Bark, endRadius: 0.055f);
            b.Rod(knee, new(0, 0.46f, -0.16f), 0.02f, Bark).At(0, 0.5f, -0.2f).Scaled(0.3f, 1, 1).Blob(0.065f, Leaf);
            // The scale flattens the stone: a radius of 0.26 becomes 0.078 to each side and 0.156
            // up and down, before the lumps.
            b.At(0, EyeHeight, 0.08f).Scaled(0.3f, 0.6f, 1).Blob(0.26f, Stone, Concrete, lumps: 0.16f);
            // Two bands at opposite slants cross over the stone like a lashing.
            foreach (var slant in new[] { -38, 38 })
                b.Up(EyeHeight).Pitch(slant).BevelBox(0.17f, 0.34f, 0.045f, 0.02f, Rope);
            Grip(b, Rope);
        });

    public static Mesh Firefighter() =>
        Models.Once(b =>
        {
            Shaft(b, Yellow, Charcoal);
            var eye = b.Up(EyeHeight).BevelBox(0.11f, 0.17f, 0.15f, 0.015f, Red);
            eye.Profile(0.06f, Red, (0, -0.07f), (0.24f, -0.15f), (0.25f, 0.1f), (0, 0.08f));
            // The steel starts at 0.23 while the red cheek reaches 0.24, and it is thinner (0.03
            // against 0.06), so its inner rim is buried and no gap shows.
            eye.Profile(
                0.03f,
                Steel,
                (0.23f, -0.146f),
                (0.31f, -0.18f),
                (0.33f, -0.03f),
                (0.32f, 0.11f),
                (0.24f, 0.1f)
            );
            eye.Profile(0.055f, Red, (0, -0.06f), (0, 0.08f), (-0.18f, 0.06f), (-0.36f, -0.07f), (-0.17f, -0.03f));
            eye.Roller(0.04f, 0.12f, Gold);
        });

    public static Mesh Raider() =>
        Models.Once(b =>
        {
            Shaft(b, DarkWood, Red);
            var eye = b.Up(EyeHeight).BevelBox(0.11f, 0.2f, 0.13f, 0.02f, Iron);
            eye.Profile(
                0.055f,
                Iron,
                (0, -0.05f),
                (0.13f, -0.06f),
                (0.16f, -0.16f),
                (0.12f, -0.32f),
                (0.2f, -0.3f),
                (0.27f, -0.08f),
                (0.27f, 0.14f),
                (0.12f, 0.07f),
                (0, 0.06f)
            );
            eye.Profile(
                0.028f,
                Steel,
                (0.18f, -0.3f),
                (0.24f, -0.35f),
                (0.33f, -0.1f),
                (0.34f, 0.2f),
                (0.25f, 0.13f),
                (0.25f, -0.08f)
            );
            // Row spreads its places evenly around the given point, so the studs sit at heights
            // -0.17, -0.07 and 0.03. At 0.07 long they stick out on both sides of the 0.055 blade.
            foreach (var stud in eye.At(0, -0.07f, 0.21f).Row(3, new(0, 0.1f, 0.012f)))
                stud.Roller(0.02f, 0.07f, Gold, 6);
            // The second rod starts slightly inside the first and at its end radius of 0.04, so
            // the horn bends without a gap before it tapers to a point.
            eye.Rod(Vector3.Zero, new(0, 0.03f, -0.15f), 0.055f, Plaster, endRadius: 0.04f)
                .Rod(new(0, 0.025f, -0.14f), new(0, 0.17f, -0.23f), 0.04f, Plaster, endRadius: 0.004f);
        });

    public static Mesh Frostbite() =>
        Models.Once(b =>
        {
            Shaft(b, Navy, White);
            var eye = b.Up(EyeHeight).Blob(0.095f, Water, White);
            eye.Profile(
                0.045f,
                Ice,
                (0, -0.06f),
                (0.13f, -0.1f),
                (0.17f, -0.27f),
                (0.26f, -0.17f),
                (0.34f, -0.02f),
                (0.29f, 0.11f),
                (0.23f, 0.24f),
                (0.14f, 0.1f),
                (0, 0.07f)
            );
            // Thicker than the blade, 0.065 against 0.045, so the white patch shows on both faces.
            eye.Profile(0.065f, White, (0.1f, 0), (0.2f, -0.1f), (0.27f, -0.01f), (0.21f, 0.09f));
            // The leans run from upright through almost straight back (-88) to back and down
            // (-128). Each icicle is widest at 0.6 of its length, and its root is hidden in the
            // blob.
            foreach (var (lean, length) in new[] { (0, 0.26f), (-48, 0.22f), (-88, 0.29f), (-128, 0.2f) })
                eye.Pitch(lean).Lathe(5, Ice, (0.02f, 0), (0.048f, length * 0.6f), (0, length));
        });

    public static Mesh Candy() =>
        Models.Once(b =>
        {
            // Ten stripes of 0.1 centred on 0.33 have their feet from -0.12 to 0.78, so the stack
            // ends at 0.88, where the crook begins.
            foreach (var (index, stripe) in b.Up(0.33f).Row(10, new(0, 0.1f, 0)).Index())
                stripe.Cylinder(0.044f, 0.1f, index % 2 == 0 ? White : Red, 8);
            // Six pieces turn in steps of 36 degrees around a point 0.11 behind the handle, a half
            // circle from the top of the stack over to the back. A step covers about 0.07 of the
            // arc, less than the 0.09 of a piece, so they overlap. The first is white and follows
            // the red tenth stripe.
            for (var i = 0; i < 6; i++)
                b.At(0, 0.88f, -0.11f)
                    .Pitch(-36 * i)
                    .At(0, 0, 0.11f)
                    .Up(-0.04f)
                    .Cylinder(0.044f, 0.09f, i % 2 == 0 ? White : Red, 8);

            Color[] swirl = [Pink, White, Teal, Yellow];
            // Each disc is narrower but longer than the one before, with radii 0.19, 0.144, 0.098
            // and 0.052, so every colour stands 0.004 proud of the last and stays visible.
            foreach (var (ring, color) in swirl.Index())
                b.At(0, EyeHeight - 0.03f, 0.14f).Roller(0.19f - 0.046f * ring, 0.1f + 0.008f * ring, color, 14);
            foreach (var loop in b.Up(0.42f).BothEnds())
                loop.Profile(0.06f, Green, (0, 0), (0.14f, -0.07f), (0.14f, 0.07f));
        });

    public static Mesh Royal() =>
        Models.Once(b =>
        {
            Shaft(b, Purple, Gold);
            b.Up(-0.13f).Ball(0.07f, Gold);
            var eye = b.Up(EyeHeight).BevelBox(0.12f, 0.2f, 0.14f, 0.025f, Gold).Roller(0.05f, 0.15f, Red, 6);
            eye.Up(0.1f).Lathe(6, Gold, (0.03f, 0), (0.055f, 0.07f), (0, 0.22f));
            // One blade is described and built at both ends, so a change to it keeps the axe
            // symmetrical.
            foreach (var bit in eye.BothEnds())
            {
                bit.Profile(
                    0.05f,
                    Gold,
                    (0, -0.05f),
                    (0.13f, -0.08f),
                    (0.14f, -0.24f),
                    (0.24f, -0.14f),
                    (0.28f, 0),
                    (0.24f, 0.14f),
                    (0.14f, 0.24f),
                    (0.13f, 0.08f),
                    (0, 0.05f)
                );
                bit.Profile(
                    0.024f,
                    Lamplight,
                    (0.14f, -0.26f),
                    (0.28f, -0.17f),
                    (0.34f, 0),
                    (0.28f, 0.17f),
                    (0.14f, 0.26f),
                    (0.22f, 0)
                );
                bit.At(0, 0, 0.19f).Roller(0.035f, 0.07f, Teal, 4);
            }
        });

    /// <summary>
    /// Points are radius and height: a knob at -0.12, a thin handle, then a slight swelling to the
    /// top.
    /// </summary>
    static void Shaft(MeshBuilder b, Color wood, Color grip) =>
        Grip(b.Lathe(8, wood, (0.055f, -0.12f), (0.038f, -0.05f), (0.038f, 0.5f), (0.045f, 0.86f)), grip);

    static void Grip(MeshBuilder b, Color color)
    {
        // The four wraps start at -0.03, 0.03, 0.09 and 0.15. Each is 0.045 high, which leaves
        // 0.015 of wood between them.
        foreach (var wrap in b.Up(0.06f).Row(4, new(0, 0.06f, 0)))
            wrap.Cylinder(0.052f, 0.045f, color, 8);
    }
}

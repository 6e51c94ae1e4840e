namespace Heartwood.Content;

/// <summary>Hand tools and blades. Each is held at its origin.</summary>
public static class Tools
{
    /// <summary>The middle of the axe's cutting edge.</summary>
    public static readonly Vector3 AxeEdge = new(0, 0.73f, 0.32f);

    /// <summary>The end of the chainsaw's bar.</summary>
    public static readonly Vector3 ChainsawTip = new(0, 0, 1.3f);

    /// <summary>1 long: the handle runs up y from -0.12, and the edge faces +z (and -z too on a double axe).</summary>
    public static Mesh Axe(Color? head = null, Color? handle = null, bool isDouble = false) =>
        Models.Once(
            (head, handle, isDouble),
            b =>
            {
                Color steel = head ?? Palette.Red,
                    wood = handle ?? Palette.Plank;
                b.Scaled(0.8f, 1, 1)
                    .Lathe(
                        8,
                        wood,
                        (0.04f, -0.12f),
                        (0.056f, -0.09f),
                        (0.038f, -0.04f),
                        (0.036f, 0.4f),
                        (0.046f, 0.66f),
                        (0.044f, 0.88f)
                    );
                foreach (var wrap in b.Up(0.05f).Scaled(0.8f, 1, 1).Row(4, new(0, 0.055f, 0)))
                    wrap.Cylinder(0.046f, 0.045f, Palette.DarkWood, 8);

                var eye = b.Up(0.75f);
                eye.At(0, 0, isDouble ? 0 : -0.025f).BevelBox(0.105f, 0.17f, 0.19f, 0.018f, steel);
                foreach (var bit in isDouble ? eye.BothEnds() : [eye])
                {
                    // Sections of the blade from the eye to the edge, each clockwise as seen from the edge.
                    static Vector3[] Section(float half, float low, float high, float z, float bulge) =>
                        [
                            new(half, low, z),
                            new(half, (low + high) / 2, z + bulge),
                            new(half, high, z),
                            new(-half, high, z),
                            new(-half, (low + high) / 2, z + bulge),
                            new(-half, low, z),
                        ];

                    var cheek = Section(0.022f, -0.16f, 0.12f, 0.22f, 0.025f);
                    var neck = Section(0.038f, -0.085f, 0.08f, 0.13f, 0);
                    bit.Loft(Section(0.048f, -0.07f, 0.075f, 0.05f, 0), neck, steel, steel)
                        .Loft(neck, cheek, steel, steel)
                        .Loft(cheek, Section(0, -0.19f, 0.145f, 0.28f, 0.045f), Palette.Steel, Color.White);
                }
            }
        );

    /// <summary>1.5 long: held by the rear handle, with its bar upright and pointing along +z from 0.55 on.</summary>
    public static Mesh Chainsaw(Color? paint = null, Color? bar = null) =>
        Models.Once(
            (paint, bar),
            b =>
            {
                var color = paint ?? Palette.Orange;
                var engine = b.At(0, 0.02f, 0.33f).BevelBox(0.24f, 0.28f, 0.46f, 0.05f, color);
                engine.At(0, 0.14f, -0.04f).BevelBox(0.2f, 0.12f, 0.3f, 0.04f, Palette.White);
                engine.Roller(0.1f, 0.27f, Palette.Charcoal).Roller(0.04f, 0.29f, Palette.Steel, 6);
                engine.At(0, 0.2f, 0.23f).Pitch(20).Box(0.2f, 0.16f, 0.025f, Palette.Charcoal);
                engine.At(0, 0.1f, 0.11f).Pitch(80).Scaled(0.85f, 1, 1).Hoop(0.2f, 0.04f, Palette.Charcoal, 8);
                b.At(0, 0, 0.03f).Roll(90).Scaled(0.75f, 1, 1.2f).Hoop(0.13f, 0.055f, Palette.Charcoal, 6);

                var blade = b.At(0, 0, 0.5f);
                blade.Profile(
                    0.035f,
                    bar ?? Palette.Steel,
                    (0, -0.075f),
                    (0.68f, -0.07f),
                    (0.76f, -0.035f),
                    (0.76f, 0.035f),
                    (0.68f, 0.07f),
                    (0, 0.075f)
                );
                blade.Profile(
                    0.02f,
                    Palette.Charcoal,
                    (0, -0.095f),
                    (0.69f, -0.09f),
                    (0.79f, -0.045f),
                    (0.79f, 0.045f),
                    (0.69f, 0.09f),
                    (0, 0.095f)
                );
                blade.At(0, 0, 0.33f).Box(0.04f, 0.04f, 0.34f, color);
                foreach (var run in new[] { blade, blade.Roll(180) })
                foreach (var tooth in run.At(0, 0.09f, 0.38f).Row(8, new(0, 0, 0.085f)))
                    tooth.Profile(0.02f, Palette.Steel, (-0.03f, 0), (0.025f, 0), (0.03f, 0.035f));
            }
        );

    /// <summary>A circular blade, centred, that turns about x and cuts along z.</summary>
    /// <remarks>A far one keeps its teeth, which make its outline, on coarser discs and without its bolts.</remarks>
    public static Mesh SawBlade(float radius = 0.5f, Detail detail = Detail.Near) =>
        Models.Once(
            (radius, detail),
            b =>
            {
                var sides = detail == Detail.Far ? 8 : 16;
                var blade = b.Scaled(radius)
                    .Roller(0.86f, 0.04f, Palette.Steel, sides)
                    .Roller(0.58f, 0.05f, Palette.Steel.Shaded(0.88f), sides)
                    .Roller(0.26f, 0.1f, Palette.Red, detail == Detail.Far ? 6 : 10)
                    .Roller(0.1f, 0.18f, Palette.Charcoal, 6);
                for (var i = 0; i < 16; i++)
                    blade
                        .Pitch(i * 22.5f)
                        .Profile(0.03f, Palette.White, (-0.17f, 0.82f), (0.13f, 0.82f), (0.19f, 0.98f));
                if (detail == Detail.Far)
                    return;
                for (var i = 0; i < 4; i++)
                    blade.Pitch(i * 90).Up(0.43f).Roller(0.07f, 0.06f, Palette.Iron, 6);
            }
        );
}

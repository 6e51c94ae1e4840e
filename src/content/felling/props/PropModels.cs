/*
 * Builds the meshes, and a few materials, that felling props are made of. A typical model hands
 * Models.Once a function that draws with a MeshBuilder, and where the shape depends on an
 * argument, that argument is handed over too. Drawing a shape leaves the builder's place as it
 * was; Up, At, Yaw and the like return a moved builder, so moves add up along a chain while a new
 * statement on b starts from the origin. Some models share measures, such as the two greenhouse
 * meshes or the windmill and SailHub, and those must change together.
 */
namespace Heartwood.Content;

/// <summary>The models that only felling levels use. Each stands on its origin and faces +z unless it says otherwise.</summary>
static class PropModels
{
    public const float BedSize = 2.3f;

    const float WireSag = 0.35f;

    /// <summary>
    /// Where the sails turn on Windmill. At y 4.7 the roof has narrowed from 1.2 to about 1.07, so
    /// z 1.3 keeps the hub in front of it. The arms are 2.9 long and reach down to y 1.8, where the
    /// tower's radius is still about 1.28, so there is little room to move the hub back.
    /// </summary>
    public static readonly Vector3 SailHub = new(0, 4.7f, 1.3f);
    public static readonly Material RippleMaterial = Material.Marker with { Texture = RippleTexture() };
    public static readonly Material DeadBulb = new() { Texture = Plain(Palette.Iron) };

    /// <summary>Centred on its origin, like the two pieces that follow.</summary>
    public static Mesh Snowball(float radius) => Models.Once(radius, b => b.Ball(radius, Palette.Snow, 10));

    public static Mesh SnowmanChest =>
        Models.Once(b =>
        {
            b.Ball(0.46f, Palette.Snow, 10)
                .Up(0.34f)
                .Hoop(0.3f, 0.14f, Palette.Red)
                .At(0.16f, -0.22f, 0.42f)
                .Box(0.15f, 0.45f, 0.06f, Palette.Red);
            foreach (var button in b.At(-0.03f, -0.05f, 0.45f).Row(2, Vector3.Up * 0.2f))
                button.Ball(0.05f, Palette.Charcoal, 5);
            foreach (var side in b.BothSides())
                side.Rod(new(0.4f, 0.05f, 0), new(0.85f, 0.45f, 0), 0.035f, Palette.DarkWood);
        });

    public static Mesh SnowmanHead =>
        Models.Once(b =>
        {
            // Brim, crown and band start at the same height, since a shape doesn't move the
            // builder. The band shows only because its radius, 0.23, is a little more than the
            // crown's 0.22.
            b.Ball(0.33f, Palette.Snow, 10)
                .Up(0.24f)
                .Cylinder(0.36f, 0.04f, Palette.Charcoal)
                .Cylinder(0.22f, 0.36f, Palette.Charcoal)
                .Cylinder(0.23f, 0.12f, Palette.Red);
            // A cone grows upward, so the pitch of 90 points it along +z. Its base at 0.28 is sunk
            // into the head, whose radius is 0.33, which leaves no gap.
            b.At(0, 0, 0.28f).Pitch(90).Cone(0.07f, 0.34f, Palette.Orange, 6);
            foreach (var side in b.BothSides())
                side.At(0.12f, 0.1f, 0.28f).Ball(0.045f, Palette.Charcoal, 5);
        });

    /// <summary>
    /// Fits inside GreenhouseFrame: the panes start on the 0.35 wall, the roof at 0.35 + 1.3 =
    /// 1.65, and the ridge comes to 1.65 + 0.8 = 2.45. The frame repeats 1.65 and 2.45 for its
    /// beams.
    /// </summary>
    public static Mesh GreenhouseGlass =>
        Models.Once(b =>
            b.Grain(0)
                .Up(0.35f)
                .Block(2.1f, 1.3f, 2.7f, Palette.Glass.WithAlpha(0.45f))
                .Up(1.3f)
                .Prism(2.1f, 0.8f, 2.7f, Palette.Glass.WithAlpha(0.6f))
        );

    public static Mesh GreenhouseFrame =>
        Models.Once(b =>
        {
            b.Block(2.2f, 0.35f, 2.8f, Palette.Brick).Up(2.45f).Box(0.1f, 0.1f, 3.2f, Palette.White);
            foreach (var side in b.BothSides())
            {
                side.At(1.05f, 1.65f, 0).Box(0.08f, 0.08f, 2.75f, Palette.White);
                foreach (var rib in side.Row(4, Vector3.Forward * 0.9f))
                    rib.Beam(new(1.05f, 1.65f, 0), new(0, 2.45f, 0), 0.08f, 0.08f, Palette.White)
                        .At(1.05f, 0.35f, 0)
                        .Block(0.08f, 1.3f, 0.08f, Palette.White);
                foreach (var plant in side.At(0.55f, 0.7f, 0).Row(3, Vector3.Forward * 0.85f))
                    plant.Blob(0.38f, Palette.Green, Palette.Leaf).At(0.1f, 0.15f, 0.3f).Ball(0.11f, Palette.Red, 5);
            }
        });

    /// <summary>Hangs below its origin.</summary>
    public static Mesh HangingBasket =>
        Models.Once(b =>
            b.Rod(Vector3.Up * 0.1f, Vector3.Down * 0.4f, 0.015f, Palette.Charcoal)
                .Up(-0.65f)
                .Frustum(0.1f, 0.2f, 0.2f, Palette.Brick)
                .Up(0.25f)
                .Blob(0.2f, Palette.Green, Palette.Pink)
        );

    public static Mesh Pumpkins =>
        Models.Once(b =>
        {
            foreach (var spot in Bed(b))
            {
                // The numbers come from the builder's dice in turn, so one more or one fewer roll
                // here changes the pumpkins that follow.
                var pumpkin = spot.Yaw(b.Dice.Angle()).Scaled(b.Dice.Range(0.75f, 1.15f));
                foreach (var lobe in pumpkin.Up(0.2f).Around(5))
                    lobe.At(0, 0, 0.12f).Ball(0.2f, Palette.Orange, 6);
                pumpkin.Up(0.34f).Cylinder(0.04f, 0.16f, Palette.Pine, 5);
            }
        });

    public static Mesh Seedlings(Biome biome) =>
        Models.Once(
            biome,
            b =>
            {
                foreach (var spot in Bed(b))
                    spot.Scaled(b.Dice.Range(0.13f, 0.18f)).Add(Trees.Whole(Species.Fir, biome, Detail.Far));
            }
        );

    public static Mesh Cage =>
        Models.Once(b =>
        {
            b.Up(1.3f).Block(1.7f, 0.12f, 2.1f, Palette.Plank).Up(0.12f).Block(0.5f, 0.08f, 0.12f, Palette.Iron);
            b.Posts(1.55f, 1.3f, 1.95f, Palette.Timber, 0.14f);
            // Four bars a fifth of the wall's length apart leave five equal gaps, counting those
            // beside the corner posts.
            foreach (var (wall, length) in b.Walls(1.55f, 1.95f))
            foreach (var bar in wall.Block(length, 0.1f, 0.1f, Palette.Timber).Row(4, Vector3.Right * length / 5))
                bar.Cylinder(0.022f, 1.3f, Palette.Iron, 4);
        });

    /// <summary>Poles along z, with every wire but the first span's right one. None runs back toward the camera.</summary>
    public static Mesh PowerLine(float span) =>
        Models.Once(
            span,
            b =>
            {
                b.At(0, 0, -span / 2).Add(Props.Pole());
                // Each round adds the pole at the far end of a span and the wires in its middle.
                // With a span of 10 the poles stand at z -5, 5, 15, 25 and 35, and the wires are
                // centred on 0, 10, 20 and 30.
                for (var i = 0; i <= 3; i++)
                {
                    var place = b.At(0, 0, i * span);
                    place.At(0, 0, span / 2).Add(Props.Pole());
                    place.At(Props.Insulator with { X = -Props.Insulator.X }).Add(Wire(span));
                    if (i != 0)
                        place.At(Props.Insulator).Add(Wire(span));
                }
            }
        );

    /// <summary>Sags between two points on the z axis, either side of its origin.</summary>
    public static Mesh Wire(float span) =>
        Models.Once(
            span,
            b =>
            {
                // A parabola over share -1 to 1: the height is 0 at both ends, so the wire meets
                // its insulators, and -WireSag in the middle. At share 2/3 it is 0.35 * (4/9 - 1),
                // about -0.19.
                Vector3 Along(float share) => new(0, WireSag * (share * share - 1), share * span / 2);
                for (var i = -3; i < 3; i++)
                    b.Rod(Along(i / 3f), Along((i + 1) / 3f), 0.035f, Palette.Charcoal, 4);
            }
        );

    public static Mesh Bulb => Models.Once(b => b.Up(-0.22f).Taper(new(0.26f), new(0.42f), 0.43f, Palette.Lamplight));

    /// <summary>
    /// A disc of radius 1 that fades from 0.75 opaque in the middle to nothing at the rim, so no
    /// edge shows. The pitch turns it from facing up to facing +z.
    /// </summary>
    public static Mesh Glow =>
        Models.Once(b =>
            b.Pitch(90)
                .Lathe(14, (1, 0, Palette.Lamplight.WithAlpha(0)), (0, 0.01f, Palette.Lamplight.WithAlpha(0.75f)))
        );

    public static Mesh Windmill =>
        Models.Once(b =>
        {
            b.Frustum(1.6f, 1.5f, 0.6f, Palette.Stone, 8)
                .Frustum(1.5f, 0.95f, 4.4f, Palette.Plaster, 8)
                .Up(4.4f)
                .Lathe(8, Palette.Roof, (1.2f, 0), (0.85f, 0.8f), (0, 1.4f));
            b.At(0, 0.1f, 1.48f).Door(Palette.Timber, 0.7f, 1.4f);
            b.At(0, 2.7f, 1.18f).Window(0.45f, 0.55f);
        });

    /// <summary>Turn about z.</summary>
    public static Mesh Sails =>
        Models.Once(b =>
        {
            b.Ball(0.22f, Palette.DarkWood);
            for (var i = 0; i < 4; i++)
            {
                // The extra 20 degrees keep the sails from resting as an upright cross. The cloth
                // runs from 0.7 to 2.8 along an arm of 2.9, to one side of it.
                var sail = b.Roll(i * 90 + 20)
                    .Block(0.1f, 2.9f, 0.1f, Palette.DarkWood)
                    .At(0.36f, 0.7f, 0)
                    .Block(0.62f, 2.1f, 0.03f, Palette.White);
                // Starts from the middle of the cloth, as a row is centred on its builder: five
                // slats 0.52 apart reach 1.04 either way, just within the cloth's 1.05.
                foreach (var slat in sail.Up(1.05f).Row(5, Vector3.Up * 0.52f))
                    slat.Box(0.66f, 0.05f, 0.07f, Palette.Timber);
            }
        });

    public static Mesh Balloon =>
        Models.Once(b =>
        {
            b.Block(0.6f, 0.45f, 0.6f, Palette.Timber).Posts(0.5f, 1.1f, 0.5f, Palette.Rope, 0.05f);
            (float Radius, float Y)[] profile =
            [
                (0.35f, 1.1f),
                (1.1f, 2),
                (1.7f, 3),
                (1.75f, 3.8f),
                (1.2f, 4.7f),
                (0, 5.1f),
            ];
            // Each band starts at the point where the last one ended, which keeps the envelope
            // closed. Six points give five bands, red at both ends, and the last radius of 0 shuts
            // the top.
            for (var band = 1; band < profile.Length; band++)
                b.Lathe(12, band % 2 == 1 ? Palette.Red : Palette.Yellow, profile[band - 1], profile[band]);
        });

    /// <summary>Centred on its origin.</summary>
    public static Mesh Coin =>
        Models.Once(b => b.Roller(0.3f, 0.07f, Palette.Gold, 12).Roller(0.21f, 0.1f, Palette.Yellow.Shaded(1.1f), 12));

    /// <summary>Centred on its origin.</summary>
    public static Mesh Gem =>
        Models.Once(b => b.Grain(0.15f).Lathe(6, Color.Hex(0xC56BFF), (0, -0.3f), (0.3f, 0.08f), (0.18f, 0.24f)));

    /// <summary>A textured sheet for the middle of a river that runs along z.</summary>
    public static Mesh Ripples { get; } =
        new([Ripple(-1, -1), Ripple(-1, 1), Ripple(1, 1), Ripple(1, -1)], [0, 1, 2, 0, 2, 3]);

    /// <summary>
    /// Takes corners of -1 or 1 and makes a sheet 3.2 wide and 60 long. The texture spans the width
    /// once but repeats ten times along z, every 6 units.
    /// </summary>
    static Vertex Ripple(float x, float z) =>
        new(new(x * 1.6f, 0, z * 30), Vector3.Up, Color.White.WithAlpha(0.6f), new((x + 1) / 2, z * 5));

    static Texture RippleTexture()
    {
        const int Size = 64;
        var (texture, dice) = (new Texture(Size, Size), new Dice(3));
        for (var streak = 0; streak < 9; streak++)
        {
            var (x, y) = (2 + dice.Below(Size - 4), dice.Below(Size));
            // Wraps from the last row to the first, so that a streak crosses the seam where the
            // texture repeats: from y 60, step 5 lands in row 1. Columns don't wrap, and x keeps
            // clear of the side edges instead.
            for (var step = 0; step < 8; step++)
                texture.Pixels[(y + step) % Size * Size + x] = uint.MaxValue;
        }
        return texture;
    }

    static Texture Plain(Color color)
    {
        var texture = new Texture(1, 1);
        texture.Pixels[0] = color.ToRgba();
        return texture;
    }

    /// <summary>Draws a raised bed, and returns the nine places in it.</summary>
    static IEnumerable<MeshBuilder> Bed(MeshBuilder b)
    {
        b.Block(BedSize, 0.18f, BedSize, Palette.Soil.Shaded(0.75f));
        // The extra 0.1 is the thickness of a board, so the boards meet at the corners. They stand
        // 0.08 above the soil.
        foreach (var (edge, length) in b.Walls(BedSize, BedSize))
            edge.Block(length + 0.1f, 0.26f, 0.1f, Palette.Plank);
        // The soil and boards are drawn as soon as Bed is called, but the places are worked out as
        // the caller walks through them. They lie at -0.72, 0 and 0.72 each way, 0.43 in from the
        // edge.
        return b.Up(0.18f).Row(3, Vector3.Right * 0.72f).SelectMany(row => row.Row(3, Vector3.Forward * 0.72f));
    }
}

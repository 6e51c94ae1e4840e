namespace Heartwood.Content;

/// <summary>What vehicles are composed of.</summary>
public static class VehicleParts
{
    static readonly Color Windscreen = Color.Hex(0x8FD3F2);

    /// <summary>A tyre on a coloured hub. Far off, a wheel is a few pixels across: six sides and a plain hub read the same.</summary>
    public static Mesh Tyre(float radius, float width, Color hub, Detail detail = Detail.Near) =>
        Models.Once(
            (radius, width, hub, detail),
            b =>
            {
                var isFar = detail == Detail.Far;
                // Six sides stand on a corner, as twelve do, so that the wheel still meets the ground.
                var axle = isFar ? b.Roll(-90).Yaw(30) : b.Roll(-90);
                var half = width / 2;
                axle.Lathe(
                    isFar ? 6 : 12,
                    Palette.Rubber,
                    (radius * 0.82f, -half),
                    (radius, -half * 0.6f),
                    (radius, half * 0.6f),
                    (radius * 0.82f, half)
                );
                foreach (var side in b.BothSides())
                {
                    var face = side.Roll(-90).Up(half + 0.01f).Disc(radius * 0.55f, hub, isFar ? 6 : 8);
                    if (!isFar)
                        face.Cone(radius * 0.26f, 0.07f, Palette.Iron, 5);
                }
            }
        );

    public static Mesh CartWheel(float radius) =>
        Models.Once(
            radius,
            b =>
            {
                var axle = b.Roller(radius * 0.2f, 0.22f, Palette.Iron, 6)
                    .Roll(-90)
                    .Hoop(radius - 0.06f, 0.12f, Palette.DarkWood, 12);
                foreach (var spoke in axle.Around(3))
                    spoke.Box(0.07f, 0.06f, radius * 1.8f, Palette.Plank);
            }
        );

    /// <summary>A pair of wheels on the ground at each z, so far to either side.</summary>
    public static WheelModel[] Axles(Mesh wheel, float radius, float x, params float[] zs) =>
        [
            .. zs.SelectMany(z =>
                new WheelModel[] { new(wheel, new(-x, radius, z), radius), new(wheel, new(x, radius, z), radius) }
            ),
        ];

    /// <summary>Axles of tyres, which have a coarser twin for a vehicle seen from afar.</summary>
    public static WheelModel[] TyredAxles(float radius, float width, Color hub, float x, params float[] zs) =>
        Array.ConvertAll(
            Axles(Tyre(radius, width, hub), radius, x, zs),
            wheel => wheel with { Distant = Tyre(radius, width, hub, Detail.Far) }
        );

    extension(MeshBuilder b)
    {
        /// <summary>Glass all round between pillars and under a roof, standing on its place.</summary>
        public MeshBuilder Cabin(
            Vector2 bottom,
            Vector2 top,
            float height,
            Color paint,
            Color roof,
            float lean = 0,
            int panes = 1
        )
        {
            b.Taper(bottom, top, height, Windscreen, lean);
            b.At(0, height + 0.03f, lean).BevelBox(top.X + 0.16f, 0.14f, top.Y + 0.18f, 0.05f, roof);
            foreach (var side in b.BothSides())
                for (var i = 0; i <= panes; i++)
                {
                    var along = (float)i / panes - 0.5f;
                    side.Beam(
                        new(bottom.X / 2 - 0.02f, -0.02f, bottom.Y * along),
                        new(top.X / 2 - 0.02f, height, top.Y * along + lean),
                        0.11f,
                        0.11f,
                        paint
                    );
                }

            Vector3 OnWindscreen(float x, float up) =>
                new(x * top.X, height * up, float.Lerp(bottom.Y / 2, top.Y / 2 + lean, up) + 0.01f);
            return b.Face(
                Color.Hex(0xD6F3FF),
                OnWindscreen(0.05f, 0.12f),
                OnWindscreen(0.2f, 0.12f),
                OnWindscreen(0.34f, 0.85f),
                OnWindscreen(0.19f, 0.85f)
            );
        }

        /// <summary>A grille between round headlamps over a bumper, centred on its place and facing +z.</summary>
        public MeshBuilder Nose(float width, float grilleHeight = 0.26f)
        {
            b.Box(width * 0.46f, grilleHeight, 0.08f, Palette.Charcoal);
            foreach (var bar in b.At(0, 0, 0.045f).Row((int)(grilleHeight / 0.12f), new(0, 0.12f, 0)))
                bar.Panel(width * 0.42f, 0.045f, Palette.Steel);
            foreach (var side in b.BothSides())
                side.At(width * 0.35f, 0, -0.05f)
                    .Pitch(90)
                    .Cylinder(0.16f, 0.12f, Palette.Steel, 8)
                    .Up(0.125f)
                    .Disc(0.125f, Palette.Lamplight, 8);
            b.Up(-grilleHeight / 2 - 0.15f).BevelBox(width + 0.08f, 0.2f, 0.28f, 0.05f, Palette.Steel);
            return b;
        }

        /// <summary>Tail lamps and a plate over a bumper, centred on its place and facing -z.</summary>
        public MeshBuilder Tail(float width)
        {
            foreach (var side in b.BothSides())
                side.At(width * 0.35f, 0, 0).Box(0.28f, 0.16f, 0.08f, Color.Hex(0xFF5340));
            b.Box(0.42f, 0.16f, 0.05f, Palette.White)
                .Up(-0.26f)
                .BevelBox(width + 0.06f, 0.18f, 0.24f, 0.05f, Palette.Steel);
            return b;
        }

        /// <summary>An arch over each of a pair of wheels.</summary>
        public MeshBuilder Mudguards(float x, float z, float wheelRadius, Color color, float width = 0.42f)
        {
            foreach (var side in b.BothSides())
                side.At(x, wheelRadius, z)
                    .Scaled(1, wheelRadius, wheelRadius)
                    .Profile(
                        width,
                        color,
                        (-1.35f, 0),
                        (-1.1f, 0.8f),
                        (-0.5f, 1.32f),
                        (0.5f, 1.32f),
                        (1.1f, 0.8f),
                        (1.35f, 0),
                        (1.15f, 0),
                        (0.95f, 0.68f),
                        (0.42f, 1.12f),
                        (-0.42f, 1.12f),
                        (-0.95f, 0.68f),
                        (-1.15f, 0)
                    );
            return b;
        }

        /// <summary>A mirror on either side, level with its place.</summary>
        public MeshBuilder Mirrors(float x, Color color)
        {
            foreach (var side in b.BothSides())
                side.At(x + 0.06f, 0, 0).Box(0.24f, 0.18f, 0.08f, color);
            return b;
        }
    }
}

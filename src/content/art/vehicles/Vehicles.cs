/*
 * Builds the car, pickup, van and bus, each a body made once per paint and set on tyres. The first
 * three share CarBody for the lower shell and OnCarWheels for the axles. Both take the distance
 * from the middle to an axle, and must be given the same one, or the arches part from the wheels.
 * The bus has uneven axles and sets out its own.
 */
using static Heartwood.Content.VehicleParts;

namespace Heartwood.Content;

/// <summary>Everything on wheels.</summary>
public static partial class Vehicles
{
    /// <summary>
    /// Used for the tyres and for the arches over them, so that both change together.
    /// </summary>
    const float CarWheel = 0.37f;

    /// <summary>Colours for traffic.</summary>
    public static IReadOnlyList<Color> Paints { get; } =
    [
        Palette.Blue,
        Palette.Yellow,
        Palette.Teal,
        Palette.Red,
        Palette.Purple,
        Palette.Orange,
        Palette.Pink,
        Palette.Green,
    ];

    /// <summary>1.8 wide, 1.65 tall and 3.6 long.</summary>
    public static VehicleModel Car(Color paint) =>
        OnCarWheels(
            1.08f,
            Models.Once(
                paint,
                b =>
                {
                    CarBody(b, 3.4f, 1.08f, paint);
                    // The cabin's foot is 0.02 below the top of the shell at 0.97, which leaves no
                    // gap. Two panes make three pillars a side, and the negative lean sets the
                    // roof back.
                    b.At(0, 0.95f, -0.2f)
                        .Cabin(new(1.48f, 2.05f), new(1.25f, 1.3f), 0.58f, paint, Palette.White, -0.06f, 2)
                        .At(0, 0.12f, 0.85f)
                        .Mirrors(0.8f, paint);
                }
            )
        );

    /// <summary>1.8 wide, 1.75 tall and 4.2 long.</summary>
    public static VehicleModel Pickup(Color paint)
    {
        var body = Models.Once(
            paint,
            b =>
            {
                CarBody(b, 4, 1.25f, paint);

                // The underside shows when the thief's pickup rolls over.
                b.Up(0.3f).Box(1.3f, 0.1f, 3.5f, Palette.Charcoal);
                b.At(0, 0.95f, 0.3f)
                    .Cabin(new(1.5f, 1.3f), new(1.3f, 0.9f), 0.68f, paint, Palette.White, -0.15f)
                    .At(0, 0.14f, 0.5f)
                    .Mirrors(0.8f, Palette.Charcoal);
                // The bed runs from z = -1.9 to -0.4, just behind the cab, whose back is at -0.35.
                var bed = b.At(0, 0.9f, -1.15f);
                bed.Up(0.08f).Floor(1.45f, 1.5f, Palette.Timber);
                // The extra 0.09 is nearly a wall's thickness, and closes the corners.
                foreach (var (face, length) in bed.Walls(1.52f, 1.5f))
                    face.Block(length + 0.09f, 0.32f, 0.1f, paint);
            }
        );
        // The bottom is 1.25 - 0.27 = 0.98, the height of the timber floor at 0.9 + 0.08.
        return OnCarWheels(1.25f, body, Bounds.Around(new(0, 1.25f, -1.15f), new(1.35f, 0.54f, 1.35f)));
    }

    /// <summary>A two-tone van, 1.8 wide, 2.2 tall and 4.1 long.</summary>
    public static VehicleModel Van(Color paint) =>
        OnCarWheels(
            1.2f,
            Models.Once(
                paint,
                b =>
                {
                    CarBody(b, 3.9f, 1.2f, paint);
                    b.Up(1.05f)
                        .BevelBox(1.68f, 0.45f, 3.85f, 0.1f, Palette.White)
                        .At(0, 0.2f, -0.05f)
                        .Cabin(new(1.55f, 3.55f), new(1.42f, 3.2f), 0.62f, Palette.White, paint, -0.08f, 3)
                        .At(0, 0.15f, 1.6f)
                        .Mirrors(0.82f, Palette.Steel);
                    // The luggage stands on the roof, whose top is 1.05 + 0.2 + 0.62 + 0.1 = 1.97;
                    // a taller cabin would swallow it.
                    b.At(0.1f, 1.97f, -0.6f)
                        .Block(0.9f, 0.26f, 0.7f, Palette.Timber)
                        .At(-0.15f, 0, 0.8f)
                        .Block(0.7f, 0.2f, 0.55f, Palette.Red);
                }
            )
        );

    /// <summary>A school bus, 2.3 wide, 2.6 tall and 7.2 long.</summary>
    public static VehicleModel Bus(Color? paint = null)
    {
        var color = paint ?? Palette.Yellow;
        var body = Models.Once(
            color,
            b =>
            {
                // The bands are 0.03 wider than the body, so they stand out from its sides instead
                // of lying in the same plane.
                b.At(0, 1.05f, -0.5f)
                    .BevelBox(2.15f, 1.15f, 6, 0.1f, color)
                    .Up(0.1f)
                    .Box(2.18f, 0.08f, 5.8f, Palette.Charcoal)
                    .Up(0.22f)
                    .Box(2.18f, 0.08f, 5.8f, Palette.Charcoal);
                b.At(0, 1.6f, -0.5f)
                    .Cabin(new(2.02f, 5.85f), new(1.95f, 5.7f), 0.7f, color, color, panes: 6)
                    .Up(0.82f)
                    .BevelBox(1.9f, 0.3f, 5.6f, 0.14f, Palette.White);
                // The bonnet starts at z = 2.3, inside the body, which ends at 2.5, and the nose
                // sits on its front at 3.5.
                b.At(0, 1, 2.9f).BevelBox(1.7f, 0.95f, 1.2f, 0.16f, color).At(0, -0.08f, 0.6f).Nose(1.9f, 0.45f);
                b.At(0, 0.85f, -3.5f).Tail(2.1f);
                // Both arches repeat the axle places and the radius of the tyres below.
                b.Mudguards(0.92f, 2.65f, 0.5f, Palette.Charcoal, 0.46f)
                    .Mudguards(0.92f, -2, 0.5f, Palette.Charcoal, 0.46f);
            }
        );
        return new(body, TyredAxles(0.5f, 0.38f, Palette.Steel, 0.95f, 2.65f, -2));
    }

    /// <summary>
    /// The axles lie equally far before and behind the middle, as CarBody's arches do. Without a
    /// hold given, there is no room for cargo.
    /// </summary>
    static VehicleModel OnCarWheels(float axle, Mesh body, Bounds hold = default) =>
        new(body, TyredAxles(CarWheel, 0.3f, Palette.White, 0.76f, axle, -axle)) { Hold = hold };

    /// <summary>
    /// Nose and tail follow the length, but the arches follow the axle, so a body can grow without
    /// moving its wheels.
    /// </summary>
    static void CarBody(MeshBuilder b, float length, float axle, Color paint)
    {
        b.Up(0.64f).BevelBox(1.68f, 0.66f, length, 0.13f, paint);
        b.At(0, 0.69f, length / 2).Nose(1.6f, 0.25f);
        b.At(0, 0.68f, -length / 2).Tail(1.6f);
        foreach (var end in b.BothEnds())
            end.Mudguards(0.76f, axle, CarWheel, paint.Shaded(0.82f), 0.32f);
    }
}

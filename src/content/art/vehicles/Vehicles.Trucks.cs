/*
 * Builds the log truck, tractor and cart: each method draws a body through Models.Once and returns
 * it with wheels, and with a hold where there is room for cargo. Heights count from the ground and
 * +z is forward. Bodies and wheels are placed separately, so arches, axles and holds repeat each
 * other's measures and have to change together. TruckCab and Crane draw parts of the log truck
 * into the builder they are given.
 */
using static Heartwood.Content.VehicleParts;

namespace Heartwood.Content;

// Vehicles that work in the woods.
public static partial class Vehicles
{
    public const int TruckGrades = 3;

    /// <summary>An empty log truck, 2.2 wide and 2.6 tall: grade 0 is 5 long, grade 1 is 6.2, and grade 2, with a crane, 7.6.</summary>
    public static VehicleModel LogTruck(int grade = 0, Color? paint = null)
    {
        const float Wheel = 0.5f,
            Deck = 1.2f;
        // Any grade but 0 and 1 takes the last row.
        var (length, bedLength, stakes, ownPaint) = grade switch
        {
            0 => (5f, 2.4f, 0.85f, Palette.Red),
            1 => (6.2f, 3.4f, 1.25f, Palette.Blue),
            _ => (7.6f, 4.2f, 1.75f, Palette.Yellow),
        };
        var color = paint ?? ownPaint;
        // The bed's back end is flush with the truck's: at grade 0 its centre is -2.5 + 1.2 =
        // -1.3, and it runs from -2.5 to -0.1.
        float front = length / 2,
            bed = -front + bedLength / 2;
        // The front axle comes first, since the mudguards use axles[0]. The rear ones go forward
        // from the tail, 1.1 apart: grade 1 has them at -2.25 and -1.15.
        float[] axles =
        [
            front - 0.8f,
            .. Enumerable.Range(0, Math.Min(grade + 1, TruckGrades)).Select(i => -front + 0.85f + i * 1.1f),
        ];

        // The key must hold all that the drawing depends on, or one truck would get another's
        // mesh. Length, bed and stakes follow from the grade, so grade and colour are enough.
        var body = Models.Once(
            (grade, color),
            b =>
            {
                b.Up(0.72f).Box(1.3f, 0.4f, length - 0.2f, Palette.Charcoal).At(0, 0.2f, -front + 0.08f).Tail(1.9f);
                TruckCab(b.At(0, 0, front), color, grade);
                b.Mudguards(0.88f, axles[0], Wheel, color.Shaded(0.82f), 0.52f);
                // The underside is at 1.04, just clear of the rear wheels, which reach 1.0.
                b.At(0, Deck - 0.08f, bed).Box(2.05f, 0.16f, bedLength, Palette.Timber);
                // There is one gap fewer than there are bunks, so first to last always spans the
                // bed less 0.7: two bunks 1.7 apart at grade 0, three 1.35 apart at grade 1.
                foreach (
                    var bunk in b.At(0, Deck - 0.1f, bed).Row(2 + grade, new(0, 0, (bedLength - 0.7f) / (1 + grade)))
                )
                foreach (var side in bunk.Box(2.2f, 0.22f, 0.16f, Palette.Iron).BothSides())
                    side.At(1.02f, 0, 0)
                        .Block(0.12f, stakes, 0.14f, Palette.Iron)
                        .Up(stakes)
                        .Block(0.15f, 0.16f, 0.17f, color);
                // At grade 2 this is z = 0.8, in the gap between the bed, which ends at 0.4, and
                // the cab.
                if (grade >= 2)
                    Crane(b.At(0, 0.9f, front - 3), Palette.Red);
            }
        );
        // The hold's bottom is the deck, and the stakes' height decides how many rows LogPlaces
        // stacks: 0.85 takes two rows, or five logs, and 1.25 takes three, or eight.
        return new(body, TyredAxles(Wheel, 0.42f, Palette.White, 0.9f, axles))
        {
            Hold = Bounds.Around(new(0, Deck + stakes / 2, bed), new(1.9f, stakes, bedLength + 0.1f)),
        };
    }

    /// <summary>2.1 wide, 2.6 tall and 3.2 long.</summary>
    public static VehicleModel Tractor(Color? paint = null)
    {
        // Settled before the key is made, so that a tractor without a paint shares its mesh with
        // one painted green.
        var color = paint ?? Palette.Green;
        var body = Models.Once(
            color,
            b =>
            {
                // The roller ends up 0.68 - 0.24 = 0.44 high at z = 1.05, level with the front
                // hubs.
                b.Up(0.68f)
                    .Box(0.8f, 0.45f, 2.7f, Palette.Charcoal)
                    .At(0, -0.24f, 1.05f)
                    .Roller(0.08f, 1.4f, Palette.Iron, 6);
                b.At(0, 1.18f, 0.7f)
                    .BevelBox(1, 0.72f, 1.6f, 0.14f, color)
                    .Box(1.03f, 0.12f, 1.2f, Palette.Yellow)
                    .At(0, -0.08f, 0.8f)
                    .Nose(1.05f, 0.4f);
                b.At(0, 1.15f, -0.65f)
                    .BevelBox(1.25f, 0.8f, 1.35f, 0.08f, color)
                    .Up(0.38f)
                    .Cabin(new(1.15f, 1.25f), new(1.05f, 1.05f), 0.9f, Palette.Charcoal, Palette.White)
                    .At(0.35f, 1, 0.2f)
                    .Frustum(0.1f, 0.07f, 0.16f, Palette.Orange, 6);
                b.At(0.28f, 1.5f, 0.9f)
                    .Cylinder(0.055f, 0.95f, Palette.Iron, 6)
                    .Up(0.15f)
                    .Cylinder(0.1f, 0.45f, Palette.Charcoal, 6);
                // Place and radius match the rear wheels below.
                b.Mudguards(0.82f, -0.75f, 0.76f, color, 0.54f);
            }
        );
        // Two calls, because one call gives all its axles the same tyre. The hold stays empty.
        return new(
            body,
            [
                .. TyredAxles(0.44f, 0.32f, Palette.Yellow, 0.72f, 1.05f),
                .. TyredAxles(0.76f, 0.5f, Palette.Yellow, 0.85f, -0.75f),
            ]
        );
    }

    /// <summary>A wooden cart with a box of this size on a bed 0.8 up, and a shaft that adds 1.4 in front.</summary>
    public static VehicleModel Cart(float width = 1.6f, float length = 2.6f)
    {
        const float Wheel = 0.52f,
            Deck = 0.8f,
            Sides = 0.6f;
        var body = Models.Once(
            (width, length),
            b =>
            {
                // Half the bed's thickness below the deck, so that its top is at 0.8, where the
                // hold begins.
                var bed = b.Up(Deck - 0.06f)
                    .Box(width + 0.1f, 0.12f, length + 0.1f, Palette.Timber)
                    .Posts(width + 0.14f, Sides + 0.14f, length + 0.14f, Palette.Bark, 0.15f);
                foreach (var (face, span) in bed.Walls(width + 0.06f, length + 0.06f))
                    face.Up(0.22f)
                        .Box(span, 0.22f, 0.06f, Palette.Plank)
                        .Up(0.3f)
                        .Box(span, 0.22f, 0.06f, Palette.Plank);
                // Each beam spans 0.47 to 0.69, so it takes in the hubs at 0.52 and meets the
                // bed's underside at 0.68.
                foreach (var end in b.BothEnds())
                    end.At(0, Wheel + 0.06f, length * 0.3f).Box(width + 0.3f, 0.22f, 0.14f, Palette.DarkWood);
                b.At(0, 0, length / 2)
                    .Beam(new(0, 0.7f, -0.2f), new(0, 0.5f, 1.4f), 0.12f, 0.1f, Palette.Bark)
                    .At(0, 0.52f, 1.3f)
                    .Roller(0.05f, 0.7f, Palette.Plank, 6);
            }
        );
        // Half the width plus 0.24 keeps the wheels outside the box. Plain axles have no coarser
        // twin, so the same wheel serves from afar.
        return new(body, Axles(CartWheel(Wheel), Wheel, width / 2 + 0.24f, length * 0.3f, -length * 0.3f))
        {
            Hold = Bounds.Around(new(0, Deck + Sides / 2, 0), new(width, Sides, length)),
        };
    }

    /// <summary>Drawn backward from the bumper.</summary>
    static void TruckCab(MeshBuilder b, Color paint, int grade)
    {
        // The caller puts z = 0 at the truck's front, so the nose lands at -0.65 + 0.6 = -0.05
        // whatever the length.
        b.At(0, 1.2f, -0.65f).BevelBox(1.55f, 0.85f, 1.2f, 0.14f, paint).At(0, -0.1f, 0.6f).Nose(1.85f, 0.52f);
        var cab = b.At(0, 1.25f, -1.75f).BevelBox(1.95f, 1, 1.35f, 0.1f, paint);
        cab.Up(0.2f).Box(1.98f, 0.14f, 1.1f, Palette.White);
        cab.Up(0.48f)
            .Cabin(new(1.8f, 1.2f), new(1.65f, 1), 0.72f, paint, Palette.White, -0.07f)
            .At(0, 0.25f, 0.5f)
            .Mirrors(0.98f, Palette.Charcoal);
        foreach (var side in cab.BothSides())
        {
            side.At(0.85f, -0.68f, -0.25f).Yaw(90).Roller(0.22f, 0.8f, Palette.Steel, 8);
            if (grade >= 1)
                side.At(0.82f, -0.3f, -0.8f)
                    .Cylinder(0.07f, 2, Palette.Steel, 6)
                    .Up(0.4f)
                    .Cylinder(0.12f, 0.9f, Palette.Steel, 6);
        }
        // The lamps stand on the roof: 1.25 + 1.3 = 2.55, which is the cabin's foot at 1.73 plus
        // 0.72 of glass and 0.1 of roof. Grades 0, 1 and 2 get 1, 3 and 5.
        foreach (var lamp in cab.At(0, 1.3f, 0.25f).Row(1 + 2 * grade, new(0.3f, 0, 0)))
            lamp.Frustum(0.09f, 0.06f, 0.12f, Palette.Orange, 5);
    }

    /// <summary>
    /// The joints are measured from the crane's foot, and the arm reaches back: from z = 0.8 the
    /// wrist comes to -1.9, over the bed.
    /// </summary>
    static void Crane(MeshBuilder b, Color paint)
    {
        Vector3 shoulder = new(0, 1.9f, 0),
            elbow = new(0, 3, -1.2f),
            wrist = new(0, 2.8f, -2.7f);
        b.Cylinder(0.3f, 0.6f, Palette.Iron, 8)
            .Block(0.3f, 2, 0.3f, paint)
            .Beam(shoulder, elbow, 0.26f, 0.26f, paint)
            .Beam(elbow, wrist, 0.2f, 0.2f, paint);
        // Rollers at the same points as the beams' ends hide the seams where they meet.
        b.At(shoulder).Roller(0.22f, 0.38f, Palette.Charcoal, 8);
        b.At(elbow).Roller(0.2f, 0.34f, Palette.Charcoal, 8);
        foreach (var jaw in b.At(wrist).BothSides())
            jaw.Extrude(0.2f, Palette.Charcoal, (0, 0), (0.5f, -0.25f), (0.48f, -0.7f), (0.36f, -0.33f), (0, -0.2f));
    }
}

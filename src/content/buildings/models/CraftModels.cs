/*
 * Draws the pulp mill, the figure workshop and the firewood shed. Each public method hands
 * Halls.WithMachine a callback that draws the still machine and its stock into the yard, then
 * chains Machinery calls on the returned node to hang the moving parts from it. Offsets in the
 * callback and positions in those calls share the yard's space, so a machine moved in one must be
 * moved in the other. The level, 0 to 2, sets sizes, counts and colours, while Doll and Rack draw
 * details for their callers.
 */
using System.Collections.Immutable;

namespace Heartwood.Content;

/// <summary>The buildings that make pulp, figures and firewood, each at three levels.</summary>
public static class CraftModels
{
    /// <summary>
    /// FigureWorkshop wraps its index at this length, so paints can be added or dropped, but with
    /// fewer than five the row at level 2 would repeat a colour.
    /// </summary>
    static readonly ImmutableArray<Color> Paints =
    [
        Palette.Red,
        Palette.Blue,
        Palette.Yellow,
        Palette.Teal,
        Palette.Pink,
    ];

    /// <summary>A stirred vat, with tanks and rolls of paper.</summary>
    public static Node PulpMill(Biome biome, int level)
    {
        // The drawn vat, the paddle and the smoke take their places from this one point, so
        // changing it moves them together.
        Vector3 vat = new(0.6f, 0, 2.3f);
        // Drawn round the origin so that it turns about its own middle. Its bars are 0.35 thick
        // and are hung at 1.5, so they reach down to about the pulp's surface at 1.33.
        var paddle = Models.Once(b =>
            b.Cylinder(0.16f, 0.9f, Palette.Iron, 5)
                .Box(2.6f, 0.35f, 0.22f, Palette.Red)
                .Box(0.22f, 0.35f, 2.6f, Palette.Red)
        );
        return Halls
            .WithMachine(
                nameof(PulpMill),
                biome,
                level,
                Palette.Teal,
                b =>
                {
                    b.At(vat)
                        .Frustum(1.6f, 1.8f, 1.3f, level == 0 ? Palette.Timber : Palette.Teal, 10)
                        .Up(1.3f)
                        .Hoop(1.75f, 0.2f, Palette.Steel, 10)
                        .Up(0.03f)
                        .Disc(1.7f, Palette.Plaster, 10);
                    // Integer division gives one tank at levels 0 and 1 and two at level 2, while
                    // the height grows with each level: 2, 3, 4.
                    foreach (var tank in b.At(3.75f, 0, -0.2f).Row(1 + level / 2, new(0, 0, 1.7f)))
                        tank.Silo(0.85f, 2 + level, Palette.Steel, Palette.Teal);
                    b.Rod(new(3.6f, 1.9f, 0.2f), new(1.6f, 1.9f, 1.8f), 0.18f, Palette.Orange)
                        .Rod(new(1.6f, 2, 1.8f), new(1.6f, 1.3f, 1.8f), 0.2f, Palette.Orange);
                    foreach (var roll in b.At(-2.9f, 0, 2).Yaw(90).Pyramid(level == 0 ? 1 : 2, 0.55f))
                        roll.Roller(0.55f, 1.6f, Palette.White, 8).Roller(0.16f, 1.7f, Palette.Timber, 5);
                    b.At(-3.8f, 0, -0.8f).Yaw(90).LogStack(2, Palette.Bark, 1.8f);
                }
            )
            .Spinning(paddle, vat + new Vector3(0, 1.5f, 0), Vector3.UnitY, 3.5f)
            .Smoking(vat + new Vector3(0.6f, 1.6f, 0), 0.7f);
    }

    /// <summary>A giant doll on a turntable, a lathe, and a row of painted figures.</summary>
    public static Node FigureWorkshop(Biome biome, int level)
    {
        // The scale depends on the level, so the level is the key. A doll of 1.3 comes out 2.73,
        // 3.25 and 3.77 tall.
        var giant = Models.Once(level, b => Doll(b.Scaled(2.1f + 0.4f * level), Palette.Red));
        // The pairs are radius and height. The roll lays the profile along x, the axis it is later
        // spun about, with its ends at -1 and 1.
        var blank = Models.Once(b =>
            b.Roll(90).Lathe(6, Palette.CutWood, (0.2f, -1), (0.5f, -0.6f), (0.22f, 0), (0.42f, 0.45f), (0.15f, 1))
        );
        return Halls
            .WithMachine(
                nameof(FigureWorkshop),
                biome,
                level,
                Palette.Purple,
                b =>
                {
                    b.At(2.5f, 0, 1.7f).Cylinder(1.4f, 0.4f, Palette.Purple, 10);
                    // The two stocks stand 1.25 from the bench's middle and are 0.5 wide, so their
                    // inner faces are at 1, just where the spinning blank ends.
                    foreach (
                        var stock in b.At(-1.6f, 0, 1.7f)
                            .Bench(3.2f, level == 0 ? Palette.Timber : Palette.Purple)
                            .BothSides()
                    )
                        stock.At(1.25f, 0, 0).Block(0.5f, 0.95f, 0.7f, Palette.Charcoal);
                    // Starting one paint along keeps red, the giant's colour, for last: level 0
                    // shows blue, yellow and teal, and red comes in as the fifth figure at level
                    // 2, when the index wraps to 0.
                    foreach (var (i, place) in b.At(-0.6f, 0, 3.8f).Row(3 + level, new(0.95f, 0, 0)).Index())
                        Doll(place.Scaled(0.95f), Paints[(i + 1) % Paints.Length]);
                    b.At(-3.7f, 0, -0.6f).BalkStack(1 + level);
                }
            )
            .Rocking(giant, new(2.5f, 0.48f, 1.7f), Vector3.UnitY, 35, 5)
            .Spinning(blank, new(-1.6f, 1.5f, 1.7f), Vector3.UnitX, 0.6f)
            .Emitting(Effects.Shavings(), new(-1.6f, 1.9f, 1.7f), rate: 5);
    }

    /// <summary>A giant axe over a chopping block, and racks of split wood.</summary>
    public static Node FirewoodShed(Biome biome, int level)
    {
        // The mesh's origin is the pivot of the swing, which Rocking puts at 1.4, the height of
        // the chopping block below it.
        var axe = Models.Once(b => b.Yaw(-90).Pitch(48).Scaled(3.3f).Add(Tools.Axe(Palette.Red)));
        return Halls
            .WithMachine(
                nameof(FirewoodShed),
                biome,
                level,
                Palette.Yellow,
                b =>
                {
                    b.At(0.2f, 0, 2.6f).Round(1.1f, 0.7f);
                    b.At(2.6f, 0, 2.6f).Taper(new(1.1f), new(0.5f), 1.4f, Palette.Slate);
                    // Two rows of wood at levels 0 and 1, three at level 2.
                    Rack(b.At(-2.9f, 0, 1.6f), 2 + level / 2, biome);
                    if (level > 0)
                        Rack(b.At(3.7f, 0, -0.7f).Yaw(70), 2, biome);
                    foreach (var (i, billet) in b.At(-0.4f, 0, 4.1f).Row(3, new(0.8f, 0, 0)).Index())
                        billet.Yaw(i * 50).Prism(0.5f, 0.4f, 0.9f, Palette.CutWood);
                }
            )
            .Rocking(axe, new(2.6f, 1.4f, 2.6f), Vector3.UnitZ, 30, 1.5f);
    }

    /// <summary>A painted doll, 1.3 tall.</summary>
    static void Doll(MeshBuilder b, Color paint)
    {
        b.Lathe(7, paint, (0.3f, 0), (0.44f, 0.3f), (0.3f, 0.75f), (0.32f, 1), (0.2f, 1.22f), (0, 1.3f));
        // After the pitch, the disc's own up points out of the face, so the eyes' lift of 0.01
        // brings them in front of it instead of level with it.
        var face = b.At(0, 0.98f, 0.33f).Pitch(80).Disc(0.2f, Palette.Plaster, 7);
        foreach (var eye in face.BothSides())
            eye.At(0.08f, 0.01f, -0.03f).Disc(0.035f, Palette.Charcoal, 4);
        b.At(0, 0.45f, 0.41f).Pitch(74).Disc(0.22f, Palette.White, 7).Up(0.01f).Disc(0.1f, Palette.Gold, 5);
    }

    /// <summary>
    /// Stacks rows of four logs between posts under a sloping roof. Billet is the spacing both
    /// ways, and the first row is centred half of it up: two rows lie at 0.25 and 0.75, the posts
    /// reach 1.3 and the roof sits at 1.35. The log radius of 0.275 is a little over half the
    /// spacing, so neighbours touch without gaps.
    /// </summary>
    static void Rack(MeshBuilder b, int rows, Biome biome)
    {
        const float Billet = 0.5f;
        for (var row = 0; row < rows; row++)
            foreach (var place in b.Up(Billet * (row + 0.5f)).Row(4, new(Billet, 0, 0)))
                place.Yaw(90).SawLog(Billet * 0.55f, 1.2f, Palette.Timber);
        b.Posts(2.3f, rows * Billet + 0.3f, 1, Palette.DarkWood, 0.16f);
        b.At(0, rows * Billet + 0.35f, -0.25f)
            .Pitch(-12)
            .Box(2.6f, 0.14f, 1.1f, biome.IsSnowy ? Palette.Snow : Palette.Yellow);
    }
}

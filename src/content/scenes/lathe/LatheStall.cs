/*
 * Builds the still surroundings of the lathe, measured from the blank's turning axis, which runs
 * along x through height 0. Build lays the glade at ground level, joins Bench, Machine and Frame
 * into one mesh, and gives the plank wall a node of its own, because BackgroundColor colours that
 * node alone. Bench, Wall and Frame get a builder already moved to their place, while Machine gets
 * the unmoved one and therefore adds BenchTop to its own heights. Moving a shared height shifts
 * the parts that are derived from it together.
 */
using System.Collections.Immutable;

namespace Heartwood.Content;

/// <summary>The lathe on its bench, the stall around it and the clearing in which it stands.</summary>
static class LatheStall
{
    /// <summary>
    /// Heights are relative to the axis: the ground lies 2.1 below it and the bench's top 0.82
    /// below it, so 1.28 remains for the bench.
    /// </summary>
    const float Ground = -2.1f;
    const float BenchTop = -0.82f;
    const float WallZ = 1.1f;
    const float ShelfTop = 0.66f;
    /// <summary>
    /// Half the blank's length: whatever touches or holds the blank's ends is placed from it and
    /// follows a change of the blank, while the bed and its feet have fixed sizes.
    /// </summary>
    const float Centre = LathePattern.BlankLength / 2;

    /// <summary>Where the silhouettes are chalked.</summary>
    public static readonly Vector3 Blackboard = new(0, 1.38f, WallZ - 0.07f);

    static readonly ImmutableArray<Color> WallPaints =
    [
        .. new uint[] { 0x7CC4B8, 0x86B4E0, 0xF0C070, 0xE09482 }.Select(Color.Hex),
    ];

    public static void Build(Node root, Biome biome)
    {
        root.Place(Landscape.Glade(biome, radius: 15, seed: 11).Yard(0, 1, 4.2f, 2.6f).Build(), at: new(0, Ground, 0));
        root.Show(
            Models.Once(b =>
            {
                // The bench stands 0.72 behind the axis, so that most of its top lies beyond the
                // blank.
                Bench(b.At(0, BenchTop, 0.72f));
                Machine(b);
                Frame(b.At(0, 0, WallZ));
            })
        );
        root.Show(Models.Once(b => Wall(b.At(0, BenchTop, WallZ))))
            .Add(new BackgroundColor { colorCache = [.. WallPaints] });
    }

    static void Bench(MeshBuilder b)
    {
        // Boards 0.28 deep at steps of 0.29 leave gaps of 0.01. Their centres are half a thickness
        // down, which puts the upper faces exactly at BenchTop.
        foreach (var board in b.Up(-0.06f).Row(4, new(0, 0, 0.29f)))
            board.BevelBox(2.9f, 0.12f, 0.28f, 0.015f, Palette.Plank);
        b.At(0, -0.22f, -0.48f).Box(2.6f, 0.2f, 0.06f, Palette.Timber);
        foreach (var side in b.BothSides())
        {
            // A drawer front: its back is sunk 0.01 into the beam behind it, so no gap shows, and
            // the knob follows from the drawer's own place.
            side.At(0.62f, -0.23f, -0.52f)
                .BevelBox(0.6f, 0.15f, 0.04f, 0.01f, Palette.Plank)
                .At(0, 0, -0.03f)
                .Ball(0.03f, Palette.Gold);
            // Sides times ends makes four legs. They are 1.18 high out of 1.28, so they stop
            // inside the 0.12 thick boards and not at their surface.
            foreach (var end in side.BothEnds())
                end.At(1.15f, Ground - BenchTop, 0.44f).Block(0.16f, BenchTop - Ground - 0.1f, 0.16f, Palette.Timber);
        }

        var rack = b.Up(-1.02f).Box(2.4f, 0.06f, 0.95f, Palette.Timber);
        // Logs of radius 0.14 lie 0.29 apart. An odd row under an even one is shifted by half a
        // step, and a rise of 0.24 lets the upper logs rest in the hollows; two odd or two even
        // rows would not nest.
        foreach (var (count, y) in (ReadOnlySpan<(int, float)>)[(7, 0.17f), (4, 0.41f)])
        foreach (var place in rack.At(0, y, -0.42f).Row(count, new(0.29f, 0, 0)))
            place.Pitch(90).Timber(0.14f, 0.14f, 0.85f, Palette.Bark, sides: 9);

        // Shavings are strewn at random, within the edges of the boards.
        for (var curl = 0; curl < 26; curl++)
            b.At(b.Dice.Spread(1.3f), 0.02f, b.Dice.Range(-0.54f, -0.1f))
                .Yaw(b.Dice.Angle())
                .Pitch(b.Dice.Range(20, 80))
                .Hoop(0.028f, 0.014f, Palette.CutWood, sides: 5);
    }

    static void Machine(MeshBuilder b)
    {
        foreach (var z in (ReadOnlySpan<float>)[0.26f, 0.46f])
            b.At(0, BenchTop + 0.16f, z).BevelBox(2.3f, 0.07f, 0.1f, 0.015f, Palette.Steel);
        foreach (var side in b.BothSides())
        {
            // The feet sink 0.01 into the bench, and the two bed rails run through them on either
            // side of z 0.36.
            side.At(0.98f, BenchTop + 0.09f, 0.36f).BevelBox(0.36f, 0.2f, 0.46f, 0.03f, Palette.Red.Shaded(0.8f));
            // The outline is given as (z, y): its base, from 0.16 to 0.56, sits on the foot, and
            // its top leans forward to the axis.
            side.At(Centre + 0.27f, 0, 0)
                .Profile(
                    0.24f,
                    Palette.Red,
                    (-0.12f, -0.1f),
                    (0.16f, BenchTop + 0.2f),
                    (0.56f, BenchTop + 0.2f),
                    (0.3f, 0.05f),
                    (0, 0.15f)
                );
            side.At(Centre + 0.27f, 0, 0).Roller(0.2f, 0.28f, Palette.Red, sides: 10);
            // The shaft covers 0 to 0.2 beyond the blank's end and so runs into the head, which
            // begins at 0.13.
            side.At(Centre + 0.1f, 0, 0).Roller(0.07f, 0.2f, Palette.Steel);
        }

        b.At(-Centre - 0.04f, 0, 0).Roller(0.27f, 0.07f, Palette.Iron, sides: 14);
        // Only this end has the point: turned toward -x, it is 0.13 long from 0.1 outside, so its
        // tip enters the blank by 0.03.
        b.At(Centre + 0.1f, 0, 0).Roll(90).Cone(0.11f, 0.13f, Palette.Steel);
        b.Rod(new(Centre + 0.27f, 0.15f, 0), new(Centre + 0.27f, 0.36f, -0.08f), 0.018f, Palette.Steel);
        b.At(Centre + 0.27f, 0.37f, -0.08f).Ball(0.05f, Palette.Charcoal);
        b.At(-Centre - 0.27f, 0.22f, -0.02f)
            .BevelBox(0.16f, 0.1f, 0.16f, 0.02f, Palette.Charcoal)
            .Up(0.05f)
            .Cylinder(0.04f, 0.03f, Palette.Green);
    }

    /// <summary>White, to take its colour from the level.</summary>
    static void Wall(MeshBuilder b)
    {
        // A box is centred on its place, so each board is raised by half of its 1.48 to stand from
        // the bench's top to the shelf.
        foreach (var board in b.Row(10, new(0.3f, 0, 0)))
            board.Up((ShelfTop - BenchTop) / 2).BevelBox(0.3f, ShelfTop - BenchTop, 0.06f, 0.012f, Palette.White);
    }

    static void Frame(MeshBuilder b)
    {
        // The last step up is half the shelf's thickness, so that the wares stand on its surface.
        var shelf = b.At(0, ShelfTop, -0.05f).BevelBox(3.1f, 0.07f, 0.36f, 0.015f, Palette.Timber).Up(0.035f);
        (float X, int Pattern, Color Paint)[] wares =
        [
            (-1.3f, 0, Palette.Blue),
            (-1.02f, 4, Palette.Red),
            (1.02f, 1, Palette.Yellow),
            (1.3f, 5, Palette.Green),
        ];
        // The numbers are indices into LathePattern.All, which must hold at least six patterns or
        // this throws.
        foreach (var (x, pattern, paint) in wares)
            LathePattern.All[pattern].Draw(shelf.At(x, 0, -0.04f).Scaled(0.33f), paint);

        // The slate's face ends 0.05 in front of the wall's plane and Blackboard lies at 0.07, so
        // what is drawn there stays 0.02 clear of it.
        var board = b.Up(Blackboard.Y);
        board
            .BevelBox(1.62f, 0.92f, 0.08f, 0.02f, Palette.Timber)
            .At(0, 0, -0.02f)
            .Grain(0)
            .Box(1.48f, 0.78f, 0.06f, Color.Hex(0x35544A));
        foreach (var side in b.BothSides())
            side.At(0.6f, ShelfTop, 0.05f).Block(0.08f, 0.4f, 0.06f, Palette.Timber);
    }
}

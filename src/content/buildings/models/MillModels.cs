/*
 * Draws the branch remover, the bark remover, the beam saw and the slicer. Each method draws what
 * stands still in the callback to Halls.WithMachine, then adds blades, drums, logs and particles
 * to the node it returns. Both halves work in the yard's space and set their machine by Line, so
 * drawn frames and moving parts meet only while their numbers agree. The level, from 0 to 2,
 * changes counts and sizes, and level 0 has plain timber benches.
 */
namespace Heartwood.Content;

/// <summary>The buildings that take a tree to the beam and the round, each at three levels. The machine stands in front.</summary>
public static class MillModels
{
    /// <summary>
    /// The z of the benches and of the work done on them, in front of the hall.
    /// </summary>
    const float Line = 2.1f;

    /// <summary>
    /// Keyed by radius, since callers ask for different sizes. The turn sets the disc's axle along
    /// z, the axis the callers spin it about.
    /// </summary>
    static Mesh Blade(float radius) => Models.Once(radius, b => b.Yaw(90).Add(Tools.SawBlade(radius, Detail.Far)));

    /// <summary>A fir on its side that runs under saws and comes out bare.</summary>
    public static Node BranchRemover(Biome biome, int level)
    {
        var model = Halls.WithMachine(
            nameof(BranchRemover),
            biome,
            level,
            Palette.Green,
            b =>
            {
                var bed = b.At(0, 0, Line).Bench(6, level == 0 ? Palette.Timber : Palette.Green).Up(0.4f);
                bed.At(-0.9f, 0, 0).SawLog(0.36f, 4.6f, Palette.Bark);
                // Three overlapping cones make the fir's crown. The roll points them towards +x,
                // and the radius shrinks that way: 1.25, 0.98, 0.71.
                for (var tier = 0; tier < 3; tier++)
                    bed.At(0.5f + tier, 0.2f, 0)
                        .Roll(-90)
                        .Cone(1.25f - 0.27f * tier, 1.8f, Palette.Pine.Shaded(1 + 0.1f * tier), 7);
                // One portal at level 0 and two from level 1, at x -0.3 and -2.2. The loop after
                // the callback hangs one blade for each, so the bounds and the x formula of the
                // two loops must stay the same.
                for (var saw = 0; saw <= Math.Min(level, 1); saw++)
                    b.At(-0.3f - 1.9f * saw, 0, Line).Portal(1.8f, 2.6f, Palette.Yellow);
                b.At(-3.7f, 0, -0.6f).Yaw(90).LogStack(2 + level / 2, Palette.Bark);
                foreach (var heap in b.At(3.7f, 0.3f, -0.5f).Row(1 + level, new(0, 0, 1)))
                    heap.Blob(0.8f, Palette.Pine, Palette.Leaf, 5);
            }
        );
        // The result can be ignored because Spinning adds the blade to this same node and returns
        // it. The 1.1 puts the blade in front of its portal.
        for (var saw = 0; saw <= Math.Min(level, 1); saw++)
            model.Spinning(Blade(0.75f), new(-0.3f - 1.9f * saw, 2, Line + 1.1f), Vector3.UnitZ, 0.9f);
        return model.Emitting(Effects.Leaves(), new(0.3f, 2, Line), rate: 3);
    }

    /// <summary>A turning drum that a brown log enters and a pale one leaves.</summary>
    public static Node BarkRemover(Biome biome, int level)
    {
        var radius = 1 + 0.12f * level;
        // The radius comes from the level, so the level alone is a full key. The drum grows from 1
        // by 1.4 to 1.24 by 2.4.
        var drum = Models.Once(
            level,
            b =>
            {
                var length = 1.4f + 0.5f * level;
                b.Roller(radius, length, Palette.Orange, 10);
                foreach (var end in b.BothSides())
                    end.At(length / 2, 0, 0).Roller(radius + 0.12f, 0.22f, Palette.Charcoal, 10);
                // The roll makes the ribs go round the drum's long axis and lays their length
                // along it.
                foreach (var rib in b.Roll(90).Around(5))
                    rib.At(0, 0, radius).Box(0.3f, length, 0.2f, Palette.Steel);
            }
        );
        return Halls
            .WithMachine(
                nameof(BarkRemover),
                biome,
                level,
                Palette.Orange,
                b =>
                {
                    var bed = b.At(0, 0, Line).Bench(6.4f, level == 0 ? Palette.Timber : Palette.Slate).Up(0.55f);
                    // The second offset counts from the first, so the pale log is at 1.8 - 3.6 =
                    // -1.8. The barked log ends at 0.1 and the pale one at -0.1, and the drum, at
                    // least 1.4 long, hides the gap and the change of colour and thickness.
                    bed.At(1.8f, 0, 0)
                        .SawLog(0.52f, 3.4f, Palette.Bark)
                        .At(-3.6f, 0, 0)
                        .SawLog(0.45f, 3.4f, Palette.CutWood);
                    b.At(3.7f, 0, -0.6f).Yaw(90).LogStack(2, Palette.Bark);
                    b.At(-3.7f, 0, -0.6f).Yaw(90).LogStack(2 + level / 2, Palette.CutWood);
                    foreach (var heap in b.At(0, 0, 4).Row(1 + level, new(0.9f, 0, 0)))
                        heap.Cone(0.75f, 0.6f, Palette.DarkWood, 6);
                }
            )
            .Spinning(drum, new(0, 1.45f, Line), Vector3.UnitX, 2)
            .Emitting(Effects.BarkFlakes(), new(0, 2.4f, Line), rate: 8);
    }

    /// <summary>A great round saw, with a log on its carriage and beams in stacks.</summary>
    public static Node BarsCreator(Biome biome, int level)
    {
        // Log and carriage are one mesh, so they slide together.
        var log = Models.Once(b => b.SawLog(0.5f, 2.4f, Palette.Plank).Up(-0.45f).Box(2, 0.16f, 1, Palette.Yellow));
        return Halls
            .WithMachine(
                nameof(BarsCreator),
                biome,
                level,
                Palette.Roof,
                b =>
                {
                    b.At(0, 0, Line)
                        .Bench(6.8f, level == 0 ? Palette.Timber : Palette.Red)
                        .At(-2.2f, 0, 0)
                        .Block(2.2f, 0.6f, 0.6f, Palette.CutWood);
                    b.At(3.7f, 0, -0.6f).Yaw(90).LogStack(2, Palette.Plank);
                    b.At(-3.7f, 0, -0.4f).BalkStack(2 + level);
                    // The height of this second stack is the level itself, so level 0 has none to
                    // draw.
                    if (level > 0)
                        b.At(-1.2f, 0, 3.8f).BalkStack(level);
                    b.At(1, 0, 3.7f).Cone(0.8f, 0.55f, Palette.CutWood, 7);
                }
            )
            .Spinning(Blade(1.3f + 0.2f * level), new(-0.2f, 1.3f + 0.15f * level, Line), Vector3.UnitZ, 1.2f)
            .Sliding(log, new(2.2f, 1.45f, Line), new(0.6f, 0, 0), 3)
            .Emitting(Effects.Sawdust(), new(0.8f, 1.9f, Line), rate: 14);
    }

    /// <summary>A blade that drops on a thick trunk, among stacks of rounds.</summary>
    public static Node LogSlicer(Biome biome, int level)
    {
        // Turned by the same -35 degrees as the portal drawn below, and hung at the same x and z,
        // so that it slides within the frame. Changing one angle means changing both.
        var knife = Models.Once(b =>
            b.Yaw(-35)
                .Profile(0.14f, Palette.Steel, (-0.95f, -0.7f), (0.95f, -0.3f), (0.95f, 0.4f), (-0.95f, 0.4f))
                .Up(0.5f)
                .Box(0.35f, 0.3f, 2, Palette.Red)
        );
        return Halls
            .WithMachine(
                nameof(LogSlicer),
                biome,
                level,
                Palette.Blue,
                b =>
                {
                    var bed = b.At(0.9f, 0, Line).Bench(5, level == 0 ? Palette.Timber : Palette.Blue);
                    bed.At(0.7f, 0.62f, 0).SawLog(0.7f, 3.2f, Palette.Bark);
                    b.At(-0.2f, 0, Line).Yaw(-35).Portal(2.3f, 3.4f, Palette.Yellow);
                    b.At(-2.9f, 1.15f, 1.5f).Pitch(55).Round(1.3f, 0.35f);
                    // The order matters: level 0 shows the first two, and each level adds the
                    // next.
                    Vector3[] stacks =
                    [
                        new(-1.7f, 0, 3.7f),
                        new(-3.8f, 0, -0.6f),
                        new(0, 0, 4.1f),
                        new(3.7f, 0, -0.4f),
                    ];
                    // The slice needs 2 + level to be no more than the four places, or it throws.
                    // Heights follow the index: 0.25, 0.55, 0.85, 1.15, and the pale round on top
                    // is lifted by the same sum.
                    foreach (var (i, stack) in stacks[..(2 + level)].Index())
                        b.At(stack)
                            .Cylinder(0.72f, 0.25f + 0.3f * i, Palette.Bark, 7)
                            .At(0.08f, 0.25f + 0.3f * i, 0)
                            .Round(0.75f);
                }
            )
            .Sliding(knife, new(-0.2f, 2.2f, Line), new(0, 0.55f, 0), 1.3f);
    }
}

/*
 * Puts a hall that grows with the level behind a machine supplied by the caller, and returns the
 * node on which the caller hangs further parts. WithMachine draws the yard, then one of three
 * halls pushed back by Place, then the machine on the unshifted yard. The foreman and the smoke
 * are added to the node afterwards, so their positions are in the yard's space and not in the
 * hall's.
 */
namespace Heartwood.Content;

/// <summary>The house behind a processing building's machine: a shelter, then a workshop, then a brick mill.</summary>
public static class Halls
{
    static readonly Vector3 Place = new(0, 0, -2);
    static readonly Vector3 Foreman = new(2.7f, 0.08f, 3.9f);
    /// <summary>
    /// Includes Place: Workshop sets its chimney at z -0.5, and 2 further back is -2.5. If the
    /// chimney moves, this must follow.
    /// </summary>
    static readonly Vector3 Chimney = new(-1.3f, 4.9f, -2.5f);
    /// <summary>
    /// Mill's smokestack stands at z -1.7, which Place turns into -3.7, and is 7.3 high, so the
    /// smoke starts 0.3 above its top.
    /// </summary>
    static readonly Vector3 Stack = new(-1.9f, 7.6f, -3.7f);

    /// <summary>The yard and its hall, with a machine drawn on the ground in front, and the chimney's smoke.</summary>
    public static Node WithMachine(string name, Biome biome, int level, Color roof, Action<MeshBuilder> machine)
    {
        // The roof and the machine are not part of the key, so one name must go with one roof
        // colour and one way of drawing.
        var model = Models
            .Once(
                (name, biome, level),
                b =>
                {
                    var ground = b.Yard(paved: level == 2);
                    // Level 2 and anything above it takes the mill. The smoke is chosen by a
                    // second switch below, which must keep the same cases or smoke would rise
                    // where no chimney stands.
                    Action<MeshBuilder, Biome, Color> hall = level switch
                    {
                        0 => Shelter,
                        1 => Workshop,
                        _ => Mill,
                    };
                    hall(ground.At(Place), biome, roof);
                    machine(ground);
                }
            )
            .ToNode(name)
            .Staffed(Outfit.Lumberjack, Foreman, yaw: -10);
        return level switch
        {
            0 => model,
            1 => model.Smoking(Chimney),
            _ => model.Smoking(Stack, 1.4f),
        };
    }

    static void Shelter(MeshBuilder b, Biome biome, Color roof)
    {
        b.Block(3.8f, 0.15f, 2.6f, Palette.Timber).Posts(3.4f, 2.2f, 2.2f, Palette.Bark, 0.28f);
        b.At(0, 0, -1.05f).Block(3.3f, 2.2f, 0.12f, Palette.Plank);
        b.Up(2.2f).GableRoof(3.4f, 1.1f, 2.2f, roof, Palette.Plank, biome.IsSnowy);
        b.At(-0.7f, 0.15f, 0.4f).Block(0.9f, 0.9f, 0.9f, Palette.Plank).At(1.4f, 0, 0.1f).Cylinder(0.4f, 1, roof, 7);
    }

    static void Workshop(MeshBuilder b, Biome biome, Color roof)
    {
        var floor = b.Foundation(4.4f, 3.2f, 0.2f).PlankWalls(4.4f, 2.5f, 3.2f, Palette.Plank, Palette.Bark);
        floor.Up(2.5f).GableRoof(4.4f, 1.6f, 3.2f, roof, Palette.Plaster, biome.IsSnowy);
        floor.At(-1.3f, 2.8f, -0.5f).Chimney(1.4f);
        floor.Panes(4.4f, 3.2f, 1.5f, biome).At(0, 3.1f, 1.6f).Pane(0.6f, 0.6f, biome);
        floor.At(0, 0, 1.65f).Block(1.2f, 2, 0.16f, roof.Shaded(0.75f));
    }

    static void Mill(MeshBuilder b, Biome biome, Color roof)
    {
        var floor = b.Foundation(5, 3.4f, 0.25f).BrickWalls(5, 2.4f, 3.4f, Palette.Brick).Panes(5, 3.4f, 1.4f, biome);
        // The upper storey is 0.2 wider and deeper than the brick one, so it juts out 0.1 on each
        // side.
        var loft = floor
            .Up(2.4f)
            .PlasterWalls(5.2f, 1.6f, 3.6f, Palette.Plaster, Palette.Bark)
            .Panes(5.2f, 3.6f, 0.75f, biome, 0.7f);
        loft.Up(1.6f)
            .GableRoof(5.2f, 1.7f, 3.4f, roof, Palette.Plaster, biome.IsSnowy)
            .At(0, 0.65f, 1.7f)
            .Pane(0.7f, 0.6f, biome);
        loft.At(0, 3.3f, 1.4f).Flag(1.6f, Palette.Gold);
        floor.At(0, 0, 1.75f).Block(1.4f, 2, 0.16f, roof.Shaded(0.75f));
        b.At(-1.9f, 0, -1.7f).Smokestack(0.55f, 7.3f);
    }
}

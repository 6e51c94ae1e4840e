/*
 * Draws the office and the factory as they rise through steps 0 to LastStep. Office and Factory
 * key the mesh by biome and step, and hang moving parts and smoke on the node at the last step.
 * DrawOffice and DrawFactory build from the ground up and return early at the point the step has
 * reached, so the order of their blocks is the order of construction. Frame, Rafters and Materials
 * draw the unfinished look that both share.
 */
namespace Heartwood.Content;

/// <summary>The office and the factory. Each step of the five shows the whole building so far.</summary>
public static class MainModels
{
    /// <summary>
    /// Steps count from 0, so 4 is the fifth and finished one.
    /// </summary>
    public const int LastStep = 4;

    public static Node Office(Biome biome, int step)
    {
        var model = Models
            .Once((biome, step), b => DrawOffice(b.Yard(paved: step == LastStep), biome, step))
            .ToNode("Office");
        if (step < LastStep)
            return model;

        // The lift of 0.25 puts the origin near the lower end of the hand, which then spans -0.05
        // to 0.55 and turns about the dial's centre instead of its own middle.
        var hand = Models.Once(b => b.Up(0.25f).Box(0.11f, 0.6f, 0.05f, Palette.Charcoal));
        return model.Spinning(hand, new(0, 7.7f, 1.95f), Vector3.UnitZ, 12).Smoking(new(-2.2f, 7.6f, -1.5f));
    }

    public static Node Factory(Biome biome, int step)
    {
        var model = Models
            .Once((biome, step), b => DrawFactory(b.Yard(paved: step > 0), biome, step))
            .ToNode("Factory");
        if (step < LastStep)
            return model;

        var crate = Models.Once(b => b.Add(Props.Crate(0.8f)));
        // These positions repeat places drawn in DrawFactory. The crate slides 1.6 either way from
        // x -0.8, so between -2.4 and 0.8, over a bench centred on the same x and 4.6 long. The
        // smoke starts 0.3 above stacks of 8.7 and 7.5.
        return model
            .Spinning(Cog, new(2.4f, 4.6f, 1.55f), Vector3.UnitZ, 5)
            .Sliding(crate, new(-0.8f, 0.9f, 3.2f), new(1.6f, 0, 0), 5)
            .Smoking(new(-1.9f, 9, -3.5f), 1.6f)
            .Smoking(new(-0.3f, 7.8f, -3.9f), 1.3f);
    }

    static Mesh Cog =>
        Models.Once(b =>
        {
            // The pitch stands the wheel upright with its axle along z, the axis that Factory
            // spins it about.
            var flat = b.Pitch(90).Cylinder(0.7f, 0.2f, Palette.Gold, 8).Cylinder(0.25f, 0.26f, Palette.Charcoal, 6);
            // Teeth centred at 0.78 and 0.35 deep start at about 0.6, inside the wheel's radius of
            // 0.7, so they leave no gap at the rim.
            foreach (var tooth in flat.Around(8))
                tooth.At(0, 0, 0.78f).Block(0.3f, 0.2f, 0.35f, Palette.Gold);
        });

    static void DrawOffice(MeshBuilder b, Biome biome, int step)
    {
        const float Width = 6.6f,
            Depth = 4,
            Storey = 2.4f;
        var floor = b.At(0, 0, -0.9f).Foundation(Width, Depth, 0.5f);
        // The first slab is 0.45 high, and Crown later stands the porch columns on that height.
        b.At(0, 0, 1.9f).Block(2.6f, 0.45f, 1.4f, Palette.Stone).At(0, 0, 0.5f).Block(3, 0.22f, 1.4f, Palette.Stone);
        if (step < LastStep)
            Materials(b);
        if (step == 0)
        {
            Frame(floor, Width, Storey, Depth);
            return;
        }

        floor
            .BrickWalls(Width, Storey, Depth, Palette.Brick)
            .Panes(Width, Depth, 1.3f, biome, 1)
            .At(0, 0, Depth / 2 + 0.1f)
            .Door(Palette.Navy, 1.2f, 1.9f);
        var upper = floor.Up(Storey);
        // Step 1 has a finished ground floor with the bare frame of the next storey on top; step 2
        // closes that storey and shows rafters; step 3 adds the roof.
        if (step == 1)
        {
            Frame(upper, Width, Storey, Depth);
            return;
        }

        var attic = upper
            .PlasterWalls(Width, Storey, Depth, Palette.Plaster, Palette.Bark)
            .Panes(Width, Depth, 1.2f, biome, 1)
            .Up(Storey);
        if (step == 2)
        {
            Rafters(attic, Width, Depth);
            return;
        }

        // The turn makes the ridge run along the building's width, which is why depth and width
        // change places in the call. Turning back afterwards lets the chimney's offset be given in
        // the building's own directions.
        attic
            .Yaw(90)
            .GableRoof(Depth, 1.7f, Width, Palette.Blue, Palette.Plaster, biome.IsSnowy)
            .Yaw(-90)
            .At(-2.2f, 0.3f, -0.6f)
            .Chimney(1.5f, Palette.Brick);
        if (step == LastStep)
            Crown(b, biome);
    }

    /// <summary>The office's clock tower, on the columns of its porch, and its garden.</summary>
    static void Crown(MeshBuilder b, Biome biome)
    {
        // The columns end at 0.45 + 2.4 = 2.85 and carry a slab 0.3 thick. The tower starts at
        // 2.9, inside that slab, so no gap shows beneath it.
        var porch = b.At(0, 0.45f, 1.8f)
            .Posts(2.3f, 2.4f, 1.1f, Palette.White, 0.28f)
            .Up(2.4f)
            .Block(2.8f, 0.3f, 1.6f, Palette.White);
        porch.Up(0.3f).Prism(2.8f, 0.6f, 1.6f, Palette.Blue);
        var tower = b.At(0, 2.9f, 0.8f).PlasterWalls(2, 5.7f, 2, Palette.Plaster, Palette.Bark);
        // Once pitched, up points out of the tower, so the white dial lies 0.1 in front of the
        // gold disc's base, at z 1.9. The hand added in Office is at 1.95 to clear it.
        tower
            .At(0, 2.4f, 1)
            .Pane(0.8f, 1.4f, biome)
            .Up(2.3f)
            .Pitch(90)
            .Cylinder(0.8f, 0.08f, Palette.Gold, 10)
            .Up(0.1f)
            .Disc(0.65f, Palette.White, 10);
        tower.Up(5.7f).Yaw(45).Cone(1.8f, 1.8f, Palette.Blue, 4).Up(1.6f).Flag(1.4f, Palette.Red);
        foreach (var side in b.BothSides())
        {
            side.At(2.9f, 0, 2.7f).Scaled(0.42f).Add(Trees.Whole(Species.Pine, biome, Detail.Far));
            side.At(1.9f, 0, 4).Flag(2.8f, Palette.Gold);
        }
    }

    static void DrawFactory(MeshBuilder b, Biome biome, int step)
    {
        const float Width = 6.9f,
            Depth = 4.2f,
            Height = 3;
        var floor = b.At(0, 0, -0.8f).Foundation(Width, Depth);
        if (step < LastStep)
            Materials(b);
        if (step == 0)
        {
            Frame(floor, Width, Height, Depth);
            return;
        }

        floor.BrickWalls(Width, Height, Depth, Palette.Brick).Panes(Width, Depth, 1.9f, biome, 1.1f);
        floor.At(0, 0, Depth / 2 + 0.1f).BarnDoor(Palette.Teal, Palette.White, 1.8f, 2.2f);
        if (step == 1)
        {
            Rafters(floor.Up(Height), Width, Depth);
            return;
        }

        // A saw-tooth roof: three teeth of 6.9 / 3 = 2.3 each, matching the profile that runs from
        // -1.15 to 1.15.
        foreach (var tooth in floor.Up(Height).Row(3, new(Width / 3, 0, 0)))
        {
            tooth.Extrude(Depth, Palette.Plaster, (-1.15f, 0), (1.15f, 0), (1.15f, 1.3f));
            // The tooth rises 1.3 over 2.3, a slope of about 29.5 degrees. Its middle is at 0.65,
            // and 0.75 lifts the sheet by about half its thickness so that it rests on the slope.
            // A change of width or rise needs a new angle here and below.
            tooth.Up(0.75f).Roll(29.5f).Box(2.8f, 0.16f, Depth + 0.4f, Palette.Teal);
            // Set 0.1 higher than the sheet, so the strip of glass, or the wider one of snow,
            // shows above it.
            tooth
                .Up(0.85f)
                .Roll(29.5f)
                .Box(biome.IsSnowy ? 2 : 0.9f, 0.12f, Depth - 0.6f, biome.IsSnowy ? Palette.Snow : Palette.Glass);
        }

        if (step == 2)
            return;

        b.At(-1.9f, 0, -3.5f).Smokestack(0.7f, 8.7f);
        b.At(-0.3f, 0, -3.9f).Smokestack(0.6f, 7.5f);
        b.At(1.8f, 0, -3.6f).Silo(0.95f, 5.6f, Palette.Steel, Palette.Teal);
        if (step < LastStep)
            return;

        b.At(-0.8f, 0, 3.2f).Bench(4.6f, Palette.Yellow);
        b.At(2.7f, 0, 2.9f).Add(Props.Crate(1.1f)).Up(1.1f).Yaw(25).Add(Props.Crate(0.8f));
        b.At(-4.3f, 0, 0.6f).Flag(4.5f, Palette.Gold);
    }

    static void Frame(MeshBuilder b, float width, float height, float depth)
    {
        b.Block(width - 0.2f, 0.1f, depth - 0.2f, Palette.Plank);
        foreach (var (face, length) in b.Walls(width - 0.3f, depth - 0.3f))
        {
            face.Up(height).Box(length + 0.26f, 0.26f, 0.26f, Palette.CutWood);
            // The shift by a sixth puts the posts at -1/6, 1/6 and 1/2 of the wall's length. A
            // wall thus has a post at one corner only, and its neighbour supplies the other, so no
            // corner gets two.
            foreach (var post in face.At(length / 6, 0, 0).Row(3, new(length / 3, 0, 0)))
                post.Block(0.24f, height, 0.24f, Palette.CutWood);
        }
    }

    static void Rafters(MeshBuilder b, float width, float depth)
    {
        b.Block(width - 0.2f, 0.08f, depth - 0.2f, Palette.Plank).Up(1.4f).Box(width, 0.22f, 0.22f, Palette.CutWood);
        // Five trusses span the width less 0.3, with a beam from either long edge up to the ridge
        // at 1.4.
        foreach (var truss in b.Row(5, new((width - 0.3f) / 4, 0, 0)))
        foreach (var side in truss.BothEnds())
            side.Beam(new(0, 0, depth / 2), new(0, 1.4f, 0), 0.2f, 0.2f, Palette.CutWood);
    }

    static void Materials(MeshBuilder b)
    {
        b.At(2.7f, 0, 3).BalkStack(2);
        b.At(-2.7f, 0, 3).LogStack(2, Palette.Bark, 1.8f);
    }
}

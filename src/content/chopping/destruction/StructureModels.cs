/*
 * Builds the meshes of the destruction scenes to the sizes set here. The members that return a
 * Mesh give a builder to Models.Once, and those that take an argument pass it as the key too, so a
 * builder must not come to depend on a value that the key leaves out. GateRoof, Birdhouse and Span
 * return nothing: they draw into the caller's MeshBuilder, wherever it currently stands.
 */
namespace Heartwood.Content;

/// <summary>The timber of the destruction scenes, what rests on it, and the masonry that outlasts it.</summary>
static class StructureModels
{
    /// <summary>Too far apart for a blow to reach the next post, or for one to hold another's top up.</summary>
    public const float PostSpacing = 2.6f;
    public const float PostThickness = 0.7f;

    /// <summary>Wide enough that the last metre or so of it stays up on its sill, and has to be hacked apart.</summary>
    public static readonly Vector3 WallSize = new(3, 2.9f, 0.45f);
    public static readonly Vector3 DeckSize = new(11.6f, 0.5f, 1.7f);

    /// <summary>Of the top of the viaduct.</summary>
    public const float DeckHeight = 4.5f;

    public static Mesh Viaduct =>
        Models.Once(b =>
        {
            const int Courses = 8,
                Slabs = 12;
            // Eight courses share the 4 units under the deck, 0.5 each. The 0.5 taken off is
            // DeckSize.Y again, which a constant cannot read, so change both together or the piers
            // no longer meet the deck.
            const float Pier = 5.2f,
                Course = (DeckHeight - 0.5f) / Courses;
            foreach (var side in b.BothSides())
                for (var course = 0; course < Courses; course++)
                {
                    // The top courses step inward to carry the deck.
                    var corbel = Math.Max(0, course - 5) * 0.45f;
                    var width = (course % 2 == 0 ? 1.15f : 1) + corbel;
                    // The centre moves in by half of what the corbel adds to the width, so the
                    // outer face stays put and only the inner one steps in, by 0.45 on course 6
                    // and 0.9 on course 7.
                    side.At(Pier - corbel / 2, (course + 0.5f) * Course, 0)
                        .BevelBox(width, Course, 1.4f, 0.06f, Masonry(course));
                }

            var length = DeckSize.X / Slabs;
            foreach (var (index, slab) in b.Up(DeckHeight - DeckSize.Y / 2).Row(Slabs, Vector3.Right * length).Index())
                slab.BevelBox(length, DeckSize.Y, DeckSize.Z, 0.06f, Masonry(index));

            static Color Masonry(int index) => index % 3 == 1 ? Palette.Concrete : Palette.Stone;
        });

    /// <summary>Boards with a painted band. They are only colours on one slightly bowed slab, which has to be convex.</summary>
    public static Mesh Wall(Color paint) =>
        Models.Once(
            paint,
            b =>
            {
                const int Boards = 7;
                (float Top, bool Painted)[] bands = [(0.62f, false), (0.8f, true), (1, false)];
                var back = Enumerable
                    .Range(0, Boards + 1)
                    .Select(edge => edge / (float)Boards - 0.5f)
                    .Select(x => new Vector3(x, 0, 0.5f - 0.3f * x * x) * WallSize)
                    .ToList();
                // Negating a point mirrors it through the middle, so the front carries on where
                // the back ended and the 16 points run once round the slab. Before scaling, z
                // falls from 0.5 in the middle to 0.425 at the ends, which keeps the outline
                // convex.
                Vector3[] loop = [.. back, .. back.Select(point => -point)];

                var low = Vector3.Zero;
                foreach (var (top, painted) in bands)
                {
                    var high = Vector3.Up * top * WallSize.Y;
                    foreach (var (index, from) in loop.Index())
                    {
                        var to = loop[(index + 1) % loop.Length];
                        var (light, dark) = painted ? (Palette.White, paint) : (Palette.Plank, Palette.Timber);
                        b.Face(index % 2 == 0 ? light : dark, from + low, to + low, to + high, from + high);
                    }
                    low = high;
                }

                // After the loop, low stands at the last band's Top, so that Top has to be 1 for
                // the wall to reach its full height.
                b.Face(Palette.CutWood, [.. loop.Select(point => point + low)]);
                b.Face(Palette.CutWood, [.. loop.Reverse()]);
            }
        );

    public static Mesh Round(float height) =>
        Models.Once(height, b => b.Timber(PostThickness / 2, PostThickness / 2, height, Palette.Bark));

    /// <summary>
    /// BevelBox is centred on its origin, where Block stands on it, so the post is raised by half
    /// its height to put its foot at zero.
    /// </summary>
    public static Mesh Square(float height) =>
        Models.Once(
            height,
            b => b.Up(height / 2).BevelBox(PostThickness, height, PostThickness, 0.08f, Palette.Timber)
        );

    public static void GateRoof(MeshBuilder b)
    {
        b.Block(4.2f, 0.4f, 0.8f, Palette.Timber);
        b.Up(0.4f).Yaw(90).GableRoof(1.5f, 0.9f, 4, Palette.Roof, Palette.Plank);
        foreach (var side in b.BothSides())
            side.Rod(new(0.55f, 0, 0), new(0.55f, -0.45f, 0), 0.03f, Palette.Iron);

        var sign = b.Up(-0.85f);
        sign.BevelBox(1.6f, 0.9f, 0.12f, 0.04f, Palette.Plaster);
        sign.At(0, -0.32f, -0.07f)
            .Block(0.1f, 0.16f, 0.04f, Palette.Bark)
            .Up(0.12f)
            .Prism(0.62f, 0.36f, 0.05f, Palette.Pine)
            .Up(0.2f)
            .Prism(0.46f, 0.34f, 0.06f, Palette.Pine);
    }

    public static void Birdhouse(MeshBuilder b)
    {
        b.Block(1.05f, 0.12f, 1.05f, Palette.Plank)
            .Block(0.8f, 0.85f, 0.8f, Palette.Teal)
            .Up(0.85f)
            .Prism(1.25f, 0.55f, 1.1f, Palette.Roof);
        // The pitch points the cylinder toward -z. It starts 0.01 inside the wall's face at -0.4
        // and ends 0.02 in front of it, so the hole shows.
        b.At(0, 0.5f, -0.39f).Pitch(-90).Cylinder(0.16f, 0.03f, Palette.Charcoal);
    }

    /// <summary>
    /// The boards lie on the girders from 0.25 to 0.35, where the fence stands. Boards and girders
    /// are cut 0.04 short, which leaves a slit between boards and between spans set PostSpacing
    /// apart.
    /// </summary>
    public static void Span(MeshBuilder b)
    {
        foreach (var board in b.Up(0.25f).Row(6, new(PostSpacing / 6, 0, 0)))
            board.Block(PostSpacing / 6 - 0.04f, 0.1f, 1.7f, Palette.Plank);
        foreach (var girder in b.BothEnds())
            girder.At(0, 0, 0.55f).Block(PostSpacing - 0.04f, 0.25f, 0.3f, Palette.Roof);
        b.At(0, 0.35f, 0.75f).Add(Props.Fence(PostSpacing - 0.3f));
    }

    public static Mesh Hut(Color paint) =>
        Models.Once(
            paint,
            b =>
            {
                var floor = b.Block(3.5f, 0.2f, 1.9f, Palette.Timber).Up(0.2f);
                floor.PlankWalls(2.8f, 1.5f, 1.6f, paint, Palette.White);
                floor.Up(1.5f).GableRoof(2.8f, 1.1f, 1.6f, Palette.Slate, paint, snowy: true);
                // The half turn puts both windows on the -z wall, 0.04 outside its face at 0.8.
                foreach (var side in floor.Yaw(180).BothSides())
                    side.At(0.65f, 0.85f, 0.84f).Window(0.65f, 0.65f, lit: true);
            }
        );
}

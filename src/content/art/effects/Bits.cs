/*
 * Draws the small meshes that particle styles take as their Shape, as Effects.Shards does with
 * Shard. Each is built by Models.Draw in a static initialiser and then shared, while the styles
 * supply colour and size.
 */
namespace Heartwood.Content;

/// <summary>The white shapes of particles, each about one unit across.</summary>
static class Bits
{
    /// <summary>
    /// Keep this above the shapes: static initialisers run in textual order, and a drawing run
    /// before this one would read an unset colour.
    /// </summary>
    static readonly Color White = Color.White;

    public static Mesh Chip { get; } = Models.Draw(m => m.Box(1, 0.28f, 0.55f, White));
    public static Mesh Grain { get; } = Models.Draw(m => m.Ball(0.6f, White, sides: 4));
    public static Mesh Puff { get; } = Models.Draw(m => m.Blob(0.5f, White, sides: 6));
    public static Mesh Slip { get; } =
        Models.Draw(m =>
            m.Sheet(White, new(-0.5f, 0, -0.28f), new(-0.5f, 0, 0.28f), new(0.5f, 0, 0.28f), new(0.5f, 0, -0.28f))
        );
    public static Mesh Shard { get; } =
        Models.Draw(m => m.Sheet(White, new(-0.3f, 0, -0.4f), new(0, 0, 0.7f), new(0.35f, 0, -0.2f)));

    public static Mesh Leaf { get; } =
        Models.Draw(m =>
        {
            // The mirrored halves meet along x = 0 and rise to 0.1 at their outer points, which
            // gives the leaf a crease.
            foreach (var half in m.BothSides())
                half.Sheet(White, new(0, 0, -0.5f), new(0, 0, 0.6f), new(0.3f, 0.1f, -0.08f));
        });

    /// <summary>A ribbon of wood, wound once round.</summary>
    public static Mesh Curl { get; } =
        Models.Draw(m =>
        {
            static Vector3 Edge(int step, float side) =>
                new(0.4f * Maths.Cos(step * 60), 0.4f * Maths.Sin(step * 60), (step - 3.5f) * 0.1f + side);

            // Seven steps of 60 degrees make 420, a turn and a sixth. Each turn advances 0.6 along
            // z, more than the ribbon's 0.32 width, so the overlap stays apart.
            for (var step = 0; step < 7; step++)
                m.Sheet(White, Edge(step, -0.16f), Edge(step, 0.16f), Edge(step + 1, 0.16f), Edge(step + 1, -0.16f));
        });

    /// <summary>A six-pointed glint that reads as a star from any side.</summary>
    public static Mesh Glint { get; } =
        Models.Draw(m =>
        {
            // The rotations point one cone each way along the three axes.
            foreach (var point in (MeshBuilder[])[m, m.Pitch(90), m.Pitch(180), m.Pitch(270), m.Roll(90), m.Roll(270)])
                point.Cone(0.13f, 0.55f, White, sides: 3);
        });
}

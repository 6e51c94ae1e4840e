/*
 * Draws the two states of a building site. Plot is a whole cell with its own yard, keyed by the
 * roof colour shown on its board. Works brings no yard and takes no arguments: it joins the still
 * Scaffold, the swinging Jib, two workers and dust in one node of fixed size, to be laid over a
 * building that is drawn elsewhere.
 */
namespace Heartwood.Content;

/// <summary>A building site: staked out, and at work.</summary>
public static class SiteModels
{
    /// <summary>
    /// The scaffold's footprint, a little wider than the factory's walls at 6.9 and the office's at
    /// 6.6, so it stands clear of both.
    /// </summary>
    const float Width = 7,
        Depth = 6,
        Height = 3.6f;

    /// <summary>
    /// Shared by the drawn mast and the jib's pivot, which keeps the arm on top of its post.
    /// </summary>
    static readonly Vector3 Mast = new(-4.2f, 0, -1.5f);

    /// <summary>Roped-off ground with timber laid ready, and a board in the colour of the roof to come.</summary>
    public static Node Plot(Color roof) =>
        Models
            .Once(
                roof,
                b =>
                {
                    var ground = b.Yard(paved: false);
                    var plan = ground
                        .At(0, 0, -1)
                        .Block(4.8f, 0.06f, 3.6f, Palette.Soil)
                        .Posts(5.2f, 0.9f, 4, Palette.CutWood);
                    // Five stripes fill a side, red on even indices, so both ends are red.
                    foreach (var (face, length) in plan.Walls(5.1f, 3.9f))
                    foreach (var (i, stripe) in face.Up(0.65f).Row(5, new(length / 5, 0, 0)).Index())
                        stripe.Box(length / 5, 0.16f, 0.06f, i % 2 == 0 ? Palette.Red : Palette.White);
                    ground.At(2.2f, 0, 2.8f).Yaw(15).BalkStack(2);
                    ground.At(3.9f, 0, 0.2f).Cone(0.9f, 0.8f, Palette.Stone, 6);

                    var board = ground.At(-1.8f, 0, 2.8f).Pitch(-22);
                    foreach (var side in board.BothSides())
                        side.At(0.8f, 0, -0.15f).Block(0.18f, 2, 0.18f, Palette.Bark);
                    // The board is 0.14 thick, so 0.08 puts the picture just in front of its face.
                    // The picture is a small house, with timber walls below and the coming roof's
                    // colour above.
                    var picture = board.Up(1.7f).Box(2.4f, 1.9f, 0.14f, Palette.White).At(0, 0, 0.08f);
                    picture.Up(-0.35f).Panel(1.1f, 0.7f, Palette.Timber);
                    picture.Prism(1.7f, 0.7f, 0.06f, roof);
                }
            )
            .ToNode("Plot");

    /// <summary>Scaffolding, a crane and two builders, to stand around whatever is there already.</summary>
    public static Node Works()
    {
        var model = Scaffold.ToNode("Works").Rocking(Jib, Mast + new Vector3(0, 7, 0), Vector3.UnitY, 30, 3);
        // The cast gives the list a type, which foreach needs. The yaw follows from x, 51 and -57
        // degrees, so the two turn opposite ways.
        foreach (var x in (ReadOnlySpan<float>)[-1.7f, 1.9f])
            model.Staffed(Outfit.Worker, new(x, 0.1f, 3.9f), yaw: x * -30, isBusy: true);

        return model.Emitting(Effects.Puff(1.6f), new(0, 1, 1.5f), rate: 14);
    }

    static Mesh Scaffold =>
        Models.Once(b =>
        {
            foreach (var (face, length) in b.At(0, 0, -0.4f).Walls(Width, Depth))
            {
                // Poles stand at the middle and at one end of a side; the next side's end pole
                // fills the other corner.
                foreach (var pole in face.At(length / 4, 0, 0).Row(2, new(length / 2, 0, 0)))
                    pole.Block(0.16f, Height + 0.6f, 0.16f, Palette.Iron);
                face.Beam(new(-length / 2, 0, 0), new(0, Height, 0), 0.12f, 0.12f, Palette.Iron);
                face.Up(Height / 2)
                    .Box(length, 0.12f, 0.6f, Palette.Plank)
                    .Up(Height / 2)
                    .Box(length, 0.12f, 0.6f, Palette.CutWood);
            }

            b.At(Mast).Block(1.1f, 0.5f, 1.1f, Palette.Concrete).Block(0.45f, 7, 0.45f, Palette.Yellow);
        });

    /// <summary>
    /// The origin is the pivot on the mast, so the arm reaches from -1.4 to 4.6, with the
    /// counterweight on the short end. The cable hangs 1.6 down from the arm, and the log is drawn
    /// at its lower end.
    /// </summary>
    static Mesh Jib =>
        Models.Once(b =>
        {
            b.At(1.6f, 0, 0)
                .Block(6, 0.35f, 0.35f, Palette.Yellow)
                .At(-2.7f, -0.3f, 0)
                .Block(0.8f, 0.8f, 0.7f, Palette.Charcoal);
            b.At(4.2f, -1.6f, 0).Block(0.06f, 1.6f, 0.06f, Palette.Charcoal).Yaw(70).SawLog(0.25f, 2, Palette.Bark);
        });
}

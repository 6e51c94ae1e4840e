/*
 * Dresses up the common chainsaw: each method adds Tools.Chainsaw in two colours, then sets more
 * shapes around it in the saw's own frame or in one moved to the body. Details that come in pairs
 * are described once and built through BothSides.
 */
using static Heartwood.Content.Palette;

namespace Heartwood.Content;

/// <summary>The chainsaws of the shop: bodies built onto <see cref="Tools.Chainsaw"/>.</summary>
static class ChainsawModels
{
    public static Mesh Shark() =>
        Models.Once(b =>
        {
            var body = b.Add(Tools.Chainsaw(Blue, White)).At(0, 0.04f, 0.36f);
            // The scale turns a ball of 0.27 into a body about 0.19 to each side, 0.24 up and down
            // and 0.35 to front and back.
            body.Scaled(0.72f, 0.9f, 1.3f).Blob(0.27f, White, Blue, sides: 9, lumps: 0.02f);
            body.Profile(0.05f, Navy, (-0.2f, 0.15f), (0.08f, 0.2f), (-0.05f, 0.38f), (-0.24f, 0.48f), (-0.17f, 0.3f));
            body.Profile(0.06f, Navy, (-0.42f, 0), (-0.62f, -0.2f), (-0.55f, 0), (-0.66f, 0.28f));
            foreach (var side in body.BothSides())
            {
                // The pupil is placed from the centre of the white: 0.03 out plus its radius of
                // 0.03 passes the white's 0.05, so it shows.
                side.At(0.14f, 0.08f, 0.19f).Ball(0.05f, White).At(0.03f, 0, 0.01f).Ball(0.03f, Charcoal);
                side.At(0.17f, -0.08f, -0.02f).Roll(35).Profile(0.03f, Navy, (-0.08f, 0), (0.08f, 0), (-0.14f, -0.22f));
            }
        });

    public static Mesh HotRod() =>
        Models.Once(b =>
        {
            b.Add(Tools.Chainsaw(Red, Charcoal));
            b.At(0, 0.27f, 0.27f).BevelBox(0.17f, 0.12f, 0.2f, 0.03f, Steel);
            b.Profile(
                0.055f,
                Yellow,
                (0.56f, -0.06f),
                (0.95f, -0.055f),
                (0.82f, -0.02f),
                (1.18f, 0),
                (0.84f, 0.025f),
                (1.02f, 0.06f),
                (0.56f, 0.06f)
            );
            // Three pipes a side. The last Up equals the pipe's length, so the flame starts at its
            // mouth.
            foreach (var side in b.BothSides())
            foreach (var pipe in side.At(0.15f, 0.08f, 0.3f).Row(3, new(0, 0, 0.11f)))
                pipe.Pitch(-35)
                    .Roll(-12)
                    .Frustum(0.03f, 0.042f, 0.28f, Steel)
                    .Up(0.28f)
                    .Lathe(6, Orange, (0.025f, 0), (0.05f, 0.05f), (0, 0.2f));
        });

    public static Mesh Bumblebee() =>
        Models.Once(b =>
        {
            var body = b.Add(Tools.Chainsaw(Yellow, Gold)).At(0, 0.04f, 0.08f);
            float[] girths = [0.12f, 0.2f, 0.235f, 0.24f, 0.21f, 0.13f];
            // Six girths make five rings, each starting with the radius at which the last one
            // ended, so the outline has no steps. Pitch(90) lays the stack forward; odd rings are
            // charcoal, so both ends are dark.
            for (var i = 1; i < girths.Length; i++)
                body.Pitch(90)
                    .Up((i - 1) * 0.105f)
                    .Frustum(girths[i - 1], girths[i], 0.105f, i % 2 == 0 ? Charcoal : Yellow);
            foreach (var side in body.BothSides())
            {
                side.At(0.1f, 0.36f, 0.1f).Roll(-25).Pitch(-30).Scaled(0.12f, 1, 0.55f).Ball(0.22f, Glass);
                side.At(0.15f, 0.08f, 0.46f).Ball(0.06f, White).At(0.035f, 0, 0.015f).Ball(0.035f, Charcoal);
                // Shared by the feeler and its knob so that they meet.
                Vector3 tip = new(0.1f, 0.38f, 0.62f);
                side.Rod(new(0.05f, 0.14f, 0.47f), tip, 0.012f, Charcoal).At(tip).Ball(0.04f, Yellow);
            }
        });
}

/*
 * Builds a small tree of nodes from meshes drawn in code, and clips that move it. The body hangs
 * on the root, and the head, tail and four legs hang on the body, so whatever moves the body
 * carries them along. The constructor makes the nodes, and the clips then refer to those same
 * nodes.
 */
namespace Heartwood.Content;

/// <summary>A jointed raccoon on all fours, 0.75 tall and 1.5 long with its tail, standing on <see cref="Root"/> and facing +z.</summary>
public sealed class Raccoon
{
    /// <summary>
    /// Puts the feet on the ground: the hips are 0.1 below the body's centre and the soles 0.26
    /// below the hips, so 0.36 - 0.1 - 0.26 = 0. Change the leg and this must follow.
    /// </summary>
    const float BodyHeight = 0.36f;

    static readonly Color Fur = Color.Hex(0x9C9AA6);

    readonly Node[] legs;

    public Raccoon(string name = "Raccoon")
    {
        Root = new Node(name);
        Body = Root.Show(
            Models.Once(b => b.Scaled(1, 0.95f, 1.45f).Blob(0.25f, Palette.Plaster, Fur.Shaded(0.8f), 8, 0.03f)),
            new(0, BodyHeight, 0),
            name: "Body"
        );
        Head = Body.Show(Models.Once(DrawHead), new(0, 0.14f, 0.34f), name: "Head");
        Tail = Body.Show(Models.Once(DrawTail), new(0, 0.05f, -0.3f), name: "Tail");

        var leg = Models.Once(b =>
            b.Lathe(6, (0.045f, -0.24f, Palette.Charcoal), (0.085f, 0.04f, Fur))
                .At(0, -0.23f, 0.025f)
                .BevelBox(0.1f, 0.06f, 0.14f, 0.02f, Palette.Charcoal)
        );
        // The sign of z matters beyond placing: Run reads it back to tell the front legs from the
        // hind ones.
        Vector3[] hips =
        [
            new(-0.13f, -0.1f, 0.18f),
            new(0.13f, -0.1f, 0.18f),
            new(-0.14f, -0.1f, -0.18f),
            new(0.14f, -0.1f, -0.18f),
        ];
        legs = Array.ConvertAll(hips, hip => Body.Show(leg, hip, name: "Leg"));
    }

    public Node Root { get; }
    public Node Body { get; }
    public Node Head { get; }
    public Node Tail { get; }

    /// <summary>Looks about and waves its tail.</summary>
    public Clip Idle() =>
        new Clip(2.4f, loop: true)
            .Turn(
                Head,
                (0, default),
                (0.6f, new(-8, 25, 10)),
                (1.2f, new(6, 0, 0)),
                (1.8f, new(-8, -25, -10)),
                (2.4f, default)
            )
            .Yaw(Tail, (0, -22), (1.2f, 22), (2.4f, -22));

    /// <summary>A bounding gallop.</summary>
    public Clip Run()
    {
        // Each track ends on the value it began with, so the loop has no jerk. The nose tips up
        // while the body rises and down while it falls.
        var clip = new Clip(0.36f, loop: true)
            .Move(Body, (0, default), (0.18f, new(0, 0.14f, 0)), (0.36f, default))
            .Pitch(Body, (0, 0), (0.09f, -12), (0.27f, 12), (0.36f, 0))
            .Pitch(Tail, (0, 5), (0.18f, -30), (0.36f, 5));
        foreach (var leg in legs)
        {
            // Gives 45 for the front legs and -45 for the hind ones. Both pairs are drawn in under
            // the belly at the start and stretched out at 0.18, when the body is highest.
            var gather = Math.Sign(leg.LocalPosition.Z) * 45;
            clip.Pitch(leg, (0, gather), (0.18f, -gather), (0.36f, gather));
        }
        return clip;
    }

    static void DrawHead(MeshBuilder b)
    {
        b.BevelBox(0.38f, 0.31f, 0.3f, 0.08f, Fur);
        b.At(0, -0.06f, 0.13f)
            .Pitch(90)
            .Frustum(0.095f, 0.045f, 0.13f, Palette.White, 6)
            .Up(0.14f)
            .Ball(0.036f, Palette.Rubber, 6);
        foreach (var side in b.BothSides())
        {
            side.At(0, 0, 0.08f)
                .Extrude(
                    0.15f,
                    Palette.White,
                    (0.02f, -0.12f),
                    (0.15f, -0.13f),
                    (0.26f, -0.06f),
                    (0.15f, 0.1f),
                    (0.03f, 0.1f)
                );
            // Lies 0.01 further forward than the white shape, so that the dark mask shows on top
            // of it.
            side.At(0, 0, 0.09f)
                .Extrude(
                    0.15f,
                    Palette.Charcoal,
                    (0, 0),
                    (0.16f, -0.075f),
                    (0.215f, -0.035f),
                    (0.14f, 0.065f),
                    (0, 0.055f)
                );
            // After the pitch, local y points forward, so the 0.003 lifts the pupil off the white
            // of the eye.
            side.At(0.09f, 0.012f, 0.167f)
                .Pitch(90)
                .Disc(0.036f, Color.White, 8)
                .At(-0.004f, 0.003f, 0)
                .Disc(0.023f, Palette.Rubber, 8);
            side.At(0.12f, 0.12f, -0.02f)
                .Roll(-22)
                .Prism(0.16f, 0.16f, 0.05f, Palette.White)
                .At(0, 0, 0.005f)
                .Prism(0.1f, 0.115f, 0.05f, Palette.Charcoal);
        }
    }

    static void DrawTail(MeshBuilder b)
    {
        float[] radii = [0.05f, 0.1f, 0.125f, 0.13f, 0.115f, 0.08f, 0];
        // Stacks six rings of 0.1, each starting at the width where the last one stopped. Even
        // rings are dark, so the sixth makes a dark tip, closed by the radius of 0.
        for (var ring = 1; ring < radii.Length; ring++)
            b.Pitch(-58)
                .Up((ring - 1) * 0.1f)
                .Frustum(radii[ring - 1], radii[ring], 0.1f, ring % 2 == 0 ? Palette.Charcoal : Fur.Shaded(1.2f), 8);
    }
}

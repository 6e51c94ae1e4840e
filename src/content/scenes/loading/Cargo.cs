/*
 * Supplies the pieces of cargo that are thrown into the cart. TemplateFor picks a factory by
 * resource, and each call of a factory yields a new node. Logs pass through Round, which adds a
 * mesh collider and SL_Log, and everything else through Boxy, which takes a box around the mesh;
 * both end in Piece, where the body and the resource's id are attached. The mesh builders at the
 * end hand Models.Once the values on which their shape or colour depends.
 */
namespace Heartwood.Content;

/// <summary>What each resource looks like on its way into the cart. All are centred, lie along z and are half a unit thick.</summary>
public static class Cargo
{
    /// <summary>
    /// Public because the loading scene adds it to the ramp's height, so that a log lies on the
    /// ramp and not in it.
    /// </summary>
    public const float Radius = 0.24f;

    const float Length = 2.4f;

    /// <summary>Null for what no truck carries.</summary>
    public static Func<Node>? TemplateFor(ResourceID id) =>
        id switch
        {
            ResourceID.FelledTree => FelledTree(Palette.Bark),
            ResourceID.Log => () => Round(id, Nature.Log(Radius, Length)),
            ResourceID.CleanLog => () => Round(id, Nature.Log(Radius, Length, Palette.Plank)),
            ResourceID.Bamboo => () => Boxy(id, Bundle(Palette.Leaf, Length)),
            ResourceID.Firewood => () => Boxy(id, Bundle(Palette.Timber, 1.2f)),
            ResourceID.Slice => () => Boxy(id, Slices()),
            ResourceID.Balk => () => Boxy(id, Sawn(layers: 1)),
            ResourceID.WoodBoards => () => Boxy(id, Sawn(layers: 4)),
            ResourceID.Pulp => () => Boxy(id, Crates(Palette.White)),
            ResourceID.Furniture => () => Boxy(id, Crates(Palette.Blue)),
            ResourceID.WoodenFigure => () => Boxy(id, Crates(Palette.Red)),
            _ => null,
        };

    /// <summary>A log that still has a few twigs.</summary>
    public static Func<Node> FelledTree(Color bark) =>
        () =>
        {
            // The twigs are shown apart from the log's own mesh, so the collider stays a plain log
            // and they catch on nothing.
            var log = Round(ResourceID.FelledTree, Nature.Log(Radius, Length, bark));
            log.Show(
                Models.Once(
                    bark,
                    b =>
                    {
                        // The index gives rolls of -55, 0 and 55 degrees. Each twig starts at 0.8
                        // of the radius, inside the log, so that its foot is hidden.
                        foreach (var (i, knot) in b.Row(3, new(0, 0, 0.7f)).Index())
                            knot.Roll(i * 55 - 55)
                                .Up(Radius * 0.8f)
                                .Pitch(30)
                                .Cylinder(0.06f, 0.22f, bark, 5)
                                .Up(0.16f)
                                .Cone(0.14f, 0.3f, Palette.Pine, 5);
                    }
                )
            );
            return log;
        };

    static Node Round(ResourceID id, Mesh mesh)
    {
        var log = Piece(id, mesh, new MeshCollider { Mesh = mesh });
        log.Add(new SL_Log());
        return log;
    }

    static Node Boxy(ResourceID id, Mesh mesh) => Piece(id, mesh, BoxCollider.Filling(mesh.Bounds));

    static Node Piece(ResourceID id, Mesh mesh, Collider shape)
    {
        var piece = mesh.ToNode($"{id}");
        piece.Add(shape);
        // A kinematic body ignores gravity and impacts, so a piece keeps its place until other
        // code clears the flag; the angular drag counts only from then on.
        piece.Add(
            new Rigidbody
            {
                IsKinematic = true,
                AngularDrag = 3,
                Interpolate = true,
            }
        );
        piece.Add(new SL_Resource { resourceID = id });
        return piece;
    }

    static Mesh Bundle(Color color, float length) =>
        Models.Once(
            (color, length),
            b =>
            {
                // After the pitch, up runs along z, and the start at -length / 2 centres the
                // sticks. Five of radius 0.1 on a ring of 0.16 are 0.19 apart, so they overlap
                // slightly and leave no gaps.
                foreach (var side in b.Pitch(90).Around(5))
                    side.At(0.16f, -length / 2, 0).Timber(0.1f, 0.1f, length, color, 6);
                // The ropes sit halfway between the middle and the ends: at 0.6 for a length of
                // 2.4, at 0.3 for 1.2.
                foreach (var end in b.BothEnds())
                    end.At(0, 0, length / 4).Pitch(90).Hoop(0.24f, 0.06f, Palette.Rope);
            }
        );

    static Mesh Slices() =>
        Models.Once(b =>
        {
            // Slices 0.15 thick at steps of 0.22 leave 0.07 between them, which keeps them
            // readable as separate pieces.
            foreach (var slice in b.Row(6, new(0, 0, 0.22f)))
                slice.Add(Nature.Log(Radius, 0.15f));
        });

    static Mesh Sawn(int layers) =>
        Models.Once(
            layers,
            b =>
            {
                // The stack is 0.5 high whatever the count: one layer is 0.5 thick, while four are
                // 0.11 each with gaps of 0.02.
                foreach (var board in b.Row(layers, new(0, 0.52f / layers, 0)))
                    board.BevelBox(0.5f, 0.52f / layers - 0.02f, Length, 0.03f, Palette.CutWood);
            }
        );

    static Mesh Crates(Color strap) =>
        Models.Once(
            strap,
            b =>
            {
                // The strap is a box 0.03 wider than the crate, so it stands out by 0.015 all
                // round; the step down by 0.25 sets the crate's base level with the piece's lower
                // side.
                foreach (var crate in b.Row(3, new(0, 0, 0.52f)))
                    crate.Box(0.53f, 0.53f, 0.14f, strap).Up(-0.25f).Add(Props.Crate(0.5f));
            }
        );
}

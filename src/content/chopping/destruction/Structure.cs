using static Heartwood.Content.StructureModels;

namespace Heartwood.Content;

/// <summary>
/// Two storeys of timber about a stone viaduct: walls below, which come down above each slash until a low remnant is
/// left, and posts above, which drop their tops at one blow. The loads only rest on them.
/// </summary>
sealed class Structure
{
    const float WallOffset = 2.55f;

    /// <summary>The place that fallen wood is pushed away from: in front, so that it clears the view.</summary>
    static readonly Vector3 Blast = new(0, 0, -7);

    readonly Node root;
    readonly Biome biome;
    readonly List<Sliceable> targets = [];

    Structure(Node root, Biome biome) =>
        (this.root, this.biome, Pieces) = (root, biome, root.AddChild("Timber", Blast));

    public Node Pieces { get; }

    /// <summary>The walls and one post. Stubs never count, and the wood of the other posts makes up for them.</summary>
    public IReadOnlyList<Sliceable> Targets => targets;

    public static Structure Of(Biome biome, Node root)
    {
        root.Show(Viaduct)
            .Add(new BoxCollider { Center = Vector3.Up * (DeckHeight - DeckSize.Y / 2), Size = DeckSize });

        var structure = new Structure(root, biome);
        if (biome.IsSnowy)
            structure.Lookouts();
        else if (biome == Biome.Autumn)
            structure.Trestle();
        else
            structure.Gateway();
        return structure;
    }

    /// <summary>A ranch gate of round logs, with a roof over its middle.</summary>
    void Gateway()
    {
        const float Low = 3,
            High = 4.2f;
        Walls(Palette.Teal);
        Posts(Round, Low, High, High, Low);
        Load(Models.Once(GateRoof), 0, DeckHeight + High, new(4.2f, 0.4f, 1));
        foreach (var side in (int[])[-1, 1])
            Load(Models.Once(Birdhouse), side * 1.5f * PostSpacing, DeckHeight + Low, new(0.9f, 1, 0.9f));
    }

    /// <summary>A loading bridge of square timbers, with its freight still on it.</summary>
    void Trestle()
    {
        const float Height = 3.6f,
            Girders = DeckHeight + Height,
            Boards = Girders + 0.35f;
        Walls(Palette.Roof);
        Posts(Square, Height, Height, Height, Height);
        for (var span = -1; span <= 1; span++)
            Load(Models.Once(Span), span * PostSpacing, Girders, new(PostSpacing - 0.04f, Boards - Girders, 1.5f));
        Load(Props.Crate(1.1f), -PostSpacing - 0.3f, Boards, new(1.1f));
        Load(Props.Crate(0.8f), -PostSpacing - 0.25f, Boards + 1.1f, new(0.8f));
        Load(Props.Barrel(Palette.Red), -0.5f, Boards, new(0.7f, 1, 0.7f));
        Load(Props.Barrel(Palette.Blue), 0.5f, Boards, new(0.7f, 1, 0.7f));
        Load(Props.Crate(1.1f), PostSpacing + 0.2f, Boards, new(1.1f));
    }

    /// <summary>Two huts on stilts.</summary>
    void Lookouts()
    {
        const float High = 3.4f,
            Low = 3;
        Walls(Palette.Blue);
        Posts(Round, High, High, Low, Low);
        Load(Hut(Palette.Roof), -PostSpacing, DeckHeight + High, new(3.5f, 1.8f, 1.9f));
        Load(Hut(Palette.Teal), PostSpacing, DeckHeight + Low, new(3.5f, 1.8f, 1.9f));
    }

    /// <summary>To either side of the way, beyond the reach of a blow at each other or at the posts.</summary>
    void Walls(Color paint)
    {
        foreach (var side in (int[])[-1, 1])
        {
            targets.Add(Timber(Wall(paint), Vector3.Right * side * WallOffset));
            Load(Props.Crate(0.6f), side * (WallOffset - 0.6f), WallSize.Y, new(0.6f));
        }
    }

    void Posts(Func<float, Mesh> shape, params float[] heights)
    {
        foreach (var (index, height) in heights.Index())
        {
            var post = Timber(shape(height), new((index - 1.5f) * PostSpacing, DeckHeight, 0));
            if (index == 0)
                targets.Add(post);
        }
    }

    Sliceable Timber(Mesh shape, Vector3 foot)
    {
        var piece = FellableTrees.Trunk(Pieces, shape, PostThickness / 2);
        piece.Node.Position = foot;
        return piece;
    }

    /// <param name="size">Of its solid box, which stands on the model's origin.</param>
    void Load(Mesh model, float x, float y, Vector3 size)
    {
        var load = root.Show(model, new(x, y, 0));
        load.Layer = Layers.Debris;
        load.Add(new BoxCollider { Center = Vector3.Up * size.Y / 2, Size = size });
        load.Add(new Rigidbody { Mass = 0.3f, Interpolate = true });
        load.Add(
            new CrownLanding
            {
                Effect = () => (biome.IsSnowy ? Effects.Snow(1.8f) : Effects.Dust(1.4f)).Once("main:tree_fell"),
                HardSpeed = 6,
                Drag = 0.5f,
            }
        );
    }
}

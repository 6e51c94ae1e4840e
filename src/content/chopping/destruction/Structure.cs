namespace Heartwood.Content;

/// <summary>
/// Posts that can be chopped, under loads that only rest on them. The posts stand too far apart for a blow to reach the
/// next, or for one to hold another's top up.
/// </summary>
sealed class Structure
{
    const float Spacing = 2.6f;
    const float Thickness = 0.7f;

    /// <summary>The place that fallen wood is pushed away from: in front, so that it clears the view.</summary>
    static readonly Vector3 Blast = new(0, 0, -7);

    readonly Node root;
    readonly Biome biome;
    readonly List<Sliceable> posts = [];

    Structure(Node root, Biome biome) => (this.root, this.biome, Pieces) = (root, biome, root.AddChild("Posts", Blast));

    public Node Pieces { get; }

    /// <summary>All posts but one. Stubs never count, and the spare post's wood makes up for them.</summary>
    public IReadOnlyList<Sliceable> Targets => [.. posts.Where((_, index) => index != 1)];

    public static Structure Of(Biome biome, Node root)
    {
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
        const float Low = 4.6f,
            High = 6.2f;
        Posts(Round, Low, High, High, Low);
        Load(Models.Once(GateRoof), 0, High, new(4.2f, 0.4f, 1));
        foreach (var side in (int[])[-1, 1])
            Load(Models.Once(Birdhouse), side * 1.5f * Spacing, Low, new(0.9f, 1, 0.9f));
    }

    /// <summary>A loading bridge of square timbers, with its freight still on it.</summary>
    void Trestle()
    {
        const float Height = 5.6f,
            Deck = Height + 0.35f;
        Posts(Square, Height, Height, Height, Height);
        for (var span = -1; span <= 1; span++)
            Load(Models.Once(Span), span * Spacing, Height, new(Spacing - 0.04f, Deck - Height, 1.5f));
        Load(Props.Crate(1.1f), -Spacing - 0.3f, Deck, new(1.1f));
        Load(Props.Crate(0.8f), -Spacing - 0.25f, Deck + 1.1f, new(0.8f));
        Load(Props.Barrel(Palette.Red), -0.5f, Deck, new(0.7f, 1, 0.7f));
        Load(Props.Barrel(Palette.Blue), 0.5f, Deck, new(0.7f, 1, 0.7f));
        Load(Props.Crate(1.1f), Spacing + 0.2f, Deck, new(1.1f));
    }

    /// <summary>Two huts on stilts.</summary>
    void Lookouts()
    {
        const float High = 5.6f,
            Low = 4.2f;
        Posts(Round, High, High, Low, Low);
        Load(Hut(Palette.Roof), -Spacing, High, new(3.5f, 1.8f, 1.9f));
        Load(Hut(Palette.Teal), Spacing, Low, new(3.5f, 1.8f, 1.9f));
    }

    void Posts(Func<float, Mesh> shape, params float[] heights)
    {
        foreach (var (index, height) in heights.Index())
        {
            var foot = Vector3.Right * (index - 1.5f) * Spacing;
            var post = FellableTrees.Trunk(Pieces, shape(height), Thickness / 2);
            post.Node.Position = foot;
            posts.Add(post);
            root.Show(Models.Once(b => b.Frustum(0.72f, 0.6f, 0.16f, Palette.Stone, sides: 8)), foot);
        }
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

    static Mesh Round(float height) =>
        Models.Once(height, b => b.Timber(Thickness / 2, Thickness / 2, height, Palette.Bark));

    static Mesh Square(float height) =>
        Models.Once(height, b => b.Up(height / 2).BevelBox(Thickness, height, Thickness, 0.08f, Palette.Timber));

    static void GateRoof(MeshBuilder b)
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

    static void Birdhouse(MeshBuilder b)
    {
        b.Block(1.05f, 0.12f, 1.05f, Palette.Plank)
            .Block(0.8f, 0.85f, 0.8f, Palette.Teal)
            .Up(0.85f)
            .Prism(1.25f, 0.55f, 1.1f, Palette.Roof);
        b.At(0, 0.5f, -0.39f).Pitch(-90).Cylinder(0.16f, 0.03f, Palette.Charcoal);
    }

    static void Span(MeshBuilder b)
    {
        foreach (var board in b.Up(0.25f).Row(6, new(Spacing / 6, 0, 0)))
            board.Block(Spacing / 6 - 0.04f, 0.1f, 1.7f, Palette.Plank);
        foreach (var girder in b.BothEnds())
            girder.At(0, 0, 0.55f).Block(Spacing - 0.04f, 0.25f, 0.3f, Palette.Roof);
        b.At(0, 0.35f, 0.75f).Add(Props.Fence(Spacing - 0.3f));
    }

    static Mesh Hut(Color paint) =>
        Models.Once(
            paint,
            b =>
            {
                var floor = b.Block(3.5f, 0.2f, 1.9f, Palette.Timber).Up(0.2f);
                floor.PlankWalls(2.8f, 1.5f, 1.6f, paint, Palette.White);
                floor.Up(1.5f).GableRoof(2.8f, 1.1f, 1.6f, Palette.Slate, paint, snowy: true);
                foreach (var side in floor.Yaw(180).BothSides())
                    side.At(0.65f, 0.85f, 0.84f).Window(0.65f, 0.65f, lit: true);
            }
        );
}

/*
 * Tests small scene components one at a time, without a player: each test builds nodes under the
 * static Scene.Root, steps the runtime by hand and reads the result back. Effects are checked
 * through the Puff factory, which a component calls as its template and which logs each node it
 * makes in a shared list. xUnit constructs the class anew for each case, so the runtime and the
 * list start fresh. The layout tests share a helper that builds a container from names in a table.
 */
namespace Heartwood.Game.Tests;

public sealed class SmallPropsTests : IDisposable
{
    readonly Runtime runtime = new(new());
    readonly List<Node> puffs = [];

    public void Dispose() => runtime.Dispose();

    /// <summary>
    /// Given to components as their effect template. Each call adds to the list, so its count tells
    /// how often an effect fired and its entries tell where.
    /// </summary>
    Node Puff()
    {
        var puff = new Node("Puff");
        puffs.Add(puff);
        return puff;
    }

    /// <summary>
    /// The two angles bracket the tilt at which snow falls, which lies between 40 and 50 degrees.
    /// The last case puts the renderer on a child.
    /// </summary>
    [Theory]
    [InlineData(40, false, false)]
    [InlineData(50, true, false)]
    [InlineData(50, true, true)]
    public void SnowStaysOnATopTippedBy40DegreesAndLeavesOnceAtOneTippedBy50(
        float tilt,
        bool leaves,
        bool drawnByAChild
    )
    {
        var tree = Scene.Root.AddChild("Tree");
        var top = tree.AddChild("Top", new Vector3(0, 5, 0));
        // With the renderer on the top itself, MR stays null and the component has to find it; a
        // renderer on a child is handed over explicitly.
        var snow = (drawnByAChild ? top.AddChild("Snow") : top).Add(new MeshRenderer { Mesh = Nature.SnowCap() });
        var cap = top.Add(
            new Snowtop
            {
                OnDestroyEffect = Puff,
                EffectOffset = new(0, 0.2f, 0),
                MR = drawnByAChild ? snow : null,
            }
        );
        runtime.Step();

        // The tree is turned, not the top, so the tilt reaches the snow only through its parent.
        tree.LocalRotation = Quaternion.Euler(0, 0, tilt);
        // Taken after the tilt and before the step that sheds. At 50 degrees the point 5.2 up the
        // trunk ends about 3.34 high and 3.98 to the side.
        var shedAt = top.ToWorld(cap.EffectOffset);
        runtime.Step();
        // A puff hung on the tree would move along by 1 and fail the distance check below. The
        // further frames would expose a second puff from snow that is already gone.
        tree.Position += new Vector3(1, 0, 0);
        for (var frame = 0; frame < 3; frame++)
            runtime.Step();

        Assert.Equal(leaves, cap.Destroyed);
        Assert.Equal(!leaves, snow.Enabled);
        Assert.Equal(leaves ? 1 : 0, puffs.Count);
        if (!leaves)
            return;

        var puff = puffs[0];
        Assert.False(puff.IsWithin(tree));
        Assert.True(Vector3.Distance(shedAt, puff.Position) < 0.001f, $"It is at {puff.Position}.");
        Assert.True(Vector3.Angle(Vector3.Down, puff.Forward) < 0.1f, $"It faces {puff.Forward}.");
    }

    /// <summary>
    /// Covers a collider that the component finds on its own node and one on a child that is
    /// assigned to it.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABodysCentreOfMassGoesToTheMiddleOfItsCollidersBoxOnceItHasBoth(bool colliderGiven)
    {
        var part = Scene.Root.AddChild("Part", new Vector3(2, 1, 0));
        // The turn and the offset tell local space from world space: the expected centre is the
        // collider's own (0.5, 0.25, 0), whereas in the world it lies at height 1.25.
        part.LocalRotation = Quaternion.Euler(0, 90, 0);
        var body = part.Add(new Rigidbody { IsKinematic = true });
        var shape = part.AddChild("Shape");
        var fix = part.Add(new COM_at_COG());
        runtime.Step();
        // A body without a collider is not enough, so the component has to keep waiting instead of
        // finishing on its first frame.
        Assert.False(fix.updt);

        var collider = (colliderGiven ? shape : part).Add(new BoxCollider { Center = new(0.5f, 0.25f, 0) });
        if (colliderGiven)
            fix.Cldr = collider;
        runtime.Step();

        Assert.True(fix.updt);
        Assert.Equal(body, fix.RB);
        Assert.True(body.CenterOfMass is { } center && Vector3.Distance(center, new(0.5f, 0.25f, 0)) < 0.001f);
    }

    [Fact]
    public void APuffRisesAtEveryLandingInSnowAndNoneWithoutATemplate()
    {
        var effects = Scene.Root.AddChild("Snowfall").Add(new FallingTreeEffects { BigPuffEffect = Puff });
        runtime.Step();
        Assert.Empty(puffs);

        // Seven different points, so that the comparison of the sequences proves one puff for each
        // landing, in order and in place.
        var landings = Enumerable.Range(0, 7).Select(i => new Vector3(i, 0, -i)).ToList();
        foreach (var landing in landings)
            FallingTreeEffects.Instance?.MakeExplosionAtPos(landing);
        Assert.Equal(landings, puffs.Select(puff => puff.Position));

        // The first instance is destroyed and a frame stepped before its successor is added, so
        // the call below cannot reach the one that has a template.
        effects.Node.Destroy();
        runtime.Step();
        Scene.Root.AddChild("Bare").Add(new FallingTreeEffects());
        FallingTreeEffects.Instance?.MakeExplosionAtPos(Vector3.Zero);
        Assert.Equal(landings.Count, puffs.Count);
    }

    [Fact]
    public void AFallingPartThatTouchesSnowTwiceMakesOnePuffWhereItFirstTouched()
    {
        Scene.Root.AddChild("Snowfall").Add(new FallingTreeEffects { BigPuffEffect = Puff });
        // Centred at -1 and 2 high, the ground has its surface at height 0, where the puff is
        // expected.
        var ground = Scene.Root.AddChild("Ground", new Vector3(0, -1, 0));
        ground.Tag = Tags.Snow;
        ground.Add(new BoxCollider { Size = new(40, 2, 40) });
        var part = Scene.Root.AddChild("Part", new Vector3(0, 1, 0));
        part.Add(new BoxCollider());
        Rigidbody.On(part);
        part.Add(new FallingTreeCollisionDetector());

        // The part is lifted and dropped twice, at x 0 and then at x 3, with 90 frames to land
        // each time. A puff from the second landing would break the single count, and one made
        // only there would miss the range around 0.
        for (var drop = 0; drop < 2; drop++)
        {
            part.Position = new Vector3(3 * drop, 1, 0);
            for (var frame = 0; frame < 90; frame++)
                runtime.Step();
        }

        var puff = Assert.Single(puffs);
        Assert.InRange(puff.Position.X, -0.6f, 0.6f);
        Assert.InRange(puff.Position.Y, -0.1f, 0.1f);
    }

    /// <summary>Two rectangles of 100 by 80, and one that fills a container of 300 by 100 but for 50 and 10 at each side.</summary>
    static readonly Dictionary<string, (Anchors Anchors, Vector2 At, Vector2 SizeDelta)> Children = new()
    {
        ["left"] = (Anchors.Center, new(-200, 0), new(100, 80)),
        ["right"] = (Anchors.Center, new(50, 10), new(100, 80)),
        ["filling"] = (Anchors.Fill, Vector2.Zero, new(-100, -20)),
    };

    /// <summary>
    /// Each row holds the children's names, then the direction, base size and options, then four
    /// numbers for each child: anchored x and y, scale x and y. The scale is base size over span,
    /// here at most 1: 400 over 350 stays 1. Unless stretched, both axes take the smaller one, so
    /// 175 over 350 gives 0.5 for both.
    /// </summary>
    public static TheoryData<string, string, float[]> Layouts =>
        new()
        {
            // Spanning 350 by 90, which fits: centred, 300 apart, and unscaled.
            { "left right", "row 400x100", [-100, -40, 1, 1, 200, -40, 1, 1] },
            // Half as wide as they span: half their size, and half as far apart.
            { "left right", "row 175x100", [-50, -40, 0.5f, 0.5f, 100, -40, 0.5f, 0.5f] },
            { "left right", "row 175x100 stretch", [-50, -40, 0.5f, 1, 100, -40, 0.5f, 1] },
            // Half as high: a column, from the top down, half a container's height apart, after the padding.
            { "left right", "column 400x45 pad", [-40, 30, 0.5f, 0.5f, -40, -20, 0.5f, 0.5f] },
            // The filling one reaches from 50 to 250 of its anchors' span, which is the container's: 500 by 130.
            { "left filling", "row 250x130", [-75, -40, 0.5f, 0.5f, 75, -40, 0.5f, 0.5f] },
        };

    [Theory]
    [MemberData(nameof(Layouts))]
    public void AContainerCentresItsChildrenAndShrinksThemToItsSize(string children, string options, float[] expected)
    {
        var words = options.Split(' ');
        var size = words[1].Split('x').Select(float.Parse).ToArray();
        var (container, laid) = Container(
            children,
            new()
            {
                BaseSize = new(size[0], size[1]),
                HorizontalGroup = words[0] == "row",
                VerticalGroup = words[0] == "column",
                UniformScale = !words.Contains("stretch"),
                InitialPadding = words.Contains("pad") ? new(10, 20) : Vector2.Zero,
            }
        );
        runtime.Step();

        var found = laid.SelectMany(child =>
                new[] { child.AnchoredPosition.X, child.AnchoredPosition.Y, child.LocalScale.X, child.LocalScale.Y }
            )
            .ToArray();
        Assert.Equal(expected, found, (a, b) => MathF.Abs(a - b) < 0.001f);
        // The filling child starts with other anchors, so this shows that the layout anchors it
        // anew.
        Assert.All(laid, child => Assert.Equal(Anchors.Center, child.Anchors));
        // Without ExpandPar the container keeps its own size, whatever its children span.
        Assert.Equal(new Vector2(300, 100), container.Size);
    }

    /// <summary>
    /// The base size is far above any span here, so nothing shrinks and a changed position or scale
    /// comes from a repeated layout alone.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AContainerLaysItsChildrenOutOnceOrAfterEveryFrame(bool once)
    {
        var (container, laid) = Container(
            "left right",
            new()
            {
                BaseSize = new(2000, 1000),
                HorizontalGroup = true,
                UpdateOnce = once,
                ExpandPar = true,
            }
        );
        runtime.Step();
        Assert.Equal(new Vector2(350, 90), container.Size);

        // The left one stands at (-100, -40) and covers x from -150 to -50; this one now covers
        // 450 to 550, which makes 700. The doubled scale does not count towards the span.
        laid[1].AnchoredPosition = new(500, 0);
        laid[1].LocalScale = Vector3.One * 2;
        runtime.Step();

        // Laid out again, the moved one spans 700 by 120 with the other, and they stand the container's new width apart.
        Assert.True(container.Require<DynamicSizeContainer>().upd);
        Assert.Equal(once ? new Vector2(500, 0) : new Vector2(250, -40), laid[1].AnchoredPosition);
        Assert.Equal(once ? 2 : 1, laid[1].LocalScale.X);
        Assert.Equal(once ? new Vector2(350, 90) : new Vector2(700, 120), container.Size);
    }

    /// <summary>
    /// Builds the container and its children, in the order of the names, before the layout is
    /// added. A name that is missing from the table throws.
    /// </summary>
    static (RectNode Container, List<RectNode> Children) Container(string children, DynamicSizeContainer layout)
    {
        var container = new RectNode("Container", Scene.Root).Place(Anchors.Center, Vector2.Zero, new(300, 100));
        List<RectNode> laid = [];
        foreach (var name in children.Split(' '))
        {
            var (anchors, at, sizeDelta) = Children[name];
            laid.Add(new RectNode(name, container).Place(anchors, at, sizeDelta));
        }
        // A plain node among the rectangles, which the layout has to pass over; it is left out of
        // the returned list.
        new Node("Not a rectangle").SetParent(container);
        container.Add(layout);
        return (container, laid);
    }
}

namespace Heartwood.Content;

/// <summary>Trees that can be felled, and the ground that they stand on.</summary>
public static class FellableTrees
{
    public const float StumpHeight = 0.3f;

    /// <summary>The wood that scoring zones notice reaches from the notch up to here.</summary>
    public const float CrownCutHeight = 4;

    /// <summary>Standing wood that spans less than this is a stump. A steep cut leaves a spike nearly as tall as the whole trunk.</summary>
    public const float HeightLimit = Sunk + CrownCutHeight - 0.02f;

    /// <summary>The trunk starts below the ground, because wood that ends exactly at 0 is taken for none.</summary>
    const float Sunk = 0.2f;
    const float TrunkLength = 5.2f;
    const float CrownFoot = 3;
    const float BoughHeight = 2.75f;
    const float RingsInTrunk = 3.5f;

    /// <summary>A detached tree some 8 tall, with its foot at the origin of the node of the component returned.</summary>
    /// <param name="radius">0.25, 0.35 and 0.5 take about 2, 3 and 4 careful chops.</param>
    public static FellableTree Build(Species species, float radius, Biome biome, Collider ground, int variant = 0) =>
        Assemble(
            species,
            Trees.Trunk(species, radius, TrunkLength),
            radius,
            rise: 0,
            biome,
            ground,
            variant,
            new() { CenterOfMassShiftPower = 2 }
        );

    /// <summary>A conifer whose crown is higher by <paramref name="rise"/>, on a trunk that tapers to a thin tip.</summary>
    public static FellableTree Giant(
        Species species,
        float radius,
        float tipRadius,
        float rise,
        Biome biome,
        Collider ground
    )
    {
        var trunk = Models.Once(
            (species, radius, tipRadius, rise),
            b => b.Timber(radius, tipRadius, TrunkLength + rise, Trees.BarkOf(species))
        );
        return Assemble(
            species,
            trunk,
            radius,
            rise,
            biome,
            ground,
            variant: 0,
            new()
            {
                CenterOfMassShiftLength = 0.4f,
                CenterOfMassShiftPower = 14,
                Shoves = false,
                IsSteady = true,
                WatchesTrunk = true,
                Jostling = Wait.PhysicsStep,
            }
        );
    }

    /// <summary>A young tree some 4 tall, whose trunk stays whole and still until it is struck.</summary>
    public static FellableTree Sapling(Species species, Biome biome, Collider ground, int variant)
    {
        const float Radius = 0.13f,
            Top = 2.7f,
            Size = 0.4f;
        var foot = new Node($"{species} sapling");
        foot.Show(Trees.Roots(species, Radius));
        var pieces = foot.AddChild("Pieces");
        var marker = foot.AddChild("Crown marker", Vector3.Up * Top);
        var foliage = foot.Show(Trees.Crown(species, biome, Detail.Near, variant), Vector3.Up * 2, scale: Size);
        return foot.Add(
            new FellableTree
            {
                MyTreeRoot = pieces,
                Initial = Trunk(pieces, species, Radius, Top + Sunk),
                GroundCollider = ground,
                CroneCollider = marker.Add(new SphereCollider { Radius = 0.1f, Touches = default }),
                CroneVisuals = [foliage, Cushion(foot, species, biome, Top, Size)],
                ChopsUntillDeleting = 20,
            }
        );
    }

    static FellableTree Assemble(
        Species species,
        Mesh trunk,
        float radius,
        float rise,
        Biome biome,
        Collider ground,
        int variant,
        FallSteering steering
    )
    {
        var foot = new Node($"{species} tree");
        foot.Show(Trees.Roots(species, radius));

        var pieces = foot.AddChild("Pieces");
        var marker = foot.AddChild("Crown marker", Vector3.Up * (CrownCutHeight + rise));
        var size = 0.8f + radius * 0.55f;
        var tree = foot.Add(
            new FellableTree
            {
                MyTreeRoot = pieces,
                Initial = Trunk(pieces, trunk, radius),
                GroundCollider = ground,
                CroneCollider = marker.Add(new SphereCollider { Radius = 0.1f, Touches = default }),
                CroneVisuals =
                [
                    Foliage(foot, species, biome, variant, size, CrownFoot + rise),
                    Cushion(foot, species, biome, CrownCutHeight + rise + 0.2f, size),
                ],
                InitialCutHeight = CrownCutHeight + rise,
                StumpCutHeight = StumpHeight,
                ChopsUntillDeleting = 20,
                Steering = steering,
            }
        );

        if (species is Species.Oak or Species.Dead)
            Bough(foot, species, biome, yaw: variant % 2 == 0 ? 75 : -105);
        return tree;
    }

    /// <summary>A length of wood that tools can cut, along the y axis of its parent.</summary>
    public static Sliceable Trunk(Node pieces, Species species, float radius, float length = TrunkLength) =>
        Trunk(pieces, Trees.Trunk(species, radius, length), radius);

    /// <summary>The same of any convex shape.</summary>
    internal static Sliceable Trunk(Node pieces, Mesh mesh, float radius)
    {
        var trunk = pieces.AddChild(mesh.ToNode("Trunk"));
        (trunk.Tag, trunk.Layer, trunk.LocalPosition) = (Tags.Tree, Layers.Tree, Vector3.Down * Sunk);
        trunk.Add(new MeshCollider { Mesh = mesh });
        return trunk.Add(new Sliceable { Cap = new(Palette.CutWood, RingsInTrunk / radius) });
    }

    /// <summary>The leaves, sprung on the trunk so that they shudder at a blow.</summary>
    static Node Foliage(Node foot, Species species, Biome biome, int variant, float size, float height)
    {
        const float Arm = 2;
        var foliage = foot.AddChild("Foliage", Vector3.Up * (height + Arm));
        foliage.Show(Trees.Crown(species, biome, Detail.Hero, variant), Vector3.Down * Arm, scale: size);
        Spring(foliage, pivot: Vector3.Down * Arm);
        return foliage;
    }

    /// <summary>What the crown meets the world with: far slimmer than the leaves, as boughs give way.</summary>
    internal static Node Cushion(
        Node foot,
        Species species,
        Biome biome,
        float height,
        float size = 1,
        string sound = "cutbranch:fall"
    )
    {
        var shape = Models.Once(b => b.Yaw(45).Frustum(0.75f, 0.35f, 3.2f, Color.White, sides: 4));
        var cushion = foot.AddChild("Crown", Vector3.Up * height);
        (cushion.Layer, cushion.LocalScale) = (Layers.Tree, new(size));
        cushion.Add(new MeshCollider { Mesh = shape });
        cushion.Add(
            new CrownLanding { Effect = () => Crash(species, biome, MathF.Min(size, 1), sound), LyingDegrees = 60 }
        );
        return cushion;
    }

    static void Bough(Node foot, Species species, Biome biome, float yaw)
    {
        const float Arm = 0.8f;
        var mesh = Models.Once(
            (species, biome),
            b =>
            {
                var bark = Trees.BarkOf(species);
                Vector3 fork = new(0, 0.12f, -0.05f),
                    tip = new(0, 0.5f, 0.6f);
                b.Rod(Vector3.Back * Arm, fork, 0.1f, bark, endRadius: 0.07f)
                    .Rod(fork, tip, 0.07f, bark, endRadius: 0.03f)
                    .Rod(fork, new(0.3f, 0.1f, 0.5f), 0.045f, bark, endRadius: 0.02f);
                if (species != Species.Dead && !biome.IsSnowy)
                    b.At(tip)
                        .Scaled(1, 0.7f, 1)
                        .Blob(0.5f, biome.Leaves[0], Color.Mix(biome.Leaves[0], biome.Sunlit, 0.4f));
            }
        );

        var bough = foot.Show(
            mesh,
            Vector3.Up * BoughHeight + Quaternion.Euler(0, yaw, 0) * Vector3.Forward * Arm,
            yaw
        );
        Spring(bough, pivot: Vector3.Back * Arm);
        bough.Add(
            new DynamicBranch
            {
                Layers = Layers.Tree,
                CastFrom = bough,
                CastTo = bough.AddChild("Root", Vector3.Back * Arm),
            }
        );
    }

    static void Spring(Node node, Vector3 pivot)
    {
        node.Add(new Rigidbody { UseGravity = false, Interpolate = true });
        node.Add(new Joint { Anchor = pivot, Softness = 0.02f });
    }

    static Node Crash(Species species, Biome biome, float size, string sound)
    {
        var cloud = biome.IsSnowy ? Effects.Snow(1.6f * size) : Effects.Dust(1.6f * size);
        // Wider than the crown, or the leaves would hide it.
        (cloud.Area, cloud.Burst) = (new Vector3(2.4f, 0, 2.4f) * size, (int)(70 * size));
        var crash = cloud.Once(sound);
        if (species != Species.Dead)
            crash
                .AddChild("Leaves", Vector3.Up)
                .Add(
                    Effects.Leaves(1.6f * size, species is Species.Pine or Species.Fir ? biome.Needles : biome.Leaves)
                );
        return crash;
    }
}

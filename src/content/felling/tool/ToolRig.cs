namespace Heartwood.Content;

/// <summary>A tree's felling tool, with all that goes with it.</summary>
/// <param name="Root">Switches the whole rig on and off.</param>
/// <param name="SwipePlane">What swipes at this tree are drawn on.</param>
public sealed record ToolRig(Node Root, TreeSlicerScript Tool, Node SwipePlane)
{
    public const float UsualBite = 0.29f;
    public const float LowestCut = 0.4f;
    public const float HighestCut = 2.5f;

    /// <summary>Much more, and the axe catches on the lips of a notch and never deepens it.</summary>
    const float TriggerRadius = 0.03f;

    /// <summary>Puts an axe and a saw at the foot of a tree.</summary>
    /// <param name="bite">The depth of the axe's notches.</param>
    public static ToolRig For(FellableTree tree, bool canSlice = false, float bite = UsualBite)
    {
        var root = tree.Node.AddChild("Tool rig");
        var zone = root.AddChild("Chop zone", Vector3.Up * (LowestCut + HighestCut) / 2);
        var plane = Plane(root);
        var flyer = Flyer(root);
        var axe = FlyingAxe.Build(flyer, trunk: tree.Node);
        var (chainsaw, pass) = FlyingSaw.Build(flyer);

        var tool = flyer.Add(
            new TreeSlicerScript
            {
                Tree = tree,
                Swipe = new() { RaycastLayer = Layers.SwipePlane, Surface = plane },
                Axe = axe,
                AxeRoot = axe.Root,
                Chainsaw = chainsaw,
                Saw = pass,
                Drag = new() { lineRenderer = SwipeLine.Trail(root, Palette.Orange, width: 0.05f, seconds: 50) },
                ChopBoundings = zone.Add(
                    new BoxCollider { Size = new(3, HighestCut - LowestCut, 3), Touches = default }
                ),
                Effects = BlowEffects(tree),
                BaseCutSize = bite,
                BaseCutTangent = 0.5f,
                canSlice = canSlice,
            }
        );
        return new(root, tool, plane.Node);
    }

    /// <summary>An invisible sheet through the parent's upright axis that only swipes can hit.</summary>
    public static Collider Plane(Node parent)
    {
        var sheet = parent.AddChild("Swipe plane");
        sheet.Layer = Layers.SwipePlane;
        sheet.Add(new SwipePlane());
        return sheet.Add(new BoxCollider { Size = new(60, 60, 0.01f), Touches = default });
    }

    /// <summary>The node that a tool flies, with its trigger.</summary>
    public static Node Flyer(Node parent)
    {
        var flyer = parent.AddChild("Tool");
        flyer.Add(new SphereCollider { Radius = TriggerRadius, IsTrigger = true });
        return flyer;
    }

    /// <summary>Splinters from the notch, and a shudder through everything that is sprung on the tree.</summary>
    public static StrikeEffects BlowEffects(FellableTree tree) =>
        new()
        {
            DustPrefab = Splinters,
            PushOnStrike = tree.Node.GetAllInChildren<Rigidbody>(),
            PushPower = 90,
        };

    /// <summary>Thrown along its z axis, and a little upward.</summary>
    public static Node Splinters()
    {
        var dust = new Node("Splinters");
        var spout = dust.AddChild("Spout", Vector3.Forward * 0.45f);
        spout.LocalEuler = new(65, 0, 0);
        spout.Add(Effects.WoodChips());
        return dust;
    }
}

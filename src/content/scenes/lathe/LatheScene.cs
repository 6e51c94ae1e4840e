/*
 * Builds a wood-turning scene for each pattern. Build makes the stall, the blank, the blackboard
 * and the outlines, passes them to a PlaySystem, and gives that to LatheScreen with the pattern.
 * The blank's TurningController is shared by the builder of its mesh, its painting and its
 * silhouette on the board, so all three follow one profile. Patterns are numbered from 1
 * throughout.
 */
using Turning = Heartwood.Game.Turning;

namespace Heartwood.Content;

/// <summary>The wood turner's stall, one scene to a pattern. The blank lies along x at the origin and is cut from below.</summary>
public static class LatheScene
{
    /// <summary>
    /// The lift ends here and the presentation starts here, so the piece does not jump between the
    /// two clips.
    /// </summary>
    static readonly Vector3 UnderTheBrush = new(0, 0.12f, -0.75f);
    static readonly Vector3 OnShow = new(0, 0.2f, -1.1f);

    /// <summary>Where the piece ends, so that its pattern can stand opposite.</summary>
    static readonly Vector3 Aside = OnShow with { X = 0.4f };
    static readonly Material Chalk = Material.Glowing with { DoubleSided = true };
    /// <summary>
    /// The pattern lies within the blank, whose wood would hide its outline if it were not drawn on
    /// top.
    /// </summary>
    static readonly Material Guide = Material.Marker with { OnTop = true };

    public static IEnumerable<SceneEntry> Scenes =>
        LathePattern.All.Select(
            (pattern, index) => new SceneEntry(pattern.SceneName, root => Build(root, pattern, index + 1))
        );

    static void Build(Node root, LathePattern pattern, int number)
    {
        // Odd numbers get summer and even ones autumn: the vase, 1, is in summer and the pawn, 2,
        // in autumn.
        LatheStall.Build(root, number % 2 == 0 ? Biome.Autumn : Biome.Summer);
        root.FixedCamera(new(0, 0.5f, -4.2f), new(0, 0.05f, 0));

        // Holds the shapes of all patterns, not just this scene's. Each is keyed by PathOf its
        // number, counted from 1 like shapeNum; the two must keep the same count.
        root.Add(
            new Turning.LevelManager
            {
                shapeNum = number,
                Resources = LathePattern
                    .All.Index()
                    .ToDictionary(entry => Turning.LevelManager.PathOf(entry.Index + 1), entry => entry.Item.Shape),
            }
        );

        // Made before the board, because the silhouette there needs its controller.
        var blank = Blank(root);
        var board = root.AddChild(new Node("Board") { LocalPosition = LatheStall.Blackboard, LocalScale = new(0.8f) });
        var silhouette = Outline(board, "Blank's outline", Chalk, Palette.Timber);
        // Forward is away from the camera, so at the board's scale the silhouette stands 0.008
        // behind the board node's own plane and shares no depth with what is drawn in it.
        silhouette.Node.LocalPosition = Vector3.Forward * 0.01f;
        silhouette.Node.Add(new TurningMeshProjectionBuilder { controller = blank, mesh = silhouette.Mesh });

        var painter = root.AddChild("Painter");
        painter.Add(new Painter());

        var lathe = root.AddChild("PlaySystem")
            .Add(
                new PlaySystem
                {
                    startValueCache = root.AddChild("Start values")
                        .Add(
                            new LevelStartValueCache
                            {
                                targetSpawnTransform = root.AddChild("Blank's place"),
                                chiselSpawnTransform = root.AddChild("Chisel's place", new(0, -0.5f, 0)),
                                painterTexture = LatheTextures.Brush,
                            }
                        ),
                    targetGo = blank.Node,
                    targetProjGo = board,
                    patternProjGo_1 = Outline(root, "Pattern on the blank", Guide, Palette.White.WithAlpha(0.42f)),
                    patternProjGo_2 = Outline(root, "Pattern on the board", Chalk, Palette.White),
                    painterGo = painter,
                }
            );
        LatheScreen.Build(root, lathe, pattern);
    }

    static TurningController Blank(Node root)
    {
        var node = root.AddChild("Blank");
        var shape = node.Add(
            new TurningController
            {
                Width = LathePattern.BlankLength,
                Height = LathePattern.BlankRadius,
                CircumferenceSegmentCount = 24,
                ProfileCapacity = 256,
            }
        );
        // The builder gets the renderer's own mesh, so what it writes is what is shown. Both must
        // keep hold of the same one.
        var look = node.Add(new MeshRenderer { Mesh = new() });
        node.Add(new TurningMeshBuilder { controller = shape, mesh = look.Mesh });
        node.Add(
            new PaintingController
            {
                Shape = shape,
                Look = look,
                Wood = LatheTextures.Wood,
                Bark = LatheTextures.Bark,
            }
        );
        node.Add(new AnimationControllerProxy());
        // The sparkle hangs from root and not from the piece, so it neither moves nor spins with
        // it.
        node.Add(Moves(node, root.AddChild("Sparkle", OnShow).Add(Effects.Sparkle(0.6f).Waiting())));
        return shape;
    }

    static Animator Moves(Node piece, ParticleEffect sparkle)
    {
        // Scales from zero, so the piece has to start at its parent's origin.
        var lift = new Clip(0.5f).Value(t => piece.LocalPosition = UnderTheBrush * t, (0, 0), (0.5f, 1));
        // The first value runs in two legs: 0 to 1 brings the piece to OnShow by 0.7 seconds, it
        // holds until 1.8, and 1 to 2 moves it aside. The sparkle at 0.8 falls in the hold. In the
        // rotation the spin is applied first and the tilt after, so the piece turns about its own
        // length while it rises. It is upright when t reaches 1/3, foot down, and 720 degrees
        // bring it back to the same face.
        var present = new Clip(2.2f)
            .Value(
                t =>
                    piece.LocalPosition =
                        t < 1 ? Vector3.Lerp(UnderTheBrush, OnShow, t) : Vector3.Lerp(OnShow, Aside, t - 1),
                (0, 0),
                (0.7f, 1),
                (1.8f, 1),
                (2.2f, 2)
            )
            .Value(
                t =>
                    piece.LocalRotation =
                        Quaternion.Euler(0, 0, 90 * MathF.Min(3 * t, 1)) * Quaternion.Euler(720 * t, 0, 0),
                (0, 0),
                (2.2f, 1)
            )
            .Event(0.8f, sparkle.Play);
        // Starts disabled, so no clip moves the piece until the animator is switched on.
        return new Animator { Enabled = false }
            .State("Idle")
            .State("TurningToPainting", lift)
            .State("PaintingToEvaluating", present);
    }

    /// <summary>
    /// Each call makes its own empty mesh, so nothing shows until it is filled and no outline
    /// overwrites another.
    /// </summary>
    static MeshRenderer Outline(Node parent, string name, Material material, Color color) =>
        parent
            .AddChild(name)
            .Add(
                new MeshRenderer
                {
                    Mesh = new(),
                    Material = material,
                    Tint = color,
                    CastsShadow = false,
                }
            );
}

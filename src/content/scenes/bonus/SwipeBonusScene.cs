/*
 * Builds the swipe bonus level, with Build passed to SceneParts.InEverySeason as the scene's
 * builder. Build puts props and groves on one FellingSite, turns each grove into a stage and hands
 * the list of stages to a BonusLevelManager. A single focus node links the camera to the stages:
 * it starts at the first grove, and each later stage enables a Journey node whose animator moves
 * it on from the grove before. The order of Groves is therefore both the order of stages and the
 * camera's route.
 */
using System.Collections.Immutable;

namespace Heartwood.Content;

/// <summary>Three groves along a forest track. The trees of each stand abreast, so that one swipe can strike them all.</summary>
public static class SwipeBonusScene
{
    public const string Kind = "SwipeBonus";

    const float LookHeight = 2.8f;

    /// <summary>The camera stays to see the last tree fall before it travels.</summary>
    const float LingerSeconds = 1.3f;
    /// <summary>
    /// Runs after the linger, so the camera arrives 1.3 + 1.2 = 2.5 seconds after the journey's
    /// node is shown.
    /// </summary>
    const float TravelSeconds = 1.2f;

    /// <summary>Staggered in depth, so that they fall past each other.</summary>
    static readonly ImmutableArray<Grove> Groves =
    [
        new(new(-8.5f, 0, -1), [TreePlan.Birch(0.22f).At(-1.3f, -0.7f), TreePlan.Pine(0.25f).At(1.3f, 0.7f)]),
        new(
            new(0, 0, 2.5f),
            [TreePlan.Poplar(0.22f).At(-2.2f, 0), TreePlan.Fir(0.26f).At(0, 1.4f), TreePlan.Birch(0.22f).At(2, -1.4f)]
        ),
        new(
            new(8.5f, 0, -2),
            [TreePlan.Birch(0.24f).At(-2, -1.4f), TreePlan.Pine(0.32f).At(0, 1.4f), TreePlan.Poplar(0.24f).At(2.2f, 0)]
        ),
    ];

    public static IEnumerable<SceneEntry> Scenes => SceneParts.InEverySeason(Kind, Build);

    static void Build(Node root, Biome biome)
    {
        var site = new FellingSite(root, biome, seed: 31, spread: 6);
        Prop[] props =
        [
            Prop.Track((-24, 1), (-12, 4), (-6, 6), (0, 8), (7, 5.5f), (13, 3), (24, 4)),
            Prop.Truck(-14, 6.5f),
            Prop.Windmill(-3.6f, 13),
            Prop.Lumberjack(-4.6f, 4.6f),
            Prop.Pond(5.6f, -7.5f, 1.5f),
            Prop.WoodPile(-11.4f, -5.4f),
            Prop.WoodPile(11.4f, -7),
            Prop.WoodPile(3.6f, 10.5f),
            Prop.Campfire(2.4f, -3.5f),
            Prop.Tractor(12.5f, 5.5f),
            Prop.Balloon(2, 24),
        ];
        // Props, like the groves below, go on the site before Dress is called, so a new one
        // belongs in this array and not after that call.
        foreach (var prop in props)
            prop.Build(site);

        var focus = BonusParts.Camera(root, Groves[0].Focus, pitch: 14, distance: 13);
        // ToList makes Stage run here. Left lazy, the trees would be planted only when the list is
        // first read, after Dress, and again on each further read.
        var stages = Groves.Select((_, index) => Stage(site, index, focus)).ToList();
        FellingStage.Dress(site);
        SwipeLine.Add(root, alwaysDraws: true);

        var canvas = BonusParts.Screen(root, "One stroke, every trunk!");
        var swipes = canvas.HudBanner(Icons.Axe);
        var word = swipes.Label.Node.Parent!.Lettering("Swipes", 40);
        // The word takes the label's own index among their shared parent's children, so that it
        // comes before the count and not after it.
        word.Node.SiblingIndex = swipes.Label.Node.SiblingIndex;
        canvas.Add(new UI_SwipeCount { Counter = swipes.Label });
        canvas.Add(
            new BonusTutorial
            {
                fingerObject = canvas.FingerHint(
                    "Your swipes are counted. Drag through all the trunks at once!",
                    new(-340, -200),
                    new(340, -200)
                ),
            }
        );
        root.AddChild("Level")
            .Add(
                new BonusLevelManager
                {
                    stages = stages,
                    FinalWindow = ResultWindow.Build(root),
                    SwipesLimit = 18,
                    StarRewards = [new(1, 0.25f), new(2, 0.5f), new(4, 0.6f), new(5, 0.7f), new(7, 0.85f), new(8, 1)],
                }
            );
    }

    /// <summary>
    /// Plants one grove and lists what its stage switches. Stage 0 has nothing to enable, because
    /// its rigs start active and the focus already stands there; this also keeps index - 1 from
    /// being read at 0.
    /// </summary>
    static BonusLevelManager.BonusLevelStage Stage(FellingSite site, int index, Node focus)
    {
        var grove = Groves[index];
        site.Take(grove.Middle, grove.Middle + Vector3.Back * 3, 2);
        // Plans are placed from the grove's middle, so a copy is shifted and the shared plan stays
        // as it is: the fir at z 1.4 in the grove at z 2.5 stands at 3.9. The list is read twice
        // below, and without ToList each read would plant the trees again.
        var tools = grove.Trees.Select(plan => Plant(site, plan with { Foot = grove.Middle + plan.Foot })).ToList();
        List<Node> rigs = [.. tools.Select(rig => rig.Root)];
        rigs.SetActive(index == 0);

        return new(
            [
                .. tools.Select(rig => new BonusLevelManager.BonusLevelTreeInfo
                {
                    HeightLimit = FellableTrees.HeightLimit,
                    TreeSlicesRoot = rig.Tool.Tree.MyTreeRoot,
                }),
            ],
            ObjectsToEnable: index == 0
                ? []
                : [.. rigs, Journey(site.Root, focus, Groves[index - 1].Focus, grove.Focus)],
            ObjectsToDisable: rigs
        );
    }

    static ToolRig Plant(FellingSite site, TreePlan plan)
    {
        var tree = FellingStage.Grow(site, plan);
        var rig = ToolRig.For(tree);
        rig.Tool.ignoreSkins = true;
        // The ring is a child of the rig's root, so it stays hidden while the rig is inactive, and
        // goes for good when its tree falls.
        rig.Root.Add(new HideWhenFelled { Tree = tree, Hidden = rig.Root.AddChild(GroundMarks.Ring()) });
        return rig;
    }

    /// <summary>A hidden node that, once shown, takes the camera to the next grove.</summary>
    static Node Journey(Node root, Node focus, Vector3 from, Vector3 to)
    {
        // Inactive from the start, so that neither the sound nor the animator begins while the
        // scene is being built.
        var journey = root.AddChild(new Node("Journey") { Active = false });
        journey.Add(new SoundOnEnable { Soundname = "generic:success" });
        journey.Add(
            new Animator()
                .State("linger", new Clip(LingerSeconds), then: "travel")
                .State(
                    "travel",
                    new Clip(TravelSeconds).Code(progress =>
                        focus.Position = Vector3.Mix(from, to, Maths.SmoothStep(progress))
                    )
                )
        );
        return journey;
    }

    /// <param name="Trees">Placed from the grove's middle.</param>
    sealed record Grove(Vector3 Middle, TreePlan[] Trees)
    {
        /// <summary>
        /// The first grove gives (-8.5, 2.8, -1). Camera start and journeys both read this, so one
        /// leg ends just where the next begins.
        /// </summary>
        public Vector3 Focus => Middle + Vector3.Up * LookHeight;
    }
}

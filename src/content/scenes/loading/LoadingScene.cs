/*
 * Assembles the loading scenes, which differ in biome and in whether felled trees or other
 * resources are thrown. Build sets up the ground, camera and overlay, then the row of waiting
 * pieces and the curve at the launch point, and last SL_LevelManager, which receives the cart's
 * animator, the aiming points and the overlay's parts. Two frames of reference meet here: the
 * root's height 0 is the cart's bed, and the node for the ground hangs 0.8 below it. Whatever is
 * parented to the ground must allow for that shift.
 */
namespace Heartwood.Content;

/// <summary>
/// A landing in the woods, where a ramp of logs stands beside the truck's cart. Shots are aimed at height 0, so the
/// cart's bed is there and the ground lies below it.
/// </summary>
public static class LoadingScene
{
    /// <summary>
    /// These constants name the winter entries in Scenes, so other code can ask for them without
    /// repeating the text.
    /// </summary>
    public const string WinterTrees = "ExtractionTrees_Winter";
    public const string WinterResources = "ExtractionResources_Winter";

    const float GroundLevel = -0.8f;
    const float CartWidth = 3;
    const float CartLength = 3.4f;
    const float RampHeight = 2;
    const int LogsInATournament = 5;

    /// <summary>
    /// The height is -0.8 + 2 + 0.24 = 1.44: the ramp's top plus a log's radius, so a log at this
    /// point touches the boards.
    /// </summary>
    static readonly Vector3 Launch = new(-4.2f, GroundLevel + RampHeight + Cargo.Radius, 0);
    static readonly Vector3 TruckPlace = new(0, 0, 5.3f);

    /// <summary>
    /// The director tells only winter from summer, and a plantation's haul is always told summer, so the summer scenes
    /// take the season of the state that they are played in, snow and all.
    /// </summary>
    public static IReadOnlyList<SceneEntry> Scenes { get; } =
    [
        new("ExtractionTrees", root => Build(root, StateMaps.CurrentBiome, trees: true)),
        new(WinterTrees, root => Build(root, Biome.Winter, trees: true)),
        new("ExtractionResources", root => Build(root, StateMaps.CurrentBiome, trees: false)),
        new(WinterResources, root => Build(root, Biome.Winter, trees: false)),
    ];

    /// <summary>
    /// It is called from within the entries' lambdas, so CurrentBiome is read when a scene is built
    /// and not when the list is made.
    /// </summary>
    static void Build(Node root, Biome biome, bool trees)
    {
        var ground = root.AddChild("Landing", Vector3.Up * GroundLevel);
        Scenery(ground, biome);
        Floor(ground, biome);

        root.FixedCamera(new(-9.6f, 7.6f, -9.8f), lookingAt: new(-1.4f, 0.7f, 0.9f), fieldOfView: 56)
            .Add(new SL_CameraController());

        var screen = new LoadingHud(root, trees ? Icons.FelledTree : Icons.Warehouse);
        // Only the tree scenes fill templates here; in the others the list starts empty.
        root.AddChild("Row", Launch)
            .Add(
                new Holder
                {
                    direction = AlignmentDirection.Invert,
                    distance = 0.6f,
                    isRotateObjects = trees,
                    templates = trees
                        ? [Cargo.FelledTree(Palette.Bark), Cargo.FelledTree(Palette.Bark.Shaded(1.15f))]
                        : [],
                }
            );
        Curve(root);
        // The overlay and the cart must exist first, as their parts are handed over here. Loaded
        // serves both as the truck's counter and as the text of the result. The hit points lie
        // inside the cart's 3 by 3.4 bed, the miss points outside it.
        root.AddChild("Level")
            .Add(
                new SL_LevelManager
                {
                    AllCount = LogsInATournament,
                    cartAnimator = Cart(ground),
                    win_points = Points(root, "Hit", (0.5f, 0), (0.2f, 0.1f), (0, -0.1f), (-0.2f, 0), (0.3f, 0)),
                    fail_points = Points(root, "Miss", (-1.6f, -3.9f), (-0.8f, -4.6f), (-2.6f, 3.4f)),
                    new_joystick = screen.TimingBar,
                    fingerShower = screen.Finger,
                    infoTrees = screen.Waiting,
                    infoTruck = screen.Loaded,
                    resultText = screen.Loaded,
                    finalWindow = ResultWindow.Build(root),
                }
            );
    }

    /// <summary>
    /// Points are children of the root at height 0, level with the bed, and take only x and z.
    /// </summary>
    static Node[] Points(Node root, string name, params (float X, float Z)[] places) =>
        [.. places.Select(place => root.AddChild(name, new(place.X, 0, place.Z)))];

    /// <summary>
    /// One node is both the start of the curve and the parent of its markers; the target begins 4
    /// ahead of it.
    /// </summary>
    static BallisticCurve Curve(Node root)
    {
        var node = root.AddChild("Curve", Launch);
        return node.Add(
            new BallisticCurve
            {
                start = node,
                target = node.AddChild("Target", Vector3.Forward * 4),
                pointsParent = node,
                pointTemplate = () => Models.Once(b => b.Ball(0.08f, Palette.White)).ToNode("Marker"),
            }
        );
    }

    static void Floor(Node ground, Biome biome)
    {
        ground.SolidGround();
        // The trigger reaches from 0.05 to 0.25 above the solid ground, so a falling piece enters
        // it before it comes to rest.
        var floor = ground.Trigger("Floor", Vector3.Up * 0.15f, new(60, 0.2f, 60));
        floor.Add(
            new SL_Floor
            {
                LandingEffect = () => (biome.IsSnowy ? Effects.Snow() : Effects.Dust(0.7f)).Once("cutbranch:fall"),
            }
        );
    }

    static Animator Cart(Node ground)
    {
        // The model and the colliders are separate nodes, so that shaking turns only what is seen
        // and the cargo is not knocked about by moving walls.
        var model = ground.Place(Vehicles.Cart(CartWidth, CartLength).ToNode("Cart"));
        // Down times a negative level is 0.8 up, which cancels the ground's shift: the box's
        // origin is again at the root's height 0.
        var box = ground.AddChild("Cart's box", Vector3.Down * GroundLevel);
        // Centred at -0.2 and 0.4 thick, the bed has its upper face at exactly 0.
        box.Add(new BoxCollider { Center = new(0, -0.2f, 0), Size = new(CartWidth, 0.4f, CartLength) });
        // This wall faces the launch and is low, so that shots pass over it. All four have their
        // inner faces at the bed's edges, x 1.5 and z 1.7 either way: here -1.55 + 0.05.
        Wall(new(-CartWidth / 2 - 0.05f, 0), new(0.1f, 1.1f, CartLength));

        // The walls reach above their boards, and the far ones well above, so that no good shot can bounce out.
        Wall(new(CartWidth / 2 + 0.15f, 0), new(0.3f, 3, CartLength));
        Wall(new(0, CartLength / 2 + 0.05f), new(CartWidth, 3, 0.1f));
        Wall(new(0, -CartLength / 2 - 0.05f), new(CartWidth, 3, 0.1f));

        // The trigger fills the space from the bed up to 1.8 and keeps 0.2 to 0.3 away from the
        // walls, so a piece that only touches the rim from outside does not count.
        var hold = box.Trigger("Hold", Vector3.Up * 0.9f, new(CartWidth - 0.4f, 1.8f, CartLength - 0.6f));
        hold.Add(new SL_CartPlace { LandingEffect = () => Effects.WoodChips(0.8f).Once() });

        var animator = model.Add(new Animator { FadeSeconds = 0.02f }.State("Still"));
        // The three shakes differ in their tilt about x, which is -1, 0 or 1 degrees. ShakingIndex
        // must be set to 1, 2 or 3 before "Shaking" is fired, or no condition holds. Each lambda
        // keeps its own index, since foreach makes a new variable every round.
        foreach (var index in Enumerable.Range(1, 3))
        {
            var shake = new Clip(0.7f).Turn(
                model,
                (0.15f, default),
                (0.25f, new(index - 2, 0, -2.5f)),
                (0.42f, new(0, 0, 1.4f)),
                (0.7f, default)
            );
            animator
                .State($"Shake {index}", shake, then: "Still")
                .On("Shaking", $"Shake {index}", when: a => a.GetInteger("ShakingIndex") == index);
        }
        return animator;

        // Takes the place as (x, z) and lifts the box by half its height, so that every wall
        // starts at the bed.
        void Wall(Vector2 at, Vector3 size) =>
            box.Add(new BoxCollider { Center = at.OnGround(size.Y / 2), Size = size });
    }

    static void Scenery(Node ground, Biome biome)
    {
        ground.Place(
            Landscape
                .Glade(biome, 17, seed: 5)
                .Path(4.2f, (3, -22), (0, -6), (0, 8), (4, 16), (18, 30))
                .Yard(-6.5f, 0, 8, 3.6f)
                .Clear(7.5f, 8, 3.4f)
                .Meadow(-9, -5, 6)
                .Build()
        );
        // The launch's height is dropped, because the ramp's mesh rises from the ground by itself.
        ground.Show(Ramp(), Launch.Flat);

        var truck = ground.OwnTruck(TruckPlace);
        truck.Tag = Tags.TreeSimple;
        // The box is taken from the truck's own mesh, so it fits whichever truck OwnTruck
        // supplies.
        truck.Add(BoxCollider.Filling(truck.Require<MeshRenderer>().Mesh.Bounds));

        ground.Homestead(biome, new(7.5f, 0, 8), yaw: 245);
        ground.Show(Nature.LogPile(), new(5.6f, 0, 3), yaw: 20);
        ground.Show(Props.Fence(4), new(-2.9f, 0, 8.5f), yaw: 95);
        ground.Show(Props.ChoppingBlock(), new(-3.6f, 0, -2.9f), yaw: 40, scale: 0.8f);
        ground.Show(Nature.Stump(), new(-4.4f, 0, 5.6f));
        ground.Show(Nature.Rocks(biome), new(-6.9f, 0, -5.4f), scale: 0.6f);
        ground.SnowIn(biome);

        ground.Onlooker(Outfit.Lumberjack, new(2.9f, 0, 0.6f), yaw: 235);
    }

    /// <summary>Two rails on trestles, which run from the launch point toward -x.</summary>
    static Mesh Ramp() =>
        Models.Once(b =>
        {
            const float Length = 8.4f;
            // The middle is set so that the ramp ends 0.25 past the launch point, just enough to
            // carry a log of radius 0.24.
            var middle = b.At(0.25f - Length / 2, 0, 0);
            // Twenty boards at steps of 0.42 cover the 8.4, with gaps of 0.04; their upper faces
            // lie at RampHeight.
            foreach (var board in middle.Up(RampHeight - 0.04f).Row(20, new(Length / 20, 0, 0)))
                board.Box(0.38f, 0.08f, 1.9f, Palette.Plank);
            // Each end is mirrored in z, so one slanting brace per side becomes a cross under the
            // ramp.
            foreach (var side in middle.BothEnds())
            {
                side.At(0, RampHeight - 0.18f, 0.75f).Box(Length, 0.2f, 0.18f, Palette.Timber);
                foreach (var trestle in side.Row(5, new(1.9f, 0, 0)))
                    trestle
                        .Beam(new(0, 0, 1.05f), new(0, RampHeight - 0.2f, 0.75f), 0.2f, 0.2f, Palette.Bark)
                        .Beam(new(0, 0.4f, 1), new(0, 1.6f, -0.8f), 0.1f, 0.12f, Palette.Timber);
            }
        });
}

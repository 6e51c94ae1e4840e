/*
 * Lays out the surroundings of the chase and makes its traffic. Build sets up the weather, a
 * backdrop that follows the truck, the finish gate and a RoadGenerator, which receives functions
 * that make road blocks, roadside posts, decor and oncoming cars on demand. The truck's node must
 * exist before Build is called, since both the backdrop and the generator are given it. Car and
 * Hull also serve the scene directly, and Lane and CarHeight keep its vehicles aligned with this
 * road.
 */
namespace Heartwood.Content;

/// <summary>The two-lane road of the chase, with what stands beside it and drives on it.</summary>
static class PursuitRoad
{
    /// <summary>
    /// Distance of a lane's centre from the middle of the road at x = 0. The road is 4 * Lane = 7.6
    /// wide, so a lane takes 3.8 and a car at +1.9 or -1.9 drives in its middle.
    /// </summary>
    public const float Lane = 1.9f;

    /// <summary>The height of a car's node above the road.</summary>
    public const float CarHeight = 0.8f;

    const float BlockLength = 50;
    const float Verge = 5.2f;
    const float FinishLine = 640;

    public static void Build(Node root, Biome biome, Node truck, int[] oncomingAt)
    {
        root.Add(new Weather { Atmosphere = biome.Atmosphere });
        var horizon = root.Place(Backdrop.Of(biome));
        // KeepPace copies z alone, so a lane change does not drag the horizon sideways. The
        // snowfall hangs under the horizon and thereby stays 22 ahead of the truck.
        horizon.Add(new KeepPace { Leader = truck });
        if (biome.IsSnowy)
            horizon.AddChild("Snowfall", new(0, 9, 22)).Add(Effects.Snowfall(30));

        var finish = root.Show(FinishGate(), Vector3.Forward * FinishLine, name: "Finish");
        finish.Tag = Tags.Finish;
        // Spans x from -5 to 5 and y from 0 to 4, so the truck meets it in either lane.
        finish.Add(new BoxCollider { Center = Vector3.Up * 2, Size = new(10, 4, 1) });

        root.AddChild("Road")
            .Add(
                new RoadGenerator
                {
                    Player = truck,
                    BlockLength = BlockLength,
                    GenerateLength = 3,
                    RoadTemplates = [() => Stretch(biome)],
                    SideRoadTemplates = [() => Roadside(Props.Fence(6), yaw: 90), () => Roadside(Props.Pole(), yaw: 0)],
                    BlockWidthLeft = Verge,
                    BlockWidthRight = Verge,
                    DecorChance = 70,
                    DecorTemplates =
                    [
                        () => Decor(Buildings.Cabin(biome), x: -9, yaw: 120),
                        () => Decor(Buildings.Shed(biome), x: 8.5f, yaw: 230),
                        () => Decor(Nature.LogPile(4, 0.35f, 4), x: -7.6f, yaw: 10),
                        () => Decor(Props.WarningSign(), x: 6, yaw: 180),
                    ],
                    CarsInOpposite =
                    [
                        Oncoming(Vehicles.Car(Palette.Yellow)),
                        Oncoming(Vehicles.Van(Palette.Blue)),
                        Oncoming(Vehicles.Tractor()),
                        Oncoming(Vehicles.Car(Palette.Orange)),
                    ],
                    OppositeCarXPos = -Lane,
                    OppositeCarChance = 25,
                    MakeOppositeCarAtBlock = oncomingAt,
                }
            );
    }

    public static Node Car(VehicleModel model, Vector2 speeds)
    {
        var node = new Node("Car");
        node.Add(Hull(model));
        node.Add(new StepSmoothing());
        var car = node.Add(
            new MovingCar { SpeedBounds = speeds, RB = node.Add(new Rigidbody { Mass = 800, IsKinematic = true }) }
        );
        // The node rides CarHeight above the road, so the model hangs that much lower. The
        // children of the model's node all get the rotation, so a model used here may have no
        // children but wheels.
        foreach (var wheel in node.Place(model.ToNode(), Vector3.Down * CarHeight).Children)
            wheel.Add(new Pursuit_WheelRotation { RotSpd = 2 });
        return node;
    }

    /// <summary>A little smaller than the car looks, so that a near miss is a miss.</summary>
    public static BoxCollider Hull(VehicleModel model)
    {
        var size = model.Whole.Bounds.Size * new Vector3(0.8f, 1, 0.9f);
        // Puts the bottom of the box on the road: a hull 2 high gets its centre at 1 - 0.8 = 0.2
        // and reaches from -0.8 to 1.2 around the node.
        return new() { Size = size, Center = Vector3.Up * (size.Y / 2 - CarHeight) };
    }

    static Func<Node> Oncoming(VehicleModel model) => () => Car(model, speeds: new(3, 4));

    static Node Stretch(Biome biome)
    {
        var stretch = Landscape
            .Strip(biome, BlockLength, halfWidth: 8)
            .Road(4 * Lane, (0, 0), (0, BlockLength))
            .Meadow(0, BlockLength / 2, 24, 8)
            .Build();
        // Covers the block from its start at z = 0 to its end at 50. The top lies at -1.02 + 1 =
        // -0.02, just under the road.
        stretch.Add(new BoxCollider { Center = new(0, -1.02f, BlockLength / 2), Size = new(60, 2, BlockLength) });
        return stretch;
    }

    static Node Roadside(Mesh post, float yaw) =>
        Models
            .Once(
                post,
                b =>
                {
                    foreach (var place in b.Row(2, new(0, 0, BlockLength / 2)))
                        place.Yaw(yaw).Add(post);
                }
            )
            .ToNode("Roadside");

    static Node Decor(Mesh mesh, float x, float yaw)
    {
        // The offset goes on the mesh inside, at the middle of the block, so the outer node can be
        // placed by the block's own origin.
        var decor = new Node("Decor");
        decor.Show(mesh, new(x, 0, BlockLength / 2), yaw);
        return decor;
    }

    static Mesh FinishGate() =>
        Models.Once(b =>
        {
            foreach (var side in b.BothSides())
                side.At(Verge, 0, 0).Timber(0.3f, 0.26f, 6.4f, Palette.Bark);
            foreach (var (column, strip) in b.Row(16, new(0.62f, 0, 0)).Index())
            foreach (var row in Enumerable.Range(0, 2))
            {
                // Neighbours differ in both directions: column 3 is charcoal in row 0 and white in
                // row 1. The same colour goes to the banner overhead and to the line on the
                // ground.
                var color = (column + row) % 2 == 0 ? Palette.White : Palette.Charcoal;
                strip.Up(5.2f + row * 0.62f).Box(0.62f, 0.62f, 0.1f, color);
                strip.At(0, 0.08f, row * 0.62f).Floor(0.62f, 0.62f, color);
            }
        });
}

/*
 * Makes the props that run past the whole glade, and the lamps. River, Road and PowerLine start
 * with Line, which places a node whose z axis follows the course, claims the strip on the site and
 * returns both ends; everything else is then placed in that node's own axes, with x across and z
 * along. River collects timber, Road loses the level and sends traffic both ways, and PowerLine
 * prepares a wire that can break. Lamp stands apart from Line and is built so that its light can
 * be put out.
 */
namespace Heartwood.Content;

public sealed partial record Prop
{
    /// <summary>From the middle of the glade to the middle of a road or a river.</summary>
    const float LineDistance = 4.2f;
    /// <summary>
    /// Half of this is 2, so with LineDistance at 4.2 the near edge of a road or river lies 2.2
    /// from the middle.
    /// </summary>
    const float LineWidth = 4;
    /// <summary>
    /// Used in two ways: Line puts an end this far out on either side, 120 apart, while River and
    /// Road pass it to Landings.Zone as one whole length.
    /// </summary>
    const float LineReach = 60;
    const float WireDistance = 3.4f;
    const float WireSpan = 9;

    /// <summary>A river that passes the middle of the glade at an hour, and carries off what falls in.</summary>
    public static Prop River(Bearing side) =>
        new(site =>
        {
            var (river, course) = Line(site, "River", side, LineDistance, LineWidth);
            site.Land.River(LineWidth, course);
            site.Linger(5.5f);
            var ripples = river.AddChild("Ripples", Vector3.Up * 0.07f);
            ripples.Add(
                new MeshRotator
                {
                    mesh = ripples.Add(
                        new MeshRenderer
                        {
                            Mesh = PropModels.Ripples,
                            Material = PropModels.RippleMaterial,
                            CastsShadow = false,
                        }
                    ),
                    rotationSpd = new(0, -0.2f),
                }
            );

            Node Afloat(int index)
            {
                // Index 0 and 1 give x of -0.5 and 0.5, so the two logs float side by side. They
                // are built in advance and hidden, ready for the collector, and drift along the
                // river's own z axis.
                var log = river.Show(Nature.Log(0.3f, 3), new(index - 0.5f, 0.1f, -0.5f));
                log.Active = false;
                log.Add(new Movement { movementVector = river.Forward * 1.2f });
                return log;
            }

            river.Add(Landings.Zone(LineWidth, 1.3f, LineReach));
            river.Add(
                new TimberCollector_River
                {
                    PuffObject = () => Effects.Splash(2.6f).Once(),
                    RemoveDelay = 0.15f,
                    Timbers = [Afloat(0), Afloat(1)],
                }
            );
        });

    /// <summary>A busy road that passes the middle of the glade at an hour, and must stay clear.</summary>
    public static Prop Road(Bearing side) =>
        new(site =>
        {
            var (road, course) = Line(site, "Road", side, LineDistance, LineWidth);
            site.Land.Road(LineWidth, course);
            road.Add(Landings.Zone(LineWidth, 1.8f, LineReach));
            road.Add(new CoreMechanicLoseTrigger());
            foreach (var way in (int[])[1, -1])
            {
                // For way 1 the lane is at x 1 and runs from z -60 to 60; for way -1 it is at x -1
                // and runs from 60 to -60. One sign thus sets both the side and the direction of
                // travel. The verge lies at 2 or -2, the edge of the road.
                var lane = road.AddChild("Lane", Vector3.Right * way);
                road.AddChild("Verge", Vector3.Right * way * LineWidth / 2).AddChild(GroundMarks.KeepOff(0.15f, 18));
                var (start, end) = (
                    lane.AddChild("Start", Vector3.Back * way * LineReach),
                    lane.AddChild("End", Vector3.Forward * way * LineReach)
                );
                lane.Add(
                    new MainCarGenerator
                    {
                        MinMaxSpawnInterval = (3, 5),
                        StartPoint = start,
                        EndPoint = end,
                        Targets = [start, end],
                        CarPrefabs =
                        [
                            () => Passing(Vehicles.Car),
                            () => Passing(Vehicles.Pickup),
                            () => Passing(Vehicles.Van),
                        ],
                        pregen = true,
                        pregenCount = 5,
                    }
                );
            }
        });

    /// <summary>Wires that pass the middle of the glade at an hour, and feed every <see cref="Lamp"/>.</summary>
    public static Prop PowerLine(Bearing side) =>
        new(site =>
        {
            var (line, _) = Line(site, "Power line", side, WireDistance, 1.4f);
            var (near, far) = (Props.Insulator with { Z = -WireSpan / 2 }, Props.Insulator with { Z = WireSpan / 2 });
            line.Show(PropModels.PowerLine(WireSpan));
            line.AddChild(GroundMarks.KeepOff(1.4f, WireSpan - 1));
            // Clears meadow at z 0, 9, 18 and 27 along the line, half a span around each point.
            // The pattern always matches and serves only to name the point.
            for (var span = 0; span <= 3; span++)
                if (line.ToWorld(far with { Z = span * WireSpan }) is var under)
                    site.Land.Meadow(under.X, under.Z, WireSpan / 2);

            // A separate wire for the break, on the debris layer and touching only the default
            // one. It gets its kinematic body further down, where WireController receives it.
            var looseEnd = line.Show(PropModels.Wire(WireSpan), far with { Z = 0 });
            looseEnd.Layer = Layers.Debris;
            looseEnd.Add(
                new CapsuleCollider
                {
                    Axis = Vector3.Forward,
                    Radius = 0.05f,
                    Height = WireSpan,
                    Touches = Layer.Default,
                }
            );
            // A fixed anchor at z 4.5, one end of the span. The joint sits here and the loose wire
            // has its own body, so the controller can handle the two separately.
            var insulator = line.AddChild("Insulator", far);
            insulator.Add(new Rigidbody { IsKinematic = true });
            var sparks = line.AddChild(new Node("Sparks") { Active = false, LocalPosition = near with { Z = 0 } });
            sparks.Add(Effects.Sparks(2));
            sparks.Add(new SoundOnEnable { Soundname = "props:zap" });

            // Raised to the height of the wires, so that the zone, only 1.2 high, leaves out the
            // ground beneath.
            var wires = line.AddChild("Wires", Vector3.Up * 3.6f);
            wires.Add(Landings.Zone(1.4f, 1.2f, WireSpan));
            wires.Add(new PenaltyController());
            wires.Add(
                new WireController
                {
                    breakingJoint = insulator.Add(new Joint { Kind = JointKind.Ball }),
                    breakingRigidbody = looseEnd.Add(new Rigidbody { IsKinematic = true }),
                    breakingActivateObjects = [sparks],
                }
            );
        });

    public static Prop Lamp(float x, float z) =>
        new(site =>
        {
            var post = site.Plot("Lamp", x, z, 0.4f);
            // The post is shown unlit because the light is made of separate nodes: a glowing bulb,
            // a halo and a pool. Darkening then takes a change of the bulb's material and the
            // hiding of two nodes.
            post.Show(Props.LampPost(lit: false));
            var bulb = post.AddChild("Bulb", Props.Lantern)
                .Add(new MeshRenderer { Mesh = PropModels.Bulb, Material = Material.Glowing });
            var halo = Glow(bulb.Node, 0.75f);
            halo.Add(new CanvasRotator());
            // Glow draws its disc upright, in x and y, so LookDown has to lay this one flat. The
            // lift of 0.07 keeps it clear of the ground.
            var pool = Glow(post.AddChild("Pool", Vector3.Up * 0.07f), 1.2f);
            pool.Add(new LookDown());
            post.Add(
                new LightObject
                {
                    meshLamp = bulb,
                    darkMaterial = PropModels.DeadBulb,
                    disableObjects = [halo, pool],
                }
            );
        });

    /// <summary>A soft round of light in the plane of x and y.</summary>
    static Node Glow(Node parent, float radius)
    {
        var glow = parent.Show(PropModels.Glow, scale: radius, name: "Glow");
        glow.Require<MeshRenderer>().Material = Material.Marker;
        return glow;
    }

    /// <summary>A node whose z axis runs along the line, and the line's two ends.</summary>
    static (Node Node, (float X, float Z)[] Course) Line(
        FellingSite site,
        string name,
        Bearing side,
        float distance,
        float width
    )
    {
        // The remainder gives opposite sides the same heading: a yaw of 90 and one of 270 both
        // become 0. Subtracting 90 sets the line at right angles to the direction in which it was
        // moved out.
        var line = site.Root.Place(new Node(name), side.Direction * distance, side.Yaw % 180 - 90);
        var (from, to) = (line.ToWorld(Vector3.Back * LineReach), line.ToWorld(Vector3.Forward * LineReach));
        site.Take(from, to, width / 2, scoresItself: true);
        return (line, [(from.X, from.Z), (to.X, to.Z)]);
    }

    static Node Passing(Func<Color, VehicleModel> model)
    {
        // Each call builds a new car with its own paint. No site is passed in, so the colour comes
        // from Rng and not from the site's dice.
        var mesh = model(Rng.Pick(Vehicles.Paints)).Whole;
        var car = mesh.ToNode("Passing car");
        car.LocalScale = new(0.85f);
        car.Add(BoxCollider.Filling(mesh.Bounds, isTrigger: true)).Touches = Layers.Tree;
        car.Add(new MainPassingCar { MinMaxSpeed = (6, 6.3f) });
        return car;
    }
}

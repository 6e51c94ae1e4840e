/*
 * Makes the props that change from an intact model to a wreck as a whole. Buildings go through
 * Building and vehicles through Parked; both claim a plot with Hazard, ready some loose parts and
 * hand everything to MakeWreckable. That method shows the same mesh twice, intact and as a hidden
 * wreck, and gives both to DeformSwitchModels with the parts that fall.
 */
namespace Heartwood.Content;

public sealed partial record Prop
{
    public static Prop Cabin(float x, float z) =>
        new(site =>
            Building(site, "Cabin", Buildings.Cabin(site.Biome), x, z, new(3.8f, 3.6f, 4))
                .AddChild("Chimney", Buildings.CabinChimney)
                .Add(Effects.Smoke())
        );

    public static Prop Shed(float x, float z) =>
        new(site => Building(site, "Shed", Buildings.Shed(site.Biome), x, z, new(2.6f, 2.5f, 2.2f)));

    public static Prop Barn(float x, float z) =>
        new(site => Building(site, "Barn", Buildings.Barn(site.Biome), x, z, new(5.4f, 4.8f, 6.5f)));

    public static Prop House(float x, float z) =>
        new(site => Building(site, "House", Buildings.House(site.Biome), x, z, new(4.6f, 5.4f, 4.6f)));

    public static Prop Tent(float x, float z) =>
        new(site =>
            Building(
                site,
                "Tent",
                Props.Tent(site.Dice.Pick([Palette.Orange, Palette.Teal, Palette.Red])),
                x,
                z,
                new(2.3f, 1.3f, 2.6f)
            )
        );

    public static Prop Car(float x, float z) =>
        new(site => Parked(site, Vehicles.Car(site.Dice.Pick(Vehicles.Paints)), x, z));

    public static Prop Van(float x, float z) =>
        new(site => Parked(site, Vehicles.Van(site.Dice.Pick(Vehicles.Paints)), x, z));

    public static Prop Pickup(float x, float z) =>
        new(site => Parked(site, Vehicles.Pickup(site.Dice.Pick(Vehicles.Paints)), x, z));

    /// <returns>The intact model.</returns>
    static Node Building(FellingSite site, string name, Mesh mesh, float x, float z, Vector3 size)
    {
        var plot = Hazard(site, name, x, z, size, Facing(x));
        plot.Add(
            new BoxCollider
            {
                Center = Vector3.Up * size.Y / 2,
                Size = size,
                Touches = Layers.Tree,
            }
        );
        var board = Models.Once(b => b.Box(0.9f, 0.07f, 0.22f, Palette.Plank));
        // Six boards climb from 0.2 to 0.6 of the height and turn 60 degrees each, so on a cabin
        // 3.6 tall they sit from 0.72 to 2.16. The query is lazy and its body creates nodes: the
        // spread below must stay its only enumeration, or a second set of boards would appear.
        var boards = Enumerable
            .Range(0, 6)
            .Select(i => Loose(plot.Show(board, Vector3.Up * size.Y * (0.2f + i * 0.08f), yaw: i * 60)));
        return MakeWreckable(plot, mesh, [.. boards], "props:planks");
    }

    static void Parked(FellingSite site, VehicleModel vehicle, float x, float z)
    {
        var box = vehicle.Whole.Bounds;
        var plot = Hazard(site, "Parked car", x, z, box.Size, Facing(x));
        var car = plot.AddChild("Car");
        // Leaves out the debris layer because the loose wheels lie on it and overlap this box.
        car.Add(BoxCollider.Filling(box)).Touches = LayerMask.All.Except(Layers.Debris);
        // Has to be added before MakeWreckable, which looks the body up on the node it is given.
        car.Add(new Rigidbody { Mass = 900, Constraints = Freeze.All });
        MakeWreckable(
            car,
            vehicle.Body,
            [.. vehicle.Wheels.Select(wheel => Loose(car.Show(wheel.Mesh, wheel.Hub)))],
            "props:glass",
            "props:horn"
        );
    }

    static Node MakeWreckable(Node prop, Mesh mesh, IReadOnlyList<Node> parts, params string[] sounds)
    {
        var intact = prop.Show(mesh, name: "Intact");
        // Stays inactive until the switch, which also holds back the sounds, smoke and dust
        // attached to it. The scale and tilt make the same mesh look crushed: 0.8 of its height
        // and slightly wider.
        var wreck = prop.Show(mesh, name: "Wreck");
        (wreck.Active, wreck.LocalScale, wreck.LocalEuler) = (false, new(1.05f, 0.8f, 1.03f), new(2, 0, 4));
        wreck.Require<MeshRenderer>().Tint = Color.White.Shaded(0.82f);
        foreach (var sound in sounds)
            wreck.Add(new SoundOnEnable { Soundname = sound });
        var top = wreck.AddChild("Smoke", Vector3.Up * mesh.Bounds.Max.Y * 0.7f);
        top.Add(Effects.BlackSmoke());
        top.Add(Effects.Dust(1.6f));
        prop.Add(
            new DeformSwitchModels
            {
                go_Base = intact,
                go_BaseDeformed = wreck,
                impact_BaseDeformed = wreck.Add(new DentableMesh()),
                fallingPartsGO = [.. parts],
                rigidbody = prop.Get<Rigidbody>(),
                radiusFall = 4,
                HitForce = 350,
                Hardness = 3,
                MaxDeformationRadius = 2.2f,
            }
        );
        return intact;
    }

    /// <summary>Readies a model to fall off.</summary>
    static Node Loose(Node part)
    {
        // Collider off and body kinematic: until it is released, the part neither gets in the way
        // of the tree nor drops. Both have to change for it to fall and land.
        part.Layer = Layers.Debris;
        var collider = part.Add(BoxCollider.Filling(part.Require<MeshRenderer>().Mesh.Bounds));
        (collider.Enabled, collider.Touches) = (false, Layer.Default);
        part.Add(new Rigidbody { IsKinematic = true });
        return part;
    }
}

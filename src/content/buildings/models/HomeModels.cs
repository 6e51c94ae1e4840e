/*
 * Draws the camp, the warehouse and the parked truck as separate nodes. Camp and Warehouse lay the
 * yard and push their contents back by Store, which leaves the front free for Truck, whose mesh is
 * set at z 2.9 and brings no yard of its own. TruckModel supplies the vehicle, from which Truck
 * takes the mesh, the places of the logs and the size of the hold.
 */
using System.Collections.Immutable;

namespace Heartwood.Content;

/// <summary>The home cell: the warehouse at the back and the truck across the front.</summary>
public static class HomeModels
{
    static readonly Vector3 Store = new(0, 0, -1.7f);
    /// <summary>
    /// Indexed by level without a check, so a level outside 0 to 2 throws.
    /// </summary>
    static readonly ImmutableArray<Color> TruckPaints = [Palette.Red, Palette.Blue, Palette.Orange];

    public static VehicleModel TruckModel(int level) => Vehicles.LogTruck(level, TruckPaints[level]);

    public static Node Truck(int level)
    {
        var truck = TruckModel(level);
        // The truck used inside is made from the level alone, so the level is enough of a key.
        return Models
            .Once(
                level,
                b =>
                {
                    // The builder that comes back still carries the parking turn and scale, so log
                    // places given in the truck's own space land on the parked truck.
                    var parked = b.At(0, 0.08f, 2.9f).Yaw(-90).Scaled(0.8f).Add(truck.Distant);
                    // A sixth of the hold's width is the log's radius, so three logs side by side
                    // fill the hold.
                    foreach (var place in truck.LogPlaces())
                        parked.At(place).Yaw(90).SawLog(truck.Hold.Size.X / 6, truck.Hold.Size.Z, Palette.Bark);
                }
            )
            .ToNode("Truck");
    }

    /// <summary>What serves as a store before the warehouse is built.</summary>
    public static Node Camp() =>
        Models
            .Once(b =>
            {
                var ground = b.Yard(paved: false).At(Store);
                ground.At(0.8f, 0, -0.4f).Scaled(1.25f).Add(Props.Tent());
                ground.At(-2.4f, 0, 0).Yaw(90).LogStack(2, Palette.Bark);
                ground.At(3.4f, 0, 1.2f).Yaw(20).Add(Props.Crate());
            })
            .ToNode("Camp");

    public static Node Warehouse(Biome biome, int level) =>
        Models
            .Once(
                (biome, level),
                b =>
                {
                    var ground = b.Yard(paved: level == 2).At(Store);
                    // Level 2 and above takes the depot. The three share one signature, so yard,
                    // log stack and crate are written once around them.
                    Action<MeshBuilder, Biome> store = level switch
                    {
                        0 => Storehouse,
                        1 => Barn,
                        _ => Depot,
                    };
                    store(ground, biome);
                    ground.At(-3.9f, 0, 1.3f).Yaw(90).LogStack(2 + level / 2, Palette.Bark, 2, 0.28f);
                    ground.At(3.9f, 0, 1.9f).Yaw(15).Add(Props.Crate());
                }
            )
            .ToNode("Warehouse");

    static void Storehouse(MeshBuilder b, Biome biome)
    {
        var floor = b.Foundation(4.2f, 3.4f, 0.2f).PlankWalls(4.2f, 2.4f, 3.4f, Palette.Timber, Palette.DarkWood);
        floor.Up(2.4f).GableRoof(4.2f, 1.4f, 3.4f, Palette.Roof, Palette.Plank, biome.IsSnowy);
        floor.At(0, 0, 1.7f).BarnDoor(Palette.Bark, Palette.White, 2.2f, 1.9f);
    }

    /// <summary>
    /// Reuses the general barn, squeezed hardest in depth, to 0.64, to fit the room behind the
    /// truck.
    /// </summary>
    static void Barn(MeshBuilder b, Biome biome) => b.Scaled(0.92f, 0.9f, 0.64f).Add(Buildings.Barn(biome));

    static void Depot(MeshBuilder b, Biome biome)
    {
        var floor = b.Foundation(5.8f, 3.8f).BrickWalls(5.8f, 4.4f, 3.8f, Palette.Brick).Panes(5.8f, 3.8f, 3.4f, biome);
        floor.Up(4.4f).GableRoof(5.8f, 1.5f, 3.8f, Palette.Navy, Palette.Plaster, biome.IsSnowy);
        // The roof's ridge is at 4.4 of wall plus 1.5 of roof, or 5.9, and the little turret
        // starts there. The turn of 45 degrees squares the four-sided cone with the block under
        // it.
        floor
            .Up(5.9f)
            .Block(1, 0.8f, 1, Palette.White)
            .Up(0.8f)
            .Yaw(45)
            .Cone(1, 0.7f, Palette.Red, 4)
            .Up(0.6f)
            .Flag(1.3f, Palette.Gold);
        foreach (var gate in floor.At(0, 0, 1.9f).BothSides())
            gate.At(1.4f, 0, 0).BarnDoor(Palette.Navy, Palette.White, 2, 2.1f);
        floor.At(0, 2.75f, 1.9f).Awning(5.4f, Palette.Red, 0.7f);
        b.At(3.9f, 0, 0.2f).Silo(0.85f, 4.2f, Palette.Steel, Palette.Red);
    }
}

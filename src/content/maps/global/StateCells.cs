/*
 * Assembles one state's place on the global map from its record and the list of towns. Build sets
 * a node at the state's site, hangs the camp, the widget and the truck spawner on it, and hands
 * them to a StateCell. The mesh methods below model the camp in outline units, which the camp node
 * scales down to the world. Trucks are not made here: the spawner gets templates that make a new
 * one at each call.
 */
namespace Heartwood.Content;

/// <summary>Builds a state's cell: its camp, its traffic and its widget.</summary>
static class StateCells
{
    /// <summary>
    /// Truck enlarges this by 1.3, so the mesh is shown at 0.085 × 1.3 = 0.1105.
    /// </summary>
    const float TruckScale = 0.085f;
    const float TruckSpeed = 1.1f;
    const float WidgetHeight = 0.85f;

    public static StateCell Build(Node root, GlobalState state, IReadOnlyList<Node> towns)
    {
        var node = root.AddChild(state.SceneName, Country.InWorld(state.Site));
        // Only the camp is scaled, so the yard's radius of 2.05 becomes about 0.72 in the world.
        // The widget hangs from the unscaled node, and its height is in world units.
        var camp = node.Place(new("Camp"), scale: Country.Scale);
        // The fallback only colours the models. The choice between tents and cabin below tests
        // state.Biome itself, so a state without a map still gets tents.
        var biome = state.Biome ?? Biome.Summer;
        camp.Show(Yard(biome));
        // The manager is matched by scene name and is null when no map has that name. The gate
        // hangs from the root because InWorld already gives its full position; under the node, the
        // site's offset would count twice.
        return node.Add(
            new StateCell
            {
                price = state.Gems,
                state_icon = state.Icon,
                manager = GameManager.Current.states_managers.FirstOrDefault(map =>
                    map.map_scene_name == state.SceneName
                ),
                widget = StateWidgets.Build(node.AddChild("Widget", new(0, WidgetHeight, 0.25f)), state.Name),
                unlockGO = camp,
                startedStateVisual = camp.Show(state.Biome is null ? Tents() : Cabin(biome), name: "Started"),
                completedStateVisual = camp.Show(Works(biome), name: "Completed"),
                stateTruckSpawner = node.Add(
                    new StateTruckSpawner
                    {
                        spawnPoint = root.AddChild($"Gate of {state.Name}", Country.InWorld(state.Gate)),
                        targetPoints = towns,
                        truckTemplates =
                        [
                            () => Truck(0, Palette.Red),
                            () => Truck(1, Palette.Blue),
                            () => Truck(2, Palette.Yellow),
                        ],
                    }
                ),
            }
        );
    }

    static Node Truck(int grade, Color paint)
    {
        var model = Vehicles.LogTruck(grade, paint);
        var truck = new Node("Truck");
        // Truck and load become one mesh, keyed by the grade and paint that shape it.
        truck.Show(
            Models.Once((grade, paint), b => b.Add(model.Distant).Add(model.DistantLoad)),
            new(0.04f, 0.03f, 0),
            scale: TruckScale * 1.3f
        );
        truck.Add(new TruckMover { MaxSpeed = TruckSpeed });
        return truck;
    }

    static Mesh Yard(Biome biome) =>
        Models.Once(
            biome,
            b =>
            {
                b.Up(0.03f).Disc(2.05f, biome.Earth, 11);
                b.At(1.25f, 0.03f, -0.7f).Yaw(-25).Scaled(0.42f).Add(Nature.LogPile());
            }
        );

    static Mesh Tents() =>
        Models.Once(b =>
        {
            b.At(-0.3f, 0, 0.3f).Yaw(205).Scaled(0.62f).Add(Props.Tent());
            b.At(-1.1f, 0, -1.1f).Scaled(0.7f).Add(Nature.Stump());
        });

    static Mesh Cabin(Biome biome) =>
        Models.Once(biome, b => b.At(-0.4f, 0, 0.2f).Yaw(200).Scaled(0.48f).Add(Buildings.Cabin(biome)));

    static Mesh Works(Biome biome) =>
        Models.Once(
            biome,
            b =>
            {
                b.At(-0.7f, 0, 0.2f).Yaw(195).Scaled(0.4f).Add(Buildings.House(biome));
                b.At(1.1f, 0, 0.9f).Yaw(180).Scaled(0.28f).Add(Buildings.Barn(biome));
            }
        );
}

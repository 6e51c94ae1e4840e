/*
 * Builds studio scenes out of the procedural models, so that the look of the kit can be judged
 * without playing a level. Three kinds of scene are composed by hand: a homestead for each biome,
 * a road and a woodland. The rest go through Gallery, which lays any list of nodes out in rows and
 * fits the clearing and the camera to their number. Models are made inside the callbacks that fill
 * a scene's root, not when the entries are listed. Figures and small tools get poses, props or
 * stands before they reach the gallery.
 */
namespace Heartwood.Playtest;

/// <summary>Galleries of the 3D kit.</summary>
sealed class ArtEntries : IEntries
{
    static Biome Summer => Biome.Summer;

    /// <summary>
    /// The order in a list is the order in the grid, which fills row by row from the camera's side.
    /// The eight buildings in two columns thus give two rows in summer dress and, behind them, two
    /// in winter dress, all on the same summer glade.
    /// </summary>
    public IEnumerable<Entry> Entries =>
        [
            .. Biome.All.Select(biome => Studio(biome.Name.ToLowerInvariant(), root => Homestead(root, biome))),
            Studio("road", Road),
            Studio("woodland", Woodland),
            Gallery(
                "trees",
                2,
                6.5f,
                () =>
                    [.. Enum.GetValues<Species>().Select(species => Trees.Whole(species, Summer, Detail.Hero).ToNode())]
            ),
            Gallery(
                "buildings",
                2,
                8,
                () =>
                    [
                        .. new[] { Summer, Biome.Winter }
                            .SelectMany(biome =>
                                new[]
                                {
                                    Buildings.Cabin(biome),
                                    Buildings.Shed(biome),
                                    Buildings.Barn(biome),
                                    Buildings.House(biome),
                                }
                            )
                            .Select(mesh => mesh.ToNode()),
                    ]
            ),
            Gallery("vehicles", 2, 5.4f, () => [.. Fleet().Select(vehicle => vehicle.ToNode())]),
            Gallery("props", 3, 2.8f, () => [Props.Campfire(), .. Clutter().Select(mesh => mesh.ToNode())]),
            Gallery("figures", 2, 1.9f, () => [.. Cast()]),
            Gallery("tools", 2, 1.3f, () => [.. Toolbox()]),
        ];

    static Entry Studio(string name, Action<Node> build) => Entry.Studio($"studio-art-{name}", build);

    static Entry Gallery(string name, int columns, float spacing, Func<Node[]> exhibits) =>
        Studio(
            name,
            root =>
            {
                // The exhibits are made here, once per build of the scene, since the layout below
                // needs their number before the first is placed.
                var models = exhibits();
                // Rows lie 1.4 times as far apart as columns, so that a model in front hides less
                // of the one behind it.
                var (width, step) = (columns * spacing, spacing * 1.4f);
                // The whole-number division comes first and gives the number of rows less one, so
                // depth runs from the centre of the first row to that of the last. Nine vehicles
                // in two columns at 5.4 give 8 / 2 = 4 steps of 7.56, a depth of 30.24; the last
                // row holds a single vehicle.
                var depth = (models.Length - 1) / columns * step;
                // The cleared area is one step deeper than the rows, which leaves half a step free
                // before the first row and behind the last. Small galleries still get a glade of
                // 14.
                root.Place(Landscape.Glade(Summer, Math.Max(14, depth)).Clear(0, 0, width, depth + step).Build());
                // The grid is centred on the origin. With two columns at 5.4 the models stand at x
                // = -2.7 and 2.7, and z runs from -depth / 2 to depth / 2.
                foreach (var (i, model) in models.Index())
                    root.Place(
                        model,
                        new((i % columns + 0.5f) * spacing - width / 2, 0, i / columns * step - depth / 2),
                        yaw: 215
                    );
                // The camera rises and backs off in proportion to the width, and moves further
                // back as rows are added. For the vehicles, with a width of 10.8, it ends up near
                // (0, 16.2, -29.6).
                root.FixedCamera(
                    new Vector3(0, 1.5f, -1.9f) * width + new Vector3(0, 0, -depth * 0.3f),
                    new(0, 0, -depth * 0.05f),
                    fieldOfView: 50
                );
            }
        );

    static void Homestead(Node root, Biome biome)
    {
        root.Place(
            Landscape
                .Glade(biome)
                .Patch(0, 0, 1.4f)
                .Clear(5, 8, 3.5f)
                .Clear(-3.8f, 6.5f, 3)
                .Path(1.3f, (4.5f, 6), (2.5f, 3.5f), (-2, 4), (-9, 9), (-14, 30))
                .River(3, (-40, 30), (-8, 13), (3, 15), (9, 40))
                .Build()
        );
        // Trunk, roots and crown are separate meshes here, so the roots have to be given the
        // trunk's species and radius of 0.4 to fit it.
        root.Show(Trees.Trunk(Species.Pine, 0.4f, 6));
        root.Show(Trees.Roots(Species.Pine, 0.4f));
        root.Show(Trees.Crown(Species.Pine, biome), new(0, 3.8f, 0));
        root.Show(Buildings.Cabin(biome), new(5, 0, 8), yaw: 205);
        root.Show(Nature.LogPile(), new(2.9f, 0, 0.5f), yaw: 25);
        var truck = Vehicles.LogTruck();
        // The load is a mesh of its own, shown on the placed truck so that it shares the truck's
        // position and turn.
        root.Place(truck.ToNode(), new(-3.8f, 0, 6.5f), yaw: 140).Show(truck.Load);
        root.Place(Actor(Outfit.Lumberjack, "idle"), new(-1.6f, 0, -0.4f), yaw: 160);

        // The camera orbits, so that a strip of pictures shows the landscape from every side.
        var orbit = root.AddChild("Orbit");
        // The camera belongs to the orbit node, which stands at the origin, so turning that node
        // carries the camera round the scene at a distance of 12. A quarter of the way through the
        // clip it has turned by 90 degrees, and at the end 360 degrees meets 0 without a jump.
        orbit.FixedCamera(new(0, 4, -12), new(0, 3, 0), fieldOfView: 50);
        orbit.Add(
            new Animator().State(
                "orbit",
                new Clip(60, loop: true).Code(progress => orbit.LocalEuler = new(0, progress * 360, 0), orbit)
            )
        );
    }

    static void Road(Node root)
    {
        const float Length = 80;
        // Each strip runs from 0 to Length along its own z axis, so the three start at -20, 60 and
        // 140 and join into one road up to 220. The first starts behind the camera, which stands
        // at z = -13, so that the near end stays out of sight.
        for (var tile = 0; tile < 3; tile++)
            root.Place(
                Landscape.Strip(Summer, Length).Road(11, 4, (0, 0), (0, Length)).Build(),
                new(0, 0, tile * Length - 20)
            );
        root.Place(Backdrop.Of(Summer));
        root.Place(Vehicles.LogTruck(1).ToNode(), new(1.4f, 0, 0)).Show(Vehicles.LogTruck(1).Load);
        // The car comes the other way: it is on the opposite side of the middle line and turned by
        // 180 degrees.
        root.Place(Vehicles.Car(Palette.Red).ToNode(), new(-1.4f, 0, 12), yaw: 180);
        root.FixedCamera(new(0, 7, -13), new(0, 2, 8), fieldOfView: 50);
    }

    static void Woodland(Node root)
    {
        root.Place(
            Landscape
                .Woodland(Summer, 24)
                .Meadow(0, 0, 4)
                .Lake(-3, 7, 2.2f)
                .Yard(0, 0, 4, 3)
                .Path(0.7f, (0, 0), (2, -5), (8, -9))
                .Build()
        );
        // Both buildings are shrunk to 0.36 of their size, the scale at which they fit the small
        // yard.
        root.Show(Buildings.Barn(Summer), new(-1, 0, 1), yaw: 200, scale: 0.36f);
        root.Show(Buildings.Cabin(Summer), new(1.8f, 0, 0.5f), yaw: 215, scale: 0.36f);
        root.FixedCamera(new(0, 16, -11), Vector3.Zero, fieldOfView: 50);
    }

    static VehicleModel[] Fleet() =>
        [
            Vehicles.Car(Palette.Teal),
            Vehicles.Tractor(),
            Vehicles.Pickup(Palette.Orange),
            Vehicles.Van(Palette.Purple),
            Vehicles.LogTruck(),
            Vehicles.Cart(),
            Vehicles.LogTruck(1),
            Vehicles.LogTruck(2),
            Vehicles.Bus(),
        ];

    static Mesh[] Clutter() =>
        [
            Props.Crate(),
            Props.Barrel(),
            Props.Sawhorse(),
            Props.ChoppingBlock(),
            Props.Planks(),
            Props.Fence(),
            Props.Signpost(),
            Props.WarningSign(),
            Props.Conveyor(),
            Props.Tent(),
            Nature.Rocks(Summer),
            Props.LampPost(),
            Nature.Bush(Summer, 1),
            Props.Pole(),
        ];

    static IEnumerable<Node> Cast() =>
        [
            Actor(Outfit.Lumberjack, "idle"),
            Actor(Outfit.Rival, "chop"),
            Actor(Outfit.Worker, "carry"),
            Actor(Outfit.Bystanders[0], "run"),
            Actor(Outfit.Bystanders[1], "cheer"),
            Actor(Outfit.Bystanders[2], "scared"),
            Actor(Outfit.Worker, "fall"),
            Actor(Outfit.Lumberjack, "walk"),
        ];

    static IEnumerable<Node> Toolbox()
    {
        var raccoon = new Raccoon();
        raccoon.Root.Add(new Animator().State("idle", raccoon.Idle()));
        yield return raccoon.Root;
        foreach (
            var tool in new[]
            {
                Tools.SawBlade(),
                Tools.Axe(),
                Tools.Chainsaw(),
                Tools.Axe(Palette.Gold, Palette.Red, isDouble: true),
                Nature.Mushrooms(),
            }
        )
        {
            // The tool hangs on a stand because the gallery places and turns the node it is given;
            // the lift and the turn of 25 degrees below stay with the tool inside. The lift brings
            // its lowest point to the ground: a mesh that reaches down to -0.5 is raised by 0.5.
            var stand = new Node("Stand");
            stand.Show(tool, new(0, -tool.Bounds.Min.Y, 0), yaw: 25);
            yield return stand;
        }
    }

    static Node Actor(Outfit outfit, string state)
    {
        var figure = new Figure(outfit);
        figure.Animate(state);
        // The axe depends on the outfit and the log on the pose, so a bearded figure that carries
        // would have both.
        if (outfit.HasBeard)
            figure.Grip.Show(Tools.Axe());
        if (state == "carry")
            figure.Shoulder.Show(Nature.Log(0.2f));
        return figure.Root;
    }
}

/*
 * Lays the dirt tracks and records the same routes for the delivery trucks. Build first has
 * WaysToGate search outward from the home cell's gate, which yields the next corner toward the
 * gate for the corners it reaches. For each cell with a road, WayFrom follows that table from the
 * six corners, and the shortest result becomes both a Road in the waypoint graph and a row of
 * track meshes. Corners serve as dictionary keys, so they must go through Snap before they are
 * compared or looked up.
 */
namespace Heartwood.Content;

/// <summary>The tracks from the cells to the home cell's gate. They run along the cells' sides, and appear as cells open.</summary>
public static class MapRoads
{
    const float Width = 0.5f;
    const float Surface = 0.025f;
    const float TruckScale = 0.22f;
    const float TruckSpeed = 3.6f;

    static readonly Vector3 Gate = Hex.Corner(3);

    public static void Build(StateMap map)
    {
        var (plan, node) = (map.Plan, map.Root.AddChild("Roads"));
        var towardGate = WaysToGate(plan);
        var graph = node.Add(new WaypointGraph());
        foreach (var cellPlan in plan.Cells.Where(cell => cell.HasRoad))
        {
            // The count includes the starting corner, so a cell that touches the gate gets a way
            // of one corner and no track. On a tie the first corner wins.
            var cell = map.Cell(cellPlan.Id);
            var way =
                Corners(cellPlan.At).Select(corner => WayFrom(corner, towardGate)).MinBy(each => each.Count) ?? [];
            // The trucks' road begins at the cell's middle, while the track is laid from the first
            // corner on. Both follow cell.IsVisible, so road and track open together.
            graph.Roads.Add(new([cell.Node.Position, .. way]) { IsOpen = cell.IsVisible });

            var track = node.AddChild("Track");
            node.Add(new ShownWhile { Target = track, Condition = cell.IsVisible });
            Lay(track, way, plan.Biome);
        }

        // The drive from the gate to the highway's edge, at z = -6.6 + 0.7 = -5.9. It hangs on the
        // roads' own node without a condition, so it doesn't wait for a cell to open.
        Lay(node, [Gate, Gate + Vector3.Back * Hex.Edge, new(0, 0, MapScenery.HighwayZ + 0.7f)], plan.Biome);
        // Truck is passed as a method, so the player's truck grade is read when a truck is made,
        // not when the map is built.
        node.Add(new TruckSpawner { target = node.AddChild("Depot", Gate), truckTemplate = Truck });
    }

    static Node Truck()
    {
        var node = new Node("Delivery truck");
        // Clamped to the models that exist: an index of -1 gives the first truck, and one past the
        // end gives the last.
        var model = HomeModels.TruckModel(
            Math.Clamp(PlayerData.Current.PurchasedGrades().IndexUpgrade(Grade_Truck.Id), 0, Vehicles.TruckGrades - 1)
        );
        var body = node.Show(model.Distant, Vector3.Up * Surface, scale: TruckScale);
        body.Show(model.DistantLoad);
        node.AddChild("Exhaust", new(0, 0.4f, -0.5f)).Add(Effects.Smoke(0.25f));
        node.Add(new TruckMover { MaxSpeed = TruckSpeed, TurnSpeed = 600 });
        return node;
    }

    /// <summary>A leg longer than a side crosses a bridge, which has its own deck.</summary>
    static void Lay(Node parent, List<Vector3> way, Biome biome)
    {
        // Pairs each point with the next: A, B, C gives the legs A-B and B-C, and a single point
        // gives none.
        foreach (
            var (from, to) in way.Zip(way.Skip(1)).Where(leg => Vector3.Distance(leg.First, leg.Second) < Hex.Spacing)
        )
        {
            var stretch = parent.AddChild(Stretch(biome).ToNode("Stretch", castsShadow: false));
            (stretch.LocalPosition, stretch.LocalRotation) = ((from + to) / 2, Quaternion.Look(to - from));
        }
    }

    /// <summary>One side's length. Its top is of one even colour, so that stretches which overlap don't flicker.</summary>
    static Mesh Stretch(Biome biome) =>
        Models.Once(
            biome,
            b =>
            {
                var bed = b.Grain(0).Up(Surface - CellGround.Depth);
                bed.Block(Width, CellGround.Depth, Hex.Edge, biome.Earth);
                // Round ends of the track's own width fill the wedge that would gape where two
                // stretches meet at an angle.
                foreach (var end in bed.Row(2, Vector3.Forward * Hex.Edge))
                    end.Cylinder(Width / 2, CellGround.Depth, biome.Earth, 8);
                foreach (var rut in b.Grain(0).Up(Surface + 0.012f).Row(2, Vector3.Right * 0.22f))
                    rut.Floor(0.06f, Hex.Edge * 0.8f, biome.Earth.Shaded(0.88f));
            }
        );

    /// <summary>Corners rounded off, so that the same one seen from two cells is equal.</summary>
    static IEnumerable<Vector3> Corners(Hex hex) =>
        Enumerable.Range(0, 6).Select(i => Snap(hex.Position + Hex.Corner(i)));

    /// <summary>
    /// X goes to the nearest half spacing and Z to the nearest whole number, so 1.9999 and 2.0001
    /// both become 2. Adding 0 turns a rounded negative zero into plain zero.
    /// </summary>
    static Vector3 Snap(Vector3 corner) =>
        new(MathF.Round(corner.X / (Hex.Spacing / 2)) * (Hex.Spacing / 2) + 0, 0, MathF.Round(corner.Z) + 0);

    /// <summary>
    /// The gate has no entry in the table, and that is what ends the walk.
    /// </summary>
    static List<Vector3> WayFrom(Vector3 corner, Dictionary<Vector3, Vector3> towardGate)
    {
        List<Vector3> way = [corner];
        while (towardGate.TryGetValue(way[^1], out var next))
            way.Add(next);
        return way;
    }

    /// <summary>For each corner of the field but the gate, the next one on the shortest way there.</summary>
    static Dictionary<Vector3, Vector3> WaysToGate(StatePlan plan)
    {
        // Home isn't among the plan's cells, so it is put in front. Sides are entered in both
        // directions, and water without a road adds none.
        var sides = plan
            .Cells.Where(cell => cell.HasRoad || !cell.IsWater)
            .Prepend(StateBuilder.Home)
            .SelectMany(SidesOf)
            .SelectMany(side => new[] { side, (From: side.To, To: side.From) })
            .ToLookup(side => side.From, side => side.To);

        Dictionary<Vector3, Vector3> towardGate = [];
        // A breadth-first search, so the first way found to a corner has the fewest sides. A
        // bridge counts as one side, however long it is.
        Queue<Vector3> frontier = new([Snap(Gate)]);
        while (frontier.TryDequeue(out var corner))
            foreach (var next in sides[corner].Where(next => next != Snap(Gate) && towardGate.TryAdd(next, corner)))
                frontier.Enqueue(next);
        return towardGate;
    }

    /// <summary>Water is crossed by its bridge alone.</summary>
    static IEnumerable<(Vector3 From, Vector3 To)> SidesOf(CellPlan cell)
    {
        // Corners 0 and 3 lie opposite each other, so a bridge runs straight across the cell.
        Vector3[] corners = [.. Corners(cell.At)];
        return cell.IsWater
            ? [(corners[0], corners[3])]
            : corners.Select((corner, i) => (corner, corners[(i + 1) % corners.Length]));
    }
}

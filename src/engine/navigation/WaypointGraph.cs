namespace Heartwood.Engine;

/// <summary>The roads of a scene, as they stood at the last scan. The first question scans them if nobody has.</summary>
public sealed class WaypointGraph : Component
{
    /// <summary>Points of roads that lie closer together than this are one junction.</summary>
    const float JoinDistance = 0.05f;

    List<Waypoint>? waypoints;

    public List<Road> Roads { get; init; } = [];

    List<Waypoint> Waypoints => waypoints ??= JoinRoads();

    /// <summary>Takes note of the roads that have opened or closed.</summary>
    public void Scan() => waypoints = JoinRoads();

    /// <summary>Every waypoint that can be reached from the one nearest to a point; none when there are no roads.</summary>
    public List<Vector3> ReachableFrom(Vector3 point) =>
        Waypoints.Count == 0 ? [] : [.. Explore(Nearest(Waypoints, point)).Keys.Select(waypoint => waypoint.Position)];

    /// <summary>
    /// The shortest way between two points, both included. It joins the roads at the nearest waypoint and leaves them
    /// at the one that gets closest to the goal, so there always is one.
    /// </summary>
    public List<Vector3> FindPath(Vector3 from, Vector3 to)
    {
        List<Vector3> path = [to];
        if (Waypoints.Count > 0)
        {
            var cameFrom = Explore(Nearest(Waypoints, from));
            for (var step = Nearest(cameFrom.Keys, to); step is not null; step = cameFrom[step])
                path.Add(step.Position);
        }
        path.Add(from);
        path.Reverse();
        return path;
    }

    static Waypoint Nearest(IEnumerable<Waypoint> candidates, Vector3 point) =>
        candidates.Aggregate((best, next) => next.DistanceTo(point) < best.DistanceTo(point) ? next : best);

    /// <summary>For each reachable waypoint, the one before it on the shortest way there.</summary>
    static Dictionary<Waypoint, Waypoint?> Explore(Waypoint start)
    {
        var cameFrom = new Dictionary<Waypoint, Waypoint?>();
        var frontier = new PriorityQueue<(Waypoint Here, Waypoint? Before), float>([((start, null), 0)]);
        while (frontier.TryDequeue(out var step, out var distance))
        {
            if (!cameFrom.TryAdd(step.Here, step.Before))
                continue;

            foreach (var next in step.Here.Neighbours)
                frontier.Enqueue((next, step.Here), distance + next.DistanceTo(step.Here.Position));
        }
        return cameFrom;
    }

    List<Waypoint> JoinRoads()
    {
        List<Waypoint> joined = [];
        foreach (var road in Roads.Where(road => road.IsOpen?.Invoke() != false))
        {
            Waypoint? previous = null;
            foreach (var point in road.Points)
            {
                var waypoint = joined.Find(known => known.DistanceTo(point) < JoinDistance);
                if (waypoint is null)
                    joined.Add(waypoint = new(point));
                if (previous is not null)
                {
                    previous.Neighbours.Add(waypoint);
                    waypoint.Neighbours.Add(previous);
                }
                previous = waypoint;
            }
        }
        return joined;
    }

    sealed class Waypoint(Vector3 position)
    {
        public Vector3 Position => position;
        public List<Waypoint> Neighbours { get; } = [];

        public float DistanceTo(Vector3 point) => Vector3.Distance(position, point);
    }
}

namespace Heartwood.Engine;

/// <summary>Takes its node to a destination, facing the way it goes: by the roads of the scene if it has any, else straight.</summary>
public class PathAgent : Component
{
    Vector3? requested;
    List<Vector3>? path;
    int next;

    public float MaxSpeed { get; set; } = 3;

    /// <summary>Degrees a second.</summary>
    public float TurnSpeed { get; set; } = 400;

    public bool HasPath => path is not null;

    /// <summary>The whole length of the path being followed.</summary>
    public float PathLength { get; private set; }

    /// <summary>The path is found at the next update, from wherever the agent stands by then.</summary>
    public void SetDestination(Vector3 destination) => requested = destination;

    /// <summary>Called once for each destination that is reached.</summary>
    protected virtual void OnArrived() { }

    protected override void OnUpdate()
    {
        if (requested is { } destination)
            Plan(destination);
        if (path is null)
            return;

        Travel(path, MaxSpeed * Time.Delta);
        if (next < path.Count)
            return;

        path = null;
        OnArrived();
    }

    void Plan(Vector3 destination)
    {
        var graph = Scene.Find<WaypointGraph>();
        path = graph?.FindPath(Node.Position, destination) ?? [Node.Position, destination];
        PathLength = path.Zip(path.Skip(1), Vector3.Distance).Sum();
        (requested, next) = (null, 1);
    }

    void Travel(List<Vector3> points, float distance)
    {
        var start = Node.Position;
        var position = start;
        for (; next < points.Count; next++)
        {
            var leg = Vector3.Distance(position, points[next]);
            position = Vector3.MoveTowards(position, points[next], distance);
            if (leg > distance)
                break;
            distance -= leg;
        }

        Node.Position = position;
        var heading = (position - start).Flat.Normalized;
        if (heading != Vector3.Zero)
            Node.Rotation = Quaternion.RotateTowards(Node.Rotation, Quaternion.Look(heading), TurnSpeed * Time.Delta);
    }
}

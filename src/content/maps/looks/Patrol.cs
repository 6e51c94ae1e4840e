namespace Heartwood.Content;

/// <summary>Takes its node round and round a closed route in its parent's space, facing the way it goes.</summary>
public sealed class Patrol : Component
{
    const float DegreesPerSecond = 360;

    int next;

    public required IReadOnlyList<Vector3> Route { get; init; }
    public required float Speed { get; init; }

    /// <summary>The share of the route that lies behind it at first.</summary>
    public float HeadStart { get; init; }

    /// <summary>A level oval, clockwise from above.</summary>
    public static Vector3[] Oval(float width, float depth) =>
        Array.ConvertAll(MeshBuilder.Circle(0.5f, 0, 20), point => point * new Vector3(width, 1, depth));

    protected override void OnWake()
    {
        Node.LocalPosition = Route[0];
        var length = Route.Select((point, i) => Vector3.Distance(point, Route[(i + 1) % Route.Count])).Sum();
        Advance(length * HeadStart, turn: 180);
    }

    protected override void OnUpdate() => Advance(Speed * Time.Delta, DegreesPerSecond * Time.Delta);

    void Advance(float distance, float turn)
    {
        var position = Node.LocalPosition;
        for (; Vector3.Distance(position, Route[next]) is var leg && leg <= distance; next = (next + 1) % Route.Count)
            (position, distance) = (Route[next], distance - leg);

        Node.LocalPosition = Vector3.MoveTowards(position, Route[next], distance);
        Node.LocalRotation = Quaternion.RotateTowards(
            Node.LocalRotation,
            Quaternion.Look(Route[next] - position),
            turn
        );
    }
}

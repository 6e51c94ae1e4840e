namespace Heartwood.Game;

/// <summary>Sends trucks from the cells of a state's map to its depot, by the roads on its own node.</summary>
public sealed class TruckSpawner : Component
{
    /// <summary>The roads, on the spawner's own node.</summary>
    WaypointGraph? path;

    public static TruckSpawner? Instance => Singleton<TruckSpawner>.Current;

    public required Node target { get; init; }

    /// <summary>Builds a node with a <see cref="TruckMover"/>.</summary>
    public required Func<Node> truckTemplate { get; init; }

    public void Spawn(Node spawnTransform) =>
        Scene.Spawn(truckTemplate, spawnTransform.Position).Require<TruckMover>().SetDestination(target, 0);

    /// <summary>Takes note of the roads that opened cells have added.</summary>
    public void ScanPath() => (path ??= Node.Require<WaypointGraph>()).Scan();

    protected override void OnStart()
    {
        Singleton<TruckSpawner>.Current = this;
        path = Node.Require<WaypointGraph>();
        path.Scan();
    }
}

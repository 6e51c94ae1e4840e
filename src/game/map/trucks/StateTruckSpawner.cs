namespace Heartwood.Game;

/// <summary>The traffic of one state on the global map.</summary>
public sealed class StateTruckSpawner : Component
{
    const float RandomStartRadius = 20;
    const float OwnSpeed = 1;

    public required Node spawnPoint { get; init; }
    public required IReadOnlyList<Node> targetPoints { get; init; }

    /// <summary>Each builds a node with a <see cref="TruckMover"/>.</summary>
    public required IReadOnlyList<Func<Node>> truckTemplates { get; init; }

    public void Spawn() => SpawnAt(spawnPoint.Position);

    /// <summary>Starts a truck somewhere on the roads around, as if it had been driving for a while.</summary>
    public void SpawnRandom()
    {
        var around = spawnPoint.Position.GetRandomCoordinatesAroundPoint(RandomStartRadius, false);
        SpawnAt(
            Scene.Find<WaypointGraph>()?.ReachableFrom(around) is { Count: > 0 } places
                ? Any(places)
                : spawnPoint.Position
        );
    }

    static T Any<T>(IReadOnlyList<T> items) => items[Rng.Range(0, items.Count)];

    void SpawnAt(Vector3 place) =>
        Scene.Spawn(Any(truckTemplates), place).Require<TruckMover>().SetDestination(Any(targetPoints), OwnSpeed);
}

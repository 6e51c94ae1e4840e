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
                ? Rng.Pick(places)
                : spawnPoint.Position
        );
    }

    void SpawnAt(Vector3 place) =>
        Scene
            .Spawn(Rng.Pick(truckTemplates), place)
            .Require<TruckMover>()
            .SetDestination(Rng.Pick(targetPoints), OwnSpeed);
}

namespace Heartwood.Game;

/// <summary>Sends cars along a road at random intervals.</summary>
public sealed class MainCarGenerator : Component
{
    /// <summary>The seconds until the next car.</summary>
    float _t;

    public required (float Min, float Max) MinMaxSpawnInterval { get; init; }
    public required Node StartPoint { get; init; }

    /// <summary>Where cars drive when there are no waypoints.</summary>
    public required Node EndPoint { get; init; }

    /// <summary>Each carries a <see cref="MainPassingCar"/>.</summary>
    public required IReadOnlyList<Func<Node>> CarPrefabs { get; init; }

    /// <summary>The waypoints, in driving order.</summary>
    public IReadOnlyList<Node> Targets { get; init; } = [];

    /// <summary>Whether cars are spread along the waypoints when the scene begins.</summary>
    public bool pregen { get; init; }
    public int pregenCount { get; init; }

    protected override void OnStart()
    {
        DrawInterval();
        if (!pregen)
            return;

        var road = Targets
            .Zip(Targets.Skip(1), (From, To) => (From, To))
            .Select(
                (leg, id) => new PregenPoint(id, leg.From, leg.To, Vector3.Distance(leg.From.Position, leg.To.Position))
            )
            .ToList();
        var length = road.Sum(leg => leg.length);

        // Short of a road with some length, the walk along it would run off its end.
        for (var i = 0; i < pregenCount && length > 0; i++)
        {
            var (leg, distance) = (0, length * i / pregenCount);
            while (leg < road.Count - 1 && distance >= road[leg].length)
                distance -= road[leg++].length;
            var at = road[leg];
            Send(Vector3.MoveTowards(at.From.Position, at.To.Position, distance)).SetTrgPoint(at.id + 1);
        }
    }

    protected override void OnUpdate()
    {
        if ((_t -= Time.Delta) <= 0)
            Send(StartPoint.Position);
    }

    MainPassingCar Send(Vector3 from)
    {
        var car = Scene.Spawn(Rng.Pick(CarPrefabs), from).Require<MainPassingCar>();
        (car.TargetPoint, car.Targets) = (EndPoint, Targets);
        DrawInterval();
        return car;
    }

    void DrawInterval() => _t = Rng.Range(MinMaxSpawnInterval.Min, MinMaxSpawnInterval.Max);

    /// <summary>A leg of the road, from the waypoint numbered <paramref name="id"/> to the next.</summary>
    public readonly record struct PregenPoint(int id, Node From, Node To, float length);
}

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

    /// <summary>The cars that are spread along the waypoints when the scene begins.</summary>
    public int pregenCount { get; init; }

    protected override void OnStart()
    {
        DrawInterval();
        var legs = Targets.Zip(Targets.Skip(1), (from, to) => Vector3.Distance(from.Position, to.Position)).ToList();
        for (var i = 0; i < pregenCount && legs.Sum() > 0; i++)
        {
            var (leg, distance) = (0, legs.Sum() * i / pregenCount);
            while (leg < legs.Count - 1 && distance >= legs[leg])
                distance -= legs[leg++];
            Send(Vector3.MoveTowards(Targets[leg].Position, Targets[leg + 1].Position, distance), leg + 1);
        }
    }

    protected override void OnUpdate()
    {
        if ((_t -= Time.Delta) <= 0)
            Send(StartPoint.Position, 0);
    }

    void Send(Vector3 from, int waypoint)
    {
        var car = Scene.Spawn(Rng.Pick(CarPrefabs), from);
        car.Require<MainPassingCar>().SetTrgPoint(this, waypoint);
        DrawInterval();
    }

    void DrawInterval() => _t = Rng.Range(MinMaxSpawnInterval.Min, MinMaxSpawnInterval.Max);
}

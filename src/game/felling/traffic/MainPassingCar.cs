namespace Heartwood.Game;

/// <summary>A car that drives its generator's road to the end. Wood in its trigger stops all traffic.</summary>
public sealed class MainPassingCar : Component
{
    const float TurnSpeed = 80;
    const float ArrivalDistance = 1;

    IReadOnlyList<Node> route = [];
    int tid;
    float spd;

    public required (float Min, float Max) MinMaxSpeed { get; init; }

    /// <summary>Sets off toward a waypoint of a generator's road.</summary>
    internal void SetTrgPoint(MainCarGenerator generator, int waypoint)
    {
        (route, tid) = (generator.Targets.Count > 0 ? generator.Targets : [generator.EndPoint], waypoint);
        spd = Rng.Range(MinMaxSpeed.Min, MinMaxSpeed.Max);
        Node.LookAt(route[tid].Position);
    }

    protected override void OnUpdate()
    {
        var offset = route[tid].Position - Node.Position;
        Node.Rotation = Quaternion.RotateTowards(Node.Rotation, Quaternion.Look(offset), TurnSpeed * Time.Delta);
        Node.Position += offset.Limited(spd * Time.Delta);
        if (offset.Length() < ArrivalDistance && ++tid == route.Count)
            Node.Destroy();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag is not (Tags.Tree or Tags.BreakIgnore))
            return;

        // The other lane's generator too, or its new cars would drive through the jam.
        foreach (var generator in Scene.FindAll<MainCarGenerator>())
            generator.Enabled = false;
        foreach (var car in Scene.FindAll<MainPassingCar>())
            car.Enabled = false;
    }
}

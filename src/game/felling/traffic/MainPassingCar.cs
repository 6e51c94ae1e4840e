namespace Heartwood.Game;

/// <summary>A car that drives its generator's road to the end. Wood in its trigger stops all traffic.</summary>
public sealed class MainPassingCar : Component
{
    const float TurnSpeed = 80;
    const float ArrivalDistance = 1;

    float spd;
    int tid;
    bool going = true;

    public required (float Min, float Max) MinMaxSpeed { get; init; }

    /// <summary>Where it drives now.</summary>
    internal Node? TargetPoint { get; set; }

    /// <summary>The road's waypoints, in driving order; with none it drives to <see cref="TargetPoint"/> and goes.</summary>
    internal IReadOnlyList<Node> Targets { get; set; } = [];

    /// <summary>Drives on toward a waypoint of the road.</summary>
    internal void SetTrgPoint(int id) => (tid, TargetPoint) = (id, Targets[id]);

    protected override void OnStart()
    {
        spd = Rng.Range(MinMaxSpeed.Min, MinMaxSpeed.Max);
        if (Targets.Count == 0)
            return;

        SetTrgPoint(tid);
        Node.LookAt(Targets[tid].Position);
    }

    protected override void OnUpdate()
    {
        if (TargetPoint is null)
            return;

        var offset = TargetPoint.Position - Node.Position;
        if (going)
        {
            Node.Rotation = Quaternion.RotateTowards(Node.Rotation, Quaternion.Look(offset), TurnSpeed * Time.Delta);
            Node.Position += offset.Limited(spd * Time.Delta);
        }
        if (offset.Length() >= ArrivalDistance)
            return;

        if (tid + 1 < Targets.Count)
            SetTrgPoint(tid + 1);
        else
            Node.Destroy();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!going || other.Node.Tag is not (Tags.Tree or Tags.BreakIgnore))
            return;

        going = false;

        // The other lane's generator too, or its new cars would drive through the jam.
        foreach (var generator in Scene.FindAll<MainCarGenerator>())
            generator.Enabled = false;
        foreach (var car in Scene.FindAll<MainPassingCar>())
            car.Enabled = false;
    }
}

namespace Heartwood.Game;

/// <summary>Spins a wheel, the faster the farther it is from where it started.</summary>
[Dormant("No scene has a wheel that rolls by itself.")]
public sealed class TireSpinPerVelocity : Component
{
    Vector3 LastPos;
    float spd;

    public required Vector3 Axis { get; init; }

    /// <summary>Degrees a second for each unit of distance.</summary>
    public required float SpeedPerUnit { get; init; }

    protected override void OnWake() => LastPos = Node.Position;

    protected override void OnUpdate()
    {
        spd = Vector3.Distance(Node.Position, LastPos);
        Node.LocalRotation *= Quaternion.AngleAxis(SpeedPerUnit * spd * Time.Delta, Axis);
    }
}

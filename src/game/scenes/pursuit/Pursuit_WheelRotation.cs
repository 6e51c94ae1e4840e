namespace Heartwood.Game;

/// <summary>Turns a wheel at the pace of its car.</summary>
public sealed class Pursuit_WheelRotation : Component
{
    MovingCar? MC;

    public Vector3 Axis { get; init; } = Vector3.UnitX;

    /// <summary>Degrees a frame for each unit of speed.</summary>
    public required float RotSpd { get; init; }

    protected override void OnStart() => MC = Node.GetInParents<MovingCar>();

    /// <summary>Also while the chase waits, and while the car stands behind another.</summary>
    protected override void OnUpdate()
    {
        if (MC.OrNull() is { Enabled: true } car)
            Node.LocalRotation *= Quaternion.AngleAxis(car.ChosenSpeed * RotSpd, Axis);
    }
}

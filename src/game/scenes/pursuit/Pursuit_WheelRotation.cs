namespace Heartwood.Game;

/// <summary>Turns a wheel at the pace of its car.</summary>
public sealed class Pursuit_WheelRotation : Component
{
    public required MovingCar MC { get; init; }
    public Vector3 Axis { get; init; } = Vector3.UnitX;

    /// <summary>Degrees a frame for each unit of speed.</summary>
    public required float RotSpd { get; init; }

    protected override void OnUpdate()
    {
        if (MC.IsActiveAndEnabled && PursuitPlayerCar.GameStarted)
            Node.LocalRotation *= Quaternion.AngleAxis(MC.ChosenSpeed * RotSpd, Axis);
    }
}

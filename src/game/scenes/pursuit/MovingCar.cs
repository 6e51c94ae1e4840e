namespace Heartwood.Game;

/// <summary>A car in the traffic of a chase. Once it is disabled, physics takes it over.</summary>
public sealed class MovingCar : Component
{
    Vector3 Dir;

    /// <summary>The least and the greatest speed.</summary>
    public required Vector2 SpeedBounds { get; init; }
    public required Rigidbody RB { get; init; }
    public float ChosenSpeed { get; private set; }

    protected override void OnStart()
    {
        SoundsManager.LoopOnObject("pursuit:tractor", Node);
        ChosenSpeed = Rng.Range(SpeedBounds.X, SpeedBounds.Y);
        Dir = Node.Forward.Z > 0.2f ? Vector3.Forward : Vector3.Back;
    }

    protected override void OnPhysicsStep()
    {
        if (!PursuitPlayerCar.GameStarted)
            return;

        Node.Position += Node.Forward * ChosenSpeed * Time.Delta;
        Node.Rotation = Quaternion.Look(Dir);
    }

    protected override void OnDisable() => RB.IsKinematic = false;
}

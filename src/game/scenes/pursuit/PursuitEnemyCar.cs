namespace Heartwood.Game;

/// <summary>The fleeing thief. Once caught, it skids off the road and tips over.</summary>
public sealed class PursuitEnemyCar : Component
{
    /// <summary>The share of the crash after which it brakes and tips.</summary>
    const float TippingFrom = 0.8f;
    const float Braking = 15;
    const float RollSpeed = 125;
    const float LyingHeight = 1.16f;
    const float LiftSpeed = 2;
    const float LeanPerYaw = 1f / 3;

    float crashtime;
    float _roll;

    public required Node CarModel { get; init; }
    public required float Speed { get; set; }

    /// <summary>The model's yaw and the car's x, from the catch (0) to the end of the crash (1).</summary>
    public required Curve CrashYaw { get; init; }
    public required Curve CrashX { get; init; }
    public required float CrashTime { get; init; }
    public bool crashing { get; set; }
    public bool disableLogic { get; set; }

    [Dormant("Whether the caught car's crash has run its course, for an ending that would wait for it.")]
    public bool AnimationDone => crashtime > CrashTime;

    protected override void OnPhysicsStep()
    {
        if (!PursuitPlayerCar.GameStarted)
            return;

        crashtime = crashing ? crashtime + Time.Delta : 0;
        if (disableLogic)
            return;

        var progress = Maths.Clamp01(crashtime / CrashTime);
        var yaw = CrashYaw.Evaluate(progress);
        if (progress > TippingFrom)
            TipOver();
        else
            _roll = yaw * LeanPerYaw;

        CarModel.LocalEuler = new(0, yaw, _roll);
        Node.LocalPosition =
            (Node.LocalPosition with { X = CrashX.Evaluate(progress) }) + Node.Forward * Speed * Time.Delta;
    }

    void TipOver()
    {
        Speed = Maths.MoveTowards(Speed, 0, Braking * Time.Delta);
        _roll = Maths.MoveTowards(_roll, 90, RollSpeed * Time.Delta);
        var place = CarModel.LocalPosition;
        CarModel.LocalPosition = place with { Y = Maths.MoveTowards(place.Y, LyingHeight, LiftSpeed * Time.Delta) };
    }
}

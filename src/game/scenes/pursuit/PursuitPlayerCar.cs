namespace Heartwood.Game;

/// <summary>
/// The player's truck in a chase along +z. A click changes lanes: the oncoming one is fast and its own is slow. Like
/// all that drives here it moves at physics steps, and the camera rides on it.
/// </summary>
public sealed partial class PursuitPlayerCar : Component
{
    const float Alongside = 1.5f;
    const float LookAhead = 6.5f;
    const float HardestBraking = 50;

    /// <summary>A change of lanes is over when this share of the way is left.</summary>
    const float ChangeMargin = 0.35f;
    const float CameraLag = 0.75f;
    const float LeanPerSecond = 3;
    const float SpeedingFrom = 0.2f;

    static readonly PerLaunch<bool> gameStarted = new();

    readonly PursuitSounds sounds = new();

    /// <summary>1 in the own lane and 0 in the oncoming one.</summary>
    float xpost = 1;
    float xcamt;

    /// <summary>Tends to 1 in the oncoming lane and to -1 in the own one.</summary>
    float mod;
    bool turnStarted;

    /// <summary>The lane that the car is committed to.</summary>
    bool _GoOpposite;

    /// <summary>The speed of the car just ahead; negative when the road is free.</summary>
    float SpeedOverride = -1;

    /// <summary>It goes no further forward.</summary>
    bool Crashed;

    public static bool GameStarted => gameStarted.Value;

    public required float MaxSpeed { get; init; }
    public required float MinSpeed { get; init; }
    public required float OppositeLaneSpeedGain { get; init; }
    public required float OwnLaneSpeedLoose { get; init; }
    public required float xPosOwn { get; init; }
    public required float xPosOpposite { get; init; }
    public required Curve CarYaw { get; init; }
    public required Curve SidePosCurve { get; init; }
    public required float sideMoveTime { get; init; }

    /// <summary>Changes lanes at <see cref="sideMoveSpeed"/> instead of along <see cref="SidePosCurve"/>.</summary>
    public bool UseSideSpeed { get; init; }
    public float sideMoveSpeed { get; init; } = 13;
    public required Node CarModel { get; init; }

    /// <summary>The cars that it slows down behind.</summary>
    public required LayerMask CastLayer { get; init; }
    public required Node Camera { get; init; }
    public required Curve CamXPos { get; init; }
    public required Curve CamYPos { get; init; }
    public required Curve CamZPos { get; init; }
    public required Curve CamRoll { get; init; }
    public required Vector3 CamBaseAngles { get; init; }
    public required Node SpeedingEffect { get; init; }

    /// <summary>The thief, found when the scene starts.</summary>
    public PursuitEnemyCar PEC { get; private set; } = null!;

    public float CurrentSpeed { get; private set; }

    /// <summary>The lane that the player asks for.</summary>
    public bool GoOpposite { get; private set; }

    float OwnLaneShare => (Node.Position.X - xPosOpposite) / (xPosOwn - xPosOpposite);

    public void StartGame()
    {
        gameStarted.Value = true;
        sounds.Start();
    }

    public void PauseGame()
    {
        gameStarted.Value = false;
        sounds.Pause();
    }

    protected override void OnStart()
    {
        (CurrentSpeed, PEC, xpost, gameStarted.Value) = (MinSpeed, Scene.Find<PursuitEnemyCar>()!, 1, false);
    }

    protected override void OnUpdate()
    {
        if (!GameStarted && Input.WasPressed(Key.Space))
            StartGame();
        else if (GameStarted && Input.WasPressed())
            GoOpposite = !GoOpposite;
    }

    protected override void OnPhysicsStep()
    {
        if (GameStarted)
            Drive();
    }

    protected override void OnDestroy() => gameStarted.Value = false;

    void Drive()
    {
        if (Math.Abs(PEC.Node.Position.Z - Node.Position.Z) < Alongside)
            GoOpposite = false;

        Accelerate();
        ChooseLane();
        sounds.Mix(OwnLaneShare);
        var x = UseSideSpeed ? SlideSideways() : SwerveSideways();
        if (!Crashed)
            Node.Position = (Node.Position with { X = x }) + Node.Forward * CurrentSpeed * Time.Delta;
        WatchTheRoad();
        PlaceCamera(xcamt);
        SpeedingEffect.Active = _GoOpposite && (SpeedingEffect.Active || xcamt < SpeedingFrom);
    }

    void Accelerate()
    {
        var gain = _GoOpposite ? OppositeLaneSpeedGain : -OwnLaneSpeedLoose;
        CurrentSpeed =
            SpeedOverride > 0
                ? Maths.MoveTowards(CurrentSpeed, SpeedOverride, HardestBraking)
                : Maths.Clamp(CurrentSpeed + gain * Time.Delta, MinSpeed, MaxSpeed);
    }

    /// <summary>A change under way ends near its lane; a settled car takes up the lane asked for, and sets off for it.</summary>
    void ChooseLane()
    {
        var (x, margin) = (Node.Position.X, ChangeMargin * (xPosOwn - xPosOpposite));
        if (turnStarted)
            turnStarted = _GoOpposite ? x > xPosOpposite + margin : x < xPosOwn - margin;
        else
        {
            _GoOpposite = GoOpposite;
            turnStarted = _GoOpposite ? x > xPosOpposite : x < xPosOwn;
        }
    }

    float SlideSideways()
    {
        CarModel.LocalEuler = new(0, CarYaw.Evaluate(OwnLaneShare) * (_GoOpposite ? 1 : -1), 0);
        return Maths.MoveTowards(Node.Position.X, _GoOpposite ? xPosOpposite : xPosOwn, sideMoveSpeed * Time.Delta);
    }

    float SwerveSideways()
    {
        var (lane, step) = (_GoOpposite ? 0 : 1, Time.Delta / sideMoveTime);
        xcamt = Maths.MoveTowards(xpost, lane, step * CameraLag);
        xpost = Maths.MoveTowards(xpost, lane, step);
        mod = Maths.MoveTowards(mod, _GoOpposite ? 1 : -1, LeanPerSecond * Time.Delta);
        CarModel.LocalEuler = new(0, CarYaw.Evaluate(xpost) * mod, 0);
        return SidePosCurve.Evaluate(xpost);
    }

    void WatchTheRoad() =>
        SpeedOverride = Physics.Raycast(new(Node.Position, Node.Forward), LookAhead, CastLayer) is { } hit
            ? hit.Node.GetInParents<MovingCar>()?.ChosenSpeed ?? SpeedOverride
            : -1;

    void PlaceCamera(float lane)
    {
        var (lean, pace) = (_GoOpposite ? 1 : mod, Maths.Unmix(MinSpeed, MaxSpeed, CurrentSpeed));
        Camera.LocalPosition = new(CamXPos.Evaluate(lane) * lean, CamYPos.Evaluate(lane), CamZPos.Evaluate(pace));
        Camera.LocalEuler = CamBaseAngles + Vector3.UnitZ * CamRoll.Evaluate(lane) * lean;
    }
}

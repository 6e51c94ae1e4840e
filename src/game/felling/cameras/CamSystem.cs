namespace Heartwood.Game;

/// <summary>The camera rig that the player turns about a tree and zooms. It glances at what falls or breaks.</summary>
public sealed class CamSystem : Component
{
    const float ReturnHaste = 3;

    /// <summary>Degrees about the pivot's y and z axes.</summary>
    float yaw,
        pitch;

    /// <summary>The seconds left of a glance.</summary>
    float _lookattmr;

    /// <summary>The rig that started last.</summary>
    public static CamSystem? LastCamController => Singleton<CamSystem>.Current;

    public Node? StartView { get; init; }
    public required Node GameView { get; init; }

    /// <summary>The pivot, which yaws about y and pitches about z.</summary>
    public required Node CamAxis { get; init; }

    /// <summary>The child of the pivot that the view follows, as far out along x as the zoom says.</summary>
    public required Node CamPoint { get; init; }

    /// <summary>What the view aims at. It glides between the tree and whatever is glanced at.</summary>
    public required Node DynamicLookPoint { get; init; }
    public required Node TreeLookPoint { get; init; }

    /// <summary>Null for a full circle.</summary>
    public (float Min, float Max)? HorizontalAngleLimits { get; init; }
    public required (float Min, float Max) VerticalAngleLimit { get; init; }

    /// <summary>Degrees a second for each unit of the <see cref="VirtualAxes"/>.</summary>
    public required Vector2 CamSpeed { get; init; }
    public float LookAtDuration { get; init; } = 2;
    public float LookAtSpeed { get; init; } = 0.2f;
    public required (float Min, float Max) ZoomLimits { get; init; }
    public required float ZoomSpeed { get; init; }
    public bool RecieveDynamics { get; set; } = true;
    public bool EnableSlicerOnGameCam { get; init; } = true;

    public float CurrentZoom
    {
        get => CamPoint.LocalPosition.X;
        private set => CamPoint.LocalPosition = Vector3.Right * Maths.Clamp(value, ZoomLimits.Min, ZoomLimits.Max);
    }

    /// <summary>Whether the player has ever zoomed.</summary>
    public bool ZoomChanged { get; private set; }

    /// <summary>The volume of the piece being followed, which only a larger one can take the camera from.</summary>
    public float lastObjVol { get; set; }

    /// <summary>The goal of a glance. It dies with the wood that it rides on, and is then made anew.</summary>
    Node DynamicBufferPoint =>
        field = field.OrNull() ?? Node.AddChild("Glance", Node.ToLocal(DynamicLookPoint.Position));

    public void RotateHorizontal(float ang) => Turn(yaw - ang, pitch);

    public void RotateVertical(float ang) => Turn(yaw, pitch + ang);

    /// <summary>The pitch as a share of its range.</summary>
    public float GetVerticalVal() => Maths.Unmix(VerticalAngleLimit.Min, VerticalAngleLimit.Max, pitch);

    public void SetVerticalAngVal(float val) =>
        Turn(yaw, Maths.Mix(VerticalAngleLimit.Min, VerticalAngleLimit.Max, val));

    public void LookAtPos(Vector3 Point) => LookAtObj(Node, Point);

    /// <summary>Glances at a point that moves with an object.</summary>
    public void LookAtObj(Node Obj, Vector3 Point)
    {
        if (!RecieveDynamics)
            return;

        _lookattmr = LookAtDuration;
        DynamicBufferPoint.SetParent(Obj);
        DynamicBufferPoint.Position = Point;
    }

    protected override void OnWake()
    {
        StartView?.Active = false;
        GameView.Active = true;
        Turn(CamAxis.LocalEuler.Y, Maths.DeltaAngle(0, CamAxis.LocalEuler.Z));
    }

    protected override void OnStart()
    {
        Singleton<CamSystem>.Current = this;
        CurrentZoom = CamPoint.LocalPosition.X;
        if (EnableSlicerOnGameCam)
            Scene.Find<TreeSlicerScript>()?.canSlice = true;
    }

    protected override void OnUpdate()
    {
        RotateHorizontal(VirtualAxes.Horizontal * CamSpeed.X * Time.Delta);
        RotateVertical(VirtualAxes.Vertical * CamSpeed.Y * Time.Delta);
        if (Input.Wheel != 0)
        {
            CurrentZoom += Input.Wheel * ZoomSpeed * Time.Delta;
            ZoomChanged = true;
        }
        GlideLookPoint();
    }

    void Turn(float newYaw, float newPitch)
    {
        yaw = Maths.DeltaAngle(0, newYaw);
        if (HorizontalAngleLimits is var (min, max))
            yaw = Maths.Clamp(yaw, min, max);
        pitch = Maths.Clamp(newPitch, VerticalAngleLimit.Min, VerticalAngleLimit.Max);
        CamAxis.LocalEuler = new(0, yaw, pitch);
    }

    void GlideLookPoint()
    {
        var (goal, speed) =
            _lookattmr > 0 ? (DynamicBufferPoint, LookAtSpeed) : (TreeLookPoint, LookAtSpeed * ReturnHaste);
        DynamicLookPoint.Position = Vector3.Mix(DynamicLookPoint.Position, goal.Position, speed * Time.Delta);
        if (_lookattmr > 0 && (_lookattmr -= Time.Delta) <= 0)
            lastObjVol = 0;
    }
}

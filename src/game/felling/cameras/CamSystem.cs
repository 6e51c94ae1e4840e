namespace Heartwood.Game;

/// <summary>The camera rig that the player turns about a tree and zooms. It glances at what falls or breaks.</summary>
public sealed class CamSystem : Component
{
    const float ReturnHaste = 3;

    /// <summary>The seconds left of a glance.</summary>
    float _lookattmr;

    /// <summary>The pivot's angles about its y and z axes, as it was last turned, and before they are held to the limits.</summary>
    float yaw,
        pitch;

    /// <summary>The screen's size at the first frame, against which a pinch's spread is measured.</summary>
    float SW,
        SH;

    /// <summary>Two fingers are on the screen, and have been since <see cref="PinchLastMagnitude"/> was taken.</summary>
    bool PinchStarted;

    /// <summary>How far apart the fingers were when the pinch began, in shares of the screen. The zoom goes by how far they are from that.</summary>
    float PinchLastMagnitude;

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

    /// <summary>Turns the pivot about its own y axis. The limits hold from the next frame.</summary>
    public void RotateHorizontal(float ang) => Turn(Quaternion.Euler(0, -ang, 0));

    /// <summary>Turns the pivot about its own z axis. The limits hold from the next frame.</summary>
    public void RotateVertical(float ang) => Turn(Quaternion.Euler(0, 0, ang));

    /// <summary>The pitch as a share of its range.</summary>
    public float GetVerticalVal() =>
        (pitch - VerticalAngleLimit.Min) / (VerticalAngleLimit.Max - VerticalAngleLimit.Min);

    /// <summary>Sets the pitch from a share of its range; a share outside 0..1 is held to the range in the next frame.</summary>
    public void SetVerticalAngVal(float val)
    {
        pitch = Maths.DeltaAngle(0, VerticalAngleLimit.Min + (VerticalAngleLimit.Max - VerticalAngleLimit.Min) * val);
        CamAxis.LocalEuler = CamAxis.LocalEuler with { Z = pitch };
    }

    /// <summary>Glances at a point; the goal stays on whatever it last rode with.</summary>
    public void LookAtPos(Vector3 Point)
    {
        if (!RecieveDynamics)
            return;

        _lookattmr = LookAtDuration;
        DynamicBufferPoint.Position = Point;
    }

    /// <summary>Glances at a point that moves with an object.</summary>
    public void LookAtObj(Node Obj, Vector3 Point)
    {
        if (!RecieveDynamics)
            return;

        LookAtPos(Point);
        DynamicBufferPoint.SetParent(Obj);
    }

    protected override void OnWake()
    {
        StartView?.Active = false;
        GameView.Active = true;
        (yaw, pitch) = AnglesOf(CamAxis.LocalRotation);
    }

    protected override void OnStart()
    {
        Singleton<CamSystem>.Current = this;
        (SW, SH) = (Screen.Width, Screen.Height);
        CurrentZoom = CamPoint.LocalPosition.X;
        if (EnableSlicerOnGameCam)
            Scene.Find<TreeSlicerScript>()?.canSlice = true;
    }

    protected override void OnUpdate()
    {
        var (h, v) = (VirtualAxes.Horizontal, VirtualAxes.Vertical);
        if (h != 0 || v != 0)
        {
            RotateHorizontal(h * CamSpeed.X * Time.Delta);
            RotateVertical(v * CamSpeed.Y * Time.Delta);
        }
        KeepWithinLimits();
        Pinch();
        if (Input.Wheel != 0)
            Zoom(Input.Wheel * ZoomSpeed * Time.Delta);
        GlideLookPoint();
    }

    /// <summary>Turns the pivot by a turn about its own axes, and takes the angles about y and z that it comes to.</summary>
    void Turn(Quaternion turn)
    {
        if (turn == Quaternion.Identity)
            return;

        CamAxis.LocalRotation *= turn;
        (yaw, pitch) = AnglesOf(CamAxis.LocalRotation);
    }

    /// <summary>Holds the angles to the limits and sets them alone, so that a pivot at rest is set the same in every frame.</summary>
    void KeepWithinLimits()
    {
        if (HorizontalAngleLimits is var (min, max))
            yaw = Maths.Clamp(yaw, min, max);
        pitch = Maths.Clamp(pitch, VerticalAngleLimit.Min, VerticalAngleLimit.Max);
        CamAxis.LocalEuler = new(0, yaw, pitch);
    }

    static (float Yaw, float Pitch) AnglesOf(Quaternion rotation) =>
        (Maths.DeltaAngle(0, rotation.EulerAngles.Y), Maths.DeltaAngle(0, rotation.EulerAngles.Z));

    /// <summary>Fingers held apart wider than they began go on zooming, at a pace set by how far they moved.</summary>
    void Pinch()
    {
        if (Input.Fingers is not [var one, var other])
        {
            (PinchStarted, PinchLastMagnitude) = (false, 0);
            return;
        }

        var spread = Vector2.Distance(new(one.X / SW, one.Y / SH), new(other.X / SW, other.Y / SH));
        if (!PinchStarted)
            (PinchStarted, PinchLastMagnitude) = (true, spread);
        Zoom(-(spread - PinchLastMagnitude) * ZoomSpeed * Time.Delta);
    }

    void Zoom(float by)
    {
        CurrentZoom += by;
        ZoomChanged = true;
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

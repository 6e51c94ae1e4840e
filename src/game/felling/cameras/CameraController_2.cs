namespace Heartwood.Game;

/// <summary>A camera rig that the player doesn't steer: an opening view, a view to play in, and the opening view again at the end.</summary>
public sealed class CameraController_2 : Component
{
    public const string StartMode = "StartMode";
    public const string DynamicMode = "DynamicMode";

    const float OpeningSeconds = 2;
    const float LookSeconds = 3;
    const float ReturnSpeed = 2;
    const float ReturnTurnSpeed = 360;

    Vector3 StartPointStartPos;
    Quaternion StartPointStartRot;
    Vector3 DynPointStartPos;
    Quaternion DynPointStartRot;
    bool returnToStartDynPoint;
    bool final;

    public static CameraController_2? Instance => Singleton<CameraController_2>.Current;

    /// <summary>Switches the views at the triggers <see cref="StartMode"/> and <see cref="DynamicMode"/>.</summary>
    public required Animator statesAnimator { get; set; }
    public required Node startLookPoint { get; set; }
    public required Node dynamicLookPoint { get; set; }

    /// <summary>Keeps the opening view from following what it is asked to look at.</summary>
    [Dormant("Read only by the dormant LookObject.")]
    public bool returnVariant { get; init; }

    public void ShowStartView() => statesAnimator.SetTrigger(StartMode);

    public void ShowDynamicView()
    {
        returnToStartDynPoint = true;
        startLookPoint.SetParent(Node);
        if (!final)
            statesAnimator.SetTrigger(DynamicMode);
    }

    public void ShowFinal()
    {
        StopRoutines();
        final = true;
        startLookPoint.Position = dynamicLookPoint.Position;
        ShowStartView();
    }

    public void FreePoints()
    {
        startLookPoint.SetParent(Node);
        dynamicLookPoint.SetParent(Node);
    }

    /// <summary>Watches an object from the opening view for a while.</summary>
    /// <param name="center">The middle of what is watched, which the views of this rig leave to the object.</param>
    [Dormant("Shows an object from the opening view, for a level that would point out a prop before play.")]
    public void LookObject(Node point, Vector3 center)
    {
        if (!returnVariant)
        {
            returnToStartDynPoint = false;
            startLookPoint.Position = dynamicLookPoint.Position;
            startLookPoint.SetParent(point);
        }
        ShowStartView();
        StartTimer(LookSeconds, ShowDynamicView);
    }

    public void SetPoints(Animator Anmtr, Node StartPoint, Node DynPoint)
    {
        (statesAnimator, startLookPoint, dynamicLookPoint) = (Anmtr, StartPoint, DynPoint);
        (StartPointStartPos, StartPointStartRot) = (StartPoint.Position, StartPoint.Rotation);
        (DynPointStartPos, DynPointStartRot) = (DynPoint.Position, DynPoint.Rotation);
    }

    public void StartTimer(float time, Action action) => After(Wait.Seconds(time), action);

    protected override void OnWake()
    {
        if (!Singleton<CameraController_2>.Claim(this))
            Node.Destroy();
    }

    protected override void OnStart()
    {
        SetPoints(statesAnimator, startLookPoint, dynamicLookPoint);
        StartTimer(OpeningSeconds, BeginPlay);
    }

    protected override void OnUpdate()
    {
        if (!returnToStartDynPoint)
            return;

        Return(startLookPoint, StartPointStartPos, StartPointStartRot);
        Return(dynamicLookPoint, DynPointStartPos, DynPointStartRot);
    }

    static void Return(Node point, Vector3 position, Quaternion rotation)
    {
        point.Position = Vector3.MoveTowards(point.Position, position, ReturnSpeed * Time.Delta);
        point.Rotation = Quaternion.RotateTowards(point.Rotation, rotation, ReturnTurnSpeed * Time.Delta);
    }

    void BeginPlay()
    {
        ShowDynamicView();
        MaterialAlphaPulse.PulseOff();
        Scene.Find<TreeSlicerScript>()?.canSlice = true;
    }
}

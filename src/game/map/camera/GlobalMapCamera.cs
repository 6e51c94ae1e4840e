namespace Heartwood.Game;

/// <summary>The camera of the global map, which keeps between four marker points.</summary>
public sealed class GlobalMapCamera : MapCameraBase
{
    public required Node point_minX { get; init; }
    public required Node point_maxX { get; init; }
    public required Node point_minZ { get; init; }
    public required Node point_maxZ { get; init; }

    /// <summary>While any of these is shown the map stands still.</summary>
    public required IReadOnlyList<Node> objectsBlockedCameraMoving { get; init; }

    protected override float GlideSpeed => 7;

    protected override (Vector3 Position, Vector3 FollowOffset, Vector3 FocusPoint) Stored
    {
        get => (Data.GlobalMap_CameraPosition, Data.GlobalMap_CameraFollowOffset, Data.GlobalMap_CameraFocusPoint);
        set =>
            (Data.GlobalMap_CameraPosition, Data.GlobalMap_CameraFollowOffset, Data.GlobalMap_CameraFocusPoint) = value;
    }

    /// <summary>0 at the lowest height and 1 at the highest.</summary>
    public float GetHeightPercent() => Maths.Unmix(minY, maxY, Height);

    /// <summary>It sets off only as the frame ends, and may therefore be asked for while the map is still waking.</summary>
    public override void GotoNewFocus(Vector3 point, bool changeZoom) =>
        After(Wait.EndOfFrame, () => base.GotoNewFocus(WithinLimits(point), changeZoom));

    protected override void OnWake()
    {
        KeepWithinMarkers();
        Run(TakeFirstPlace());
    }

    protected override void OnPlaced(bool isStored) => KeepWithinMarkers();

    void KeepWithinMarkers() =>
        SetHorizontalLimits(point_minX.Position.X, point_maxX.Position.X, point_minZ.Position.Z, point_maxZ.Position.Z);

    protected override void OnLateUpdate()
    {
        var hub = UI_GlobalMap_Manager.Current;
        if (Input.WasPressed())
            hub.OffAllMessageBoxes();
        if (Input.WasReleased() || LockCamera)
            ForgetGestures();
        var isCovered =
            hub.welcomeScreen.Node.Active || UI_GlobalManager.Instance is { dailyBonusWindow.Node.Active: true };
        // A blocking object stills the pinch and the drag, but a pinch that has lost a finger still ends under it.
        if (!isCovered && IsBlocked() && Input.Fingers.Count <= 1)
            ForgetGestures();
        FollowPointer(isCovered || IsBlocked());
    }

    protected override void OnDestroy() => SaveCameraTransformData();

    bool IsBlocked()
    {
        for (var i = 0; i < objectsBlockedCameraMoving.Count; i++)
            if (objectsBlockedCameraMoving[i].Active)
                return true;
        return false;
    }
}

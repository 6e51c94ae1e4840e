namespace Heartwood.Game;

/// <summary>The camera of a state's map.</summary>
public sealed class MapCameraController : MapCameraBase
{
    const float TutorialStepDelay = 1;

    /// <summary>The last gesture that the tutorial was told of.</summary>
    Gesture tutorialDelayState;

    enum Gesture
    {
        None,
        Move,
        Zoom,
    }

    /// <summary>How far a first visit may pan before the map has set the bounds.</summary>
    public float horizontalOffset { get; init; } = 10;

    /// <summary>The map has been dragged while the quest that teaches it was current.</summary>
    public bool tutorial_move_camera_completed { get; set; }

    protected override float GlideSpeed => 15;

    protected override (Vector3 Position, Vector3 FollowOffset, Vector3 FocusPoint) Stored
    {
        get => (Data.MapCameraPosition(), Data.MapCameraFollowOffset(), Data.MapCameraFocusPoint());
        set
        {
            Data.SetMapCameraPosition(value.Position);
            Data.SetMapCameraFollowOffset(value.FollowOffset);
            Data.SetMapCameraFocusPoint(value.FocusPoint);
        }
    }

    public void GotoNewFocus_Fast(Vector3 point, bool changeZoom)
    {
        StopGlide();
        lookPoint.Position = point with { Y = lookPoint.Position.Y };
        if (changeZoom)
            ForceZoom(forceZoomY);
    }

    protected override void OnStart()
    {
        if (GameManager.Instance is null)
        {
            Scene.Load(FirstLoading.FirstScene);
            return;
        }

        Run(TakeFirstPlace());
    }

    /// <summary>Until the map sets the bounds, a first visit may pan only a little way from the start.</summary>
    protected override void OnPlaced(bool isStored)
    {
        if (isStored)
            return;

        var start = lookPoint.Position;
        SetHorizontalLimits(
            start.X - horizontalOffset,
            start.X + horizontalOffset,
            start.Z - horizontalOffset,
            start.Z + horizontalOffset
        );
    }

    protected override void OnLateUpdate()
    {
        if (UI_Map_MainManager.Instance is not { } hub)
            return;

        hub.clickBlocker.Active = false;
        if (Input.WasPressed() && !LockCamera)
            MapManager.Current.UnFocusAllCells();
        FollowPointer(IsCovered(hub));
    }

    protected override void LetGo()
    {
        base.LetGo();
        SaveCameraTransformData();
    }

    protected override void Move(Vector3 grabbed)
    {
        tutorial_move_camera_completed |= MapManager.Current.current_quest_is_tutorial;
        ReportToTutorial<TutorialState_CameraMoving>(Gesture.Move);
        base.Move(grabbed);
    }

    /// <summary>Taps on the map's markers are blocked while the zoom goes on.</summary>
    protected override void OnZoom()
    {
        UI_Map_MainManager.Current.clickBlocker.Active = IsZoomActive();
        ReportToTutorial<TutorialState_CameraZooming>(Gesture.Zoom);
    }

    static bool IsCovered(UI_Map_MainManager hub) =>
        UI_GlobalManager.Instance?.dailyBonusWindow.Node.Active == true
        || hub.RateUsWindow.Active
        || hub.tabsManager.Node.Active
        || hub.openChestWindow.Node.Active;

    void ReportToTutorial<TStep>(Gesture gesture)
        where TStep : TutorialState
    {
        if (tutorialDelayState >= gesture || TutorialManager.Instance is not { currentState: TStep } tutorial)
            return;

        tutorialDelayState = gesture;
        GameManager.Current.StartTimer(TutorialStepDelay, tutorial.NextState, owner: tutorial);
    }
}

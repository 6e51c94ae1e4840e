/*
 * Turns the pointer and the wheel into movement of lookPoint and of the camera's height, once per
 * late update. A press stores the ground point under the pointer in anchor, held frames shift
 * lookPoint to bring that point back under the pointer, and a release saves the camera. A wheel
 * step goes before dragging and drops the anchor, so panning resumes only after a new press. A
 * lock or an open window stops these gestures, but the zoom timer still runs.
 */
namespace Heartwood.Game;

// Dragging and the wheel.
public sealed partial class MapCameraController
{
    const float TutorialStepDelay = 1;

    /// <summary>The point of the ground that was grabbed, and that stays under the pointer.</summary>
    Vector3? anchor;
    float zoomTimer = float.PositiveInfinity;
    bool reportedMove;
    bool reportedZoom;

    public float raycastMaxDistance { get; init; } = 100;

    /// <summary>The height that one notch of the wheel gains or loses.</summary>
    public float wheelStep { get; init; } = 1.5f;

    /// <summary>How long after a step of zoom another one blocks clicks.</summary>
    public float maxZoomTimer { get; init; } = 0.4f;

    /// <summary>The map has been dragged while the quest that teaches it was current.</summary>
    public bool tutorial_move_camera_completed { get; set; }

    public bool IsZoomActive() => zoomTimer < maxZoomTimer;

    protected override void OnLateUpdate()
    {
        if (UI_Map_MainManager.Instance is not { } hub)
            return;

        zoomTimer += Time.Delta;
        hub.clickBlocker.Active = false;
        var isOnMap = !Ui.IsScreenControlSelected;
        if (Input.WasPressed())
        {
            // Dropped ahead of the lock and window check, so a press made under a window cannot
            // carry on an older drag once the window closes.
            anchor = null;
            if (isOnMap && !LockCamera)
                MapManager.Current.UnFocusAllCells();
        }
        if (LockCamera || IsCovered(hub))
            return;

        if (Input.Wheel != 0 && !Ui.IsPointerOverScreen)
        {
            // Asked before Zoom sets the timer back to 0, so a lone notch blocks nothing; a second
            // one 0.2 s later finds 0.2 < 0.4 and blocks clicks until the next update clears it.
            hub.clickBlocker.Active = IsZoomActive();
            Zoom(Input.Wheel);
        }
        else if (Input.WasReleased())
        {
            anchor = null;
            SaveCameraTransformData();
        }
        else if (isOnMap && Input.WasPressed())
        {
            anchor = GroundUnderPointer();
        }
        else if (isOnMap && Input.IsHeld() && anchor is { } grabbed)
        {
            Move(grabbed);
        }
    }

    static bool IsCovered(UI_Map_MainManager hub) =>
        UI_GlobalManager.Instance?.dailyBonusWindow.Node.Active == true
        || hub.RateUsWindow.Active
        || hub.tabsManager.Node.Active
        || hub.openChestWindow.Node.Active;

    Vector3? GroundUnderPointer()
    {
        var ray = mainCamera.ScreenToRay(Input.Pointer);
        return
            ray.HitPlane(lookPoint.Position, Vector3.Up) is { } hit
            && Vector3.Distance(ray.Origin, hit) <= raycastMaxDistance
            ? hit
            : null;
    }

    void Move(Vector3 grabbed)
    {
        tutorial_move_camera_completed |= MapManager.Current.current_quest_is_tutorial;
        ReportToTutorial<TutorialState_CameraMoving>(ref reportedMove);
        if (GroundUnderPointer() is not { } hit)
            return;

        // With the grab at X 4 and the pointer now over X 6, a look point at X 10 goes to 8, and
        // is then held within the limits.
        var moved = lookPoint.Position - (hit - grabbed).Flat;
        lookPoint.Position = new(Maths.Clamp(moved.X, minX, maxX), moved.Y, Maths.Clamp(moved.Z, minZ, maxZ));
    }

    void Zoom(float notches)
    {
        ReportToTutorial<TutorialState_CameraZooming>(ref reportedZoom);
        ForceZoom(Height - notches * wheelStep);
        (zoomTimer, anchor) = (0, null);
    }

    void ReportToTutorial<TStep>(ref bool reported)
        where TStep : TutorialState
    {
        // The flag stays false until the tutorial stands at TStep; from then on it keeps later
        // frames from queuing NextState again during the wait.
        if (reported || TutorialManager.Instance is not { currentState: TStep } tutorial)
            return;

        reported = true;
        After(Wait.Seconds(TutorialStepDelay), tutorial.NextState);
    }
}

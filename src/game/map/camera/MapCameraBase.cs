namespace Heartwood.Game;

/// <summary>
/// A camera over a map. Dragging moves the point it looks at, and a pinch of two fingers or the wheel changes its height.
/// </summary>
public abstract class MapCameraBase : Component
{
    /// <summary>Below this squared length, a vector counts as never stored.</summary>
    const float NotStored = 1e-10f;

    /// <summary>The point of the ground that was grabbed, and that stays under the pointer.</summary>
    Vector3? old_raycast_pos;
    Routine? glide;
    bool lockCameraManipulation;

    /// <summary>How far apart the fingers were in the pinch's last frame; 0 while no pinch is going on.</summary>
    float old_fingers_distance;

    /// <summary>2 while two fingers are down and in the frame after, when a drag waits for a new press.</summary>
    int last_touch_count;

    /// <summary>The seconds since the last step of zoom, counted up to <see cref="maxZoomTimer"/>.</summary>
    float zoomTimer;

    public required Camera mainCamera { get; init; }
    public required VirtualCamera vcamRoot { get; init; }
    public required Node lookPoint { get; init; }
    public float maxY { get; init; } = 20;
    public float minY { get; init; } = 2;

    /// <summary>How high the camera ends up when it focuses on something.</summary>
    public float forceZoomY { get; set; } = 10;
    public float raycastMaxDistance { get; init; } = 100;

    /// <summary>The height lost in a second for each pixel by which the fingers of a pinch spread.</summary>
    public float speedZoom { get; init; } = 0.4f;

    /// <summary>The height that one notch of the wheel gains or loses.</summary>
    public float WheelStep { get; init; } = 1.5f;

    /// <summary>How long a step of zoom counts as going on, and taps stay blocked after it.</summary>
    public float maxZoomTimer { get; init; } = 0.4f;

    /// <summary>Keeps the player from panning and zooming, during a glide or while a window hides the map.</summary>
    public bool LockCamera
    {
        get => lockCameraManipulation;
        set => lockCameraManipulation = value;
    }
    public float minX { get; private set; }
    public float maxX { get; private set; }
    public float minZ { get; private set; }
    public float maxZ { get; private set; }
    public bool IsGliding => glide is { IsRunning: true };

    protected static PlayerData Data => PlayerData.Current;

    protected float Height => vcamRoot.FollowOffset.Y;

    protected abstract float GlideSpeed { get; }

    /// <summary>This camera's part of the save.</summary>
    protected abstract (Vector3 Position, Vector3 FollowOffset, Vector3 FocusPoint) Stored { get; set; }

    /// <summary>Where the last physics step left the point, which a glide may draw a little way behind.</summary>
    public Vector3 GetFocusPoint() => StepSmoothing.TruePositionOf(lookPoint);

    public bool IsZoomActive() => zoomTimer < maxZoomTimer;

    public void SetHorizontalLimits(float minX, float maxX, float minZ, float maxZ) =>
        (this.minX, this.maxX, this.minZ, this.maxZ) = (minX, maxX, minZ, maxZ);

    public virtual void GotoNewFocus(Vector3 point, bool changeZoom)
    {
        StopGlide();
        glide = Run(Glide(point with { Y = GetFocusPoint().Y }, changeZoom));
    }

    /// <summary>A height at or beyond a limit is ignored.</summary>
    public void ForceZoom(float newY)
    {
        if (NumberInRange(newY, minY, maxY))
            vcamRoot.FollowOffset = vcamRoot.FollowOffset with { Y = newY };
    }

    public void SaveCameraTransformData()
    {
        if (GameManager.Instance is null)
            return;

        Stored = (vcamRoot.Node.Position, vcamRoot.FollowOffset, GetFocusPoint());
        Data.SaveData();
    }

    public void ReinitFromSaveData() => (vcamRoot.Node.Position, vcamRoot.FollowOffset, lookPoint.Position) = Stored;

    protected override void OnFocus(bool focused)
    {
        if (!focused)
            SaveCameraTransformData();
    }

    /// <summary>
    /// Goes back to where the player left the map, or, on a first visit, waits for the end of the frame; then mends
    /// heights that are out of range.
    /// </summary>
    protected IEnumerator<Wait> TakeFirstPlace()
    {
        var isStored = Stored.Position.LengthSquared() >= NotStored && Stored.FocusPoint.LengthSquared() >= NotStored;
        if (isStored)
            ReinitFromSaveData();
        else
            yield return Wait.EndOfFrame;

        MendHeights();
        OnPlaced(isStored);
    }

    /// <summary>The camera has its first place, stored or authored.</summary>
    protected abstract void OnPlaced(bool isStored);

    void MendHeights()
    {
        // Half the range may lie below the lowest height (14 to 33 gives 9.5), where no step of zoom would ever apply.
        var fallback = Math.Max(minY, (maxY - minY) / 2);
        if (Height < minY || Height > maxY)
            vcamRoot.FollowOffset = vcamRoot.FollowOffset with { Y = fallback };
        if (forceZoomY < minY || forceZoomY > maxY)
            forceZoomY = fallback;
    }

    protected void StopGlide()
    {
        if (IsGliding)
            LockCamera = false;
        glide?.Stop();
    }

    protected Vector3 WithinLimits(Vector3 point) =>
        new(Maths.Clamp(point.X, minX, maxX), point.Y, Maths.Clamp(point.Z, minZ, maxZ));

    /// <summary>Lets this frame's pinch, drag or turn of the wheel move the camera.</summary>
    protected void FollowPointer(bool isCovered)
    {
        if (zoomTimer < maxZoomTimer)
            zoomTimer += Time.Delta;
        if (LockCamera || isCovered)
        {
            // The grabbed ground is forgotten: a press held through a glide would otherwise drag the view back.
            old_raycast_pos = null;
            if (LockCamera)
                old_fingers_distance = 0;
            return;
        }

        var fingers = Input.Fingers;
        if (fingers.Count == 2)
        {
            Pinch(Vector2.Distance(fingers[0], fingers[1]));
            last_touch_count = 2;
            return;
        }

        if (fingers.Count <= 1)
            old_fingers_distance = 0;
        if (Input.Wheel != 0)
            Zoom(Input.Wheel);
        else if (Input.WasReleased())
            LetGo();
        else if (last_touch_count <= 1)
            Drag();

        // A finger still down after a pinch drags nothing until it is pressed again.
        if (last_touch_count == 2)
            (last_touch_count, old_raycast_pos) = (0, null);
    }

    /// <summary>Forgets the pinch and the grabbed ground.</summary>
    protected void ForgetGestures() => (old_fingers_distance, old_raycast_pos, last_touch_count) = (0, null, 0);

    void Drag()
    {
        if (Input.WasPressed())
            MouseDown();
        else if (Input.IsHeld() && old_raycast_pos is { } grabbed)
            Move(grabbed);
    }

    protected virtual void LetGo() => old_raycast_pos = null;

    protected virtual void Move(Vector3 grabbed)
    {
        if (GroundUnderPointer() is { } hit)
            lookPoint.Position = WithinLimits(GetFocusPoint() - (hit - grabbed).Flat);
    }

    /// <summary>A step of zoom is about to be taken, by the wheel or by a pinch.</summary>
    protected virtual void OnZoom() { }

    void Zoom(float notches)
    {
        OnZoom();
        ForceZoom(Height - notches * WheelStep);
        (zoomTimer, old_raycast_pos) = (0, null);
    }

    /// <summary>Spreading the fingers lowers the camera; the pinch's first frame only measures them.</summary>
    void Pinch(float distance)
    {
        OnZoom();
        if (old_fingers_distance != 0)
        {
            ForceZoom(Height - speedZoom * Time.Delta * (distance - old_fingers_distance));
            zoomTimer = 0;
        }
        old_fingers_distance = distance;
    }

    static bool NumberInRange(float number, float min, float max) => min < number && number < max;

    void MouseDown() => old_raycast_pos = GroundUnderPointer();

    Vector3? GroundUnderPointer()
    {
        var ray = mainCamera.ScreenToRay(Input.Pointer);
        return
            ray.HitPlane(lookPoint.Position, Vector3.Up) is { } hit
            && Vector3.Distance(ray.Origin, hit) <= raycastMaxDistance
            ? hit
            : null;
    }

    /// <summary>Moves a stretch at each physics step, and none in a frame without one.</summary>
    IEnumerator<Wait> Glide(Vector3 target, bool changeZoom)
    {
        LockCamera = true;
        var (wholeWay, oldY) = (Vector3.Distance(GetFocusPoint(), target), Height);
        while (Vector3.Distance(GetFocusPoint(), target) is > Time.StepSeconds and var distance)
        {
            lookPoint.Position = Vector3.MoveTowards(GetFocusPoint(), target, GlideSpeed * Time.StepSeconds);
            if (changeZoom)
                ForceZoom(Maths.Mix(oldY, forceZoomY, 1 - distance / wholeWay));
            yield return Wait.PhysicsStep;
        }
        LockCamera = false;
    }
}

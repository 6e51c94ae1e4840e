namespace Heartwood.Game;

/// <summary>Records a press as a path of points in the world, and tells a tap from a swipe. Its tool updates it every frame.</summary>
public sealed class SwipeRecorder
{
    const float Reach = 20;
    const float TapSeconds = 0.08f;
    const float TapDistanceSquared = 0.5f;
    const float TapCooldownSeconds = 1.1f;
    const float TapStrokeReach = 1.1f;
    const float TapStrokeSlope = 1.1f;

    /// <summary>Room for the points of a press of a second, made at the start so that a swipe does not grow the list.</summary>
    public const int UsualPoints = 64;

    readonly List<Vector3> path = new(UsualPoints);
    SecondaryButtonLock secondaryLock;

    /// <summary>How long the press has lasted.</summary>
    float LMB_To_Tap_tmr;
    float Tap_Cooldown;

    public required LayerMask RaycastLayer { get; init; }
    public bool HitsTriggers { get; init; }

    /// <summary>
    /// Whether a press is timed from its first frame on, whether or not the tool takes it, rather than from the frame
    /// after the one that began it. A press of a single frame is then a tap.
    /// </summary>
    public bool TimesWholePress { get; init; }

    /// <summary>When set, the only thing that the pointer can hit, so that tools side by side keep to their own trees.</summary>
    public Collider? Surface { get; init; }

    /// <summary>One point for each frame of the latest press in which the pointer was over something.</summary>
    public IReadOnlyList<Vector3> Traj => path;

    /// <summary>A swipe is being recorded.</summary>
    public bool TrajectoryStarted { get; private set; }
    public bool IsTapCoolingDown => Tap_Cooldown > 0;

    bool WasTap =>
        LMB_To_Tap_tmr is > 0 and < TapSeconds
        && (path.Count < 2 || Vector3.DistanceSquared(path[0], path[^1]) < TapDistanceSquared);

    /// <param name="accepting">Whether the tool can take a swipe now. A press that ends while it cannot comes to nothing.</param>
    public Gesture Update(bool accepting) => Update(accepting, accepting);

    /// <param name="accepting">Whether a press that ends now makes a gesture.</param>
    /// <param name="recording">Whether a press can begin or add to its path now. One held on while it cannot keeps what it has.</param>
    public Gesture Update(bool accepting, bool recording)
    {
        secondaryLock.Update();
        Tap_Cooldown -= Time.Delta;

        if (Input.IsHeld() && !secondaryLock.IsLocked)
        {
            if (TimesWholePress)
                LMB_To_Tap_tmr += Time.Delta;
            return accepting && recording ? Record() : Gesture.None;
        }

        var finished = TrajectoryStarted && accepting && !secondaryLock.IsLocked;
        TrajectoryStarted = false;
        var gesture =
            !finished ? Gesture.None
            : WasTap ? Gesture.Tap
            : Gesture.Swipe;
        if (TimesWholePress)
            LMB_To_Tap_tmr = 0;
        return gesture;
    }

    /// <summary>Turns the latest tap into a stroke through its point at a random slant, unless the last one was too recent.</summary>
    public (Vector3 From, Vector3 To)? StrokeForTap()
    {
        if (path.Count == 0 || IsTapCoolingDown || Camera.Main is not { } camera)
            return null;

        Tap_Cooldown = TapCooldownSeconds;
        var slant = (camera.Node.Right + Vector3.Up * Rng.Range(-TapStrokeSlope, TapStrokeSlope)).Normalized;
        var half = slant * (Rng.Chance(0.5f) ? -TapStrokeReach : TapStrokeReach);
        return (path[0] - half, path[0] + half);
    }

    /// <summary>The point of the world under the pointer.</summary>
    public Vector3? Pick(float reach)
    {
        if (Surface is null)
            return Physics.RaycastPointer(reach, RaycastLayer, HitsTriggers)?.Point;
        return Surface.IsActiveAndEnabled && Camera.Main is { } camera
            ? Surface.Raycast(camera.ScreenToRay(Input.Pointer), reach)?.Point
            : null;
    }

    Gesture Record()
    {
        var began = !TrajectoryStarted;
        if (began)
            path.Clear();
        TrajectoryStarted = true;
        if (!TimesWholePress)
            LMB_To_Tap_tmr = began ? 0 : LMB_To_Tap_tmr + Time.Delta;

        if (Pick(Reach) is { } point)
            path.Add(point);
        return began ? Gesture.Began : Gesture.None;
    }
}

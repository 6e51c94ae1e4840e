namespace Heartwood.Game;

/// <summary>Carries a tool's node along a path until it strikes, and puts it out of sight once it has rested.</summary>
/// <param name="axeRoot">The model's root, whose animator has a state "start".</param>
public sealed class AxeFlight(Node tool, Node? axeRoot)
{
    public const float Speed = 10;

    const float ArrivalDistance = 0.01f;
    const float SlowestStrike = 0.2f;

    const float ReadySeconds = 0.1f;

    static readonly Vector3 Parking = new(0, -100, 0);

    readonly List<Vector3> Traj = new(SwipeRecorder.UsualPoints);

    /// <summary>The point that it flies to.</summary>
    int traj_i;

    /// <summary>The seconds for which it has rested.</summary>
    float _hdTmr;

    /// <summary>The rest after which it is parked.</summary>
    float restLimit;

    /// <summary>The seconds for which the axe stays in the wood.</summary>
    public float RestAfterStrike { get; init; } = 1.1f;

    /// <summary>
    /// The seconds for which it stays at the end of a path that struck nothing. Without, it rests as after a blow, but
    /// the rest counts twice over for as long as nothing has struck and no swipe holds a point: about half as long after
    /// a miss, unless the player is already drawing the next swipe.
    /// </summary>
    public float? RestAfterMiss { get; init; }

    /// <summary>Whether putting it away after a miss readies the model too, as putting it away after a blow always does.</summary>
    public bool ReadiesAfterMiss { get; init; } = true;

    /// <summary>The axe is in the air.</summary>
    public bool LaunchTrajectory { get; private set; }

    /// <summary>This throw has struck.</summary>
    public bool Striken { get; private set; }

    /// <summary>The last stretch flown.</summary>
    public Vector3 LastVel { get; private set; }

    /// <summary>Whether touching wood now would be a strike.</summary>
    public bool CanStrike => !Striken && IsFastEnough(LastVel);

    /// <summary>Whether a stretch covered in this frame or step is a blow, and not just a touch.</summary>
    public static bool IsFastEnough(Vector3 stretch) => stretch.Length() > SlowestStrike * Time.Delta;

    /// <summary>Starts from the first of at least one point, giving up any flight under way.</summary>
    public void Launch(IReadOnlyList<Vector3> points)
    {
        Traj.Clear();
        for (var i = 0; i < points.Count; i++)
            Traj.Add(points[i]);

        (traj_i, LaunchTrajectory, Striken, LastVel) = (0, true, false, default);
        tool.Position = Traj[0];
        Aim();
        axeRoot?.Get<TrailRenderer>()?.Clear();
    }

    /// <summary>
    /// Blends the model into the beginning of its throw. A press does so, and so does every frame in which the axe is
    /// put away, so a throw from out of sight begins at its beginning while one from a rest begins where the press left it.
    /// </summary>
    public void Ready() => axeRoot?.Get<Animator>()?.CrossFade("start", ReadySeconds);

    /// <summary>Moves on, but never past more than one point of the path.</summary>
    /// <param name="heldPoints">The points of a swipe that is being drawn, or that was drawn and not thrown.</param>
    public void Advance(float seconds, int heldPoints = 0)
    {
        if (!LaunchTrajectory)
        {
            Rest(heldPoints);
            return;
        }

        var from = tool.Position;
        tool.Position = Vector3.MoveTowards(from, Traj[traj_i], Speed * seconds);
        if (Vector3.Distance(tool.Position, Traj[traj_i]) < ArrivalDistance)
            traj_i++;

        // It lands on the last point and rests there at once; the stretch before stays the one that it strikes with.
        if (traj_i == Traj.Count)
        {
            (LaunchTrajectory, _hdTmr, restLimit) = (false, 0, RestAfterMiss ?? RestAfterStrike);
            return;
        }

        LastVel = tool.Position - from;
        Aim();
    }

    public void StopInWood() => (LaunchTrajectory, Striken, _hdTmr, restLimit) = (false, true, 0, RestAfterStrike);

    /// <summary>
    /// Gives up a flight or a rest, and leaves the axe where it is, in the wood or in the air, until it is thrown again.
    /// </summary>
    public void Halt() =>
        (LaunchTrajectory, Striken, LastVel, _hdTmr, restLimit) = (false, false, default, 0, float.PositiveInfinity);

    void Rest(int heldPoints)
    {
        _hdTmr += Time.Delta;
        if (RestAfterMiss is null && !Striken && heldPoints == 0)
            _hdTmr += Time.Delta;
        if (_hdTmr <= restLimit)
            return;

        Park();
        if (Striken || ReadiesAfterMiss)
            Ready();
    }

    /// <summary>Puts it out of sight. A flight under way goes on from there.</summary>
    public void Park()
    {
        LastVel = default;
        tool.Position = Parking;
        axeRoot?.Get<TrailRenderer>()?.Clear();
    }

    /// <summary>Keeps the model about the same size on the screen, within limits.</summary>
    public void ScaleWithCamera() =>
        axeRoot?.LocalScale = new(1.5f * Maths.Clamp(StrikePoint.CameraDistance(tool.Position) / 3, 0.9f, 4.2f));

    void Aim()
    {
        var heading = (Traj[^1] - Traj[0]).Normalized;
        tool.Rotation = Quaternion.Look(heading, Vector3.Cross(heading, StrikePoint.LineOfSight));
    }
}

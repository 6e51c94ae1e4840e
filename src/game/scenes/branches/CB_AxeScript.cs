namespace Heartwood.Game;

/// <summary>
/// The axe of branch cutting. It records a press while the ride runs, and once the finger lifts flies the path through
/// every branch on the way. While a press is recorded it stays where it is.
/// </summary>
public sealed class CB_AxeScript : Component
{
    const float Reach = 20;
    const float Speed = 10;
    const float ArrivalDistance = 0.01f;
    const float SlowestStrike = 0.2f;

    /// <summary>How long it stays at the end of its path before it is put out of sight.</summary>
    const float RestSeconds = 0.1f;

    static readonly Vector3 Parking = new(0, -100, 0);

    /// <summary>Room for the points of a press of a second, made at the start so that a swipe does not grow the list.</summary>
    readonly List<Vector3> Traj = new(SwipeRecorder.UsualPoints);

    /// <summary>The point that it flies to next.</summary>
    int traj_i;

    /// <summary>The seconds spent at the end of the path.</summary>
    float _hdTmr;

    public required Node AxeRoot { get; init; }
    public required LayerMask RaycastLayer { get; init; }

    /// <summary>The recorded path is being flown.</summary>
    bool LaunchTrajectory;

    /// <summary>A press is being recorded.</summary>
    bool TrajectoryStarted;

    /// <summary>The current press has hit the scene.</summary>
    bool Held;

    /// <summary>The first point that the current press hit. It stays there while the axe flies.</summary>
    Vector3 LastPos;

    /// <summary>How far the axe is from <see cref="LastPos"/>.</summary>
    Vector3 LastVel;

    /// <summary>The scene's swipe line, which shows only what is being recorded.</summary>
    UILineDrawer? line;

    protected override void OnStart() => line = Scene.Find<UILineDrawer>();

    protected override void OnUpdate()
    {
        var isRiding = CB_LevelManager.Instance?.LevelState == CB_LevelManager.State.Playing;
        if (line is not null)
            line.Enabled = isRiding;

        if (Input.IsHeld())
        {
            if (isRiding)
                Record();
        }
        else
            Release();

        if (LaunchTrajectory)
            Fly();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (LastVel.Length() / Time.Delta > SlowestStrike && other.Node.Tag == Tags.Tree)
            other.Get<CutableBranch>()?.MakeSlice();
    }

    void Record()
    {
        if (!TrajectoryStarted)
        {
            (TrajectoryStarted, LaunchTrajectory, traj_i) = (true, false, 0);
            Traj.Clear();
            AxeRoot.Get<Animator>()?.CrossFade("start", 0.1f);
        }

        if (Physics.RaycastPointer(Reach, RaycastLayer, hitTriggers: false) is not { } hit)
            return;

        if (!Held)
            (Held, LastPos) = (true, hit.Point);
        Traj.Add(hit.Point);
    }

    void Release()
    {
        (Held, LaunchTrajectory) = (false, true);
        if (Traj.Count > 0 && TrajectoryStarted)
        {
            Node.Position = Traj[0];
            Aim();
            AxeRoot.Get<TrailRenderer>()?.Clear();
            SoundsManager.CreateSoundOnCamera("main:axe_swing");
        }
        TrajectoryStarted = false;
    }

    void Fly()
    {
        if (traj_i < Traj.Count)
        {
            _hdTmr = 0;
            Node.Position = Vector3.MoveTowards(Node.Position, Traj[traj_i], Speed * Time.Delta);
            if (Vector3.Distance(Node.Position, Traj[traj_i]) < ArrivalDistance)
                traj_i++;
        }
        else if (Traj.Count > 0)
        {
            _hdTmr += Time.Delta;
            if (_hdTmr <= RestSeconds)
                Node.Position = Traj[^1];
            else if (Node.Position != Parking)
                Park();
        }

        LastVel = Node.Position - LastPos;
        if (LastVel.Length() > 0 && Traj.Count > 0)
            Aim();
    }

    void Park()
    {
        Node.Position = Parking;
        AxeRoot.Get<TrailRenderer>()?.Clear();
    }

    void Aim()
    {
        var heading = (Traj[^1] - Traj[0]).Normalized;
        Node.Rotation = Quaternion.Look(heading, Vector3.Cross(heading, StrikePoint.LineOfSight));
    }
}

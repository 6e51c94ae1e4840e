namespace Heartwood.Game;

public sealed partial class TreeSlicerScript
{
    /// <summary>However long a frame is, the axe flies no farther than in one of this length.</summary>
    const float LongestFlightFrame = 0.016f;

    /// <summary>A blow with more than this share of its direction along the trunk slides off.</summary>
    const float GlancingShare = 0.8f;

    /// <summary>How long the splinters of each blow stay in the world.</summary>
    const float DustSeconds = 6;

    int count_valid_swipes;
    int show_swipe_help;

    /// <summary>The latest swipe was thrown, so its points are the flight's and not the rest's.</summary>
    bool isThrown;

    /// <summary>The root of the flying model, which is scaled with the camera's distance.</summary>
    public required Node AxeRoot { get; init; }
    public StrikeEffects Effects { get; init; } = new();

    /// <summary>The depth of a notch.</summary>
    public float BaseCutSize { get; set; } = 0.4f;

    /// <summary>The slope of a notch's faces.</summary>
    public float BaseCutTangent { get; set; } = 0.2f;

    /// <summary>Whether the axe and its notches grow with the camera's distance.</summary>
    public bool CamDependent { get; init; } = true;

    /// <summary>The blows so far, those that cut nothing included.</summary>
    public int chopID => Tree.chopID;

    AxeFlight Flight => field ??= new(Node, AxeRoot);

    /// <summary>
    /// Throws the axe along a path of at least one point, whether or not the player may swipe. A tool that works as a
    /// saw has no axe to fly, so there the path is only taken.
    /// </summary>
    public void CommandToCut(IReadOnlyList<Vector3> path)
    {
        isThrown = true;
        Flight.Launch(path);
        Flight.Ready();
    }

    /// <summary>Cuts a piece with a plane, and takes a thin wedge off above the cut.</summary>
    public void MakeCut(Sliceable piece, Vector3 point, Vector3 normal)
    {
        Tree.chopID++;
        Tree.Cutter.Cut(
            piece,
            new(Plane.Through(point, normal), Plane.Through(point, normal + Vector3.Up * 0.2f), Dir: default)
        );
    }

    void UpdateAxe()
    {
        var gesture = Swipe.Update(accepting: canSlice && LevelManager.LevelState == 0 && !Flight.LaunchTrajectory);
        if (gesture == Gesture.Began)
        {
            isThrown = false;
            Flight.Ready();
        }
        else if (gesture == Gesture.Swipe && CheckTrajectory(Swipe.Traj))
            Throw();

        if (
            Input.WasReleased()
            && canSlice
            && count_valid_swipes == 0
            && show_swipe_help == 0
            && UI_MainManager.OnHorizontalSwipeHelp()
        )
            show_swipe_help++;

        Fly();
        if (CamDependent)
            Flight.ScaleWithCamera();
    }

    void Fly()
    {
        var (from, flying) = (Node.Position, Flight.LaunchTrajectory);
        Flight.Advance(MathF.Min(Time.Delta, LongestFlightFrame), isThrown ? 0 : Swipe.Traj.Count);
        var stretch = Node.Position - from;
        if (!flying || stretch == default)
            return;

        // Not every frame has a physics step, so the trigger alone could skip the last sliver that holds a tree up.
        var radius = Get<SphereCollider>()?.Radius ?? 0;
        if (
            Physics.SphereCast(new(from, stretch), radius, stretch.Length(), Layers.Tree, hitTriggers: false) is { } hit
        )
            TouchWithAxe(hit.Collider);
    }

    void Throw()
    {
        count_valid_swipes++;
        UI_MainManager.OffHorizontalSwipeHelp();
        BonusLevelManager.RegSwipe(this);
        SoundsManager.CreateSoundOnCamera("main:axe_swing");
        isThrown = true;
        Flight.Launch(Swipe.Traj);
    }

    void TouchWithAxe(Collider other)
    {
        if (Flight.Striken)
            return;

        if (useHighlight)
            Highlight.Request();
        if (!Flight.CanStrike || Tree.PieceOf(other) is not { } piece)
            return;

        var strike = new StrikePoint(Node.Position, Flight.LastVel.Normalized);
        Flight.StopInWood();
        Effects.Play(this, strike, BaseCutSize, DustSeconds);
        Tree.chopID++;
        LevelManager.Instance?.ChopCount += 1;

        var glances = MathF.Abs(Vector3.Dot(strike.Dir, Node.Parent?.Up ?? Vector3.Up)) > GlancingShare;
        Axe.ShowHit(glances);
        if (glances || !IsInChopBounds)
            return;

        Highlight.Cancel();
        Tree.Chop(piece, strike, strike.Notch(BaseCutSize * (CamDependent ? strike.Strength() : 1), BaseCutTangent));
    }
}

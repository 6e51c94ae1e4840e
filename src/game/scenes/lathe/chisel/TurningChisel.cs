namespace Heartwood.Game;

/// <summary>Cuts out of the blank whatever its outline moves through.</summary>
public sealed class TurningChisel : Component
{
    const float StillSeconds = 0.5f;

    /// <summary>The tip may pass the axis by this much, which is what lets it part a piece off.</summary>
    const float Overreach = 0.001f;

    Vector2 previousPosition;
    int movesSeen;
    int movesWatched;
    float stillTime = StillSeconds;
    bool contacting;

    public required ParticleEffect particleSystem { get; init; }
    public TurningController? Subject { get; set; }

    /// <summary>Before the drag, so that each move is there to be seen for a whole frame.</summary>
    protected override int Order => -1;

    TouchDragChisel chiselDrag => Node.Require<TouchDragChisel>();
    ChiselSweep Sweep => field ??= new([.. Outline()]);

    /// <summary>Goes to a place in the world without cutting on the way.</summary>
    public void ChangePosition(Vector3 position)
    {
        Node.Position = position;
        previousPosition = position.XY;
    }

    protected override void OnStart()
    {
        previousPosition = Node.Position.XY;
        chiselDrag.clampPositionY = (Subject?.Node.Position.Y ?? 0) - Outline().Max(point => point.Y) + Overreach;
        EndContact();
    }

    protected override void OnUpdate()
    {
        if (Subject is not null && movesSeen != Node.MoveCount)
            CutAlongMove(Subject);
    }

    /// <summary>
    /// The stillness watch, after the drag: a move made this frame starts the half second again, and the frame of the
    /// move is the first that it counts.
    /// </summary>
    protected override void OnLateUpdate()
    {
        if (movesWatched != Node.MoveCount)
            (movesWatched, stillTime) = (Node.MoveCount, StillSeconds);
        stillTime -= Time.Delta;
        if (stillTime < 0 && contacting)
            EndContact();
    }

    protected override void OnDestroy() => PlaySystem.Instance?.StopCutting();

    IEnumerable<Vector2> Outline()
    {
        var shape = Node.Require<ChiselShape>();
        return shape.points.Select(point => point + shape.offset);
    }

    void CutAlongMove(TurningController blank)
    {
        movesSeen = Node.MoveCount;
        var currentPosition = Node.LocalPosition.XY;
        Sweep.Trace(previousPosition, currentPosition);
        previousPosition = currentPosition;

        if (blank.OverlapChisel(Sweep.bound))
        {
            if (!contacting)
                BeginContact();
            blank.Clip(Sweep.clipPolygon);
        }
        else if (contacting)
            EndContact();
    }

    void BeginContact()
    {
        contacting = true;
        chiselDrag.OnChiselContactBegin();
        PlaySystem.Instance?.ChiselCuting();
        particleSystem.Play();
    }

    void EndContact()
    {
        contacting = false;
        chiselDrag.OnChiselContactEnd();
        PlaySystem.Instance?.StopCutting();
        particleSystem.Stop();
    }
}

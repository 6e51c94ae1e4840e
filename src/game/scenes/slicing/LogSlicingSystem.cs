namespace Heartwood.Game;

/// <summary>Log slicing: a course of saws comes at a log, which the player drags into the path of each.</summary>
public sealed class LogSlicingSystem : Component
{
    const float RayLength = 100;
    const float ReturnSpeed = -15;
    const float SpentLogSeconds = 3;
    const float SawVolume = 0.5f;

    readonly List<float> cutResults = [];

    Rigidbody? treeLog;
    Vector3 defaultPosition;
    int cutCountNeed;
    int currensSawNum;

    /// <summary>Where the pointer and the log were when the drag began.</summary>
    (Vector3 startMousePos, Vector3 startTreePos)? hold;
    float wantedX;

    AudioSource? cutSound;
    float CutSoundVol;

    public static LogSlicingSystem? Instance => Singleton<LogSlicingSystem>.Current;

    public required UI_FinalWindow finalWindow { get; init; }
    public required Func<Node> LogTemplate { get; init; }
    public required Node spawnPosTr { get; init; }

    /// <summary>Travels with the course, and so tells how far it has come.</summary>
    public required Node worldPositionControlObject { get; init; }

    /// <summary>In the order in which the log meets them.</summary>
    public required IReadOnlyList<SawMoverHorizontal> saws { get; init; }
    public required LayerMask clickMask { get; init; }

    /// <summary>Wider than a log, and centred on an x of 0.</summary>
    public required float tableWidth { get; init; }

    /// <summary>The logs still to come.</summary>
    public required int countOfTreeLogs { get; set; }
    public int cutCountForOneLog { get; init; } = 4;
    public float speedModifier { get; init; } = 30;

    /// <summary>A cut this close to the guide line scores in full.</summary>
    public float cutDistance1 { get; init; } = 0.2f;

    /// <summary>A cut this far from it scores nothing.</summary>
    public float cutDistance2 { get; init; } = 0.7f;

    /// <summary>The range of x within which the saws are set out.</summary>
    public float minPos { get; init; } = -2;
    public float maxPos { get; init; } = 2;

    /// <summary>A saw is in the log.</summary>
    public bool Cutting { get; set; }

    public Node? currentSaw => currensSawNum < saws.Count ? saws[currensSawNum].Node : null;

    public void NextSaw() => currensSawNum++;

    public void AddCutResult(float distanceBetweenTreeLogAndSaw) =>
        cutResults.Add(
            distanceBetweenTreeLogAndSaw < cutDistance1
                ? 1
                : Maths.Unmix(cutDistance2, cutDistance1, distanceBetweenTreeLogAndSaw)
        );

    /// <summary>Feeds in another log; when none is left, the scene is over.</summary>
    public void NextPhase()
    {
        currensSawNum = 0;
        Respawn();
        SetOutSaws();
        if (countOfTreeLogs <= 0)
        {
            Finish();
            return;
        }

        countOfTreeLogs--;
        Run(ReturnCourse());
    }

    protected override void OnStart()
    {
        Singleton<LogSlicingSystem>.Current = this;
        LogSlicingExit.currSliceid = 0;
        SawMover.SetSpeed(1);
        defaultPosition = worldPositionControlObject.Position;
        cutCountNeed = countOfTreeLogs * cutCountForOneLog;
        NextPhase();
        cutSound = SoundsManager.LoopOnCamera("logcut:cut");
    }

    protected override void OnPhysicsStep()
    {
        CutSoundVol = Maths.MoveTowards(CutSoundVol, Cutting ? 1 : 0, Time.Delta);
        cutSound?.Volume = CutSoundVol * SawVolume;
        if (treeLog is not null)
            Drag(treeLog);
    }

    void Drag(Rigidbody log)
    {
        if (!Input.IsHeld())
        {
            hold = null;
            log.Velocity = Vector3.Zero;
            return;
        }

        var place = log.Node.Position;
        if (Physics.RaycastPointer(RayLength, clickMask) is { Point: var pointer })
        {
            hold ??= (pointer, place);
            wantedX = hold.Value.startTreePos.X + pointer.X - hold.Value.startMousePos.X;
        }

        // Off the sheet, the log keeps heading for the last place aimed at: kept going at its last speed, it would
        // leave the table.
        if (hold is not null)
            log.Velocity = Vector3.Right * (OnTable(log.Node, wantedX) - place.X) * speedModifier * Time.Delta;
    }

    /// <summary>A log pulled off the table would miss the end of the course, and the scene would never end.</summary>
    float OnTable(Node log, float x)
    {
        var wood = log.Require<MeshRenderer>().Mesh.Bounds;
        return Math.Clamp(x, -tableWidth / 2 - wood.Min.X, tableWidth / 2 - wood.Max.X);
    }

    void Respawn()
    {
        Log.Debug("Respawn");
        if (treeLog is { Node: var spent })
        {
            spent.SetParent(worldPositionControlObject);
            spent.Layer = Layers.Debris;
            treeLog.Destroy();
            spent.Destroy(SpentLogSeconds);
        }

        var currentTreeLog = Scene.Spawn(LogTemplate, spawnPosTr);
        treeLog = currentTreeLog.Require<Rigidbody>();
        TreeLogSlicingLineController.Instance?.SetTarget(currentTreeLog);
        TreeLogSlicingLineController.Instance?.Node.Active = true;
    }

    void SetOutSaws()
    {
        foreach (var saw in saws)
        {
            saw.Node.Position = saw.Node.Position with { X = Rng.Range(minPos, maxPos) };
            saw.Enabled = false;
        }
        saws.GetRandomItem()?.Enabled = true;
    }

    IEnumerator<Wait> ReturnCourse()
    {
        var speed = SawMover.movingModifier;
        SawMover.SetSpeed(speed * ReturnSpeed);
        while (worldPositionControlObject.Position.Z < defaultPosition.Z)
            yield return Wait.EndOfFrame;

        SawMover.SetSpeed(speed);
        treeLog?.Node.SetParent(null);
    }

    /// <summary>Every saw that was missed counts as a score of 0.</summary>
    void Finish()
    {
        SawMover.SetSpeed(0);
        var avg = cutResults.Sum() / Math.Max(cutResults.Count, cutCountNeed);
        var stars = Maths.RoundToInt(avg * UI_FinalWindow.FullWin);
        Log.Debug($"{avg} - {stars}");
        finalWindow.Tally = ResultTally.Percent(
            "on the mark",
            avg,
            aim => (Maths.RoundToInt(aim * UI_FinalWindow.FullWin), aim)
        );
        finalWindow.Open(stars, avg);
    }
}

namespace Heartwood.Game;

/// <summary>The path bonus level: against the clock, the player draws paths on the ground, and axes fell the trees along them.</summary>
public sealed partial class NewBonusManager : Component
{
    const int Waiting = -1,
        Playing = 0,
        Over = 1;
    const float DrawingReach = 200;

    /// <summary>Room for the points of a path drawn over a few seconds, made with the scene so that drawing does not grow the list.</summary>
    const int PathRoom = 256;

    readonly List<Vector3> Points = new(PathRoom);
    bool prevClick;

    public int MaxTreesToCut { get; init; } = 3;
    public List<TreeDescription> Trees { get; } = [];

    /// <summary>What paths are drawn on.</summary>
    public required LayerMask RaycastLayer { get; init; }
    public required UI_FinalWindow FinalWindow { get; init; }

    /// <summary>Shown when play begins.</summary>
    public required Node LineDrawer { get; init; }

    /// <summary>The seconds of play that are left.</summary>
    public required float LevelDuration { get; set; }

    /// <summary>The seconds until play begins.</summary>
    public float startDelay { get; set; }

    public int LevelState { get; private set; } = Waiting;
    public bool CanSlice => LevelState == Playing;

    int CutCount => Trees.Count(static tree => tree.IsCut);

    public static int StarsFor(float share) =>
        share switch
        {
            > 0.5f => UI_FinalWindow.FullWin,
            > 0.1f => 3,
            _ => 0,
        };

    /// <summary>Takes charge of the trees, once they are planted.</summary>
    public void Init()
    {
        CalculateTreeDescription();
        RecordMaxHeights();
        onPath.EnsureCapacity(MaxTreesToCut + 1);
        foreach (var tree in Trees)
            tree.Slicer.canSlice = false;
    }

    protected override void OnUpdate()
    {
        LevelManager.Instance?.PropagateTimers(Time.Delta);
        if (LevelState == Waiting && (startDelay -= Time.Delta) <= 0)
            (LevelState, LineDrawer.Active) = (Playing, true);
        if (!CanSlice)
            return;

        Draw();

        UpdateHeights();
        if (Trees.TrueForAll(static tree => tree.IsCut))
            LevelEnded();

        // When the last tree falls as the time runs out, the level ends twice over; the result window opens once.
        LevelDuration = MathF.Max(0, LevelDuration - Time.Delta);
        if (LevelDuration == 0)
            LevelEnded();
    }

    void Draw()
    {
        var wasHeld = prevClick;
        prevClick = Input.IsHeld();
        if (prevClick && !wasHeld)
        {
            Points.Clear();
            CalculateTreeDescription();
        }
        if (prevClick && Physics.RaycastPointer(DrawingReach, RaycastLayer, hitTriggers: false) is { } hit)
            Points.Add(hit.Point);
        if (!prevClick && wasHeld)
            CutAlong(Points);
    }

    void LevelEnded()
    {
        LevelState = Over;
        var share = CutCount / (float)Trees.Count;
        FinalWindow.Tally = ResultTally.Counting(
            "trees cut",
            CutCount,
            Trees.Count,
            cut => (StarsFor(cut / (float)Trees.Count), cut / (float)Trees.Count)
        );
        FinalWindow.Open(StarsFor(share), share);
    }
}

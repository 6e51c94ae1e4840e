namespace Heartwood.Game;

/// <summary>The referee of a chopping race: it sees when each side's tree is down, keeps the clock and names the winner.</summary>
public sealed partial class CompetManager : Component
{
    /// <summary>Added to the time scale in each frame that the player has to wait for the bot.</summary>
    const float SpeedUpStep = 0.2f;

    /// <summary>The fewest stars that the race's win sound goes with.</summary>
    const int CheeredStars = 5;

    public required UI_FinalWindow FinalWindow { get; init; }
    public required TreeDescription PlayerTree { get; init; }
    public required TreeDescription EnemyTree { get; init; }

    /// <summary>Whom the player races, by the name that the standings give.</summary>
    public required string RivalName { get; init; }

    /// <summary>A race on time ends with the first tree; a race on chops is merely not sped up.</summary>
    public bool StopAtCut { get; init; }

    /// <summary>The fewer chops win, instead of the shorter time.</summary>
    public bool CompetBySlices { get; init; }
    public required float MaxTimeScale { get; init; }
    public float FinalWindowDelay { get; init; } = 1;

    public bool Started { get; set; }

    /// <summary>The race clock, which stands while only the player has finished.</summary>
    public float Timer { get; private set; }
    public float PlrTime { get; private set; }
    public float EnmTime { get; private set; }
    public bool PlrFinished { get; private set; }
    public bool EnmFinished { get; private set; }
    public int PlrChops => PlayerTree.Slicer.chopID;
    public int EnmChops => EnemyTree.Slicer.chopID;

    bool WaitsForBot => PlrFinished && !EnmFinished;

    /// <summary>How far the colliders of a tree that are switched on reach along its axis; 0 when it has none.</summary>
    public static float TreeSizeAlongAxis(TreeDescription tree)
    {
        var box = Including(Bounds.Empty, tree.TreeObject);
        return box == Bounds.Empty ? 0 : MathF.Abs(Vector3.Dot(box.Size, tree.MainAxis.Up));
    }

    public void RecordMaxSize()
    {
        PlayerTree.MaxHeight = TreeSizeAlongAxis(PlayerTree);
        EnemyTree.MaxHeight = TreeSizeAlongAxis(EnemyTree);
    }

    protected override void OnStart()
    {
        RecordMaxSize();
        PlayerTree.Slicer.canSlice = false;
    }

    protected override void OnUpdate()
    {
        if (!Started)
            return;

        PlayerTree.Slicer.canSlice |= !PlrFinished;
        if (!PlrFinished && PlayerTree.StaysDown(mayGrow: true))
            (PlrFinished, PlrTime) = (true, Timer);
        if (!EnmFinished && EnemyTree.StaysDown(mayGrow: false))
            (EnmFinished, EnmTime) = (true, Timer);

        if (!WaitsForBot)
            Timer += Time.Delta;
        if (PlrFinished || EnmFinished)
            Decide();
    }

    static Bounds Including(Bounds box, Node node)
    {
        if (!node.Active)
            return box;

        if (node.Get<Collider>() is { Enabled: true } collider)
            box = box.Including(collider.Bounds);
        foreach (var child in node.Children)
            box = Including(box, child);
        return box;
    }

    void Decide()
    {
        var speedsUp = WaitsForBot && !StopAtCut;
        GameManager.SetTimeScale(speedsUp ? Math.Min(Time.Scale + SpeedUpStep, MaxTimeScale) : 1);
        if (speedsUp || (CompetBySlices && PlrFinished != EnmFinished))
            return;

        var won = CompetBySlices ? PlrChops <= EnmChops : PlrFinished && (StopAtCut || PlrTime <= EnmTime);
        (EnmFinished, Enabled) = (true, false);
        FinalWindow.Tally = CompetBySlices
            ? ResultTally.Event(
                $"{PlrChops} chops to {RivalName}'s {EnmChops}",
                $"Fell it in as few chops as {RivalName}"
            )
            : ResultTally.Event($"{RivalName}'s tree fell first", $"Fell yours before {RivalName}'s");
        Run(won ? DelayedFinalWindow(UI_FinalWindow.FullWin, 1) : DelayedFinalWindow(0, 0));
    }

    IEnumerator<Wait> DelayedFinalWindow(int stars, float res)
    {
        yield return Wait.Seconds(FinalWindowDelay);
        SoundsManager.CreateSoundOnCamera(stars < CheeredStars ? "generic:competlose" : "generic:competwin");
        FinalWindow.skipSound = true;
        FinalWindow.Open(stars, res);
    }
}

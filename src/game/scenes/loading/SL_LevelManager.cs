/*
 * Keeps the score of a loading level from set-up to result window. OnWake and StartInit take the
 * counts from the current load, and isStart then lets the cart and floor triggers move pieces
 * between collectedObjects and missingObjects. Shoot, in the other half of the class, takes pieces
 * from the row and calls CheckFinal once it is empty. The wait that follows, or a miss reported by
 * SL_Floor, reaches IsResultDone, and Finish writes the tally to the load and opens the final
 * window.
 */
namespace Heartwood.Game;

/// <summary>Loading the truck: counts what lands in the cart and what misses it, and hands the load to the scene director.</summary>
public sealed partial class SL_LevelManager : Component
{
    const float SetUpSeconds = 0.1f;
    const float CheckSeconds = 1;
    const float SettleSeconds = 2;

    /// <summary>A log may come to rest where nothing counts it, so the last shot is not waited on for longer.</summary>
    const float PatienceSeconds = 10;

    Routine? checking_final;
    (int Waiting, int Loaded, int Target) shown = (-1, 0, 0);

    public static SL_LevelManager? Instance => Singleton<SL_LevelManager>.Current;

    public required Animator cartAnimator { get; init; }
    public required Label resultText { get; init; }
    public required UI_SL_NewJoystick new_joystick { get; init; }
    public required UI_FinalWindow finalWindow { get; init; }
    public required Label infoTrees { get; init; }
    public required Label infoTruck { get; init; }

    /// <summary>The row, which hands itself over when the scene starts.</summary>
    public Holder holder { get; set; } = null!;

    /// <summary>The number of things to load. A load under way replaces the authored one.</summary>
    public int AllCount { get; set; } = 1;
    public int RemainingTrees { get; private set; }
    public List<SL_Resource> collectedObjects { get; } = [];
    public List<SL_Resource> missingObjects { get; } = [];
    public bool isStart { get; private set; }
    public bool result { get; private set; }

    static ExtractionTreesData? TreeLoad =>
        ScenesLoader.Instance?.currentTreesExtractionData is { TargetScene: not "" } load ? load : null;
    static ExtractionResourcesData? ResourceLoad =>
        ScenesLoader.Instance?.currentResourcesExtractionData is { TargetID: not "" } load ? load : null;

    bool AllAreCounted => missingObjects.Count + collectedObjects.Count >= AllCount;

    public bool HolderEmpty() => holder.IsEmpty();

    public void StartInit()
    {
        // Without a scene loader the authored AllCount serves for both numbers. A tree load needs
        // nothing here, because OnWake has already read it.
        if (ScenesLoader.Instance is null)
            RemainingTrees = AllCount;
        else if (TreeLoad is null && ResourceLoad is { } load)
        {
            (AllCount, RemainingTrees) = (load.MaxResources.TotalCount(), load.RemainingResources.TotalCount());
            holder.SetObjects(SpawnShuffled(load.MaxResources));
        }
        isStart = true;
    }

    /// <summary>Starts waiting for the last shots to come down. Only the first call counts.</summary>
    public void CheckFinal() => checking_final ??= Run(AwaitLandings());

    /// <summary>Ends the level if nothing is left to shoot, and says whether it is over.</summary>
    public bool IsResultDone()
    {
        // SL_Floor calls this on each new miss, so it must do nothing while shots remain. Once the
        // row is empty, such a miss ends the level at once.
        if (isStart && !result && HolderEmpty())
        {
            // Until the tutorial is done, the player is credited with a full load. With no
            // GameManager the comparison is false and the real count stands.
            var isForgiven = GameManager.Instance?.playerData.tutorialIsDone == false;
            Finish(isForgiven ? AllCount : Math.Min(collectedObjects.Count, AllCount));
        }
        return result;
    }

    public void Test_ForceVictory() => Finish(AllCount);

    protected override void OnWake()
    {
        // Tree counts are read this early because Holder.OnStart spawns AllCount things to fill
        // its row.
        if (!Singleton<SL_LevelManager>.Claim(this))
            Node.Destroy();
        else if (TreeLoad is { } load)
            (AllCount, RemainingTrees) = (load.MaxTreesForTruck, load.AllRemainingTrees);
    }

    /// <summary>
    /// StartInit may fill the row through holder, which is set in Holder.OnStart, so it runs a
    /// moment after the scene starts.
    /// </summary>
    protected override void OnStart() => After(Wait.Seconds(SetUpSeconds), StartInit);

    protected override void OnUpdate()
    {
        // With 12 remaining and 3 shot, 9 are waiting. The clamp keeps this from going below 0, so
        // the initial -1 in shown never matches and the first update writes both labels.
        var counts = (Math.Max(0, RemainingTrees - shootCounter), collectedObjects.Count, AllCount);
        if (counts == shown)
            return;

        shown = counts;
        infoTrees.Text = $"{shown.Waiting}";
        infoTruck.Text = $"{shown.Loaded}/{shown.Target}";
    }

    static List<Node> SpawnShuffled(SO_ResourcesSet load)
    {
        List<Node> row = [];
        // Each piece goes in at a random position, the end included, which mixes the kinds.
        // Resources without a prefab are left out.
        foreach (var entry in load)
            if (entry.resource.prefabForExtraction is { } template)
                for (var i = 0; i < entry.count; i++)
                    row.Insert(Rng.Range(0, row.Count + 1), Scene.Spawn(template));
        return row;
    }

    IEnumerator<Wait> AwaitLandings()
    {
        // This timer runs beside the loops below. Whichever reaches IsResultDone first ends the
        // level, and the result flag makes the other call harmless.
        After(Wait.Seconds(PatienceSeconds), () => IsResultDone());
        while (!AllAreCounted)
            yield return Wait.Seconds(CheckSeconds);

        // Gives a piece time to bounce out of the cart, in which case SL_Floor moves it to
        // missingObjects and it is not counted as loaded.
        yield return Wait.Seconds(SettleSeconds);
        while (!AllAreCounted)
            yield return Wait.Seconds(CheckSeconds);
        IsResultDone();
    }

    void Finish(int loaded)
    {
        // Set first, so that later IsResultDone calls do not finish the level again.
        result = true;
        TreeLoad?.collectedTrees = loaded;
        if (ResourceLoad is { } load)
        {
            List<ResourceSaveData> landed = [];
            // Records one unit for each piece in the cart, whatever loaded says.
            foreach (var piece in collectedObjects)
                landed.AddResource(new ResourceSaveData(piece.resourceID, 1));
            load.CollectedResources = load.MaxResources.ListToSetExceptMonetaryUnits(landed);
        }

        resultText.Text = $"{loaded}/{AllCount}";
        new_joystick.Node.Active = false;
        finalWindow.Tally = ResultTally.Counting(
            ResourceLoad is null ? "logs loaded" : "pieces loaded",
            loaded,
            AllCount
        );
        // Loading 3 of 5 counts as a win but still asks for a restart; 0 of 5 is a loss.
        finalWindow.Open_StackLogs(needRestart: loaded < AllCount, isWin: loaded > 0);
    }
}

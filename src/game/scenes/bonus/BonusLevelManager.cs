namespace Heartwood.Game;

/// <summary>The swipe bonus level: groups of trees are felled one after another, with a limited number of swipes.</summary>
public sealed class BonusLevelManager : Component
{
    const int Stars = 3;
    const float SwitchSeconds = 2;
    const float EndSeconds = 2;

    /// <summary>The axes that launched since the swipes were last counted, gathered in every scene.</summary>
    static readonly PerLaunch<List<TreeSlicerScript>> swipeCalled = new(static () => []);
    static readonly PerLaunch<int> swipes = new();

    /// <summary>Each tree once, and never forgotten when it seems to stand again.</summary>
    readonly List<Node> CutTrees = [];
    float wintmr;

    /// <summary>Never reset, so only the first stage is followed by a pause.</summary>
    float swchtmr;

    /// <summary>The first frame arms once more the axes that came to life after the start.</summary>
    bool inited;

    public static BonusLevelManager? Instance => Singleton<BonusLevelManager>.Found;

    /// <summary>The swipes counted since a bonus level last started.</summary>
    public static int Swipes
    {
        get => swipes.Value;
        private set => swipes.Value = value;
    }

    static List<TreeSlicerScript> SwipeCalled
    {
        get => swipeCalled.Value;
        set => swipeCalled.Value = value;
    }

    public required IReadOnlyList<BonusLevelStage> stages { get; init; }
    public required UI_FinalWindow FinalWindow { get; init; }
    public required int SwipesLimit { get; init; }
    public required IReadOnlyList<BL_RewardDistributionElement> StarRewards { get; init; }

    public int currStage { get; private set; }

    /// <summary>Trees count only while it is, so those that the last swipe brings down are lost.</summary>
    public bool IsRunning => currStage < stages.Count && Swipes < SwipesLimit;

    /// <summary>Every felling axe reports its launches, in whatever scene; however many launch at once, they make one swipe.</summary>
    /// <remarks>
    /// Outside a bonus level nothing counts them, so the axes of scenes that have gone are let go here; otherwise every
    /// felling level played would stay in memory until the next bonus level.
    /// </remarks>
    public static void RegSwipe(TreeSlicerScript caller)
    {
        SwipeCalled.RemoveAll(static axe => !axe.IsAlive());
        if (!SwipeCalled.Contains(caller))
            SwipeCalled.Add(caller);
    }

    protected override void OnStart()
    {
        (SwipeCalled, Swipes) = ([], 0);
        ArmAxes();
        LevelManager.LevelState = 0;
    }

    protected override void OnUpdate()
    {
        if (!inited)
        {
            ArmAxes();
            inited = true;
        }

        if (IsRunning)
            WatchStage();
        else if (LevelManager.LevelState == 0 && (wintmr += Time.Delta) > EndSeconds)
            EndLevel();

        if (SwipeCalled.Count > 0)
            (Swipes, SwipeCalled) = (Swipes + 1, []);
    }

    static void ArmAxes()
    {
        foreach (var axe in Scene.FindAll<TreeSlicerScript>())
            axe.canSlice = true;
    }

    void WatchStage()
    {
        var allDown = true;
        foreach (var tree in stages[currStage].Trees)
        {
            var span = tree.Span;
            allDown &= span <= tree.HeightLimit;
            if (span < tree.HeightLimit && !CutTrees.Contains(tree.TreeSlicesRoot))
                CutTrees.Add(tree.TreeSlicesRoot);
        }

        if (allDown && (swchtmr += Time.Delta) > SwitchSeconds)
            NextStage();
    }

    void NextStage()
    {
        if (++currStage == stages.Count)
            return;

        swchtmr += 1;
        stages[currStage].ObjectsToEnable.SetActive(true);
        stages[currStage - 1].ObjectsToDisable.SetActive(false);
        ArmAxes();
    }

    void EndLevel()
    {
        FinalWindow.Tally = ResultTally.Counting(
            "trees cut",
            CutTrees.Count,
            stages.Sum(static stage => stage.Trees.Length),
            cut => (Stars, StarRewards.Judge(cut).Share)
        );
        FinalWindow.Open(Stars, StarRewards.Judge(CutTrees.Count).Share);
        LevelManager.LevelState = 1;
    }

    /// <summary>One of a stage's trees.</summary>
    public sealed class BonusLevelTreeInfo : StandingTree;

    /// <param name="ObjectsToEnable">Shown when the stage begins, unless it is the first.</param>
    /// <param name="ObjectsToDisable">Hidden when the next stage begins.</param>
    public sealed record BonusLevelStage(
        BonusLevelTreeInfo[] Trees,
        IReadOnlyList<Node> ObjectsToEnable,
        IReadOnlyList<Node> ObjectsToDisable
    );

    /// <summary>The share of the reward for so many trees.</summary>
    public sealed record BL_RewardDistributionElement(int TreesForStar, float RewardValue) : IStarReward
    {
        int IStarReward.Needed => TreesForStar;
    }
}

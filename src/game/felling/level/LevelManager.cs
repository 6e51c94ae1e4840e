namespace Heartwood.Game;

/// <summary>The referee of a felling level: it takes the trees in turn, charges for chops and opens the result.</summary>
public sealed partial class LevelManager : Component
{
    public const int ChopPrice = 1;
    const int WrongDirectionStars = 3;

    static readonly PerLaunch<Node?> lastTutorial = new();
    static readonly PerLaunch<int> levelState = new();

    bool isFinalWindowOpened;
    float checkTmr;
    float winTmr;

    public static LevelManager? Instance => Singleton<LevelManager>.Found;

    /// <summary>0 while a level is played and 1 once it is over. Scenes without a level manager set it themselves.</summary>
    public static int LevelState
    {
        get => levelState.Value;
        set => levelState.Value = value;
    }

    /// <summary>The hint that is showing, during which a scene ignores presses.</summary>
    public static Node? LastTutorial
    {
        get => lastTutorial.Value.OrNull();
        set => lastTutorial.Value = value;
    }

    /// <summary>Felled first to last. With none the level ends after <see cref="LevelEndTimer"/>, so a scene that ends itself disables this component.</summary>
    public IReadOnlyList<TreeInfo> Trees { get; init; } = [];

    /// <summary>Whether missing every excellent zone costs half the stars.</summary>
    public bool givePenaltyToWrongDirection { get; init; }

    /// <summary>A star for each tree and each excellent fall, and none after a mishap. For three trees at most.</summary>
    public bool isCustomMechanicWithRoadAndMultiTree { get; init; }

    /// <summary>For how many seconds a tree has to stay done until the next has its turn.</summary>
    public float LevelEndTimer { get; init; } = 3;

    /// <summary>The seconds on a tree before it can count as done.</summary>
    public float levelDoneMaxTimer { get; init; } = 3;

    /// <summary>The index of the tree being felled; past the last when none is left.</summary>
    public int currTree { get; private set; }
    public float CurrentPenalty { get; private set; }

    /// <summary>After the tutorial, setting it on a logging cell costs a coin.</summary>
    public int ChopCount
    {
        get;
        set
        {
            if (ChopsCostCoins)
            {
                PlayerData.Current.AddCoins(-ChopPrice);
                UI_GlobalManager.Instance?.moneyCounter.UpdateUI();
            }
            field = value;
            UI_MainManager.Instance?.UpdateChopCountUI();
        }
    }

    /// <summary>What the level is worth as it stands. The single-precision share is part of the rule: two trees of three give 3.</summary>
    public int Stars =>
        givePenaltyToWrongDirection && !isExcellentTaken ? WrongDirectionStars
        : !isCustomMechanicWithRoadAndMultiTree || CurrentPenalty > 0
            ? (int)((1 - badTrees.Count / (float)Trees.Count) * UI_FinalWindow.FullWin)
        : badTrees.Count == 0 ? Trees.Count + excellentTrees.Count
        : 0;

    /// <summary>Whether each chop here takes <see cref="ChopPrice"/> coins: on a logging cell, after the tutorial.</summary>
    public static bool ChopsCostCoins => IsPastTutorial && ScenesLoader.Instance?.CurrentTypeScene == TypeScene.Cor;

    static bool IsPastTutorial => GameManager.Instance is { playerData.tutorialIsDone: true };

    bool HasTreeLeft => currTree < Trees.Count;

    /// <summary>Keeps wood from scoring or breaking anything more.</summary>
    public static void BreakIgnoreAllChild(Node Obj)
    {
        foreach (var collider in Obj.GetAllInChildren<Collider>())
            collider.Node.Tag = Tags.BreakIgnore;
    }

    public void AddPenalty(float val) => CurrentPenalty += val;

    /// <summary>Whether what still stands of a tree is no more than a stump.</summary>
    public bool IsTreeDone(int tree_index) => Trees[tree_index].IsDown;

    protected override void OnWake() => LevelState = 0;

    protected override void OnUpdate()
    {
        PropagateTimers(Time.Delta);
        if (HasTreeLeft)
            WatchTree();
        else if ((winTmr += Time.Delta) > LevelEndTimer)
            EndLevel();
    }

    void WatchTree()
    {
        if (checkTmr < levelDoneMaxTimer)
        {
            checkTmr += Time.Delta;
            return;
        }

        if (IsTreeDone(currTree))
            winTmr += Time.Delta;

        if (LevelState == 0 && winTmr > LevelEndTimer)
            LeaveTree();
    }

    void LeaveTree()
    {
        var felled = Trees[currTree++];
        if (!HasTreeLeft)
        {
            felled.ObjectsToDisable.SetActive(false);
            LevelState = 1;
            UI_MainManager.OffHorizontalSwipeHelp();
            CameraController_2.Instance?.ShowFinal();
            return;
        }

        foreach (var fallen in Scene.FindAll<FallingTreeCollisionDetector>())
            BreakIgnoreAllChild(fallen.Node);
        Trees[currTree].ObjectsToEnable.SetActive(true);
        felled.ObjectsToDisable.SetActive(false);
        checkTmr = winTmr = 0;
    }

    /// <summary>Without a fine, the closing view is asked for again in every frame after the result.</summary>
    void EndLevel()
    {
        LevelState = 1;
        if (!isFinalWindowOpened)
        {
            isFinalWindowOpened = true;
            UI_MainManager.Instance?.OpenResult(Stars, 1);
        }
        if (CurrentPenalty <= 0 && ScenesLoader.Instance is not null)
            CameraController_2.Instance?.ShowFinal();
    }
}

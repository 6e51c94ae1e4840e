namespace Heartwood.Game;

/// <summary>The display of a felling scene: its chop counter, first-play hints, flying bonuses and result window.</summary>
public sealed class UI_MainManager : Component
{
    const int CellTutorialShowings = 3;
    const float CellTutorialDelay = 0.3f;

    /// <summary>Whether the player is new enough to be helped after a bad swipe.</summary>
    bool showCorTutor_2;

    public static UI_MainManager? Instance => Singleton<UI_MainManager>.Current;

    public required UI_FinalWindow finalWindow { get; init; }
    public Label? chopCountTMP { get; init; }
    public required SO_Resource so_coins { get; init; }
    public required UI_RewardEffect rewardEffect { get; init; }
    public Node? tutorialObject { get; init; }
    public Node? horizontalSwipesHelper { get; init; }
    public int maxTutShow { get; set; } = 5;
    public float TutDelay { get; set; } = 2;

    /// <summary>Whether it switches the felling tool on when there is no tutorial to wait for.</summary>
    public bool EnableSlicer { get; init; } = true;

    /// <summary>Offers help after a swipe that missed. False means that it should be asked for again.</summary>
    public static bool OnHorizontalSwipeHelp()
    {
        if (CameraZoomTutorial.isActive || Instance is not { } hud || hud.tutorialObject is { Active: true })
            return false;
        if (!hud.showCorTutor_2)
            return true;

        hud.horizontalSwipesHelper?.Active = true;
        return hud.horizontalSwipesHelper is not null;
    }

    public static void OffHorizontalSwipeHelp() => Instance?.horizontalSwipesHelper?.Active = false;

    public void UpdateChopCountUI()
    {
        if (LevelManager.Instance is { } level)
            chopCountTMP?.Text = $"{level.ChopCount}";
    }

    /// <summary>
    /// Told by the felling tool in every frame once a blow has landed or the level is over. The first-play help closes
    /// by its own steps, so the notice asks nothing of this screen yet.
    /// </summary>
    public static void CompleteChopTutorial() { }

    public void StartTimer(float time, Action action) => After(Wait.Seconds(time), action);

    public void CompleteTutAndStart()
    {
        tutorialObject?.Active = false;
        LevelManager.LastTutorial = null;
        StartTool();
    }

    /// <summary>Only shows the coins; the caller grants them.</summary>
    public void CreateCoinsReward(int coins) => CreateRewardEffect(so_coins.Amount(coins));

    public void CreateRewardEffect(ResourceCount resource) => rewardEffect.ShowRewardEffect_CorLevel(resource);

    public void StartDelayedWin(float t, int strs, float rev) => StartTimer(t, () => OpenResult(strs, rev));

    /// <summary>Opens the result, which a fine turns into a loss that names the trees that were not felled clear.</summary>
    public void OpenResult(int stars, float share)
    {
        finalWindow.Tally ??= LevelManager.Instance?.Tally;
        finalWindow.Open(stars, share);
    }

    public void StartDelayedFail(float t, float rev) => StartDelayedWin(t, 0, rev);

    protected override void OnWake()
    {
        if (!Singleton<UI_MainManager>.Claim(this))
        {
            Node.Destroy();
            return;
        }

        finalWindow.Node.Active = false;
        OffHorizontalSwipeHelp();
        if (ScenesLoader.Instance?.CurrentTypeScene is TypeScene.Cor or TypeScene.Commercial)
            (maxTutShow, TutDelay) = (CellTutorialShowings, CellTutorialDelay);
    }

    protected override void OnStart()
    {
        UpdateChopCountUI();
        StartTimer(TutDelay, Begin);
    }

    static void StartTool() => Scene.Find<TreeSlicerScript>()?.canSlice = true;

    void Begin()
    {
        var data = GameManager.Instance?.playerData;
        var isNew = data is null || data.Main_tutorialShowed < maxTutShow;
        showCorTutor_2 = isNew && (tutorialObject is not null || CameraZoomTutorial.isActive);
        if (isNew && tutorialObject is not null && !CameraZoomTutorial.isActive)
        {
            data?.Main_tutorialShowed += 1;
            tutorialObject.Active = true;
            LevelManager.LastTutorial = Node;
        }
        else if (EnableSlicer)
            StartTool();
    }
}

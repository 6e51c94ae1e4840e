namespace Heartwood.Game;

/// <summary>
/// The result of a level, of whatever kind. It is opened once, in the variant that suits the scene, with stars from
/// 0 to <see cref="FullWin"/>; in a tournament every variant becomes the tournament's.
/// </summary>
public sealed partial class UI_FinalWindow : Component
{
    public const int FullWin = 6;

    /// <summary>A smaller share of the reward looks like a loss.</summary>
    const float PassingShare = 0.5f;

    /// <summary>Up to this share, a processing scene without a full win has to be played again.</summary>
    const float RestartShare = 0.9f;
    const int HaulageCoins = 10;

    static readonly PerLaunch<bool> lastResultIsWin = new();
    static readonly PerLaunch<bool> registerSkinProgress = new();
    static readonly PerLaunch<Sprite?> nextStateLocked = new();
    static readonly PerLaunch<Sprite?> nextStateUnlocked = new();

    /// <summary>What the reward and the tournament are told, which is not always what the window looks like.</summary>
    bool win = true;
    int result_stars;
    int getExpForMission;

    /// <summary>Whether the last result looked like a win.</summary>
    public static ref bool last_result_is_win => ref lastResultIsWin.Value;

    /// <summary>Whether the level just won still has to count towards the tool skin being earned.</summary>
    public static ref bool register_game_progress_for_tool_skin => ref registerSkinProgress.Value;

    /// <summary>The pictures of the state's progress bar, which a state map sets when it comes up.</summary>
    public static ref Sprite? NextStateLockedSprite => ref nextStateLocked.Value;
    public static ref Sprite? NextStateUnlockedSprite => ref nextStateUnlocked.Value;

    public required ResultButtons Buttons { get; init; }
    public required IReadOnlyList<Node> winGO { get; init; }
    public required IReadOnlyList<Node> failGO { get; init; }
    public required Node confettiGO { get; init; }

    /// <summary>Shown with the fail look when the scene told its tally: what was achieved, and what was needed.</summary>
    public required Node tallyGO { get; init; }
    public required Label achievedText { get; init; }
    public required Label neededText { get; init; }

    public bool isOpen { get; private set; }

    /// <summary>Set before opening by a scene that can be lost, so that a loss can say what it lacked.</summary>
    public ResultTally? Tally { get; set; }

    /// <summary>Set before opening by a scene that plays a sound of its own.</summary>
    public bool skipSound { get; set; }

    /// <summary>What going on will pay.</summary>
    public SO_ResourcesSet resultReward { get; private set; } = [];

    /// <summary>The coins shown, which are also what the offer multiplies.</summary>
    public int CurrentCoins { get; private set; }

    static ScenesLoader Loader => ScenesLoader.Current;
    static TypeScene Kind => Loader.CurrentTypeScene;

    /// <param name="resourcesValue">The share of the scene's reward that was earned, from 0 to 1.</param>
    public void Open(int stars, float resourcesValue)
    {
        if (!BeginOpening(stars))
            return;

        var level = LevelManager.Instance;
        Func<int, float, bool> restarts = Kind switch
        {
            TypeScene.Commercial => static (_, share) => share < PassingShare,
            // A felling level is judged by its fines, which only a clean result avoids.
            TypeScene.Cor => static (stars, _) => stars < FullWin,
            _ => static (stars, share) => share <= RestartShare && stars != FullWin,
        };
        var restart = Kind == TypeScene.Cor ? level is null or { totalPenalty: >= 1 } : restarts(stars, resourcesValue);
        var fellingMissed = Kind is TypeScene.Cor or TypeScene.Commercial && (stars, resourcesValue) == (0, 1);
        PlayVerdict(stars >= FullWin || (resourcesValue >= 1 && !fellingMissed));
        ShowLook(won: !restart && resourcesValue >= PassingShare, stars);

        EarnShare(resourcesValue, level);
        Offer(
            restart ? ResultChoices.TryAgain
                : level is { totalPenalty: not 0 } ? ResultChoices.Next
                : GoingOn,
            multiplier: !restart
        );
        Buttons.ShowCoins(CurrentCoins, shown: !restart);
        ShowTally(restart, restarts);
        Loader.RegisterFinishSceneRating(stars, CurrentCoins);
        CheckProgressShow(restart);
    }

    /// <summary>The loot that <see cref="OpenDestructionReward"/> pays. A quest level keeps none.</summary>
    public void SetDestructionReward(List<ResourceCount> rew)
    {
        if (Kind != TypeScene.QuestLevel)
            resultReward = rew.Aggregate(
                new SO_ResourcesSet(),
                (sum, loot) => sum.AddResource(loot.resource, loot.count)
            );
    }

    public void OpenDestructionReward(int stars)
    {
        if (!BeginOpening(stars))
            return;

        var won = stars == FullWin;
        PlayVerdict(stars >= FullWin);
        ShowLook(won, stars);

        CurrentCoins = CoinsIn(resultReward);
        Offer(won ? GoingOn : ResultChoices.TryAgain | ResultChoices.Next, multiplier: won);
        Buttons.ShowCoins(CurrentCoins, shown: won);
        ShowTally(!won, OnlyFullWins);
        Loader.RegisterFinishSceneRating(stars, CurrentCoins);
        CheckProgressShow(needShowRestart: !won);
    }

    /// <summary>The result of loading the truck or of driving it home.</summary>
    public void Open_StackLogs(bool needRestart, bool isWin)
    {
        var stars = isWin ? FullWin : 0;
        if (!BeginOpening(stars))
            return;

        win = isWin;
        SoundsManager.CreateSoundOnCamera("generic:win", KillOnEnd: false);
        SetLook(won: isWin && !needRestart);

        resultReward = Cargo();
        if (Kind is TypeScene.TreesExtraction or TypeScene.TreesTransportation)
            resultReward = resultReward.AddResource(new ResourceCount(ResourceID.Coin, HaulageCoins));
        CurrentCoins = CoinsIn(resultReward);

        var wonWithoutCoins = isWin && !resultReward.ContainsResource(ResourceID.Coin);
        Offer(needRestart && !wonWithoutCoins ? ResultChoices.TryAgain : GoingOn, multiplier: !needRestart);
        Buttons.ShowCoins(CurrentCoins, shown: !needRestart);
        ShowTally(needRestart, OnlyFullWins);
        Loader.RegisterFinishSceneRating(stars, 0);
        CheckProgressShow(needShowRestart: false);
    }

    /// <summary>Any star wins the stage, although only a full win looks like it.</summary>
    public void Open_TournamentLevel(int stars)
    {
        if (!OpenOnce())
            return;

        var won = stars == FullWin;
        (result_stars, win, resultReward) = (stars, stars > 0, []);
        PlayVerdict(stars >= FullWin);
        ShowLook(won, stars);

        Offer(won ? ResultChoices.Next : ResultChoices.TryAgain | ResultChoices.Next);
        Buttons.ShowNoAmount();
        ShowTally(!won, OnlyFullWins);
        Loader.RegisterFinishSceneRating(stars, 0);
        CheckProgressShow(needShowRestart: !won);
    }

    public static float CurrentQuestStateFill() => ScenesLoader.CurrentQuestCompletion;

    public static float NextQuestStateFill() => ScenesLoader.NextQuestCompletion;

    [Dormant("Dresses the window as won without a result, for a developer panel that would show it.")]
    public void ActivateWin() => SetLook(won: true);

    [Dormant("Dresses the window as lost without a result, for a developer panel that would show it.")]
    public void ActivateFail() => SetLook(won: false);

    protected override void OnWake()
    {
        Buttons.NextButton.OnClick = Buttons.bigNextButton.OnClick = OnNext;
        Buttons.TryAgainButtonFree.OnClick = OnTryAgainFree;
        GetBonusAD.BonusButton.OnClick = OnCoinsBonus;
        Progress.button_unlock_skin_ads.OnClick = Click_UnlockCurrentToolSkinAds;
        Progress.button_close_unlock.OnClick = Click_CloseUnlockSkinGroup;
    }

    protected override void OnEnable()
    {
        LevelIndicator.instance?.Node.Active = false;
        if (GameManager.IsLoadRewardAds())
            return;

        GetBonusAD.Node.Active = false;
        Buttons.WithoutAdvertisement();
    }

    static int CoinsIn(SO_ResourcesSet reward) =>
        reward.list.FindLast(entry => entry.resource.id == ResourceID.Coin)?.count ?? 0;

    static SO_ResourcesSet Cargo() =>
        (Loader.GetResourcesExtractionData(), Loader.GetTreesExtractionData()) switch
        {
            ({ TargetID: not "" } goods, _) => goods.CollectedResources,
            (_, { TargetScene: not "", so_FelledTree: { } tree } trees) => [new(tree, trees.collectedTrees)],
            _ => [],
        };

    /// <summary>Whether the caller's variant is the one to show.</summary>
    bool BeginOpening(int stars)
    {
        if (Kind != TypeScene.Tournament)
            return OpenOnce();

        Open_TournamentLevel(stars);
        return false;
    }

    bool OpenOnce()
    {
        if (isOpen)
            return false;

        isOpen = Node.Active = true;
        return true;
    }

    /// <summary>A felling level pays its coins whole, less the penalty, and as much experience as it promised coins.</summary>
    void EarnShare(float share, LevelManager? felling)
    {
        resultReward = [];
        foreach (var entry in Loader.GetOutputResources() ?? [])
        {
            var count = Maths.RoundToInt(entry.count * share);
            if (entry.resource.id == ResourceID.Coin)
            {
                CurrentCoins = entry.count - (felling?.totalPenalty ?? 0);
                if (felling is not null)
                    (count, getExpForMission) = (CurrentCoins, entry.count);
            }
            resultReward.Add(entry.WithCount(count));
        }
    }

    void PlayVerdict(bool won)
    {
        if (!skipSound)
            SoundsManager.CreateSoundOnCamera(won ? "generic:win" : "generic:lose", KillOnEnd: false);
        skipSound = false;
    }

    void ShowLook(bool won, int stars)
    {
        SetLook(won);
        confettiGO.Active = stars >= FullWin;
    }

    static bool OnlyFullWins(int stars, float share) => stars != FullWin;

    void ShowTally(bool lost, Func<int, float, bool> restarts)
    {
        tallyGO.Active = lost && Tally is not null;
        if (lost && Tally is null)
            Log.Error($"'{Scene.Name}' was lost without a tally, so its result cannot say what the player lacked.");
        if (!lost || Tally is null)
            return;

        achievedText.Text = Tally.Achieved;
        var needed = Tally.Needed(
            restarts,
            Buttons.Choices.HasFlag(ResultChoices.Next) ? "for a full win" : "to go on"
        );
        neededText.Text = needed ?? "";
        neededText.Node.Active = needed is not null;
    }

    void SetLook(bool won)
    {
        last_result_is_win = won;
        foreach (var part in winGO)
            part.Active = won;
        foreach (var part in failGO)
            part.Active = !won;
    }

    /// <param name="multiplier">
    /// Whether the offer's routines start: for every result that stands, so the small button is held back and the value
    /// kept up to date also where no offer shows.
    /// </param>
    void Offer(ResultChoices choices, bool multiplier = false)
    {
        Buttons.Choices = choices;
        if (multiplier)
            StartMultiplierOffer();
    }
}

namespace Heartwood.Game;

/// <summary>
/// Runs a map's tutorial, one step at a time. It watches nothing itself: whatever carries out a step's task advances
/// it. A transition is stored at once, and the new step shows a moment later.
/// </summary>
public sealed class TutorialManager : Component
{
    public const string TutorialBranchRemoveSceneName = "Level_1_Branching";

    const float StartShowDelay = 0.005f;
    const float ShowDelay = 0.01f;

    int stateIndex;

    /// <summary>None unless a map with a tutorial is up.</summary>
    public static TutorialManager? Instance => Singleton<TutorialManager>.Current;

    public required IReadOnlyList<TutorialState> states { get; init; }

    // The three cells that the ToolBoxStates open, and their logging levels. A tutorial without such steps has none.
    [Dormant("Read only by the dormant toolbox tutorial's steps.")]
    public MapCell? cell_level_1 { get; init; }

    [Dormant("Read only by the dormant toolbox tutorial's steps.")]
    public MapCell? cell_level_2 { get; init; }

    [Dormant("Read only by the dormant toolbox tutorial's steps.")]
    public MapCell? cell_level_3 { get; init; }

    [Dormant("Read only by the dormant toolbox tutorial's steps.")]
    public MPO_Scene? level_1 { get; init; }

    [Dormant("Read only by the dormant toolbox tutorial's steps.")]
    public MPO_Scene? level_2 { get; init; }

    [Dormant("Read only by the dormant toolbox tutorial's steps.")]
    public MPO_Scene? level_3 { get; init; }

    /// <summary>None once the last step has been left.</summary>
    public TutorialState? currentState => stateIndex < states.Count ? states[stateIndex] : null;

    static PlayerData Data => PlayerData.Current;

    [Dormant("Whether the tutorial is at its shop step, for a window that would hold back until it is over.")]
    public static bool CurrentStateIsShop() => Instance?.currentState is TutorialState_Level3_Shop;

    public void NextState()
    {
        if (currentState is not { } completed)
            return;

        completed.Hide();
        OnCompleteTutorialState(completed);
        Enter(stateIndex + 1);
    }

    /// <summary>Jumps, forward or back, to the first step of a class. Without one, no step is left showing.</summary>
    public void SetState<T>()
        where T : TutorialState
    {
        currentState?.Hide();
        if (IndexOf(step => step is T) is { } index)
            Enter(index);
        else
            CheckNextState();
    }

    /// <summary>Starts the current step over, with all the others hidden.</summary>
    public void RestartStates()
    {
        foreach (var step in states)
            step.Hide();
        ShowSoon();
    }

    /// <summary>Ends whatever routines have been started on the manager.</summary>
    public void TutorialComplete() => StopRoutines();

    /// <summary>Skips the tournament's step while no tournament may be started.</summary>
    public void CheckNextState()
    {
        if (currentState is TutorialState_Level6_Tournament && !Data.tournament.CanStartTournamentToday)
            NextState();
    }

    protected override void OnStart()
    {
        stateIndex = IndexOf(step => step.StoredName == Data.lastTutorialState) ?? 0;
        Singleton<TutorialManager>.Current = this;
        foreach (var step in states)
            step.Initialize(this);
        CheckNextState();
        ShowSoon(StartShowDelay);
    }

    /// <summary>The request for a rating comes up the moment the shop's step is done, over whatever else is open.</summary>
    static void OnCompleteTutorialState(TutorialState state)
    {
        if (state is TutorialState_Level3_Shop && ui_RateUs.IsDue)
            UI_Map_MainManager.Instance?.RateUsWindow.Active = true;
    }

    void Enter(int index)
    {
        stateIndex = index;
        if (currentState is not { } step)
        {
            TutorialComplete();
            return;
        }

        Data.lastTutorialState = step.StoredName;
        Data.SaveData();
        ShowSoon();
        Log.Info($"CURRENT STATE: {step.GetType().Name}  {stateIndex}");
        CheckNextState();
    }

    void ShowSoon(float delay = ShowDelay) =>
        GameManager.Current.StartTimer(delay, () => currentState?.Show(), owner: this);

    int? IndexOf(Func<TutorialState, bool> matches)
    {
        for (var index = 0; index < states.Count; index++)
            if (matches(states[index]))
                return index;
        return null;
    }
}

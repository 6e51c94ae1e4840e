/*
 * Turns saved progress into hands, guide figures and camera moves on the map of states. OnWake
 * registers the instance that cells and hub look up, then chooses what to show from the tutorial
 * flag, the guidance stage, the gems and the number of states. OnStart finishes the setup over two
 * frames. Later, the helper methods look through the list that the cells have filled and end in
 * PointOut.
 */
namespace Heartwood.Game;

/// <summary>Runs the global map: it guides the purchase of the second state, and points out states for the quests.</summary>
public sealed class GlobalMapManager : SignalListener
{
    const int GemsForSecondState = 100;

    public static GlobalMapManager? Instance => Singleton<GlobalMapManager>.Current;

    public required GlobalMapCamera mapCamera { get; init; }

    /// <summary>Points at the first state. A hand moves for as long as it is shown.</summary>
    public required Node tutorialHand { get; init; }

    /// <summary>Points at the state to buy next.</summary>
    public required Node tutorialHand_2 { get; init; }
    public required Node firstStatePoint { get; init; }
    public required Node secondStatePoint { get; init; }
    public required WaypointGraph path { get; init; }

    // The guides: on a first visit, with too few gems, with enough, and at the last step.
    public required Node firstJack { get; init; }
    public required Node preSecondJack { get; init; }
    public required Node secondJack { get; init; }
    public required Node thirdJack { get; init; }
    public required Node fingerOnReturnToFirstState { get; init; }
    public required Node fingerOnBuyLicense { get; init; }

    /// <summary>Every cell adds itself in its first frame.</summary>
    public List<StateCell> cells { get; } = [];

    static PlayerData Player => PlayerData.Current;

    public void HelperAnalysis_CollectResources(ResourceID resourceID) =>
        PointOut(cells.Find(cell => cell.CanExtractResource(resourceID)));

    /// <summary>
    /// The closing call also switches off the cells' helper hands, so it has to come before
    /// PointOut lights the new one. An id that no cell has leaves the map with no hand and the
    /// camera where it was.
    /// </summary>
    public void ActivateHelperAnalysis(string? state_id)
    {
        UI_GlobalMap_Manager.Instance?.OffAllMessageBoxes();
        PointOut(cells.Find(cell => cell.GetID() == state_id));
    }

    /// <summary>
    /// The order matters: both hands are given their plain state first, because Guide may switch
    /// them on again.
    /// </summary>
    protected override void OnWake()
    {
        Singleton<GlobalMapManager>.Current = this;
        OnChangeResources();
        tutorialHand_2.Active = false;
        tutorialHand.Active = !Player.tutorialIsDone;
        if (Player.tutorialIsDone)
            Guide();
        else
            firstJack.Active = Player.lastTutorialState == PlayerData.FirstTutorialState;
    }

    protected override void OnStart() => Run(ComeUp());

    protected override void OnPause(bool paused)
    {
        if (!paused)
            ScenesLoader.Current.RestartScene();
    }

    static void OnChangeResources() => UI_GlobalManager.Instance?.UpdateCounters();

    static void EndGuidance()
    {
        Player.forceEnterGlobalMap = BuySecondStateHelpStage.End;
        Player.SaveData();
    }

    /// <summary>
    /// OnWake has already filled in the counters, so listening for changes can wait until the end
    /// of the first frame.
    /// </summary>
    IEnumerator<Wait> ComeUp()
    {
        yield return Wait.EndOfFrame;
        Listen(EventSignal.ChangeCompletedResources, OnChangeResources);
        TournamentManager.instance?.Check_RewardEffect();
        yield return Wait.EndOfFrame;
        path.Scan();
    }

    /// <summary>
    /// The first case that fits wins. With one state and 99 gems the player is sent back to the
    /// first state, and the stage stays unsaved, so the same advice returns on the next visit. With
    /// 100 gems the second state is pointed out and the stage moves to End. With two states there
    /// is nothing left to guide.
    /// </summary>
    void Guide()
    {
        switch (Player.forceEnterGlobalMap)
        {
            case <= BuySecondStateHelpStage.ShowHelper_Done when Player.states.Count > 1:
                Player.secondJackIsShowed = true;
                EndGuidance();
                break;
            case <= BuySecondStateHelpStage.ShowHelper_Done when Player.gems < GemsForSecondState:
                preSecondJack.Active = fingerOnReturnToFirstState.Active = true;
                mapCamera.GotoNewFocus(firstStatePoint.Position, changeZoom: false);
                break;
            case <= BuySecondStateHelpStage.ShowHelper_Done:
                EndGuidance();
                Player.secondJackIsShowed = true;
                tutorialHand_2.Active = secondJack.Active = fingerOnBuyLicense.Active = true;
                preSecondJack.Active = fingerOnReturnToFirstState.Active = false;
                mapCamera.GotoNewFocus(secondStatePoint.Position, changeZoom: false);
                break;
            case BuySecondStateHelpStage.ShowHelper3_Done:
                EndGuidance();
                thirdJack.Active = tutorialHand.Active = tutorialHand_2.Active = true;
                break;
        }
    }

    /// <summary>
    /// Accepts null so that callers can pass on a search that found nothing.
    /// </summary>
    void PointOut(StateCell? cell)
    {
        if (cell is null)
            return;

        cell.widget.task_helper.Active = true;
        mapCamera.GotoNewFocus(cell.Node.Position, changeZoom: false);
    }
}

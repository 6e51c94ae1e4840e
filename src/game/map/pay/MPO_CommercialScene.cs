/*
 * Runs a site in a loop of play, haul and regrowth. The inherited InitWidget_OpenCell reads the
 * record and, once a load has arrived, calls InitCooldownState, which starts the regrowth or takes
 * it up where the record says it stands. Regrowth runs on the same single timer and time field as
 * a delivery. When it ends, CooldownCellDone resets the record and sets the cell to Open for the
 * next play.
 */
namespace Heartwood.Game;

/// <summary>A commercial logging site: bought once, it grows back after every haul and is played again.</summary>
public sealed class MPO_CommercialScene : MPO_FellingSite
{
    /// <summary>The levels that a play picks from.</summary>
    public required SO_ScenesList ScenesList { get; init; }

    /// <summary>How far the trees have grown back, from 0 to 1; 0 unless they are growing.</summary>
    public float Regrowth => IsRewardCompleted() ? Maths.Clamp01(time / CooldownSeconds) : 0;

    protected override List<ScenesSaveData> Records => Data.PurchasedCommercialCells();
    protected override OfferClick ClickOfOffer => OfferClick.None;
    /// <summary>
    /// Matched by cell id, because HaulSource draws a random level at each read and so cannot tell
    /// whose load it is.
    /// </summary>
    protected override bool OwnsHaul => Haul.CommercialSceneID == GetID();
    protected override SceneData HaulSource => new(RandomLevel());
    protected override string HaulCommercialID => GetID();

    static float CooldownSeconds => GameManager.Current.initData.commercial_cell_cooldown_sec;

    public override bool Plays(string sceneName) => ScenesList.ContainsScene(sceneName);

    public override void Initialization(MapCellState startState)
    {
        base.Initialization(startState);
        myCell?.widget.SetCommercialView();
    }

    protected override void LoadLevel() => ScenesLoader.Current.LoadSceneCommercial(GetID(), RandomLevel());

    protected override void OnDeliveryShown()
    {
        if (TutorialManager.Instance is { currentState: TutorialState_GetLogs2 })
            TutorialManager.Instance.NextState();
        // The state is read afresh, so one delivery advances the tutorial twice if the first
        // NextState lands on TutorialState_GetLogs3.
        if (TutorialManager.Instance is { currentState: TutorialState_GetLogs3 })
            TutorialManager.Instance.NextState();
    }

    protected override void InitCooldownState(UI_MapCellWidget widget)
    {
        var left = CooldownSeconds;
        if (Records.IsStartCooldown(GetID()))
        {
            // The cap keeps the elapsed time passed on below from going negative. With a cooldown
            // of 600 and 450 left, the timer starts at 150.
            left = Math.Min(left, Records.RemainingCooldownTime(GetID(), CooldownSeconds));
        }
        else
        {
            Records.RegisterStartCooldown(GetID());
            Data.SaveData();
        }

        StartCooldownCommercialCell(widget, CooldownSeconds - left, CooldownSeconds);
    }

    void StartCooldownCommercialCell(UI_MapCellWidget widget, float readyTime, float fullTime)
    {
        myCell?.SetClickCellAction(widget.ClickOnComplete);
        StartTimer(
            widget,
            "Time to reforestation: ",
            readyTime,
            fullTime,
            CooldownCellDone,
            start: () => widget.Node.Active = false
        );
    }

    string RandomLevel() => Rng.Pick(ScenesList.list).SceneName;

    void CooldownCellDone()
    {
        // Reset before the cell is set to Open, since InitWidget_OpenCell chooses between play,
        // delivery and regrowth from this record.
        Records.ResetCompletedSettings(GetID());
        Data.SaveData();
        myCell?.SetState(MapCellState.Open);
    }
}

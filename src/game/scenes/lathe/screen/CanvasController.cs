/*
 * Runs the lathe's screen from event handlers registered on waking: stage events switch the tool
 * groups and enable or disable the buttons, and StartEvaluating turns an accuracy into stars and
 * opens the final window. Starting a level hides what the last one left showing and, after a short
 * delay, may bring up the hint, which stops game time until a press or the end of the scene. A
 * broken blank skips grading and opens the window with nothing won.
 */
namespace Heartwood.Game;

/// <summary>The lathe's screen: shows the tools of each stage, the first-time hint and the result.</summary>
public sealed class CanvasController : Component
{
    const float HintDelay = 0.1f;
    const int HintShowings = 2;
    const float FailDelay = 0.6f;
    const float PaidAbove = 0.35f;

    /// <summary>
    /// True exactly while the hint has time stopped, so OnUpdate and OnDestroy use it to know
    /// whether there is time to release.
    /// </summary>
    bool tutStarted;

    public required Node turningToolsGroup { get; init; }
    public required Node colorPaintingToolsGroup { get; init; }
    public Node? decalPaintingToolsGroup { get; init; }
    public required Button nextStateButton { get; init; }
    public required Button resetStateButton { get; init; }
    public required Node resultText { get; init; }
    public required UI_FinalWindow finalWindow { get; init; }
    public required Node tutorialRoot { get; init; }
    public required Node tryAgain { get; init; }
    public Label? moneyText { get; init; }

    /// <summary>An accuracy of one half is already worth every star.</summary>
    public static (int Stars, float Share) Grade(float accuracy)
    {
        // An accuracy of 0.3 scores 0.6, which gives 0.6 of the full stars, rounded, and a share
        // of 1. The share is all or nothing: it needs an accuracy above 0.175.
        var score = Maths.Clamp01(2 * accuracy);
        return (Maths.RoundToInt(UI_FinalWindow.FullWin * score), score > PaidAbove ? 1 : 0);
    }

    [Dormant("A setter for an event table, for a lathe screen that would wire its buttons through the dispatcher.")]
    public static void SetActiveTarget(Node target, bool active) => target.Active = active;

    [Dormant("A setter for an event table, for a lathe screen that would wire its labels through the dispatcher.")]
    public static void SetText(Label label, string text) => label.Text = text;

    /// <summary>
    /// Changes only whether the buttons respond; whether they are on screen is set separately
    /// through their nodes.
    /// </summary>
    public void EnableStateButtons(bool enabled) =>
        nextStateButton.Interactable = resetStateButton.Interactable = enabled;

    protected override void OnWake()
    {
        var bus = GUIEventDispatcher.Instance;
        bus.RegisterEvent(GUIEventID.StartLevel, _ => StartLevel());
        bus.RegisterEvent(GUIEventID.EnterTurning, _ => turningToolsGroup.Active = true);
        bus.RegisterEvent(GUIEventID.EnterColorPainting, _ => colorPaintingToolsGroup.Active = true);
        bus.RegisterEvent(GUIEventID.ExitTurning, _ => turningToolsGroup.Active = false);
        bus.RegisterEvent(GUIEventID.ExitColorPainting, _ => colorPaintingToolsGroup.Active = false);
        bus.RegisterEvent(GUIEventID.EnterTurning, _ => EnableStateButtons(true));
        bus.RegisterEvent(GUIEventID.EnterColorPainting, _ => EnableStateButtons(true));
        bus.RegisterEvent(GUIEventID.ExitTurning, _ => EnableStateButtons(false));
        bus.RegisterEvent(GUIEventID.ExitColorPainting, _ => EnableStateButtons(false));
        bus.RegisterEvent(GUIEventID.StartEvaluating, _ => resultText.Active = true);
        // A payload that is missing or is not a float counts as an accuracy of 0.
        bus.RegisterEvent(GUIEventID.StartEvaluating, accuracy => ShowResult(accuracy as float? ?? 0));
        // The chisel drag raises this at every new contact with the blank, so the button appears
        // with the first cut and later contacts change nothing.
        bus.RegisterEvent(GUIEventID.StartTurning, _ => nextStateButton.Node.Active = true);
        bus.RegisterEvent(GUIEventID.UpdateMoney, money => moneyText?.Text = $"${money}");
        bus.RegisterEvent(GUIEventID.CanRestartOrGoNext, _ => EnableStateButtons(true));
        bus.RegisterEvent(GUIEventID.LetTryAgain, _ => tryAgain.Active = true);
        bus.RegisterEvent(GUIEventID.TurningBlankDestroed, _ => After(Wait.Seconds(FailDelay), BlankBroke));
    }

    protected override void OnUpdate()
    {
        if (tutStarted && Ui.IsPointerDown)
            ShowHint(false);
    }

    /// <summary>A hint that still holds time lets it go with the scene, as every scene's hint does.</summary>
    protected override void OnDestroy()
    {
        GUIEventDispatcher.Instance.ClearEvent();
        if (tutStarted)
            GameManager.SetTimeScale(1);
    }

    void StartLevel()
    {
        turningToolsGroup.Active = colorPaintingToolsGroup.Active = resultText.Active = tryAgain.Active = false;
        decalPaintingToolsGroup?.Active = false;
        resetStateButton.Node.Active = true;
        After(Wait.Seconds(HintDelay), HintIfNew);
    }

    void ShowResult(float accuracy)
    {
        var (stars, share) = Grade(accuracy);
        // The tally works in doubled accuracy, so its grading callback halves the likeness before
        // Grade doubles it again: an accuracy of 0.3 is shown as 0.6 and graded from 0.3.
        finalWindow.Tally = ResultTally.Percent(
            "like the pattern",
            Maths.Clamp01(2 * accuracy),
            likeness => Grade(likeness / 2)
        );
        finalWindow.Open(stars, share);
        nextStateButton.Node.Active = false;
    }

    void BlankBroke()
    {
        finalWindow.Tally = ResultTally.Event("The blank was cut through", "Shape it without cutting through");
        finalWindow.Open(0, 0);
    }

    void HintIfNew()
    {
        // Without a game manager or player data there is no hint. Counts of 0 and 1 pass, which
        // makes two showings.
        if (GameManager.Instance?.playerData is not { Turn_tutorialShowed: < HintShowings } player)
            return;

        // Counted on showing, not on dismissal, so a player who leaves while the hint is up has
        // still used one.
        player.Turn_tutorialShowed++;
        ShowHint(true);
        player.SaveData();
    }

    void ShowHint(bool shown)
    {
        tutorialRoot.Active = tutStarted = shown;
        GameManager.SetTimeScale(shown ? 0 : 1);
    }
}

namespace Heartwood.Game;

/// <summary>
/// The hint of log sorting. It waits until the first logs are on the belts, on the game's own clock, and a hint seen
/// often enough is left as the scene has it.
/// </summary>
public sealed class LogSortTutorial : FingerTutorial
{
    public LogSortTutorial() => startDelay = 3.5f;

    public required Node tutorObj { get; init; }

    protected override Node HintObject => tutorObj;
    protected override bool GuardsInput => false;
    protected override HintCounting Counting => HintCounting.AtOpening;

    /// <summary>Sends the hint away.</summary>
    public void ClickOnObj() => Dismiss();

    protected override void OnDismissalPassed() => ClickOnObj();

    protected override void OnLimitReached() { }

    /// <summary>The game outlives the scene, so the wait names the hint as its owner and ends quietly with it.</summary>
    protected override void ScheduleShow()
    {
        if (GameManager.Instance is { } game)
            game.StartTimer(startDelay, Show, owner: this);
        else
            base.ScheduleShow();
    }

    protected override ref int Counter(PlayerData data) => ref data.LS_tutorialShowed;
}

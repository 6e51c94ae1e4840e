namespace Heartwood.Game;

/// <summary>The hint of log sorting. It waits until the first logs are on the belts.</summary>
public sealed class LogSortTutorial : FingerTutorial
{
    public LogSortTutorial() => startDelay = 3.5f;

    protected override bool GuardsInput => false;
    protected override HintCounting Counting => HintCounting.AtOpening;

    [Dormant("For wiring a scene by hand; the game's own code never calls it.")]
    public void ClickOnObj() => Dismiss();

    protected override ref int Counter(PlayerData data) => ref data.LS_tutorialShowed;
}

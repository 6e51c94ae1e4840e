namespace Heartwood.Game;

/// <summary>The hint of log sorting. It waits until the first logs are on the belts.</summary>
public sealed class LogSortTutorial : FingerTutorial
{
    public LogSortTutorial() => startDelay = 3.5f;

    protected override bool GuardsInput => false;
    protected override HintCounting Counting => HintCounting.AtOpening;

    [Dormant(
        "A button's handler that dismisses the hint, for a scene that would put a button on it; the hint goes by itself when the player acts."
    )]
    public void ClickOnObj() => Dismiss();

    protected override ref int Counter(PlayerData data) => ref data.LS_tutorialShowed;
}

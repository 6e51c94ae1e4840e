namespace Heartwood.Game;

/// <summary>The hint of the chopping race. Its button is the race's start button, so it shows on every visit.</summary>
public sealed class CompetTutorial : FingerTutorial
{
    public CompetTutorial() => (startDelay, maxTutShow) = (2, int.MaxValue);

    public required Node fingerObject { get; init; }

    protected override Node HintObject => fingerObject;

    protected override HintCounting Counting => HintCounting.AtShow;
    protected override Wait Delay => Wait.RealSeconds(startDelay);
    protected override bool IsDismissing => IsButton(Ui.Pressed);

    protected override ref int Counter(PlayerData data) => ref data.C_tutorialShowed;

    /// <summary>Left to the start button, which has to stay until it is released.</summary>
    protected override void Withdraw() { }
}

namespace Heartwood.Game;

/// <summary>The hint of log slicing, which also halts the course.</summary>
public sealed class LogSlicingTutorController : FingerTutorial
{
    /// <summary>The last count of showings at which the hint still shows.</summary>
    const int LastShowing = 4;

    public required Node root { get; init; }

    protected override Node HintObject => root;
    protected override HintCounting Counting => HintCounting.AtDismissal;
    protected override bool MayDismiss => root.Active;

    /// <summary>Sends the hint away and sets the saws going again.</summary>
    public void Click() => Dismiss();

    protected override bool IsDue(int counter) => counter <= LastShowing;

    protected override void OnDismissalPassed() => Click();

    protected override ref int Counter(PlayerData data) => ref data.SB_tutorialShowed;

    protected override void OnShown() => SawMover.SetSpeed(0);

    protected override void OnDismissed() => SawMover.SetSpeed(1);
}

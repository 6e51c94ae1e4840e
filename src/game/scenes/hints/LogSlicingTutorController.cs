namespace Heartwood.Game;

/// <summary>The hint of log slicing, which also halts the course.</summary>
public sealed class LogSlicingTutorController : FingerTutorial
{
    protected override HintCounting Counting => HintCounting.AtDismissal;

    [Dormant(
        "A button's handler that dismisses the hint, for a scene that would put a button on it; the hint goes by itself when the player acts."
    )]
    public void Click() => Dismiss();

    protected override ref int Counter(PlayerData data) => ref data.SB_tutorialShowed;

    protected override void OnShown() => SawMover.SetSpeed(0);

    protected override void OnDismissed() => SawMover.SetSpeed(1);
}

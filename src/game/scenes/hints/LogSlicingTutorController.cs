namespace Heartwood.Game;

/// <summary>The hint of log slicing, which also halts the course.</summary>
public sealed class LogSlicingTutorController : FingerTutorial
{
    protected override HintCounting Counting => HintCounting.AtDismissal;

    public void Click() => Dismiss();

    protected override ref int Counter(PlayerData data) => ref data.SB_tutorialShowed;

    protected override void OnShown() => SawMover.SetSpeed(0);

    protected override void OnDismissed() => SawMover.SetSpeed(1);
}

namespace Heartwood.Game;

/// <summary>The hint of log slicing, which also halts the course.</summary>
public sealed class LogSlicingTutorController : FingerTutorial
{
    protected override HintCounting Counting => HintCounting.AtDismissal;

    [Dormant("For wiring a scene by hand; the game's own code never calls it.")]
    public void Click() => Dismiss();

    protected override ref int Counter(PlayerData data) => ref data.SB_tutorialShowed;

    protected override void OnShown() => SawMover.SetSpeed(0);

    protected override void OnDismissed() => SawMover.SetSpeed(1);
}

/*
 * Lets FingerTutorial run the hint, adding only a pause of the bark countdown around it.
 */
namespace Heartwood.Game;

/// <summary>The hint of branch cutting, which shows as the ride begins.</summary>
public sealed class BranchRemoveTutorial : FingerTutorial
{
    public BranchRemoveTutorial() => startDelay = 2;

    public required Node fingerObject { get; init; }

    protected override Node HintObject => fingerObject;

    protected override ref int Counter(PlayerData data) => ref data.CB_tutorialShowed;

    /// <summary>
    /// Called before the two-second delay, not at the showing; with no BarkClearController it does
    /// nothing.
    /// </summary>
    protected override void OnOpening() => BarkClearController.Instance?.StopTimer();

    protected override void OnDismissed() => BarkClearController.Instance?.StartTimer(LogCleaningSystem.UsualSeconds);
}

/*
 * Hands FingerTutorial an overlay and a save counter, which by default lets it show while below
 * five.
 */
namespace Heartwood.Game;

/// <summary>The hint of log splitting.</summary>
public sealed class FS_Tutorial : FingerTutorial
{
    public FS_Tutorial() => startDelay = 2;

    public required Node fingerObject { get; init; }

    protected override Node HintObject => fingerObject;

    protected override ref int Counter(PlayerData data) => ref data.FS_tutorialShowed;
}

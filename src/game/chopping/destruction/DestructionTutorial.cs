/*
 * Sets the base tutorial's start delay and supplies its hint node, input guarding and counter
 * through overrides.
 */
namespace Heartwood.Game;

/// <summary>The hint of timed destruction.</summary>
public sealed class DestructionTutorial : FingerTutorial
{
    public DestructionTutorial() => startDelay = 2;

    public required Node fingerObject { get; init; }

    protected override Node HintObject => fingerObject;

    protected override bool GuardsInput => false;

    /// <summary>
    /// Returned by reference, so a write through it changes the field in the player data itself.
    /// </summary>
    protected override ref int Counter(PlayerData data) => ref data.Dst_tutorialShowed;
}

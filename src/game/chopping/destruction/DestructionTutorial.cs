namespace Heartwood.Game;

/// <summary>The hint of timed destruction.</summary>
public sealed class DestructionTutorial : FingerTutorial
{
    public DestructionTutorial() => startDelay = 2;

    protected override bool GuardsInput => false;

    protected override ref int Counter(PlayerData data) => ref data.Dst_tutorialShowed;
}

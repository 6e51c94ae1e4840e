namespace Heartwood.Game;

/// <summary>The hint of the two bonus levels.</summary>
public sealed class BonusTutorial : FingerTutorial
{
    public BonusTutorial() => startDelay = 2;

    public required Node fingerObject { get; init; }

    protected override Node HintObject => fingerObject;

    protected override ref int Counter(PlayerData data) => ref data.B_tutorialShowed;
}

namespace Heartwood.Game;

/// <summary>The hint of bark removal. The countdown is not shown until it has gone.</summary>
public sealed class BarkRemoveTutorial : FingerTutorial
{
    public BarkRemoveTutorial() => startDelay = 0.5f;

    public required Node tutorObject { get; init; }

    protected override Node HintObject => tutorObject;
    protected override bool GuardsInput => false;

    protected override ref int Counter(PlayerData data) => ref data.BR_tutorialShowed;

    protected override void OnOpening() => BarkClearController.Instance?.StopTimer();

    protected override void OnDismissed()
    {
        BarkClearController.Instance?.StartTimer(LogCleaningSystem.UsualSeconds);
        Enabled = false;
    }
}

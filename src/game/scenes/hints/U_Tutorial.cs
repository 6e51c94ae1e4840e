namespace Heartwood.Game;

/// <summary>The hint of uprooting. The tractor drives on behind it.</summary>
public sealed class U_Tutorial : FingerTutorial
{
    public U_Tutorial() => (startDelay, needStopTime) = (2, false);

    public required Node fingerObject { get; init; }

    protected override Node HintObject => fingerObject;

    protected override ref int Counter(PlayerData data) => ref data.U_tutorialShowed;

    /// <summary>Time never stood still for it, so it is left as it is.</summary>
    protected override void Withdraw() => fingerObject.Active = false;
}

namespace Heartwood.Game;

/// <summary>The hint of uprooting. The tractor drives on behind it.</summary>
public sealed class U_Tutorial : FingerTutorial
{
    public U_Tutorial() => (startDelay, needStopTime) = (2, false);

    protected override ref int Counter(PlayerData data) => ref data.U_tutorialShowed;
}

namespace Heartwood.Game;

/// <summary>The opening words of loading the truck. Play goes on under them, and any press sends them away.</summary>
public sealed class StackLogsTutorialController : FingerTutorial
{
    public StackLogsTutorialController() => needStopTime = false;

    public required Node tutorRoot { get; init; }

    protected override Node HintObject => tutorRoot;

    protected override bool GuardsInput => false;
    protected override bool IsDismissing => Ui.IsPointerDown;

    protected override ref int Counter(PlayerData data) => ref data.SL_tutorialShowed;

    protected override void Withdraw() => Node.Active = false;
}

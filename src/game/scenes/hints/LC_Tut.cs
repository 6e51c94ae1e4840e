namespace Heartwood.Game;

/// <summary>The hint of log cutting, which the scene asks for as the saw nears the first cut.</summary>
public sealed class LC_Tut : FingerTutorial
{
    public static LC_Tut? LastTutorial => Singleton<LC_Tut>.Current;

    public required Node fingerObject { get; init; }

    protected override Node HintObject => fingerObject;

    protected override HintCounting Counting => HintCounting.AtShow;
    protected override bool IsDismissing => IsButton(Ui.Released);

    public void ShowTut() => Open();

    protected override ref int Counter(PlayerData data) => ref data.LC_tutorialShowed;

    protected override void OnStart() => Singleton<LC_Tut>.Current = this;
}

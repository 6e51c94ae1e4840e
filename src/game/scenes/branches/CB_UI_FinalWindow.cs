namespace Heartwood.Game;

/// <summary>A bare end panel with the count of branches. Its button leaves the scene without any reward.</summary>
[Dormant("The branch scenes end in the shared result window.")]
public sealed class CB_UI_FinalWindow : Component
{
    public required Button NextButton { get; init; }
    public required Label BranchCounter { get; init; }

    public static void Click()
    {
        ScenesLoader.Current.NextScene();
        SoundsManager.ClickSound();
    }

    protected override void OnWake() => NextButton.OnClick += Click;

    protected override void OnEnable() => BranchCounter.Text = CB_LevelManager.Instance?.Score ?? "";
}

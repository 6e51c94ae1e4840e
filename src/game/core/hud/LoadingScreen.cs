namespace Heartwood.Game;

/// <summary>Covers a scene load with a picture, changing tips and a bar that fills in a second, whatever the load does.</summary>
public sealed class LoadingScreen : Component
{
    const float TipSeconds = 5;

    public required Image backGround { get; init; }
    public required IReadOnlyList<Sprite> sprites { get; init; }
    public required Label progressText { get; init; }
    public required Image progressBar { get; init; }
    public required Label tipsText { get; init; }
    public required IReadOnlyList<string> tips { get; init; }

    protected override void OnEnable()
    {
        backGround.Sprite = sprites.GetRandomItem();
        Run(FillBar());
        Run(ChangeTips());
    }

    protected override void OnDisable()
    {
        StopRoutines();
        Log.Debug($"The loading screen has lifted over '{Scene.Name}'.");
    }

    IEnumerator<Wait> FillBar()
    {
        for (var currentLoadingTime = 0f; currentLoadingTime < 1; currentLoadingTime += Time.StepSeconds)
        {
            progressText.Text = $"{(currentLoadingTime * 100).ToIntString()}%";
            progressBar.FillAmount = currentLoadingTime;
            yield return Wait.PhysicsStep;
        }
    }

    IEnumerator<Wait> ChangeTips()
    {
        while (true)
        {
            tipsText.Text = tips.GetRandomItem() ?? "";
            yield return Wait.Seconds(TipSeconds);
        }
    }
}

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

    /// <summary>The share that the bar shows, which grows with scene time, not with the load.</summary>
    float currentLoadingTime;

    protected override void OnEnable()
    {
        backGround.Sprite = sprites.GetRandomItem();
        currentLoadingTime = 0;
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
        // The time is read before each wait: at the start that is the frame's, and after a step the step's.
        while (currentLoadingTime < 1)
        {
            progressText.Text = $"{(currentLoadingTime * 100).ToIntString()}%";
            progressBar.FillAmount = currentLoadingTime;
            currentLoadingTime += Time.Delta;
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

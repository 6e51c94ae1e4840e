namespace Heartwood.Game;

/// <summary>Bark removal: counts the bark on each log in turn, shows the countdown and gives the result.</summary>
public sealed class BarkClearController : Component
{
    const float FadePerSecond = 10;

    static readonly PerLaunch<bool> finished = new();

    readonly MachineSound sound = new("bark", "work") { RevPerSecond = 3 };
    Routine? countdown;
    int stagePieces;
    int totalCountAll;

    /// <summary>The pieces that stayed on the logs before this one.</summary>
    int totalCountRemoved;
    int shownPercent = -1;
    bool isStart;

    /// <summary>A stage has ended early by being cleaned, which only one may.</summary>
    bool result;

    public static BarkClearController? Instance => Singleton<BarkClearController>.Found;

    public required Label piecesPercentText { get; init; }
    public Slider? PercentSlider { get; init; }
    public required Label timerText { get; init; }
    public Image? FillImg { get; init; }
    public required UI_FinalWindow finalWindow { get; init; }

    /// <summary>The pieces still on this stage's log.</summary>
    public int staticPieceCount { get; set; }

    /// <summary>The scene is over, and the tool follows the pointer no more. It outlives the scene, until the next one starts.</summary>
    public static ref bool finish => ref finished.Value;

    public void StartTimer(float time)
    {
        countdown?.Stop();
        countdown = Run(CountDown(time));
    }

    /// <summary>Hides the countdown's text; the countdown runs on.</summary>
    public void StopTimer() => timerText.Node.Active = false;

    public void SetPieces(IReadOnlyList<BarkPiece> pieces)
    {
        totalCountRemoved += staticPieceCount;
        totalCountAll += pieces.Count;
        staticPieceCount = stagePieces = pieces.Count;
    }

    public void BarkRemovingComplete()
    {
        var share = 1 - (float)(totalCountRemoved + staticPieceCount) / totalCountAll;
        var stars = Maths.RoundToInt(share * UI_FinalWindow.FullWin);
        Log.Debug($"Bark removal earned {stars} stars");
        finish = true;
        finalWindow.Tally = ResultTally.Percent(
            "of the bark rubbed off",
            share,
            peeled => (Maths.RoundToInt(peeled * UI_FinalWindow.FullWin), peeled)
        );
        finalWindow.Open(stars, share);
    }

    protected override void OnStart()
    {
        finish = false;
        After(
            Wait.EndOfFrame,
            () =>
            {
                isStart = true;
                sound.SwitchOn();
            }
        );
    }

    protected override void OnUpdate()
    {
        if (finish)
        {
            sound.Fade(FadePerSecond * Time.Delta);
            return;
        }

        sound.Update(working: Input.IsHeld());
        ShowProgress(1 - (float)staticPieceCount / Math.Max(1, stagePieces));
        if (isStart && staticPieceCount <= 0 && !result)
        {
            result = true;
            LogCleaningSystem.currentSystem?.NextSystem();
        }
    }

    void ShowProgress(float cleaned)
    {
        PercentSlider?.Value = cleaned;
        var percent = (int)(cleaned * 100);
        if (percent != shownPercent)
            (shownPercent, piecesPercentText.Text) = (percent, $"{percent}%");
    }

    IEnumerator<Wait> CountDown(float start)
    {
        timerText.Node.Active = true;
        for (var left = start; left > 0; left--)
        {
            timerText.Text = $"{left}";
            FillImg?.FillAmount = left / start;
            yield return Wait.Seconds(1);
        }
        FillImg?.FillAmount = 0;
        StopTimer();
    }
}

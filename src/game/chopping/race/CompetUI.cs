namespace Heartwood.Game;

/// <summary>Starts the chopping race, shows its clocks and chops, and stops each side's axe when that side has finished.</summary>
public sealed class CompetUI : Component
{
    (int PlrSeconds, int EnmSeconds, int Seconds, int PlrChops, int EnmChops)? shown;

    public required Label PlrTimeText { get; init; }
    public required Label EnmTimeText { get; init; }
    public required Label GeneralTimeText { get; init; }
    public required Label PlrHitText { get; init; }
    public required Label EnmHitText { get; init; }
    public required ChopBot EnmBot { get; init; }
    public required TreeSlicerScript PlrSlicer { get; init; }
    public required CompetManager Mng { get; init; }

    public bool started { get; private set; }

    public static void SetTimerText(Label label, float seconds) =>
        label.Text = $"{(int)seconds / 60}:{(int)seconds % 60}";

    public void StartGame()
    {
        EnmBot.CanHit = PlrSlicer.canSlice = started = Mng.Started = true;
        LevelManager.LevelState = 0;
        GameManager.SetTimeScale(1);
    }

    protected override void OnUpdate()
    {
        if (!started)
            return;

        PlrSlicer.canSlice &= !Mng.PlrFinished;
        EnmBot.CanHit &= !Mng.EnmFinished;

        var playerTime = Mng.PlrFinished ? Mng.PlrTime : Mng.Timer;
        var enemyTime = Mng.EnmFinished ? Mng.EnmTime : Mng.Timer;
        var now = ((int)playerTime, (int)enemyTime, (int)Mng.Timer, Mng.PlrChops, Mng.EnmChops);
        if (shown == now)
            return;

        shown = now;
        SetTimerText(PlrTimeText, playerTime);
        SetTimerText(EnmTimeText, enemyTime);
        SetTimerText(GeneralTimeText, Mng.Timer);
        (PlrHitText.Text, EnmHitText.Text) = ($"{Mng.PlrChops}", $"{Mng.EnmChops}");
    }
}

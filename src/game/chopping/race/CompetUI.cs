/*
 * StartGame opens the race by raising one set of flags: both sides may cut, the CompetManager
 * counts as started, and OnUpdate stops returning early. From then on each frame reads the
 * manager's timer, finish flags and chop counts into the labels. Times and results are only
 * displayed here, not worked out.
 */
namespace Heartwood.Game;

/// <summary>Starts the chopping race, shows its clocks and chops, and stops each side's axe when that side has finished.</summary>
public sealed class CompetUI : Component
{
    (int, int)? shownChops;

    public required ClockReadout PlrTimeText { get; init; }
    public required ClockReadout EnmTimeText { get; init; }
    public required ClockReadout GeneralTimeText { get; init; }
    public required Label PlrHitText { get; init; }
    public required Label EnmHitText { get; init; }
    public required ChopBot EnmBot { get; init; }
    public required TreeSlicerScript PlrSlicer { get; init; }
    public required CompetManager Mng { get; init; }

    public bool started { get; private set; }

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

        // The &= can only clear a flag, so a side that was switched off elsewhere is not switched
        // on again here.
        PlrSlicer.canSlice &= !Mng.PlrFinished;
        EnmBot.CanHit &= !Mng.EnmFinished;

        PlrTimeText.SetTimerText(Mng.PlrFinished ? Mng.PlrTime : Mng.Timer);
        EnmTimeText.SetTimerText(Mng.EnmFinished ? Mng.EnmTime : Mng.Timer);
        GeneralTimeText.SetTimerText(Mng.Timer);
        // The null that shownChops starts with equals no pair, so the first pass writes even 0 and
        // 0; later passes build strings only after a count has changed.
        if (shownChops == (Mng.PlrChops, Mng.EnmChops))
            return;

        shownChops = (Mng.PlrChops, Mng.EnmChops);
        (PlrHitText.Text, EnmHitText.Text) = ($"{Mng.PlrChops}", $"{Mng.EnmChops}");
    }
}

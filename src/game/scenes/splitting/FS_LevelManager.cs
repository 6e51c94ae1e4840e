/*
 * Turns good strikes into progress through the logs. FS_Splitter reports each split through
 * SuccessHit, which refreshes the slider at once and queues MoveOnIfSplit. That check spawns the
 * next log or, after the last, sets done and opens the final window; done also stops the splitter
 * from taking clicks.
 */
namespace Heartwood.Game;

/// <summary>Log splitting: each log takes two good strikes, and the scene cannot be lost.</summary>
public sealed class FS_LevelManager : Component
{
    const int StrikesPerLog = 2;
    const float NextLogDelay = 0.6f;

    int successHits;
    int currlog;

    public static FS_LevelManager? Instance => Singleton<FS_LevelManager>.Found;

    public required UI_FinalWindow FinalWindow { get; init; }
    public required Func<Node> LogTemplate { get; init; }
    public required Node LogSpawnPoint { get; init; }
    public required int LogCount { get; init; }
    public Slider? ProgressSlider { get; init; }

    public bool done { get; private set; }

    public void SuccessHit()
    {
        successHits++;
        After(Wait.Seconds(NextLogDelay), MoveOnIfSplit);
        ShowProgress();
    }

    protected override void OnStart()
    {
        SpawnLog();
        ShowProgress();
    }

    void MoveOnIfSplit()
    {
        // Integer division: strike 1 gives 1 / 2 = 0 and the log stays, strike 2 gives 1 and
        // passes currlog at 0.
        if (currlog >= successHits / StrikesPerLog)
            return;

        currlog = successHits / StrikesPerLog;
        done = currlog >= LogCount;
        if (done)
            FinalWindow.Open(UI_FinalWindow.FullWin, 1);
        else
            SpawnLog();
    }

    void SpawnLog() => Scene.Spawn(LogTemplate, LogSpawnPoint.Position);

    void ShowProgress() => ProgressSlider?.Value = (float)successHits / (LogCount * StrikesPerLog);
}

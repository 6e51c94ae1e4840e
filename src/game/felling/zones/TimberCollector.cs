namespace Heartwood.Game;

/// <summary>A trigger in which felled wood should land. It reports Good or Excellent, once for each log.</summary>
public sealed class TimberCollector : Component
{
    const float HarmfulSeconds = 1;
    const float FallSoundPause = 1.5f;
    const float WinDelay = 1;
    const float EffectSeconds = 5;
    const float SettlingDrag = 2.2f;
    const float SettlingAngularDrag = 3;

    float fallSoundCD;

    public Func<Node>? puffEffect { get; init; }
    public bool ExcelentCollector { get; init; }
    public Func<Node>? excellentEffect { get; init; }

    /// <summary>Whether a log in it wins the level outright.</summary>
    public bool CompleteLevelOnCollected { get; init; }
    public OnCoreDefeatObject? defeatObject { get; init; }

    /// <summary>Makes wood harmless as it enters, instead of a moment later.</summary>
    public bool ignoreTagTimer { get; init; }

    protected override void OnUpdate() => fallSoundCD -= Time.Delta;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.IsLooseWood)
            return;

        // Counted before it is made harmless: made harmless at once first, a fresh log would pass for a chip and
        // never count.
        var log = other.WholeLog;
        var counts = Mark(log);
        if (GameManager.Instance is { } game && !ignoreTagTimer)
            game.StartTimer(HarmfulSeconds, () => LevelManager.BreakIgnoreAllChild(log), owner: log);
        else
            LevelManager.BreakIgnoreAllChild(log);
        if (!counts)
            return;

        Land(other);
        Report();
    }

    /// <summary>A log counts once, and once more on reaching an excellent zone. A chip never does.</summary>
    bool Mark(Node log)
    {
        var marker = log.Get<TimberMarker>();
        if (marker is { marked: true })
        {
            if (!ExcelentCollector || marker.excelent)
                return false;

            marker.excelent = true;
            return true;
        }
        if (marker is null && log.Tag == Tags.BreakIgnore)
            return false;

        marker ??= log.Add(new TimberMarker());
        (marker.marked, marker.excelent) = (true, ExcelentCollector);
        return true;
    }

    void Land(Collider wood)
    {
        if (puffEffect is not null)
            Scene.Spawn(puffEffect, wood.Bounds.Center);
        if (wood.Body is { } body)
            (body.Drag, body.AngularDrag) = (SettlingDrag, SettlingAngularDrag);
        CameraController_2.Instance?.FreePoints();
        if (fallSoundCD > 0)
            return;

        fallSoundCD = FallSoundPause;
        SoundsManager.CreateSoundOnCamera("main:tree_fell");
    }

    void Report()
    {
        if (CompleteLevelOnCollected)
            UI_MainManager.Instance?.StartDelayedWin(WinDelay, UI_FinalWindow.FullWin, 1);
        if (!ExcelentCollector)
            LevelManager.Instance?.ShowGood();
        else if (LevelManager.Instance?.ShowExcelent() == true && excellentEffect is not null)
            Scene.Spawn(excellentEffect, Node.Position).Destroy(EffectSeconds);
        defeatObject?.Victory();
    }
}

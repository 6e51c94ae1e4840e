namespace Heartwood.Game;

/// <summary>A trigger over water, which reports Good and carries the log away.</summary>
public sealed class TimberCollector_River : Component
{
    const float SoundPause = 0.2f;

    float soundCD;
    int taken;

    public required Func<Node> PuffObject { get; init; }

    /// <summary>Floating logs, of which one more is shown for each log taken.</summary>
    public IReadOnlyList<Node> Timbers { get; init; } = [];
    public float RemoveDelay { get; init; }
    public string Sound { get; init; } = "main:water";

    protected override void OnUpdate() => soundCD -= Time.Delta;

    protected override void OnTriggerEnter(Collider other)
    {
        var log = other.WholeLog;
        if (other.Node.Tag != Tags.Timber || log.Has<TimberMarker>())
            return;

        log.Add(new TimberMarker());
        Log.Debug($"Volume: {TimberMeasures.GetVol(log)}");
        CameraController_2.Instance?.FreePoints();
        LevelManager.BreakIgnoreAllChild(log);
        if (RemoveDelay == 0)
            Remove(log, other);
        else
            After(Wait.Seconds(RemoveDelay), () => Remove(log, other), owner: log);

        if (taken < Timbers.Count)
            Timbers[taken++].Active = true;
        LevelManager.Instance?.ShowGood();
        if (soundCD > 0)
            return;

        soundCD = SoundPause;
        SoundsManager.CreateSoundOnCamera(Sound);
    }

    void Remove(Node log, Collider piece)
    {
        Scene.Spawn(PuffObject, piece.Bounds.Center);
        log.Destroy();
    }
}

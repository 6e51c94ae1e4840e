namespace Heartwood.Game;

/// <summary>A trigger over water, which reports Good and carries the log away.</summary>
public sealed class TimberCollector_River : Component
{
    const float SoundPause = 0.2f;

    float soundCD;

    /// <summary>The next of <see cref="Timbers"/> to show.</summary>
    int i;

    public required Func<Node> PuffObject { get; init; }

    /// <summary>Floating logs, of which one more is shown for each log taken.</summary>
    public IReadOnlyList<Node> Timbers { get; init; } = [];
    public float RemoveDelay { get; init; }
    public string Sound { get; init; } = "main:water";

    protected override void OnUpdate() => soundCD -= Time.Delta;

    protected override void OnTriggerEnter(Collider other)
    {
        var log = other.WholeLog;
        if (other.Node.Tag != Tags.Timber || log.Get<TimberMarker>() is { marked: true })
            return;

        (log.Get<TimberMarker>() ?? log.Add(new TimberMarker())).marked = true;
        Log.Debug($"Volume: {Volume(log)}");
        CameraController_2.Instance?.FreePoints();
        if (RemoveDelay == 0)
            Remove(log, other.Bounds.Center);
        else
        {
            LevelManager.BreakIgnoreAllChild(log);
            After(
                Wait.Seconds(RemoveDelay),
                () => Remove(log, log.GetInChildren<Collider>()?.Bounds.Center ?? log.Position),
                owner: log
            );
        }

        if (i < Timbers.Count)
            Timbers[i++].Active = true;
        LevelManager.Instance?.ShowGood();
        if (soundCD > 0)
            return;

        soundCD = SoundPause;
        SoundsManager.CreateSoundOnCamera(Sound);
    }

    void Remove(Node log, Vector3 puffAt)
    {
        Scene.Spawn(PuffObject, puffAt);
        log.Destroy();
    }

    /// <summary>The boxes of its colliders, times the scales of the node that shows it and of all above that node.</summary>
    static float Volume(Node log)
    {
        var scale = 1f;
        for (Node? node = log.GetInChildren<MeshRenderer>()?.Node ?? log; node is not null; node = node.Parent)
            scale *= node.LocalScale.X * node.LocalScale.Y * node.LocalScale.Z;
        return TimberMeasures.GetVol(log) * scale;
    }
}

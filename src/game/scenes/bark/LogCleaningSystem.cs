namespace Heartwood.Game;

/// <summary>One stage of bark removal: a turning log and the tool that follows the pointer over it. It begins when enabled.</summary>
public sealed class LogCleaningSystem : Component
{
    public const float UsualSeconds = 10;

    const float Reach = 100;

    /// <summary>Whether the tool followed the pointer at the last step; when it starts again, it jumps to it.</summary>
    bool following;

    public static LogCleaningSystem? currentSystem => Singleton<LogCleaningSystem>.Current;

    public required Node LogCamera { get; init; }
    public LogCleaningSystem? nextLog { get; init; }
    public float stageTimer { get; init; } = UsualSeconds;
    public required LayerMask clickMask { get; init; }
    public required Node cleaner { get; init; }

    /// <summary>On the log's axis; the tool faces it.</summary>
    public required Node centerOfCleaner { get; init; }
    public required Node log { get; init; }

    /// <summary>In degrees a second.</summary>
    public required Vector3 logRotatingSpeed { get; init; }
    public required IReadOnlyList<BarkPiece> pieces { get; init; }

    /// <summary>Ends this stage, and with the last one the level.</summary>
    public void NextSystem()
    {
        StopRoutines();
        if (nextLog is null)
            BarkClearController.Instance?.BarkRemovingComplete();
        else
            (nextLog.Enabled, Enabled) = (true, false);
    }

    protected override void OnEnable()
    {
        Singleton<LogCleaningSystem>.Current = this;
        LogCamera.Active = true;
        After(Wait.Seconds(stageTimer), NextSystem);
        BarkClearController.Instance?.StartTimer(stageTimer);
        BarkClearController.Instance?.SetPieces(pieces);
    }

    protected override void OnDisable() => LogCamera.Active = false;

    /// <summary>The log turns a frame's worth at each step, since every frame is the same length.</summary>
    protected override void OnPhysicsStep()
    {
        log.LocalRotation *= Quaternion.Euler(logRotatingSpeed * Time.FrameSeconds * Time.Scale);
        var wasFollowing = following;
        following = false;
        if (!Input.IsHeld() || BarkClearController.finish)
            return;
        if (Physics.RaycastPointer(Reach, clickMask) is not { } hit)
            return;

        cleaner.Position = hit.Point;
        centerOfCleaner.Position = centerOfCleaner.Position with { Z = hit.Point.Z };
        cleaner.LookAt(centerOfCleaner.Position, Vector3.Left);
        following = true;
        if (!wasFollowing)
            cleaner.Get<StepSmoothing>()?.Snap();
    }
}

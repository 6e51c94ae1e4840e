namespace Heartwood.Game;

/// <summary>Log sorting: the player drags each log from the main belt to the belt for its type.</summary>
public sealed class LS_LogController : Component
{
    const float RayLength = 20;
    const float ResultDelay = 1;

    /// <summary>The log in the player's hand, and its sorting part.</summary>
    Node? LastLog;
    LS_Log? llog;

    /// <summary>The camera that picks and slides logs, taken as the scene starts.</summary>
    Camera? CastCam;
    int CorrectSorts;
    bool calledFinal;

    public required UI_FinalWindow FinalWindow { get; init; }
    public required LS_MainBelt MainBelt { get; init; }
    public required IReadOnlyList<LS_TypeBelt> Typebelts { get; init; }

    /// <summary>Where logs can be picked.</summary>
    public required LayerMask LogMask { get; init; }

    /// <summary>What a held log slides over.</summary>
    public required LayerMask DragMask { get; init; }

    /// <summary>Stars round down, and the reward is all or nothing: more than half must be right.</summary>
    public static (int Stars, float Share) Grade(int correct, int total)
    {
        var rate = (float)correct / total;
        return (Maths.FloorToInt(rate * UI_FinalWindow.FullWin), MathF.Round(rate));
    }

    protected override void OnStart() => CastCam = Camera.Main;

    protected override void OnUpdate()
    {
        if (calledFinal)
            return;

        if (Input.WasPressed())
            Pick();

        if (LastLog.IsAlive() && llog is { } held)
            Carry(held);
        else if (MainBelt.NoLogs())
            Finish();
        else if (Input.IsHeld())
            Pick();
    }

    Hit? Under(LayerMask mask) =>
        CastCam is { } camera
            ? Physics.Raycast(camera.ScreenToRay(Input.Pointer), RayLength, mask, hitTriggers: false)
            : null;

    void Pick()
    {
        if (Under(LogMask)?.Node.Get<LS_Log>() is not { onMain: true } log)
            return;

        MainBelt.RemoveObj(log.Node);
        (LastLog, llog) = (log.Node, log);
    }

    void Carry(LS_Log log)
    {
        if (Input.WasReleased())
            Drop(log);
        else if (Under(DragMask) is { } hit)
            log.Node.Position = hit.Point;
    }

    void Drop(LS_Log log)
    {
        (LastLog, llog) = (null, null);
        if (BeltAt(log.Node.Position) is not { } belt)
        {
            MainBelt.InsertObj(log.Node);
            return;
        }

        belt.InsertObj(log.Node);
        log.onMain = false;
        if (log.type == belt.correctType)
            CorrectSorts++;
    }

    LS_TypeBelt? BeltAt(Vector3 point) => Typebelts.FirstOrDefault(belt => belt.MYBBOX.Bounds.Contains(point));

    void Finish()
    {
        calledFinal = true;
        var total = MainBelt.startCount;
        var (stars, share) = Grade(CorrectSorts, total);
        FinalWindow.Tally = ResultTally.Counting(
            "logs on the right belt",
            CorrectSorts,
            total,
            right => Grade(right, total)
        );
        After(Wait.Seconds(ResultDelay), () => FinalWindow.Open(stars, share));
    }
}

namespace Heartwood.Game;

/// <summary>Takes logs of one type, or any others dropped on it, to a grinder.</summary>
public sealed class LS_TypeBelt : LS_Belt
{
    readonly List<Node> Logs = [];

    public required int correctType { get; init; }

    /// <summary>A log dropped within its bounds lands on this belt.</summary>
    public required Collider MYBBOX { get; init; }

    /// <summary>The grinder.</summary>
    public Node? Destination { get; init; }

    public void InsertObj(Node log)
    {
        Logs.Add(log);
        Lay(log, StartPos.Position);
    }

    protected override void OnUpdate()
    {
        foreach (var log in Logs)
            if (log.IsAlive() && Carry(log, Destination))
                log.Get<LS_Log>()?.Grind(Time.Delta);
    }
}

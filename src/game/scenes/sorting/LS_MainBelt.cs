namespace Heartwood.Game;

/// <summary>Brings the unsorted logs, one by one.</summary>
public sealed class LS_MainBelt : LS_Belt
{
    /// <summary>The path point of a log put back: past every point, so it runs straight on.</summary>
    const int PutBack = 99;

    readonly List<LogOnPath> MyLogs = [];

    float intrrvl;

    public required IReadOnlyList<Func<Node>> LogTemplates { get; init; }

    /// <summary>The seconds between two logs.</summary>
    public required (float Least, float Most) SpawnInterval { get; init; }

    /// <summary>The logs still to come.</summary>
    public required int LogCount { get; set; }

    /// <summary>The points that a new log goes through before it runs straight on.</summary>
    public IReadOnlyList<Node> Path { get; init; } = [];

    public int startCount { get; private set; }

    public bool NoLogs() => MyLogs.Count == 0 && LogCount <= 0;

    /// <summary>Takes a dropped log back, at the nearest point of the belt's line.</summary>
    public void InsertObj(Node log)
    {
        MyLogs.Add(new(log) { pathid = PutBack });
        Lay(log, StartPos.Position + (log.Position - StartPos.Position).Along(MoveDir));
    }

    public void RemoveObj(Node log)
    {
        MyLogs.RemoveAll(entry => entry.Log == log);
        log.SetParent(null);
    }

    protected override void OnStart()
    {
        startCount = LogCount;
        ScheduleNextLog();
    }

    protected override void OnUpdate()
    {
        MyLogs.RemoveAll(entry => !entry.Log.IsAlive());
        if (LogCount > 0 && (intrrvl -= Time.Delta) <= 0)
            Spawn();

        foreach (var entry in MyLogs)
            if (Carry(entry.Log, toward: entry.pathid < Path.Count ? Path[entry.pathid] : null))
                entry.pathid++;
    }

    void ScheduleNextLog() => intrrvl = Rng.Range(SpawnInterval.Least, SpawnInterval.Most);

    void Spawn()
    {
        ScheduleNextLog();
        LogCount--;
        var log = Rng.Pick(LogTemplates)();
        Lay(log, (Path.Count > 0 ? Path[0] : StartPos).Position);
        MyLogs.Add(new(log));
    }

    sealed record LogOnPath(Node Log)
    {
        public int pathid { get; set; }
    }
}

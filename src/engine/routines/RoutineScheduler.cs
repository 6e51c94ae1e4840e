namespace Heartwood.Engine;

/// <summary>Resumes a launch's routines in the order they were started.</summary>
sealed class RoutineScheduler(FrameClock clock)
{
    readonly List<Routine> running = [];

    public Routine Start(IEnumerator<Wait> steps, Node host, Component? starter = null, SceneObject? owner = null)
    {
        var routine = new Routine(steps, clock, host, starter, owner);
        running.Add(routine);
        routine.Resume(starting: true);
        return routine;
    }

    public void StopAll(Component starter)
    {
        foreach (var routine in running)
            if (routine.Starter == starter)
                routine.Stop();
    }

    /// <summary>A routine started during the pass waits for the next one, so no pass can go on for ever.</summary>
    public void Resume(WaitKind phase)
    {
        var count = running.Count;
        for (var i = 0; i < count; i++)
            if (running[i] is { IsRunning: true } routine && routine.Phase == phase)
                routine.Resume();

        running.RemoveAll(routine => !routine.IsRunning);
    }
}

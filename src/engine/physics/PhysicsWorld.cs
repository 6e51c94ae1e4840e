namespace Heartwood.Engine;

/// <summary>A launch's physics: moves the bodies, then tells everyone what touched what.</summary>
sealed class PhysicsWorld : IDisposable
{
    readonly List<ContactReport> reports = [];
    readonly TriggerTracker triggers = new();
    Solver? solver;

    public long ShapesTakenIn => solver?.ShapesTakenIn ?? 0;

    public void Step()
    {
        if (solver is null && Scene.Find<Rigidbody>() is not null)
            solver = new(reports);

        solver?.Step();
        triggers.Report(reports);

        // Callbacks only ever change the scene. The solver catches up at the next step, so they may do anything.
        foreach (var report in reports)
            report.Deliver();
        reports.Clear();
    }

    /// <summary>Shows the bodies that ask for it part of the way through their last step.</summary>
    public void Interpolate(float share) => solver?.Interpolate(share);

    public void Dispose() => solver?.Dispose();
}

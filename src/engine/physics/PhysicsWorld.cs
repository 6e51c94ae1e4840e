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
        // Made as soon as the scene has a collider, before any body lands on it, so that what it sets up for contacts
        // is ready before the player first cuts.
        if (solver is null && (Scene.Find<Collider>() is not null || Scene.Find<Rigidbody>() is not null))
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

namespace Heartwood.Engine;

/// <summary>An iterator that the runtime resumes whenever the wait it yielded is over.</summary>
public sealed class Routine
{
    /// <summary>Keeps a wait of a whole number of frames from taking one more through rounding.</summary>
    const double Tolerance = 1e-5;

    readonly Stack<IEnumerator<Wait>> stack = new(1);
    readonly FrameClock clock;
    readonly Node host;
    readonly int hostTimesHidden;
    readonly SceneObject? owner;

    Wait wait;
    long waitingSinceFrame;
    double dueAt;
    bool ended;

    internal Routine(IEnumerator<Wait> steps, FrameClock clock, Node host, Component? starter, SceneObject? owner)
    {
        stack.Push(steps);
        (this.clock, this.host, this.owner, Starter) = (clock, host, owner, starter);
        hostTimesHidden = host.TimesHidden;
        ended = !host.ActiveInScene;
    }

    public bool IsRunning =>
        !ended
        && !host.IsDestroyed
        && host.TimesHidden == hostTimesHidden
        && Starter?.IsDestroyed != true
        && owner?.IsDestroyed != true;

    internal Component? Starter { get; }

    /// <summary>The moment of the frame at which the present wait is looked at.</summary>
    internal WaitKind Phase =>
        wait.Kind is WaitKind.EndOfFrame or WaitKind.PhysicsStep ? wait.Kind : WaitKind.NextFrame;

    /// <summary>Ends the routine. Called from inside it, the present step still runs to its wait.</summary>
    public void Stop() => ended = true;

    /// <summary>Runs steps for as long as their waits are over.</summary>
    internal void Resume(bool starting = false)
    {
        try
        {
            if (starting || IsDue())
                while (IsRunning && Advance()) { }
        }
        catch (Exception exception)
        {
            ended = true;
            Log.Exception(exception, $"A routine of {Starter?.ToString() ?? host.Path}");
        }
    }

    bool IsDue() =>
        wait.Kind switch
        {
            WaitKind.EndOfFrame or WaitKind.PhysicsStep => true,
            _ when clock.Frame == waitingSinceFrame => false,
            WaitKind.SceneTime => clock.SceneTime >= dueAt,
            WaitKind.RealTime => clock.RealTime >= dueAt,
            _ => wait.Subject is not Func<bool> condition || condition(),
        };

    /// <summary>Runs one step and says whether the next one follows at once.</summary>
    bool Advance()
    {
        var steps = stack.Peek();
        if (!steps.MoveNext())
        {
            stack.Pop();
            ended |= stack.Count == 0;
            return true;
        }

        wait = steps.Current;
        waitingSinceFrame = clock.Frame;
        dueAt = (wait.Kind == WaitKind.RealTime ? clock.RealTime : clock.SceneTime) + wait.Duration - Tolerance;
        if (wait.Subject is not IEnumerator<Wait> inner)
            return wait.Subject is Func<bool> condition && condition();

        stack.Push(inner);
        return true;
    }
}

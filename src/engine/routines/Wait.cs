namespace Heartwood.Engine;

/// <summary>What a routine waits for before its next step.</summary>
public readonly struct Wait
{
    Wait(WaitKind kind, float duration = 0, object? subject = null) =>
        (Kind, Duration, Subject) = (kind, duration, subject);

    /// <summary>After the next frame's updates, also at time scale 0.</summary>
    public static Wait NextFrame => default;

    /// <summary>After this frame's late updates; from there, the next frame's.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    /// <summary>After the next physics step, so never at time scale 0.</summary>
    public static Wait PhysicsStep => new(WaitKind.PhysicsStep);

    internal WaitKind Kind { get; }
    internal float Duration { get; }
    internal object? Subject { get; }

    /// <summary>Scene time, and at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.SceneTime, seconds);

    /// <summary>Real time, and at least until the next frame.</summary>
    public static Wait RealSeconds(float seconds) => new(WaitKind.RealTime, seconds);

    /// <summary>Tested at once and then every frame.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, subject: condition);

    /// <summary>Runs the steps as part of this routine, which goes on in the moment they end.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(WaitKind.Steps, subject: steps);
}
